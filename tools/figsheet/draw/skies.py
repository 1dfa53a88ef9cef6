"""The planet's ground pictures (wrapped round the sphere) and the layered skies behind it."""

import math
import random

from puppet import fmt
from scenery import DRAWN, svg_doc

W, H = 2048, 1024

GROUND = {
    "spring": dict(base="#a6d07c", dark="#94c46c", light="#bcdf94", path="#eadbb0", edge="#cbb98a"),
    "summer": dict(base="#6aa34f", dark="#5b9244", light="#7db760", path="#d8c38c", edge="#b8a36e"),
    "fall": dict(base="#c7a259", dark="#b58a46", light="#d6b46c", rust="#ad6a3c", path="#e5d0a2", edge="#c7ad7c"),
    "winter": dict(base="#eceae6", dark="#dcdee2", light="#f7f6f2", path="#d9dde3", edge="#c8ced6"),
}


def uv(d):
    x, y, z = d
    lon = math.atan2(x, -z) % (2 * math.pi)
    return lon / (2 * math.pi) * W, math.acos(max(-1, min(1, y))) / math.pi * H


def norm(v):
    l = math.sqrt(sum(c * c for c in v))
    return tuple(c / l for c in v)


def slerp(a, b, t):
    dot = max(-1, min(1, sum(x * y for x, y in zip(a, b))))
    om = math.acos(dot)
    if om < 1e-6:
        return a
    s = math.sin(om)
    return tuple((math.sin((1 - t) * om) * x + math.sin(t * om) * y) / s for x, y in zip(a, b))


def stamp(d, rx_world, ry_world, fill, opacity=None):
    """An ellipse on the sphere at a direction, sized in world units, drawn three times across the seam."""
    u, v = uv(d)
    polar = math.acos(max(-1, min(1, d[1])))
    k = 1 / max(0.12, math.sin(polar))
    rx = rx_world / (2 * math.pi * 7.5) * W * k
    ry = ry_world / (math.pi * 7.5) * H
    op = f' opacity="{opacity}"' if opacity else ""
    return "".join(f'<ellipse cx="{fmt(u + s)}" cy="{fmt(v)}" rx="{fmt(rx)}" ry="{fmt(ry)}" fill="{fill}"{op}/>'
                   for s in (-W, 0, W) if -rx < u + s < W + rx)


def ground(season, paths, seed=3):
    """The ground of one season: its colour in soft patches, and the worn paths between the places."""
    g = GROUND[season]
    rnd = random.Random(seed)
    body = [f'<rect x="0" y="0" width="{W}" height="{H}" fill="{g["base"]}"/>']
    for i in range(420):
        d = norm((rnd.gauss(0, 1), rnd.gauss(0, 1), rnd.gauss(0, 1)))
        c = rnd.choice([g["dark"], g["light"]] + ([g["rust"]] if "rust" in g else []))
        body.append(stamp(d, rnd.uniform(0.6, 1.8), rnd.uniform(0.25, 0.7), c, 0.7))
    # The paths: a soft edge, then the worn middle, as a string of overlapping stamps.
    for layer, (w, colour) in enumerate(((0.42, g["edge"]), (0.3, g["path"]))):
        for a, b in paths:
            om = math.acos(max(-1, min(1, sum(x * y for x, y in zip(a, b)))))
            steps = max(2, int(om * 7.5 / 0.14))
            for i in range(steps + 1):
                d = slerp(a, b, i / steps)
                wob = 1 + 0.12 * math.sin(i * 0.7 + layer)
                body.append(stamp(d, w * wob, w * wob, colour))
    # Pebbles on the paths, a few dark specks of paper grain all over.
    for a, b in paths:
        for i in range(6):
            d = slerp(a, b, rnd.random())
            body.append(stamp(d, 0.06, 0.04, "#8e8272", 0.6))
    grain = ('<pattern id="g2" patternUnits="userSpaceOnUse" width="23" height="19">'
             '<circle cx="3" cy="4" r="1.1" fill="#3b2a1e" opacity="0.10"/>'
             '<circle cx="14" cy="11" r="0.9" fill="#fff8e8" opacity="0.22"/>'
             '<circle cx="19" cy="3" r="0.8" fill="#3b2a1e" opacity="0.08"/></pattern>')
    body.append(f'<rect x="0" y="0" width="{W}" height="{H}" fill="url(#g2)"/>')
    DRAWN[f"planet/ground_{season}.svg"] = ((0, 0, W, H), svg_doc((0, 0, W, H), "\n".join(body), grain))


SW, SH = 2400, 1400


def gradient(name, stops):
    s = "".join(f'<stop offset="{o}" stop-color="{c}"/>' for o, c in stops)
    return f'<linearGradient id="{name}" x1="0" y1="0" x2="0" y2="1">{s}</linearGradient>'


def cloud(cx, cy, w, fill, seed, opacity=1.0):
    rnd = random.Random(seed)
    out = [f'<g opacity="{opacity}">']
    for i in range(6):
        x = cx - w / 2 + w * i / 5
        r = w * (0.14 + 0.08 * math.sin(i * 1.3)) * rnd.uniform(0.9, 1.1)
        out.append(f'<circle cx="{fmt(x)}" cy="{fmt(cy - r * 0.4)}" r="{fmt(r)}" fill="{fill}"/>')
    out.append(f'<rect x="{fmt(cx - w / 2)}" y="{fmt(cy - w * 0.08)}" width="{fmt(w)}" height="{fmt(w * 0.12)}" rx="{fmt(w * 0.06)}" fill="{fill}"/>')
    out.append("</g>")
    return "".join(out)


def sky(name, top, bottom, extras=""):
    defs = gradient("sky", [(0, top), (1, bottom)])
    body = f'<rect x="0" y="0" width="{SW}" height="{SH}" fill="url(#sky)"/>{extras}'
    DRAWN[f"sky/{name}.svg"] = ((0, 0, SW, SH), svg_doc((0, 0, SW, SH), body, defs))


def skies():
    rnd = random.Random(8)
    day_clouds = "".join(cloud(rnd.uniform(100, 2300), rnd.uniform(150, 800), rnd.uniform(260, 520), "#ffffff", i, 0.75)
                         for i in range(9))
    sky("day", "#8fc7ea", "#e3f3f7", day_clouds)
    rain_clouds = "".join(cloud(rnd.uniform(0, 2400), rnd.uniform(60, 700), rnd.uniform(420, 760), "#8c96a4", 20 + i, 0.8)
                          for i in range(10))
    sky("rain", "#6f7c8c", "#b7c0c8", rain_clouds)
    hills = ''.join(f'<circle cx="{fmt(x)}" cy="{fmt(SH + 300)}" r="{fmt(r)}" fill="#2b2f5c" opacity="0.5"/>'
                    for x, r in ((300, 600), (1200, 700), (2100, 560)))
    sky("night", "#1d1f4a", "#3d4483", hills)
    sky("snow", "#7f8896", "#c9cdd3", "".join(
        cloud(rnd.uniform(0, 2400), rnd.uniform(80, 600), rnd.uniform(400, 700), "#a3aab5", 40 + i, 0.7) for i in range(8)))
    sky("dusk", "#e7a46a", "#f7dcae", "".join(
        cloud(rnd.uniform(0, 2400), rnd.uniform(100, 700), rnd.uniform(300, 600), "#f3c59a", 60 + i, 0.8) for i in range(7)))

    # Layers that scroll over a sky; each tiles seamlessly, so it can wrap as it moves.
    T = 1200
    streaks = []
    for i in range(140):
        x, y, l = rnd.uniform(0, T), rnd.uniform(0, T), rnd.uniform(50, 110)
        for s in (-T, 0, T):
            if -l < y + s < T + l:
                streaks.append(f'<line x1="{fmt(x)}" y1="{fmt(y + s)}" x2="{fmt(x - l * 0.18)}" y2="{fmt(y + s + l)}" '
                               f'stroke="#e8eef5" stroke-width="4" stroke-linecap="round" opacity="0.55"/>')
    DRAWN["sky/rain_streaks.svg"] = ((0, 0, T, T), svg_doc((0, 0, T, T), "".join(streaks)))
    stars = []
    for i in range(160):
        x, y = rnd.uniform(0, T), rnd.uniform(0, T)
        r = rnd.choice([1.6, 2, 2.4, 3, 4.2])
        c = rnd.choice(["#fff8e0", "#ffffff", "#ffe9a8", "#dfe8ff"])
        if r > 4:
            p = " ".join(f"{fmt(x + (r * 3 if k % 2 == 0 else r) * math.cos(a))},{fmt(y + (r * 3 if k % 2 == 0 else r) * math.sin(a))}"
                         for k, a in enumerate(-math.pi / 2 + math.pi * j / 4 for j in range(8)))
            stars.append(f'<polygon points="{p}" fill="{c}"/>')
        else:
            stars.append(f'<circle cx="{fmt(x)}" cy="{fmt(y)}" r="{fmt(r)}" fill="{c}" opacity="{rnd.uniform(0.6, 1):.2f}"/>')
    DRAWN["sky/stars.svg"] = ((0, 0, T, T), svg_doc((0, 0, T, T), "".join(stars)))
    flakes = []
    for i in range(120):
        x, y, r = rnd.uniform(0, T), rnd.uniform(0, T), rnd.uniform(3, 8)
        flakes.append(f'<circle cx="{fmt(x)}" cy="{fmt(y)}" r="{fmt(r)}" fill="#ffffff" opacity="{rnd.uniform(0.6, 0.95):.2f}"/>')
    DRAWN["sky/snowflakes.svg"] = ((0, 0, T, T), svg_doc((0, 0, T, T), "".join(flakes)))

    # The winter's day: ash white under a slate sky, the light low and even. Its own random, so
    # that the layers above keep their drawing.
    wr = random.Random(12)
    sky("winter", "#98a6b6", "#eef0ee", "".join(
        cloud(wr.uniform(0, 2400), wr.uniform(120, 760), wr.uniform(320, 640), wr.choice(["#f3f4f5", "#c9d0d8"]), 80 + i, 0.7)
        for i in range(9)))
