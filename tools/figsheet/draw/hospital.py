"""The hospital room long ago, at night, where the caretaker's small brother waits: its wall and
floor, the window, the bed, the bedside table, the chair nobody sits on, the clock; and the boy
himself, tucked under his blanket, lying asleep or sitting up against his pillow.

The room is drawn for the hospital's lens (about 235 reference pixels to the world unit). The wall
(11 x 3.2 units) stands at the floor's far edge, 1.5 behind its centre; the floor (11 x 3, drawn from
above, its top edge at the wall) lies flat; the furniture stands 1 behind the floor's centre, well
behind where she walks. Things on the wall are drawn at the floor's own x, so they line up with the
furniture the scene stands in front of them: the window at -1.9, the bed from 0.25 to 2.25 with its
head to the right, the table at 2.75.

The light: a cold blue night through the window on the left, and a small lamp on the bedside table
that warms the wall and floor round the head of the bed.

    python3 tools/figsheet/draw/hospital.py
"""

import math
import random
from spring_kit import *

H = "ending/hospital"

NIGHT_WALL, NIGHT_WALL_DK, TILE, TILE_DK = "#9aa6ad", "#84919a", "#b4bdb8", "#98a39f"
FLOOR_C, FLOOR_LN = "#7d8784", "#6a7471"
WARM = "#ffd98a"
ENAMEL, ENAMEL_DK = "#e4e2d8", "#c3c2b8"
SHEET, SHEET_DK = "#f2f0e8", "#d3d4cc"
BLANKET, BLANKET_DK, BLANKET_STAR = "#8fb0c9", "#7697b0", "#f3e7c4"
PYJAMA, PYJAMA_DK, STRIPE = "#dfe9ef", "#c0cfd9", "#8fb0c9"
SKIN, SKIN_SH, CHEEK, HAIR, HAIR_DK = "#f6e4d4", "#ead0bc", "#f0b4a8", "#8a6446", "#6f4f36"
WOOD, WOOD_DK, WOOD_HI = "#a57c55", "#87623f", "#bf976d"
SKY, SKY_LT = "#2f3d5e", "#46567a"

W2 = 5500   # half the wall's and floor's width


def vgrad(x0, y0, x1, y1, stops, gid):
    s = "".join(f'<stop offset="{o}" stop-color="{c}" stop-opacity="{a}"/>' for o, c, a in stops)
    return raw(f'<defs><linearGradient id="{gid}" x1="0" y1="0" x2="0" y2="1">{s}</linearGradient></defs>'
               f'<rect x="{x0}" y="{y0}" width="{x1 - x0}" height="{y1 - y0}" fill="url(#{gid})"/>')


# ---- the wall -------------------------------------------------------------------------------------

def door(x):
    """The door she never uses, at the left end: wired glass, the corridor's light under it."""
    out = [poly([(x - 520, 0), (x - 520, -2150), (x + 520, -2150), (x + 520, 0)], "#7f8c86", seed=301, width=14),
           poly([(x - 440, -8), (x - 440, -2070), (x + 440, -2070), (x + 440, -8)], "#c8c3b2", seed=302),
           poly([(x - 250, -1900), (x + 250, -1900), (x + 250, -1300), (x - 250, -1300)], "#e8dfb8", seed=303),
           light_pool(x, -1600, 320, 360, "#fff4cc", 0.35, "dg")]
    for i in range(1, 5):
        out.append(line([(x - 250, -1900 + 120 * i), (x + 250, -1900 + 120 * i)], width=4, color="#9e9886", opacity=0.7))
        out.append(line([(x - 250 + 100 * i, -1900), (x - 250 + 100 * i, -1300)], width=4, color="#9e9886", opacity=0.7))
    out += [poly([(x - 360, -1100), (x + 360, -1100), (x + 360, -260), (x - 360, -260)], None, seed=304, width=8),
            oval(x + 340, -1050, 40, 40, "#d8c27a", seed=305, width=9),
            line([(x + 340, -1050), (x + 240, -1050)], width=18, color=INK),
            polyflat([(x - 440, -20), (x + 440, -20), (x + 520, 0), (x - 520, 0)], "#fff2c0", seed=306, opacity=0.7)]
    return out


def drawing(x, y, seed):
    """His crayon drawing pinned up: two boys under a big star, one taller, holding hands."""
    out = [poly([(x - 260, y - 200), (x + 260, y - 190), (x + 250, y + 200), (x - 250, y + 190)], "#fbf6e6", seed=seed, width=9),
           oval(x, y - 210, 14, 14, "#d0574a", seed=seed + 1, width=6)]
    rnd = random.Random(seed)
    pts = []
    for i in range(10):
        a = math.radians(-90 + 36 * i)
        r = 80 if i % 2 == 0 else 34
        pts.append((x + 120 + r * math.cos(a), y - 90 + r * math.sin(a)))
    out.append(blob(pts, "#f2c84a", seed=seed + 2, width=6, grain=False))
    for bx, h, col in ((x - 130, 200, "#5e7fb0"), (x - 30, 140, "#c0594f")):
        out += [oval(bx, y + 150 - h, 30, 32, "#f3d9c0", seed=seed + 3, width=6, grain=False),
                line([(bx, y + 180 - h), (bx, y + 130)], width=14, color=col),
                line([(bx - 12, y + 130), (bx - 20, y + 180)], width=8, color=INK), line([(bx + 12, y + 130), (bx + 20, y + 180)], width=8, color=INK)]
    out.append(line([(x - 118, y + 10), (x - 42, y + 40)], width=8, color=INK))
    out.append(line([(x - 240, y + 180), (x + 240, y + 176)], width=10, color="#7fae5e", opacity=0.8))
    return out


def calendar(x, y, seed):
    """A calendar, every day up to this one crossed off."""
    out = [poly([(x - 190, y - 240), (x + 190, y - 240), (x + 190, y + 240), (x - 190, y + 240)], "#f7f3e6", seed=seed, width=9),
           poly([(x - 190, y - 240), (x + 190, y - 240), (x + 190, y - 140), (x - 190, y - 140)], "#c46a5a", seed=seed + 1, width=9),
           oval(x, y - 262, 12, 12, INK, line=False, grain=False)]
    for r in range(5):
        for c in range(6):
            cx, cy = x - 150 + 60 * c, y - 90 + 66 * r
            if r * 6 + c < 22:
                out += [line([(cx - 16, cy - 16), (cx + 16, cy + 16)], width=6, color="#b0574a"), line([(cx + 16, cy - 16), (cx - 16, cy + 16)], width=6, color="#b0574a")]
            else:
                out.append(oval(cx, cy, 8, 8, "#b9b2a0", line=False, grain=False))
    return out


def crane(x, y, color, seed, s=1.0):
    """A folded paper crane, side on: its body, the two wings raised, neck and tail."""
    return [poly([(x - 70 * s, y), (x, y - 20 * s), (x + 70 * s, y), (x, y + 26 * s)], color, seed=seed, width=6, step=30),
            poly([(x - 10 * s, y - 10 * s), (x - 50 * s, y - 80 * s), (x + 20 * s, y - 14 * s)], color, seed=seed + 1, width=6, step=30),
            line([(x + 60 * s, y), (x + 96 * s, y - 50 * s), (x + 110 * s, y - 44 * s)], width=7),
            line([(x - 60 * s, y), (x - 96 * s, y - 34 * s)], width=7)]


def cranes(x, top, n, seed):
    """A string of paper cranes hanging from the rail, as children in hospital are given."""
    cols = ["#e89a9a", "#f2d27a", "#9fc7e0", "#a8d0a0", "#d8a8d8", "#f4b080"]
    out = [line([(x, top), (x + 6, top + 150 * n + 60)], width=4, color="#7a6a5a")]
    for i in range(n):
        out += crane(x + 3, top + 120 + 150 * i, cols[(i + seed) % len(cols)], seed + 10 * i, 0.9)
    return out


def shelf_things(x, y):
    """A little shelf over the bedside: picture books, a jar of folded paper stars, a wooden horse."""
    out = [poly([(x - 450, y), (x + 450, y), (x + 450, y + 50), (x - 450, y + 50)], WOOD, seed=600),
           line([(x - 380, y + 50), (x - 340, y + 150)], width=14, color=WOOD_DK), line([(x + 380, y + 50), (x + 340, y + 150)], width=14, color=WOOD_DK)]
    bx = x - 420
    for i, (w, h, c) in enumerate(((70, 260, "#c0594f"), (60, 230, "#5e7fb0"), (80, 280, "#e0b040"), (64, 240, "#7fae5e"))):
        out.append(poly([(bx, y), (bx + w, y), (bx + w, y - h), (bx, y - h)], c, seed=610 + i, width=8, step=40))
        bx += w + 6
    jx = x + 20
    out += [poly([(jx - 110, y), (jx + 110, y), (jx + 120, y - 230), (jx - 120, y - 230)], "#dfeaf0", seed=620, width=8, opacity=0.9),
            poly([(jx - 100, y - 230), (jx + 100, y - 230), (jx + 100, y - 280), (jx - 100, y - 280)], "#c8a060", seed=621, width=8)]
    rnd = random.Random(622)
    for i in range(14):
        out.append(star(jx + rnd.uniform(-80, 80), y - rnd.uniform(30, 190), 24, rnd.choice(["#f2c84a", "#e89a9a", "#9fc7e0", "#f4ead2"]), seed=623 + i, rot=rnd.uniform(0, 60)))
    hx = x + 300
    out += [blob([(hx - 100, y - 100), (hx - 90, y - 170), (hx + 60, y - 180), (hx + 90, y - 110), (hx + 60, y - 90)], "#c99668", seed=640, width=8),
            blob([(hx + 50, y - 170), (hx + 70, y - 260), (hx + 130, y - 250), (hx + 110, y - 170)], "#c99668", seed=641, width=8),
            line([(hx - 80, y - 100), (hx - 80, y)], width=12), line([(hx + 60, y - 100), (hx + 60, y)], width=12),
            poly([(hx - 140, y - 10), (hx + 120, y - 10), (hx + 130, y), (hx - 150, y)], WOOD_DK, seed=642, width=6)]
    return out


def wall():
    out = [raw(f'<rect x="-{W2}" y="-3200" width="{2 * W2}" height="3200" fill="{NIGHT_WALL}"/>'), raw(f'<rect x="-{W2}" y="-3200" width="{2 * W2}" height="3200" fill="url(#grain)"/>'),
           # the tiled lower wall and its rail
           raw(f'<rect x="-{W2}" y="-900" width="{2 * W2}" height="900" fill="{TILE}"/>')]
    for x in range(-W2, W2 + 1, 300):
        out.append(line([(x, -900), (x, 0)], width=5, color=TILE_DK, opacity=0.8))
    for y in (-600, -300):
        out.append(line([(-W2, y), (W2, y)], width=5, color=TILE_DK, opacity=0.8))
    out += [poly([(-W2, -960), (W2, -960), (W2, -880), (-W2, -880)], "#c4c8bc", jitter=2, seed=311),
            line([(-W2, -3190), (W2, -3190)], width=24, color=NIGHT_WALL_DK),
            # the night dims the wall toward the ceiling and the ends
            vgrad(-W2, -3200, W2, -1200, [(0, "#1d2436", 0.55), (1, "#1d2436", 0)], "wd")]
    out += door(-3350)
    out += drawing(1400, -1750, 330)
    out += calendar(-700, -1500, 340)
    out += cranes(-1080, -2700, 6, 0) + cranes(-300, -2700, 5, 3)
    out += shelf_things(2700, -1500)
    out += [
            # lamplight round the bedside, over everything on the wall
            light_pool(2700, -900, 1700, 1200, WARM, 0.42, "wl"),
            # the window's cold light on the wall beside it
            light_pool(-1900, -1500, 1100, 1100, "#b8cce8", 0.18, "wn")]
    out += [raw(f'<defs><linearGradient id="we" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#141824" stop-opacity="0.5"/>'
                f'<stop offset="0.18" stop-color="#141824" stop-opacity="0"/><stop offset="0.85" stop-color="#141824" stop-opacity="0"/>'
                f'<stop offset="1" stop-color="#141824" stop-opacity="0.45"/></linearGradient></defs>'
                f'<rect x="-{W2}" y="-3200" width="{2 * W2}" height="3200" fill="url(#we)"/>'),
            line([(-W2, -8), (W2, -8)], width=14)]
    return out


save(H, "wall", (-W2, -3200, W2, 0), wall(),
     desc="the wall at night: tiled below a rail, a door at the left with the corridor's light in its glass, the calendar, strings of paper cranes, "
          "his drawing of two brothers under a star, a shelf of books, paper stars and a wooden horse, the lamplight round the bedside")


# ---- the floor ------------------------------------------------------------------------------------

def floor():
    out = [raw(f'<rect x="-{W2}" y="-1500" width="{2 * W2}" height="3000" fill="{FLOOR_C}"/>'), raw(f'<rect x="-{W2}" y="-1500" width="{2 * W2}" height="3000" fill="url(#grain)"/>')]
    for x in range(-W2, W2 + 1, 500):
        out.append(line([(x, -1500), (x + 30, 1500)], width=6, color=FLOOR_LN, opacity=0.7))
    for y in range(-1500, 1501, 500):
        out.append(line([(-W2, y), (W2, y)], width=6, color=FLOOR_LN, opacity=0.7))
    # the window's light laid on the floor, and the lamp's pool
    out += [polyflat([(-2500, -1500), (-1300, -1500), (-900, -200), (-2300, -200)], "#c8d8f0", seed=360, opacity=0.16),
            light_pool(2500, -900, 2000, 900, WARM, 0.38, "fl"),
            vgrad(-W2, -1500, W2, 1500, [(0, "#20242c", 0.5), (0.35, "#20242c", 0), (0.8, "#20242c", 0), (1, "#20242c", 0.35)], "fd"),
            raw(f'<defs><linearGradient id="fe" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#141824" stop-opacity="0.55"/>'
                f'<stop offset="0.18" stop-color="#141824" stop-opacity="0"/><stop offset="0.85" stop-color="#141824" stop-opacity="0"/>'
                f'<stop offset="1" stop-color="#141824" stop-opacity="0.45"/></linearGradient></defs>'
                f'<rect x="-{W2}" y="-1500" width="{2 * W2}" height="3000" fill="url(#fe)"/>')]
    return out


save(H, "floor", (-W2, -1500, W2, 1500), floor(),
     desc="the floor, grey-green linoleum tiles seen from above, the window's light and the lamp's pool on it; lies flat (11 × 3)")


# ---- the window, clock and furniture ----------------------------------------------------------------

def window():
    """A sash window over a radiator, its curtains drawn back: a clear night, a moon, the town's far lights."""
    x0, x1, y0, y1 = -480, 480, -1700, -760
    rnd = random.Random(370)
    out = [ground_shadow(520, 60, cy=-10, op=0.25, gid="ws"),
           # the radiator under it
           poly([(-420, -40), (-420, -560), (420, -560), (420, -40)], "#d9dbd2", seed=371)]
    for i in range(9):
        rx = -360 + 90 * i
        out.append(poly([(rx - 28, -80), (rx - 28, -520), (rx + 28, -520), (rx + 28, -80)], "#e6e7df", seed=372 + i, width=7))
    out += [line([(-380, -20), (-380, -40)], width=22), line([(380, -20), (380, -40)], width=22),
            # the frame and the sky
            poly([(x0 - 70, y0 - 70), (x1 + 70, y0 - 70), (x1 + 70, y1 + 40), (x0 - 70, y1 + 40)], "#ecebe2", seed=380, width=14),
            poly([(x0, y0), (x1, y0), (x1, y1), (x0, y1)], SKY, seed=381),
            vgrad(x0, y0, x1, y1, [(0, "#1c2644", 0.8), (1, SKY_LT, 0.6)], "wsky")]
    for i in range(22):
        sx, sy = rnd.uniform(x0 + 30, x1 - 30), rnd.uniform(y0 + 30, y1 - 200)
        out.append(oval(sx, sy, rnd.uniform(5, 10), rnd.uniform(5, 10), "#fff6d8", line=False, grain=False, opacity=rnd.uniform(0.5, 1)))
    out += [light_pool(250, -1480, 180, 180, "#fff4c8", 0.5, "mg"),
            blob([(250, -1560), (190, -1530), (170, -1470), (200, -1410), (260, -1392), (220, -1450), (222, -1520)], "#fbf1c8", seed=382, width=8),
            # the town asleep beyond: roofs and one lit window
            polyflat([(x0, y1), (x0, -900), (-330, -930), (-320, -980), (-200, -1010), (-90, -960), (40, -940), (60, -1000), (200, -990),
                      (220, -930), (x1, -910), (x1, y1)], "#1f2a40", seed=383),
            poly([(-140, -900), (-100, -900), (-100, -860), (-140, -860)], "#ffd77a", seed=384, line=False),
            poly([(150, -920), (180, -920), (180, -890), (150, -890)], "#ffd77a", seed=385, line=False),
            # glazing bars and the sill
            line([(0, y0), (0, y1)], width=22, color="#ecebe2"), line([(x0, -1230), (x1, -1230)], width=22, color="#ecebe2"),
            line([(0, y0), (0, y1)], width=WEIGHT), line([(x0, -1230), (x1, -1230)], width=WEIGHT),
            poly([(x0, y0), (x1, y0), (x1, y1), (x0, y1)], None, seed=381),
            poly([(x0 - 120, y1 + 30), (x1 + 120, y1 + 30), (x1 + 100, y1 + 100), (x0 - 100, y1 + 100)], "#e2e0d4", seed=386)]
    # curtains drawn back to either side, tied
    for sx in (-1, 1):
        xa = sx * (x1 + 40)
        out += [blob([(xa - sx * 60, y0 - 110), (xa + sx * 200, y0 - 110), (xa + sx * 160, -1200), (xa + sx * 220, -700), (xa + sx * 10, -700), (xa + sx * 70, -1200)],
                     "#b9c9b6", seed=390 + (sx > 0), width=WEIGHT),
                line([(xa + sx * 60, y0 - 80), (xa + sx * 110, -1200), (xa + sx * 100, -720)], width=6, color="#97a994"),
                line([(xa + sx * 40, -1210), (xa + sx * 190, -1190)], width=12, color="#8f7a5a")]
    out += [line([(x0 - 300, y0 - 120), (x1 + 300, y0 - 120)], width=16, color="#8f8f88"), line([(x0 - 300, y0 - 120), (x1 + 300, y0 - 120)], width=5, color=INK)]
    return out


save(H, "window", (-800, -1900, 800, 60), window(),
     desc="the window over its radiator, curtains tied back: a clear night, a moon, the town asleep below")

save(H, "clock", (-210, -420, 210, 0),
     [oval(0, -210, 190, 190, "#f6f1e4", seed=1, width=14), oval(0, -210, 150, 150, "#fbf7ec", seed=2, line=False)]
     + [line([(math.sin(a) * 140, -210 - math.cos(a) * 140), (math.sin(a) * 165, -210 - math.cos(a) * 165)], width=10) for a in [i * math.pi / 6 for i in range(12)]]
     + [line([(0, -210), (0, -340)], width=10), line([(0, -210), (80, -170)], width=14), line([(0, -210), (-40, -90)], width=4, color="#c0574a"),
        oval(0, -210, 14, 14, INK, grain=False, line=False)],
     desc="the wall clock whose ticking she hears in the dark")


def bed():
    """An iron bed, its head to the right: enamelled frame, castors, a thick white mattress and pillow."""
    out = [ground_shadow(1000, 90, cy=-20, op=0.32, gid="bs")]
    # the head and foot ends
    for x0, x1, top, seed in ((820, 950, -1040, 401), (-950, -830, -780, 402)):
        out += [line([(x0, -30), (x0, top + 60)], width=34, color=ENAMEL), line([(x1, -30), (x1, top + 60)], width=34, color=ENAMEL),
                line([(x0, -30), (x0, top + 60)], width=WEIGHT), line([(x1, -30), (x1, top + 60)], width=WEIGHT)]
        out.append(poly([(x0 - 30, top + 70), (x0 - 10, top), (x1 + 10, top), (x1 + 30, top + 70)], ENAMEL, seed=seed))
        for k in range(1, 3):
            bx = x0 + (x1 - x0) * k / 3
            out.append(line([(bx, top + 60), (bx, -480)], width=10, color=ENAMEL_DK))
    # the frame rail and castors
    out += [poly([(-900, -420), (900, -420), (900, -330), (-900, -330)], ENAMEL, seed=403),
            oval(-890, -20, 36, 36, "#5b5650", seed=404, width=8), oval(890, -20, 36, 36, "#5b5650", seed=405, width=8),
            line([(-890, -330), (-890, -50)], width=18, color=ENAMEL), line([(890, -330), (890, -50)], width=18, color=ENAMEL),
            line([(-890, -330), (-890, -50)], width=6), line([(890, -330), (890, -50)], width=6),
            # the mattress and sheet
            poly([(-880, -600), (860, -600), (870, -420), (-870, -420)], SHEET, seed=406),
            flat([(-870, -470), (870, -470), (870, -420), (-870, -420)], SHEET_DK, seed=407),
            # the pillow at the head, against the bars
            blob([(440, -600), (470, -700), (620, -740), (790, -720), (830, -640), (800, -590), (600, -585)], "#fbfaf4", seed=408),
            line([(520, -690), (600, -660)], width=6, color=SHEET_DK), line([(680, -705), (740, -660)], width=6, color=SHEET_DK)]
    return out


save(H, "bed", (-1000, -1100, 1000, 60), bed(),
     desc="the iron hospital bed, its head to the right, pillow against the head rail; the boy and his blanket lie in it")


def table():
    """The bedside table: a small lamp lit, his note under a glass of water, a folded paper star."""
    out = [ground_shadow(320, 50, cy=-10, op=0.3, gid="ts"),
           light_pool(-100, -850, 400, 380, WARM, 0.5, "tg"),
           poly([(-270, -30), (-270, -560), (270, -560), (270, -30)], WOOD, seed=410),
           poly([(-300, -600), (300, -600), (300, -550), (-300, -550)], WOOD_HI, seed=411),
           line([(-270, -300), (270, -300)], width=8, color=WOOD_DK),
           oval(0, -430, 26, 20, "#d8c27a", seed=412, width=7), oval(0, -170, 26, 20, "#d8c27a", seed=413, width=7),
           # the lamp
           poly([(-150, -600), (-70, -600), (-90, -640), (-130, -640)], "#6f6a5c", seed=414),
           line([(-110, -640), (-110, -790)], width=12, color="#6f6a5c"),
           poly([(-230, -780), (10, -780), (-50, -930), (-170, -930)], "#f5dc9a", seed=415),
           flat([(-200, -790), (-20, -790), (-60, -900), (-150, -900)], "#fff0c0", seed=416),
           # the note, and the glass on it
           poly([(20, -605), (250, -598), (240, -622), (30, -630)], "#fbf7ea", seed=417, width=7),
           line([(60, -614), (200, -610)], width=4, color="#8a7a6a"),
           poly([(140, -620), (220, -620), (230, -760), (130, -760)], "#dfeaf0", seed=418, width=8, opacity=0.85),
           flat([(145, -630), (215, -630), (222, -700), (138, -700)], "#bcd4e2", seed=419),
           # a paper star he folded
           star(-190, -630, 40, "#f2c84a", seed=420)]
    return out


save(H, "table", (-520, -1250, 420, 60), table(),
     desc="the bedside table: the lamp lit, his note under a glass of water, a paper star")


def chair():
    """The visitor's chair by the bed, empty."""
    return [ground_shadow(260, 45, cy=-10, op=0.28, gid="cs"),
            line([(-200, -20), (-190, -470)], width=26, color=WOOD_DK), line([(170, -20), (180, -470)], width=26, color=WOOD_DK),
            line([(-200, -20), (-190, -470)], width=8), line([(170, -20), (180, -470)], width=8),
            poly([(-250, -470), (230, -470), (250, -530), (-230, -530)], WOOD, seed=430),
            line([(-220, -530), (-230, -1000)], width=30, color=WOOD), line([(200, -530), (210, -1000)], width=30, color=WOOD),
            line([(-220, -530), (-230, -1000)], width=9), line([(200, -530), (210, -1000)], width=9),
            poly([(-250, -1000), (230, -1000), (230, -860), (-250, -860)], WOOD_HI, seed=431),
            poly([(-240, -760), (220, -760), (220, -700), (-240, -700)], WOOD, seed=432)]


save(H, "chair", (-300, -1060, 300, 60), chair(), desc="the visitor's chair by the bed, empty")


# ---- the boy --------------------------------------------------------------------------------------

# Drawn where he lies in the bed: the figure's origin is on the floor under his hips, which sit on
# the mattress 0.6 up, 0.55 right of the bed's centre; the bed runs from -1.55 to 0.45 and its
# pillow lies round x 0.15.
boy = Figure("ending/boy", "オットー, the caretaker's small brother, tucked up in a hospital bed long ago: pale, sleepy, patient.",
             pictures="../ending/boy")
P = boy.picture
MAT = -600          # the mattress top in his frame

# Lying asleep: only his head shows, on the pillow, the blanket to his chin.
HEAD_LIE = [oval(170, -745, 140, 125, SKIN, rot=-14, seed=501),
            blob([(60, -820), (120, -880), (220, -890), (310, -830), (330, -740), (300, -660), (270, -700), (240, -780), (160, -810), (100, -790)], HAIR, seed=502),
            line([(250, -850), (290, -826)], width=6, color=HAIR_DK),
            oval(96, -700, 26, 16, CHEEK, line=False, grain=False, opacity=0.7),
            line([(112, -662), (136, -666)], width=6)]
lying = P("lying", (0, -910, 350, -590), HEAD_LIE + [line([(90, -742), (130, -734)], width=8), line([(170, -730), (210, -722)], width=8)])
lying_open = boy.swap(lying, "lying_open", HEAD_LIE + [oval(110, -742, 13, 16, INK, grain=False, line=False), oval(190, -728, 13, 16, INK, grain=False, line=False)])

# Sitting up: pyjamas, a pale face, soft brown hair.
body = P("body", (-200, -900, 200, -560), [
    blob([(-150, -560), (-165, -760), (-120, -860), (-40, -885), (40, -885), (120, -860), (165, -760), (150, -560)], PYJAMA, seed=510)]
    + [line([(x, -870 + abs(x) * 0.1), (x * 1.05, -580)], width=9, color=STRIPE, opacity=0.8) for x in (-100, -30, 40, 110)]
    + [blob([(-60, -884), (0, -830), (60, -884), (30, -900), (-30, -900)], "#ffffff", seed=511, width=8),
       line([(0, -830), (0, -600)], width=6, color=PYJAMA_DK),
       oval(0, -780, 10, 10, "#ffffff", seed=512, width=5), oval(0, -700, 10, 10, "#ffffff", seed=513, width=5)])


def head_pic(name, shift=0):
    """His head; shift turns the face a little toward her (to our left)."""
    s = shift
    return P(name, (-170, -1200, 170, -860), [
        oval(0, -1010, 140, 150, SKIN, seed=520),
        flat([(-130 - s * 0.2, -980), (-100, -900), (-40, -878), (-110, -940)], SKIN_SH, seed=521),
        blob([(-150, -990), (-150, -1100), (-80, -1170), (20, -1182), (120, -1150), (160, -1060), (150, -980), (110, -1060), (30 + s, -1080),
              (-60 + s, -1060), (-110, -1020)], HAIR, seed=522),
        line([(10, -1180), (40, -1210), (70, -1200)], width=8, color=HAIR_DK),
        line([(-40 + s, -1080), (-10 + s, -1050)], width=6, color=HAIR_DK),
        oval(-136 + s * 0.3, -985, 15, 24, SKIN, seed=523), oval(136 + s * 0.3, -985, 15, 24, SKIN, seed=524)])


head = head_pic("head")
head_l = boy.swap(head, "head_l", head_pic("tmp_l", -40).shapes)
del boy.pictures["tmp_l"]


def eyes_pic(name, dx=0, dy=0, kind="open"):
    out = []
    for x in (-52, 52):
        ex, ey = x + dx, -1000 + dy
        if kind == "open":
            out += [oval(ex, ey, 15, 19, INK, grain=False, line=False), oval(ex + 5, ey - 7, 5, 5, "#ffffff", grain=False, line=False),
                    line([(ex - 22, ey - 30), (ex + 18, ey - 34)], width=5, color=HAIR_DK)]
        else:
            out += [line([(ex - 22, ey), (ex, ey + 8), (ex + 22, ey)], width=8)]
    out += [oval(-80 + dx * 0.5, -948, 28, 16, CHEEK, line=False, grain=False, opacity=0.65), oval(80 + dx * 0.5, -948, 28, 16, CHEEK, line=False, grain=False, opacity=0.65)]
    return P(name, (-130, -1050, 130, -930), out)


eyes_open = eyes_pic("eyes_open")
eyes_closed = boy.swap(eyes_open, "eyes_closed", eyes_pic("tmp_c", kind="closed").shapes)
eyes_side = boy.swap(eyes_open, "eyes_side", eyes_pic("tmp_s", dx=-34).shapes)
eyes_up = boy.swap(eyes_open, "eyes_up", eyes_pic("tmp_u", dy=-14).shapes)
for t in ("tmp_c", "tmp_s", "tmp_u"):
    del boy.pictures[t]
mouth = P("mouth", (-50, -945, 50, -905), [line([(-20, -926), (0, -918), (20, -926)], width=7)])
mouth_side = boy.swap(mouth, "mouth_side", [line([(-56, -926), (-36, -918), (-16, -926)], width=7)])


def blanket_shapes(up):
    """His blanket over him, turned down at the top over the sheet: to the chin when he lies, at his
    lap when he sits. It runs to the bed's foot and hangs a little over the mattress' side."""
    top = -680 if up else -640
    edge = 70 if up else 190
    body_ = [(-1460, -430), (-1480, top + 40), (-1300, top), (-900, top - 40), (-600, top - 70), (-380, top - 40), (-150, top - 10), (edge, top + 10),
             (edge + 30, -560), (edge + 10, -430)]
    out = [blob(body_, BLANKET, seed=540 + up, jitter=3)]
    rnd = random.Random(545)
    for i in range(9):
        sx, sy = -1350 + 160 * i + rnd.uniform(-30, 30), -520 - rnd.uniform(0, 60) - (40 if i % 2 else 0)
        # woven in, not stuck on: the blanket's stars have no outline
        woven = star(sx, sy, 30, BLANKET_STAR, seed=546 + i, rot=rnd.uniform(-20, 20))
        woven.line = False
        out.append(woven)
    out += [flat([(-1460, -470), (edge + 10, -470), (edge + 10, -430), (-1460, -430)], BLANKET_DK, seed=555),
            line([(-600, top - 60), (-520, -520)], width=6, color=BLANKET_DK), line([(-950, top - 30), (-1000, -520)], width=6, color=BLANKET_DK),
            # the sheet folded back over its top
            blob([(-150, top - 20), (edge + 20, top - 4), (edge + 30, top + 60), (-170, top + 50)], SHEET, seed=557, width=9)]
    return out


blanket = P("blanket", (-1500, -800, 260, -400), blanket_shapes(False))
blanket_up = boy.swap(blanket, "blanket_up", blanket_shapes(True))

hands = P("hands", (-170, -700, 130, -590), [
    blob([(-150, -650), (-60, -668), (-50, -620), (-140, -606)], PYJAMA, seed=560, width=9),
    oval(-30, -640, 34, 28, SKIN, seed=561, width=9),
    blob([(110, -650), (30, -668), (20, -622), (100, -606)], PYJAMA, seed=562, width=9),
    oval(0, -618, 30, 24, SKIN, seed=563, width=9)])

v = boy.view("front")
v.part("lying", (170, -745), lying)
v.part("body", (0, MAT), body)
v.part("head", (0, -880), head, parent="body")
v.part("eyes", (0, -990), eyes_open, parent="head")
v.part("mouth", (0, -922), mouth, parent="head")
v.part("blanket", (-500, -600), blanket)
v.part("hands", (0, -630), hands)

LIE = {"lying": {"hidden": False}, "body": {"hidden": True}, "head": {"hidden": True}, "eyes": {"hidden": True}, "mouth": {"hidden": True},
       "hands": {"hidden": True}, "blanket": {"picture": blanket_up}}
SIT = {"lying": {"hidden": True}, "body": {"hidden": False, "rot": 0}, "head": {"hidden": False, "rot": 0, "picture": head}, "eyes": {"hidden": False},
       "mouth": {"hidden": False, "picture": mouth}, "hands": {"hidden": False}, "blanket": {"picture": blanket}}

boy.state("stop", "front", {0: merge(LIE, {"lying": {"picture": lying}}), 2: {"blanket": {"sy": 1.0}}, 1: {"blanket": {"sy": 1.012}}},
          length=2, loop=True, ease="smooth", comment="asleep under his blanket, only his head on the pillow; breathing")
boy.state("okiru", "front", {
    0: merge(LIE, {"lying": {"picture": lying}}),
    0.35: {"lying": {"picture": lying_open}},
    0.7: merge(SIT, {"body": {"rot": -40}, "hands": {"hidden": True}, "eyes": {"picture": eyes_open}}),
    1.3: {"body": {"rot": 0}},
    1.31: {"hands": {"hidden": False}}}, ease="smooth", comment="wakes, and sits up against his pillow, his blanket at his lap")
boy.state("hurimuki", "front", {
    0: merge(SIT, {"head": {"picture": head_l}, "eyes": {"picture": eyes_side}, "mouth": {"picture": mouth_side}}),
    0.4: {"head": {"rot": 5}}, 2.4: {"head": {"rot": 3}}}, loop=True, ease="smooth", comment="turns his face to her")
boy.state("uemiru", "front", {
    0: merge(SIT, {"eyes": {"picture": eyes_up}}), 0.6: {"head": {"rot": -7}, "body": {"rot": -3}}, 3: {"head": {"rot": -6}, "body": {"rot": -3}}},
    loop=True, ease="smooth", comment="looks up at the ceiling")
boy.state("close_eye", "front", {
    0: merge(SIT, {"eyes": {"picture": eyes_closed}}), 1.2: {"body": {"rot": -8}, "head": {"rot": -6}}, 2.4: {"body": {"rot": -10}, "head": {"rot": -8}}},
    loop=True, ease="smooth", comment="sleepy, eyes shut, sinking back into his pillow")
boy.write(RES)

write_readme(H, "The hospital room", "The room long ago where the caretaker's brother waits. Drawn by `tools/figsheet/draw/hospital.py`.",
             [("ending/boy", "オットー under his blanket in the bed", "`stop`, `okiru`, `hurimuki`, `uemiru`, `close_eye`")])
