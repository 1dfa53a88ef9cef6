"""The planet: draws its pictures and writes the planet, season and sky pieces.

    python3 tools/figsheet/draw/planet.py

Every landmark sits at the spot where the player stands for its scenes; what it shows stands
beside that spot, on the side the player faces there, worked out from the planet's turn in those
scenes. Scenery is scattered by a fixed seed, kept off the paths and away from the landmarks.
"""

import math
import os
import random

import scenery as art
import skies
from puppet import resources_dir

RADIUS = 7.5                       # world units
FEET = (0.0, math.sqrt(RADIUS ** 2 - 1.4 ** 2) / RADIUS, -1.4 / RADIUS)
SEASONS = ("spring", "summer", "fall", "winter")


# ---------------------------------------------------------------- rotations

def qmul(a, b):
    w1, x1, y1, z1 = a
    w2, x2, y2, z2 = b
    return (w1 * w2 - x1 * x2 - y1 * y2 - z1 * z2, w1 * x2 + x1 * w2 + y1 * z2 - z1 * y2,
            w1 * y2 - x1 * z2 + y1 * w2 + z1 * x2, w1 * z2 + x1 * y2 - y1 * x2 + z1 * w2)


def axis(v, a):
    s = math.sin(a / 2)
    return (math.cos(a / 2), v[0] * s, v[1] * s, v[2] * s)


def euler(e):
    """The game's Euler order: z first, then x, then y."""
    x, y, z = (math.radians(c) for c in e)
    return qmul(qmul(axis((0, 1, 0), y), axis((1, 0, 0), x)), axis((0, 0, 1), z))


def rotate(q, v):
    w, x, y, z = q
    return qmul(qmul(q, (0,) + tuple(v)), (w, -x, -y, -z))[1:]


def inverse(q):
    return (q[0], -q[1], -q[2], -q[3])


def norm(v):
    l = math.sqrt(sum(c * c for c in v))
    return tuple(c / l for c in v)


def add(a, b, k=1.0):
    return tuple(x + y * k for x, y in zip(a, b))


def dot(a, b):
    return sum(x * y for x, y in zip(a, b))


def arc(a, b):
    """World units along the surface between two directions."""
    return math.acos(max(-1, min(1, dot(a, b)))) * RADIUS


def beside(spot, when, right, back):
    """The direction that stands right/back of the spot as the player sees it at the planet's turn `when`."""
    q = inverse(euler(when))
    r, b = rotate(q, (1, 0, 0)), rotate(q, (0, 0, 1))
    n = norm(spot)
    r = norm(add(r, n, -dot(r, n)))
    b = norm(add(b, n, -dot(b, n)))
    return norm(add(add(n, r, right / RADIUS), b, back / RADIUS))


# ---------------------------------------------------------------- the landmarks

class Thing:
    """Something drawn at a direction: a standing sprite or a patch on the ground."""

    def __init__(self, name, direction, picture, height=None, patch=None, obstacle=None, active=True, comment=None):
        self.name, self.direction, self.picture = name, direction, picture
        self.height, self.patch, self.obstacle, self.active, self.comment = height, patch, obstacle, active, comment


class Landmark:
    def __init__(self, name, spot, when, comment):
        self.name, self.spot, self.when, self.comment = name, norm(spot), when, comment
        self.things = []

    def at(self, right, back):
        return beside(self.spot, self.when, right, back)

    def stand(self, name, right, back, picture, height, obstacle=None, **kw):
        self.things.append(Thing(name, self.at(right, back), picture, height=height, obstacle=obstacle, **kw))

    def lie(self, name, right, back, picture, size, **kw):
        self.things.append(Thing(name, self.at(right, back), picture, patch=size, **kw))


def landmarks():
    L = []

    def mark(name, spot, when, comment):
        m = Landmark(name, spot, when, comment)
        L.append(m)
        return m

    m = mark("Gate", (-0.02, 0.99, -0.14), (0, 0, 0), "the gate: the first arrival and the farewell")
    m.lie("Plaza", 0, 0.5, "plaza_gate", (3.2, 3.2))
    m.stand("Arch", 0, 1.15, "gate", 1.55)

    m = mark("AppleTree", (0.23, -0.87, -0.42), (149.942, -19.06097, -23.68),
             "the big apple tree; its scenes stand the player anywhere up to 1.5 round this spot")
    m.stand("Tree", -0.35, 1.1, "apple_tree", 1.95, obstacle=(0.9, 0.6))

    m = mark("WitheredTree", (0.22, -0.97, 0.14), (1.844, -183.141, -193.311), "the apple tree's withered mate")
    m.lie("Plaza", 0.2, 0.3, "plaza_south", (3.4, 3.4))
    m.stand("Tree", 0.55, 1.0, "withered_tree", 1.6, obstacle=(0.6, 0.5))

    m = mark("Grave", (0.10, -0.99, 0.09), (-2.801, 105.135, 164.503), "the grave beside the withered tree")
    m.stand("Mound", 0.65, 0.35, "planet/grave.svg", 0.6, active=False,
            comment="dug in winter: the chapter shows it under object_set on the burial's flag")

    m = mark("WitheredWood", (-0.90, -0.16, -0.39), (19.215, -65.019, -90.28001),
             "the withered wood, and the mark where the shovel digs")
    m.lie("Mark", 0.6, 0.05, "planet/mark.svg", (0.6, 0.5))
    for i, (r, b, h) in enumerate(((-0.95, 0.95, 1.45), (0.25, 1.45, 1.6), (1.45, 1.05, 1.4), (-1.9, 0.25, 1.3),
                                   (2.3, 0.2, 1.45), (-0.5, 2.1, 1.55))):
        m.stand(f"Tree{i + 1}", r, b, f"withered_{i % 3}", h, obstacle=(0.5, 0.4))

    m = mark("StarTree", (-0.48, -0.75, 0.45), (199.915, 316.188, 384.376), "the tall tree that catches the falling star")
    m.stand("Tree", 0.15, 0.95, "star_tree", 2.05, obstacle=(0.5, 0.4))

    m = mark("FlowerField", (-0.15, -0.28, 0.95), (289.37, 108.85, 177.19),
             "the blue flower field; this spot is where the shovel lies")
    m.lie("ShovelSpot", 0.6, 0.05, "planet/dirt.svg", (0.7, 0.55))
    m.lie("Field", 0.3, 0.9, "flower_field", (4.0, 3.2))

    m = mark("BigFlower", (0.08, 0.26, 0.96), (-83.811, -37.658, 40.608), "the big blue flower and its nectar")
    m.lie("Field", 0.3, 0.5, "flower_field", (4.4, 3.4))
    m.stand("Flower", 0.8, 0.3, "big_flower", 1.25)

    m = mark("Hive", (0.34, 0.38, 0.86), (244.08, 108.369, -118.335), "the bees' hive at the field's edge")
    m.lie("Field", 0, -0.4, "flower_field", (3.2, 2.6))
    m.stand("Hive", 0.75, 0.55, "planet/hive.svg", 0.78, obstacle=(0.5, 0.4))

    m = mark("Volcano", (-0.78, 0.57, 0.25), (-26.209, 5.617, -58.766), "the small volcano")
    m.stand("Cone", 0.3, 1.9, "volcano", 1.45, obstacle=(1.8, 0.9))

    m = mark("Bonfire", (-0.52, 0.60, 0.61), (-47.471, 4.511, -41.837),
             "the bonfire place; the chapter lights the fire itself")
    m.stand("Ring", 0.75, 0.3, "planet/bonfire_place.svg", 0.42, obstacle=(0.7, 0.3))

    m = mark("Tents", (0.93, 0.36, 0.05), (187.049, -121.535, -120.632), "the two tents")
    m.stand("Tent", 0.05, 1.05, "tent_caretaker", 1.05, obstacle=(1.0, 0.5))
    m.stand("TentNewcomer", 1.5, 0.8, "tent_newcomer", 1.0, obstacle=(1.0, 0.5))

    m = mark("StreetLamp", (0.85, 0.53, -0.04), (-4.19, 37.443, 50.942),
             "the street lamp; the chapter adds ight_controll to its Lamp, which plays lump_onn once lit")
    m.stand("Lamp", 0.5, 0.55, "lamp", 1.9, obstacle=(0.3, 0.3))

    m = mark("Well", (0.70, -0.37, 0.61), (220.069, -99.06699, -74.85101), "the well")
    m.stand("Well", 0, 0.95, "planet/well.svg", 1.2, obstacle=(0.9, 0.5))

    m = mark("OttoHole", (0.24, 0.23, -0.94), (62.297, -32.908, 63.677),
             "Otto's hole and the four antennas; the chapter adds tex_change_star (t1..t4: planet/antenna_t1.svg ..) to each Antenna")
    m.lie("Hole", -0.95, 0.55, "planet/hole.svg", (1.0, 1.0))
    for i, (r, b) in enumerate(((-1.75, 0.45), (-0.15, 0.5), (-1.35, 1.3), (-0.5, 1.35))):
        m.stand(f"Antenna{i + 1}", r, b, "antenna", 1.2)
    return L


PATHS = [("Gate", "StreetLamp"), ("StreetLamp", "Tents"), ("Tents", "Well"), ("Well", "WitheredTree"),
         ("WitheredTree", "Grave"), ("WitheredTree", "AppleTree"), ("AppleTree", "OttoHole"), ("OttoHole", "Gate"),
         ("OttoHole", "StreetLamp"), ("Gate", "Volcano"), ("Volcano", "Bonfire"), ("Bonfire", "BigFlower"),
         ("BigFlower", "Hive"), ("Hive", "Well"), ("BigFlower", "FlowerField"), ("FlowerField", "StarTree"),
         ("StarTree", "WitheredWood"), ("WitheredWood", "Volcano"), ("StarTree", "WitheredTree"),
         ("WitheredWood", "AppleTree"), ("Gate", "Bonfire")]


def seasonal(picture, season):
    """A picture name without a folder has a drawing per season."""
    if picture == "antenna":
        return f"planet/antenna_t{SEASONS.index(season) + 1}.svg"
    return picture if "/" in picture else f"planet/{picture}_{season}.svg"


# ---------------------------------------------------------------- drawing

PLAZA = {"spring": ("#e7d7ab", "#cbb98a"), "summer": ("#dccb98", "#bfa977"),
         "fall": ("#e5d0a2", "#c7ad7c"), "winter": ("#f4f3ef", "#d6dae0")}


def draw_all():
    for s in SEASONS:
        art.apple_tree(s)
        art.star_tree(s)
        art.gate(s)
        art.volcano(s)
        art.big_flower(s)
        art.flower_field(s)
        art.bush(s)
        for k in range(3):
            art.grass(s, k)
            if s != "winter":
                art.flower(s, k)
        snow = s == "winter"
        art.bare_tree(f"planet/withered_tree_{s}.svg", 5, 1900, snow=snow, lean=60)
        for k in range(3):
            art.bare_tree(f"planet/withered_{k}_{s}.svg", 11 + k * 7, 1500 + k * 150, snow=snow, lean=(-40, 30, 70)[k])
        art.fir(f"planet/fir_{s}.svg", 1300, 3, snow=snow)
    for form in (1, 2, 3, 4):
        art.antenna(form)
    for k in range(3):
        art.stone(k)
        art.stone(k, snow=True)
        art.leaves_patch(k)
        art.drift(k)
    art.snowman()
    art.well()
    for s in SEASONS:
        art.tent(f"planet/tent_caretaker_{s}.svg", "#d98c4a", "#b86f37", snow=s == "winter")
        art.tent(f"planet/tent_newcomer_{s}.svg", "#5f9aa0", "#4b7f86", snow=s == "winter")
        art.plaza(f"planet/plaza_gate_{s}.svg", *PLAZA[s], 2)
        art.plaza(f"planet/plaza_south_{s}.svg", *PLAZA[s], 5)
    art.bonfire_place()
    art.hive()
    art.hole_patch()
    art.mark_patch()
    art.soft_patch("planet/dirt.svg", "#9b7652", 300, 4, [(60, -40, 90, "#85633f")])
    art.DRAWN["planet/grave.svg"] = grave()
    art.lamp_pictures()
    skies.skies()


def grave():
    from puppet import blob, line, oval
    shapes = [blob([(-320, 0), (-200, -140), (0, -180), (200, -140), (320, 0), (0, 20)], "#8a6a4c", seed=3),
              blob([(-30, -120), (-26, -560), (26, -560), (30, -120)], art.WOOD, seed=4),
              blob([(-160, -430), (160, -440), (160, -380), (-160, -370)], art.WOOD, seed=5),
              oval(-120, -150, 40, 30, "#f5b8c8", seed=6), oval(110, -130, 40, 30, "#ffffff", seed=7)]
    art.stand("planet/_grave_tmp.svg", (-380, -620, 380, 50), shapes, (340, 40))
    return art.DRAWN.pop("planet/_grave_tmp.svg")


def sprite_fields(picture, height):
    x0, y0, x1, y1 = art.DRAWN[picture][0]
    w, h = x1 - x0, y1 - y0
    scale = height / (-y0 / 1000) if y0 < 0 else 1
    k = scale / 1000
    return f"picture: {picture}, size: [{w * k:.3f}, {h * k:.3f}], pivot: [{-x0 / w:.3f}, {-y0 / h:.3f}]"


def vec(d):
    return "[" + ", ".join(f"{c:.4f}" for c in d) + "]"


# ---------------------------------------------------------------- scenery scatter

def scatter(L, path_pairs):
    rnd = random.Random(17)
    keep_off = []
    for m in L:
        keep_off.append((m.spot, 1.0))
        for t in m.things:
            keep_off.append((t.direction, 0.8 + (t.height or max(t.patch) * 0.5) * 0.45))
    def near_path(d):
        for a, b in path_pairs:
            along = arc(a, d) + arc(d, b) - arc(a, b)
            if along < 0.06 and min(arc(a, d), arc(b, d)) < arc(a, b) + 0.3:
                return True
        return False
    items = []
    placed = []
    tries = 0
    while len(items) < 330 and tries < 20000:
        tries += 1
        d = norm((rnd.gauss(0, 1), rnd.gauss(0, 1), rnd.gauss(0, 1)))
        if any(arc(d, p) < r for p, r in keep_off) or any(arc(d, p) < 0.55 for p in placed):
            continue
        if near_path(d):
            continue
        roll = rnd.random()
        if roll < 0.34:
            kind = ("grass", rnd.randrange(3))
        elif roll < 0.6:
            kind = ("flowers", rnd.randrange(3))
        elif roll < 0.74:
            kind = ("stone", rnd.randrange(3))
        elif roll < 0.93:
            # Tall things keep well clear of where the player stands, so they never hide her.
            if any(arc(d, m.spot) < 2.6 for m in L):
                continue
            kind = ("bush", 0) if roll < 0.86 else ("fir", 0)
        else:
            kind = ("patch", rnd.randrange(3))
        placed.append(d)
        items.append((kind, d))
    # Flowers that edge the paths, so the eye follows them.
    for a, b in path_pairs:
        n = int(arc(a, b) / 2.2)
        for i in range(n):
            t = (i + 0.5) / n
            d = skies.slerp(a, b, t)
            side = norm(tuple(a[1] * b[2] - a[2] * b[1] if j == 0 else a[2] * b[0] - a[0] * b[2] if j == 1 else a[0] * b[1] - a[1] * b[0] for j in range(3)))
            d = norm(add(d, side, (0.55 if i % 2 else -0.55) / RADIUS))
            if any(arc(d, p) < r for p, r in keep_off):
                continue
            items.append((("flowers", i % 3) if rnd.random() < 0.7 else ("grass", i % 3), d))
    return items


SIZES = {"grass": 0.26, "flowers": 0.3, "stone": 0.17, "bush": 0.5, "fir": 1.35}


def scenery_picture(kind, k, season):
    if kind == "grass":
        return f"planet/grass_{season}_{k}.svg"
    if kind == "flowers":
        return f"planet/flowers_{season}_{k}.svg" if season != "winter" else f"planet/drift_{k}.svg"
    if kind == "stone":
        return f"planet/stone_{k}{'_snow' if season == 'winter' else ''}.svg"
    if kind == "bush":
        return f"planet/bush_{season}.svg"
    return f"planet/fir_{season}.svg"


# ---------------------------------------------------------------- pieces

def write_planet(L, items, out):
    lines = ["# The planet: a sphere of diameter 1 scaled by 15, its landmarks where the player stands for",
             "# their scenes, and the scenery between. Included by a season piece, which dresses it.",
             "# Written by tools/figsheet/draw/planet.py; edit the script and run it again.",
             "# Scripts add the turning component sphere_kaiten to Planet themselves.",
             "objects:",
             "  - name: Planet",
             "    scale: [15, 15, 15]",
             "    components:",
             "      - MeshRenderer: { mesh: Sphere, materialName: ground, picture: planet/ground_spring.svg }",
             "      - sphere_kaiten_ev",
             "    children:"]
    for m in L:
        lines.append(f"      # {m.comment}")
        lines += [f"      - name: {m.name}", f"        on_planet: {{ direction: {vec(m.spot)} }}", "        children:"]
        for t in m.things:
            lines += thing_yaml(t, "spring", "          ")
    lines += ["      # Grass, flowers, stones and bushes between the places; a season piece repaints them.",
              "      - name: Scenery", "        children:"]
    for i, ((kind, k), d) in enumerate(items):
        lines += scenery_yaml(i, kind, k, d, "spring", "          ")
    out_file(out, "pieces/planet/planet.yaml", lines)


def thing_yaml(t, season, ind):
    out = []
    if t.comment:
        out.append(f"{ind}# {t.comment}")
    out.append(f"{ind}- name: {t.name}")
    if not t.active:
        out.append(f"{ind}  active: false")
    out.append(f"{ind}  on_planet: {{ direction: {vec(t.direction)} }}")
    out.append(f"{ind}  components:")
    if t.patch:
        out.append(f"{ind}    - GroundPatch: {{ picture: {seasonal(t.picture, season)}, size: [{t.patch[0]}, {t.patch[1]}] }}")
    elif t.picture == "lamp":
        out.append(f"{ind}    - SpriteRenderer: {{ pivot: [0.5, 1] }}")
        out.append(f"{ind}    - Animator: {{ figure: props/lamp, entry: lump_off }}")
    else:
        out.append(f"{ind}    - SpriteRenderer: {{ {sprite_fields(seasonal(t.picture, season), t.height)} }}")
    if t.obstacle:
        bx, bz = t.obstacle
        out += [f"{ind}  children:",
                f"{ind}    # Blocks walking into it; scaled so that its box is measured in world units.",
                f"{ind}    - name: Obstacle", f"{ind}      tag: Obj", f"{ind}      scale: [0.0666667, 0.0666667, 0.0666667]",
                f"{ind}      components:", f"{ind}        - TriggerVolume: {{ size: [{bx}, 1, {bz}] }}"]
    return out


def scenery_yaml(i, kind, k, d, season, ind):
    name = f"{kind.capitalize()}{i + 1}"
    if kind == "patch":
        return [f"{ind}- name: {name}", f"{ind}  on_planet: {{ direction: {vec(d)} }}"]
    return [f"{ind}- name: {name}", f"{ind}  on_planet: {{ direction: {vec(d)} }}",
            f"{ind}  components: [SpriteRenderer: {{ {sprite_fields(scenery_picture(kind, k, season), SIZES[kind])} }}]"]


def ground_cover(season, k):
    """What a season leaves on a bare patch of ground."""
    if season == "fall":
        return f"{{ name: Leaves, components: [GroundPatch: {{ picture: planet/leaves_{k}.svg, size: [0.9, 0.57] }}] }}"
    if season == "winter":
        return f"{{ name: Drift, components: [SpriteRenderer: {{ {sprite_fields(f'planet/drift_{k}.svg', 0.22)} }}] }}"
    if season == "spring":
        return "{ name: Clover, components: [GroundPatch: { picture: planet/clover.svg, size: [0.8, 0.6] }] }"
    return f"{{ name: Tall, components: [SpriteRenderer: {{ {sprite_fields('planet/grass_summer_1.svg', 0.34)} }}] }}"


def write_season(L, items, season, out, palette_note):
    lines = [f"# {season.capitalize()} on the planet: {palette_note}",
             "# A chapter scene includes this piece, which brings the planet with it; its set: and add: reach",
             "# the planet's objects by their paths, Planet/AppleTree/Tree and the like.",
             "# Written by tools/figsheet/draw/planet.py; edit the script and run it again.",
             "include:", "  - piece: planet/planet", "    set:",
             f"      Planet: {{ MeshRenderer: {{ picture: planet/ground_{season}.svg }} }}"]
    for m in L:
        for t in m.things:
            if "/" in t.picture or t.picture == "lamp":
                continue
            p = f"Planet/{m.name}/{t.name}"
            if t.patch:
                lines.append(f"      {p}: {{ GroundPatch: {{ picture: {seasonal(t.picture, season)} }} }}")
            else:
                lines.append(f"      {p}: {{ SpriteRenderer: {{ {sprite_fields(seasonal(t.picture, season), t.height)} }} }}")
    for i, ((kind, k), d) in enumerate(items):
        if kind == "patch":
            continue
        pic = scenery_picture(kind, k, season)
        if pic != scenery_picture(kind, k, "spring"):
            lines.append(f"      Planet/Scenery/{kind.capitalize()}{i + 1}: {{ SpriteRenderer: {{ {sprite_fields(pic, SIZES[kind])} }} }}")
    lines.append("    add:")
    for i, ((kind, k), d) in enumerate(items):
        if kind == "patch":
            lines += [f"      Planet/Scenery/Patch{i + 1}:", "        children:", f"          - {ground_cover(season, k)}"]
    if season == "winter":
        snowman = beside(L[0].spot, (0, 0, 0), -1.9, 0.9)
        lines += ["      Planet/Gate:", "        children:",
                  f"          - {{ name: Snowman, on_planet: {{ direction: {vec(snowman)} }}, components: [SpriteRenderer: {{ {sprite_fields('planet/snowman.svg', 0.6)} }}] }}"]
    out_file(out, f"pieces/planet/{season}.yaml", lines)


def out_file(root, rel, lines):
    path = os.path.join(root, rel)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as fh:
        fh.write("\n".join(lines) + "\n")


def write_pictures(root):
    for folder in ("planet", "sky", "figures/props"):
        d = os.path.join(root, "pictures", folder)
        os.makedirs(d, exist_ok=True)
        for f in os.listdir(d):
            if f.endswith(".svg") and f"{folder}/{f}" not in art.DRAWN:
                os.remove(os.path.join(d, f))
    for path, (box, svg) in art.DRAWN.items():
        with open(os.path.join(root, "pictures", path), "w") as fh:
            fh.write(svg)


def write_lamp(root):
    x0, y0, x1, y1 = art.DRAWN["figures/props/lamp_post.svg"][0]
    hx0, hy0, hx1, hy1 = art.DRAWN["figures/props/lamp_head_off.svg"][0]
    post = f"{{ name: post, picture: props/lamp_post.svg, size: [{(x1 - x0) / 1000:.3f}, {(y1 - y0) / 1000:.3f}], pivot: [{-x0 / (x1 - x0):.3f}, {-y0 / (y1 - y0):.3f}] }}"
    head = (f"{{ name: head, picture: props/lamp_head_off.svg, at: [0.2, 1.79], size: [{(hx1 - hx0) / 1000:.3f}, {(hy1 - hy0) / 1000:.3f}], "
            f"pivot: [{-hx0 / (hx1 - hx0):.3f}, {-hy0 / (hy1 - hy0):.3f}] }}")
    text = f"""# The street lamp by the tents: dark until the fall, when the newcomer lights it.
# Drawn by tools/figsheet/draw/planet.py; edit the script and run it again.
views:
  front:
    parts:
      - {post}
      - {head}
states:
  lump_off:
    view: front
    length: 0.1
    keys:
      0: {{ head: {{ picture: props/lamp_head_off.svg }} }}
  # Lit: the glow breathes a little, as a flame behind glass does.
  lump_onn:
    view: front
    loop: true
    length: 2.4
    keys:
      0: {{ head: {{ picture: props/lamp_head_on.svg, sx: 1, sy: 1 }} }}
      1.2: {{ head: {{ sx: 1.03, sy: 1.03 }} }}
      2.4: {{ head: {{ sx: 1, sy: 1 }} }}
"""
    os.makedirs(os.path.join(root, "figures", "props"), exist_ok=True)
    with open(os.path.join(root, "figures", "props", "lamp.yaml"), "w") as fh:
        fh.write(text)


def write_sky(out):
    lines = ["# The layered skies behind the planet: far from the camera, wide enough to fill the view at a",
             "# lens of 1 and while the camera pans. A scene switches on the layer it wants; each layer's",
             "# colour alpha fades it. Rain, stars and snow scroll: the scene's texscroll moves the shared",
             "# materials sky_rain, sky_stars and sky_snow.",
             "# Written by tools/figsheet/draw/planet.py; edit the script and run it again.",
             "objects:",
             "  - name: Sky",
             "    position: [0, -3.1, 22.8]",
             "    rotation: [25, 0, 0]",
             "    children:"]
    def layer(name, parts, active=False):
        out = [f"      - name: {name}"]
        if not active:
            out.append("        active: false")
        out.append("        children:")
        for i, (pname, pic, mat, scale) in enumerate(parts):
            m = f", materialName: {mat}" if mat else ""
            out += [f"          - name: {pname}", f"            position: [0, 0, {-0.1 * i:.1f}]",
                    f"            scale: [{scale[0]}, {scale[1]}, 1]",
                    f"            components: [MeshRenderer: {{ mesh: Quad, picture: {pic}{m} }}]"]
        return out
    lines += layer("Day", [("Back", "sky/day.svg", None, (26, 15.2))], active=True)
    lines += layer("Dusk", [("Back", "sky/dusk.svg", None, (26, 15.2))])
    lines += layer("Rain", [("Back", "sky/rain.svg", None, (26, 15.2)), ("Streaks", "sky/rain_streaks.svg", "sky_rain", (26, 15.2))])
    lines += layer("Stars", [("Back", "sky/night.svg", None, (26, 15.2)), ("Stars", "sky/stars.svg", "sky_stars", (26, 15.2))])
    lines += layer("Snow", [("Back", "sky/snow.svg", None, (26, 15.2)), ("Flakes", "sky/snowflakes.svg", "sky_snow", (26, 15.2))])
    out_file(out, "pieces/sky/sky.yaml", lines)


PALETTES = {"spring": "fresh green and pale blue, blossom on the apple tree.",
            "summer": "deep green, apples ripening; nights under indigo stars.",
            "fall": "ochre and rust, leaves on the ground.",
            "winter": "ash white and slate, snow on everything, one warm lamp."}


def main():
    root = resources_dir()
    L = landmarks()
    by = {m.name: m for m in L}
    pairs = [(by[a].spot, by[b].spot) for a, b in PATHS]
    draw_all()
    for s in SEASONS:
        skies.ground(s, pairs)
    art.soft_patch("planet/clover.svg", "#93c76b", 400, 9, [(-120, 60, 70, "#f7f2e2"), (140, -80, 60, "#f7f2e2"), (20, 150, 50, "#f5b8c8")])
    items = scatter(L, pairs)
    write_pictures(root)
    write_lamp(root)
    write_planet(L, items, root)
    for s in SEASONS:
        write_season(L, items, s, root, PALETTES[s])
    write_sky(root)
    print(f"{len(art.DRAWN)} pictures, {len(items)} scenery items")


if __name__ == "__main__":
    main()
