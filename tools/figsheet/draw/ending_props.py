"""The closing chapter's props and small figures (hospital.py draws the hospital room): the gate's
threads, lights, opened sky and the caretaker's luggage, her tear; and for the winter secret the scarecrow, the birdcage, the wind and the rose that flashes."""

import math
import random
from spring_kit import *

# The gate's threads, inner and outer: strands across the arch that glimmer when it opens.
for name, rx, col in (("ito_outer", 620, "#6fb4f0"), ("ito_inner", 420, "#f2b83a")):
    f = Figure(f"ending/{name}", f"The gate's {name.split('_')[1]} threads: strands that glimmer across the arch while it is open.", pictures=f"../ending/{name}")
    strands = [polyline([(-rx + 40 * i, -60), (-rx * 0.7 + 60 * i, -1300 - 50 * math.sin(i)), (rx * 0.2 - 10 * i, -1600)], width=16, color=col, opacity=0.9) for i in range(6)]
    strands += [polyline([(rx - 40 * i, -60), (rx * 0.7 - 60 * i, -1300 - 50 * math.cos(i)), (-rx * 0.2 + 10 * i, -1600)], width=16, color=col, opacity=0.9) for i in range(6)]
    pic = f.picture("threads", (-rx - 40, -1700, rx + 40, 0), strands)
    v = f.view("front")
    v.part("threads", (0, 0), pic)
    f.state("stop", "front", {0: {"threads": {"alpha": 0.6}}}, comment="strung, still")
    f.state("twinkle", "front", {0: {"threads": {"alpha": 0.5}}, 0.4: {"threads": {"alpha": 1}}, 0.8: {"threads": {"alpha": 0.5}}}, loop=True, ease="smooth",
            comment="glimmering while the gate is open")
    f.state("off", "front", {0: {"threads": {"alpha": 0.6}}, 0.6: {"threads": {"alpha": 0}}}, comment="fades as the gate shuts")
    f.write(RES)

# The gate's lights: small lanterns on stands that come on, twinkle and go out.
gl = Figure("ending/gate_light", "A light of the gate: a small round lantern on a stand.", pictures="../ending/gate_light")
stand = gl.picture("stand", (-60, -560, 60, 0), [polyline([(0, 0), (0, -420)], width=22, color="#6b5a44")])
lamp_off = gl.picture("lamp_off", (-110, -640, 110, -400), [oval(0, -520, 90, 100, "#8a8478", seed=30, width=12)])
gl.swap(lamp_off, "lamp_on", [glow_ := raw('<defs><radialGradient id="lg" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fff3c2" stop-opacity="0.9"/>'
                                         '<stop offset="1" stop-color="#fff3c2" stop-opacity="0"/></radialGradient></defs><ellipse cx="0" cy="-520" rx="110" ry="120" fill="url(#lg)"/>'),
                              oval(0, -520, 80, 90, "#ffe08a", seed=31, width=12)])
v = gl.view("front")
v.part("stand", (0, 0), stand)
v.part("lamp", (0, -520), lamp_off)
gl.state("off", "front", {0: {"lamp": {"picture": "lamp_off"}}}, comment="unlit")
gl.state("on", "front", {0: {"lamp": {"picture": "lamp_on"}}}, comment="lit")
gl.state("twinkle", "front", {0: {"lamp": {"picture": "lamp_on", "alpha": 1}}, 0.5: {"lamp": {"alpha": 0.7}}, 1: {"lamp": {"alpha": 1}}}, loop=True, ease="smooth",
         comment="lit and breathing")
gl.write(RES)

# Her tear, falling once from her cheek.
tear = Figure("ending/tear", "One tear, falling from her cheek.", pictures="../ending/tear")
# a clear drop, narrow at the top where it leaves her eye, with a glint; a wet line in blue, not ink
drop = tear.picture("drop", (-30, -760, 30, -660), [
    blob([(0, -756), (12, -712), (17, -688), (9, -670), (0, -666), (-9, -670), (-17, -688), (-12, -712)], "#cfeaf8", jitter=0.5, seed=40, width=5, color="#7fb0cc"),
    oval(-6, -686, 4, 7, "#ffffff", grain=False, line=False)])
v = tear.view("front")
v.part("drop", (0, -700), drop)
tear.state("fall", "front", {0: {"drop": {"y": 0, "alpha": 0}}, 0.15: {"drop": {"y": 0, "alpha": 1}}, 0.8: {"drop": {"y": -0.07, "alpha": 1}},
                            1.2: {"drop": {"y": -0.16, "alpha": 0}}}, loop=True, comment="wells up, runs down her cheek and falls from her chin")
tear.write(RES)

# The gate props.
G = "ending/gate"
save(G, "sky_open", (-1300, -2340, 1300, 260),
     [raw('<defs><radialGradient id="so" cx="0.5" cy="0.55" r="0.5"><stop offset="0" stop-color="#fff6d8" stop-opacity="0.95"/>'
          '<stop offset="0.5" stop-color="#bcd3ff" stop-opacity="0.6"/><stop offset="1" stop-color="#bcd3ff" stop-opacity="0"/></radialGradient></defs>'
          '<ellipse cx="0" cy="-1040" rx="1300" ry="1300" fill="url(#so)"/>')]
     + [oval(random.Random(i).uniform(-900, 900), random.Random(i + 7).uniform(-2000, -200), 14, 14, "#ffffff", grain=False, line=False) for i in range(40)],
     desc="the other sky, opening behind the gate's arch as its threads wake")
save(G, "flow", (-1500, -2000, 1500, 0),
     [polyline([(-1200 + 240 * i, 0), (-900 + 200 * i, -900), (-1100 + 260 * i, -1900)], width=18, color="#fff0c8", opacity=0.55) for i in range(10)]
     + [oval(random.Random(i).uniform(-1300, 1300), random.Random(i + 3).uniform(-1900, -100), 22, 14, "#f6c8d8", grain=False, line=False) for i in range(30)],
     desc="a stream of light and petals rising from the gate after it shuts: spring coming back")
save(G, "shadow", (-300, -80, 300, 80), [ground_shadow(280, 70)], desc="the caretaker's shadow at the gate")
save(G, "nimotsu", (-250, -340, 250, 0),
     [poly([(-230, -20), (-220, -300), (220, -300), (230, -20)], "#a0784c", seed=50, width=14), polyline([(-220, -170), (220, -170)], width=12),
      polyline([(-80, -300), (-60, -340), (60, -340), (80, -300)], width=14)],
     desc="his luggage, a worn leather trunk he sits on")
save(G, "sky_wash", (0, 0, 7200, 4050),
     [raw('<defs><linearGradient id="sw" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ffd8b8" stop-opacity="0.55"/>'
          '<stop offset="0.6" stop-color="#ffe8d0" stop-opacity="0.15"/><stop offset="1" stop-color="#ffe8d0" stop-opacity="0"/></linearGradient></defs>'
          '<rect width="7200" height="4050" fill="url(#sw)"/>')],
     desc="a dawn wash over the whole screen at the very end", screen=True)
write_readme(G, "The gate at the farewell", "What the farewell shows at the gate. Drawn by `tools/figsheet/draw/ending_props.py`.",
             [("ending/ito_inner", "the gate's inner threads", "`stop`, `twinkle`, `off`"), ("ending/ito_outer", "the gate's outer threads", "`stop`, `twinkle`, `off`"),
              ("ending/gate_light", "a light of the gate", "`off`, `on`, `twinkle`"), ("ending/tear", "her tear", "`fall`")])

# The winter secret, in the room under the hole.
S = "ending/secrets"
kk = Figure("ending/kakasi", "A scarecrow in the room under the hole, an old coat on a cross of sticks; its sleeves stir in a wind that should not blow there.",
            pictures="../ending/kakasi")
pole = kk.picture("pole", (-40, -1100, 40, 0), [polyline([(0, 0), (0, -1080)], width=30, color="#7a5a3a")])
coat = kk.picture("coat", (-420, -960, 420, -420), [poly([(-400, -900), (400, -900), (260, -820), (220, -440), (-220, -440), (-260, -820)], "#6f6a8a", seed=60, width=14),
                                                   polyline([(-380, -900), (-400, -780)], width=10), polyline([(380, -900), (400, -780)], width=10)])
khead = kk.picture("head", (-160, -1260, 160, -940), [oval(0, -1090, 140, 140, "#e6d6a8", seed=61, width=12),
                                                      polyline([(-50, -1100), (-20, -1100)], width=10), polyline([(20, -1100), (50, -1100)], width=10),
                                                      poly([(-200, -1180), (200, -1180), (90, -1300), (-90, -1300)], "#8a6a44", seed=62, width=12)])
v = kk.view("front")
v.part("pole", (0, 0), pole)
v.part("coat", (0, -900), coat, parent="pole")
v.part("head", (0, -960), khead, parent="pole")
kk.state("kakasi_wait", "front", {0: {"coat": {"rot": 0}, "head": {"rot": 0}}}, comment="still")
kk.state("kakasi_wind", "front", {0: {"coat": {"rot": -3, "sx": 1}, "head": {"rot": -2}}, 0.6: {"coat": {"rot": 4, "sx": 0.96}, "head": {"rot": 3}},
                                  1.2: {"coat": {"rot": -3, "sx": 1}, "head": {"rot": -2}}}, loop=True, ease="smooth", comment="its coat stirring in the wind")
kk.write(RES)
save(S, "birdcage", (-300, -820, 300, 0),
     [polyline([(-240, -20), (240, -20)], width=18, color="#7a6a4a"), polyline([(-240, -20), (-240, -500), (0, -780), (240, -500), (240, -20)], width=14, color="#7a6a4a")]
     + [polyline([(x, -20), (x * 0.4, -640)], width=8, color="#7a6a4a") for x in (-160, -80, 0, 80, 160)]
     + [polyline([(240, -20), (420, -200), (420, -420)], width=12, color="#7a6a4a")],
     desc="an old birdcage, its little door hanging open, empty")
save(S, "wind", (0, 0, 7200, 4050),
     [polyline([(-200 + 700 * i, 800 + 420 * (i % 4)), (800 + 700 * i, 640 + 420 * (i % 4)), (1600 + 700 * i, 820 + 420 * (i % 4))], width=16, color="#e8f2ff", opacity=0.5)
      for i in range(9)],
     desc="streaks of wind across the room under the hole", screen=True)
save(S, "rose", (0, 0, 7200, 4050),
     [raw('<rect width="7200" height="4050" fill="#120d10"/>'),
      raw('<defs><radialGradient id="rz" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#b83a48" stop-opacity="0.5"/>'
          '<stop offset="1" stop-color="#b83a48" stop-opacity="0"/></radialGradient></defs><ellipse cx="3600" cy="2000" rx="1800" ry="1500" fill="url(#rz)"/>'),
      blob([(3600, 1100), (3100, 1400), (3000, 2100), (3600, 2600), (4200, 2100), (4100, 1400)], "#c8404c", seed=70, width=24),
      polyline([(3300, 1600), (3600, 1850), (3900, 1600)], width=20, color="#8a2630"), polyline([(3600, 2600), (3600, 3700)], width=30, color="#4f7a3c")],
     desc="a flash: a red rose in the dark, for half a second", screen=True)
save(S, "glow", (-400, -1200, 400, 0),
     [raw('<defs><radialGradient id="bg" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fff6c8" stop-opacity="0.9"/>'
          '<stop offset="1" stop-color="#fff6c8" stop-opacity="0"/></radialGradient></defs><ellipse cx="0" cy="-600" rx="400" ry="600" fill="url(#bg)"/>')],
     desc="the soft light that comes over the book as she dozes")
write_readme(S, "The secrets", "What the secret memories show. Drawn by `tools/figsheet/draw/ending_props.py`.",
             [("ending/kakasi", "a scarecrow in the room under the hole", "`kakasi_wait`, `kakasi_wind`")])
