"""The town's planet: a snowy evening town on a small turning world. Its ground is one picture
wrapped round the sphere (longitude across, the north pole at the top; u = 0 faces the viewer at
rest), painted by placing each patch on the sphere and projecting it, so nothing stretches near the
poles. The lamp's square and the frozen lake sit where the town's scenes turn the planet to.
Running this prints where each landmark stands, as directions in the planet's own axes."""

import math
import random
from paper import *
from puppet import smooth

W, H = 2048, 1024
RADIUS = 7.5


def nz(a):
    m = math.sqrt(sum(x * x for x in a))
    return [x / m for x in a]


def cross(a, b):
    return [a[1] * b[2] - a[2] * b[1], a[2] * b[0] - a[0] * b[2], a[0] * b[1] - a[1] * b[0]]


def dot(a, b):
    return sum(x * y for x, y in zip(a, b))


def add(*vs):
    return [sum(v[i] for v in vs) for i in range(3)]


def mul(v, k):
    return [x * k for x in v]


def rotation(x, y, z):
    """The planet's rotation for Euler angles (z first, then x, then y), as the scenes give them."""
    x, y, z = map(math.radians, (x, y, z))
    Rx = [[1, 0, 0], [0, math.cos(x), -math.sin(x)], [0, math.sin(x), math.cos(x)]]
    Ry = [[math.cos(y), 0, math.sin(y)], [0, 1, 0], [-math.sin(y), 0, math.cos(y)]]
    Rz = [[math.cos(z), -math.sin(z), 0], [math.sin(z), math.cos(z), 0], [0, 0, 1]]
    mm = lambda A, B: [[sum(A[i][k] * B[k][j] for k in range(3)) for j in range(3)] for i in range(3)]
    return mm(Ry, mm(Rx, Rz))


def frame_at(euler):
    """Where the player stands, and the planet's directions for the player's right and 'back'."""
    R = rotation(*euler)
    T = lambda v: [sum(R[k][i] * v[k] for k in range(3)) for i in range(3)]
    return nz(T(nz([0, 7.82, -1.4]))), nz(T([1, 0, 0])), nz(T([0, 0, 1]))


def at(c, e1, e2, a, b):
    """The direction a world units along e1 and b along e2 from c, over the sphere."""
    r = math.hypot(a, b)
    if r < 1e-9:
        return c
    d = nz(add(mul(e1, a / r), mul(e2, b / r)))
    d = nz(add(d, mul(c, -dot(d, c))))
    ang = r / RADIUS
    return nz(add(mul(c, math.cos(ang)), mul(d, math.sin(ang))))


def uv(p):
    u = (math.atan2(p[0], -p[2]) / (2 * math.pi)) % 1.0
    v = math.acos(max(-1.0, min(1.0, p[1]))) / math.pi
    return u * W, v * H


def project(c, e1, e2, pts):
    out = []
    for a, b in pts:
        x, y = uv(at(c, e1, e2, a, b))
        if out:
            px = out[-1][0]
            while x - px > W / 2:
                x -= W
            while px - x > W / 2:
                x += W
        out.append((x, y))
    return out


class Ground:
    def __init__(self):
        self.svg = []

    def patch(self, c, e1, e2, pts, fill, opacity=None, stroke=None, width=0.7, closed=True, jitter=0.0, seed=1):
        xy = project(c, e1, e2, pts)
        for shift in (-W, 0, W):
            xs = [x + shift for x, _ in xy]
            if max(xs) < -40 or min(xs) > W + 40:
                continue
            d = smooth([(x + shift, y) for x, y in xy], closed, jitter, seed)
            op = f' opacity="{opacity}"' if opacity is not None else ""
            if fill and closed:
                self.svg.append(f'<path d="{d}" fill="{fill}"{op}/>')
                self.svg.append(f'<path d="{d}" fill="url(#grain)"/>')
            if stroke:
                self.svg.append(f'<path d="{d}" fill="none" stroke="{stroke}" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round"{op}/>')

    def ellipse(self, c, e1, e2, ax, ay, fill, n=28, wobble=0.0, seed=1, rot=0.0, **kw):
        rnd = random.Random(seed)
        pts = []
        for i in range(n):
            t = 2 * math.pi * i / n
            k = 1 + rnd.uniform(-wobble, wobble)
            x, y = ax * math.cos(t) * k, ay * math.sin(t) * k
            cr, sr = math.cos(rot), math.sin(rot)
            pts.append((x * cr - y * sr, x * sr + y * cr))
        self.patch(c, e1, e2, pts, fill, **kw)

    def write(self):
        grain = GRAIN.replace('width="37" height="31"', 'width="9" height="8"').replace('r="1.', 'r="0.').replace('cx="', 'cx="0').replace('cy="', 'cy="0')
        body = "\n".join(self.svg)
        svg = (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {W} {H}" width="{W}" height="{H}">\n<defs>\n{PAPER}\n</defs>\n'
               f'<rect width="{W}" height="{H}" fill="{SNOW_BASE}"/>\n{body}\n</svg>\n')
        d = os.path.join(resources(), "pictures", "town")
        os.makedirs(d, exist_ok=True)
        with open(os.path.join(d, "planet.svg"), "w") as fh:
            fh.write(svg)


import os  # noqa: E402

# a finer grain for the ground, to the scale of the texture
PAPER = """<pattern id="grain" patternUnits="userSpaceOnUse" width="11" height="9">
<circle cx="1" cy="1.2" r="0.5" fill="#3b2a1e" opacity="0.10"/>
<circle cx="5" cy="2.8" r="0.4" fill="#ffffff" opacity="0.25"/>
<circle cx="8.6" cy="0.9" r="0.45" fill="#3b2a1e" opacity="0.08"/>
<circle cx="2.7" cy="5.6" r="0.42" fill="#ffffff" opacity="0.2"/>
<circle cx="7.1" cy="6.4" r="0.5" fill="#3b2a1e" opacity="0.09"/>
<circle cx="10" cy="4.4" r="0.35" fill="#ffffff" opacity="0.2"/>
</pattern>"""

SNOW_BASE, SNOW_LAV, SNOW_HI, SNOW_DEEP = "#e4e8f0", "#cfd3e3", "#f4f6fa", "#bfc4d8"
ROAD, ROAD_DK, COBBLE = "#b8b0b9", "#a59ca8", "#9c93a0"
ICE, ICE_HI, ICE_DK, CRACK = "#b9d3e2", "#dcebf3", "#9dbdd1", "#86a9bf"
LAMPLIGHT = "#f7d9a0"
INK_T = "#5a4650"

# ---------------------------------------------------------------- where things are
LAMP_AT, LAMP_R, LAMP_B = frame_at((160.9, -31.75, 29.59))
LAKE_AT, LAKE_R, LAKE_B = frame_at((183.99, -3.942, -58.45))
AXIS = nz(add(LAMP_AT, LAKE_AT))
COS_RHO = dot(AXIS, LAMP_AT)
E1 = nz(add(LAMP_AT, mul(AXIS, -COS_RHO)))
E2 = cross(AXIS, E1)
SIN_RHO = math.sqrt(1 - COS_RHO ** 2)


def ring(phi):
    """A point of the town's ring road, phi degrees round from the lamp (the lake is at 180)."""
    t = math.radians(phi)
    p = nz(add(mul(AXIS, COS_RHO), mul(add(mul(E1, math.cos(t)), mul(E2, math.sin(t))), SIN_RHO)))
    tangent = nz(add(mul(E1, -math.sin(t)), mul(E2, math.cos(t))))
    out = nz(add(mul(p, dot(p, AXIS)), mul(AXIS, -1)))        # away from the ring's middle
    return p, tangent, out


g = Ground()
rnd = random.Random(7)
NORTH = [0, 1, 0]

# soft drifts and lavender hollows all over, thinning out near the poles
for i in range(300):
    p = nz([rnd.gauss(0, 1), rnd.gauss(0, 1), rnd.gauss(0, 1)])
    if abs(p[1]) > 0.93:
        continue
    t = nz(cross(p, NORTH if abs(p[1]) < 0.99 else [1, 0, 0]))
    b = cross(p, t)
    col = rnd.choice([SNOW_LAV, SNOW_HI, SNOW_HI, SNOW_LAV, SNOW_DEEP])
    g.ellipse(p, t, b, rnd.uniform(0.8, 2.4), rnd.uniform(0.35, 0.8), col, opacity=round(rnd.uniform(0.2, 0.42), 2), wobble=0.06, seed=i, rot=rnd.uniform(0, 3), n=24)

# the ring road, with cobbles showing through the trodden snow
for phi in range(0, 360, 2):
    p, t, o = ring(phi)
    g.ellipse(p, t, o, 0.5, 0.6, ROAD, opacity=0.9, seed=phi, wobble=0.05)
for phi in range(0, 360, 3):
    p, t, o = ring(phi + rnd.uniform(-1, 1))
    for k in range(3):
        g.ellipse(p, t, o, rnd.uniform(0.08, 0.14), rnd.uniform(0.06, 0.1), COBBLE, stroke=ROAD_DK, width=0.4, seed=phi * 3 + k,
                  rot=rnd.uniform(0, 3), n=10) if False else None
    for k in range(5):
        a, b = rnd.uniform(-0.3, 0.3), rnd.uniform(-0.42, 0.42)
        g.ellipse(at(p, t, o, a, b), t, o, rnd.uniform(0.05, 0.08), rnd.uniform(0.04, 0.06), COBBLE, opacity=0.8, seed=phi * 5 + k, n=10)
    if phi % 12 == 0:
        g.ellipse(at(p, t, o, rnd.uniform(-0.3, 0.3), rnd.uniform(-0.3, 0.3)), t, o, rnd.uniform(0.2, 0.35), rnd.uniform(0.08, 0.14), SNOW_HI, opacity=0.7, seed=phi + 900)
# edges of the road banked with snow
for phi in range(0, 360, 4):
    p, t, o = ring(phi)
    for side in (-1, 1):
        g.ellipse(at(p, t, o, 0, side * 0.66), t, o, 0.45, 0.12, SNOW_HI, opacity=0.9, seed=phi * 7 + side, wobble=0.2)

# footprints along the road: the town walks here every day
for phi in range(0, 360, 1):
    if rnd.random() < 0.35:
        p, t, o = ring(phi)
        side = rnd.choice([-0.18, 0.18])
        g.ellipse(at(p, t, o, 0, side + rnd.uniform(-0.15, 0.15)), t, o, 0.05, 0.035, ROAD_DK, opacity=0.7, seed=phi + 2000, n=8)

# the square round the lamp: a wide ring of paving, swept, with the light pooling on it
lamp = at(LAMP_AT, LAMP_R, LAMP_B, 0.6, 0)
g.ellipse(lamp, LAMP_R, LAMP_B, 1.9, 1.9, ROAD, opacity=0.95, seed=31, wobble=0.04)
for r in (0.8, 1.3, 1.7):
    n = int(r * 22)
    for k in range(n):
        a = 2 * math.pi * (k + rnd.uniform(-0.2, 0.2)) / n
        g.ellipse(at(lamp, LAMP_R, LAMP_B, r * math.cos(a), r * math.sin(a)), LAMP_R, LAMP_B, 0.13, 0.09, COBBLE, stroke=ROAD_DK, width=0.45,
                  seed=int(r * 100) + k, rot=a, n=10)
g.ellipse(lamp, LAMP_R, LAMP_B, 1.9, 1.9, None, stroke=ROAD_DK, width=0.8, seed=32)
for k in range(7):
    a = rnd.uniform(0, 2 * math.pi)
    g.ellipse(at(lamp, LAMP_R, LAMP_B, 1.5 * math.cos(a), 1.5 * math.sin(a)), LAMP_R, LAMP_B, rnd.uniform(0.3, 0.6), rnd.uniform(0.12, 0.22), SNOW_HI, opacity=0.9, seed=3300 + k, wobble=0.2)
g.ellipse(lamp, LAMP_R, LAMP_B, 0.45, 0.45, "#8f8695", stroke=INK_T, width=0.6, seed=33)
for r, op in ((2.6, 0.12), (1.9, 0.16), (1.3, 0.2), (0.7, 0.24)):
    g.ellipse(lamp, LAMP_R, LAMP_B, r, r, LAMPLIGHT, opacity=op, seed=34, wobble=0.06)
# the loose soil just where the newcomer stands by the lamp
g.ellipse(at(LAMP_AT, LAMP_R, LAMP_B, -0.05, 0.05), LAMP_R, LAMP_B, 0.38, 0.26, "#7a5a44", stroke=INK_T, width=0.5, seed=35, wobble=0.18)
g.ellipse(at(LAMP_AT, LAMP_R, LAMP_B, -0.02, 0.08), LAMP_R, LAMP_B, 0.2, 0.12, "#5e4332", seed=36, wobble=0.2)

# the frozen lake: the newcomer comes down to its left shore; the fisher sits on the ice
lake = at(LAKE_AT, LAKE_R, LAKE_B, 2.0, 0.3)
g.ellipse(lake, LAKE_R, LAKE_B, 2.25, 2.1, SNOW_HI, seed=41, wobble=0.06)
g.ellipse(lake, LAKE_R, LAKE_B, 1.95, 1.82, ICE, stroke=INK_T, width=0.7, seed=42, wobble=0.05)
for k in range(14):
    a = rnd.uniform(0, 2 * math.pi)
    r = rnd.uniform(0.2, 1.4)
    g.ellipse(at(lake, LAKE_R, LAKE_B, r * math.cos(a), r * math.sin(a)), LAKE_R, LAKE_B, rnd.uniform(0.3, 0.8), rnd.uniform(0.06, 0.14), ICE_HI,
              opacity=0.8, seed=400 + k, rot=0.5)
for k in range(6):
    a = rnd.uniform(0, 2 * math.pi)
    pts = [(0.2 * math.cos(a), 0.2 * math.sin(a))]
    for s in range(4):
        a += rnd.uniform(-0.6, 0.6)
        pts.append((pts[-1][0] + 0.35 * math.cos(a), pts[-1][1] + 0.35 * math.sin(a)))
    g.patch(at(lake, LAKE_R, LAKE_B, rnd.uniform(-0.8, 0.8), rnd.uniform(-0.8, 0.8)), LAKE_R, LAKE_B, pts, None, stroke=CRACK, width=0.6, closed=False)
g.ellipse(at(lake, LAKE_R, LAKE_B, 0.5, 0.9), LAKE_R, LAKE_B, 0.7, 0.4, ICE_DK, opacity=0.5, seed=43)
for k in range(10):   # reeds frozen into the far shore
    a = math.pi * (0.15 + 0.07 * k)
    base = (2.05 * math.cos(a), 1.9 * math.sin(a))
    g.patch(lake, LAKE_R, LAKE_B, [base, (base[0] + 0.03, base[1] + 0.25)], None, stroke="#8a7a5a", width=0.8, closed=False)

# light from house windows, pooled on the snow in front of each house
HOUSES = {"house_okashiya": 40, "house_sarianne": 88, "house_sakuin": 132, "house_spica": 268}
for name, phi in HOUSES.items():
    p, t, o = ring(phi)
    front = at(p, t, o, 0, 0.85)
    g.ellipse(front, t, o, 1.1, 0.4, LAMPLIGHT, opacity=0.35, seed=phi)

# the friend's spot: a trampled patch by the road where the snowman stands
p, t, o = ring(226)
g.ellipse(at(p, t, o, 0, -1.3), t, o, 1.1, 0.6, SNOW_LAV, opacity=0.8, seed=51, wobble=0.2)
for k in range(26):
    g.ellipse(at(p, t, o, rnd.uniform(-1, 1), -1.3 + rnd.uniform(-0.5, 0.5)), t, o, 0.05, 0.035, ROAD_DK, opacity=0.6, seed=5100 + k, n=8)

# the way out: the road leaves the ring and runs off into untrodden snow
p, t, o = ring(316)
pts_l, pts_r = [], []
for k in range(7):
    b = -0.8 - 0.6 * k
    wob = 0.25 * math.sin(k * 0.9)
    pts_l.append((wob - 0.55 + 0.06 * k, b))
    pts_r.append((wob + 0.55 - 0.06 * k, b))
g.patch(p, t, o, pts_l + pts_r[::-1], ROAD, opacity=0.8, seed=61)
g.ellipse(at(p, t, o, 0.2, -4.4), t, o, 0.9, 0.7, SNOW_BASE, opacity=0.8, seed=62)
for k in range(7):
    g.ellipse(at(p, t, o, 0.25 * math.sin(k * 0.9) + rnd.uniform(-0.2, 0.2), -0.8 - 0.6 * k), t, o, 0.05, 0.035, ROAD_DK, opacity=0.6, seed=6100 + k, n=8)

# footpaths from the road out into the fields, so the eye has somewhere to go
for k, phi in enumerate((62, 200, 292)):
    p, t, o = ring(phi)
    pts_l, pts_r = [], []
    for i in range(14):
        b = 1.5 + 0.55 * i
        wob = 0.6 * math.sin(i * 0.55 + k)
        pts_l.append((wob - 0.3, b))
        pts_r.append((wob + 0.3, b))
    g.patch(p, t, o, pts_l + pts_r[::-1], ROAD, opacity=0.6, seed=80 + k)
    for i in range(28):
        b = 1.5 + 0.27 * i
        g.ellipse(at(p, t, o, 0.6 * math.sin((b - 1.5) / 0.55 * 0.55 + k) + (0.1 if i % 2 else -0.1), b), t, o, 0.05, 0.035, ROAD_DK, opacity=0.55, seed=8000 + k * 50 + i, n=8)

# the fields beyond the houses: furrows under snow, a frozen brook, stones and dry grass
for k in range(5):
    p, t, o = ring(60 + k * 55)
    far = at(p, t, o, 0, 5.0)
    for r in range(6):
        g.patch(far, t, o, [(-2.5 + 0.2 * math.sin(i), -1.2 + r * 0.45 + 0.05 * math.sin(i * 1.7)) for i in range(11) for _ in [0] if True] and
                [(-2.5 + i * 0.5, -1.2 + r * 0.45 + 0.06 * math.sin(i * 1.3 + r)) for i in range(11)], None, stroke=SNOW_DEEP, width=1.0, closed=False)
brook = []
for k in range(60):
    a = 2 * math.pi * k / 60
    brook.append(a)
north = [0, 1, 0]
ctr = nz([0.1, 0.55, 0.3])
t0 = nz(cross(ctr, north))
b0 = cross(ctr, t0)
pts = [(7.5 * math.cos(a) * 0.9, 7.5 * math.sin(a) * 0.45 + 0.5 * math.sin(a * 5)) for a in brook]
g.patch(ctr, t0, b0, pts[:30], None, stroke="#a9c6d8", width=3.2, closed=False)
g.patch(ctr, t0, b0, pts[:30], None, stroke=ICE_HI, width=1.2, closed=False)
for i in range(160):
    p = nz([rnd.gauss(0, 1), rnd.gauss(0, 1), rnd.gauss(0, 1)])
    if abs(p[1]) > 0.9:
        continue
    t = nz(cross(p, NORTH))
    b = cross(p, t)
    if rnd.random() < 0.5:       # a tuft of dry grass poking through
        for j in range(3):
            g.patch(p, t, b, [(0.05 * j - 0.05, 0), (0.08 * j - 0.1, 0.18)], None, stroke="#8c7d5c", width=0.8, closed=False)
    else:                        # a stone with a cap of snow
        g.ellipse(p, t, b, 0.07, 0.05, "#9a95a3", seed=i + 7000, n=10)
        g.ellipse(at(p, t, b, 0, 0.015), t, b, 0.05, 0.025, SNOW_HI, seed=i + 7100, n=10)

g.write()


def show(name, p):
    print(f"{name:18s} [{p[0]:.3f}, {p[1]:.3f}, {p[2]:.3f}]")


if __name__ == "__main__":
    show("lamp", lamp)
    show("lake (middle)", lake)
    show("fisher", at(LAKE_AT, LAKE_R, LAKE_B, 0.7, 0))
    for name, phi in HOUSES.items():
        p, t, o = ring(phi)
        show(name, at(p, t, o, 0, 1.05))
    p, t, o = ring(226)
    show("friend's spot", at(p, t, o, 0, -1.2))
    show("snowman", at(p, t, o, 0.9, -1.7))
    p, t, o = ring(316)
    show("way out (gate)", at(p, t, o, 0, -1.1))
    for k, phi in enumerate([20, 64, 110, 155, 200, 245, 292, 340]):
        p, t, o = ring(phi)
        show(f"cherry {k + 1}", at(p, t, o, 0, 1.2 if k % 2 else -1.4))
    for k, phi in enumerate([10, 75, 120, 190, 240, 300, 350]):
        p, t, o = ring(phi)
        show(f"fir {k + 1}", at(p, t, o, 0.6, 3.0 if k % 2 else -2.8))
