"""Drawing kit for the cut-out figures.

Every figure is drawn in one coordinate space: 1000 units to the world unit, x to the right from
the centre between the feet, y down with the ground at 0 (so a head is near y = -900). Each part's
picture is a window (its box) onto that space, so parts line up at rest exactly as drawn, and the
figure file's sizes, pivots and offsets are worked out from the boxes and joints.

Style: soft flat colour, one outline weight in warm dark brown, a little paper grain on every
filled shape, round joins and caps.
"""

import glob
import math
import os
import random

INK = "#4a3428"
WEIGHT = 11          # the one outline weight, in figure units
UNIT = 1000.0        # figure units per world unit

GRAIN = """<pattern id="grain" patternUnits="userSpaceOnUse" width="37" height="31">
<circle cx="3" cy="4" r="1.7" fill="#3b2a1e" opacity="0.11"/>
<circle cx="17" cy="9" r="1.3" fill="#fff8e8" opacity="0.20"/>
<circle cx="29" cy="3" r="1.5" fill="#3b2a1e" opacity="0.09"/>
<circle cx="9" cy="19" r="1.4" fill="#fff8e8" opacity="0.16"/>
<circle cx="24" cy="22" r="1.8" fill="#3b2a1e" opacity="0.10"/>
<circle cx="34" cy="15" r="1.2" fill="#fff8e8" opacity="0.17"/>
<circle cx="14" cy="28" r="1.3" fill="#3b2a1e" opacity="0.11"/>
<circle cx="31" cy="28" r="1.1" fill="#fff8e8" opacity="0.15"/>
</pattern>"""


def fmt(v):
    s = f"{v:.1f}"
    return s[:-2] if s.endswith(".0") else s


def smooth(points, closed=True, jitter=0.0, seed=1):
    """A smooth path through the points (Catmull-Rom), each nudged a little for a hand-drawn wobble."""
    rnd = random.Random(seed)
    pts = [(x + rnd.uniform(-jitter, jitter), y + rnd.uniform(-jitter, jitter)) for x, y in points]
    n = len(pts)
    if n < 3:
        return "M" + " L".join(f"{fmt(x)} {fmt(y)}" for x, y in pts)
    d = [f"M{fmt(pts[0][0])} {fmt(pts[0][1])}"]
    count = n if closed else n - 1
    for i in range(count):
        p0 = pts[(i - 1) % n] if closed or i > 0 else pts[0]
        p1 = pts[i]
        p2 = pts[(i + 1) % n]
        p3 = pts[(i + 2) % n] if closed or i + 2 < n else pts[-1]
        c1 = (p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6)
        d.append(f"C{fmt(c1[0])} {fmt(c1[1])} {fmt(c2[0])} {fmt(c2[1])} {fmt(p2[0])} {fmt(p2[1])}")
    if closed:
        d.append("Z")
    return " ".join(d)


def ellipse_pts(cx, cy, rx, ry, n=10, rot=0.0):
    a0 = math.radians(rot)
    out = []
    for i in range(n):
        a = 2 * math.pi * i / n
        x, y = rx * math.cos(a), ry * math.sin(a)
        out.append((cx + x * math.cos(a0) - y * math.sin(a0), cy + x * math.sin(a0) + y * math.cos(a0)))
    return out


class Shape:
    """A filled, outlined area; or, with fill None, a drawn line."""

    def __init__(self, d, fill=None, line=True, grain=True, opacity=None, width=WEIGHT, color=INK):
        self.d, self.fill, self.line, self.grain = d, fill, line, grain
        self.opacity, self.width, self.color = opacity, width, color

    def svg(self):
        out = []
        op = f' opacity="{self.opacity}"' if self.opacity is not None else ""
        if self.fill:
            out.append(f'<path d="{self.d}" fill="{self.fill}"{op}/>')
            if self.grain:
                out.append(f'<path d="{self.d}" fill="url(#grain)"/>')
        if self.line:
            out.append(f'<path d="{self.d}" fill="none" stroke="{self.color}" stroke-width="{fmt(self.width)}" '
                       f'stroke-linejoin="round" stroke-linecap="round"{op}/>')
        return "\n".join(out)


def blob(points, fill, jitter=2.0, seed=1, **kw):
    return Shape(smooth(points, True, jitter, seed), fill, **kw)


def flat(points, fill, jitter=2.0, seed=1, **kw):
    """A shading patch: colour only, no outline."""
    return Shape(smooth(points, True, jitter, seed), fill, line=False, **kw)


def line(points, width=WEIGHT, color=INK, jitter=0.0, seed=1, opacity=None):
    return Shape(smooth(points, False, jitter, seed), None, width=width, color=color, opacity=opacity)


def oval(cx, cy, rx, ry, fill, rot=0.0, jitter=1.5, seed=1, **kw):
    return blob(ellipse_pts(cx, cy, rx, ry, 10, rot), fill, jitter, seed, **kw)


def raw(svg):
    """Any SVG markup, for what the helpers above do not cover (gradients)."""
    s = Shape("", None, line=False)
    s.svg = lambda: svg
    return s


def clipped(outline, shapes, cid):
    """Shapes kept inside an outline (a path's d), so a pattern on a cloth never spills past its edge."""
    body = "\n".join(sh.svg() for sh in shapes)
    return raw(f'<clipPath id="{cid}"><path d="{outline}"/></clipPath><g clip-path="url(#{cid})">{body}</g>')


class Picture:
    def __init__(self, figure, name, box, shapes):
        self.figure, self.name, self.box, self.shapes = figure, name, box, shapes

    @property
    def path(self):
        return f"{self.figure}/{self.name}.svg"

    def svg(self):
        x0, y0, x1, y1 = self.box
        w, h = x1 - x0, y1 - y0
        body = "\n".join(s.svg() for s in self.shapes)
        return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{fmt(x0)} {fmt(y0)} {fmt(w)} {fmt(h)}" '
                f'width="{fmt(w)}" height="{fmt(h)}">\n<defs>\n{GRAIN}\n</defs>\n{body}\n</svg>\n')


def shadow_picture(fig, rx=190, ry=34, name="shadow"):
    """The soft shadow under everything that stands."""
    grad = (f'<defs><radialGradient id="sh" cx="0.5" cy="0.5" r="0.5">'
            f'<stop offset="0" stop-color="#3a2a1e" stop-opacity="0.34"/>'
            f'<stop offset="0.6" stop-color="#3a2a1e" stop-opacity="0.2"/>'
            f'<stop offset="1" stop-color="#3a2a1e" stop-opacity="0"/></radialGradient></defs>'
            f'<ellipse cx="0" cy="0" rx="{rx}" ry="{ry}" fill="url(#sh)"/>')
    return fig.picture(name, (-rx, -ry, rx, ry), [raw(grad)])


class Part:
    def __init__(self, name, parent, joint, picture, hidden):
        self.name, self.parent, self.joint, self.picture, self.hidden = name, parent, joint, picture, hidden


class View:
    def __init__(self, figure, name):
        self.figure, self.name, self.parts = figure, name, []
        self.scale = figure.scale

    def part(self, name, joint, picture=None, parent=None, hidden=False):
        self.parts.append(Part(name, parent, joint, picture, hidden))
        return self

    def find(self, name):
        return next(p for p in self.parts if p.name == name)

    def yaml(self):
        out = [f"  {self.name}:", "    parts:"]
        for p in self.parts:
            px, py = 0.0, 0.0
            if p.parent:
                px, py = self.find(p.parent).joint
            jx, jy = p.joint
            k = self.scale / UNIT
            at = f"[{(jx - px) * k:.3f}, {-(jy - py) * k:.3f}]"
            fields = [f"name: {p.name}"]
            if p.parent:
                fields.append(f"parent: {p.parent}")
            if p.picture:
                x0, y0, x1, y1 = p.picture.box
                fields.append(f"picture: {p.picture.path}")
                fields.append(f"at: {at}")
                fields.append(f"size: [{(x1 - x0) * k:.3f}, {(y1 - y0) * k:.3f}]")
                fields.append(f"pivot: [{(jx - x0) / (x1 - x0):.3f}, {(jy - y0) / (y1 - y0):.3f}]")
            else:
                fields.append(f"at: {at}")
            if p.hidden:
                fields.append("hidden: true")
            out.append("      - { " + ", ".join(fields) + " }")
        return "\n".join(out)


def num(v):
    if isinstance(v, bool):
        return "true" if v else "false"
    if isinstance(v, (int, float)):
        s = f"{v:.4f}".rstrip("0").rstrip(".")
        return s if s not in ("", "-0") else "0"
    return str(v)


class Figure:
    made = []   # every figure this run draws, for the drawings they share

    def __init__(self, name, comment, scale=1.0, pictures=None):
        # scale draws the figure smaller or larger than its drawings; pictures names the folder
        # of drawings when several figures share one set (a flock of one kind of bird).
        self.name, self.comment, self.scale = name, comment, scale
        self.folder = pictures or name
        self.pictures, self.views, self.states = {}, [], []
        Figure.made.append(self)

    def picture(self, name, box, shapes):
        if name in self.pictures:
            raise ValueError(f"picture {name} drawn twice")
        pic = Picture(self.folder, name, box, shapes)
        self.pictures[name] = pic
        return pic

    def swap(self, like, name, shapes):
        """Another picture for the part that shows `like`, in the same box."""
        return self.picture(name, like.box, shapes)

    def view(self, name):
        v = View(self, name)
        self.views.append(v)
        return v

    def state(self, name, view, keys, length=None, loop=False, flip=False, ease=None, comment=None):
        if any(s[0] == name for s in self.states):
            raise ValueError(f"state {name} given twice")
        self.states.append((name, view, keys, length, loop, flip, ease, comment))

    def has_state(self, name):
        return any(s[0] == name for s in self.states)

    def _pic(self, v):
        if isinstance(v, Picture):
            return v.path
        return f"{self.folder}/{v}.svg"

    def yaml(self):
        out = [f"# {self.comment}", "# Drawn by tools/figsheet/draw; edit the script and run it again.", "views:"]
        out += [v.yaml() for v in self.views]
        out.append("states:")
        for name, view, keys, length, loop, flip, ease, comment in self.states:
            if comment:
                out.append(f"  # {comment}")
            out.append(f"  {name}:")
            out.append(f"    view: {view}")
            if loop:
                out.append("    loop: true")
            if flip:
                out.append("    flip: true")
            if ease:
                out.append(f"    ease: {ease}")
            if length is not None:
                out.append(f"    length: {num(length)}")
            if keys:
                out.append("    keys:")
                for t in sorted(keys):
                    parts = []
                    for part, fields in keys[t].items():
                        fs = ", ".join(f"{k}: {self._pic(v) if k == 'picture' else num(v)}" for k, v in fields.items())
                        parts.append(f"{part}: {{ {fs} }}")
                    out.append(f"      {num(t)}: {{ {', '.join(parts)} }}")
        return "\n".join(out) + "\n"

    def named(self, resources):
        """All the figures' files name, this run's and those already on disk but its own old one."""
        text = "".join(f.yaml() for f in Figure.made)
        for path in glob.glob(os.path.join(resources, "figures", "**", "*.yaml"), recursive=True):
            if os.path.basename(path) != self.name + ".yaml":
                with open(path, encoding="utf-8") as fh:
                    text += fh.read()
        return text

    def write(self, resources):
        pic_dir = os.path.join(resources, "pictures", "figures", self.folder)
        os.makedirs(pic_dir, exist_ok=True)
        # A set (every face, every hand) draws more than the states show: a drawing is written
        # only while some figure's file names it.
        named = self.named(resources)
        used = [pic for pic in self.pictures.values() if pic.path in named]
        if self.folder == self.name:   # its own folder: drop drawings nothing names
            for f in os.listdir(pic_dir):
                if f.endswith(".svg") and f"{self.folder}/{f}" not in named and not f.startswith("shared_"):
                    os.remove(os.path.join(pic_dir, f))
        for pic in used:
            with open(os.path.join(pic_dir, pic.name + ".svg"), "w") as fh:
                fh.write(pic.svg())
        os.makedirs(os.path.join(resources, "figures"), exist_ok=True)
        with open(os.path.join(resources, "figures", self.name + ".yaml"), "w") as fh:
            fh.write(self.yaml())


def mix(*poses):
    """Combines poses {part: {field: value}}; later ones win per field."""
    out = {}
    for pose in poses:
        for part, fields in pose.items():
            out.setdefault(part, {}).update(fields)
    return out


def merge(*sets):
    """Combines key dictionaries {time: pose}, or poses themselves; later ones win per field."""
    if any(isinstance(k, (int, float)) for s in sets for k in s):
        out = {}
        for ks in sets:
            for t, pose in ks.items():
                out[t] = mix(out.get(t, {}), pose)
        return out
    return mix(*sets)


def resources_dir():
    here = os.path.dirname(os.path.abspath(__file__))
    return os.path.normpath(os.path.join(here, "..", "..", "..", "resources"))
