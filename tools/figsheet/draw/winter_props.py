"""The winter chapter's own pictures: ash and snow at the places of the lost birds, the grave, the
cracks of Otto's hole, the box of the fox's dream, the room under the hole and the flat place past
it, and the caretaker's tent on his last night; and the few props that play states."""

import math
import random
from spring_kit import *
import spring_kit as kit
from spring_props import cloud, WOOD, WOOD_DK, WOOD_HI, EARTH, EARTH_DK, EARTH_LT, HOLE, RED, RED_DK, RED_HI

SNOW, SNOW_SH, SNOW_DK = "#f3f1ec", "#d9dde2", "#b9c0c9"
ASH, ASH_DK, ASH_LT = "#9d9890", "#7b766f", "#bdb8b0"
EMBER, EMBER_HI = "#e0834a", "#f6c46a"
SLATE, SLATE_DK, SLATE_LT = "#6f7f92", "#56657a", "#93a3b5"
LAMP, LAMP_HI = "#f4c86a", "#fff0c2"
CARD, CARD_DK, CARD_LT = "#c9a273", "#a7814f", "#dcbc90"
CANVAS, CANVAS_DK = "#d8c8a8", "#b9a785"
F = "winter"


def save(folder, name, box, shapes, **kw):
    """These props are written at their drawn size, a pixel to the drawn unit; every scene that shows
    one gives its size."""
    return kit.save(folder, name, box, shapes, k=1, **kw)


def mound(w, h, fill, seed, cx=0):
    pts = [(cx - w / 2, 0)]
    for i in range(1, 12):
        u = i / 12
        pts.append((cx - w / 2 + w * u, -h * math.sin(math.pi * u) ** 0.8))
    pts.append((cx + w / 2, 0))
    return blob(pts, fill, seed=seed)


def specks(n, w, h, color, seed, r=9, op=0.9):
    rnd = random.Random(seed)
    return [oval(rnd.uniform(-w / 2, w / 2), -rnd.uniform(0, h), r * rnd.uniform(0.6, 1.2), r * rnd.uniform(0.6, 1.2), color,
                 seed=seed + i, line=False, grain=False, opacity=op) for i in range(n)]


# ---------------------------------------------------------------- the small volcano's ash
save(F, "ash_mound", (-340, -230, 340, 40), [
    ground_shadow(320, 34), mound(600, 190, ASH, 3), flat(ellipse_pts(-60, -120, 150, 40), ASH_LT, seed=4, opacity=0.8),
    *specks(7, 420, 120, EMBER, 5, r=8), *specks(4, 300, 90, EMBER_HI, 6, r=5)])
save(F, "ash_dug", (-360, -200, 360, 50), [
    ground_shadow(330, 36), mound(640, 150, ASH, 7), oval(0, -40, 190, 55, "#3d2a22", seed=8),
    flat(ellipse_pts(0, -38, 150, 38), EMBER, seed=9, opacity=0.55), *specks(6, 360, 40, EMBER_HI, 10, r=6),
    mound(170, 60, ASH_DK, 11, cx=-250), mound(150, 50, ASH_DK, 12, cx=250)])

# ---------------------------------------------------------------- the withered wood's mark under snow
save(F, "snow_mound", (-260, -150, 260, 30), [ground_shadow(240, 26), mound(460, 120, SNOW, 13),
                                              flat(ellipse_pts(50, -60, 120, 26), SNOW_SH, seed=14, opacity=0.8)])

# ---------------------------------------------------------------- a feather of the last brother
save(F, "feather", (-90, -300, 90, 20), [
    blob([(0, 0), (-40, -80), (-60, -170), (-30, -260), (0, -290), (40, -240), (58, -150), (36, -70)], SLATE, seed=15),
    line([(0, 10), (4, -120), (0, -270)], width=7, color=SLATE_DK),
    flat(ellipse_pts(-20, -170, 18, 60), SLATE_LT, seed=16, opacity=0.7)])

# ---------------------------------------------------------------- the grave by the withered tree
save(F, "planting_spot", (-300, -160, 300, 160), [
    polyflat([(-280, 0), (-200, -120), (0, -150), (220, -110), (290, 0), (200, 130), (0, 150), (-210, 120)], SNOW_SH, seed=17, opacity=0.7),
    blob([(-200, 0), (-140, -80), (0, -100), (150, -70), (210, 0), (140, 80), (0, 100), (-150, 80)], EARTH, seed=18),
    *[oval(x, y, 16, 10, EARTH_DK, seed=19 + i, line=False) for i, (x, y) in enumerate([(-80, -20), (40, 30), (100, -30), (-20, 50)])]])
save(F, "grave_hole", (-300, -160, 300, 160), [
    blob([(-240, 0), (-170, -100), (0, -130), (180, -90), (250, 0), (170, 100), (0, 130), (-180, 100)], EARTH, seed=21),
    blob([(-140, 0), (-90, -55), (0, -70), (100, -50), (140, 0), (90, 55), (0, 70), (-100, 55)], HOLE, seed=22),
    flat(ellipse_pts(0, -35, 110, 22), "#4a3a2e", seed=23, opacity=0.8)])

# ---------------------------------------------------------------- the ground giving way at Otto's hole
save(F, "crack_1", (-260, -120, 260, 120), [polyline([(-200, 20), (-110, -10), (-40, 30), (30, -20), (110, 15), (190, -25)], width=12),
                                            polyline([(-40, 30), (-60, 80)], width=9), polyline([(30, -20), (50, -70)], width=9)])
save(F, "crack_2", (-300, -160, 300, 160), [
    polyline([(-260, 30), (-150, -20), (-60, 40), (40, -40), (150, 20), (250, -40)], width=14),
    polyline([(-60, 40), (-90, 120), (-40, 150)], width=10), polyline([(40, -40), (70, -120)], width=10),
    polyline([(150, 20), (200, 110)], width=10), polyline([(-150, -20), (-200, -100)], width=10)])
save(F, "dust", (-360, -300, 360, 40), [cloud(-120, -120, 260, 200, "#cfc6b8", 31), cloud(90, -150, 300, 230, "#dcd4c6", 32),
                                        cloud(0, -60, 420, 150, "#c7bdae", 33), *specks(10, 600, 260, "#8a7e70", 34, r=10, op=0.7)])

gv = Figure("winter/ground_give", "The snow over Otto's hole breaking in under her: it sags, splits and drops away into the dark.")
hole_pic = gv.picture("hole", (-420, -170, 420, 170), [
    blob([(-400, 0), (-280, -140), (0, -165), (300, -130), (410, 0), (290, 140), (0, 160), (-300, 130)], SNOW_SH, seed=41),
    blob([(-300, 0), (-200, -100), (0, -120), (210, -90), (300, 0), (200, 100), (0, 120), (-210, 95)], HOLE, seed=42),
    flat(ellipse_pts(0, -50, 230, 40), "#433428", seed=43, opacity=0.9)])
gv.view("front").part("hole", (0, 0), hole_pic)
gv.state("give_way", "front", {0: {"hole": {"sx": 0.05, "sy": 0.05, "alpha": 0}}, 0.15: {"hole": {"sx": 0.5, "sy": 0.45, "alpha": 1}},
                               0.5: {"hole": {"sx": 1, "sy": 1}}, 0.6: {"hole": {"sx": 1.04, "sy": 1.02}}, 0.8: {"hole": {"sx": 1, "sy": 1}}}, 0.8,
         comment="the ground caves in")
write_figure(gv)

# ---------------------------------------------------------------- the ash stirring over the volcano's bird
st = Figure("winter/ash_stir", "Warm ash heaving a little on the small volcano, where something alive is burrowed.")
puff = st.picture("puff", (-120, -100, 120, 100), [cloud(0, 0, 200, 150, ASH_LT, 51), flat(ellipse_pts(-20, -20, 40, 18), "#e4e0d9", seed=52, opacity=0.9)])
v = st.view("front")
for i in range(2):
    v.part(f"puff{i + 1}", (-90 + 180 * i, -120), puff)
st.state("stir", "front", {0: {"puff1": {"y": 0, "alpha": 0.9, "sx": 0.8, "sy": 0.8}, "puff2": {"y": 0.08, "alpha": 0.3, "sx": 1, "sy": 1}},
                           0.9: {"puff1": {"y": 0.1, "alpha": 0.2, "sx": 1.1, "sy": 1.1}, "puff2": {"y": 0, "alpha": 0.9, "sx": 0.8, "sy": 0.8}},
                           1.8: {"puff1": {"y": 0, "alpha": 0.9, "sx": 0.8, "sy": 0.8}, "puff2": {"y": 0.08, "alpha": 0.3, "sx": 1, "sy": 1}}},
         1.8, loop=True, comment="little puffs breathe up from the ash")
st.state("stop", "front", {0: {"puff1": {"alpha": 0.4}, "puff2": {"alpha": 0}}, 0.6: {"puff1": {"alpha": 0}, "puff2": {"alpha": 0}}}, 0.6,
         comment="the ash lies still")
write_figure(st)

# ---------------------------------------------------------------- the two tents in the snow
for name, picture, comment, states in [
        ("winter/tent_door", "../planet/tent_caretaker_winter.svg",
         "The caretaker's tent in the snow: open as she wakes by it, closed against the cold, lifted when she goes in.",
         ["opened", "tent_close", "tent_open"])]:
    lines = [f"# {comment}", "views:", "  front:", "    parts:",
             f"      - {{ name: tent, picture: {picture}, size: [1.506, 1.109], pivot: [0.500, 0.946] }}" if "caretaker" in picture else
             f"      - {{ name: tent, picture: {picture}, size: [1.434, 1.057], pivot: [0.500, 0.946] }}",
             "states:", "  stop:", "    keys:", "      0: { tent: { sx: 1, sy: 1 } }"]
    for s in states:
        lines += [f"  {s}:", "    ease: smooth", "    length: 0.8", "    keys:", "      0: { tent: { sx: 1, sy: 1 } }",
                  "      0.25: { tent: { sx: 1.03, sy: 0.97 } }", "      0.55: { tent: { sx: 0.99, sy: 1.01 } }", "      0.8: { tent: { sx: 1, sy: 1 } }"]
    path = os.path.join(RES, "figures", name + ".yaml")
    with open(path, "w") as fh:
        fh.write("\n".join(lines) + "\n")

# his tent, lit from within on the last evening
save(F, "tent_glow", (-420, -520, 420, 60), [
    raw('<defs><radialGradient id="glow" cx="0.5" cy="0.6" r="0.5"><stop offset="0" stop-color="#ffd98a" stop-opacity="0.75"/>'
        '<stop offset="0.55" stop-color="#f4b860" stop-opacity="0.3"/><stop offset="1" stop-color="#f4b860" stop-opacity="0"/></radialGradient></defs>'
        '<ellipse cx="0" cy="-200" rx="420" ry="300" fill="url(#glow)"/>'),
    blob([(-70, -20), (-40, -260), (0, -300), (40, -260), (70, -20)], LAMP, seed=61),
    flat(ellipse_pts(0, -120, 30, 90), LAMP_HI, seed=62, opacity=0.8)])


# ================================================================ the room under the hole
R = "winter/doguma"
DIRT, DIRT_DK, DIRT_LT = "#6b5442", "#54402f", "#806552"
# the two rooms' walls and floors are drawn by winter_rooms.py
# the pale light that comes down the hole she fell through
save(R, "shaft", (-500, -2400, 500, 100), [
    raw('<defs><linearGradient id="shaft" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f4f1ea" stop-opacity="0.55"/>'
        '<stop offset="1" stop-color="#f4f1ea" stop-opacity="0.08"/></linearGradient></defs>'
        '<path d="M-180 -2400 L180 -2400 L460 60 L-460 60 Z" fill="url(#shaft)"/>'),
    *specks(14, 700, 2000, "#ffffff", 131, r=9, op=0.8)])
save(R, "desk", (-700, -1050, 700, 40), [
    ground_shadow(640, 40),
    blob([(-620, -640), (620, -640), (640, -560), (-640, -560)], WOOD, seed=141, jitter=2),
    blob([(-560, -560), (-500, -560), (-500, 0), (-560, 0)], WOOD_DK, seed=142), blob([(500, -560), (560, -560), (560, 0), (500, 0)], WOOD_DK, seed=143),
    blob([(-440, -560), (-60, -560), (-60, -380), (-440, -380)], WOOD_DK, seed=144), oval(-250, -470, 20, 14, "#d9b77a", seed=145),
    # papers, an inkpot, a dry pen
    poly([(-300, -640), (40, -660), (60, -700), (-280, -690)], "#efe6d0", seed=146), poly([(60, -650), (330, -640), (320, -690), (70, -700)], "#e6dcc2", seed=147),
    blob([(380, -640), (480, -640), (470, -730), (390, -730)], "#3b3f4c", seed=148),
    polyline([(180, -700), (420, -980)], width=12, color="#5a4030", seed=149)])
save(R, "sleeping_bag", (-720, -330, 720, 40), [
    ground_shadow(660, 40),
    blob([(-680, 0), (-700, -160), (-600, -260), (500, -250), (660, -160), (680, 0)], "#7d8a6a", seed=151),
    blob([(-660, -40), (-640, -200), (-520, -250), (-360, -240), (-330, -60)], "#96a47f", seed=152),
    polyline([(-300, -230), (-280, -20)], width=9, color="#5f6b50", seed=153),
    *specks(16, 1200, 220, "#b4ad9f", 154, r=12, op=0.6)])
save(R, "pages", (-360, -60, 360, 60), [
    poly([(-320, -20), (-40, -50), (-20, 30), (-300, 50)], "#efe6d0", seed=161), poly([(-60, -40), (220, -30), (240, 40), (-50, 45)], "#e8dec6", seed=162),
    poly([(160, -45), (330, -25), (320, 35), (150, 30)], "#f2ead8", seed=163),
    *[polyline([(-280 + 30 * i, -10 + 8 * i), (-90 + 20 * i, -25 + 8 * i)], width=5, color="#8a7a66", seed=164 + i) for i in range(5)],
    *[polyline([(-20, -20 + 12 * i), (200, -12 + 12 * i)], width=5, color="#8a7a66", seed=170 + i) for i in range(4)]])
save(R, "steps", (-600, -1500, 600, 40), [
    *[blob([(-520 + 90 * i, -260 * i), (520 - 40 * i, -260 * i), (520 - 40 * i, -260 * (i + 1)), (-520 + 90 * i, -260 * (i + 1))], DIRT_LT if i % 2 else DIRT, seed=181 + i, jitter=4)
      for i in range(5)],
    # The light from the hole pooled on the top step, fading out on every side.
    raw('<defs><radialGradient id="up"><stop offset="0" stop-color="#f4f1ea" stop-opacity="0.45"/>'
        '<stop offset="1" stop-color="#f4f1ea" stop-opacity="0"/></radialGradient></defs>'
        '<ellipse cx="100" cy="-1190" rx="420" ry="280" fill="url(#up)"/>')])
save(R, "opening", (-520, -1100, 520, 40), [
    blob([(-480, 0), (-470, -700), (-300, -1000), (0, -1060), (300, -1000), (470, -700), (480, 0)], DIRT_DK, seed=191),
    blob([(-360, 0), (-350, -640), (-220, -880), (0, -930), (220, -880), (350, -640), (360, 0)], "#221a15", seed=192),
    *specks(10, 600, 800, "#f6e9a8", 193, r=7, op=0.85)])

# ================================================================ the flat place past the room, where the falling stars go
O = "winter/oku"


save(O, "shards", (-600, -260, 600, 40), [ground_shadow(560, 34), star(-380, -90, 90, "#f4d36a", 221, 10), star(-80, -60, 60, "#e9c458", 222, -15),
                                          star(220, -110, 110, "#f6dc84", 223, 25), star(430, -50, 50, "#e2bb50", 224, 5),
                                          flat(ellipse_pts(220, -130, 40, 20), "#fff5c8", seed=225, opacity=0.8)])

# ================================================================ the box of the fox's dream
H = "winter/hako"
# Inside the box, lit by a bare bulb: the back panel with its side panels running toward us and its
# closed flaps overhead, a line of daylight between them; corrugated card, brown tape on the seams,
# the maker's marks printed on the outside showing through back to front and upside down, the tale
# drawn on the card in crayon, and a hand hole with the night outside. Its lower 400 units lie
# behind the floor, whose far edge meets the back panel there.
CARD_SH = "#b48d5e"
INK_RED = "#9a4a3a"
TAPE = "#c08a4a"


def flutes(x0, x1, y0, y1, step, seed):
    return [polyline([(x, y0), (x + 6, y1)], width=5, color=CARD_DK, seed=seed + i, opacity=0.25) for i, x in enumerate(range(int(x0) + step // 2, int(x1), step))]


def up_arrows(x, y, s, seed):
    """This-way-up, printed on the outside: from in here it reads upside down."""
    out = []
    for dx in (-60 * s, 60 * s):
        out += [line([(x + dx, y - 160 * s), (x + dx, y + 120 * s)], width=16 * s, color=INK_RED, opacity=0.7),
                poly([(x + dx - 50 * s, y + 90 * s), (x + dx + 50 * s, y + 90 * s), (x + dx, y + 170 * s)], INK_RED, seed=seed, line=False, opacity=0.7, step=30)]
    out.append(line([(x - 120 * s, y + 210 * s), (x + 120 * s, y + 210 * s)], width=14 * s, color=INK_RED, opacity=0.7))
    return out


def glass_mark(x, y, s, seed):
    """The fragile glass, upside down."""
    return [Shape(smooth([(x - 70 * s, y + 120 * s), (x - 60 * s, y), (x, y - 30 * s), (x + 60 * s, y), (x + 70 * s, y + 120 * s)], False, 1, seed), None,
                  width=14 * s, color=INK_RED, opacity=0.7),
            line([(x, y - 30 * s), (x, y - 160 * s)], width=14 * s, color=INK_RED, opacity=0.7),
            line([(x - 60 * s, y - 170 * s), (x + 60 * s, y - 170 * s)], width=14 * s, color=INK_RED, opacity=0.7)]


def crayon(points, color, seed, width=14):
    return polyline(points, width=width, color=color, seed=seed, jitter=6, step=40, opacity=0.85)


def box_wall():
    out = [polyflat([(-2600, -2600), (2600, -2600), (2600, 0), (-2600, 0)], CARD, seed=301, jitter=0),
           # the closed flaps overhead, and the daylight along their seam
           poly([(-2600, -2600), (2600, -2600), (1800, -2150), (-1800, -2150)], CARD_DK, seed=302, jitter=3),
           polyline([(-2200, -2375), (2200, -2375)], width=8, color="#8b6a40", opacity=0.5),
           raw('<defs><linearGradient id="slit" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#fff6d8" stop-opacity="0"/>'
               '<stop offset="0.5" stop-color="#fff6d8" stop-opacity="1"/><stop offset="1" stop-color="#fff6d8" stop-opacity="0"/></linearGradient></defs>'
               '<path d="M-2100 -2300 L2100 -2290 L2100 -2270 L-2100 -2276 Z" fill="url(#slit)"/>'),
           # the side panels, running toward us
           poly([(-2600, -2600), (-1800, -2150), (-1800, -400), (-2600, 0)], CARD_SH, seed=303, jitter=3),
           poly([(2600, -2600), (1800, -2150), (1800, -400), (2600, 0)], CARD_LT, seed=304, jitter=3),
           # the back panel
           poly([(-1800, -2150), (1800, -2150), (1800, -400), (-1800, -400)], CARD, seed=305, jitter=3)]
    out += flutes(-1800, 1800, -2140, -410, 90, 310)
    out += [polyline([(-2600 + 800 * k, -2600 + 350 * k), (-2600 + 800 * k, 0 - 400 * k)], width=5, color=CARD_DK, opacity=0.3) for k in (0.3, 0.6)]
    # brown tape along the seams
    out += [poly([(-1800, -2190), (1800, -2190), (1800, -2090), (-1800, -2090)], TAPE, seed=320, jitter=2, opacity=0.85),
            poly([(-1850, -2150), (-1750, -2150), (-1750, -400), (-1850, -400)], TAPE, seed=321, jitter=2, opacity=0.6),
            poly([(1750, -2150), (1850, -2150), (1850, -400), (1750, -400)], TAPE, seed=322, jitter=2, opacity=0.6)]
    # the maker's marks, back to front; the hand hole with the night beyond
    out += up_arrows(1250, -1650, 1.0, 330) + glass_mark(1250, -1050, 1.0, 331)
    hx, hy = -1400, -1880
    out += [oval(hx, hy, 230, 100, "#1b2038", seed=340, width=14),
            *[oval(hx + dx, hy + dy, 7, 7, "#fff6d0", line=False, grain=False) for dx, dy in ((-140, -30), (-60, 30), (40, -50), (120, 10), (160, -40), (-10, 20))],
            polyline([(hx - 250, hy + 60), (hx, hy + 108), (hx + 250, hy + 60)], width=8, color=CARD_DK)]
    # the tale in crayon: a little round star with a man on it, his rose beside him, stars round it
    cx, cy = -900, -1450
    out += [Shape(smooth(ellipse_pts(cx, cy + 120, 190, 150, 12), True, 8, 350), None, width=16, color="#e0b040", opacity=0.85),
            *[crayon([(cx - 150 + 60 * i, cy + 60 + 30 * (i % 2)), (cx - 110 + 60 * i, cy + 200)], "#e0b040", 351 + i, 8) for i in range(5)],
            crayon([(cx - 60, cy - 30), (cx - 60, cy - 180)], "#4a5a6a", 357),
            Shape(smooth(ellipse_pts(cx - 60, cy - 225, 42, 45, 8), True, 6, 358), None, width=12, color="#4a5a6a", opacity=0.85),
            crayon([(cx - 120, cy - 140), (cx - 60, cy - 110), (cx, cy - 150)], "#4a5a6a", 359, 12),
            crayon([(cx - 60, cy - 30), (cx - 100, cy + 10)], "#4a5a6a", 360, 12), crayon([(cx - 60, cy - 30), (cx - 24, cy + 10)], "#4a5a6a", 361, 12),
            crayon([(cx + 90, cy - 25), (cx + 96, cy - 170)], "#5a8a4a", 362, 12),
            crayon([(cx + 94, cy - 90), (cx + 140, cy - 120)], "#5a8a4a", 363, 12),
            Shape(smooth(ellipse_pts(cx + 96, cy - 205, 38, 34, 8), True, 6, 364), "#c0404a", line=False, opacity=0.85),
            crayon([(cx + 80, cy - 210), (cx + 100, cy - 190), (cx + 112, cy - 215)], "#8a2030", 365, 8)]
    for i, (x, y) in enumerate(((cx - 330, cy - 260), (cx + 280, cy - 300), (cx + 330, cy + 40), (cx - 360, cy + 100), (cx + 40, cy - 380))):
        out.append(crayon([(x - 40, y), (x + 40, y)], "#e0b040", 370 + i, 10))
        out.append(crayon([(x, y - 40), (x, y + 40)], "#e0b040", 380 + i, 10))
    # the bulb's light on the card, and the dark gathering in the corners
    out += [raw('<defs><radialGradient id="bl" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fff0c8" stop-opacity="0.5"/>'
                '<stop offset="0.5" stop-color="#fff0c8" stop-opacity="0.18"/><stop offset="1" stop-color="#fff0c8" stop-opacity="0"/></radialGradient>'
                '<radialGradient id="bd" cx="0.5" cy="0.45" r="0.65"><stop offset="0.55" stop-color="#2a1a10" stop-opacity="0"/>'
                '<stop offset="1" stop-color="#2a1a10" stop-opacity="0.55"/></radialGradient></defs>'
                '<ellipse cx="300" cy="-1500" rx="2000" ry="1300" fill="url(#bl)"/>'
                '<rect x="-2600" y="-2600" width="5200" height="2600" fill="url(#bd)"/>'),
            # the bulb on its cord, down through the seam
            polyline([(300, -2285), (300, -1960)], width=7, color="#3a2a20"),
            poly([(270, -1960), (330, -1960), (330, -1900), (270, -1900)], "#8a7a60", seed=390, width=8),
            oval(300, -1830, 62, 74, "#fff3c4", seed=391, width=9),
            flat(ellipse_pts(285, -1845, 22, 30), "#ffffff", seed=392, opacity=0.8)]
    return out


def box_floor():
    """The box's floor, from above: the bottom flaps meeting down the middle under brown tape, the
    side panels' feet running away to the back corners, the bulb's light in a pool."""
    out = [polyflat([(-2600, -1200), (2600, -1200), (2600, 0), (-2600, 0)], CARD_SH, seed=311, jitter=0),
           poly([(-1800, -1200), (1800, -1200), (2600, 0), (-2600, 0)], CARD_DK, seed=312, jitter=3),
           polyflat([(-2600, -1200), (-1800, -1200), (-2600, 0)], CARD_SH, seed=313, jitter=0),
           polyflat([(2600, -1200), (1800, -1200), (2600, 0)], CARD_LT, seed=314, jitter=0, opacity=0.9),
           poly([(-90, -1200), (90, -1200), (140, 0), (-140, 0)], TAPE, seed=315, jitter=2, opacity=0.8),
           polyline([(0, -1200), (0, 0)], width=6, color="#8b6a40", opacity=0.6)]
    out += [polyline([(-1800 + 3600 * t - 800 * (1 - 2 * t) * (k / 4), -1200 + 1200 * k / 4), (-1800 + 3600 * t - 800 * (1 - 2 * t) * ((k + 1) / 4), -1200 + 1200 * (k + 1) / 4)],
                     width=4, color="#8b6a40", opacity=0.25) for t in (0.15, 0.3, 0.7, 0.85) for k in range(4)]
    out += [raw('<defs><radialGradient id="fp" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fff0c8" stop-opacity="0.42"/>'
                '<stop offset="1" stop-color="#fff0c8" stop-opacity="0"/></radialGradient>'
                '<linearGradient id="fn" x1="0" y1="0" x2="0" y2="1"><stop offset="0.4" stop-color="#2a1a10" stop-opacity="0"/>'
                '<stop offset="1" stop-color="#2a1a10" stop-opacity="0.45"/></linearGradient></defs>'
                '<ellipse cx="250" cy="-700" rx="2000" ry="700" fill="url(#fp)"/>'
                '<rect x="-2600" y="-1200" width="5200" height="1200" fill="url(#fn)"/>')]
    return out


save(H, "wall", (-2600, -2600, 2600, 0), box_wall(),
     desc="inside the box: the back panel, side panels and closed flaps of corrugated card, tape on the seams, the marks printed on the outside showing through backwards, the tale in crayon, a hand hole, a bare bulb")
save(H, "floor", (-2600, -1200, 2600, 0), box_floor(),
     desc="the box's floor from above: the bottom flaps taped down the middle, the bulb's light in a pool")
save(H, "star", (-700, -500, 700, 60), [
    blob([(-660, 0), (-600, -200), (-300, -360), (0, -400), (300, -360), (600, -200), (660, 0)], "#e9d9a8", seed=321),
    flat(ellipse_pts(-180, -260, 200, 60), "#f6ecc8", seed=322, opacity=0.8), star(420, -330, 60, "#f4d36a", 323)])
