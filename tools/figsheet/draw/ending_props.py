"""The closing chapter's rooms, props and small figures: the hospital room and the boy in its bed,
the gate's threads, lights, opened sky and the caretaker's luggage, her tear; and for the winter
secret the scarecrow, the birdcage, the wind and the rose that flashes."""

import math
import random
from spring_kit import *

WALL, WALL_DK, FLOOR, FLOOR_DK = "#c9cdc4", "#a9aea4", "#9a9a8c", "#7f7f72"
SHEET, SHEET_DK, PYJAMA, SKIN, HAIR = "#f1f1ea", "#cfd3cc", "#a9c3d6", "#f2dcc6", "#8a6446"

# The hospital room, built like the town's rooms: floor 8 × 3 from above, wall 8 × 3.2 upright.
H = "ending/hospital"
save(H, "floor", (-4000, -1500, 4000, 1500),
     [raw('<rect x="-4000" y="-1500" width="8000" height="3000" fill="#9a9a8c"/>')]
     + [polyline([(x, -1500), (x, 1500)], width=8, color=FLOOR_DK, opacity=0.6) for x in range(-4000, 4001, 500)]
     + [polyline([(-4000, y), (4000, y)], width=8, color=FLOOR_DK, opacity=0.6) for y in range(-1500, 1501, 500)]
     + [raw('<defs><linearGradient id="fd" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#3a3a40" stop-opacity="0.45"/>'
            '<stop offset="0.4" stop-color="#3a3a40" stop-opacity="0"/></linearGradient></defs><rect x="-4000" y="-1500" width="8000" height="3000" fill="url(#fd)"/>')],
     desc="the floor, tiles seen from above, darker toward the wall; lies flat (8 × 3)")
save(H, "wall", (-4000, -3200, 4000, 0),
     [raw('<rect x="-4000" y="-3200" width="8000" height="3200" fill="#c9cdc4"/>'), raw('<rect x="-4000" y="-700" width="8000" height="700" fill="#a9aea4"/>'),
      polyline([(-4000, -700), (4000, -700)], width=14, color=INK), polyline([(-4000, -10), (4000, -10)], width=14, color=INK)],
     desc="the wall, pale green-grey with a darker dado; stands along the floor's back edge (8 × 3.2)")
save(H, "clock", (-210, -420, 210, 0),
     [oval(0, -210, 190, 190, "#f6f1e4", seed=1, width=14), oval(0, -210, 12, 12, INK, grain=False, line=False)]
     + [polyline([(math.sin(a) * 150, -210 - math.cos(a) * 150), (math.sin(a) * 170, -210 - math.cos(a) * 170)], width=10) for a in [i * math.pi / 6 for i in range(12)]]
     + [polyline([(0, -210), (0, -340)], width=12), polyline([(0, -210), (90, -170)], width=14)],
     desc="the wall clock whose ticking she hears in the dark")
save(H, "window", (-600, -1300, 600, 0),
     [poly([(-560, -1260), (560, -1260), (560, -40), (-560, -40)], "#e6e3d8", seed=2, width=16),
      poly([(-480, -1180), (480, -1180), (480, -120), (-480, -120)], "#8d9aa8", seed=3, width=12),
      blob([(-480, -700), (-200, -860), (100, -760), (480, -900), (480, -120), (-480, -120)], "#aab4be", seed=4, line=False),
      polyline([(0, -1180), (0, -120)], width=16), polyline([(-480, -650), (480, -650)], width=16)],
     desc="the window: a grey night sky with clouds (the window that is looked out of)")
bed = [poly([(-950, -60), (-950, -700), (-860, -760), (-860, -420), (960, -420), (960, -60)], "#d8dde0", seed=5, width=16),
       poly([(-860, -480), (960, -480), (960, -330), (-860, -330)], SHEET, seed=6, width=12),
       oval(-560, -520, 220, 90, "#ffffff", seed=7, width=12),
       polyline([(-900, -60), (-900, 0)], width=30), polyline([(900, -60), (900, 0)], width=30)]
save(H, "bed", (-1000, -1100, 1000, 0), bed, desc="the hospital bed, its head to the left, a white pillow; the boy lies over it")
save(H, "futon", (-1000, -1100, 1000, 0),
     [blob([(-380, -560), (0, -600), (600, -580), (960, -520), (960, -300), (-380, -300)], "#e9ecf0", seed=8, width=12),
      polyline([(-300, -470), (900, -460)], width=8, color=SHEET_DK)],
     desc="the bed's cover alone, in the same frame as the bed: drawn over the boy")
save(H, "table", (-310, -740, 310, 0),
     [poly([(-260, -460), (260, -460), (260, -30), (-260, -30)], "#b8996e", seed=9, width=14),
      polyline([(-260, -250), (260, -250)], width=10),
      poly([(-120, -470), (140, -470), (100, -520), (-90, -520)], "#fbf7ea", seed=10, width=8),
      oval(160, -560, 60, 70, "#e9eef2", seed=11, width=10)],
     desc="the bedside table with the boy's note on it and a glass of water")

# The boy: Otto as he was, a small boy with a pale face, in striped pyjamas, sitting up in bed.
boy = Figure("ending/boy", "オットー, the caretaker's small brother, in a hospital bed long ago: pale, sleepy, patient.", pictures="../ending/boy")
P = boy.picture
body = P("body", (-260, -700, 260, -280), [blob([(-220, -300), (-200, -560), (-90, -660), (90, -660), (200, -560), (220, -300)], PYJAMA, seed=20, width=12)]
         + [polyline([(x, -640), (x, -300)], width=6, color="#7d9bb2") for x in (-120, 0, 120)])
head = P("head", (-200, -1040, 200, -620), [oval(0, -820, 170, 180, SKIN, seed=21, width=12),
        blob([(-180, -800), (-170, -980), (0, -1030), (170, -980), (180, -800), (120, -900), (-120, -900)], HAIR, seed=22, width=12)])
eyes_open = P("eyes_open", (-120, -840, 120, -780), [oval(-60, -810, 16, 20, INK, grain=False, line=False), oval(60, -810, 16, 20, INK, grain=False, line=False)])
boy.swap(eyes_open, "eyes_closed", [polyline([(-82, -808), (-38, -808)], width=10), polyline([(38, -808), (82, -808)], width=10)])
boy.swap(eyes_open, "eyes_up", [oval(-60, -826, 16, 18, INK, grain=False, line=False), oval(60, -826, 16, 18, INK, grain=False, line=False)])
boy.swap(eyes_open, "eyes_side", [oval(-78, -810, 16, 20, INK, grain=False, line=False), oval(42, -810, 16, 20, INK, grain=False, line=False)])
mouth = P("mouth", (-40, -750, 40, -700), [polyline([(-22, -728), (0, -720), (22, -728)], width=8)])
v = boy.view("front")
v.part("body", (0, -300), body)
v.part("head", (0, -660), head, parent="body")
v.part("eyes", (0, -810), eyes_open, parent="head")
v.part("mouth", (0, -725), mouth, parent="head")
lying = {"body": {"rot": -70, "y": -0.12, "x": 0.25}, "head": {"rot": 0}}
sat = {"body": {"rot": 0, "y": 0, "x": 0}}
boy.state("stop", "front", {0: merge(lying, {"eyes": {"picture": "eyes_closed"}})}, comment="asleep, lying back on the pillow")
boy.state("okiru", "front", {0: merge(lying, {"eyes": {"picture": "eyes_closed"}}), 0.3: {"eyes": {"picture": "eyes_open"}}, 1.0: sat}, ease="smooth", comment="wakes and sits up")
boy.state("hurimuki", "front", {0: merge(sat, {"head": {"rot": 0}, "eyes": {"picture": "eyes_side"}}), 0.4: {"head": {"rot": 8}}, 2.4: {"head": {"rot": 6}}},
          loop=True, ease="smooth", comment="turns his face to her")
boy.state("uemiru", "front", {0: merge(sat, {"head": {"rot": 0}, "eyes": {"picture": "eyes_up"}}), 0.5: {"head": {"rot": -6}}, 3: {"head": {"rot": -5}}},
          loop=True, ease="smooth", comment="looks up at the ceiling")
boy.state("close_eye", "front", {0: merge(sat, {"eyes": {"picture": "eyes_closed"}}), 1.2: {"body": {"rot": 12}}, 2.4: {"body": {"rot": 14}}},
          loop=True, ease="smooth", comment="sleepy, eyes shut, leaning")
boy.write(RES)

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
write_readme(H, "The hospital room", "The room long ago where the caretaker's brother waits. Drawn by `tools/figsheet/draw/ending_props.py`.",
             [("ending/boy", "オットー in his bed", "`stop`, `okiru`, `hurimuki`, `uemiru`, `close_eye`")])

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
