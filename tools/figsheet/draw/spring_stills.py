"""Stills for the spring chapter: the two flashes of the newcomer's own past at the withered tree,
and the dust that glitters about her as the memory hurts."""

import random
from spring_kit import *

F = "stills/spring"
W, H = 7200, 4050
INK, PAPER, GREY, PALE, BLACK = "#1c1a1a", "#f1efe9", "#8a8680", "#d6d3cc", "#0e0d0d"
COAT, COAT_DK = "#9c5a5f", "#733c43"
FOX, FOX_DK, FOX_W = "#c8743f", "#9d5630", "#f3e6d0"
SCREEN.update({(F, "flashback1"), (F, "flashback2")})
DESC.update({
    (F, "flashback1"): "her past, a flash: a dark room on a rainy night, a phone lit on the table, the call she did not answer",
    (F, "flashback2"): "her past, a flash: a night street in the rain, the fox under a street lamp looking back at her",
})


def fb1():
    out = [raw(f'<rect width="{W}" height="{H}" fill="{BLACK}"/>'),
           # the window behind, rain on it
           poly([(4300, 500), (6400, 500), (6400, 2300), (4300, 2300)], "#2a2a2e", seed=1, color=GREY, width=16),
           polyline([(5350, 500), (5350, 2300)], width=24, color=GREY), polyline([(4300, 1400), (6400, 1400)], width=24, color=GREY)]
    rnd = random.Random(2)
    for _ in range(40):
        x, y = rnd.uniform(4340, 6360), rnd.uniform(540, 2100)
        out.append(polyline([(x, y), (x - 20, y + rnd.uniform(80, 200))], width=8, color=PALE, opacity=0.5))
    # the table and the phone, lit from its own screen
    out += [raw('<defs><radialGradient id="ph" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#e8f0f4" stop-opacity="0.55"/>'
                '<stop offset="1" stop-color="#e8f0f4" stop-opacity="0"/></radialGradient></defs>'
                f'<ellipse cx="3000" cy="2900" rx="1900" ry="700" fill="url(#ph)"/>'),
            poly([(600, 3000), (5600, 2900), (6600, 3500), (-200, 3700)], "#2e2c2c", seed=3, color=GREY, width=16),
            poly([(2500, 2960), (3500, 2900), (3640, 3120), (2600, 3190)], PAPER, seed=4, color=INK, width=16),
            poly([(2580, 2990), (3440, 2940), (3550, 3110), (2660, 3150)], "#d6e4ee", seed=5, line=False),
            # it buzzes
            polyline([(2300, 2860), (2240, 2760)], width=14, color=PALE), polyline([(2200, 2900), (2100, 2830)], width=14, color=PALE),
            polyline([(3750, 2820), (3820, 2720)], width=14, color=PALE), polyline([(3850, 2880), (3950, 2810)], width=14, color=PALE),
            # the table's legs
            polyline([(300, 3600), (320, 4100)], width=40, color=GREY), polyline([(6200, 3450), (6180, 4100)], width=40, color=GREY),
    ]
    # a chair drawn up to it, her coat over its back: the one colour
    chair = [
            polyline([(900, 1700), (860, 3300)], width=44, color=GREY), polyline([(1500, 1700), (1540, 3300)], width=44, color=GREY),
            polyline([(880, 1760), (1520, 1760)], width=40, color=GREY), polyline([(880, 2100), (1520, 2100)], width=30, color=GREY),
            poly([(840, 1680), (1180, 1600), (1560, 1680), (1600, 2000), (1480, 2060), (1200, 1960), (920, 2060), (800, 2000)], COAT, seed=7, color=INK, width=16),
            poly([(860, 1980), (940, 2040), (900, 2700), (780, 2720), (760, 2300)], COAT, seed=8, color=INK, width=16),
            poly([(1520, 1980), (1600, 2020), (1660, 2500), (1560, 2720), (1480, 2480)], COAT_DK, seed=9, color=INK, width=16),
            polyline([(1180, 1620), (1200, 1940)], width=12, color=COAT_DK)]
    out += [raw('<g transform="translate(-250 820)">' + "".join(c.svg() for c in chair) + "</g>")]
    return out


def fb2():
    out = [raw(f'<rect width="{W}" height="{H}" fill="{BLACK}"/>'),
           raw('<defs><radialGradient id="lp" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#f6f1e4" stop-opacity="0.6"/>'
               '<stop offset="1" stop-color="#f6f1e4" stop-opacity="0"/></radialGradient></defs>'
               '<ellipse cx="4700" cy="2700" rx="1700" ry="1500" fill="url(#lp)"/>'),
           # wet street and the lamp
           poly([(-100, 3000), (7300, 2900), (7300, 4100), (-100, 4100)], "#262424", seed=10, color=GREY, width=16),
           polyline([(4700, 3000), (4700, 600)], width=60, color=GREY), polyline([(4700, 600), (4500, 500)], width=40, color=GREY),
           poly([(4250, 520), (4600, 480), (4640, 640), (4270, 660)], PALE, seed=11, color=INK, width=14),
           polyflat([(4700, 3050), (4500, 4050), (4900, 4050)], PALE, seed=12, opacity=0.25)]
    rnd = random.Random(13)
    for _ in range(120):
        x, y = rnd.uniform(0, W), rnd.uniform(0, 3000)
        out.append(polyline([(x, y), (x - 30, y + rnd.uniform(120, 260))], width=7, color=PALE, opacity=0.35))
    # the fox, looking back over its shoulder
    fx, fy = 4900, 2960
    fox = [poly([(fx - 300, fy - 20), (fx - 320, fy - 260), (fx - 60, fy - 330), (fx + 220, fy - 300), (fx + 260, fy - 60), (fx + 220, fy)], FOX, seed=14, color=INK, width=16),
            poly([(fx - 300, fy - 200), (fx - 640, fy - 420), (fx - 760, fy - 300), (fx - 560, fy - 150), (fx - 330, fy - 90)], FOX, seed=15, color=INK, width=16),
            poly([(fx - 700, fy - 380), (fx - 760, fy - 300), (fx - 650, fy - 260)], FOX_W, seed=16, color=INK, width=12),
            poly([(fx + 130, fy - 280), (fx + 160, fy - 520), (fx + 360, fy - 560), (fx + 420, fy - 420), (fx + 300, fy - 300)], FOX, seed=17, color=INK, width=16),
            poly([(fx + 170, fy - 500), (fx + 150, fy - 680), (fx + 260, fy - 560)], FOX_DK, seed=18, color=INK, width=14),
            poly([(fx + 300, fy - 540), (fx + 380, fy - 700), (fx + 400, fy - 540)], FOX_DK, seed=19, color=INK, width=14),
            oval(fx + 250, fy - 440, 22, 16, INK, grain=False, line=False),
            polyline([(fx - 200, fy - 20), (fx - 210, fy + 30)], width=30), polyline([(fx - 120, fy - 20), (fx - 110, fy + 30)], width=30),
            polyline([(fx + 120, fy - 20), (fx + 130, fy + 30)], width=30), polyline([(fx + 200, fy - 20), (fx + 200, fy + 30)], width=30)]
    out += [raw(f'<g transform="translate({2 * fx} 0) scale(-1 1)">' + "".join(f.svg() for f in fox) + "</g>")]
    # her, small, in the near dark, from behind
    sx, sy = 1500, 3500
    out += [poly([(sx - 170, sy - 150), (sx - 150, sy - 600), (sx + 150, sy - 600), (sx + 170, sy - 150)], COAT, seed=20, color=INK, width=16),
            oval(sx, sy - 720, 140, 150, "#3a2a24", seed=21, color=INK, width=16),
            polyline([(sx - 60, sy - 150), (sx - 60, sy)], width=40), polyline([(sx + 60, sy - 150), (sx + 60, sy)], width=40)]
    return out


save(F, "flashback1", (0, 0, W, H), fb1())
save(F, "flashback2", (0, 0, W, H), fb2())


def dust():
    rnd = random.Random(30)
    out = []
    for _ in range(60):
        x, y, r = rnd.gauss(0, 260), rnd.uniform(-1150, -100), rnd.uniform(5, 16)
        out.append(oval(x, y, r, r, rnd.choice(["#fff7d6", "#f4d98a", "#ffffff"]), grain=False, line=False, opacity=rnd.uniform(0.5, 1)))
    for _ in range(8):
        x, y = rnd.gauss(0, 240), rnd.uniform(-1100, -200)
        out.append(blob([(x, y - 40), (x + 9, y - 9), (x + 40, y), (x + 9, y + 9), (x, y + 40), (x - 9, y + 9), (x - 40, y), (x - 9, y - 9)], "#fff7d6", seed=31, width=5))
    return out


DESC[("spring", "kona")] = "glittering dust about the newcomer as the memory hurts at the withered tree"
save("spring", "kona", (-600, -1200, 600, 0), dust())
