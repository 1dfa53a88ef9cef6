"""The spring chapter's props: what its scenes show, hold, reveal or hide on the planet."""

from spring_kit import *

WOOD, WOOD_DK, WOOD_HI = "#b07a4f", "#8d5e3b", "#c99668"
IRON, IRON_DK, RUST = "#9aa7ad", "#7b878e", "#b9734c"
EARTH, EARTH_DK, EARTH_LT, HOLE = "#8a6a4c", "#6e533b", "#a4825f", "#2b211b"
GRASS, GRASS_DK = "#86b865", "#6a9a4e"
BLUE, BLUE_DK, BLUE_LT = "#7fa6d8", "#5b7fb8", "#b8d3ef"
NECTAR, NECTAR_HI = "#5f9fe0", "#cfe8ff"
RED, RED_DK, RED_HI = "#c9483f", "#a1352f", "#e37a66"
YELLOW, YELLOW_DK = "#f1c94a", "#d29f2c"
GLASS, GLASS_DK = "#dfeee9", "#b9d2cc"
F = "spring"
DESC.update({(F, k): v for k, v in {
    "shovel_lying": "the shovel lying in the blue flower field, before it is taken",
    "shovel_stuck": "the shovel stuck in the mound of the dig, beside the hole",
    "mark": "the caretaker's mark at the withered wood: a branch with a red rag, a yellow flower, damp earth",
    "dig_hole": "the hole dug at the mark, with its mound of earth (lies on the ground, seen at a slant)",
    "apple_frozen": "the frozen apple, rimed with frost, held in her hands as it comes out of the ground",
    "apple": "the same apple, thawed, held in her hands at the apple tree",
    "bottle": "the small bottle from the tent: grubby, cloudy, finely scratched inside",
    "bottle_full": "the bottle filled with the big flower's blue nectar",
    "candy": "the blue candy that comes out of the pot, held out to Otto",
    "mokumoku": "the cloud of smoke when the pot blows up",
    "rain_light": "rain streaks, light: a tile that repeats up and down",
    "rain_heavy": "rain streaks, heavy: a tile that repeats up and down",
}.items()})


# ---------------------------------------------------------------- the shovel
def shovel_shapes(rot, cx, cy):
    """A small garden shovel: a D-grip, an ash handle, a worn blade; drawn lying along `rot` degrees."""
    import math
    a = math.radians(rot)
    ca, sa = math.cos(a), math.sin(a)
    T = lambda ps: [(cx + x * ca - y * sa, cy + x * sa + y * ca) for x, y in ps]
    return [
        # the grip
        blob(T([(-250, -34), (-200, -40), (-196, -22), (-240, -18), (-244, 18), (-196, 22), (-200, 40), (-250, 34), (-262, 0)]), WOOD_DK, seed=2, jitter=1),
        # the handle
        blob(T([(-205, -14), (70, -11), (70, 11), (-205, 14)]), WOOD, seed=3, jitter=1),
        line(T([(-170, -4), (40, -3)]), width=6, color=WOOD_HI),
        # the collar and blade
        blob(T([(60, -18), (110, -20), (110, 20), (60, 18)]), IRON_DK, seed=4, jitter=1),
        blob(T([(104, -34), (150, -50), (230, -46), (282, -18), (296, 0), (282, 18), (230, 46), (150, 50), (104, 34)]), IRON, seed=5, jitter=1.5),
        flat(T([(150, 10), (230, 14), (270, 8), (230, 36), (160, 40)]), IRON_DK, seed=6, opacity=0.6),
        flat(T([(240, -30), (272, -14), (262, -6), (236, -16)]), RUST, seed=7, opacity=0.8),
        line(T([(130, -2), (250, 0)]), width=5, color="#c9d3d8"),
    ]


save(F, "shovel_lying", (-320, -150, 320, 50), [
    ground_shadow(270, 30, 0, 8),
    tuft(-240, 20, 40, seed=11), tuft(200, 22, 34, seed=12, s=0.8),
    *shovel_shapes(-8, 0, -40),
    tuft(30, 26, 46, seed=13), tuft(-110, 28, 30, seed=14, s=0.7),
    oval(150, 16, 16, 12, BLUE, seed=15, width=6), oval(150, 16, 6, 5, YELLOW, grain=False, line=False),
])

save(F, "shovel_stuck", (-150, -580, 150, 50), [
    ground_shadow(110, 20, 20, 10),
    *shovel_shapes(97, 30, -300),
    # the blade goes into the mound: earth over its tip
    blob([(-120, 10), (-80, -60), (-20, -84), (60, -70), (120, -20), (130, 14), (0, 26)], EARTH, seed=21),
    flat([(-70, -40), (-10, -66), (50, -54), (10, -30)], EARTH_LT, seed=22),
    oval(-60, 4, 14, 10, EARTH_DK, seed=23, width=6), oval(84, -6, 12, 9, EARTH_DK, seed=24, width=6),
])


# ---------------------------------------------------------------- the mark and the dig
def branch(x, y, h, seed):
    return [
        line([(x, y), (x + 6, y - h * 0.5), (x - 4, y - h)], width=34),
        line([(x, y), (x + 6, y - h * 0.5), (x - 4, y - h)], width=20, color=WOOD),
        line([(x + 5, y - h * 0.55), (x + 40, y - h * 0.75), (x + 56, y - h * 0.78)], width=22),
        line([(x + 5, y - h * 0.55), (x + 40, y - h * 0.75), (x + 56, y - h * 0.78)], width=10, color=WOOD),
    ]


def yellow_flower(x, y, s=1.0, seed=1):
    out = [line([(x, y), (x + 4 * s, y - 40 * s), (x, y - 80 * s)], width=8, color=GRASS_DK),
           blob([(x + 2, y - 30 * s), (x + 34 * s, y - 50 * s), (x + 10 * s, y - 44 * s)], GRASS, seed=seed, width=6)]
    for i in range(5):
        import math
        a = math.radians(i * 72 - 90)
        out.append(oval(x + math.cos(a) * 18 * s, y - 84 * s + math.sin(a) * 16 * s, 14 * s, 11 * s, YELLOW, rot=i * 72, seed=seed + i, width=6))
    out.append(oval(x, y - 84 * s, 9 * s, 9 * s, YELLOW_DK, grain=False, width=5))
    return out


save(F, "mark", (-220, -530, 220, 50), [
    ground_shadow(150, 24, 0, 8),
    # damp, darker ground where something was buried
    blob([(-150, 6), (-100, -18), (0, -24), (110, -18), (160, 4), (100, 26), (-90, 26)], EARTH, seed=31, line=False, opacity=0.75),
    oval(-60, 2, 12, 6, EARTH_DK, grain=False, line=False), oval(70, 10, 14, 6, EARTH_DK, grain=False, line=False),
    *branch(-20, 6, 480, 32),
    # a strip of red cloth tied round it, so it reads as a mark
    blob([(-36, -330), (0, -336), (2, -310), (-34, -306)], RED, seed=36, width=7),
    blob([(-2, -330), (40, -306), (30, -284), (-4, -316)], RED_DK, seed=37, width=7),
    blob([(-4, -326), (26, -342), (34, -320), (0, -316)], RED, seed=38, width=7),
    *yellow_flower(84, 14, 1.25, seed=33),
    tuft(-110, 18, 44, seed=34), tuft(140, 22, 36, seed=35, s=0.8),
])

save(F, "dig_hole", (-380, -240, 380, 80), [
    ground_shadow(340, 44, 0, 20),
    # the mound of what came out, behind the hole
    blob([(-360, 10), (-320, -90), (-250, -160), (-170, -190), (-90, -170), (-40, -110), (-20, -30), (-90, 20)], EARTH, seed=41),
    flat([(-300, -90), (-230, -150), (-170, -170), (-200, -120), (-270, -70)], EARTH_LT, seed=42),
    oval(-260, -40, 18, 12, EARTH_DK, seed=43, width=6), oval(-150, -100, 14, 10, EARTH_DK, seed=44, width=6),
    # the hole itself, seen from above at a slant
    blob([(-140, 20), (-100, -40), (20, -60), (160, -46), (230, -6), (190, 40), (40, 56), (-90, 48)], EARTH_DK, seed=45),
    blob([(-110, 18), (-70, -26), (30, -42), (150, -30), (196, -2), (160, 28), (40, 38), (-70, 34)], HOLE, seed=46, line=False),
    flat([(-100, 14), (-60, -20), (30, -34), (-10, -6), (-50, 24)], "#4a382b", seed=47),
    # clods on the near lip
    oval(-30, 56, 16, 10, EARTH, seed=48, width=6), oval(120, 54, 12, 8, EARTH, seed=49, width=6), oval(250, 30, 20, 12, EARTH, seed=50, width=6),
    tuft(300, 60, 40, seed=51, s=0.8), tuft(-300, 60, 36, seed=52, s=0.7),
])


# ---------------------------------------------------------------- the apple, frozen and thawed
def apple(frozen):
    s = [blob([(0, -40), (34, -56), (62, -34), (64, 10), (40, 52), (0, 60), (-40, 52), (-64, 10), (-62, -34), (-34, -56)], RED, seed=61),
         flat([(20, -36), (52, -24), (56, 10), (36, 44), (30, 10)], RED_DK, seed=62, opacity=0.8),
         flat([(-44, -26), (-30, -38), (-22, -20), (-38, 0)], RED_HI, seed=63),
         line([(0, -40), (4, -64), (12, -78)], width=10),
         blob([(6, -60), (40, -86), (56, -72), (22, -56)], GRASS, seed=64, width=7)]
    if frozen:
        # rime over the skin, and a few ice crystals
        s += [flat([(-64, 0), (-62, -34), (-34, -56), (0, -40), (34, -56), (62, -34), (64, 0), (40, -20), (0, -10), (-40, -20)], "#e8f4fb", seed=65, opacity=0.7),
              flat([(-50, 30), (-20, 52), (20, 54), (50, 30), (10, 40)], "#e8f4fb", seed=66, opacity=0.55),
              line([(-30, -30), (-18, -42)], width=5, color="#ffffff"), line([(-24, -44), (-24, -26)], width=5, color="#ffffff"),
              line([(30, 10), (44, -2)], width=5, color="#ffffff"), line([(37, -4), (37, 14)], width=5, color="#ffffff"),
              oval(-10, 20, 4, 4, "#ffffff", grain=False, line=False), oval(20, -20, 3, 3, "#ffffff", grain=False, line=False)]
    else:
        s += [blob([(40, 20), (48, 34), (40, 44), (32, 34)], "#cfe7f2", seed=67, width=5)]
    return s


save(F, "apple_frozen", (-80, -95, 80, 70), apple(True))
save(F, "apple", (-80, -95, 80, 70), apple(False))


# ---------------------------------------------------------------- the bottle
def bottle(full, sepia=False, cork=True):
    glass, glass_dk = ("#e6d7bd", "#c9b391") if sepia else (GLASS, GLASS_DK)
    nectar, nectar_hi = ("#cdb58c", "#efe2c6") if sepia else (NECTAR, NECTAR_HI)
    body = [(-44, -80), (-56, -50), (-58, 40), (-48, 62), (48, 62), (58, 40), (56, -50), (44, -80), (22, -96), (22, -130), (-22, -130), (-22, -96)]
    s = [blob(body, glass, seed=71, opacity=0.92)]
    if full:
        s += [flat([(-46, -30), (46, -30), (50, 36), (42, 52), (-42, 52), (-50, 36)], nectar, seed=72, opacity=0.95),
              flat([(-44, -30), (44, -30), (40, -20), (-40, -20)], nectar_hi, seed=73, opacity=0.7),
              oval(-20, 10, 7, 7, nectar_hi, grain=False, line=False, opacity=0.8), oval(14, 30, 5, 5, nectar_hi, grain=False, line=False, opacity=0.7)]
    else:
        # cloudy and finely scratched inside, a film of dust
        s += [flat([(-50, -10), (-20, 0), (30, -6), (52, 10), (50, 50), (-46, 52)], glass_dk, seed=74, opacity=0.5)]
        for i, (x, y) in enumerate([(-30, -40), (-10, 16), (20, -20), (30, 34), (-36, 30), (8, -54)]):
            s.append(line([(x - 8, y - 5), (x + 8, y + 4)], width=3, color="#8fa7a0"))
    s += [line([(-36, -60), (-42, -20), (-42, 30)], width=9, color="#ffffff", opacity=0.7),
          Shape(smooth(body, True, 1.5, 71), None)]
    if cork:
        s += [blob([(-26, -128), (26, -128), (24, -160), (-24, -160)], WOOD_HI if not sepia else "#c3a47c", seed=75),
              line([(-24, -140), (24, -140)], width=5, color=WOOD_DK)]
    return s


save(F, "bottle", (-75, -175, 75, 75), bottle(False))
save(F, "bottle_full", (-75, -175, 75, 75), bottle(True))


# ---------------------------------------------------------------- the candy, the smoke, the rain
def konpeito(cx, cy, r, seed=1):
    import math
    pts = []
    for i in range(24):
        a = 2 * math.pi * i / 24
        rr = r * (1.0 if i % 2 == 0 else 0.78)
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return [blob(pts, "#8fc0ea", jitter=2, seed=seed, width=8),
            flat([(cx - r * 0.5, cy - r * 0.2), (cx - r * 0.1, cy - r * 0.6), (cx + r * 0.1, cy - r * 0.3), (cx - r * 0.3, cy + r * 0.05)], "#e6f3ff", seed=seed + 1),
            flat([(cx + r * 0.2, cy + r * 0.3), (cx + r * 0.6, cy + r * 0.1), (cx + r * 0.4, cy + r * 0.6)], "#5f90c8", seed=seed + 2, opacity=0.7)]


save(F, "candy", (-60, -60, 60, 60), konpeito(0, 0, 44, seed=81))


def cloud(cx, cy, w, h, fill, seed, lobes=7):
    """A soft puff: a round outline with a few gentle lobes."""
    import math, random
    rnd = random.Random(seed)
    ph = rnd.uniform(0, math.pi)
    pts = []
    for i in range(lobes * 6):
        a = 2 * math.pi * i / (lobes * 6)
        r = 0.86 + 0.14 * abs(math.sin(lobes * a / 2 + ph))
        pts.append((cx + w / 2 * math.cos(a) * r, cy + h / 2 * math.sin(a) * r))
    return blob(pts, fill, jitter=2, seed=seed)


save(F, "mokumoku", (-650, -900, 650, 40), [
    ground_shadow(520, 50, 0, 0, op=0.25),
    cloud(-300, -260, 520, 400, "#bdb6ad", 91), cloud(280, -300, 560, 420, "#c8c2b8", 92),
    cloud(0, -520, 720, 560, "#d9d4cb", 93), cloud(-160, -620, 380, 300, "#e6e2da", 94), cloud(200, -660, 300, 240, "#ece9e2", 95),
    flat([(-420, -200), (-300, -120), (-100, -140), (-200, -220)], "#a59d93", seed=96, opacity=0.6),
    oval(-120, -480, 30, 22, "#f6f3ec", grain=False, line=False, opacity=0.8), oval(240, -560, 24, 18, "#f6f3ec", grain=False, line=False, opacity=0.8),
])


def streaks(w, h, n, length, seed, color="#e4eef6", op=0.55):
    """Rain streaks on a tile that repeats: a streak leaving one edge comes back at the other."""
    import random
    rnd = random.Random(seed)
    out = []
    for _ in range(n):
        x, y = rnd.uniform(0, w), rnd.uniform(0, h)
        l = length * rnd.uniform(0.6, 1.2)
        for dy in (0, -h, h):
            x0, y0 = x, y + dy
            if y0 + l < 0 or y0 - l > h:
                continue
            out.append(line([(x0, y0), (x0 - l * 0.18, y0 + l)], width=7, color=color, opacity=op))
    return out


save(F, "rain_light", (0, 0, 7200, 4050), streaks(7200, 4050, 90, 160, 111))
save(F, "rain_heavy", (0, 0, 7200, 4050), streaks(7200, 4050, 260, 240, 112, op=0.6))
