"""Stages the game's own drawings in a flat picture: a figure of resources/figures in one of its
states, or any picture of resources/pictures, set into a still at a place and a size.

The figures are posed from their shipped files as the game poses them (parts, joints, keys), so a
still shows the cast exactly as it plays. What is placed is copied in, its ids made its own, and
clipped to its picture's window, so the still needs nothing beside itself.

A still is drawn in its own space, y down; a figure stands at (x, y) with its feet there, `scale`
still units to the world unit.
"""

import math
import os
import re

import yaml

from puppet import raw, resources_dir

RES = resources_dir()
_figures = {}
_pictures = {}
_serial = [0]


# Affine maps as (a, b, c, d, e, f): x' = a x + c y + e, y' = b x + d y + f.
def then(m, n):
    """m first, then n."""
    a, b, c, d, e, f = m
    A, B, C, D, E, F = n
    return (A * a + C * b, B * a + D * b, A * c + C * d, B * c + D * d, A * e + C * f + E, B * e + D * f + F)


def scale_rot_move(sx, sy, rot, tx, ty):
    r = math.radians(rot)
    cs, sn = math.cos(r), math.sin(r)
    # y up: a positive turn is counter-clockwise.
    return (sx * cs, sx * sn, -sy * sn, sy * cs, tx, ty)


def _picture(path):
    """A shipped picture's window and markup inside its <svg>."""
    if path not in _pictures:
        with open(os.path.join(RES, "pictures", path), encoding="utf-8") as fh:
            text = fh.read()
        vb = [float(v) for v in re.search(r'viewBox="([^"]+)"', text).group(1).replace(",", " ").split()]
        body = text[text.index(">", text.index("<svg")) + 1:text.rindex("</svg>")]
        _pictures[path] = (vb, body)
    return _pictures[path]


_defs = {}      # picture path -> (id, markup) of the pictures placed in the still being drawn


def _own_ids(body, p):
    """The markup with its ids made its own (all but the paper grain, which every picture shares)."""
    body = re.sub(r'<pattern id="grain".*?</pattern>', '', body, flags=re.S)
    body = re.sub(r'id="([^"]+)"', lambda m: f'id="{p}{m.group(1)}"', body)
    body = re.sub(r'url\(#(?!grain\))([^)]+)\)', lambda m: f'url(#{p}{m.group(1)})', body)
    body = re.sub(r'href="#([^"]+)"', lambda m: f'href="#{p}{m.group(1)}"', body)
    return body


def _fmt(v):
    return f"{v:.4f}".rstrip("0").rstrip(".")


def _placed(path, grain=True):
    """The id of the picture's one copy in the still, clipped to its window; made on first use.
    Without grain, the paper grain over its fills is left out (for small things strewn by the
    dozen, where it cannot be seen and each copy of it costs the reader of the picture time)."""
    key = (path, grain)
    if key not in _defs:
        (x0, y0, w, h), body = _picture(path)
        if not grain:
            body = re.sub(r'<path d="[^"]*" fill="url\(#grain\)"/>', "", body)
        _serial[0] += 1
        p = f"s{_serial[0]}_"
        _defs[key] = (f"{p}pic", f'<g id="{p}pic"><clipPath id="{p}win"><rect x="{_fmt(x0)}" y="{_fmt(y0)}" width="{_fmt(w)}" height="{_fmt(h)}"/></clipPath>'
                                  f'<g clip-path="url(#{p}win)">{_own_ids(body, p)}</g></g>')
    return _defs[key][0]


def placed_copy(path):
    """The markup of a placed picture's one copy, as it goes into the still."""
    return _defs[(path, True)][1]


def placed_defs(markup):
    """The copies of the placed pictures that the markup uses, to go into its still's defs; a still
    shows each picture it places many times (a tuft of grass, a figure's hand) from one copy."""
    return "\n".join(m for pid, m in _defs.values() if f'href="#{pid}"' in markup)


def _inline(path, m, opacity=1.0, grain=True):
    """The picture at `path`, its unit square (y down) mapped by m into the still."""
    (x0, y0, w, h), _ = _picture(path)
    m = then((1 / w, 0, 0, 1 / h, -x0 / w, -y0 / h), m)
    op = f' opacity="{_fmt(opacity)}"' if opacity < 1 else ""
    return f'<use href="#{_placed(path, grain)}" transform="matrix({" ".join(_fmt(v) for v in m)})"{op}/>'


def picture(path, x, y, w, h=None, flip=False, opacity=1.0, grain=True, turn=0.0, about=None):
    """A picture with its top left at (x, y), w wide (h tall, or as drawn); turned `turn` degrees
    clockwise about the point `about` of the still."""
    (x0, y0, pw, ph), _ = _picture(path)
    h = h if h is not None else w * ph / pw
    m = (-w, 0, 0, h, x + w, y) if flip else (w, 0, 0, h, x, y)
    if turn:
        ax, ay = about
        r = math.radians(turn)
        cs, sn = math.cos(r), math.sin(r)
        m = then(m, (cs, sn, -sn, cs, ax - ax * cs + ay * sn, ay - ax * sn - ay * cs))
    return raw(_inline(path, m, opacity, grain))


def standing(path, x, y, w, pivot=(0.5, 1.0), flip=False, opacity=1.0):
    """A picture standing with its pivot (fractions of its width and height) at (x, y)."""
    (x0, y0, pw, ph), _ = _picture(path)
    h = w * ph / pw
    return picture(path, x - w * (1 - pivot[0] if flip else pivot[0]), y - h * pivot[1], w, h, flip, opacity)


class _Loader(yaml.SafeLoader):
    """YAML as the game reads it: on, off, yes and no are words, not truth values."""


_Loader.yaml_implicit_resolvers = {k: [(tag, rx) for tag, rx in v if tag != "tag:yaml.org,2002:bool"]
                                   for k, v in yaml.SafeLoader.yaml_implicit_resolvers.items()}
_Loader.add_implicit_resolver("tag:yaml.org,2002:bool", re.compile(r"^(?:true|false)$"), list("tf"))


def _figure(name):
    if name not in _figures:
        with open(os.path.join(RES, "figures", name + ".yaml"), encoding="utf-8") as fh:
            _figures[name] = yaml.load(fh, Loader=_Loader)
    return _figures[name]


def _sample(track, t, smooth, default):
    """Numbers ease between keys; pictures and hiding switch at them."""
    if not track:
        return default
    times = sorted(track)
    if t <= times[0]:
        return track[times[0]]
    for a, b in zip(times, times[1:]):
        if a <= t < b:
            va, vb = track[a], track[b]
            if isinstance(va, (bool, str)):
                return va
            k = (t - a) / (b - a)
            if smooth:
                k = k * k * (3 - 2 * k)
            return va + (vb - va) * k
    return track[times[-1]]


def figure(name, state, x, y, scale, t=0.0, flip=False, without=(), opacity=1.0, grain=True):
    """The figure `name` (as resources/figures names it) in `state`, `t` seconds in, its feet at
    (x, y) and `scale` still units to the world unit; `without` leaves parts out (its shadow), and
    without grain its fills are plain (drawn close, the grain would grow with it)."""
    fig = _figure(name)
    st = fig["states"][state]
    parts = fig["views"][st["view"]]["parts"]
    index = {p["name"]: i for i, p in enumerate(parts)}
    length = st.get("length", 0)
    if st.get("loop") and length:
        t %= length
    smooth = st.get("ease") == "smooth"
    tracks = {}
    for kt, pose in (st.get("keys") or {}).items():
        for part, fields in pose.items():
            for field, v in fields.items():
                tracks.setdefault(part, {}).setdefault(field, {})[float(kt)] = v

    joints, alpha, hidden = {}, {}, {}

    def resolve(i):
        if i in joints:
            return
        p = parts[i]
        tr = tracks.get(p["name"], {})
        val = lambda f, d: _sample(tr.get(f), t, smooth, d)
        ax, ay = p.get("at", [0, 0])
        local = scale_rot_move(val("sx", 1), val("sy", 1), val("rot", 0), ax + val("x", 0), ay + val("y", 0))
        alpha[i] = val("alpha", 1)
        hidden[i] = val("hidden", p.get("hidden", False))
        if p.get("parent"):
            j = index[p["parent"]]
            resolve(j)
            local = then(local, joints[j])
            alpha[i] *= alpha[j]
        joints[i] = local

    flip = flip != bool(st.get("flip"))
    to_still = (-scale if flip else scale, 0, 0, -scale, x, y)
    out = []
    for i, p in enumerate(parts):
        resolve(i)
        pic = _sample(tracks.get(p["name"], {}).get("picture"), t, False, p.get("picture"))
        pic = pic and "figures/" + pic
        if hidden[i] or alpha[i] <= 0 or not pic or p["name"] in without:
            continue
        sw, sh = p["size"]
        px, py = p["pivot"]
        unit = (sw, 0, 0, -sh, -px * sw, py * sh)
        out.append(_inline(pic, then(then(unit, joints[i]), to_still), min(alpha[i], 1) * opacity, grain))
    return raw("\n".join(out))


# Memories are sepia: every colour of a picture goes to the same warm brown scale, keeping its light.
SEPIA = [(0.0, (0x2a, 0x1c, 0x12)), (0.35, (0x6e, 0x50, 0x34)), (0.7, (0xc4, 0xa4, 0x78)), (1.0, (0xfb, 0xf0, 0xda))]


def _sepia_rgb(r, g, b):
    lum = (0.3 * r + 0.59 * g + 0.11 * b) / 255
    for (la, ca), (lb, cb) in zip(SEPIA, SEPIA[1:]):
        if lum <= lb:
            k = (lum - la) / (lb - la)
            return tuple(round(a + (b_ - a) * k) for a, b_ in zip(ca, cb))
    return SEPIA[-1][1]


def sepia(svg):
    """The markup with every #rgb and #rrggbb colour turned sepia."""
    def swap(m):
        h = m.group(1)
        if len(h) == 3:
            h = "".join(c * 2 for c in h)
        r, g, b = _sepia_rgb(int(h[0:2], 16), int(h[2:4], 16), int(h[4:6], 16))
        return f"#{r:02x}{g:02x}{b:02x}"
    return re.sub(r'#([0-9a-fA-F]{6}|[0-9a-fA-F]{3})\b', swap, svg)


def prop(path, x, y, scale, flip=False, opacity=1.0, grain=True, turn=0.0):
    """A picture drawn in figure units about its ground point (a tree, a tent), set with that point
    at (x, y), `scale` still units to the world unit; turned `turn` degrees about it (laid down)."""
    (x0, y0, pw, ph), _ = _picture(path)
    k = scale / 1000
    w, h = pw * k, ph * k
    left = x - (x0 + pw) * k if flip else x + x0 * k
    return picture(path, left, y + y0 * k, w, h, flip, opacity, grain, turn, (x, y))
