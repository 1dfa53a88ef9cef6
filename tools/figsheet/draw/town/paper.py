"""Standalone pictures in the figures' hand: 1000 units to the world unit, the same outline, grain
and shadows, written under resources/pictures/<folder>/."""

import os
from folk import *  # noqa: F401,F403
from folk import resources

SNOW, SNOW_SH, SNOW_DK = "#f3f5f8", "#dbe3ec", "#c3cfdc"
WOOD, WOOD_SH, WOOD_DK = "#a87a52", "#91663f", "#6f4c2f"
WARM, WARM_HI = "#ffd68a", "#fff0c8"
SLATE, SLATE_DK = "#5e6b7c", "#4a5565"


def glow(r, color=WARM, strength=0.55, cx=0, cy=0, key="g"):
    return raw(f'<defs><radialGradient id="{key}" cx="0.5" cy="0.5" r="0.5">'
               f'<stop offset="0" stop-color="{color}" stop-opacity="{strength}"/>'
               f'<stop offset="0.5" stop-color="{color}" stop-opacity="{strength * 0.4:.3f}"/>'
               f'<stop offset="1" stop-color="{color}" stop-opacity="0"/></radialGradient></defs>'
               f'<circle cx="{fmt(cx)}" cy="{fmt(cy)}" r="{fmt(r)}" fill="url(#{key})"/>')


def ground_shadow(rx, ry=None, cx=0, cy=0, key="sh"):
    ry = ry or rx * 0.18
    return raw(f'<defs><radialGradient id="{key}" cx="0.5" cy="0.5" r="0.5">'
               f'<stop offset="0" stop-color="#3a2a1e" stop-opacity="0.32"/>'
               f'<stop offset="0.6" stop-color="#3a2a1e" stop-opacity="0.18"/>'
               f'<stop offset="1" stop-color="#3a2a1e" stop-opacity="0"/></radialGradient></defs>'
               f'<ellipse cx="{fmt(cx)}" cy="{fmt(cy)}" rx="{fmt(rx)}" ry="{fmt(ry)}" fill="url(#{key})"/>')


def rect(x0, y0, x1, y1, fill, seed=1, **kw):
    return blob([(x0, y0), ((x0 + x1) / 2, y0), (x1, y0), (x1, (y0 + y1) / 2), (x1, y1), ((x0 + x1) / 2, y1), (x0, y1), (x0, (y0 + y1) / 2)], fill, jitter=1.2, seed=seed, **kw)


def quad(pts, fill, seed=1, **kw):
    """A hard-cornered shape (a plank, a pane) with just a little wobble."""
    d = "M" + " L".join(f"{fmt(x)} {fmt(y)}" for x, y in pts) + " Z"
    return Shape(d, fill, **kw)


def write(folder, name, box, shapes, defs="", scale=1.0):
    """Writes a picture; `scale` draws it smaller or larger than it was drawn, outline and all."""
    body = "\n".join(s.svg() for s in shapes)
    if scale != 1.0:
        body = f'<g transform="scale({scale})">\n{body}\n</g>'
        box = tuple(v * scale for v in box)
    x0, y0, x1, y1 = box
    w, h = x1 - x0, y1 - y0
    svg = (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{fmt(x0)} {fmt(y0)} {fmt(w)} {fmt(h)}" width="{fmt(w)}" height="{fmt(h)}">\n'
           f'<defs>\n{GRAIN}\n{defs}</defs>\n{body}\n</svg>\n')
    d = os.path.join(resources(), "pictures", folder)
    os.makedirs(d, exist_ok=True)
    with open(os.path.join(d, name + ".svg"), "w") as fh:
        fh.write(svg)
    return f"{folder}/{name}.svg", (w / 1000, h / 1000)
