"""Helpers for the spring chapter's props, rooms and memory pictures, on top of the figure kit.

Pictures are drawn in the figures' space (1000 units to the world unit, y down, ground at 0), so
one outline weight holds across figures, props and rooms. A flat picture is written under
resources/pictures/<folder>/, a figure under resources/figures/<name>.yaml with its drawings under
resources/pictures/figures/<name>/.
"""

import math
import os
from puppet import *

RES = resources_dir()


CATALOGUE = {}    # folder -> [(name, description, box, screen)]
DESC = {}         # (folder, name) -> what the picture shows
SCREEN = set()    # (folder, name) of pictures that cover the screen


def save(folder, name, box, shapes, extra_defs="", desc="", screen=False, k=None):
    """Writes a flat picture. Its width and height are its size at 100 pixels to the world unit, so a
    sprite shows at its drawn size when a scene gives none; a screen picture (screen=True, drawn at
    5 units to the reference pixel) is sized in reference pixels of the 1440 x 810 screen. k, when
    given, is the width and height to the drawn unit instead."""
    pic = Picture(folder, name, box, shapes)
    svg = pic.svg()
    x0, y0, x1, y1 = box
    screen = screen or (folder, name) in SCREEN
    desc = desc or DESC.get((folder, name), "")
    k = k or (0.2 if screen else 0.1)
    svg = svg.replace(f'width="{fmt(x1 - x0)}" height="{fmt(y1 - y0)}"', f'width="{fmt((x1 - x0) * k)}" height="{fmt((y1 - y0) * k)}"', 1)
    if extra_defs:
        svg = svg.replace("</defs>", extra_defs + "\n</defs>", 1)
    path = os.path.join(RES, "pictures", folder, name + ".svg")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as fh:
        fh.write(svg)
    CATALOGUE.setdefault(folder, []).append((name, desc, box, screen))
    return path


def write_readme(folder, title, intro, figures=()):
    """The folder's list of pictures: what each shows, its size, and where it stands."""
    out = [f"# {title}", "", intro, "",
           "| picture | what it shows | size | stands at |", "|---|---|---|---|"]
    for name, desc, (x0, y0, x1, y1), screen in CATALOGUE.get(folder, []):
        if screen:
            size = f"{fmt((x1 - x0) / 5)} × {fmt((y1 - y0) / 5)} px, the whole screen"
            at = "-"
        elif x0 == 0 and y0 == 0:
            size = f"{(x1 - x0) / 1000:.2f} × {(y1 - y0) / 1000:.2f} units"
            at = "-"
        else:
            w, h = (x1 - x0) / 1000, (y1 - y0) / 1000
            size = f"{w:.2f} × {h:.2f} units"
            at = f"pivot ({-x0 / (x1 - x0):.2f}, {-y0 / (y1 - y0):.2f})" if y1 > 0 or x0 != -x1 else "bottom centre"
        out.append(f"| `{name}.svg` | {desc} | {size} | {at} |")
    if figures:
        out += ["", "Figures that play states (their drawings are under `pictures/figures/<name>/`):", "",
                "| figure | what it is | states |", "|---|---|---|"]
        out += [f"| `{n}` | {d} | {s} |" for n, d, s in figures]
    path = os.path.join(RES, "pictures", folder, "README.md")
    with open(path, "w") as fh:
        fh.write("\n".join(out) + "\n")


def write_figure(fig):
    """Writes a figure whose name may hold a folder (props/spring/hive)."""
    pic_dir = os.path.join(RES, "pictures", "figures", fig.folder)
    os.makedirs(pic_dir, exist_ok=True)
    for f in os.listdir(pic_dir):
        if f.endswith(".svg") and f[:-4] not in fig.pictures:
            os.remove(os.path.join(pic_dir, f))
    for pic in fig.pictures.values():
        with open(os.path.join(pic_dir, pic.name + ".svg"), "w") as fh:
            fh.write(pic.svg())
    path = os.path.join(RES, "figures", fig.name + ".yaml")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as fh:
        fh.write(fig.yaml())


def ground_shadow(rx, ry, cx=0, cy=0, op=0.34, gid="sh"):
    return raw(f'<defs><radialGradient id="{gid}" cx="0.5" cy="0.5" r="0.5">'
               f'<stop offset="0" stop-color="#3a2a1e" stop-opacity="{op}"/>'
               f'<stop offset="0.6" stop-color="#3a2a1e" stop-opacity="{op * 0.6:.3f}"/>'
               f'<stop offset="1" stop-color="#3a2a1e" stop-opacity="0"/></radialGradient></defs>'
               f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="url(#{gid})"/>')


def light_pool(cx, cy, rx, ry, color, op, gid):
    """A soft light: an ellipse of colour fading out from its middle."""
    return raw(f'<defs><radialGradient id="{gid}" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="{color}" stop-opacity="{op}"/>'
               f'<stop offset="0.5" stop-color="{color}" stop-opacity="{op * 0.4:.3f}"/><stop offset="1" stop-color="{color}" stop-opacity="0"/>'
               f'</radialGradient></defs><ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="url(#{gid})"/>')


def star(cx, cy, r, fill, seed, rot=0):
    """A five-pointed star, its first point turned rot degrees from straight up."""
    pts = []
    for i in range(10):
        a = math.radians(rot - 90 + 36 * i)
        rr = r if i % 2 == 0 else r * 0.45
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return blob(pts, fill, seed=seed, jitter=1.5)


def tuft(x, y, h=50, color="#7fae5e", seed=1, s=1.0):
    """A little clump of grass blades, so a thing sits in the field."""
    pts = [(x - 30 * s, y), (x - 26 * s, y - h * 0.7), (x - 14 * s, y - 8), (x - 4 * s, y - h), (x + 6 * s, y - 8),
           (x + 20 * s, y - h * 0.8), (x + 30 * s, y)]
    return blob(pts, color, jitter=1.0, seed=seed, width=8)


def _dense(points, step, closed=True):
    out = []
    n = len(points)
    for i in range(n if closed else n - 1):
        (x0, y0), (x1, y1) = points[i], points[(i + 1) % n]
        k = max(1, int(math.hypot(x1 - x0, y1 - y0) / step))
        for j in range(k):
            out.append((x0 + (x1 - x0) * j / k, y0 + (y1 - y0) * j / k))
    if not closed:
        out.append(points[-1])
    return out


def poly(points, fill, jitter=2.5, seed=1, step=90, **kw):
    """A straight-edged shape, drawn by hand: edges that waver a little, corners a little soft."""
    return Shape(smooth(_dense(points, step), True, jitter, seed), fill, **kw)


def polyflat(points, fill, jitter=2.5, seed=1, step=90, **kw):
    return Shape(smooth(_dense(points, step), True, jitter, seed), fill, line=False, **kw)


def polyline(points, width=WEIGHT, color=INK, jitter=1.5, seed=1, step=90, opacity=None):
    return Shape(smooth(_dense(points, step, closed=False), False, jitter, seed), None, width=width, color=color, opacity=opacity)
