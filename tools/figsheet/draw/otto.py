"""Otto: the soft, round creature that lives in a hole in the planet and works the sky machine. It never speaks."""

from puppet import *
from people import Cast

FUR, FUR_SH, BELLY = "#928cab", "#7c7696", "#efe5d0"
EARTH, EARTH_DK, HOLE = "#8a6a4c", "#6e533b", "#2b211b"
EYE, NOSE = "#2e2530", "#e29a9a"

fig = Figure("otto", "Otto: a soft round creature in a hole; it does not speak, and shows everything in its eyes.")
P = fig.picture

hole_back = P("hole_back", (-200, -50, 200, 40), [
    blob([(-180, -4), (-110, -36), (0, -44), (110, -36), (180, -4), (110, 26), (0, 32), (-110, 26)], HOLE, seed=1),
])
rim = P("hole_rim", (-215, -30, 215, 50), [
    blob([(-200, -2), (-150, 20), (0, 34), (150, 20), (200, -2), (206, 18), (150, 40), (0, 46), (-150, 40), (-206, 18)], EARTH, seed=2),
    line([(-120, 30), (-60, 36)], width=6, color=EARTH_DK), line([(60, 38), (120, 30)], width=6, color=EARTH_DK),
])
body = P("body", (-170, -560, 170, 30), [
    blob([(-140, 20), (-150, -200), (-136, -380), (-80, -500), (0, -530), (80, -500), (136, -380), (150, -200), (140, 20)], FUR, seed=3),
    # little round ears
    blob([(-110, -440), (-130, -500), (-90, -520), (-70, -484)], FUR, seed=4),
    blob([(110, -440), (130, -500), (90, -520), (70, -484)], FUR, seed=5),
    blob([(-104, -462), (-112, -494), (-92, -502), (-82, -478)], NOSE, seed=6, line=False, opacity=0.7),
    blob([(104, -462), (112, -494), (92, -502), (82, -478)], NOSE, seed=7, line=False, opacity=0.7),
    flat([(-140, -200), (-136, -380), (-110, -300), (-116, -40), (-140, 10)], FUR_SH, seed=8),
    blob([(-90, 20), (-100, -150), (-60, -230), (0, -250), (60, -230), (100, -150), (90, 20)], BELLY, seed=9),
    # paws resting on the rim of the hole
    oval(-96, -20, 42, 28, FUR_SH, seed=10), oval(96, -20, 42, 28, FUR_SH, seed=11),
    line([(-110, -10), (-106, 4)], width=5), line([(-92, -8), (-90, 6)], width=5), line([(110, -10), (106, 4)], width=5), line([(92, -8), (90, 6)], width=5),
    # whiskers and nose
    line([(-40, -350), (-110, -356)], width=5), line([(-40, -336), (-104, -326)], width=5),
    line([(40, -350), (110, -356)], width=5), line([(40, -336), (104, -326)], width=5),
    oval(0, -362, 14, 10, NOSE, grain=False, width=6),
])


def eyes(kind):
    out = []
    for x in (-52, 52):
        y = -410
        if kind == "open":
            out += [oval(x, y, 20, 24, EYE, grain=False, line=False), oval(x + 6, y - 8, 7, 7, "#ffffff", grain=False, line=False),
                    oval(x - 6, y + 8, 3, 3, "#ffffff", grain=False, line=False)]
        elif kind == "side":      # a glance to its left (our right)
            out += [oval(x, y, 20, 24, EYE, grain=False, line=False), oval(x + 12, y - 8, 7, 7, "#ffffff", grain=False, line=False),
                    line([(x - 22, y - 18), (x + 22, y - 24)], width=7)]
        elif kind == "closed":
            out += [line([(x - 20, y), (x, y + 9), (x + 20, y)], width=8)]
        elif kind == "half":      # unwell
            out += [blob([(x - 20, y), (x + 20, y), (x + 14, y + 16), (x - 14, y + 16)], EYE, grain=False, line=False),
                    line([(x - 24, y + 1), (x, y - 4), (x + 24, y + 1)], width=9)]
        elif kind == "glare":     # ill and sidelong
            out += [blob([(x - 20, y), (x + 20, y), (x + 16, y + 16), (x - 8, y + 16)], EYE, grain=False, line=False),
                    oval(x + 12, y + 6, 4, 4, "#ffffff", grain=False, line=False),
                    line([(x - 24, y + 2), (x, y - 6), (x + 24, y - 2)], width=9)]
        else:                     # "happy"
            out += [line([(x - 20, y + 8), (x, y - 6), (x + 20, y + 8)], width=8)]
    return P(f"eyes_{kind}", (-90, -450, 90, -370), out)


def mouth(kind):
    if kind == "small":
        s = [line([(-16, -330), (-6, -322), (0, -328), (6, -322), (16, -330)], width=6)]
    elif kind == "open":
        s = [blob(ellipse_pts(0, -310, 26, 24), "#6e3440", grain=False, width=7), oval(0, -298, 12, 7, "#d9777d", grain=False, line=False)]
    else:  # "chew"
        s = [line([(-14, -326), (0, -320), (14, -326)], width=6), flat(ellipse_pts(-70, -320, 22, 14), NOSE, grain=False, opacity=0.6),
             flat(ellipse_pts(70, -320, 22, 14), NOSE, grain=False, opacity=0.6)]
    return P(f"mouth_{kind}", (-100, -345, 100, -280), s)


front = fig.view("front")
front.part("hole_back", (0, 0), hole_back)
front.part("body", (0, 0), body)
EYES_F = {k: eyes(k) for k in ["open", "side", "closed", "half", "glare", "happy"]}
MOUTHS_F = {k: mouth(k) for k in ["small", "open", "chew"]}
front.part("eyes", (0, -410), EYES_F["open"], parent="body")
front.part("mouth", (0, -326), MOUTHS_F["small"], parent="body")
front.part("rim", (0, 0), rim)

c = Cast(fig, {"EYES_F": EYES_F, "BROWS_F": {}, "MOUTHS_F": MOUTHS_F})
F = lambda e=None, m=None: c.face("front", e, None, m)

# How far out of its hole: it grows up out of the rim, and sinks back the same way. Its face
# keeps its shape while the body stretches.
OUT, FULL = 0.82, 1.06


def B(sy, sx=1.0):
    face = {"sy": 1 / max(sy, 0.2), "sx": 1 / sx}
    return {"body": {"sy": sy, "sx": sx}, "eyes": dict(face), "mouth": dict(face)}


def idle(name, eyes="open", mouth="small", out=OUT, blink=True, comment=None):
    keys = {0: merge(F(eyes, mouth), merge(B(out), {"body": {"hidden": False}})), 1.3: B(out * 1.02, 0.99), 2.6: B(out, 1)}
    if blink and eyes in ("open", "side", "half", "glare"):
        keys = merge(keys, {2.1: F("closed"), 2.22: F(eyes)})
    c.seq(name, "front", keys, 2.6, loop=True, comment=comment)


def blink(name, out=OUT):
    c.seq(name, "front", {0: merge(F("open", "small"), B(out)), 0.05: F("closed"), 0.15: F("open"), 0.2: {}}, 0.2, ease=None)


for name in ["stop_r", "open_eye", "otto_omoide_taiki", "mouse_close", "stop"]:
    idle(name)
idle("close_eye", "closed")
idle("chirari", "side", comment="glances aside")
idle("otto_omoide_chirari", "side")
idle("chirari_r")
idle("ill_jirori", "glare", "small", blink=False, comment="unwell, and looking at her sidelong")
for name in ["twinkle", "mabataki", "otto_omoide_twinkle"]:
    blink(name)
c.seq("mouse_open", "front", {0: merge(F("half", "small"), B(OUT)), 0.3: merge(F("closed", "open"), B(OUT * 1.05))}, 0.3, comment="opens its mouth wide")
c.seq("detekuru", "front", {0: merge(F("closed", "small"), merge(B(0.05, 0.9), {"body": {"hidden": False}})), 0.4: B(OUT * 1.08, 0.97),
                            0.55: merge(F("open"), B(OUT, 1))}, 0.55, comment="pops up out of its hole")
c.seq("detekuru2", "front", {0: merge(F("open", "small"), B(OUT)), 0.35: B(FULL * 1.06, 0.95), 0.5: B(FULL, 0.97)},
      0.5, comment="stretches up tall")
c.seq("eat", "front", {0: merge(F("happy", "open"), B(FULL, 0.97)), 0.15: merge(F(m="chew"), B(FULL * 0.92, 1.03)),
                       0.3: B(FULL, 0.98)}, 0.3, comment="gulps it down")
c.seq("mogumogu", "front", {0: merge(F("happy", "chew"), B(OUT, 1)), 0.15: merge(F(m="small"), B(OUT * 0.97, 1.02)),
                            0.3: merge(F(m="chew"), B(OUT, 1))}, 0.3, loop=True, ease=None, comment="chews, pleased")
for name, start, end in [("hikkomu", FULL, 0.0), ("hikkomu_short", OUT, 0.0), ("hikkomu_3", FULL, 0.0)]:
    c.seq(name, "front", {0: merge(F("closed", "small"), merge(B(start), {"body": {"hidden": False}})), 0.35: B(0.02), 0.36: {"body": {"hidden": True}},
                          0.4: B(end)}, 0.4, comment="ducks back into its hole" if name == "hikkomu" else None)
fig.write(resources_dir())
