"""What stands on the town's planet: the houses with their doors, the way out, the bare cherry
trees that have not bloomed for years, snowy firs, the friend's snowman, and the grey morning sky."""

import random
from paper import *
from puppet import smooth
import math

F = "town"
# houses are drawn large and shown a little smaller, so that a roof beside the player still fits under the top of the screen
HOUSE_SCALE = 1.0
ROOF_SNOW = SNOW
rnd = random.Random(5)


def icicles(x0, x1, y, n, seed):
    r = random.Random(seed)
    out = []
    for i in range(n):
        x = x0 + (x1 - x0) * (i + r.uniform(0.1, 0.9)) / n
        L = r.uniform(40, 120)
        out.append(blob([(x - 14, y), (x + 14, y), (x + 2, y + L)], "#e6f1f7", seed=seed + i, width=7, jitter=0.5))
    return out


def window(x, y, w, h, frame="#6f4c2f", glass=WARM, inside=None, cross=True, sill=True, curtain=None):
    out = [quad([(x - w / 2 - 40, y - h / 2 - 40), (x + w / 2 + 40, y - h / 2 - 40), (x + w / 2 + 40, y + h / 2 + 40), (x - w / 2 - 40, y + h / 2 + 40)], frame),
           quad([(x - w / 2, y - h / 2), (x + w / 2, y - h / 2), (x + w / 2, y + h / 2), (x - w / 2, y + h / 2)], glass)]
    out.append(flat([(x - w / 2 + 10, y - h / 2 + 10), (x + w / 2 - 10, y - h / 2 + 10), (x + w / 2 - 10, y - h / 2 + h * 0.4)], WARM_HI, grain=False, opacity=0.6))
    if inside:
        out += inside
    if curtain:
        out += [blob([(x - w / 2, y - h / 2), (x - w / 8, y - h / 2), (x - w / 4, y), (x - w / 2 + 20, y + h / 2)], curtain, seed=int(x) % 40 + 1, width=8),
                blob([(x + w / 2, y - h / 2), (x + w / 8, y - h / 2), (x + w / 4, y), (x + w / 2 - 20, y + h / 2)], curtain, seed=int(x) % 40 + 2, width=8)]
    if cross:
        out += [line([(x, y - h / 2), (x, y + h / 2)], width=22, color=frame), line([(x - w / 2, y), (x + w / 2, y)], width=22, color=frame)]
    if sill:
        out += [quad([(x - w / 2 - 70, y + h / 2 + 30), (x + w / 2 + 70, y + h / 2 + 30), (x + w / 2 + 70, y + h / 2 + 80), (x - w / 2 - 70, y + h / 2 + 80)], frame),
                blob([(x - w / 2 - 70, y + h / 2 + 36), (x - w / 4, y + h / 2 + 10), (x + w / 4, y + h / 2 + 14), (x + w / 2 + 70, y + h / 2 + 36)], ROOF_SNOW, seed=int(x) % 30 + 5, width=8)]
    return out


def light_pool(x, y, rx, key):
    return glow(rx, WARM, 0.35, x, y, key=key)


def door(x, w=600, h=1220, leaf="#8a5f3c", leaf_dk="#74502f", frame="#5f3e28", knob="#e2bb55", top=None):
    out = [quad([(x - w / 2 - 60, -h - 60), (x + w / 2 + 60, -h - 60), (x + w / 2 + 60, 0), (x - w / 2 - 60, 0)], frame),
           quad([(x - w / 2, -h), (x + w / 2, -h), (x + w / 2, 0), (x - w / 2, 0)], leaf)]
    for k in range(3):
        xx = x - w / 2 + 60 + k * (w - 120) / 3
        out.append(line([(xx + 30, -h + 60), (xx + 30, -60)], width=8, color=leaf_dk))
    out += [oval(x + w / 2 - 80, -h / 2, 26, 26, knob, seed=3), quad([(x - w / 2 - 100, -40), (x + w / 2 + 100, -40), (x + w / 2 + 100, 20), (x - w / 2 - 100, 20)], "#7d6a5c")]
    if top:
        out += top
    return out


def roof(x0, x1, y, peak, fill, dark, seed, overhang=160, snow_depth=90):
    mid = (x0 + x1) / 2
    out = [quad([(x0 - overhang, y), (mid, peak), (x1 + overhang, y)], fill)]
    for k in range(1, 6):
        t = k / 6
        out.append(line([(x0 - overhang + (mid - x0 + overhang) * t * 0.0 + (mid - (x0 - overhang)) * t, y + (peak - y) * t),
                         (x1 + overhang - ((x1 + overhang) - mid) * t, y + (peak - y) * t)], width=7, color=dark, opacity=0.0))
    out.append(blob([(x0 - overhang - 30, y + 10), (x0 - overhang + 20, y - snow_depth), (mid, peak - snow_depth), (x1 + overhang - 20, y - snow_depth),
                     (x1 + overhang + 30, y + 10), (x1, y + 40), (mid, peak + snow_depth * 1.4), (x0, y + 40)], ROOF_SNOW, seed=seed, jitter=3))
    out.append(flat([(x0 - overhang + 100, y - 30), (mid, peak + snow_depth * 0.6), (x1 + overhang - 100, y - 30), (mid, peak + snow_depth * 1.2)], SNOW_SH, seed=seed + 1, opacity=0.7))
    return out


def chimney(x, y, top, smoke=True, sweet=False, key="ch"):
    out = [quad([(x - 90, y), (x + 90, y), (x + 90, top), (x - 90, top)], "#8e6a5a"),
           quad([(x - 120, top), (x + 120, top), (x + 120, top - 60), (x - 120, top - 60)], "#74564a"),
           blob([(x - 130, top - 50), (x, top - 110), (x + 130, top - 50), (x + 100, top - 30), (x - 100, top - 30)], ROOF_SNOW, seed=int(x) % 20 + 3)]
    if smoke:
        c = "#f7dbe6" if sweet else "#dcdce6"
        out += [oval(x + 40, top - 220, 90, 70, c, seed=11, opacity=0.85, width=8), oval(x + 140, top - 380, 120, 90, c, seed=12, opacity=0.7, width=8),
                oval(x + 300, top - 560, 150, 110, c, seed=13, opacity=0.5, width=8)]
    return out


def house(name, w, wall_h, peak, walls, wall_dk, roof_c, roof_dk, features, chim=None, shadow_w=None, beams=None, foundation="#8e8a96", gable=()):
    x0, x1 = -w / 2, w / 2
    shapes = [ground_shadow(shadow_w or w * 0.62, 90, 0, 0, key="hs")]
    shapes += chim or []
    shapes += [quad([(x0, -wall_h), (x1, -wall_h), (x1, 0), (x0, 0)], walls),
               flat([(x0 + 10, -wall_h + 10), (x0 + 160, -wall_h + 10), (x0 + 160, -10), (x0 + 10, -10)], wall_dk, grain=False, opacity=0.6)]
    if beams:
        shapes += beams
    shapes += [quad([(x0 - 30, -160), (x1 + 30, -160), (x1 + 30, 0), (x0 - 30, 0)], foundation)]
    shapes += features
    shapes += roof(x0, x1, -wall_h, peak, roof_c, roof_dk, seed=len(name))
    shapes += list(gable)     # what hangs in the gable: a round window, a sign
    shapes += icicles(x0 - 100, x1 + 100, -wall_h + 30, int(w / 240), seed=len(name) * 7)
    # snow banked against the foot of the walls
    shapes.append(blob([(x0 - 200, 20), (x0 - 120, -70), (x0 + 200, -40), (x1 - 200, -60), (x1 + 120, -80), (x1 + 220, 20)], ROOF_SNOW, seed=len(name) + 40))
    top = peak - 560
    return write(F, name, (x0 - 420, top, x1 + 420, 140), shapes, scale=HOUSE_SCALE)


def book_stack_window(x, y, w, h, seed):
    r = random.Random(seed)
    inside = []
    cols = ["#4f6f5d", "#9c5a5f", "#c9a65a", "#5f7891", "#7b4a5c", "#8a6a4a", "#efe2c8"]
    for col in range(2):
        cx = x - w / 4 + col * w / 2
        yy = y + h / 2
        while yy > y - h / 2 + 20:
            bw = r.uniform(w * 0.32, w * 0.46)
            dx = r.uniform(-20, 20)
            inside.append(quad([(cx - bw / 2 + dx, yy), (cx + bw / 2 + dx, yy), (cx + bw / 2 + dx, yy - 64), (cx - bw / 2 + dx, yy - 64)], r.choice(cols)))
            yy -= 66
    return inside


# Houses are low and wide, so that one standing just behind the road, seen beside the player at
# the planet's lens, keeps its roof under the top of the screen. Doors are a head above the townsfolk.
WALL, PEAK, WIN_Y, WIN_H = 1250, -2050, -700, 420

# ---------------------------------------------------------------- the scholar's house: books stacked to the windows
feat = [light_pool(-640, -700, 520, "lp1"), light_pool(640, -700, 520, "lp2")]
feat += window(-640, WIN_Y, 440, WIN_H, inside=book_stack_window(-640, WIN_Y, 440, WIN_H, 1))
feat += window(640, WIN_Y, 440, WIN_H, inside=book_stack_window(640, WIN_Y, 440, WIN_H, 2))
feat += door(0, w=560, h=1100, top=[oval(0, -1210, 110, 60, "#efe2c8", seed=21), line([(-50, -1210), (50, -1210)], width=8, color="#4f6f5d")])
rr = random.Random(9)
for bx, n in ((-1000, 6), (-880, 4), (960, 7), (-400, 3), (380, 4)):
    for k in range(n):
        bw = rr.uniform(150, 220)
        dx = rr.uniform(-20, 20)
        feat.append(quad([(bx - bw / 2 + dx, -k * 68), (bx + bw / 2 + dx, -k * 68), (bx + bw / 2 + dx, -k * 68 - 64), (bx - bw / 2 + dx, -k * 68 - 64)],
                         rr.choice(["#4f6f5d", "#9c5a5f", "#c9a65a", "#5f7891", "#7b4a5c"])))
    feat.append(blob([(bx - 110, -n * 68 + 8), (bx, -n * 68 - 40), (bx + 110, -n * 68 + 8)], ROOF_SNOW, seed=int(bx) % 17 + 2, width=8))
gab = [oval(0, -1640, 130, 130, "#6f4c2f", seed=22), oval(0, -1640, 86, 86, WARM, seed=23),
       quad([(-60, -1580), (60, -1580), (60, -1620), (-60, -1620)], "#9c5a5f"), quad([(-50, -1620), (50, -1620), (50, -1660), (-50, -1660)], "#4f6f5d")]
print(house("house_sakuin", 2500, WALL, PEAK - 150, "#9fae9a", "#8c9a87", "#6f5a6a", "#5a4858", feat, chim=chimney(760, -1600, -2100, key="c1"), gable=gab))

# ---------------------------------------------------------------- the fortune teller's: the purple curtain
PURPLE, PURPLE_DK = "#7a4f8e", "#5e3f70"
feat = [light_pool(-640, -700, 500, "lp3"), light_pool(640, -700, 500, "lp4")]
crystal = [glow(150, "#bfe0ff", 0.6, -640, -650, key="cr"), oval(-640, -640, 76, 76, "#b7d4ee", seed=31)]
feat += window(-640, WIN_Y, 400, WIN_H, glass="#f1c98f", inside=crystal, cross=False, curtain=PURPLE)
feat += window(640, WIN_Y, 400, WIN_H, glass="#f1c98f", cross=False, curtain=PURPLE)
feat += door(0, w=560, h=1100, leaf="#3f2f48", leaf_dk="#2f2238", frame="#4a2c3e",
             top=[blob([(-350, -1170), (350, -1170), (340, -460), (170, -340), (0, -460), (-170, -340), (-340, -460)], PURPLE, seed=32),
                  line([(-170, -1150), (-170, -360)], width=9, color=PURPLE_DK), line([(170, -1150), (170, -360)], width=9, color=PURPLE_DK),
                  *[oval(x, -1170, 18, 18, "#e2bb55", grain=False, width=6) for x in range(-320, 340, 80)]])
gab = [oval(0, -1600, 140, 140, "#f3e7b8", seed=33), oval(55, -1630, 122, 122, "#4a4262", seed=34, line=False),
         blob([(190, -1760), (204, -1720), (246, -1710), (210, -1690), (222, -1650), (190, -1674), (158, -1650), (170, -1690), (134, -1710), (176, -1720)], "#e2bb55", seed=35, width=6)]
feat += [line([(-1050, -1200), (-1050, -1050)], width=9), oval(-1050, -1000, 60, 80, "#f1c98f", seed=36), glow(170, WARM, 0.5, -1050, -1000, key="lt")]
print(house("house_sarianne", 2400, WALL, PEAK, "#8d6a7c", "#7a5a6a", "#4a4262", "#3a3450", feat, chim=chimney(-700, -1500, -2050, key="c2"), gable=gab))

# ---------------------------------------------------------------- the candy shop: it smells sweet from the street
PINK, PINK_DK = "#e9a1ac", "#c0707a"
jars = []
for i, x in enumerate(range(-160, 1000, 210)):
    c = ["#f2a3c0", "#9ed2e6", "#f6ee8a", "#b9e0a0", "#f6b07a", "#f2a3c0", "#9ed2e6"][i % 7]
    jars += [blob([(x - 80, -510), (x + 80, -510), (x + 86, -700), (x + 54, -736), (x - 54, -736), (x - 86, -700)], "#eaf4f6", seed=40 + i, opacity=0.92, width=8),
             blob([(x - 70, -520), (x + 70, -520), (x + 74, -650), (x - 74, -650)], c, seed=50 + i, line=False),
             rect(x - 62, -772, x + 62, -732, PINK_DK, seed=60 + i)]
jars += [line([(60, -920), (60, -790)], width=12), oval(60, -960, 56, 56, "#f2a3c0", seed=70), line([(20, -984), (100, -936)], width=9, color="#fff4f8"),
         line([(700, -920), (700, -790)], width=12), oval(700, -960, 56, 56, "#9ed2e6", seed=71), line([(660, -984), (740, -936)], width=9, color="#fff4f8")]
feat = [light_pool(400, -700, 800, "lp5")]
feat += window(420, -740, 1260, 560, glass="#ffe2b4", inside=jars, cross=False)
feat += door(-760, w=540, h=1100, leaf="#c0707a", leaf_dk="#a55c66", frame="#8f4d56")
awning = []
for k in range(9):
    x = -1180 + k * 262
    awning.append(quad([(x, -1260), (x + 262, -1260), (x + 262 + 40, -1110), (x + 40, -1110)], PINK if k % 2 == 0 else "#fff4ef"))
awning.append(blob([(-1180, -1110), (1180 + 40, -1110), (1190, -1076), (-1180, -1076)], PINK_DK, seed=72))
awning += [blob([(x - 60, -1110), (x, -1040), (x + 60, -1110)], PINK if k % 2 == 0 else "#fff4ef", seed=80 + k, width=8) for k, x in enumerate(range(-1100, 1200, 262))]
awning.append(blob([(-1200, -1280), (0, -1306), (1240, -1280), (1230, -1244), (-1200, -1244)], ROOF_SNOW, seed=73))
sign = [blob([(-560, -1880), (560, -1880), (600, -1560), (-600, -1560)], "#f6eedd", seed=74), oval(-250, -1720, 110, 86, "#f2a3c0", seed=75),
        blob([(-360, -1720), (-450, -1790), (-450, -1650)], "#f2a3c0", seed=76), blob([(-140, -1720), (-50, -1790), (-50, -1650)], "#f2a3c0", seed=77),
        oval(260, -1720, 110, 110, "#9ed2e6", seed=78), line([(205, -1775), (315, -1665)], width=16, color="#fff4f8")]
wisps = [line([(-1060, -700), (-1120, -800), (-1060, -890), (-1130, -990)], width=12, color="#f2a3c0", opacity=0.55),
         line([(-1220, -450), (-1260, -560), (-1200, -650)], width=12, color="#f2a3c0", opacity=0.55),
         line([(-420, -1000), (-470, -1100), (-410, -1190)], width=12, color="#f2a3c0", opacity=0.5)]
print(house("house_okashiya", 2500, WALL, PEAK, "#f6e0d6", "#ead0c4", "#9c5a5f", "#87494f", feat + wisps, chim=chimney(820, -1500, -2100, sweet=True, key="c3"),
            foundation="#c9a6a0", gable=awning + sign))

# ---------------------------------------------------------------- the newcomer's house, where the first morning begins
feat = [light_pool(-450, -700, 480, "lp6")]
feat += window(-450, WIN_Y, 420, WIN_H, curtain="#e8c7a0")
feat += door(450, w=560, h=1100, leaf="#6d8597", leaf_dk="#5a7082", frame="#4a5565")
feat += [quad([(110, -1210), (790, -1210), (810, -1150), (90, -1150)], "#4a5565"), blob([(90, -1220), (450, -1260), (810, -1220), (800, -1180), (100, -1180)], ROOF_SNOW, seed=81, width=8)]
print(house("house_spica", 2100, WALL, PEAK + 50, "#cdd6dc", "#b9c4cc", "#5f6f80", "#4a5565", feat, chim=chimney(-560, -1500, -1950, key="c4"),
            gable=[oval(0, -1560, 110, 110, "#4a5565", seed=82), oval(0, -1560, 72, 72, "#c8d2de", seed=83), line([(0, -1630), (0, -1490)], width=10, color="#4a5565")]))

# ---------------------------------------------------------------- the way out of town
gate = [ground_shadow(1200, 90, 0, 0, key="gs"),
        quad([(-1000, -2200), (-860, -2200), (-860, 0), (-1000, 0)], WOOD), quad([(860, -2200), (1000, -2200), (1000, 0), (860, 0)], WOOD),
        blob([(-1120, -2300), (0, -2520), (1120, -2300), (1110, -2180), (0, -2380), (-1110, -2180)], WOOD_SH, seed=91),
        blob([(-1140, -2330), (0, -2560), (1140, -2330), (1120, -2290), (0, -2500), (-1120, -2290)], SNOW, seed=92),
        oval(-930, -2230, 90, 60, SNOW, seed=93), oval(930, -2230, 90, 60, SNOW, seed=94),
        blob([(-1200, 20), (-1100, -100), (-800, -60), (-700, 20)], SNOW, seed=95), blob([(700, 20), (800, -80), (1100, -100), (1200, 20)], SNOW, seed=96),
        # the signpost: one arm points out, and there is no arm pointing back
        quad([(400, -1500), (460, -1500), (460, 0), (400, 0)], WOOD_DK),
        quad([(430, -1420), (900, -1440), (980, -1340), (900, -1250), (430, -1270)], "#c9a87a"),
        line([(520, -1350), (840, -1350)], width=10, color=WOOD_DK), line([(760, -1400), (840, -1350), (760, -1300)], width=10, color=WOOD_DK),
        blob([(420, -1520), (700, -1540), (960, -1450), (430, -1440)], SNOW, seed=97, width=8),
        line([(-930, -1800), (-760, -1800)], width=10), line([(-760, -1800), (-760, -1680)], width=6),
        oval(-760, -1620, 60, 80, WARM, seed=98), glow(240, WARM, 0.5, -760, -1620, key="gl")]
print(write(F, "gate", (-1300, -2700, 1300, 140), gate, scale=HOUSE_SCALE))

# ---------------------------------------------------------------- bare cherry trees, waiting for a spring that has not come
def cherry(name, seed):
    r = random.Random(seed)
    trunk = [ground_shadow(700, 70, 0, 0, key="ts"),
             blob([(-90, 0), (-60, -500), (-120, -900), (-40, -1000), (10, -700), (70, -1000), (140, -920), (70, -500), (100, 0)], "#6e5448", seed=seed)]
    br = []

    def branch(x, y, ang, length, depth):
        if depth == 0 or length < 60:
            return
        x2, y2 = x + length * math.cos(ang), y - length * math.sin(ang)
        br.append(line([(x, y), ((x + x2) / 2 + r.uniform(-20, 20), (y + y2) / 2), (x2, y2)], width=max(8, depth * 10), color="#6e5448"))
        br.append(line([(x, y), ((x + x2) / 2, (y + y2) / 2 - 6), (x2, y2)], width=max(3, depth * 4), color="#8a6d5e"))
        if depth <= 2:
            br.append(blob([(x2 - 40, y2), (x2, y2 - 24), (x2 + 40, y2)], SNOW, seed=int(x2) % 50 + 1, width=6, jitter=1))
        for _ in range(2):
            branch(x2, y2, ang + r.uniform(-0.7, 0.7), length * r.uniform(0.55, 0.75), depth - 1)

    branch(-60, -950, 2.2, 420, 4)
    branch(80, -950, 0.9, 420, 4)
    branch(0, -980, 1.55, 380, 4)
    # three small buds, holding on
    buds = [oval(x, y, 14, 14, "#e8b4bc", grain=False, width=5) for x, y in [(r.uniform(-500, 500), r.uniform(-1500, -1200)) for _ in range(3)]]
    return write(F, name, (-1100, -2200, 1100, 120), trunk + br + [blob([(-250, 20), (-150, -60), (150, -50), (260, 20)], SNOW, seed=seed + 5)] + buds)


import math  # noqa: E402
print(cherry("cherry_bare", 3))
print(cherry("cherry_bare_2", 8))

# ---------------------------------------------------------------- a snowy fir
fir = [ground_shadow(600, 70, 0, 0, key="fs"), quad([(-60, 0), (60, 0), (60, -300), (-60, -300)], "#6e5448")]
for k, (w, y0, y1) in enumerate([(620, -250, -900), (500, -700, -1350), (380, -1150, -1750), (240, -1550, -2050)]):
    fir.append(blob([(-w, y0), (-w * 0.5, (y0 + y1) / 2 + 80), (0, y1), (w * 0.5, (y0 + y1) / 2 + 80), (w, y0), (0, y0 + 60)], "#4f6f5d", seed=100 + k))
    fir.append(blob([(-w * 0.9, y0 - 20), (-w * 0.5, y0 - 120), (-w * 0.2, y0 - 40), (0, y0 - 140), (w * 0.3, y0 - 40), (w * 0.6, y0 - 110), (w * 0.9, y0 - 20), (0, y0 + 30)], SNOW, seed=110 + k))
fir.append(blob([(-120, -2000), (0, -2120), (120, -2000), (0, -1960)], SNOW, seed=120))
fir.append(blob([(-300, 20), (-200, -60), (200, -50), (300, 20)], SNOW, seed=121))
print(write(F, "fir", (-700, -2250, 700, 120), fir))

# ---------------------------------------------------------------- the friend's snowman by the road, and a bench
snowman = [ground_shadow(380, 60, 0, 0, key="ss"),
           oval(0, -260, 280, 250, SNOW, seed=131), flat(ellipse_pts(100, -200, 160, 160), SNOW_SH, grain=False, opacity=0.7),
           oval(0, -640, 200, 180, SNOW, seed=132), flat(ellipse_pts(70, -600, 110, 110), SNOW_SH, grain=False, opacity=0.7),
           oval(-60, -680, 16, 16, "#3a2a24", grain=False, line=False), oval(50, -690, 16, 16, "#3a2a24", grain=False, line=False),
           blob([(-10, -640), (110, -620), (-10, -600)], "#f39a3c", seed=133, width=7),
           line([(-70, -570), (0, -550), (70, -575)], width=8),
           blob([(-190, -790), (190, -790), (170, -740), (-170, -740)], "#c8573f", seed=134),
           blob([(120, -780), (200, -770), (230, -560), (160, -560)], "#c8573f", seed=135),
           blob([(-120, -800), (-100, -950), (100, -950), (120, -800)], "#5f8a5a", seed=136), oval(0, -980, 50, 46, "#efe2c8", seed=137),
           line([(-200, -440), (-380, -560), (-420, -640)], width=14, color="#6e5448"), line([(200, -440), (380, -540), (440, -520)], width=14, color="#6e5448"),
           oval(0, -380, 18, 18, "#3a2a24", grain=False, line=False), oval(0, -300, 18, 18, "#3a2a24", grain=False, line=False)]
print(write(F, "snowman", (-500, -1080, 500, 100), snowman))
bench = [ground_shadow(700, 60, 0, 0, key="bs"),
         quad([(-600, -420), (600, -420), (600, -360), (-600, -360)], WOOD), quad([(-600, -680), (600, -680), (600, -560), (-600, -560)], WOOD_SH),
         quad([(-520, -360), (-460, -360), (-460, 0), (-520, 0)], WOOD_DK), quad([(460, -360), (520, -360), (520, 0), (460, 0)], WOOD_DK),
         quad([(-520, -680), (-460, -680), (-460, -420), (-520, -420)], WOOD_DK), quad([(460, -680), (520, -680), (520, -420), (460, -420)], WOOD_DK),
         blob([(-620, -420), (0, -470), (620, -420), (600, -400), (-600, -400)], SNOW, seed=141, width=8),
         blob([(-620, -680), (0, -720), (620, -680), (600, -660), (-600, -660)], SNOW, seed=142, width=8)]
print(write(F, "bench", (-760, -800, 760, 90), bench))
fence = [ground_shadow(900, 50, 0, 0, key="fe")]
for x in range(-800, 900, 320):
    fence += [quad([(x - 40, -640), (x + 40, -640), (x + 40, 0), (x - 40, 0)], WOOD), blob([(x - 50, -640), (x, -690), (x + 50, -640)], SNOW, seed=150 + x % 97, width=7)]
fence += [quad([(-860, -500), (860, -500), (860, -440), (-860, -440)], WOOD_SH), quad([(-860, -240), (860, -240), (860, -180), (-860, -180)], WOOD_SH),
          blob([(-880, -500), (0, -530), (880, -500), (860, -486), (-860, -486)], SNOW, seed=160, width=7)]
print(write(F, "fence", (-950, -760, 950, 90), fence))

# ---------------------------------------------------------------- the morning sky, in layers
# A spring morning that has not warmed the town: low slate cloud, pale where the sun is hidden,
# far hills in the haze. The random draws of the old starry evening are kept, so that the snowfall
# drawn after it stays as it was.
sky = [raw('<defs><linearGradient id="sk" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8e9aab"/><stop offset="0.45" stop-color="#aeb8c4"/>'
           '<stop offset="0.75" stop-color="#d3d6da"/><stop offset="1" stop-color="#ece6df"/></linearGradient></defs>'
           '<rect x="0" y="0" width="14400" height="8100" fill="url(#sk)"/>')]
for i in range(90):
    x, y = rnd.uniform(0, 14400), rnd.uniform(0, 4200)
    s = rnd.uniform(10, 26)
    rnd.uniform(0.4, 0.9)
clouds = random.Random(17)
for i in range(14):
    x, y, w = clouds.uniform(-600, 14400), clouds.uniform(200, 4600), clouds.uniform(1800, 3600)
    c = clouds.choice(["#c5ccd5", "#d6dbe1", "#9fa9b6"])
    sky.append(oval(x, y, w / 2, w / 7, c, grain=False, line=False, opacity=0.55))
    sky.append(oval(x + w * 0.18, y - w / 14, w / 3.4, w / 8, c, grain=False, line=False, opacity=0.5))
for k, (y, c, op) in enumerate([(5200, "#9ea4b6", 0.55), (6000, "#b2b3c2", 0.5), (6700, "#c8c2c8", 0.45)]):
    pts = [(x, y + 260 * math.sin(x / 1700 + k) + rnd.uniform(-60, 60)) for x in range(-400, 15000, 900)]
    sky.append(Shape(smooth(pts + [(14800, 8200), (-400, 8200)], True, 0, k), c, line=False, opacity=op))
# where the sun is, behind the cloud
sky.append(raw('<defs><radialGradient id="sun"><stop offset="0" stop-color="#fbf6ea" stop-opacity="0.75"/>'
               '<stop offset="1" stop-color="#fbf6ea" stop-opacity="0"/></radialGradient></defs>'
               '<ellipse cx="11200" cy="1500" rx="2200" ry="1500" fill="url(#sun)"/>'))
print(write(F, "sky", (0, 0, 14400, 8100), sky))
snow = [oval(rnd.uniform(0, 4000), rnd.uniform(0, 4000), s, s, "#ffffff", grain=False, line=False, opacity=round(rnd.uniform(0.5, 0.95), 2))
        for s in [rnd.uniform(8, 22) for _ in range(160)]]
print(write(F, "snowfall", (0, 0, 4000, 4000), snow))
