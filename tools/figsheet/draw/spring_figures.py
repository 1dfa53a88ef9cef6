"""The spring chapter's props that play states: the big flower, the hive and its bees, the fire
at the small volcano, its smoke, the rain and its ripples; and the fever dream's clock and shadow."""

import math
from spring_kit import *
from spring_props import (BLUE, BLUE_DK, BLUE_LT, NECTAR, NECTAR_HI, GRASS, GRASS_DK, WOOD, WOOD_DK, WOOD_HI,
                          YELLOW, YELLOW_DK, EARTH, EARTH_DK, cloud)

STONE, STONE_DK = "#a39c92", "#857e75"


def sway(name, view, part, deg, length, extra=None, comment=None):
    keys = {0: {part: {"rot": -deg}}, length / 2: {part: {"rot": deg}}, length: {part: {"rot": -deg}}}
    if extra:
        keys = merge(keys, extra)
    return name, view, keys, length, comment


# ---------------------------------------------------------------- the big flower
fl = Figure("props/spring/big_flower", "The big flower in the middle of the blue flower field; blue nectar pools in its cup.")
P = fl.picture

stem = P("stem", (-260, -580, 260, 20), [
    line([(0, 0), (10, -200), (-8, -400), (0, -560)], width=44),
    line([(0, 0), (10, -200), (-8, -400), (0, -560)], width=26, color=GRASS_DK),
    line([(4, -10), (12, -200), (-4, -400)], width=8, color=GRASS),
    blob([(6, -120), (90, -200), (220, -220), (250, -190), (170, -130), (60, -110)], GRASS, seed=2),
    line([(14, -130), (120, -180), (230, -200)], width=7, color=GRASS_DK),
    blob([(-6, -210), (-100, -290), (-220, -300), (-240, -270), (-150, -220), (-50, -196)], GRASS, seed=3),
    line([(-10, -214), (-120, -268), (-224, -284)], width=7, color=GRASS_DK),
])


def petal(cx, cy, w, h, rot, fill, seed):
    pts = [(0, 0), (-w * 0.45, -h * 0.3), (-w * 0.5, -h * 0.7), (-w * 0.2, -h), (0, -h * 0.92), (w * 0.2, -h), (w * 0.5, -h * 0.7), (w * 0.45, -h * 0.3)]
    a = math.radians(rot)
    return blob([(cx + x * math.cos(a) - y * math.sin(a), cy + x * math.sin(a) + y * math.cos(a)) for x, y in pts], fill, seed=seed)


CUP = (0, -640)
bloom_back = P("bloom_back", (-300, -900, 300, -520), [
    petal(-60, -600, 200, 260, -52, BLUE_DK, 11), petal(60, -600, 200, 260, 52, BLUE_DK, 12),
    petal(0, -610, 210, 280, 0, BLUE, 13),
    petal(-30, -600, 190, 230, -24, BLUE, 14), petal(30, -600, 190, 230, 24, BLUE, 15),
    line([(0, -630), (0, -860)], width=6, color=BLUE_DK), line([(-40, -620), (-140, -800)], width=6, color=BLUE_DK),
    line([(40, -620), (140, -800)], width=6, color=BLUE_DK),
    # the inside of the cup
    oval(0, -648, 170, 52, "#4f6fa8", seed=16),
])
nectar_full = P("nectar_full", (-170, -700, 170, -600), [
    oval(0, -650, 150, 42, NECTAR, seed=17, width=7),
    flat(ellipse_pts(-40, -662, 70, 14), NECTAR_HI, seed=18, opacity=0.75),
    oval(60, -644, 12, 8, "#ffffff", grain=False, line=False, opacity=0.8),
])
nectar_empty = fl.swap(nectar_full, "nectar_empty", [
    oval(0, -650, 150, 42, "#46649a", seed=19, line=False),
    oval(-20, -640, 40, 10, "#5f9fe0", grain=False, line=False, opacity=0.5),
])


def front_petal(name, sx, seed):
    # a near petal, curled outward below the cup's lip so the nectar shows; its foot is the joint
    f = lambda ps: [(x * sx, y) for x, y in ps]
    pts = f([(10, -548), (80, -560), (170, -600), (214, -652), (196, -676), (150, -640), (90, -612), (20, -600)])
    box = (-230, -700, 30, -530) if sx < 0 else (-30, -700, 230, -530)
    return P(name, box, [blob(pts, BLUE, seed=seed), line(f([(30, -566), (120, -600), (190, -654)]), width=6, color=BLUE_DK)])


petal_l = front_petal("petal_l", -1, 21)
petal_r = front_petal("petal_r", 1, 22)
petal_c = P("petal_c", (-170, -630, 170, -530), [
    blob([(0, -540), (-100, -556), (-150, -590), (-120, -604), (-60, -598), (0, -612), (60, -598), (120, -604), (150, -590), (100, -556)], BLUE_LT, seed=23),
    line([(0, -548), (0, -600)], width=6, color=BLUE_DK), line([(-60, -556), (-90, -594)], width=5, color=BLUE_DK), line([(60, -556), (90, -594)], width=5, color=BLUE_DK),
])
bud = P("bud", (-150, -880, 150, -520), [
    blob([(0, -540), (-110, -620), (-120, -740), (-50, -850), (0, -870), (50, -850), (120, -740), (110, -620)], BLUE_DK, seed=24),
    blob([(0, -550), (-70, -640), (-60, -780), (0, -860), (40, -760), (36, -630)], BLUE, seed=25),
    line([(0, -560), (-20, -700), (0, -850)], width=6, color="#3f5f94"),
    blob([(-60, -560), (0, -530), (60, -560), (0, -590)], GRASS_DK, seed=26),
])
spark = P("sparkle", (10, -760, 130, -640), [
    blob([(70, -756), (82, -712), (126, -700), (82, -688), (70, -644), (58, -688), (14, -700), (58, -712)], "#fff7d6", seed=27, width=6),
])

v = fl.view("front")
v.part("shadow", (0, 0), shadow_picture(fl, 240, 40))
v.part("stem", (0, 0), stem)
v.part("bloom", (0, -560), bloom_back, parent="stem")
v.part("bud", (0, -560), bud, parent="stem", hidden=True)
v.part("nectar", (0, -650), nectar_full, parent="bloom")
v.part("petal_l", (-10, -550), petal_l, parent="bloom")
v.part("petal_r", (10, -550), petal_r, parent="bloom")
v.part("petal_c", (0, -545), petal_c, parent="bloom")
v.part("sparkle", (70, -700), spark, parent="bloom", hidden=True)

CLOSED = {"bloom": {"hidden": True}, "nectar": {"hidden": True}, "petal_l": {"hidden": True},
          "petal_r": {"hidden": True}, "petal_c": {"hidden": True}, "bud": {"hidden": False}}
SWAY = {0: {"stem": {"rot": -1.2}}, 1.8: {"stem": {"rot": 1.2}}, 3.6: {"stem": {"rot": -1.2}}}
fl.state("stop", "front", merge(SWAY, {0: {"sparkle": {"hidden": False, "alpha": 0, "sx": 0.6, "sy": 0.6}},
                                       2.6: {"sparkle": {"alpha": 0}}, 2.9: {"sparkle": {"alpha": 1, "sx": 1, "sy": 1}},
                                       3.2: {"sparkle": {"alpha": 0, "sx": 0.6, "sy": 0.6}}}),
         3.6, loop=True, ease="smooth", comment="open, swaying, the nectar catching the light now and then")
fl.state("stop_close", "front", merge(SWAY, {0: CLOSED}), 3.6, loop=True, ease="smooth", comment="a closed bud, before the apple is eaten")
fl.state("flower_open", "front", {
    0: {"petal_l": {"rot": 0}, "petal_r": {"rot": 0}, "petal_c": {"sy": 1}, "bloom": {"sx": 1, "sy": 1}, "sparkle": {"hidden": False, "alpha": 0, "sx": 0.5, "sy": 0.5}},
    0.6: {"petal_l": {"rot": -14}, "petal_r": {"rot": 14}, "petal_c": {"sy": 0.85}, "bloom": {"sx": 1.06, "sy": 1.04}, "sparkle": {"alpha": 1, "sx": 1.2, "sy": 1.2}},
    1.4: {"sparkle": {"alpha": 0, "sx": 0.8, "sy": 0.8}},
}, 1.4, ease="smooth", comment="opens wide as the bottle is held to it, and holds")
fl.state("empty", "front", merge(SWAY, {0: {"nectar": {"picture": nectar_empty}}}), 3.6, loop=True, ease="smooth",
         comment="open, its nectar taken")
write_figure(fl)


# ---------------------------------------------------------------- the hive and its bees
hv = Figure("props/spring/hive", "The bees' hive at the edge of the blue flower field: a straw skep on a stump, bees about it.")
P = hv.picture
STRAW, STRAW_DK, STRAW_HI = "#d9b36a", "#b88f4c", "#ecd08e"
skep_shapes = [
    # the stump
    blob([(-150, 10), (-140, -150), (140, -150), (150, 10), (60, 22), (-60, 22)], WOOD, seed=31),
    oval(0, -150, 142, 30, WOOD_HI, seed=32), oval(0, -150, 90, 18, "#d8ad7c", seed=33, line=False),
    line([(-80, -100), (-84, -10)], width=6, color=WOOD_DK), line([(70, -110), (74, -20)], width=6, color=WOOD_DK),
]
bands = []
for i, (y, w) in enumerate([(-170, 150), (-250, 146), (-330, 132), (-400, 106), (-455, 70)]):
    bands.append(blob([(-w, y), (-w * 0.96, y - 60), (0, y - 74), (w * 0.96, y - 60), (w, y), (0, y + 16)], STRAW if i % 2 == 0 else STRAW_HI, seed=34 + i))
skep_shapes += list(reversed(bands))
skep_shapes += [oval(0, -505, 40, 22, STRAW_DK, seed=40),
                # the way in
                blob([(-40, -176), (-34, -214), (0, -226), (34, -214), (40, -176)], "#3b2a1e", seed=41),
                line([(70, -190), (120, -210)], width=6, color=STRAW_DK), line([(60, -270), (110, -290)], width=6, color=STRAW_DK)]
skep = P("skep", (-180, -560, 180, 40), skep_shapes)
bee = P("bee", (-40, -34, 40, 30), [
    oval(-4, -14, 14, 16, "#ffffff", rot=-20, seed=43, width=5, opacity=0.85), oval(10, -14, 12, 14, "#ffffff", rot=20, seed=44, width=5, opacity=0.85),
    oval(0, 6, 26, 18, YELLOW, seed=45, width=6),
    line([(-6, -8), (-8, 20)], width=7), line([(8, -8), (8, 20)], width=7),
    oval(-26, 4, 10, 10, "#4a3428", grain=False, line=False),
])
v = hv.view("front")
v.part("shadow", (0, 0), shadow_picture(hv, 200, 34))
v.part("skep", (0, 0), skep)
for i in range(3):
    v.part(f"bee{i + 1}", (0, -300), bee)


def orbit(cx, cy, rx, ry, phase, n=8, L=2.4, wob=0.03):
    keys = {}
    for k in range(n + 1):
        t = L * k / n
        a = 2 * math.pi * (k / n) + phase
        keys[t] = {"x": (cx + rx * math.cos(a)) / 1000, "y": (cy + ry * math.sin(a) * 0.5 + wob * 1000 * math.sin(3 * a)) / 1000,
                   "sx": -1 if math.sin(a) < 0 else 1}
    return keys


ks = {}
for i, (cx, cy, rx, ry, ph) in enumerate([(0, 40, 230, 120, 0), (40, -80, 180, 90, 2.1), (-30, 120, 260, 140, 4.2)]):
    for t, f in orbit(cx, cy, rx, ry, ph).items():
        ks.setdefault(t, {})[f"bee{i + 1}"] = f
hv.state("stop", "front", ks, 2.4, loop=True, comment="bees go round the hive")
write_figure(hv)


# ---------------------------------------------------------------- the fire at the small volcano
fi = Figure("props/spring/fire", "The caretaker's cooking fire at the small volcano: a ring of stones, crossed sticks, a lively flame.")
P = fi.picture
ring = P("ring", (-220, -120, 220, 40), [
    oval(0, -10, 190, 50, "#5b4636", seed=51, line=False, opacity=0.5),
    *[oval(x, y, 34, 24, STONE if i % 2 else STONE_DK, seed=52 + i, width=7) for i, (x, y) in
      enumerate([(-170, -20), (-120, -54), (-40, -70), (40, -70), (120, -54), (170, -20)])],
    line([(-130, -10), (120, -70)], width=30), line([(-130, -10), (120, -70)], width=16, color=WOOD_DK),
    line([(130, -10), (-110, -70)], width=30), line([(130, -10), (-110, -70)], width=16, color=WOOD),
    oval(0, -30, 60, 14, "#f0a040", grain=False, line=False, opacity=0.8),
])
front_stones = P("stones_front", (-220, -60, 220, 40), [
    *[oval(x, y, 36, 26, STONE if i % 2 == 0 else STONE_DK, seed=60 + i, width=7) for i, (x, y) in
      enumerate([(-150, 4), (-70, 16), (10, 20), (90, 16), (160, 4)])],
])


def flame(name, lean, seed):
    outer = [(-80, -20), (-96, -120), (-50 + lean, -220), (-20 + lean, -300), (0 + lean * 2, -360), (30 + lean, -270),
             (70 + lean, -200), (94, -110), (80, -20)]
    inner = [(-46, -24), (-54, -100), (-20 + lean, -180), (6 + lean * 1.5, -240), (30 + lean, -160), (52, -90), (44, -24)]
    core = [(-22, -26), (-24, -80), (4 + lean, -130), (24, -76), (20, -26)]
    return P(name, (-120, -380, 120, 0), [blob(outer, "#e8763a", seed=seed), blob(inner, "#f4b042", seed=seed + 1, line=False),
                                           blob(core, "#fbe7a0", seed=seed + 2, line=False)])


fa, fb = flame("flame_a", 10, 70), flame("flame_b", -14, 74)
glow = P("glow", (-300, -200, 300, 100), [raw(
    '<defs><radialGradient id="fg" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffc35a" stop-opacity="0.45"/>'
    '<stop offset="1" stop-color="#ffc35a" stop-opacity="0"/></radialGradient></defs><ellipse cx="0" cy="-50" rx="300" ry="150" fill="url(#fg)"/>')])
v = fi.view("front")
v.part("glow", (0, -50), glow)
v.part("ring", (0, 0), ring)
v.part("flame", (0, -40), fa)
v.part("stones_front", (0, 0), front_stones)
fi.state("stop", "front", {
    0: {"flame": {"picture": fa, "sy": 1.0, "sx": 1.0}, "glow": {"alpha": 0.85}},
    0.2: {"flame": {"picture": fb, "sy": 1.08, "sx": 0.96}, "glow": {"alpha": 1}},
    0.4: {"flame": {"picture": fa, "sy": 0.94, "sx": 1.03}, "glow": {"alpha": 0.9}},
    0.6: {"flame": {"picture": fb, "sy": 1.05, "sx": 0.98}, "glow": {"alpha": 1}},
    0.8: {"flame": {"picture": fa, "sy": 1.0, "sx": 1.0}, "glow": {"alpha": 0.85}},
}, 0.8, loop=True, comment="the flame licks and flickers")
write_figure(fi)


# ---------------------------------------------------------------- smoke from the small volcano
km = Figure("props/spring/kemuri", "Smoke rising from the small volcano, or from the caretaker's pot: soft puffs that drift and fade.")
P = km.picture
puff = P("puff", (-180, -160, 180, 160), [cloud(0, 0, 300, 240, "#d8d2c8", 81),
                                          flat(ellipse_pts(-40, -40, 60, 30), "#eeebe4", seed=82, opacity=0.9)])
v = km.view("front")
for i in range(3):
    v.part(f"puff{i + 1}", (0, -100), puff)
L = 4.5
ks = {}
for i in range(3):
    ph = L * i / 3

    def at(u):  # u in [0,1): life of a puff
        return {"x": 0.12 * math.sin(u * 3.2 + i) + 0.1 * u, "y": 0.9 * u, "sx": 0.4 + 0.9 * u, "sy": 0.4 + 0.9 * u,
                "alpha": min(1.0, u * 5) * (1 - u)}
    # keys of this puff, with its life shifted by ph and wrapped round the loop
    for k in range(9):
        u = k / 8
        t = (ph + u * L) % L
        if k == 8:
            t = ph if ph > 0 else L
            if ph > 0:
                ks.setdefault(ph - 0.001, {})[f"puff{i + 1}"] = at(0.999)
                ks.setdefault(ph, {})[f"puff{i + 1}"] = at(0)
            continue
        ks.setdefault(round(t, 4), {})[f"puff{i + 1}"] = at(u)
    if ph > 0:
        u0 = (L - ph) / L
        ks.setdefault(0, {})[f"puff{i + 1}"] = at(u0)
        ks.setdefault(L, {})[f"puff{i + 1}"] = at(u0)
    else:
        ks.setdefault(L, {})[f"puff{i + 1}"] = at(0.999)
km.state("stop", "front", ks, L, loop=True, comment="puffs rise, swell and thin out")
write_figure(km)


# ---------------------------------------------------------------- ripples where the rain falls
hm = Figure("props/spring/hamon", "Ripples on a puddle where the first drops of the rain fall.")
P = hm.picture
water = P("water", (-340, -60, 340, 60), [
    blob([(-320, 0), (-250, -34), (-80, -46), (120, -40), (300, -20), (320, 8), (200, 38), (0, 46), (-220, 36)], "#9fb6c8", seed=91, line=False, opacity=0.8),
    flat([(-240, -10), (-120, -30), (60, -30), (-60, -12)], "#d6e4ee", seed=92, opacity=0.8),
])
ring_p = P("ring", (-130, -45, 130, 45), [Shape(smooth(ellipse_pts(0, 0, 110, 32, 12), True, 1, 93), None, width=9, color="#eef5fa")])
v = hm.view("front")
v.part("water", (0, 0), water)
for i, (x, y) in enumerate([(-120, -6), (90, 10), (10, -18)]):
    v.part(f"ring{i + 1}", (x, y), ring_p)
L = 1.8
ks = {}
for i in range(3):
    ph = L * i / 3
    grow = lambda u: {"sx": 0.15 + 0.95 * u, "sy": 0.15 + 0.95 * u, "alpha": (1 - u)}
    pts = {}
    for k in range(5):
        u = k / 4
        pts[(ph + u * L) % L if k < 4 else None] = grow(u * 0.999)
    for t, f in pts.items():
        if t is not None:
            ks.setdefault(round(t, 4), {})[f"ring{i + 1}"] = f
    if ph > 0:
        ks.setdefault(round(ph - 0.001, 4), {})[f"ring{i + 1}"] = grow(0.999)
        u0 = (L - ph) / L
        ks.setdefault(0, {})[f"ring{i + 1}"] = grow(u0)
        ks.setdefault(L, {})[f"ring{i + 1}"] = grow(u0)
    else:
        ks.setdefault(L, {})[f"ring{i + 1}"] = grow(0.999)
hm.state("stop", "front", ks, L, loop=True, comment="rings spread and fade")
write_figure(hm)


# ---------------------------------------------------------------- falling rain
rn = Figure("props/spring/rain", "Rain falling: two tiles of streaks that slide down one after the other, without a seam.")
P = rn.picture
from spring_props import streaks
W, H = 3000, 1600
tile = P("streaks", (-W / 2, -H, W / 2, 0), [raw(f'<g transform="translate({-W / 2} {-H})">' + "".join(s.svg() for s in streaks(W, H, 70, 150, 121, op=0.65)) + "</g>")])
v = rn.view("front")
v.part("tile_a", (0, 0), tile)
v.part("tile_b", (0, -H), tile)
rn.state("stop", "front", {0: {"tile_a": {"y": 0}, "tile_b": {"y": 0}}, 0.55: {"tile_a": {"y": -H / 1000}, "tile_b": {"y": -H / 1000}}},
         0.55, loop=True, comment="steady rain")
write_figure(rn)
