"""Winter's night pictures, drawn after the rest of the chapter: the caretaker's tent on his last
night (snow at the window, his one lamp, the little feast), and the fox's picture show in the box
dream (the projector, its beam and the pool it throws on the wall, the pictures of the tale).

Run it on its own: python3 tools/figsheet/draw/winter_looks.py
"""

import math
import random
from spring_kit import *
from spring_tents import canvas_wall, pole, lantern_hook, star_chart, tree_sketch, herbs, warm_glow, NIGHT, WOOD, WOOD_DK

SNOW, SNOW_SH, SNOW_DK = "#f3f1ec", "#d9dde2", "#b9c0c9"
SLATE, SLATE_DK, SLATE_LT = "#6f7f92", "#56657a", "#93a3b5"
LAMP, LAMP_HI = "#f4c86a", "#fff0c2"
CARD, CARD_DK, CARD_LT = "#c9a273", "#a7814f", "#dcbc90"

# The tent by his lamp in the cold: the canvas goes slate away from the light.
LAST_NIGHT = dict(NIGHT, canvas="#b58c68", canvas_sh="#9c7a62", side="#5f5a63", side_sh="#534f59", seam="#7d6552",
                  sky="#3a4457", sky2="#4a556a", paper="#d8c6a2", glow="#ffcf7a")


def flakes(x0, y0, x1, y1, n, seed, r=9):
    rnd = random.Random(seed)
    return [oval(rnd.uniform(x0 + 10, x1 - 10), rnd.uniform(y0 + 10, y1 - 10), r * rnd.uniform(0.6, 1.3), r * rnd.uniform(0.6, 1.3),
                 "#ffffff", seed=seed + i, line=False, grain=False, opacity=rnd.uniform(0.6, 0.95)) for i in range(n)]


def snowy_window(p, x0, y0, x1, y1, seed):
    """The window flap rolled up on a snowy night: slate sky, falling flakes, the white hill."""
    w, h = x1 - x0, y1 - y0
    out = [poly([(x0, y0), (x1, y0), (x1, y1), (x0, y1)], p["sky"], jitter=4, seed=seed),
           polyflat([(x0, y0 + h * 0.3), (x0 + w * 0.5, y0 + h * 0.22), (x1, y0 + h * 0.34), (x1, y0 + h * 0.44), (x0, y0 + h * 0.42)], p["sky2"], seed=seed + 1, opacity=0.7),
           polyflat([(x0, y1 - h * 0.3), (x0 + w * 0.4, y1 - h * 0.4), (x1, y1 - h * 0.28), (x1, y1), (x0, y1)], SNOW_SH, seed=seed + 2),
           polyflat([(x0 + w * 0.45, y1 - h * 0.18), (x1, y1 - h * 0.24), (x1, y1), (x0 + w * 0.35, y1)], SNOW, seed=seed + 3),
           # a snowy fir on the hill
           poly([(x0 + w * 0.2, y1 - h * 0.34), (x0 + w * 0.27, y1 - h * 0.74), (x0 + w * 0.34, y1 - h * 0.37)], "#3f5a52", seed=seed + 4, width=7),
           polyflat([(x0 + w * 0.235, y1 - h * 0.6), (x0 + w * 0.27, y1 - h * 0.74), (x0 + w * 0.305, y1 - h * 0.6)], SNOW, seed=seed + 5)]
    out += flakes(x0, y0, x1, y1 - h * 0.2, 24, seed + 10)
    for i in range(1, 8):
        out.append(line([(x0 + w * i / 8, y0), (x0 + w * i / 8, y1)], width=3, color="#ffffff", opacity=0.14))
    for i in range(1, 6):
        out.append(line([(x0, y0 + h * i / 6), (x1, y0 + h * i / 6)], width=3, color="#ffffff", opacity=0.14))
    out += [poly([(x0, y0), (x1, y0), (x1, y1), (x0, y1)], None, seed=seed),
            poly([(x0 - 40, y0 - 70), (x1 + 40, y0 - 70), (x1 + 50, y0 + 30), (x0 - 50, y0 + 30)], p["canvas_sh"], seed=seed + 6),
            line([(x0 - 30, y0 - 20), (x1 + 30, y0 - 20)], width=6, color=p["seam"]),
            line([(x0 + w * 0.2, y0 - 76), (x0 + w * 0.2, y0 + 40), (x0 + w * 0.18, y0 + 110)], width=9),
            line([(x0 + w * 0.8, y0 - 76), (x0 + w * 0.8, y0 + 40), (x0 + w * 0.82, y0 + 110)], width=9),
            # snow banked on the sill
            blob([(x0 - 10, y1 + 4), (x0 + w * 0.3, y1 - 26), (x0 + w * 0.7, y1 - 20), (x1 + 10, y1 + 4)], SNOW, seed=seed + 7, width=7)]
    return out


def last_night_wall():
    p = LAST_NIGHT
    out, back = canvas_wall(p, seed=10)
    out += snowy_window(p, 330, -1250, 1030, -700, 20)
    out += star_chart(-1120, -1200, p, 30)
    out += herbs(-820, -120, -1640, 40)
    out += tree_sketch(-560, -700, p, 45)
    out += pole(0, -2540)
    out += lantern_hook(0, -1620)
    # the lamp on the cloth below warms the middle of the canvas; the corners stay cold
    out += [warm_glow(0, -300, 1700, 1300, p["glow"], 0.42, "wg"),
            warm_glow(-2700, -1300, 700, 1500, "#2e3446", 0.5, "cold_l"), warm_glow(2700, -1300, 700, 1500, "#2e3446", 0.5, "cold_r")]
    return out


save("winter/tent", "wall_night", (-3200, -2600, 3200, 0), last_night_wall(),
     desc="the caretaker's tent, back wall, on his last night: snow at the window, warm in the middle by his lamp, cold at the corners")


def feast():
    """Laid out on a cloth between them: a pot of soup, two cups, a heel of bread, a dish of nuts."""
    out = [ground_shadow(420, 40),
           blob([(-440, -10), (-380, -90), (0, -110), (380, -90), (440, -10), (360, 40), (0, 50), (-360, 40)], "#e9dfc6", seed=401),
           *[line([(-380 + 95 * i, -95 + 3 * i), (-350 + 95 * i, 40)], width=9, color="#b9675a", opacity=0.5) for i in range(9)],
           line([(-420, -50), (420, -50)], width=9, color="#b9675a", opacity=0.5),
           # the pot, steaming a little
           blob([(-120, -80), (-130, -200), (-90, -250), (90, -250), (130, -200), (120, -80)], "#4d5560", seed=402),
           oval(0, -250, 100, 22, "#6b7480", seed=403), line([(-150, -210), (-120, -205)], width=14), line([(120, -205), (150, -210)], width=14),
           flat(ellipse_pts(-60, -180, 22, 50), "#7d8794", seed=404, opacity=0.7),
           *[polyline([(x, -290), (x + 20, -350), (x - 10, -410)], width=8, color="#ffffff", opacity=0.45) for x in (-40, 30)],
           # two cups
           blob([(-300, -40), (-310, -120), (-230, -120), (-240, -40)], "#d3b46a", seed=405), oval(-270, -120, 40, 10, "#8a5a3a", seed=406),
           blob([(240, -40), (230, -120), (310, -120), (300, -40)], "#7f9bb0", seed=407), oval(270, -120, 40, 10, "#8a5a3a", seed=408),
           # bread and a dish of nuts
           blob([(-230, 10), (-200, -40), (-110, -50), (-70, -10), (-110, 20)], "#cf9a5a", seed=409),
           line([(-190, -20), (-170, -36)], width=6, color="#a87440"), line([(-150, -22), (-130, -38)], width=6, color="#a87440"),
           oval(160, 0, 80, 24, "#e8e2d0", seed=410),
           *[oval(130 + 22 * i, -10 + 6 * (i % 2), 14, 10, "#9a6a42", seed=411 + i, width=5) for i in range(4)]]
    return out


save("winter/tent", "feast", (-480, -440, 480, 80), feast(),
     desc="the little feast on a cloth between them: the pot, two cups, bread, nuts")


# ================================================================ the fox's picture show
H = "winter/hako"


def pool_and_beam():
    """The dark of the box round the pool the projector throws on the wall, and its beam coming up
    from the projector on the floor at the right, in screen space (5 units to the reference pixel)."""
    cx, cy, rx, ry = 0, -160, 1900, 1060
    lens = (1530, 1290)
    # the beam meets the pool along its lower right
    a, b = (cx + rx * math.cos(math.radians(-100)), cy - ry * math.sin(math.radians(-100))), (cx + rx * math.cos(math.radians(-10)), cy - ry * math.sin(math.radians(-10)))
    beam = f"M{lens[0] - 40} {lens[1] - 40} L{fmt(a[0])} {fmt(a[1])} L{fmt(b[0])} {fmt(b[1])} L{lens[0] + 40} {lens[1] + 20} Z"
    return [raw(
        '<defs><radialGradient id="win" cx="0.5" cy="0.5" r="0.5"><stop offset="0.68" stop-color="#0d0b10" stop-opacity="0"/>'
        '<stop offset="0.82" stop-color="#0d0b10" stop-opacity="0.85"/><stop offset="1" stop-color="#0d0b10" stop-opacity="1"/></radialGradient>'
        '<linearGradient id="beam" gradientUnits="userSpaceOnUse" x1="1530" y1="1290" x2="300" y2="-200"><stop offset="0" stop-color="#fff2cc" stop-opacity="0.34"/>'
        '<stop offset="1" stop-color="#fff2cc" stop-opacity="0.06"/></linearGradient>'
        f'<clipPath id="outside"><path clip-rule="evenodd" d="M-3600 -2025 H3600 V2025 H-3600 Z M{cx - rx} {cy} a{rx} {ry} 0 1 0 {2 * rx} 0 a{rx} {ry} 0 1 0 {-2 * rx} 0 Z"/></clipPath></defs>'
        # all dark but for the pool; the pool's soft rim
        f'<path fill="#0d0b10" fill-rule="evenodd" d="M-3600 -2025 H3600 V2025 H-3600 Z M{cx - rx} {cy} a{rx} {ry} 0 1 0 {2 * rx} 0 a{rx} {ry} 0 1 0 {-2 * rx} 0 Z"/>'
        f'<ellipse cx="{cx}" cy="{cy}" rx="{rx * 1.04:.0f}" ry="{ry * 1.04:.0f}" fill="url(#win)"/>'
        # dust lit in the beam, and the beam itself
        f'<path d="{beam}" fill="url(#beam)"/>'
        # the lens itself, glowing where the beam leaves it
        '<defs><radialGradient id="lens" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fff0c2" stop-opacity="0.95"/>'
        '<stop offset="0.4" stop-color="#f4c86a" stop-opacity="0.5"/><stop offset="1" stop-color="#f4c86a" stop-opacity="0"/></radialGradient></defs>'
        f'<ellipse cx="{lens[0]}" cy="{lens[1]}" rx="130" ry="150" fill="url(#lens)"/>')]


save(H, "window", (-3600, -2025, 3600, 2025), pool_and_beam(), screen=True,
     desc="the dark round the pool of light the fox's projector throws on the wall, with its beam")


def projector():
    """A little tin magic lantern on the floor, its lens toward the wall at the upper left."""
    return [ground_shadow(200, 26),
            blob([(-170, 0), (-170, -220), (150, -220), (150, 0)], "#7a4e3a", seed=501),
            blob([(-120, -220), (-110, -330), (-40, -340), (-30, -220)], "#5e3c2c", seed=502),
            oval(-75, -345, 40, 14, "#4a2f22", seed=503),
            blob([(-240, -150), (-250, -210), (-170, -220), (-170, -130)], "#a9885e", seed=504),
            oval(-255, -175, 26, 48, LAMP_HI, seed=505),
            oval(60, -110, 42, 42, "#c9a273", seed=506), line([(60, -110), (84, -130)], width=8),
            flat(ellipse_pts(-90, -170, 40, 22), "#9a6a50", seed=507, opacity=0.8)]


save(H, "projector", (-300, -380, 200, 40), projector(), desc="the fox's projector, a tin lantern with a lens, on the floor of the box")


# The night sky of the tale, thrown on the wall round the little star: a moon and a few stars.
save(H, "night", (-1300, -900, 1300, 200), [
    flat(ellipse_pts(0, -350, 1250, 520), "#3b3a52", seed=601, opacity=0.35),
    blob([(820, -760), (760, -700), (740, -620), (770, -540), (830, -500), (780, -560), (770, -640), (800, -720)], "#f6ecc8", seed=602, width=8),
    *[star(x, y, r, "#f6e6a8", 603 + i, rot) for i, (x, y, r, rot) in enumerate(
        [(-900, -620, 46, 10), (-560, -800, 30, -8), (-180, -720, 38, 20), (380, -820, 28, 0), (560, -560, 34, 14), (-1080, -300, 26, -12), (1050, -300, 30, 6)])]],
    desc="the tale's night, thrown on the wall round the little star: a crescent moon and stars")
# The windbreak he stood by the rose, and his watering can.
save(H, "windbreak", (-420, -520, 420, 40), [
    *[blob([(x - 40, 0), (x - 34, -440 + 20 * (i % 2)), (x + 34, -450 + 20 * (i % 2)), (x + 40, 0)], WOOD, seed=701 + i, width=8) for i, x in enumerate([-330, -250, -170])],
    line([(-380, -330), (-120, -350)], width=10, color=WOOD_DK), line([(-380, -140), (-120, -150)], width=10, color=WOOD_DK),
    blob([(180, 0), (170, -150), (330, -150), (320, 0)], "#7f9bb0", seed=711),
    line([(330, -120), (410, -200)], width=16, color="#6a8598"), oval(410, -206, 22, 14, "#6a8598", seed=712),
    line([(200, -150), (240, -230), (300, -150)], width=10, color="#5a7080")],
    desc="the windbreak the man stood by the rose, and his watering can")
