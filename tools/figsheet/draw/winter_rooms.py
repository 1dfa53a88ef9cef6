"""The back walls and floors of the two rooms under Otto's hole: the room with the old desk and the
cave past it (its wall 3.4 units tall). Each reaches well past the room's things on either side, and each floor runs on
towards the camera into the dark, so that the view stays filled wherever she walks the floor.

A wall is 12.8 x 2.6 world units and a floor 12.8 x 7.2; the floor's far edge meets the wall and the
last 3 units nearest the camera fade out to the dark of the rooms' background."""

import math
import random
from spring_kit import *

R, O = "winter/doguma", "winter/oku"
W, WALL_H, FLOOR_D = 12800, 2600, 7200
DIRT, DIRT_DK, DIRT_LT = "#6b5442", "#54402f", "#806552"
PLANK, PLANK_DK = "#9b7350", "#7b5a3e"
GLINT = "#f6e9a8"
DARK = "#1c1612"    # the rooms' background, past the light


def specks(n, w, h, color, seed, r=9, op=0.9):
    rnd = random.Random(seed)
    return [oval(rnd.uniform(-w / 2, w / 2), -rnd.uniform(0, h), r * rnd.uniform(0.6, 1.2), r * rnd.uniform(0.6, 1.2), color,
                 seed=seed + i, line=False, grain=False, opacity=op) for i in range(n)]


def gloom(h, gid, near=False):
    """The dark closing in at both ends and, on a floor, towards the camera: the lamp-less parts of
    the room are not drawn out, only let go."""
    sides = (f'<linearGradient id="{gid}s" x1="0" y1="0" x2="1" y2="0">'
             f'<stop offset="0" stop-color="{DARK}" stop-opacity="0.75"/><stop offset="0.22" stop-color="{DARK}" stop-opacity="0"/>'
             f'<stop offset="0.78" stop-color="{DARK}" stop-opacity="0"/><stop offset="1" stop-color="{DARK}" stop-opacity="0.75"/></linearGradient>')
    out = sides
    rects = f'<rect x="{-W / 2}" y="{-h}" width="{W}" height="{h}" fill="url(#{gid}s)"/>'
    if near:
        # the floor's near part: from 4.2 units in front of the wall-side edge on, into the dark
        out += (f'<linearGradient id="{gid}n" x1="0" y1="0" x2="0" y2="1">'
                f'<stop offset="0" stop-color="{DARK}" stop-opacity="0"/><stop offset="0.42" stop-color="{DARK}" stop-opacity="0"/>'
                f'<stop offset="0.86" stop-color="{DARK}" stop-opacity="1"/><stop offset="1" stop-color="{DARK}" stop-opacity="1"/></linearGradient>')
        rects += f'<rect x="{-W / 2}" y="{-h}" width="{W}" height="{h}" fill="url(#{gid}n)"/>'
    return raw(f"<defs>{out}</defs>{rects}")


def boards(seed):
    out = [polyflat([(-W / 2, -FLOOR_D), (W / 2, -FLOOR_D), (W / 2, 0), (-W / 2, 0)], PLANK, seed=seed, jitter=4)]
    rows = 18
    for i in range(1, rows):
        y = -FLOOR_D * i / rows
        out.append(polyline([(-W / 2, y), (W / 2, y + 6 * ((i % 3) - 1))], width=8, color=PLANK_DK, seed=seed + i))
    rnd = random.Random(seed)
    for i in range(rows * 5):
        x, y = rnd.uniform(-W / 2 + 80, W / 2 - 80), -FLOOR_D * (rnd.randrange(rows) + 0.5) / rows
        out.append(oval(x, y, 7, 5, PLANK_DK, seed=seed + 40 + i, line=False))
    # a board's end here and there, so the rows do not run as one
    for i in range(rows * 2):
        x, row = rnd.uniform(-W / 2 + 200, W / 2 - 200), rnd.randrange(rows)
        out.append(polyline([(x, -FLOOR_D * row / rows), (x + 4, -FLOOR_D * (row + 1) / rows)], width=6, color=PLANK_DK, seed=seed + 200 + i))
    return out


def earth_wall(seed, base):
    rnd = random.Random(seed)
    out = [polyflat([(-W / 2, -WALL_H), (W / 2, -WALL_H), (W / 2, 0), (-W / 2, 0)], base, seed=seed, jitter=6)]
    for i in range(64):
        x, y = rnd.uniform(-W / 2, W / 2), -rnd.uniform(100, WALL_H - 100)
        out.append(oval(x, y, rnd.uniform(40, 110), rnd.uniform(20, 45), rnd.choice([DIRT_DK, DIRT_LT]), seed=seed + i, line=False, opacity=0.6))
    # roots hanging in from above
    for i in range(20):
        x = rnd.uniform(-W / 2, W / 2)
        out.append(polyline([(x, -WALL_H), (x + rnd.uniform(-60, 60), -WALL_H + rnd.uniform(200, 500))], width=9, color="#3e2f24", seed=seed + 100 + i, opacity=0.7))
    return out


# ---------------------------------------------------------------- the room with the old desk
# Timbers someone set to hold the earth back: the three behind the desk, the steps and the shaft
# stand where they always did, and more go on into the dark either side.
posts = [-5400, -3700, -1900, -300, 1500, 3300, 5100]
save(R, "room_wall", (-W / 2, -WALL_H, W / 2, 0), earth_wall(101, DIRT) + [
    *[blob([(x - 60, 0), (x - 50, -WALL_H), (x + 50, -WALL_H), (x + 60, 0)], PLANK_DK, seed=110 + i, jitter=3) for i, x in enumerate(posts)],
    blob([(-W / 2, -1900), (W / 2, -1960), (W / 2, -1840), (-W / 2, -1780)], PLANK_DK, seed=125, jitter=3),
    gloom(WALL_H, "dw")],
    desc="the room under the hole, back wall: packed earth held by old timbers, roots hanging in, dark at both ends")
save(R, "room_floor", (-W / 2, -FLOOR_D, W / 2, 0), boards(121) + [gloom(FLOOR_D, "df", near=True)],
     desc="the room under the hole, floor from above: worn planks, going dark towards the camera and at both ends")

# ---------------------------------------------------------------- the flat place past it
# A cave where the falling stars come to rest: layered blue-grey rock, icicles of stone hanging from
# the roof, crystals that hold a little of the light, and in the middle a shaft of pale starlight
# falling through a crack far above onto a drift of star dust, where the youngest brother lies.
ROCK, ROCK_DK, ROCK_LT, ROCK_HI = "#4b4a5a", "#393846", "#5d5c6e", "#6e6d80"
CRYSTAL, CRYSTAL_LT = "#8fb4d8", "#d4e6f6"
SHAFT_X = -200      # where the light falls: over the youngest brother
OKU_H = 3400        # the cave's wall stands taller than the room's: its roof shows as she walks to the back


def crystals(x, y, seed, s=1.0):
    rnd = random.Random(seed)
    out = [light_pool(x, y - 120 * s, 260 * s, 200 * s, CRYSTAL_LT, 0.35, f"cg{seed}")]
    for i in range(4):
        h, w, lean = rnd.uniform(140, 260) * s, rnd.uniform(40, 60) * s, rnd.uniform(-30, 30)
        bx = x + (i - 1.5) * 60 * s
        out.append(poly([(bx - w, y), (bx - w * 0.8 + lean, y - h * 0.8), (bx + lean, y - h), (bx + w * 0.8 + lean, y - h * 0.8), (bx + w, y)],
                        CRYSTAL, seed=seed + i, width=8, step=40))
        out.append(line([(bx + lean * 0.5, y - 10), (bx + lean, y - h + 20)], width=6, color=CRYSTAL_LT, opacity=0.8))
    return out


def oku_wall():
    rnd = random.Random(301)
    out = [polyflat([(-W / 2, -OKU_H), (W / 2, -OKU_H), (W / 2, 0), (-W / 2, 0)], ROCK, seed=301, jitter=6)]
    # the rock's layers, slanting a little
    for i, (y, c) in enumerate([(-2300, ROCK_DK), (-1900, ROCK_LT), (-1500, ROCK_DK), (-1050, ROCK_LT), (-600, ROCK_HI), (-280, ROCK_DK)]):
        pts = [(x, y + 60 * math.sin(x / 900 + i) + x * 0.02) for x in range(-W // 2, W // 2 + 1, 400)]
        low = [(x, yy + rnd.uniform(140, 220)) for x, yy in reversed(pts)]
        out.append(Shape(smooth(pts + low, True, 6, 310 + i), c, line=False, opacity=0.75))
        out.append(Shape(smooth(pts, False, 6, 310 + i), None, width=7, color="#2c2b38", opacity=0.6))
    # cracks
    for i in range(14):
        x, y = rnd.uniform(-W / 2, W / 2), -rnd.uniform(300, 2300)
        out.append(polyline([(x, y), (x + rnd.uniform(-80, 80), y + rnd.uniform(100, 260)), (x + rnd.uniform(-140, 140), y + rnd.uniform(260, 420))],
                            width=6, color="#2c2b38", seed=330 + i, opacity=0.7))
    out += specks(110, W - 200, WALL_H - 200, GLINT, 202, r=8, op=0.7)
    for x, s_ in ((-3900, 1.0), (-1500, 0.7), (1700, 0.9), (4300, 1.1)):
        out += crystals(x, -20, int(x) + 5000, s_)
    # the roof, low and jagged, and stone icicles hanging from it
    roof = [(x, -1980 + 70 * math.sin(x / 700) + rnd.uniform(-40, 40)) for x in range(-W // 2, W // 2 + 1, 320)]
    out.append(Shape(smooth([(-W / 2 - 100, -OKU_H - 50)] + roof + [(W / 2 + 100, -OKU_H - 50)], True, 4, 338), ROCK_DK))
    out.append(Shape(smooth([(-W / 2 - 100, -OKU_H - 50)] + [(x, y - 120) for x, y in roof] + [(W / 2 + 100, -OKU_H - 50)], True, 4, 339), "#2e2d3a", line=False, opacity=0.8))
    out.append(raw('<defs><linearGradient id="orf" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#1c1a24" stop-opacity="0.9"/>'
                   f'<stop offset="1" stop-color="#1c1a24" stop-opacity="0"/></linearGradient></defs><rect x="{-W / 2}" y="{-OKU_H}" width="{W}" height="{OKU_H - 2000}" fill="url(#orf)"/>'))
    for i in range(30):
        x = -W / 2 + (i + rnd.uniform(0.2, 0.8)) * W / 30
        if abs(x - SHAFT_X) < 450:
            continue
        top = -1980 + 70 * math.sin(x / 700) - 30
        h, w = rnd.uniform(180, 520), rnd.uniform(60, 130)
        out.append(blob([(x - w, top - 40), (x + w, top - 40), (x + w * 0.3, top + h * 0.7), (x, top + h), (x - w * 0.35, top + h * 0.7)],
                        rnd.choice([ROCK_DK, ROCK, ROCK_LT]), seed=340 + i, jitter=3))
    # the shaft of starlight from the crack above, and the glow it throws on the rock
    out += [light_pool(SHAFT_X, -600, 1600, 1400, "#f6ecc0", 0.28, "osg"),
            raw('<defs><linearGradient id="osh" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff6d6" stop-opacity="0.75"/>'
                '<stop offset="1" stop-color="#fff6d6" stop-opacity="0.1"/></linearGradient></defs>'
                f'<path d="M{SHAFT_X - 200} -2000 L{SHAFT_X + 180} -2000 L{SHAFT_X + 620} 0 L{SHAFT_X - 640} 0 Z" fill="url(#osh)"/>'),
            # the crack it comes through
            blob([(SHAFT_X - 240, -1990), (SHAFT_X - 60, -2060), (SHAFT_X + 100, -2040), (SHAFT_X + 220, -1980), (SHAFT_X + 80, -1950), (SHAFT_X - 80, -1960)], "#fff6d6", seed=390)]
    out.append(gloom(OKU_H, "ow"))
    return out


def oku_floor():
    rnd = random.Random(401)
    D = FLOOR_D
    out = [polyflat([(-W / 2, -D), (W / 2, -D), (W / 2, 0), (-W / 2, 0)], ROCK, seed=401, jitter=5)]
    # flat slabs of rock, seen from above, and pale drifts of sand between them
    for i in range(26):
        cx, cy = rnd.uniform(-W / 2, W / 2), -rnd.uniform(200, D - 200)
        rx, ry = rnd.uniform(400, 1000), rnd.uniform(180, 420)
        pts = [(cx + rx * math.cos(a) * rnd.uniform(0.8, 1.1), cy + ry * math.sin(a) * rnd.uniform(0.8, 1.1)) for a in [k * math.pi / 4 for k in range(8)]]
        out.append(poly(pts, rnd.choice([ROCK_DK, ROCK_LT, ROCK_HI]), seed=410 + i, jitter=4, step=120, width=7))
    for i in range(16):
        cx, cy = rnd.uniform(-W / 2, W / 2), -rnd.uniform(300, D - 300)
        out.append(oval(cx, cy, rnd.uniform(300, 700), rnd.uniform(90, 200), "#7c7a86", seed=440 + i, line=False, opacity=0.5))
    # a still pool off to the right, the crystals' light in it
    out += [oval(2900, -5900, 900, 320, "#2b3348", seed=460, width=9),
            oval(2900, -5900, 760, 250, "#37425e", seed=461, line=False),
            line([(2500, -5960), (2800, -5940)], width=10, color=CRYSTAL_LT, opacity=0.7), line([(3000, -5840), (3200, -5830)], width=8, color=CRYSTAL_LT, opacity=0.6)]
    # pebbles
    for i in range(90):
        x, y = rnd.uniform(-W / 2, W / 2), -rnd.uniform(100, D - 100)
        out.append(oval(x, y, rnd.uniform(20, 45), rnd.uniform(12, 26), rnd.choice([ROCK_DK, ROCK_HI]), seed=470 + i, width=5))
    # where the light falls: a drift of star dust glowing round the youngest brother
    out += [light_pool(SHAFT_X, -6100, 1900, 900, "#fff0b8", 0.5, "ofg"),
            oval(SHAFT_X, -6120, 900, 300, "#d8c98a", seed=480, line=False, opacity=0.55)]
    for i in range(120):
        a, r = rnd.uniform(0, 2 * math.pi), rnd.random() ** 0.6
        x, y = SHAFT_X + math.cos(a) * r * 1500, -6100 + math.sin(a) * r * 500
        out.append(oval(x, y, rnd.uniform(6, 14), rnd.uniform(6, 14), GLINT, seed=500 + i, line=False, grain=False, opacity=rnd.uniform(0.6, 1)))
    out += specks(200, W - 200, D - 100, GLINT, 213, r=9, op=0.8)
    out.append(gloom(D, "of", near=True))
    return out


save(O, "room_wall", (-W / 2, -OKU_H, W / 2, 0), oku_wall(),
     desc="the cave where the falling stars rest, back wall: layered blue-grey rock, stone icicles, glowing crystals, a shaft of starlight from a crack above")
save(O, "room_floor", (-W / 2, -FLOOR_D, W / 2, 0), oku_floor(),
     desc="the cave floor from above: slabs of rock, pebbles, a still pool, star dust glowing where the light falls; dark towards the camera and at both ends")


def stalagmite(seed, h=1100, w=260):
    """A spire of stone standing against the cave's wall, ringed with the layers it grew in."""
    rnd = random.Random(seed)
    pts = [(-w, 0), (-w * 0.8, -h * 0.3), (-w * 0.45, -h * 0.7), (-w * 0.12, -h), (w * 0.15, -h * 0.93), (w * 0.5, -h * 0.6), (w * 0.85, -h * 0.25), (w, 0)]
    out = [ground_shadow(w * 1.3, 50, 0, 0, op=0.35, gid=f"sg{seed}"), blob(pts, ROCK_LT, seed=seed, jitter=4),
           flat([(w * 0.1, -h * 0.9), (w * 0.5, -h * 0.6), (w * 0.85, -h * 0.25), (w * 0.95, 0), (w * 0.3, 0), (w * 0.2, -h * 0.5)], ROCK_DK, seed=seed + 1, opacity=0.7)]
    for i in range(5):
        y = -h * (0.15 + 0.16 * i)
        half = w * (1 - 0.17 * i) * 0.9
        out.append(line([(-half, y), (0, y + 20 + rnd.uniform(-10, 10)), (half * 0.9, y - 10)], width=6, color="#2c2b38", opacity=0.5))
    out.append(line([(-w * 0.35, -h * 0.62), (-w * 0.2, -h * 0.85)], width=10, color=ROCK_HI, opacity=0.8))
    return out


save(O, "stalagmite", (-340, -1140, 340, 60), stalagmite(701),
     desc="a spire of stone standing against the cave's wall")
save(O, "crystals", (-360, -480, 360, 110), [ground_shadow(260, 36, 0, 0, op=0.3, gid="cc")] + crystals(0, 0, 711, 1.3),
     desc="a cluster of crystals on the cave floor, holding a little light")

# ---------------------------------------------------------------- a ledge by the birdcage
# Two steps of packed earth against the wall of the room with the desk, cut like the steps up, where
# one can stand and look at what hangs there.
save(R, "ledge", (-500, -520, 500, 40), [
    *[blob([(-460 + 70 * i, -250 * i), (460 - 50 * i, -250 * i), (460 - 50 * i, -250 * (i + 1)), (-460 + 70 * i, -250 * (i + 1))],
           DIRT_LT if i % 2 else DIRT, seed=141 + i, jitter=4) for i in range(2)]],
    desc="the room under the hole: a ledge of packed earth, two steps high, against the wall")
