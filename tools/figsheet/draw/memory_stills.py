"""The caretaker's memories, one picture each: the backdrops that the talks between the chapters and
the four secret talks are played on, and the stills each secret memory opens on. Memories are sepia,
seen through the eye-shaped frame; every picture here is drawn in colour with the game's own cast
and props and then turned to the one sepia scale, so all of them hold together.

A backdrop fills the memory scene's screen (7.2 x 4.05 units at a lens of 2); the rose and the
caretaker of the scene stand on it, drawn S times their playing size, so each is drawn round their
places: the rose at (0.35, -1.12) and the caretaker at (-0.55, -1.3) from the middle, in the
memories between the chapters and in the secret ones alike. What stands about them (her round of
stones, the bottle, the lamp) is drawn at their size."""

import math
import random
from spring_kit import *
from stage import figure, prop, picture, sepia, placed_copy
from still_kit import *

F = "stills/omoide"


def spot(x, y):
    """A place of the scene (world units from the middle, y up) in the backdrop's units."""
    return (x + 3.6) * 1000, (2.025 - y) * 1000


S = 1.6                                   # the figures' scale in the memory scenes
ROSE, GEAR = spot(0.35, -1.12), spot(-0.55, -1.3)
ROSE_S, GEAR_S = ROSE, GEAR


def save_sepia(name, shapes, desc, keep=()):
    """Writes a picture turned sepia, but for the placed pictures `keep` names, which stay as drawn."""
    path = save_still(F, name, shapes, desc)
    with open(path, encoding="utf-8") as fh:
        text = sepia(fh.read())
    for kept in keep:
        text = text.replace(sepia(placed_copy(kept)), placed_copy(kept))
    with open(path, "w", encoding="utf-8") as fh:
        fh.write(text)


def ring(cx, cy, seed=200, snow=False, k=1.0):
    """The round of stones about the hole the rose grew in (k times its size at the scene's scale)."""
    out = []
    for i in range(10):
        a = 2 * math.pi * i / 10
        x, y = cx + 330 * k * math.cos(a), cy + (16 + 95 * math.sin(a)) * k
        out.append(oval(x, y, 52 * k, 34 * k, "#9a9288" if i % 2 else "#aba398", seed=seed + i, width=12 * min(k, 1.6)))
        if snow:
            out.append(oval(x, y - 20 * k, 40 * k, 14 * k, "#ffffff", seed=seed + 20 + i, line=False))
    return out


def field(top, bend, fill, shade, seed, grass, n=40, keep=()):
    h = Hill(top, bend)
    return h, h.shapes(fill, shade, seed) + h.scatter(grass, n, seed + 1, k=520, depth=1500, keep_out=keep)


def falling(n, seed, y1=2000):
    """Stars falling: bright heads with fading tails."""
    rnd = random.Random(seed)
    out = []
    for _ in range(n):
        x, y, L = rnd.uniform(300, 6900), rnd.uniform(200, y1), rnd.uniform(300, 700)
        g = gid("fs")
        out.append(raw(f'<defs><linearGradient id="{g}" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#fff6d8" stop-opacity="0"/>'
                       f'<stop offset="1" stop-color="#fff6d8" stop-opacity="0.9"/></linearGradient></defs>'
                       f'<path d="M{fmt(x - L)} {fmt(y - L * 0.55)} L{fmt(x)} {fmt(y - 9)} L{fmt(x)} {fmt(y + 9)} Z" fill="url(#{g})"/>'))
        out.append(star(x, y, rnd.uniform(28, 44), "#fff4cc", seed=rnd.randint(1, 999), rot=rnd.uniform(0, 40)))
    return out


def petals(n, seed, x0=0, x1=W, y0=300, y1=2800, color="#f2b8c8"):
    rnd = random.Random(seed)
    return [oval(rnd.uniform(x0, x1), rnd.uniform(y0, y1), rnd.uniform(22, 34), rnd.uniform(12, 18), color, rot=rnd.uniform(0, 180),
                 seed=rnd.randint(1, 999), width=7) for _ in range(n)]


def leaves(n, seed, y0=300, y1=2900):
    rnd = random.Random(seed)
    return [oval(rnd.uniform(200, 7000), rnd.uniform(y0, y1), rnd.uniform(34, 50), rnd.uniform(16, 24), rnd.choice(["#d9822f", "#c9542f", "#e2b040"]),
                 rot=rnd.uniform(0, 180), seed=rnd.randint(1, 999), width=8) for _ in range(n)]


def snowfall(n, seed, big=False):
    rnd = random.Random(seed)
    return [dot(rnd.uniform(0, W), rnd.uniform(0, H), r, "#ffffff", rnd.uniform(0.6, 0.95))
            for r in (rnd.uniform(10, 26 if big else 16) for _ in range(n))]


SPRING = GRASS["spring"] + FLOWERS["spring"]
KEEP = [(GEAR[0] - 700, ROSE[0] + 800)]   # the ground where the two stand stays clear
KEEP_S = KEEP


# ---------------------------------------------------------------- the memories between the chapters

# Before spring: the present. He talks to the empty hole in the last of the snow, the gate beyond.
h, ground = field(2350, 0.00003, "#b4cf93", "#a2c07f", 30, GRASS["winter"] + ["planet/drift_0.svg", "planet/drift_1.svg"], 30, KEEP)
save_sepia("hole_thaw", [sky("#cfdbe4", "#e9ede6", "#f3efdc"), cloud(2100, 1150, 900, 240, "#ffffff", 31), cloud(5000, 1000, 800, 220, "#ffffff", 32)]
           + [prop("planet/gate_spring.svg", 5600, h.y(5600) + 30, 700), prop("planet/apple_tree_winter.svg", 1500, h.y(1500) + 60, 1100),
              prop("planet/fir_winter.svg", 6500, h.y(6500) + 80, 800)]
           + ground + ring(*ROSE, snow=True, k=S),
           "before spring, now: the empty round of stones in the last of the snow, the bare apple tree, the gate beyond")

# After spring: long ago, the rose meets the new caretaker: both apple trees alive and in blossom.
h, ground = field(2300, 0.00003, "#a9d585", "#96c872", 40, SPRING, 46, KEEP)
save_sepia("first_meeting", [sky("#b4dff2", "#e2f1ef", "#f8f0d6"), cloud(2700, 1050, 900, 250, "#ffffff", 41), cloud(5300, 1250, 700, 200, "#ffffff", 42)]
           + [prop("planet/apple_tree_spring.svg", 1100, h.y(1100) + 60, 1200), prop("planet/apple_tree_spring.svg", 1900, h.y(1900) + 40, 900, flip=True),
              prop("planet/big_flower_spring.svg", 6200, h.y(6200) + 120, 1100)]
           + ground + ring(*ROSE, k=S)
           + [figure("butterfly", "fly", x, y, 700, t=t) for x, y, t in ((5200, 1500, 0.1), (5650, 1250, 0.4))]
           + petals(24, 43, 300, 3000, 600, 2200),
           "after spring, long ago: the rose meets the new caretaker; both apple trees alive and in blossom, butterflies")

# After summer: the one who left her watched the stars. A summer dusk, the first stars, the gate far off.
h, ground = field(2400, 0.00003, "#7fa56a", "#6d955b", 50, GRASS["summer"] + FLOWERS["summer"], 40, KEEP)
save_sepia("stars_he_watched", [sky("#6a76a6", "#c4a9bc", "#f8d8a8")] + stars(70, 51, 1500)
           + [glow(5600, 2300, 1500, 500, "#ffd9a0", 0.5), prop("planet/gate_summer.svg", 5600, h.y(5600) + 20, 650),
              prop("planet/antenna_t1.svg", 1200, h.y(1200) + 60, 900), prop("planet/apple_tree_summer.svg", 2000, h.y(2000) + 40, 800)]
           + ground + ring(*ROSE, k=S),
           "after summer, long ago: a summer dusk and its first stars, the gate far off where the one who left her went")

# After fall: she wilts. Leaves coming down from both trees, the wind in the grass.
h, ground = field(2350, 0.00003, "#b99a5e", "#a7884f", 60, GRASS["fall"] + ["planet/leaves_0.svg", "planet/leaves_1.svg", "planet/leaves_2.svg"], 44, KEEP)
save_sepia("leaves_fall", [sky("#c9d4dc", "#e9dcc4", "#f1d4a8"), cloud(2400, 1050, 1000, 260, "#f6efe4", 61), cloud(4900, 1200, 900, 230, "#f6efe4", 62)]
           + [prop("planet/apple_tree_fall.svg", 1200, h.y(1200) + 60, 1200), prop("planet/apple_tree_fall.svg", 2000, h.y(2000) + 40, 900, flip=True),
              prop("planet/fir_fall.svg", 6300, h.y(6300) + 70, 900)]
           + ground + ring(*ROSE, k=S) + leaves(40, 63),
           "after fall, long ago: the rose wilting; leaves coming down from both apple trees in the wind")

# After winter: in his tent, the rose in her bottle by the lamp, snow at the window.
save_sepia("in_the_tent", tent_wall(-200, -250, W + 400) + [
                           picture("rooms/tent/floor_g_night.svg", -200, 2400, W + 400, (W + 400) * 4000 / 6400),
                           glow(ROSE[0] + 500, 2300, 2600, 1500, "#ffd48a", 0.45),
                           prop("rooms/tent/lamp_lit.svg", ROSE[0] + 1050, ROSE[1] - 60, 1800),
                           prop("rooms/tent/bed_g_night.svg", 1000, 3350, 1500),
                           ground_shadow(300 * S, 50 * S, ROSE[0], ROSE[1] + 10, op=0.3, gid="binsh")],
           "after winter, long ago: inside his tent at night, the lamp lit beside where the rose stands in her bottle")

# After the farewell: the present again. A winter night, the hole under snow, the gate lit far off.
h, ground = field(2400, 0.00003, "#eef2f8", "#dde5ef", 70, ["planet/drift_0.svg", "planet/drift_1.svg", "planet/drift_2.svg", "planet/grass_winter_1.svg"], 26, KEEP)
save_sepia("snow_night", [sky("#1a1f44", "#3a4378", "#7d7fa8")] + stars(160, 71, 2000)
           + [glow(5300, 2150, 800, 800, "#fff0c0", 0.6), prop("planet/gate_winter.svg", 5300, h.y(5300) + 20, 600),
              prop("planet/fir_winter.svg", 1000, h.y(1000) + 70, 1000), prop("planet/fir_winter.svg", 1700, h.y(1700) + 40, 760, flip=True)]
           + ground + ring(*ROSE, snow=True, k=S) + snowfall(80, 72),
           "after the farewell, now: a winter night, the round of stones under snow, the gate lit far off")

# ---------------------------------------------------------------- the secret memories

# Spring's: before the ground froze she asked him to leave her hole unfilled; the bottle waits.
h, ground = field(2350, 0.00003, "#a9a88a", "#99987a", 80, GRASS["winter"] + GRASS["fall"], 36, KEEP_S)
save_sepia("promise", [sky("#b9c3cc", "#dcdcd4", "#ece4d0"), cloud(3000, 1100, 1100, 280, "#eef0ee", 81)]
           + [prop("planet/apple_tree_winter.svg", 1300, h.y(1300) + 60, 1000), prop("planet/apple_tree_winter.svg", 6000, h.y(6000) + 50, 850, flip=True)]
           + ground + ring(*ROSE_S, k=S) + leaves(8, 82, 2300, 3500)
           + [prop("spring/bottle.svg", ROSE_S[0] + 1000, ROSE_S[1] + 60, 1800)],
           "the first secret, long ago: the cold before the ground froze, bare trees, the bottle waiting beside her round of stones")

# Summer's: after a storm tore up the flowers he planted for her; petals still in the wind.
h, ground = field(2350, 0.00003, "#98c27a", "#86b268", 90, GRASS["summer"] + FLOWERS["summer"], 30, KEEP_S)
save_sepia("after_storm", [sky("#6f8196", "#b7c2c6", "#efe2c2"), cloud(2300, 1000, 1300, 330, "#8d9aa8", 91), cloud(4700, 850, 1400, 340, "#a2adb8", 92),
                           glow(5800, 1200, 1200, 700, "#fff4d8", 0.5)]
           + [prop("planet/apple_tree_summer.svg", 1300, h.y(1300) + 60, 1000)]
           + ground + ring(*ROSE_S, k=S)
           + [line([(x, h.y(x) + d), (x + 90, h.y(x) + d - 160), (x + 260, h.y(x) + d - 190)], width=16, color="#5f8a45")
              for x, d in ((2100, 700), (5200, 500), (5900, 900), (2700, 1300), (6400, 1400), (1400, 1000))]
           + [prop(f"planet/flowers_summer_{i % 3}.svg", x, h.y(x) + d, 700, turn=t) for i, (x, d, t) in
              enumerate(((1900, 600, 78), (2500, 1100, -84), (5100, 700, 72), (5800, 1200, 88), (6500, 800, -76), (1300, 1300, 80)))]
           + petals(60, 93, 0, W, 300, 3800, "#f0a8b8") + leaves(12, 94),
           "the second secret, long ago: after the storm, his flowers torn up and blown about, petals still in the wind")

# Fall's: a night of falling stars; she makes the sky, and stars fall when she is glad.
h, ground = field(2450, 0.00003, "#3c4a56", "#33404c", 100, GRASS["fall"], 30, KEEP_S)
save_sepia("star_night", [sky("#10142e", "#262d5a", "#4b4f7c")] + stars(200, 101, 2200)
           + [glow(3600, 1200, 3200, 900, "#b8c4ff", 0.16), prop("planet/antenna_t4.svg", 6200, h.y(6200) + 60, 900),
              prop("planet/apple_tree_fall.svg", 1300, h.y(1300) + 60, 950)]
           + ground + ring(*ROSE_S, k=S),
           "the third secret, long ago: a clear night over the planet, under the stars that fall when she is glad")
save_still(F, "falling_stars", falling(18, 102, 1900), box=(0, 0, 7200, 2200), screen=False,
           desc="stars falling over the place where the rose grew, behind the third secret's talk (7.2 × 2.2 units)")

# Winter's: near her end she asks his name; a winter dusk, first snow, his tent lit behind.
h, ground = field(2400, 0.00003, "#e9edf3", "#d6dde8", 110, ["planet/drift_0.svg", "planet/drift_2.svg", "planet/grass_winter_0.svg"], 24, KEEP_S)
save_sepia("his_name", [sky("#4a4f7a", "#a08aa0", "#f2c4a0"), glow(1500, 2200, 1300, 700, "#ffd48a", 0.55)]
           + [figure("summer/tent", "tent_stop", 1500, h.y(1500) + 60, 1000), prop("planet/fir_winter.svg", 6200, h.y(6200) + 60, 1000)]
           + ground + ring(*ROSE_S, snow=True, k=S) + snowfall(110, 112),
           "the fourth secret, long ago: a winter dusk near her end, the first snow, his tent lit behind")


# ---------------------------------------------------------------- the stills the secret memories open on

def still(name, scene, desc):
    """A still seen through the memory's own eye-shaped frame, with room above for the title."""
    save_sepia(name, scene + [picture("omoide/frame_eye.svg", 0, 0, W, H)], desc, keep=["omoide/frame_eye.svg"])


RS = 1900
h = Hill(2600, 0.00004)
still("still_promise", [sky("#b9c3cc", "#ece4d0")] + h.shapes("#a9a88a", "#99987a", 120)
      + [prop("planet/apple_tree_winter.svg", 1500, h.y(1500) + 60, 1200)] + h.scatter(GRASS["winter"], 16, 121, k=700, keep_out=[(2200, 5600)])
      + ring(4300, h.y(4300) + 650, k=RS / 1000) + [figure("rose", "rose3_stop", 4300, h.y(4300) + 650, RS), prop("spring/bottle.svg", 5100, h.y(5100) + 700, 1700),
                                          figure("geard", "kanbyo_huseme", 3100, h.y(3100) + 750, RS, t=1)],
      "the caretaker long ago, kneeling by the wilting rose in the cold, the bottle ready beside them: the first secret opens on it")
h = Hill(2600, 0.00004)
still("still_storm", [sky("#6f8196", "#efe2c2"), cloud(2700, 1150, 1200, 300, "#8d9aa8", 130)] + h.shapes("#98c27a", "#86b268", 131)
      + h.scatter(GRASS["summer"], 16, 132, k=700, keep_out=[(2200, 5600)])
      + [prop(f"planet/flowers_summer_{i % 3}.svg", x, h.y(x) + d, 1200, turn=t) for i, (x, d, t) in
         enumerate(((2000, 450, 80), (2500, 800, -82), (5000, 700, 76), (5500, 420, -86)))]
      + [figure("rose", "rose3_stop", 4400, h.y(4400) + 650, RS, flip=True), figure("geard", "tohoho", 3000, h.y(3000) + 750, RS, t=1)]
      + petals(50, 133, 0, W, 600, 3600, "#f0a8b8"),
      "the caretaker long ago among his torn-up flowers, the rose turned away from him: the second secret opens on it")
h = Hill(2700, 0.00004)
still("still_stars", [sky("#10142e", "#4b4f7c")] + stars(160, 140, 2300) + falling(10, 141, 1800) + h.shapes("#3c4a56", "#33404c", 142)
      + [figure("rose", "rose1_stop", 4400, h.y(4400) + 650, RS), figure("geard", "miageru", 3100, h.y(3100) + 750, RS, t=1)],
      "the caretaker long ago looking up at the falling stars beside the rose: the third secret opens on it")
h = Hill(2600, 0.00004)
still("still_name", [sky("#4a4f7a", "#f2c4a0"), glow(1600, 2300, 1300, 700, "#ffd48a", 0.55)] + h.shapes("#e9edf3", "#d6dde8", 150)
      + [figure("summer/tent", "tent_stop", 1500, h.y(1500) + 60, 1100)]
      + [figure("rose", "rose3_stop", 4500, h.y(4500) + 650, RS), figure("geard", "sit_huseme", 3300, h.y(3300) + 700 - 0.1 * RS, RS, t=1)]
      + snowfall(90, 151),
      "the caretaker long ago sitting in the first snow beside the rose, near her end: the fourth secret opens on it")

write_readme(F, "The caretaker's memories", "Sepia, seen through the eye-shaped frame: a backdrop of its own for each memory "
             "between the chapters and each secret one, and the still that each secret memory opens on. Drawn in colour with the "
             "cast's figures and props and turned sepia by `tools/figsheet/draw/memory_stills.py`.")
