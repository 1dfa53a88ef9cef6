"""The map's chart of the planet, one a season, and the little pictures of its places.

The chart is the whole planet laid flat, seen from above the ground between the volcano and the
star tree: every place keeps its true bearing from there, and areas keep their size, so the far
side is drawn out along the rim. The game turns the chart so that the way she walks up the screen
points up on it and puts her dot where she really stands (src/game/world/PlanetChart.cs holds the
same centre and axes), so the places' pictures stand apart from the chart on markers of their own.

    python3 tools/figsheet/draw/map_chart.py

writes resources/pictures/ui/hud/chart_<season>.svg, resources/pictures/ui/hud/chart/<place>.svg,
and the markers' positions in resources/pieces/map.yaml.
"""

import math
import os
import re

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", "..", ".."))
HUD = os.path.join(ROOT, "resources", "pictures", "ui", "hud")
PIECE = os.path.join(ROOT, "resources", "pieces", "map.yaml")

SIZE = 260            # the chart picture, in its own units
DISC = 112            # the chart's radius in them
WORLD = 0.728         # the chart's drawn size on the map, in world units
INK = "#5a3d2b"


def norm(v):
    length = math.sqrt(sum(a * a for a in v))
    return tuple(a / length for a in v)


def dot(a, b):
    return sum(x * y for x, y in zip(a, b))


def cross(a, b):
    return (a[1] * b[2] - a[2] * b[1], a[2] * b[0] - a[0] * b[2], a[0] * b[1] - a[1] * b[0])


# The chart's centre and axes, in the planet's own frame (x right, y up, z away, as the game's).
CENTRE = norm((-0.81, 0.26, 0.53))
UP = norm(tuple(a - dot((0, 1, 0), CENTRE) * c for a, c in zip((0, 1, 0), CENTRE)))
RIGHT = cross(CENTRE, UP)


def place(v):
    """A direction on the planet to the chart's unit disc, y up."""
    v = norm(v)
    k = math.sqrt(2 / (1 + dot(v, CENTRE)))
    return (0.5 * k * dot(v, RIGHT), 0.5 * k * dot(v, UP))


def to_picture(p):
    return (SIZE / 2 + p[0] * DISC, SIZE / 2 - p[1] * DISC)


# Where she stands for each place's events (the planet piece's spots).
PLACES = {
    "Gate": (-0.0200, 0.9900, -0.1400),
    "AppleTree": (0.2316, -0.8761, -0.4229),
    "WitheredTree": (0.2190, -0.9657, 0.1394),
    "WitheredWood": (-0.9056, -0.1610, -0.3924),
    "StarTree": (-0.4811, -0.7517, 0.4510),
    "FlowerField": (-0.1497, -0.2795, 0.9484),
    "BigFlower": (0.0802, 0.2606, 0.9621),
    "Volcano": (-0.7816, 0.5712, 0.2505),
    "Bonfire": (-0.5194, 0.5993, 0.6092),
    "Tents": (0.9314, 0.3605, 0.0501),
    "Well": (0.7004, -0.3702, 0.6103),
    "Hole": (0.2407, 0.2307, -0.9428),
}

# The worn paths between them, as the planet's own trails run.
TRAILS = [
    ("Gate", "Tents"), ("Gate", "Volcano"), ("Gate", "Hole"), ("Gate", "BigFlower"),
    ("Volcano", "Bonfire"), ("Bonfire", "BigFlower"), ("BigFlower", "FlowerField"),
    ("FlowerField", "StarTree"), ("StarTree", "WitheredWood"), ("WitheredWood", "Hole"),
    ("FlowerField", "Well"), ("Well", "Tents"), ("Well", "WitheredTree"),
    ("WitheredTree", "AppleTree"), ("AppleTree", "Hole"),
]

SEASONS = {
    #           disc light, mid, edge        patches    ticks      trail
    "spring": ("#a9c48f", "#8fb07c", "#7a9a70", "#6f8a5c", "#5e7f5a", "#f3e6c8"),
    "summer": ("#86ad6c", "#6a9658", "#55804c", "#44703f", "#3c6338", "#efe0bc"),
    "fall": ("#dcb874", "#c99a58", "#b07d47", "#a4653b", "#8d5a35", "#f6e8c8"),
    "winter": ("#f1f2ee", "#dde2e3", "#c2ccd1", "#b3bfc7", "#93a2ad", "#ffffff"),
}

GRAIN = """<pattern id="grain" patternUnits="userSpaceOnUse" width="37" height="31">
<circle cx="3" cy="4" r="1.3" fill="#3b2a1e" opacity="0.09"/>
<circle cx="17" cy="9" r="1.1" fill="#fff8e8" opacity="0.18"/>
<circle cx="29" cy="3" r="1.2" fill="#3b2a1e" opacity="0.07"/>
<circle cx="9" cy="19" r="1.1" fill="#fff8e8" opacity="0.14"/>
<circle cx="24" cy="22" r="1.4" fill="#3b2a1e" opacity="0.08"/>
<circle cx="34" cy="15" r="1" fill="#fff8e8" opacity="0.15"/>
<circle cx="14" cy="28" r="1.1" fill="#3b2a1e" opacity="0.09"/>
<circle cx="31" cy="28" r="0.9" fill="#fff8e8" opacity="0.13"/>
</pattern>"""


def slerp(a, b, t):
    a, b = norm(a), norm(b)
    omega = math.acos(max(-1.0, min(1.0, dot(a, b))))
    if omega < 1e-6:
        return a
    s = math.sin(omega)
    return tuple((math.sin((1 - t) * omega) * x + math.sin(t * omega) * y) / s for x, y in zip(a, b))


def trail(a, b):
    points = [to_picture(place(slerp(PLACES[a], PLACES[b], i / 24))) for i in range(25)]
    return "M" + " L".join(f"{x:.1f} {y:.1f}" for x, y in points)


def blob(cx, cy, r, seed):
    """A soft, slightly uneven patch."""
    points = []
    for i in range(10):
        a = i / 10 * 2 * math.pi
        wobble = 1 + 0.18 * math.sin(seed * 3.1 + i * 2.3) + 0.1 * math.cos(seed * 1.7 + i * 1.3)
        points.append((cx + math.cos(a) * r * wobble, cy + math.sin(a) * r * 0.72 * wobble))
    d = f"M{points[0][0]:.1f} {points[0][1]:.1f}"
    for i in range(10):
        x0, y0 = points[i]
        x1, y1 = points[(i + 1) % 10]
        d += f" Q{x0:.1f} {y0:.1f} {(x0 + x1) / 2:.1f} {(y0 + y1) / 2:.1f}"
    return d + " Z"


def chart(season):
    light, mid, edge, patch, tick, path = SEASONS[season]
    out = [f'<svg xmlns="http://www.w3.org/2000/svg" width="{SIZE}" height="{SIZE}" viewBox="0 0 {SIZE} {SIZE}">',
           "<defs>", GRAIN,
           f'<radialGradient id="ground" cx="0.45" cy="0.4" r="0.6"><stop offset="0" stop-color="{light}"/>'
           f'<stop offset="0.75" stop-color="{mid}"/><stop offset="1" stop-color="{edge}"/></radialGradient>',
           f'<clipPath id="disc"><circle cx="130" cy="130" r="{DISC}"/></clipPath>',
           "</defs>",
           f'<circle cx="130" cy="133" r="{DISC + 4}" fill="#3b2a1e" opacity="0.18"/>',
           f'<circle cx="130" cy="130" r="{DISC}" fill="url(#ground)"/>',
           '<g clip-path="url(#disc)">']
    for i, (x, y, r) in enumerate([(78, 150, 30), (104, 118, 18), (150, 80, 26), (186, 170, 22), (62, 84, 16), (132, 204, 24)]):
        out.append(f'<path d="{blob(x, y, r, i + 1)}" fill="{patch}" opacity="0.4"/>')
    for a, b in TRAILS:
        out.append(f'<path d="{trail(a, b)}" fill="none" stroke="{path}" stroke-width="3.4" stroke-linejoin="round" '
                   'stroke-linecap="round" opacity="0.85" stroke-dasharray="0.5 7"/>')
    for i in range(46):
        a = i * 2.39996
        r = DISC * 0.92 * math.sqrt((i + 0.5) / 46)
        x, y = 130 + math.cos(a) * r, 130 + math.sin(a) * r
        if season == "winter":
            out.append(f'<circle cx="{x:.1f}" cy="{y:.1f}" r="1.4" fill="#ffffff" opacity="0.9"/>')
        else:
            out.append(f'<path d="M{x:.1f} {y + 1.5:.1f} L{x + 1:.1f} {y - 1.5:.1f} M{x + 3.5:.1f} {y + 1.5:.1f} '
                       f'L{x + 4.5:.1f} {y - 1.5:.1f}" fill="none" stroke="{tick}" stroke-width="1.2" '
                       'stroke-linecap="round" opacity="0.7"/>')
    out.append("</g>")
    out.append(f'<circle cx="130" cy="130" r="{DISC}" fill="url(#grain)"/>')
    out.append(f'<circle cx="130" cy="130" r="{DISC}" fill="none" stroke="{INK}" stroke-width="3"/>')
    out.append("</svg>")
    return "\n".join(out) + "\n"


# The places' little pictures, drawn on a field 40 units square with the spot at its middle.
def shadow(rx, ry=None, y=30):
    return f'<ellipse cx="20" cy="{y}" rx="{rx}" ry="{ry or rx * 0.3:.1f}" fill="#3b2a1e" opacity="0.25"/>'


def line(d, width=2.4, colour=INK):
    return (f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="{width}" stroke-linejoin="round" '
            'stroke-linecap="round"/>')


def shape(d, fill, width=2.2):
    return (f'<path d="{d}" fill="{fill}" stroke="{INK}" stroke-width="{width}" stroke-linejoin="round" '
            'stroke-linecap="round"/>')


def canopy(cx, cy, rx, ry):
    return (f"M{cx - rx} {cy} C{cx - rx} {cy - ry * 1.2} {cx - rx * 0.3} {cy - ry * 1.4} {cx} {cy - ry} "
            f"C{cx + rx * 0.4} {cy - ry * 1.5} {cx + rx * 1.1} {cy - ry * 1.1} {cx + rx} {cy} "
            f"C{cx + rx} {cy + ry * 0.9} {cx - rx} {cy + ry * 0.9} {cx - rx} {cy} Z")


def twig(x, base, height):
    return line(f"M{x} {base} V{base - height} M{x} {base - height * 0.55} L{x - 4.5} {base - height * 0.9} "
                f"M{x} {base - height * 0.7} L{x + 4.5} {base - height * 1.05}")


def star_path(cx, cy, r):
    points = []
    for i in range(10):
        a = -math.pi / 2 + i * math.pi / 5
        rr = r if i % 2 == 0 else r * 0.45
        points.append(f"{cx + math.cos(a) * rr:.1f} {cy + math.sin(a) * rr:.1f}")
    return "M" + " L".join(points) + " Z"


ICONS = {
    "gate": [shadow(11), line("M11 30 V15 Q20 5 29 15 V30", 3.2), line("M9 15 H31", 2.6)],
    "apple_tree": [shadow(11), line("M20 30 V20", 4.1), shape(canopy(20, 15, 11, 8), "#7aa05e"),
                   '<circle cx="16" cy="14" r="2.2" fill="#d9584a"/>', '<circle cx="24" cy="17" r="2.2" fill="#d9584a"/>',
                   '<circle cx="21" cy="10" r="2.2" fill="#d9584a"/>'],
    "withered_tree": [shadow(6, 2), twig(17, 30, 16), line("M27 30 V21 M24 24 H30", 2.2)],
    "withered_wood": [shadow(12), twig(10, 29, 13), twig(20, 26, 14), twig(29, 30, 13), twig(17, 32, 12)],
    "star_tree": [shadow(9), line("M20 30 V21", 3.4), shape(canopy(20, 16, 9, 7), "#5f8a5a"),
                  shape(star_path(26, 8, 5), "#ffd86b", 1.4)],
    "flowers": [f'<circle cx="{x}" cy="{y}" r="2.3" fill="#5b86c4" stroke="{INK}" stroke-width="1"/>'
                for x, y in [(12, 22), (18, 18), (24, 23), (17, 27), (27, 16), (10, 15)]]
               + [f'<circle cx="19" cy="21" r="4.6" fill="#7fa8e0" stroke="{INK}" stroke-width="1.8"/>'],
    "big_flower": [shadow(7, 2), line("M20 30 V18", 2, "#5e7f5a"),
                   f'<circle cx="20" cy="14" r="6.5" fill="#7fa8e0" stroke="{INK}" stroke-width="1.8"/>',
                   f'<circle cx="20" cy="14" r="2.4" fill="#ffd86b" stroke="{INK}" stroke-width="1"/>',
                   shape("M27 24 C27 26 26 28 24.5 28.5 C23 29 21.5 28 21.5 26 C21.5 24 23 22 24.5 22 C26 22 27 23 27 24 Z", "#f2c14e", 1.4)],
    "volcano": [shadow(12, 3), shape("M7 30 L16 17 H24 L33 30 Z", "#b0694a", 2.4),
                shape("M16 17 Q20 20 24 17", "#f08a4b", 1.6),
                '<path d="M20 14 Q23 9 20 5" fill="none" stroke="#f3e6c8" stroke-width="2" stroke-linecap="round" opacity="0.8"/>'],
    "bonfire": [shadow(8, 2), line("M13 29 L27 24 M13 24 L27 29", 2.6),
                shape("M20 11 C26 16 25 22 20 22 C15 22 14 16 20 11 Z", "#f2a950", 1.6)],
    "tents": [shadow(13, 3), shape("M6 30 L13 18 L20 30 Z", "#e7905e", 2), shape("M18 30 L25 18 L32 30 Z", "#c9745a", 2),
              line("M34 31 V20", 2.2), '<circle cx="34" cy="18" r="5" fill="#ffe3a0" opacity="0.6"/>',
              f'<circle cx="34" cy="18" r="2.6" fill="#ffe7a3" stroke="{INK}" stroke-width="1.4"/>'],
    "well": [shadow(9, 2.5), f'<ellipse cx="20" cy="24" rx="8" ry="6" fill="#b9aa98" stroke="{INK}" stroke-width="2.2"/>',
             '<ellipse cx="20" cy="23.5" rx="4.2" ry="3" fill="#3f5a78"/>', line("M11 23 V11 H29 V23", 2.2)],
    "hole": [f'<ellipse cx="20" cy="24" rx="7" ry="5" fill="#3b2a1e" stroke="{INK}" stroke-width="2"/>']
            + [item for x, base in [(9, 22), (31, 22), (11, 33), (29, 33)]
               for item in (line(f"M{x} {base} V{base - 8}", 1.8),
                            f'<circle cx="{x}" cy="{base - 9}" r="1.8" fill="#ffd86b" stroke="{INK}" stroke-width="1"/>')],
}

# Which picture each marker carries.
MARKERS = {
    "Gate": "gate", "AppleTree": "apple_tree", "WitheredTree": "withered_tree", "WitheredWood": "withered_wood",
    "StarTree": "star_tree", "FlowerField": "flowers", "BigFlower": "big_flower", "Volcano": "volcano",
    "Bonfire": "bonfire", "Tents": "tents", "Well": "well", "Hole": "hole",
}


def icon(parts):
    return ('<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="0 0 40 40">\n'
            + "\n".join(parts) + "\n</svg>\n")


PAPER = "#f6ecd6"


def tab(width, height, radius):
    """A cream card hanging from the page's top edge: its top runs past the edge, its foot is rounded."""
    w, h, r = width, height, radius
    d = (f"M6 -10 H{w - 6} V{h - r - 6} Q{w - 6} {h - 6} {w - r - 6} {h - 6} H{r + 6} "
         f"Q6 {h - 6} 6 {h - r - 6} Z")
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n'
            f"<defs>{GRAIN}</defs>\n"
            f'<path d="{d}" transform="translate(0 4)" fill="#3b2a1e" opacity="0.16"/>\n'
            f'<path d="{d}" fill="{PAPER}"/>\n<path d="{d}" fill="url(#grain)"/>\n'
            f'<path d="{d}" fill="none" stroke="{INK}" stroke-width="3"/>\n'
            f'<path d="M14 -10 V{h - r - 12} Q14 {h - 14} {r + 12} {h - 14} H{w - r - 12} Q{w - 14} {h - 14} '
            f'{w - 14} {h - r - 12} V-10" fill="none" stroke="{INK}" stroke-width="1.2" opacity="0.35" '
            'stroke-dasharray="5 5"/>\n</svg>\n')


def main():
    # The map's card (1.16 by 1.45 world units, the chart's middle 0.8 below its top) and the eye's.
    with open(os.path.join(HUD, "map_card.svg"), "w") as f:
        f.write(tab(232, 290, 44))
    with open(os.path.join(HUD, "eye_card.svg"), "w") as f:
        f.write(tab(100, 112, 36))
    for season in SEASONS:
        with open(os.path.join(HUD, f"chart_{season}.svg"), "w") as f:
            f.write(chart(season))
    os.makedirs(os.path.join(HUD, "chart"), exist_ok=True)
    for name, parts in ICONS.items():
        with open(os.path.join(HUD, "chart", f"{name}.svg"), "w") as f:
            f.write(icon(parts))
    with open(PIECE) as f:
        text = f.read()
    for name in MARKERS:
        x, y = place(PLACES[name])
        at = f"[{x * DISC / SIZE * WORLD:.3f}, {y * DISC / SIZE * WORLD:.3f}, 0]"
        text, n = re.subn(rf"(- name: {name}\n\s+position: )\[[^\]]*\]", rf"\g<1>{at}", text)
        if n != 1:
            print(f"map.yaml: no marker {name} to place at {at}")
    with open(PIECE, "w") as f:
        f.write(text)
    for name in MARKERS:
        x, y = place(PLACES[name])
        print(f"{name:14} {x:+.3f} {y:+.3f}")


if __name__ == "__main__":
    main()
