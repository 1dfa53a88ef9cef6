"""Drawings of the planet's ground, its landmarks and scenery, and the skies behind it.

Standing things are drawn like the figures: 1000 units to the world unit, x to the right from the
foot point, y down with the ground at 0, and a soft shadow under the foot point. Each drawing
records its box so the layout can give the sprite its size and pivot.
"""

import math
import random

from puppet import GRAIN, INK, WEIGHT, blob, flat, line, oval, raw, fmt, ellipse_pts, smooth, Shape

DRAWN = {}      # picture path -> (box, svg text)

SHADOW_DEF = ('<radialGradient id="sh" cx="0.5" cy="0.5" r="0.5">'
              '<stop offset="0" stop-color="#3a2a1e" stop-opacity="0.32"/>'
              '<stop offset="0.6" stop-color="#3a2a1e" stop-opacity="0.18"/>'
              '<stop offset="1" stop-color="#3a2a1e" stop-opacity="0"/></radialGradient>')


def svg_doc(box, body, defs=""):
    x0, y0, x1, y1 = box
    w, h = x1 - x0, y1 - y0
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{fmt(x0)} {fmt(y0)} {fmt(w)} {fmt(h)}" '
            f'width="{fmt(w)}" height="{fmt(h)}">\n<defs>\n{GRAIN}\n{SHADOW_DEF}\n{defs}\n</defs>\n{body}\n</svg>\n')


def stand(path, box, shapes, shadow=None, defs=""):
    """A thing that stands: its shapes over a soft shadow round the foot point."""
    body = []
    if shadow:
        rx, ry = shadow
        body.append(f'<ellipse cx="0" cy="0" rx="{fmt(rx)}" ry="{fmt(ry)}" fill="url(#sh)"/>')
    body += [s.svg() for s in shapes]
    DRAWN[path] = (box, svg_doc(box, "\n".join(body), defs))
    return path


def flatpic(path, box, shapes, defs=""):
    """A thing that lies on the ground or fills the sky: no shadow, drawn in its box."""
    DRAWN[path] = (box, svg_doc(box, "\n".join(s.svg() for s in shapes), defs))
    return path


def wobble(points, amount, seed):
    rnd = random.Random(seed)
    return [(x + rnd.uniform(-amount, amount), y + rnd.uniform(-amount, amount)) for x, y in points]


def ring(cx, cy, rx, ry, n=12, jitter=0.0, seed=1, start=0.0):
    rnd = random.Random(seed)
    out = []
    for i in range(n):
        a = start + 2 * math.pi * i / n
        k = 1 + rnd.uniform(-jitter, jitter)
        out.append((cx + rx * k * math.cos(a), cy + ry * k * math.sin(a)))
    return out


def puffs(cx, cy, rx, ry, n, bump, seed):
    """A cloud-like crown: a ring of bumps round an oval."""
    rnd = random.Random(seed)
    pts = []
    for i in range(n * 2):
        a = math.pi * i / n
        k = 1 + (bump if i % 2 == 0 else -bump * 0.2) + rnd.uniform(-0.03, 0.03)
        pts.append((cx + rx * k * math.cos(a), cy + ry * k * math.sin(a)))
    return pts


# ---------------------------------------------------------------- trees

BARK, BARK_SH, BARK_DK = "#8a5a3b", "#744a30", "#5f3b29"
SNOW, SNOW_SH = "#fbfaf6", "#dfe3ea"


def trunk(h, w, seed, lean=0.0):
    pts = [(-w * 0.75, 0), (-w * 0.5, -h * 0.35), (-w * 0.42 + lean * 0.5, -h * 0.75), (-w * 0.35 + lean, -h),
           (w * 0.35 + lean, -h), (w * 0.42 + lean * 0.5, -h * 0.75), (w * 0.5, -h * 0.35), (w * 0.8, 0),
           (w * 0.1, 18)]
    return blob(pts, BARK, jitter=3, seed=seed)


def branch(points, width, color=BARK):
    return Shape(smooth(points, False, 0, 1), None, width=width + WEIGHT * 2, color=INK), \
        Shape(smooth(points, False, 0, 1), None, width=width, color=color)


def branches(pairs):
    out = []
    outs, ins = [], []
    for pts, w in pairs:
        a, b = branch(pts, w)
        outs.append(a)
        ins.append(b)
    return outs + ins


def apple_tree(season):
    """The big apple tree: a broad round crown over a short thick trunk."""
    path = f"planet/apple_tree_{season}.svg"
    shapes = [trunk(900, 230, 11)]
    arms = [([(-20, -700), (-260, -1000), (-420, -1200)], 70), ([(30, -750), (300, -1050), (470, -1230)], 70),
            ([(0, -880), (40, -1300), (10, -1600)], 64)]
    if season == "winter":
        shapes += branches(arms + [([(-260, -1000), (-230, -1350)], 40), ([(300, -1050), (420, -1420)], 40),
                                   ([(-420, -1200), (-640, -1330)], 34), ([(470, -1230), (690, -1300)], 34)])
        shapes += [blob([(-480, -1230), (-380, -1250), (-330, -1215), (-420, -1195)], SNOW, seed=3),
                   blob([(420, -1265), (520, -1280), (560, -1245), (470, -1225)], SNOW, seed=4),
                   blob([(-40, -1620), (40, -1640), (70, -1600), (-10, -1585)], SNOW, seed=5),
                   blob([(-200, 6), (-120, -30), (140, -34), (240, 6), (0, 26)], SNOW, seed=6)]
        return stand(path, (-760, -1700, 760, 60), shapes, (520, 80))
    crown = {"spring": ("#a9d47d", "#93c26a", "#c4e39a"), "summer": ("#5c9a48", "#4c853c", "#73b05a"),
             "fall": ("#d79a43", "#c27b35", "#e6b45c")}[season]
    shapes += branches(arms)
    shapes.append(blob(puffs(0, -1330, 760, 520, 9, 0.12, 7), crown[0], jitter=10, seed=7))
    shapes.append(flat(puffs(90, -1130, 560, 260, 7, 0.1, 8), crown[1], jitter=8, seed=8))
    shapes.append(flat(puffs(-220, -1560, 300, 150, 6, 0.12, 9), crown[2], jitter=6, seed=9))
    shapes += [line([(-420, -1380), (-300, -1450), (-150, -1470)], width=9),
               line([(160, -1500), (300, -1460), (400, -1380)], width=9),
               line([(-150, -1120), (-40, -1080), (80, -1100)], width=9)]
    rnd = random.Random(season)
    if season == "spring":
        for i in range(26):
            a, r = rnd.uniform(0, 2 * math.pi), rnd.uniform(0.1, 0.9)
            cx, cy = 650 * r * math.cos(a), -1330 + 440 * r * math.sin(a)
            shapes.append(blossom(cx, cy, rnd.uniform(34, 46), i))
    else:
        red = "#d9503c" if season == "summer" else "#c43d33"
        for i in range(11 if season == "summer" else 14):
            a, r = rnd.uniform(0, 2 * math.pi), rnd.uniform(0.15, 0.85)
            cx, cy = 620 * r * math.cos(a), -1290 + 420 * r * math.sin(a)
            shapes += apple(cx, cy, 52, i, red)
    if season == "fall":
        for i in range(8):
            x = rnd.uniform(-600, 600)
            shapes.append(oval(x, rnd.uniform(-40, 30), 40, 18, rnd.choice(["#c27b35", "#d9a04a", "#b45b34"]),
                               rot=rnd.uniform(-30, 30), seed=40 + i))
    return stand(path, (-900, -1960, 900, 60), shapes, (560, 90))


def blossom(cx, cy, r, seed):
    pts = []
    for i in range(10):
        a = math.pi * i / 5 + seed
        k = r if i % 2 == 0 else r * 0.6
        pts.append((cx + k * math.cos(a), cy + k * math.sin(a)))
    s = blob(pts, "#fbe4ea", jitter=2, seed=seed, width=7)
    return _group([s, oval(cx, cy, r * 0.28, r * 0.28, "#f0b7c2", line=False, grain=False, seed=seed)])


def apple(cx, cy, r, seed, red):
    return [oval(cx, cy, r, r * 0.92, red, seed=seed, width=8),
            flat(ring(cx - r * 0.35, cy - r * 0.35, r * 0.22, r * 0.16, 6), "#f28b70", jitter=1, seed=seed),
            line([(cx + 2, cy - r * 0.8), (cx + 10, cy - r * 1.25)], width=8)]


def _group(shapes):
    g = Shape("", None, line=False)
    g.svg = lambda: "\n".join(s.svg() for s in shapes)
    return g


def bare_tree(path, seed, h=1500, snow=False, lean=40):
    """A withered tree: a crooked trunk and bare, forking branches."""
    rnd = random.Random(seed)
    shapes = [trunk(h * 0.55, 150, seed, lean)]
    arms = []
    top = (lean, -h * 0.55)

    def fork(p, angle, length, width, depth):
        if depth == 0 or width < 14:
            return
        end = (p[0] + length * math.sin(angle), p[1] - length * math.cos(angle))
        mid = ((p[0] + end[0]) / 2 + rnd.uniform(-30, 30), (p[1] + end[1]) / 2 + rnd.uniform(-20, 20))
        arms.append(([p, mid, end], width))
        for da in (-0.5, 0.45):
            fork(end, angle + da + rnd.uniform(-0.15, 0.15), length * 0.68, width * 0.62, depth - 1)

    fork(top, -0.45, h * 0.3, 56, 3)
    fork(top, 0.4, h * 0.33, 56, 3)
    fork(top, 0.02, h * 0.28, 50, 2)
    shapes += branches(arms)
    if snow:
        for pts, w in arms:
            x, y = pts[-1]
            if w < 30:
                shapes.append(blob([(x - 46, y + 4), (x - 10, y - 22), (x + 40, y - 8), (x + 30, y + 10)], SNOW, seed=int(x) % 97, width=7))
        shapes.append(blob([(-180, 6), (-80, -28), (110, -30), (200, 6), (0, 24)], SNOW, seed=seed))
    xs = [p[0] for pts, _ in arms for p in pts]
    ys = [p[1] for pts, _ in arms for p in pts]
    box = (min(xs + [-260]) - 90, min(ys) - 90, max(xs + [260]) + 90, 60)
    return stand(path, box, shapes, (300, 56))


def fir(path, h, seed, snow=False, color=("#3f7a55", "#336848")):
    """An evergreen: stacked rounded tiers on a short trunk."""
    shapes = [blob([(-50, 0), (-40, -h * 0.2), (40, -h * 0.2), (50, 0), (0, 14)], BARK_SH, seed=seed)]
    tiers = 4
    for i in range(tiers):
        w = h * (0.36 - i * 0.07)
        yb = -h * (0.15 + i * 0.2)
        yt = yb - h * 0.34
        pts = [(-w, yb), (-w * 0.5, yb - h * 0.12), (0, yt), (w * 0.5, yb - h * 0.12), (w, yb), (0, yb + h * 0.05)]
        shapes.append(blob(pts, color[0], jitter=6, seed=seed + i))
        shapes.append(flat([(w * 0.1, yb - h * 0.02), (0, yt + h * 0.1), (w * 0.7, yb - h * 0.02)], color[1], jitter=4, seed=seed + i))
        if snow:
            shapes.append(blob([(-w * 0.6, yb - h * 0.1), (0, yt + 10), (w * 0.6, yb - h * 0.1), (0, yb - h * 0.16)], SNOW, jitter=4, seed=seed + i, width=8))
    return stand(path, (-h * 0.4, -h - 40, h * 0.4, 50), shapes, (h * 0.3, h * 0.05))


def star_tree(season):
    """The tree that catches the star: a tall poplar, its narrow crown topped by a bare crook
    that opens like a cupped hand, where a falling star can lodge."""
    path = f"planet/star_tree_{season}.svg"
    shapes = [trunk(1500, 130, 21, lean=30)]
    shapes += branches([([(30, -1500), (40, -1900), (10, -2150), (-120, -2280)], 42),
                        ([(40, -1950), (160, -2150), (230, -2280)], 32)])
    leaf = {"spring": ("#8cc96e", "#77b45a"), "summer": ("#4f8d45", "#417a39"),
            "fall": ("#d08a3c", "#b86a30"), "winter": None}[season]
    if leaf:
        shapes.append(blob(puffs(20, -1280, 300, 620, 11, 0.09, 31), leaf[0], jitter=6, seed=31))
        shapes.append(flat(puffs(90, -1120, 170, 380, 6, 0.06, 32), leaf[1], jitter=4, seed=32))
        shapes += [line([(-150, -1500), (-60, -1560), (40, -1560)], width=9),
                   line([(60, -1000), (160, -1060)], width=9)]
    else:
        shapes += branches([([(30, -900), (-200, -1150), (-260, -1300)], 30), ([(40, -1200), (240, -1400)], 28)])
        shapes += [blob([(-190, -2270), (-120, -2300), (-80, -2265), (-150, -2250)], SNOW, seed=5, width=8),
                   blob([(-140, 6), (-60, -24), (90, -26), (160, 6), (0, 22)], SNOW, seed=6)]
    # A faint ring of light in the crook, so the eye finds where the star will fall.
    shapes.append(raw('<circle cx="50" cy="-2230" r="120" fill="#fff6c8" opacity="0.35"/>'))
    return stand(path, (-420, -2400, 420, 60), shapes, (260, 50))


# ---------------------------------------------------------------- landmarks

WOOD, WOOD_SH, STONE, STONE_SH = "#b07a4c", "#95643c", "#b9b2a6", "#9d968b"


def post(x, fill, seed):
    """A gate post on the ground. Its points lie close together at the foot, so that the curve
    rounds the corners without bulging below the ground, where the planet would cut it off flat."""
    side = [(-50, -1355), (-51, -900), (-50, -450), (-49, -166), (-48, -42)]
    foot = [(-24, -14), (0, -10), (24, -14)]
    pts = [(x + dx, y) for dx, y in side] + [(x + dx, y) for dx, y in foot] + [(x - dx, y) for dx, y in side[::-1]]
    return blob(pts, fill, seed=seed)


def gate(season):
    """The gate where the caretaker arrives and leaves: two posts, a bowed beam and a little bell."""
    path = f"planet/gate_{season}.svg"
    shapes = [post(-510, WOOD, seed=1), post(510, WOOD, seed=2),
              blob([(-700, -1380), (-360, -1430), (0, -1450), (360, -1430), (700, -1380), (690, -1290),
                    (0, -1350), (-690, -1290)], "#a9573f", seed=3),
              blob([(-520, -1180), (520, -1180), (520, -1110), (-520, -1110)], WOOD_SH, seed=4),
              line([(0, -1110), (0, -1000)], width=9),
              blob(ring(0, -940, 60, 66, 10), "#e0b64f", seed=5),
              line([(-560, -200), (-460, -200)], width=8), line([(460, -200), (560, -200)], width=8)]
    if season == "winter":
        shapes.append(blob([(-720, -1400), (0, -1490), (720, -1400), (700, -1370), (0, -1440), (-700, -1370)], SNOW, seed=6))
    if season == "spring":
        rnd = random.Random(3)
        for i in range(6):
            shapes.append(blossom(rnd.uniform(-640, 640), rnd.uniform(-1420, -1330), 34, i))
    return stand(path, (-760, -1560, 760, 60), shapes, (640, 70))


def well():
    path = "planet/well.svg"
    shapes = [blob([(-360, -40), (-380, -420), (380, -420), (360, -40), (0, 10)], STONE, seed=1),
              blob(ring(0, -420, 390, 90, 14, 0.02, 2), STONE_SH, seed=2),
              blob(ring(0, -425, 300, 58, 12, 0.02, 3), "#3e3a44", seed=3),
              line([(-360, -240), (-120, -250), (100, -236), (370, -250)], width=8),
              line([(-200, -420), (-190, -250)], width=7), line([(150, -250), (160, -60)], width=7),
              blob([(-320, -430), (-300, -1000), (-250, -1000), (-260, -430)], WOOD, seed=4),
              blob([(260, -430), (250, -1000), (300, -1000), (320, -430)], WOOD, seed=5),
              blob([(-470, -950), (0, -1220), (470, -950), (430, -900), (0, -1130), (-430, -900)], "#6d8fa8", seed=6),
              line([(-300, -880), (300, -880)], width=14),
              line([(30, -880), (30, -640)], width=6),
              blob([(-40, -650), (100, -650), (80, -540), (-20, -540)], WOOD_SH, seed=7)]
    return stand(path, (-520, -1280, 520, 60), shapes, (440, 70))


def tent(path, color, shade, snow=False):
    shapes = [blob([(-560, 0), (-20, -900), (30, -900), (570, 0), (0, 20)], color, seed=1),
              flat([(30, -880), (570, -10), (260, 0)], shade, seed=2),
              blob([(-120, 0), (0, -420), (120, 0)], "#4a3a36", seed=3),
              line([(0, -900), (0, -1000)], width=9),
              blob([(0, -1000), (140, -960), (0, -920)], "#e0b64f", seed=4, width=8),
              line([(-560, 0), (-700, 20)], width=6), line([(570, 0), (710, 20)], width=6)]
    if snow:
        shapes.append(blob([(-20, -900), (30, -900), (330, -420), (200, -470), (60, -380), (-120, -520), (-300, -440)], SNOW, seed=6))
        shapes.append(blob([(-640, 10), (-540, -40), (560, -40), (660, 10), (0, 30)], SNOW, seed=7))
    return stand(path, (-760, -1060, 760, 60), shapes, (620, 70))


def volcano(season):
    """The small volcano: a squat cone with a warm crater and a wisp of smoke."""
    path = f"planet/volcano_{season}.svg"
    body = {"spring": "#9b7b68", "summer": "#8c6c5b", "fall": "#9a6a50", "winter": "#8d8790"}[season]
    shapes = [blob([(-1100, 0), (-700, -420), (-330, -880), (-170, -940), (170, -940), (340, -870), (720, -400),
                    (1100, 0), (0, 30)], body, jitter=8, seed=1),
              flat([(200, -920), (700, -400), (1080, 0), (500, 10), (320, -500)], "#00000018", seed=2),
              blob(ring(0, -930, 190, 46, 12, 0.03, 3), "#e4804a", seed=3, width=9),
              blob(ring(0, -925, 120, 26, 10, 0.03, 4), "#f4c160", line=False, seed=4),
              line([(-600, -300), (-480, -380), (-380, -360)], width=8),
              line([(380, -520), (520, -440)], width=8)]
    shapes.append(Shape(smooth([(20, -980), (-60, -1120), (40, -1250), (-30, -1400)], False), None,
                        width=46, color="#ffffff88"))
    if season == "winter":
        shapes.append(blob([(-330, -880), (-170, -940), (170, -940), (340, -870), (420, -760), (280, -790),
                            (200, -700), (60, -780), (-100, -720), (-230, -800), (-420, -740)], SNOW, seed=5))
    if season in ("spring", "summer"):
        shapes += [blob(puffs(-820, -60, 120, 70, 5, 0.2, 6), "#7fb35e", seed=6),
                   blob(puffs(880, -50, 110, 60, 5, 0.2, 7), "#7fb35e", seed=7)]
    return stand(path, (-1180, -1460, 1180, 70), shapes, (1000, 90))


def bonfire_place():
    """Where the bonfire is laid: a ring of stones round old ash."""
    path = "planet/bonfire_place.svg"
    shapes = [blob(ring(0, -40, 300, 70, 12, 0.05, 1), "#8d8680", seed=1)]
    rnd = random.Random(4)
    for i in range(9):
        a = math.pi * i / 8
        shapes.append(blob(ring(-330 * math.cos(a), -40 - 90 * math.sin(a) * 0.9 + 50, 70, 50, 8, 0.12, i), STONE, seed=i))
    shapes += [blob([(-180, -60), (150, -140), (170, -100), (-160, -20)], BARK_DK, seed=7),
               blob([(-150, -150), (190, -40), (160, 0), (-170, -110)], BARK, seed=8)]
    for i in range(5):
        a = math.pi + math.pi * i / 4
        shapes.append(blob(ring(-330 * math.cos(a), -40 - 90 * math.sin(a) * 0.9 + 50, 72, 52, 8, 0.12, 20 + i), STONE, seed=20 + i))
    return stand(path, (-440, -240, 440, 80), shapes, (420, 60))


def big_flower(season):
    """The big blue flower whose nectar the caretaker wants."""
    path = f"planet/big_flower_{season}.svg"
    petal = {"spring": "#6f9bd8", "summer": "#4f7cc9", "fall": "#7f8fb8", "winter": "#8ea3c8"}[season]
    shapes = [line([(0, 0), (-30, -500), (20, -1000)], width=34, color=INK),
              line([(0, 0), (-30, -500), (20, -1000)], width=16, color="#5b8f4a"),
              blob([(-20, -380), (-250, -520), (-330, -440), (-120, -360)], "#6fa653", seed=1),
              blob([(0, -600), (240, -720), (300, -640), (80, -570)], "#6fa653", seed=2)]
    if season != "winter":
        for i in range(6):
            a = math.pi * 2 * i / 6
            cx, cy = 20 + 150 * math.cos(a), -1060 + 120 * math.sin(a)
            shapes.append(oval(cx, cy, 130, 90, petal, rot=math.degrees(a), seed=10 + i))
        shapes.append(oval(20, -1060, 90, 80, "#f2d36b", seed=20))
    else:
        shapes += [oval(20, -1040, 120, 70, petal, seed=20), blob([(-90, -1090), (20, -1130), (130, -1090), (20, -1060)], SNOW, seed=21)]
    return stand(path, (-360, -1260, 360, 50), shapes, (220, 40))


def hive():
    """A straw hive on a stump, bees about it."""
    path = "planet/hive.svg"
    shapes = [blob([(-180, 0), (-170, -260), (170, -260), (180, 0), (0, 16)], BARK, seed=1),
              blob(ring(0, -262, 172, 40, 12, 0.03, 2), "#c89a6a", seed=2),
              blob([(-220, -280), (-230, -450), (-140, -620), (0, -680), (140, -620), (230, -450), (220, -280)], "#e2b859", seed=3)]
    for y in (-350, -440, -530, -610):
        w = 210 if y > -500 else 150
        shapes.append(line([(-w, y), (0, y + 14), (w, y)], width=8))
    shapes.append(blob(ring(0, -330, 46, 36, 8), "#4a3428", seed=4))
    for i, (x, y) in enumerate([(-330, -640), (300, -700), (380, -480)]):
        shapes += [oval(x, y, 34, 26, "#f2c14e", seed=30 + i, width=7),
                   oval(x - 14, y - 30, 22, 16, "#eef4f8", seed=40 + i, width=6)]
    return stand(path, (-440, -780, 440, 50), shapes, (260, 44))


def antenna(form):
    """One of Otto's four antennas. Each season they take another form."""
    path = f"planet/antenna_t{form}.svg"
    pole = [blob([(-26, 0), (-22, -1000), (22, -1000), (26, 0)], "#9aa3ad", seed=1),
            line([(-120, 0), (-16, -300)], width=9), line([(120, 0), (16, -300)], width=9)]
    if form == 1:      # spring: a little dish, a sprout tied round the pole
        top = [blob([(-200, -1120), (0, -980), (200, -1120), (0, -1060)], "#e7e1d3", seed=2),
               line([(0, -1060), (0, -1200)], width=9), oval(0, -1220, 30, 30, "#ef9c6a", seed=3),
               blob([(20, -520), (130, -600), (150, -560), (40, -500)], "#8cc96e", seed=4)]
    elif form == 2:    # summer: a pennant and a light that glows warm at night
        top = [line([(0, -1000), (0, -1260)], width=10),
               blob([(10, -1250), (260, -1200), (10, -1140)], "#e26a52", seed=5),
               oval(0, -1280, 40, 40, "#ffe38a", seed=6)]
    elif form == 3:    # fall: a turning vane with rust-red cups
        top = [line([(-220, -1080), (220, -1080)], width=10), line([(0, -1000), (0, -1120)], width=10),
               oval(-230, -1080, 56, 44, "#c0623a", seed=7), oval(230, -1080, 56, 44, "#c0623a", seed=8),
               oval(0, -1140, 34, 34, "#f0c15a", seed=9)]
    else:              # winter: wound with wool, a snow cap and a lit star
        top = [blob([(-60, -700), (60, -700), (60, -560), (-60, -560)], "#c95b5b", seed=10),
               line([(-60, -660), (60, -640)], width=7), line([(-60, -610), (60, -590)], width=7),
               blob([(-90, -1000), (0, -1060), (90, -1000), (0, -980)], SNOW, seed=11),
               star(0, -1160, 90, "#ffd86a")]
    return stand(path, (-300, -1340, 300, 50), pole + top, (150, 28))


def star(cx, cy, r, fill):
    pts = []
    for i in range(10):
        a = -math.pi / 2 + math.pi * i / 5
        k = r if i % 2 == 0 else r * 0.48
        pts.append((cx + k * math.cos(a), cy + k * math.sin(a)))
    return blob(pts, fill, jitter=1.5, seed=int(cx) % 11, width=8)


def lamp_pictures():
    """The street lamp's post and its two heads, dark and lit; a figure of its own plays them."""
    post = "figures/props/lamp_post.svg"
    stand(post, (-260, -1900, 260, 50),
          [blob([(-110, 0), (-90, -90), (90, -90), (110, 0), (0, 12)], "#56606c", seed=1),
           blob([(-34, -90), (-26, -1750), (26, -1750), (34, -90)], "#6b7582", seed=2),
           line([(-34, -1400), (34, -1400)], width=8),
           Shape(smooth([(0, -1750), (30, -1850), (150, -1860), (200, -1790)], False), None, width=30, color=INK),
           Shape(smooth([(0, -1750), (30, -1850), (150, -1860), (200, -1790)], False), None, width=12, color="#6b7582")],
          (200, 36))
    for name, glass, glow in (("lamp_head_off", "#d8d4c4", None), ("lamp_head_on", "#ffe69a", True)):
        shapes = []
        if glow:
            shapes.append(raw('<circle cx="0" cy="170" r="330" fill="url(#glow)"/>'))
        shapes += [blob([(-110, 40), (0, -10), (110, 40), (90, 70), (-90, 70)], "#4f5863", seed=3),
                   blob([(-80, 70), (80, 70), (60, 260), (-60, 260)], glass, seed=4),
                   blob([(-90, 260), (90, 260), (70, 300), (-70, 300)], "#4f5863", seed=5)]
        defs = ('<radialGradient id="glow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffe9a8" stop-opacity="0.85"/>'
                '<stop offset="0.5" stop-color="#ffd27a" stop-opacity="0.28"/><stop offset="1" stop-color="#ffd27a" stop-opacity="0"/></radialGradient>')
        stand(f"figures/props/{name}.svg", (-340, -170, 340, 510), shapes, defs=defs)


# ---------------------------------------------------------------- on the ground

def hole_patch():
    shapes = [blob(ring(0, 0, 470, 470, 14, 0.06, 1), "#6e5642", seed=1),
              blob(ring(0, 0, 360, 360, 12, 0.05, 2), "#1f1a22", seed=2),
              flat(ring(-60, -80, 230, 200, 10, 0.06, 3), "#2d2630", seed=3)]
    return flatpic("planet/hole.svg", (-520, -520, 520, 520), shapes)


def soft_patch(path, fill, r=500, seed=1, spots=None):
    shapes = [flat(ring(0, 0, r, r * 0.92, 16, 0.08, seed), fill, jitter=6, seed=seed, grain=True)]
    for (x, y, rr, c) in spots or []:
        shapes.append(flat(ring(x, y, rr, rr * 0.8, 8, 0.15, seed + int(x)), c, jitter=3, seed=seed))
    return flatpic(path, (-r * 1.1, -r * 1.1, r * 1.1, r * 1.1), shapes)


def flower_field(season):
    """The blue flower field, seen from above: a drift of small blue blooms."""
    base = {"spring": "#8fc56e", "summer": "#5f9848", "fall": "#cfb06a", "winter": "#eef0f2"}[season]
    bloom = {"spring": "#6f9bd8", "summer": "#4a73c4", "fall": "#8794bd", "winter": "#9fb3d6"}[season]
    rnd = random.Random(5)
    shapes = [flat(ring(0, 0, 1000, 800, 18, 0.08, 1), base, jitter=10, seed=1)]
    count = {"spring": 90, "summer": 120, "fall": 45, "winter": 18}[season]
    for i in range(count):
        a, r = rnd.uniform(0, 2 * math.pi), math.sqrt(rnd.random()) * 0.88
        x, y = 1000 * r * math.cos(a), 800 * r * math.sin(a)
        s = rnd.uniform(26, 40)
        shapes.append(blob(ring(x, y, s, s, 5, 0.2, i), bloom, jitter=2, seed=i, width=6))
        shapes.append(oval(x, y, s * 0.3, s * 0.3, "#f5e9b0", line=False, grain=False, seed=i))
    return flatpic(f"planet/flower_field_{season}.svg", (-1100, -900, 1100, 900), shapes)


def mark_patch():
    """The damp, dug-over earth at the caretaker's mark; the branch that marks it is a spring prop."""
    clods = "".join(f'<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" fill="#5e4430" opacity="{o}"/>'
                    for x, y, rx, ry, o in ((-90, -40, 34, 16, 0.55), (60, 50, 42, 18, 0.5),
                                            (120, -70, 24, 11, 0.45), (-30, 110, 28, 12, 0.45)))
    shapes = [flat(ring(0, 0, 260, 200, 10, 0.1, 1), "#7a5c40", seed=1, opacity=0.7), raw(clods)]
    return flatpic("planet/mark.svg", (-300, -260, 300, 260), shapes)


def plaza(path, fill, edge, seed):
    """A worn round of ground where a path meets a landmark at the planet's poles."""
    shapes = [flat(ring(0, 0, 1000, 1000, 20, 0.05, seed), edge, jitter=12, seed=seed),
              flat(ring(0, 0, 880, 880, 18, 0.05, seed + 1), fill, jitter=10, seed=seed + 1)]
    rnd = random.Random(seed)
    for i in range(10):
        a, r = rnd.uniform(0, 6.28), rnd.uniform(200, 760)
        shapes.append(oval(r * math.cos(a), r * math.sin(a), rnd.uniform(30, 60), rnd.uniform(20, 40), edge, seed=i, line=False))
    return flatpic(path, (-1100, -1100, 1100, 1100), shapes)


# ---------------------------------------------------------------- small scenery

GRASS = {"spring": ("#8cc96e", "#74b257"), "summer": ("#4f8d45", "#3f7a39"),
         "fall": ("#b8944a", "#9c7a3b"), "winter": ("#a9b3a2", "#909a8a")}
FLOWERS = {"spring": ["#f5b8c8", "#fff4c2", "#ffffff"], "summer": ["#f2c14e", "#e4604e", "#ffffff"],
           "fall": ["#d96b3c", "#e8b04a", "#a0462f"], "winter": []}


def grass(season, k):
    c, d = GRASS[season]
    rnd = random.Random(k * 7 + 1)
    blades = []
    for i in range(5):
        x = -90 + i * 45 + rnd.uniform(-10, 10)
        h = rnd.uniform(120, 220)
        blades.append(blob([(x - 22, 0), (x + rnd.uniform(-40, 40), -h), (x + 22, 0)], c if i % 2 else d, jitter=2, seed=i + k, width=8))
    if season == "winter":
        blades.append(blob([(-130, 4), (-60, -40), (60, -44), (130, 4), (0, 20)], SNOW, seed=k))
    return stand(f"planet/grass_{season}_{k}.svg", (-170, -260, 170, 40), blades, (130, 22))


def flower(season, k):
    colours = FLOWERS[season]
    c, d = GRASS[season]
    shapes = []
    rnd = random.Random(k)
    for i, x in enumerate((-70, 10, 80)):
        h = rnd.uniform(160, 260)
        shapes.append(line([(x, 0), (x + 10, -h)], width=8))
        shapes.append(blob([(x, -40), (x - 60, -90), (x - 10, -70)], d, seed=i + k, width=7))
        col = colours[(i + k) % len(colours)]
        if season == "fall":
            shapes.append(oval(x + 10, -h, 36, 30, col, seed=i + k))
        else:
            shapes.append(blob([(x + 10 + 40 * math.cos(a), -h + 40 * math.sin(a)) if j % 2 == 0 else
                                (x + 10 + 20 * math.cos(a), -h + 20 * math.sin(a))
                                for j, a in enumerate(math.pi * n / 5 for n in range(10))], col, seed=i + k, width=7))
            shapes.append(oval(x + 10, -h, 12, 12, "#f2c14e" if col != "#f2c14e" else "#b8574a", line=False, seed=i))
    return stand(f"planet/flowers_{season}_{k}.svg", (-150, -330, 150, 40), shapes, (120, 20))


def bush(season):
    c = {"spring": ("#93c26a", "#7fb35e"), "summer": ("#4f8d45", "#3f7a39"),
         "fall": ("#c27b35", "#a8603a"), "winter": ("#8a9186", "#777e74")}[season]
    shapes = [blob(puffs(0, -200, 300, 200, 7, 0.12, 3), c[0], jitter=6, seed=3),
              flat(puffs(60, -140, 200, 90, 5, 0.1, 4), c[1], jitter=4, seed=4)]
    if season == "spring":
        for i, (x, y) in enumerate([(-150, -260), (80, -330), (170, -180), (-40, -150)]):
            shapes.append(blossom(x, y, 34, i))
    if season == "summer":
        for i, (x, y) in enumerate([(-120, -250), (100, -300), (160, -170)]):
            shapes.append(oval(x, y, 26, 26, "#d9503c", seed=i, width=7))
    if season == "winter":
        shapes.append(blob(puffs(0, -330, 250, 80, 6, 0.1, 5), SNOW, seed=5))
    return stand(f"planet/bush_{season}.svg", (-360, -470, 360, 40), shapes, (300, 40))


def stone(k, snow=False):
    rnd = random.Random(k)
    w, h = rnd.uniform(140, 220), rnd.uniform(90, 150)
    shapes = [blob([(-w, 0), (-w * 0.8, -h * 0.8), (0, -h), (w * 0.8, -h * 0.7), (w, 0), (0, 14)], STONE, jitter=6, seed=k),
              flat([(w * 0.2, -h * 0.8), (w * 0.8, -h * 0.6), (w * 0.9, -6), (w * 0.3, -6)], STONE_SH, seed=k)]
    if snow:
        shapes.append(blob([(-w * 0.8, -h * 0.7), (0, -h - 20), (w * 0.8, -h * 0.6), (0, -h * 0.55)], SNOW, seed=k, width=8))
    name = f"planet/stone_{k}{'_snow' if snow else ''}.svg"
    return stand(name, (-w - 40, -h - 60, w + 40, 40), shapes, (w * 1.1, 26))


def leaves_patch(k):
    rnd = random.Random(k)
    shapes = []
    for i in range(14):
        shapes.append(oval(rnd.uniform(-360, 360), rnd.uniform(-200, 200), rnd.uniform(40, 60), rnd.uniform(18, 26),
                           rnd.choice(["#c27b35", "#d9a04a", "#b45b34", "#a0462f"]), rot=rnd.uniform(0, 180), seed=i, width=7))
    return flatpic(f"planet/leaves_{k}.svg", (-440, -280, 440, 280), shapes)


def drift(k):
    rnd = random.Random(k)
    w = rnd.uniform(380, 520)
    shapes = [blob([(-w, 0), (-w * 0.5, -110), (0, -160), (w * 0.6, -100), (w, 0), (0, 20)], SNOW, jitter=8, seed=k),
              flat([(-w * 0.2, -20), (w * 0.6, -80), (w * 0.9, -6)], SNOW_SH, seed=k)]
    return stand(f"planet/drift_{k}.svg", (-w - 40, -220, w + 40, 40), shapes, (w, 30))


def snowman():
    shapes = [oval(0, -170, 180, 170, SNOW, seed=1), oval(0, -430, 130, 120, SNOW, seed=2),
              oval(-40, -450, 12, 12, INK, seed=3, line=False), oval(40, -450, 12, 12, INK, seed=4, line=False),
              blob([(0, -420), (90, -410), (0, -395)], "#e8893c", seed=5, width=6),
              blob([(-120, -330), (120, -330), (110, -290), (-110, -290)], "#c95b5b", seed=6, width=8)]
    return stand("planet/snowman.svg", (-240, -600, 240, 40), shapes, (200, 30))
