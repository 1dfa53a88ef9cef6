"""The butterfly: pale blue with cream spots, the colour of the flower field; it comes and goes like a thought."""

from puppet import *
from people import Cast

WING, WING_DK, SPOT, BODY = "#9cc7e2", "#5f8db0", "#f6edd2", "#4a3a40"

fig = Figure("butterfly", "The butterfly: pale blue, cream-spotted; it comes and goes like a thought.")
P = fig.picture
m = lambda ps: [(-x, y) for x, y in ps]

upper = [(0, -250), (-40, -300), (-120, -340), (-170, -320), (-180, -260), (-140, -210), (-60, -200)]
lower = [(0, -200), (-60, -190), (-120, -170), (-130, -120), (-90, -100), (-30, -140)]


def wing(name, sx):
    f = (lambda ps: ps) if sx < 0 else m
    box = (-200, -360, 10, -85) if sx < 0 else (-10, -360, 200, -85)
    return P(name, box, [
        blob(f(lower), WING_DK, seed=1 if sx < 0 else 2),
        blob(f(upper), WING, seed=3 if sx < 0 else 4),
        oval(-110 if sx < 0 else 110, -285, 18, 14, SPOT, grain=False, width=6),
        oval(-150 if sx < 0 else 150, -262, 10, 9, SPOT, grain=False, width=5),
        oval(-80 if sx < 0 else 80, -150, 12, 10, SPOT, grain=False, width=5),
        line(f([(-20, -240), (-100, -290)]), width=5, color=WING_DK),
    ])


body = P("body", (-40, -320, 40, -110), [
    blob([(-12, -260), (12, -260), (16, -180), (6, -120), (-6, -120), (-16, -180)], BODY, seed=5, width=7),
    oval(0, -272, 18, 18, BODY, seed=6, width=7),
    line([(-6, -288), (-26, -314)], width=5), line([(6, -288), (26, -314)], width=5),
])

front = fig.view("front")
front.part("shadow", (0, 0), shadow_picture(fig, 70, 14))
front.part("root", (0, 0))
front.part("wing_l", (0, -230), wing("wing_l", -1), parent="root")
front.part("wing_r", (0, -230), wing("wing_r", 1), parent="root")
front.part("body", (0, -230), body, parent="root")

c = Cast(fig, {})
flutter = {}
for i, t in enumerate([0, 0.09, 0.18]):
    k = 0.25 if i == 1 else 1
    flutter[t] = {"wing_l": {"sx": k}, "wing_r": {"sx": k}, "root": {"y": 0.02 if i == 1 else 0}}
for name in ["butterfly", "fly"]:
    c.seq(name, "front", merge({0: {"root": {"alpha": 1}, "shadow": {"sx": 0.7, "alpha": 0.5}}}, flutter), 0.18, loop=True, ease="smooth",
          comment="flutters" if name == "fly" else None)
c.seq("stop", "front", {0: {"wing_l": {"sx": 1}, "wing_r": {"sx": 1}}, 0.8: {"wing_l": {"sx": 0.7}, "wing_r": {"sx": 0.7}}, 1.6: {"wing_l": {"sx": 1}, "wing_r": {"sx": 1}}},
      1.6, loop=True, ease="smooth", comment="rests, wings slowly opening and closing")
gone = merge({0: {"root": {"alpha": 1, "y": 0, "sx": 1, "sy": 1}, "shadow": {"alpha": 0.5}}}, {t + 0.18 * j: f for j in range(4) for t, f in flutter.items() if t < 0.18},
             {0.7: {"root": {"alpha": 0, "y": 0.1, "sx": 0.6, "sy": 0.6}, "shadow": {"alpha": 0}}})
c.seq("butterfly_disappear", "front", gone, 0.7, ease="smooth", comment="fades into the air")
fig.write(resources_dir())
