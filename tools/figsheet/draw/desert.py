"""The desert of the dream between summer and fall: its sand wrapped round the planet, the wind's
ripples lying on it, the dunes that stand on it, and the night over it.

The sand (fall/desert_ground.svg) is only its colour, in broad soft drifts: fine lines do not keep
on a picture wrapped round a sphere, least of all at the pole where she comes to. The ripples are
patches of their own (fall/ripples_*.svg) that lie on the sand, drawn crisp. A dune
(fall/dune_*.svg) is a crest with a lit windward slope and a shaded slip face; its foot follows
the curve of the planet under it and fades into the sand's own colour, so that wherever the sphere
falls away under it, it meets the sand softly.

    python3 tools/figsheet/draw/desert.py
"""

import math
import random
import sys
import os

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from spring_kit import *
from skies import norm, stamp

F = "fall"
SAND, SAND_DK, SAND_LT, SAND_SH = "#d9b77a", "#c6a064", "#e8cb92", "#b58c55"
NIGHT_SAND = "#cfa96c"


def doc(box, body, defs=""):
    x0, y0, x1, y1 = box
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{fmt(x0)} {fmt(y0)} {fmt(x1 - x0)} {fmt(y1 - y0)}" '
            f'width="{fmt(x1 - x0)}" height="{fmt(y1 - y0)}">\n<defs>{defs}</defs>\n{body}\n</svg>\n')


def write(name, text):
    with open(os.path.join(RES, "pictures", F, name + ".svg"), "w") as fh:
        fh.write(text)


# ---- the sand round the planet ----------------------------------------------------------------------

def ground():
    W, H = 2048, 1024
    rnd = random.Random(11)
    body = [f'<rect width="{W}" height="{H}" fill="{SAND}"/>']
    for i in range(380):
        d = norm((rnd.gauss(0, 1), rnd.gauss(0, 1), rnd.gauss(0, 1)))
        c = rnd.choice([SAND_DK, SAND_LT, SAND_LT, "#d0a86c"])
        body.append(stamp(d, rnd.uniform(0.8, 2.2), rnd.uniform(0.4, 0.9), c, 0.2))
    grain = ('<pattern id="g2" patternUnits="userSpaceOnUse" width="23" height="19">'
             '<circle cx="3" cy="4" r="1.1" fill="#3b2a1e" opacity="0.10"/>'
             '<circle cx="14" cy="11" r="0.9" fill="#fff8e8" opacity="0.22"/>'
             '<circle cx="19" cy="3" r="0.8" fill="#3b2a1e" opacity="0.08"/></pattern>')
    body.append(f'<rect width="{W}" height="{H}" fill="url(#g2)"/>')
    write("desert_ground", doc((0, 0, W, H), "\n".join(body), grain))


# ---- ripples lying on the sand ----------------------------------------------------------------------

def ripples(k, seed):
    """A field of wind ripples, 3 x 2 units from above: long soft waves, each a lit edge over a shaded
    trough, thinning out toward the field's ends so that it has no edge of its own."""
    w, h = 3000, 2000
    rnd = random.Random(seed)
    out = [raw('<defs><radialGradient id="rf" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fff" stop-opacity="1"/>'
               '<stop offset="0.7" stop-color="#fff" stop-opacity="0.8"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>'
               f'<mask id="rm{k}"><ellipse cx="0" cy="0" rx="{w / 2}" ry="{h / 2}" fill="url(#rf)"/></mask></defs><g mask="url(#rm{k})">')]
    rows = 9 + k
    for r in range(rows):
        y0 = -h / 2 + h * (r + 0.5) / rows + rnd.uniform(-40, 40)
        amp, per, ph = rnd.uniform(30, 60), rnd.uniform(700, 1100), rnd.uniform(0, 6.3)
        bend = rnd.uniform(-120, 120)
        pts = [(x, y0 + amp * math.sin(x / per * 2 * math.pi + ph) + bend * (x / w) ** 2 * 4) for x in range(-w // 2, w // 2 + 1, 100)]
        trough = pts + [(x, y + 46) for x, y in reversed(pts)]
        out += [Shape(smooth(trough, True, 2, seed + r), SAND_SH, line=False, opacity=0.32),
                Shape(smooth(pts, False, 2, seed + r), None, width=14, color="#f4dcaa", opacity=0.75)]
    out.append(raw("</g>"))
    save(F, f"ripples_{k}", (-w / 2, -h / 2, w / 2, h / 2), out,
         desc="wind ripples lying on the sand, seen from above, fading out at the edges (3 × 2 units)")


# ---- the dunes ---------------------------------------------------------------------------------------

def dune(name, width, height, crest, seed):
    """A dune seen side on: a long windward slope swelling to a crest at `crest` (0 to 1 along it),
    then the steep slip face falling away in shade. The outline runs along the skyline only and
    thins out toward both feet; its foot follows the curve of the planet under it and fades into the
    sand's colour, so that where the sphere falls away under a wide dune no edge of it shows."""
    rnd = random.Random(seed)
    x0, x1 = -width / 2, width / 2
    xc = x0 + width * crest
    foot = x1 * x1 / (2 * 7500) + 50     # deep enough for its ends, where the sand lies lowest

    def sky(x):
        # the planet (7.5 units round) falls away under a wide dune: its skyline comes down to
        # where the sand really is at its ends, not to the flat line through its foot
        drop = x * x / (2 * 7500)
        if x <= xc:
            t = (x - x0) / (xc - x0)
            s = t * t * (3 - 2 * t)
            return -height * (0.82 * s + 0.18 * t ** 4) + drop
        t = (x - xc) / (x1 - xc)
        return -height * (1 - t) ** 2.2 + drop

    n = 80
    top = [(x0 + width * i / n, sky(x0 + width * i / n)) for i in range(n + 1)]
    top = [(x, y + (rnd.uniform(-2, 2) if 0 < i < n else 0)) for i, (x, y) in enumerate(top)]
    path = "M" + " L".join(f"{fmt(x)} {fmt(y)}" for x, y in top)
    # its foot follows the sand under it, a little into it: below that there is no dune, so where the
    # sphere falls away nothing of it hangs against the sky
    under = [(x, x * x / (2 * 7500) + 40) for x, _ in reversed(top)]
    fill = path + " " + " ".join(f"L{fmt(x)} {fmt(y)}" for x, y in under) + " Z"
    # the slip face seen a little from the side: from the crest down to a foot that swings left
    lee = [(x, y) for x, y in top if x >= xc]
    back = [(xc + (x1 - xc) * 0.35 * (1 - k) - width * 0.06 * math.sin(k * math.pi), -height * (1 - k) ** 1.3) for k in [i / 12 for i in range(12, -1, -1)]]
    face_d = "M" + " L".join(f"{fmt(x)} {fmt(y)}" for x, y in lee + back) + " Z"
    defs = (f'<linearGradient id="f{name}" x1="0" y1="0" x2="0" y2="1">'
            f'<stop offset="0" stop-color="{SAND}" stop-opacity="0"/><stop offset="0.6" stop-color="{SAND}" stop-opacity="0"/>'
            f'<stop offset="0.8" stop-color="{SAND}" stop-opacity="1"/><stop offset="1" stop-color="{SAND}" stop-opacity="1"/></linearGradient>'
            f'<clipPath id="c{name}"><path d="{fill}"/></clipPath>'
            f'<linearGradient id="e{name}" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#fff" stop-opacity="0"/>'
            f'<stop offset="0.18" stop-color="#fff" stop-opacity="1"/><stop offset="0.88" stop-color="#fff" stop-opacity="1"/>'
            f'<stop offset="1" stop-color="#fff" stop-opacity="0"/></linearGradient>'
            f'<linearGradient id="v{name}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff" stop-opacity="1"/>'
            f'<stop offset="{height / (height + foot + 40):.3f}" stop-color="#fff" stop-opacity="1"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></linearGradient>'
            f'<mask id="m{name}" maskUnits="userSpaceOnUse" x="{fmt(x0 - 20)}" y="{fmt(-height - 40)}" width="{fmt(width + 40)}" height="{fmt(height + foot + 40)}">'
            f'<rect x="{fmt(x0 - 20)}" y="{fmt(-height - 40)}" width="{fmt(width + 40)}" height="{fmt(height + foot + 40)}" fill="url(#e{name})"/></mask>'
            f'<mask id="n{name}" maskUnits="userSpaceOnUse" x="{fmt(x0 - 20)}" y="{fmt(-height - 40)}" width="{fmt(width + 40)}" height="{fmt(height + foot + 40)}">'
            f'<rect x="{fmt(x0 - 20)}" y="{fmt(-height - 40)}" width="{fmt(width + 40)}" height="{fmt(height + foot + 40)}" fill="url(#v{name})"/></mask>')
    ripple = []
    for i in range(5):
        t = 0.3 + 0.12 * i
        xa, xb = x0 + (xc - x0) * (t - 0.14), x0 + (xc - x0) * min(0.95, t + 0.04)
        ys = [(x, sky(x) * (0.62 - 0.09 * i) + 10 * i) for x in (xa, (xa + xb) / 2, xb)]
        ripple.append(Shape(smooth(ys, False, 3, seed + i), None, width=8, color="#f3dba8", opacity=0.8))
    body = [f'<g mask="url(#m{name})"><g mask="url(#n{name})">',
            f'<path d="{fill}" fill="{SAND_LT}"/>', f'<path d="{fill}" fill="url(#grain)"/>',
            f'<g clip-path="url(#c{name})">',
            f'<path d="{face_d}" fill="{SAND_SH}"/>',
            f'<path d="{face_d}" fill="#8a5f3a" opacity="0.14"/>',
            "\n".join(s.svg() for s in ripple),
            # the crest catches the last light
            Shape(smooth([(xc - width * 0.22, sky(xc - width * 0.22) + 6), (xc - width * 0.08, sky(xc - width * 0.08) + 5), (xc, sky(xc) + 5)], False, 1, seed),
                  None, width=10, color="#fbe8bd", opacity=0.9).svg(),
            # toward the ground the dune becomes the sand it stands on
            f'<rect x="{fmt(x0)}" y="{fmt(-height)}" width="{fmt(width)}" height="{fmt(height + foot)}" fill="url(#f{name})"/>',
            "</g>",
            f'<path d="{path}" fill="none" stroke="{INK}" stroke-width="{WEIGHT}" stroke-linejoin="round" stroke-linecap="round"/>',
            "</g></g>"]
    box = (x0, -height - 30, x1, foot)
    w, h = box[2] - box[0], box[3] - box[1]
    text = (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{fmt(box[0])} {fmt(box[1])} {fmt(w)} {fmt(h)}" '
            f'width="{fmt(w / 10)}" height="{fmt(h / 10)}">\n<defs>{GRAIN}{defs}</defs>\n' + "\n".join(body) + "\n</svg>\n")
    write(name, text)
    return w / 1000, h / 1000, (-box[1]) / h


# ---- the night over the desert --------------------------------------------------------------------------

def sky():
    """The desert's night: deep violet overhead warming to a rose afterglow at the horizon, a band of
    stars across it, far dunes along the horizon, and a thin moon. The camera sees only the middle of
    this picture, about x 860 to 1540 and y 580 to 820, the planet covering the lower middle of that;
    what shows is drawn there."""
    W, H = 2400, 1400
    rnd = random.Random(21)
    defs = ('<linearGradient id="s" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#0e0820"/><stop offset="0.38" stop-color="#1a0f32"/>'
            '<stop offset="0.45" stop-color="#2a1644"/><stop offset="0.5" stop-color="#3e1f4e"/><stop offset="0.54" stop-color="#6a3454"/>'
            '<stop offset="0.58" stop-color="#a05a56"/><stop offset="1" stop-color="#c47a58"/></linearGradient>'
            '<radialGradient id="mw" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#c9b8e8" stop-opacity="0.2"/>'
            '<stop offset="1" stop-color="#c9b8e8" stop-opacity="0"/></radialGradient>'
            '<radialGradient id="mg" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fff0d0" stop-opacity="0.45"/>'
            '<stop offset="1" stop-color="#fff0d0" stop-opacity="0"/></radialGradient>')
    body = [f'<rect width="{W}" height="{H}" fill="url(#s)"/>']
    # the band of stars, slanting down across the window the camera sees
    def band(x):
        return 560 + (x - 860) * 0.22
    for i in range(9):
        cx = 780 + 100 * i
        body.append(f'<ellipse cx="{fmt(cx)}" cy="{fmt(band(cx))}" rx="120" ry="40" fill="url(#mw)" transform="rotate(12 {fmt(cx)} {fmt(band(cx))})"/>')
    for i in range(340):
        if i < 170:
            x = rnd.uniform(760, 1640)
            y = band(x) + rnd.gauss(0, 22)
        else:
            x, y = rnd.uniform(700, 1700), rnd.uniform(480, 760)
        r = rnd.choice([0.5, 0.6, 0.7, 0.8, 1.0, 1.2]) * (1.6 if rnd.random() < 0.06 else 1)
        body.append(f'<circle cx="{fmt(x)}" cy="{fmt(y)}" r="{fmt(r)}" fill="#f4ecd8" opacity="{rnd.uniform(0.35, 0.95):.2f}"/>')
    for i in range(7):
        x, y = rnd.uniform(880, 1520), rnd.uniform(590, 700)
        k = 4
        body.append(f'<path d="M{fmt(x)} {fmt(y - k)} L{fmt(x + 1)} {fmt(y - 1)} L{fmt(x + k)} {fmt(y)} L{fmt(x + 1)} {fmt(y + 1)} L{fmt(x)} {fmt(y + k)} '
                    f'L{fmt(x - 1)} {fmt(y + 1)} L{fmt(x - k)} {fmt(y)} L{fmt(x - 1)} {fmt(y - 1)} Z" fill="#fff8e4" opacity="0.95"/>')
    # the moon, low and thin, off to the right
    mx, my = 1410, 628
    body += [f'<ellipse cx="{mx}" cy="{my}" rx="60" ry="60" fill="url(#mg)"/>',
             f'<path d="M{mx + 12} {my - 24} A25 25 0 1 0 {mx + 12} {my + 24} A19 19 0 1 1 {mx + 12} {my - 24} Z" fill="#fbf1cc" stroke="{INK}" stroke-width="1.6"/>']
    # far dunes along the horizon, two layers, showing beside the planet
    for k, (base, col, amp, seed) in enumerate(((790, "#5e3450", 26, 31), (815, "#7a4450", 18, 32))):
        r2 = random.Random(seed)
        pts = []
        x = -50
        while x < W + 100:
            pts.append((x, base - r2.uniform(0.3, 1) * amp))
            x += r2.uniform(50, 110)
        body.append(f'<path d="{smooth(pts + [(W + 100, H), (-50, H)], True, 0, seed)}" fill="{col}"/>')
    write("desert_sky", doc((0, 0, W, H), "\n".join(body), defs))


ground()
for k in range(3):
    ripples(k, 60 + k)
sky()
DUNES = {}
for name, w, h, crest, seed in (("dune_0", 2600, 820, 0.62, 41), ("dune_1", 3200, 1000, 0.55, 42), ("dune_2", 2000, 600, 0.68, 43)):
    DUNES[name] = dune(name, w, h, crest, seed)
for name, (w, h, py) in DUNES.items():
    print(f"{name}: size [{w:.2f}, {h:.2f}], pivot [0.5, {py:.3f}]")


# ---- the strike, flashed for half a second ---------------------------------------------------------------

def tube(pts, r0, r1, fill, dark, belly, seed):
    """A length of the snake along a centreline, tapering from r0 to r1, saddled along its back."""
    n = len(pts)
    left, right = [], []
    for i, (x, y) in enumerate(pts):
        xa, ya = pts[max(0, i - 1)]
        xb, yb = pts[min(n - 1, i + 1)]
        d = math.hypot(xb - xa, yb - ya) or 1
        r = r0 + (r1 - r0) * i / (n - 1)
        left.append((x - (yb - ya) / d * r, y + (xb - xa) / d * r))
        right.append((x + (yb - ya) / d * r, y - (xb - xa) / d * r))
    out = [blob(left + right[::-1], fill, jitter=2, seed=seed, width=16),
           Shape(smooth([(x + (lx - x) * 0.62, y + (ly - y) * 0.62) for (x, y), (lx, ly) in zip(pts, left)], False, 1, seed), None, width=r0 * 0.45, color=belly, opacity=0.9)]
    for i in range(1, n - 1):
        (x, y), (rx, ry) = pts[i], right[i]
        ang = math.degrees(math.atan2(pts[i + 1][1] - pts[i - 1][1], pts[i + 1][0] - pts[i - 1][0]))
        rr = r0 + (r1 - r0) * i / (n - 1)
        out.append(oval(x + (rx - x) * 0.3, y + (ry - y) * 0.3, rr * 0.6, rr * 0.42, dark, rot=ang, grain=False, line=False))
    return out


def strike():
    W, H = 7200, 4050
    body = [raw(f'<rect width="{W}" height="{H}" fill="#1a0f28"/>'),
            raw('<defs><radialGradient id="sf" cx="0.62" cy="0.45" r="0.7"><stop offset="0" stop-color="#e86040" stop-opacity="0.55"/>'
                '<stop offset="0.6" stop-color="#a02838" stop-opacity="0.3"/><stop offset="1" stop-color="#2a0a18" stop-opacity="0"/></radialGradient></defs>'
                f'<rect width="{W}" height="{H}" fill="url(#sf)"/>'),
            Shape(smooth([(-100, 3000), (1200, 2600), (2600, 2800), (4200, 2500), (5600, 2700), (7300, 2450), (7300, 4200), (-100, 4200)], True, 10, 801), "#b88a52", width=16),
            Shape(smooth([(-100, 3400), (1800, 3200), (3600, 3350), (5400, 3150), (7300, 3300), (7300, 4200), (-100, 4200)], True, 10, 802), "#9c7042", line=False, opacity=0.8)]
    # speed lines behind the head
    for i in range(7):
        y = 1300 + 160 * i
        body.append(line([(2600 + 120 * (i % 3), y), (3900 + 60 * i, y - 260 + 40 * i)], width=26, color="#f6d8b0", opacity=0.55))
    snake_c, snake_dk, snake_b = "#c2a752", "#6d5026", "#efe2ac"
    body += tube([(200, 3600), (900, 3300), (1700, 3350), (2300, 3000), (2200, 2500), (1600, 2350), (1300, 2700), (1800, 3050), (2700, 2950), (3300, 2450), (3700, 1900), (4200, 1600)],
                 120, 260, snake_c, snake_dk, snake_b, 810)
    # the head, lunging, its mouth wide
    hx, hy = 4600, 1450
    body += [blob([(hx - 500, hy + 120), (hx - 420, hy - 260), (hx - 40, hy - 420), (hx + 520, hy - 380), (hx + 720, hy - 200), (hx + 380, hy - 90), (hx - 60, hy + 10)],
                  snake_c, seed=820, width=16),
             blob([(hx - 480, hy + 160), (hx - 40, hy + 100), (hx + 360, hy + 60), (hx + 680, hy + 320), (hx + 300, hy + 380), (hx - 200, hy + 380)],
                  snake_c, seed=821, width=16),
             # the open mouth
             blob([(hx - 60, hy + 20), (hx + 360, hy - 70), (hx + 660, hy - 170), (hx + 640, hy + 280), (hx + 320, hy + 90)], "#7a2a30", seed=822, width=16),
             blob([(hx + 380, hy - 80), (hx + 440, hy + 120), (hx + 470, hy - 90)], "#fbf6e8", seed=823, width=12),
             blob([(hx + 560, hy - 130), (hx + 610, hy + 60), (hx + 640, hy - 150)], "#fbf6e8", seed=824, width=12),
             line([(hx + 200, hy + 40), (hx + 900, hy + 20), (hx + 1040, hy - 80)], width=30, color="#d04848"),
             line([(hx + 900, hy + 20), (hx + 1050, hy + 90)], width=30, color="#d04848"),
             # the eye, slit and hard, and the saddle over the brow
             oval(hx + 120, hy - 240, 90, 80, "#f2d24a", seed=825, width=16),
             blob([(hx + 110, hy - 310), (hx + 140, hy - 240), (hx + 110, hy - 170), (hx + 90, hy - 240)], "#2a1a10", seed=826, line=False),
             flat([(hx - 300, hy - 250), (hx - 60, hy - 380), (hx + 20, hy - 330), (hx - 240, hy - 180)], snake_dk, seed=827, opacity=0.8),
             oval(hx + 560, hy - 300, 22, 16, "#2a1a10", line=False, grain=False)]
    save(F, "snake_still", (0, 0, W, H), body, screen=True,
         desc="the snake's strike, flashed for half a second: its head lunging out of the night, mouth open, fangs bared")


strike()
