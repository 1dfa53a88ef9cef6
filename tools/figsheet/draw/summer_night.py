"""The summer night over the star antennas: the sky behind the planet, its river of stars, the
bright stars that twinkle, the antennas' beams, and the night over the planet's face.

Everything is laid out in the sky's own plane, in world units from its centre, x right and y up.
At rest the camera sees x within ±3.6 and y within ±2; while it looks up, y reaches 3.1. The
planet's rim crosses that window as an arc round (0, -6.83), radius 7.5, so the glow at the
horizon follows the arc and the river of stars rises from behind it.

    python3 tools/figsheet/draw/summer_night.py
"""

import math
import os
import random

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", "..", ".."))
PICTURES = os.path.join(ROOT, "resources", "pictures")
FIGURES = os.path.join(ROOT, "resources", "figures")

PLANET = (0.0, -6.83)
RIM = 7.5

# The back of the sky: 26 × 15.2 units, 100 pixels a unit.
BACK_W, BACK_H, BACK_X, BACK_Y = 2600, 1520, 13.0, 7.6
# The river's own picture, drawn over the back: 9.4 × 5.5 units round (0, 1.3).
BAND_W, BAND_H, BAND_X, BAND_Y = 940, 550, 4.7, 4.05

WHITE, WARM, AMBER, BLUE, ICE = "#fffaf0", "#ffe6b8", "#ffd08f", "#d6e2ff", "#bccdff"


def fmt(v):
    s = f"{v:.1f}"
    return s[:-2] if s.endswith(".0") else s


def back_px(x, y):
    return (x + BACK_X) * 100, (BACK_Y - y) * 100


def band_px(x, y):
    return (x + BAND_X) * 100, (BAND_Y - y) * 100


def height_above_rim(x, y):
    return math.hypot(x - PLANET[0], y - PLANET[1]) - RIM


def river(t):
    """The river's spine, t from 0 (behind the planet, left) to 1 (off the top, right)."""
    x = -4.6 + 9.8 * t
    y = -0.5 + 3.4 * t + 0.6 * math.sin(math.pi * t)
    return x, y


def river_frame(t):
    x0, y0 = river(max(0.0, t - 0.01))
    x1, y1 = river(min(1.0, t + 0.01))
    dx, dy = x1 - x0, y1 - y0
    n = math.hypot(dx, dy)
    return (dx / n, dy / n), (-dy / n, dx / n)


def river_points(offset, steps=40, to_px=band_px):
    pts = []
    for i in range(steps + 1):
        t = i / steps
        (x, y), (_, (nx, ny)) = river(t), river_frame(t)
        # The river swells in the middle and frays at its ends.
        pts.append(to_px(x + nx * offset, y + ny * offset))
    return pts


def polyline(pts):
    return "M" + " L".join(f"{fmt(x)} {fmt(y)}" for x, y in pts)


def star_dot(cx, cy, r, colour, opacity):
    return f'<circle cx="{fmt(cx)}" cy="{fmt(cy)}" r="{r:.2f}" fill="{colour}" opacity="{opacity:.2f}"/>'


def tint(rnd):
    return rnd.choices([WHITE, WARM, AMBER, BLUE, ICE], weights=[5, 3, 1.2, 2.5, 1.5])[0]


def write(path, text):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8") as f:
        f.write(text)


def back_sky():
    """Deep indigo overhead, through violet to a warm glow along the horizon, and a field of small stars."""
    cx, cy = back_px(*PLANET)
    far = 1600
    # Heights above the rim, in units, and the colour there.
    layers = [(-7.5, "#f3c596"), (0, "#eebf9c"), (0.12, "#dda092"), (0.35, "#a97796"), (0.7, "#6c558f"),
              (1.2, "#3b3a7f"), (1.9, "#232766"), (2.8, "#151a4d"), (3.8, "#0d1139"), (8.5, "#080a26")]
    stops = "".join(f'<stop offset="{(RIM + h) * 100 / far:.4f}" stop-color="{c}"/>' for h, c in layers)
    defs = [f'<radialGradient id="sky" gradientUnits="userSpaceOnUse" cx="{fmt(cx)}" cy="{fmt(cy)}" r="{far}">{stops}</radialGradient>']
    body = [f'<rect width="{BACK_W}" height="{BACK_H}" fill="url(#sky)"/>']
    rnd = random.Random(7)
    # Dust of faint stars all over, thickest where the camera looks, thinning into the glow.
    for i in range(2600):
        if i < 1900:
            x, y = rnd.uniform(-4.4, 4.4), rnd.uniform(-1.2, 3.8)
        else:
            x, y = rnd.uniform(-13, 13), rnd.uniform(-7.6, 7.6)
        h = height_above_rim(x, y)
        if h < 0.05:
            continue
        fade = min(1.0, h / 0.9)
        if rnd.random() > 0.35 + 0.65 * fade:
            continue
        r = rnd.choice([0.7, 0.8, 0.9, 1.0, 1.1, 1.3, 1.5, 1.8])
        body.append(star_dot(*back_px(x, y), r, tint(rnd), rnd.uniform(0.35, 0.95) * (0.5 + 0.5 * fade)))
    # A few steadier stars with a little halo.
    for _ in range(70):
        x, y = rnd.uniform(-4.2, 4.2), rnd.uniform(-0.5, 3.6)
        h = height_above_rim(x, y)
        if h < 0.35:
            continue
        px, py = back_px(x, y)
        colour = tint(rnd)
        body.append(star_dot(px, py, rnd.uniform(4, 7), colour, 0.12))
        body.append(star_dot(px, py, rnd.uniform(1.6, 2.4), colour, 0.95))
    return svg(BACK_W, BACK_H, "\n".join(defs), "\n".join(body))


def band():
    """The river of stars: soft light in layers, a dark lane of dust along it, and stars crowded in."""
    defs = [
        '<filter id="wide" x="-30%" y="-30%" width="160%" height="160%"><feGaussianBlur stdDeviation="34"/></filter>',
        '<filter id="mid" x="-30%" y="-30%" width="160%" height="160%"><feGaussianBlur stdDeviation="16"/></filter>',
        '<filter id="fine" x="-30%" y="-30%" width="160%" height="160%"><feGaussianBlur stdDeviation="7"/></filter>',
    ]
    body = []
    spine = polyline(river_points(0))
    # A stroke blurred within the picture; its ends run off the picture's edges so no edge shows.
    body.append(f'<path d="{spine}" fill="none" stroke="#6f78d6" stroke-width="150" stroke-linecap="round" opacity="0.30" filter="url(#wide)"/>')
    body.append(f'<path d="{spine}" fill="none" stroke="#b9b6f4" stroke-width="70" stroke-linecap="round" opacity="0.30" filter="url(#mid)"/>')
    body.append(f'<path d="{spine}" fill="none" stroke="#fff1dc" stroke-width="26" stroke-linecap="round" opacity="0.30" filter="url(#mid)"/>')
    rnd = random.Random(11)
    # Clouds of light along the river, some warm and some cool.
    for i in range(26):
        t = rnd.uniform(0.08, 0.95)
        (x, y), (_, (nx, ny)) = river(t), river_frame(t)
        o = rnd.gauss(0, 0.18)
        px, py = band_px(x + nx * o, y + ny * o)
        colour = rnd.choice(["#fff0da", "#d9d4ff", "#ffe0c8", "#c6d2ff"])
        body.append(f'<ellipse cx="{fmt(px)}" cy="{fmt(py)}" rx="{fmt(rnd.uniform(22, 50))}" ry="{fmt(rnd.uniform(12, 26))}" '
                    f'fill="{colour}" opacity="{rnd.uniform(0.10, 0.22):.2f}" filter="url(#fine)" '
                    f'transform="rotate({fmt(rnd.uniform(-40, -20))} {fmt(px)} {fmt(py)})"/>')
    # The dark lane of dust, off the spine's lower side.
    lane = polyline(river_points(-0.07))
    body.append(f'<path d="{lane}" fill="none" stroke="#0b0e34" stroke-width="9" stroke-linecap="round" opacity="0.45" filter="url(#fine)"/>')
    # Stars crowded into the river.
    for _ in range(900):
        t = rnd.uniform(0.02, 0.99)
        (x, y), (_, (nx, ny)) = river(t), river_frame(t)
        o = rnd.gauss(0, 0.28)
        sx, sy = x + nx * o, y + ny * o
        if height_above_rim(sx, sy) < 0.1:
            continue
        r = rnd.choice([0.5, 0.6, 0.7, 0.8, 0.9, 1.1, 1.4])
        body.append(star_dot(*band_px(sx, sy), r, tint(rnd), rnd.uniform(0.45, 1.0)))
    return svg(BAND_W, BAND_H, "\n".join(defs), "\n".join(body))


def bright_stars():
    """The figure of the bright stars, each twinkling on its own beat, and where they stand."""
    rnd = random.Random(23)
    pictures = ["summer/star_white.svg", "summer/star_warm.svg", "summer/star_blue.svg"]
    stars = []
    tries = 0
    while len(stars) < 42 and tries < 5000:
        tries += 1
        x, y = rnd.uniform(-3.8, 3.8), rnd.uniform(-0.4, 3.5)
        if height_above_rim(x, y) < 0.45:
            continue
        if any(math.hypot(x - a, y - b) < 0.42 for a, b, _, _ in stars):
            continue
        # Few large stars, many small ones.
        size = rnd.choices([0.09, 0.12, 0.15, 0.2, 0.26, 0.34], weights=[5, 5, 4, 3, 1.5, 0.8])[0]
        stars.append((x, y, size, rnd.choice(pictures)))
    length = 6.0
    lines = ["# The bright stars of the summer night, each twinkling on its own beat.",
             "# Written by tools/figsheet/draw/summer_night.py; edit the script and run it again.",
             "views:", "  front:", "    parts:"]
    for i, (x, y, size, picture) in enumerate(stars):
        lines.append(f"      - {{ name: s{i}, picture: {picture}, at: [{x:.2f}, {y:.2f}], size: [{size}, {size}], pivot: [0.5, 0.5] }}")
    keys = {}
    full = "{ sx: 1, sy: 1, alpha: 1 }"
    for i, (_, _, size, _) in enumerate(stars):
        beats = 2 if size <= 0.12 else 1
        for b in range(beats):
            start = round(rnd.uniform(0.2, length / beats - 1.1) + b * length / beats, 2)
            dip = round(rnd.uniform(0.25, 0.45), 2)
            low = rnd.choice(["{ sx: 0.55, sy: 0.55, alpha: 0.35 }", "{ sx: 0.7, sy: 0.7, alpha: 0.5 }", "{ sx: 1.25, sy: 1.25, alpha: 1 }"])
            keys.setdefault(start, []).append(f"s{i}: {full}")
            keys.setdefault(round(start + dip, 2), []).append(f"s{i}: {low}")
            keys.setdefault(round(start + 2 * dip, 2), []).append(f"s{i}: {full}")
    lines += ["states:", "  twinkle:", "    view: front", "    loop: true", "    ease: smooth", f"    length: {fmt(length)}", "    keys:"]
    ends = ", ".join(f"s{i}: {full}" for i in range(len(stars)))
    lines.append(f"      0: {{ {ends} }}")
    for t in sorted(keys):
        if 0 < t < length:
            lines.append(f"      {t}: {{ {', '.join(keys[t])} }}")
    lines.append(f"      {fmt(length)}: {{ {ends} }}")
    return "\n".join(lines) + "\n"


def beam():
    """An antenna's beam: warm light rising off its lamp, soft at the edges, gone a little way up."""
    w, h = 160, 900
    defs = ['<linearGradient id="b" x1="0" y1="1" x2="0" y2="0">'
            '<stop offset="0" stop-color="#fff6d6" stop-opacity="1"/>'
            '<stop offset="0.25" stop-color="#ffeeb8" stop-opacity="0.45"/>'
            '<stop offset="0.6" stop-color="#ffe6a0" stop-opacity="0.12"/>'
            '<stop offset="1" stop-color="#ffe6a0" stop-opacity="0"/></linearGradient>']
    body = []
    # Nested fans, widest and faintest first: light with no hard edge.
    for i, (foot, top, opacity) in enumerate([(14, 78, 0.07), (10, 56, 0.09), (7, 38, 0.12), (5, 24, 0.16), (3, 12, 0.22)]):
        c = w / 2
        body.append(f'<path d="M{fmt(c - foot)} {h} L{fmt(c + foot)} {h} L{fmt(c + top)} 0 L{fmt(c - top)} 0 Z" fill="url(#b)" opacity="{opacity}"/>')
    return svg(w, h, "\n".join(defs), "\n".join(body))


# The night over the planet's face: a picture of the disc the camera sees, in the camera's plane,
# x within ±3.9 and y from -2.3 up to just over the rim.
SHADE_W, SHADE_H, SHADE_X, SHADE_Y = 780, 305, 3.9, 0.75


def shade_px(x, y):
    return (x + SHADE_X) * 100, (SHADE_Y - y) * 100


def shade(pool):
    """Night over the ground: indigo toward the rim, clear where the two of them sit; or, with no
    pool, the thin veil of night over everything standing."""
    cx, cy = shade_px(*PLANET)
    disc = f'<circle cx="{fmt(cx)}" cy="{fmt(cy)}" r="{fmt(RIM * 100 - 1)}"'
    if not pool:
        return svg(SHADE_W, SHADE_H, "", f'{disc} fill="#1b2260" opacity="0.16"/>')
    px, py = shade_px(-0.35, -0.6)
    defs = (f'<radialGradient id="n" gradientUnits="userSpaceOnUse" cx="{fmt(px)}" cy="{fmt(py)}" r="460">'
            '<stop offset="0" stop-color="#2a3278" stop-opacity="0"/>'
            '<stop offset="0.2" stop-color="#232a6e" stop-opacity="0.14"/>'
            '<stop offset="0.5" stop-color="#1c2262" stop-opacity="0.36"/>'
            '<stop offset="1" stop-color="#141a52" stop-opacity="0.56"/></radialGradient>')
    return svg(SHADE_W, SHADE_H, defs, f'{disc} fill="url(#n)"/>')


def svg(w, h, defs, body):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w} {h}" width="{w}" height="{h}">\n'
            f'<defs>\n{defs}\n</defs>\n{body}\n</svg>\n')


if __name__ == "__main__":
    write(os.path.join(PICTURES, "summer", "night_sky.svg"), back_sky())
    write(os.path.join(PICTURES, "figures", "summer", "sky_band.svg"), band())
    write(os.path.join(PICTURES, "summer", "antenna_beam.svg"), beam())
    write(os.path.join(PICTURES, "summer", "night_shade.svg"), shade(pool=True))
    write(os.path.join(PICTURES, "summer", "night_veil.svg"), shade(pool=False))
    write(os.path.join(FIGURES, "summer", "sky_bright.yaml"), bright_stars())
