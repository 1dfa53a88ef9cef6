"""The back walls and floors of the two rooms under Otto's hole: the room with the old desk and the
flat place past it. Each reaches well past the room's things on either side, and each floor runs on
towards the camera into the dark, so that the view stays filled wherever she walks the floor.

A wall is 12.8 x 2.6 world units and a floor 12.8 x 7.2; the floor's far edge meets the wall and the
last 3 units nearest the camera fade out to the dark of the rooms' background."""

import random
from spring_kit import *

R, O = "winter/doguma", "winter/oku"
W, WALL_H, FLOOR_D = 12800, 2600, 7200
DIRT, DIRT_DK, DIRT_LT = "#6b5442", "#54402f", "#806552"
PLANK, PLANK_DK = "#9b7350", "#7b5a3e"
STONE, STONE_LT = "#5d5b68", "#75737f"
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
save(O, "room_wall", (-W / 2, -WALL_H, W / 2, 0),
     earth_wall(201, "#4b4a5a") + specks(100, W - 200, WALL_H - 200, GLINT, 202, r=8, op=0.7) + [gloom(WALL_H, "ow")],
     desc="the flat place where the falling stars rest, back wall: blue-grey earth glinting with star dust")
save(O, "room_floor", (-W / 2, -FLOOR_D, W / 2, 0), [
    polyflat([(-W / 2, -FLOOR_D), (W / 2, -FLOOR_D), (W / 2, 0), (-W / 2, 0)], STONE, seed=211, jitter=5),
    *specks(180, W - 200, FLOOR_D - 100, STONE_LT, 212, r=60, op=0.6), *specks(240, W - 200, FLOOR_D - 100, GLINT, 213, r=10, op=0.9),
    gloom(FLOOR_D, "of", near=True)],
    desc="the flat place, floor from above: grey stone strewn with star dust, going dark towards the camera and at both ends")

# ---------------------------------------------------------------- a ledge by the birdcage
# Two steps of packed earth against the wall of the room with the desk, cut like the steps up, where
# one can stand and look at what hangs there.
save(R, "ledge", (-500, -520, 500, 40), [
    *[blob([(-460 + 70 * i, -250 * i), (460 - 50 * i, -250 * i), (460 - 50 * i, -250 * (i + 1)), (-460 + 70 * i, -250 * (i + 1))],
           DIRT_LT if i % 2 else DIRT, seed=141 + i, jitter=4) for i in range(2)]],
    desc="the room under the hole: a ledge of packed earth, two steps high, against the wall")
