"""Helpers for the spring chapter's props, rooms and memory pictures, on top of the figure kit.

Pictures are drawn in the figures' space (1000 units to the world unit, y down, ground at 0), so
one outline weight holds across figures, props and rooms. A flat picture is written under
resources/pictures/<folder>/, a figure under resources/figures/<name>.yaml with its drawings under
resources/pictures/figures/<name>/.
"""

import os
from puppet import *

RES = resources_dir()


def save(folder, name, box, shapes, extra_defs=""):
    pic = Picture(folder, name, box, shapes)
    svg = pic.svg()
    if extra_defs:
        svg = svg.replace("</defs>", extra_defs + "\n</defs>", 1)
    path = os.path.join(RES, "pictures", folder, name + ".svg")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as fh:
        fh.write(svg)
    return path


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


def tuft(x, y, h=50, color="#7fae5e", seed=1, s=1.0):
    """A little clump of grass blades, so a thing sits in the field."""
    pts = [(x - 30 * s, y), (x - 26 * s, y - h * 0.7), (x - 14 * s, y - 8), (x - 4 * s, y - h), (x + 6 * s, y - 8),
           (x + 20 * s, y - h * 0.8), (x + 30 * s, y)]
    return blob(pts, color, jitter=1.0, seed=seed, width=8)
