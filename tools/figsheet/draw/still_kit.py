"""Helpers for the stills staged with the cast: skies, stars, clouds and the curve of the little
planet, drawn in a picture of 7200 x 4050 (5 units to a reference pixel of the 1440 x 810 screen)."""

import math
import random
from spring_kit import *
from stage import figure, prop, picture, placed_defs

W, H = 7200, 4050
S = 1700                 # still units to the world unit for the people in a still
LINE = 19                # the scenery's outline, about as thick as the figures' at S
_gid = [0]


def gid(p):
    _gid[0] += 1
    return f"{p}{_gid[0]}"


def sky(*stops):
    """A sky from top to bottom through the given colours."""
    g = gid("sky")
    n = len(stops) - 1
    st = "".join(f'<stop offset="{i / n:.2f}" stop-color="{c}"/>' for i, c in enumerate(stops))
    return raw(f'<defs><linearGradient id="{g}" x1="0" y1="0" x2="0" y2="1">{st}</linearGradient></defs>'
               f'<rect width="{W}" height="{H}" fill="url(#{g})"/>')


def glow(cx, cy, rx, ry, color, op=0.6):
    g = gid("gl")
    return raw(f'<defs><radialGradient id="{g}" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="{color}" stop-opacity="{op}"/>'
               f'<stop offset="1" stop-color="{color}" stop-opacity="0"/></radialGradient></defs>'
               f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="url(#{g})"/>')


def dot(x, y, r, color, opacity=1.0):
    """A speck of light (a star, a snowflake, a spark): a plain round, no outline, no grain."""
    return raw(f'<circle cx="{fmt(x)}" cy="{fmt(y)}" r="{fmt(r)}" fill="{color}" opacity="{opacity:.2f}"/>')


def stars(n, seed, y1=2600, color="#fff8e0", x0=0, x1=W):
    rnd = random.Random(seed)
    out = []
    for _ in range(n):
        x, y, r = rnd.uniform(x0, x1), rnd.uniform(0, y1), rnd.uniform(5, 15)
        out.append(dot(x, y, r, color, rnd.uniform(0.35, 1)))
    for _ in range(n // 14):
        out.append(star(rnd.uniform(x0, x1), rnd.uniform(0, y1 * 0.8), rnd.uniform(30, 46), "#fff4cc", seed=rnd.randint(1, 999)))
    return out


def cloud(cx, cy, rx, ry, fill, seed, line=True):
    """A puffed cloud: round heads over a long soft base, outlined once round the whole of it (every
    puff is drawn outlined, then all of them again over that without, so only the rim shows)."""
    rnd = random.Random(seed)
    n = 4 + seed % 3
    puffs = [(cx, cy, rx, ry * 0.45)]
    for i in range(n):
        f = (i + 0.5) / n
        r = rx / n * (0.9 + 0.5 * math.sin(math.pi * f)) * rnd.uniform(0.9, 1.1)
        puffs.append((cx - rx * 0.8 + 1.6 * rx * f, cy - r * 0.35, r, r * 0.85))
    shapes = [oval(x, y, a, b, fill, seed=seed + k, width=LINE * 1.6, grain=False) for k, (x, y, a, b) in enumerate(puffs)] if line else []
    shapes += [oval(x, y, a, b, fill, seed=seed + k, line=False) for k, (x, y, a, b) in enumerate(puffs)]
    return raw("\n".join(sh.svg() for sh in shapes))


def save_still(folder, name, shapes, desc, screen=True, box=(0, 0, W, H), k=None):
    """Writes a still with the one copy of each picture placed in it."""
    used = placed_defs("".join(sh.svg() for sh in shapes))
    return save(folder, name, box, shapes, extra_defs=used, desc=desc, screen=screen, k=k)


class Hill:
    """The curve of the little planet across the lower picture: y = top + bend (x - middle)^2."""

    def __init__(self, top, bend=0.00008, mid=W / 2):
        self.top, self.bend, self.mid = top, bend, mid

    def y(self, x):
        return self.top + self.bend * (x - self.mid) ** 2

    def shapes(self, fill, shade, seed, rim=None):
        xs = list(range(-400, W + 500, 240))
        top = [(x, self.y(x)) for x in xs]
        out = [blob(top + [(W + 400, H + 400), (-400, H + 400)], fill, jitter=3, seed=seed, width=LINE)]
        band = [(x, self.y(x) + 420 + 60 * math.sin(x / 700 + seed)) for x in xs]
        out.append(flat(band + [(W + 400, H + 400), (-400, H + 400)], shade, seed=seed + 1, jitter=3))
        if rim:
            out.append(line([(x, self.y(x) + 26) for x in xs], width=30, color=rim, opacity=0.55))
        return out

    def scatter(self, paths, n, seed, k=700, x0=200, x1=W - 200, depth=900, keep_out=()):
        """Little things of the ground (grass, flowers, stones) strewn over the near slope."""
        rnd = random.Random(seed)
        out = []
        spots = sorted(((rnd.uniform(x0, x1), rnd.uniform(80, depth)) for _ in range(n)), key=lambda s: s[1])
        for x, d in spots:
            if any(a < x < b for a, b in keep_out):
                continue
            out.append(prop(rnd.choice(paths), x, self.y(x) + d, k * (0.8 + d / depth * 0.5), flip=rnd.random() < 0.5, grain=False))
        return out


def person(name, state, x, hill, s=S, t=0.0, flip=False, lift=0.0, dy=0.0):
    """A figure of the cast standing on the hill at x (lift raises a sitting one onto the ground)."""
    return figure(name, state, x, hill.y(x) - lift * s + dy, s, t=t, flip=flip)


GRASS = {season: [f"planet/grass_{season}_{k}.svg" for k in range(3)] for season in ("spring", "summer", "fall", "winter")}
FLOWERS = {season: [f"planet/flowers_{season}_{k}.svg" for k in range(3)] for season in ("spring", "summer", "fall")}


def tent_wall(x0, y0, w, seed=1):
    """The caretaker's tent wall by lamplight, w wide from (x0, y0), its window dark with snow falling
    past it: the tent on a winter night."""
    h = w * 2600 / 6400
    X = lambda f: x0 + f * w
    Y = lambda f: y0 + f * h
    rnd = random.Random(seed)
    pane = (X(0.5538), Y(0.5360), X(0.6597), Y(0.7264))
    out = [picture("rooms/tent/wall_g_night.svg", x0, y0, w, h),
           raw(f'<rect x="{fmt(pane[0])}" y="{fmt(pane[1])}" width="{fmt(pane[2] - pane[0])}" height="{fmt(pane[3] - pane[1])}" fill="#1e2650"/>')]
    out += [dot(rnd.uniform(pane[0] + 10, pane[2] - 10), rnd.uniform(pane[1] + 10, Y(0.68)), 12, "#ffffff", 0.9)
            for _ in range(40)]
    mid = (pane[0] + pane[2]) / 2
    out += [raw(f'<path d="M{fmt(pane[0])} {fmt(Y(0.6754))} Q{fmt(mid)} {fmt(Y(0.656))} {fmt(pane[2])} {fmt(Y(0.672))} V{fmt(pane[3])} H{fmt(pane[0])} Z" fill="#eef2f8"/>'),
            line([(X(0.6072), pane[1]), (X(0.6072), pane[3])], width=16), line([(pane[0], Y(0.6313)), (pane[2], Y(0.6313))], width=16)]
    return out
