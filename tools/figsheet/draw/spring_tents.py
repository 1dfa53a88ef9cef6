"""Inside the tents: the caretaker's (by day, and by lamplight on the rainy night) and the newcomer's.

Rooms are drawn for a lens of 3 (300 reference pixels to the world unit). The back wall stands
upright at the far edge of the floor; the floor is drawn from above and laid flat by the scene;
furniture stands on the floor as upright pictures seen from the camera's 25 degrees.
"""

import math
from spring_kit import *
from spring_props import streaks, cloud, konpeito, BLUE, BLUE_DK, GRASS, GRASS_DK, YELLOW, RED, RED_DK

F = "rooms/tent"
DESC.update({(F, k): v for k, v in {
    "wall_g": "the caretaker's tent, back wall by day: orange canvas lit through, centre pole, star chart, his drawing of the apple tree, herbs, window flap rolled up",
    "wall_g_night": "the same on the rainy night: lamplight, rain at the window",
    "wall_s": "the newcomer's tent, back wall on a summer morning: teal canvas lit through, the sun in at the window, flags and paper stars, her crate of things",
    "floor_g": "the caretaker's tent floor, from above: groundsheet and a woven rug",
    "floor_g_night": "the same by lamplight",
    "floor_s": "the newcomer's tent floor, from above: an oval rag rug, the morning sun on it",
    "bed_g": "his low bed with a patchwork quilt; its origin is where a sleeper's feet rest",
    "bed_g_night": "the same by lamplight, for the sick-bed",
    "bed_s": "the newcomer's bed, mattress and pillow (her quilt is blanket_s, drawn over her)",
    "blanket_s": "her quilt over her legs as she sits up in her bed; same origin as the bed, drawn over her",
    "blanket_g_night": "the quilt drawn up over the newcomer lying in his bed; same origin as the bed, drawn over her",
    "lamp": "the lantern, unlit; it hangs from the hook on the centre pole",
    "lamp_lit": "the lantern lit, with its glow",
    "shelf": "a plank on two crates against the back wall: books, a tin, a jar of dried petals",
    "books": "a stack of books on the floor",
    "pack": "the caretaker's travelling pack with a bedroll strapped on",
    "book": "the earlier caretaker's book, lying closed on the floor (the book of the summer memory), hidden once she picks it up",
}.items()})
WOOD, WOOD_DK, WOOD_HI = "#b07a4f", "#8d5e3b", "#c99668"

DAY = dict(canvas="#efbd8a", canvas_sh="#e3a772", side="#d7965e", side_sh="#c98851", seam="#bf7d48",
           sky="#bcd9ee", sky2="#d9ebf5", hill="#9cc77a", hill2="#86b865", floor="#d9c8a4", floor_sh="#c9b690",
           rug="#b9675a", rug2="#e2c27a", rug3="#6f8698", paper="#f4ead2", glow=None, dim=None)
NIGHT = dict(canvas="#b98a62", canvas_sh="#a87a54", side="#8f6446", side_sh="#80583d", seam="#8a603f",
             sky="#2e3556", sky2="#3c4468", hill="#2f4a3c", hill2="#273f33", floor="#9c8869", floor_sh="#8a7659",
             rug="#8a4c44", rug2="#a88c58", rug3="#4d6172", paper="#cdbb98", glow="#ffcf7a", dim="#2a2238")
SPICA = dict(DAY, canvas="#a9cfcd", canvas_sh="#94bebd", side="#84adad", side_sh="#779fa0", seam="#6f9899",
             floor="#d6cfb2", floor_sh="#c4bd9e", rug="#8fa6c4", rug2="#e8dcc0", rug3="#9c5a5f")


def warm_glow(cx, cy, rx, ry, color, op, gid):
    return raw(f'<defs><radialGradient id="{gid}" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="{color}" stop-opacity="{op}"/>'
               f'<stop offset="0.55" stop-color="{color}" stop-opacity="{op * 0.35:.3f}"/><stop offset="1" stop-color="{color}" stop-opacity="0"/>'
               f'</radialGradient></defs><ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="url(#{gid})"/>')


def window(p, x0, y0, x1, y1, night, seed):
    """A window cut in the canvas, its flap rolled up and tied; the outside seen through a net."""
    out = [poly([(x0, y0), (x1, y0), (x1, y1), (x0, y1)], p["sky"], jitter=4, seed=seed)]
    w, h = x1 - x0, y1 - y0
    if night:
        rain = "".join(sh.svg() for sh in streaks(w, h, 26, 90, seed, color="#9fb0d0", op=0.6))
        out += [raw(f'<defs><clipPath id="win{seed}"><rect x="{x0}" y="{y0}" width="{w}" height="{h}"/></clipPath></defs>'
                    f'<g clip-path="url(#win{seed})"><g transform="translate({x0} {y0})">{rain}</g></g>')]
        out += [polyflat([(x0, y1 - h * 0.28), (x0 + w * 0.4, y1 - h * 0.38), (x1, y1 - h * 0.3), (x1, y1), (x0, y1)], p["hill"], seed=seed + 1)]
    else:
        out += [polyflat([(x0, y0 + h * 0.45), (x0 + w * 0.3, y0 + h * 0.35), (x1, y0 + h * 0.5), (x1, y0 + h * 0.6), (x0, y0 + h * 0.6)], p["sky2"], seed=seed + 2),
                polyflat([(x0, y1 - h * 0.3), (x0 + w * 0.45, y1 - h * 0.42), (x1, y1 - h * 0.32), (x1, y1), (x0, y1)], p["hill"], seed=seed + 1),
                polyflat([(x0 + w * 0.5, y1 - h * 0.2), (x1, y1 - h * 0.26), (x1, y1), (x0 + w * 0.4, y1)], p["hill2"], seed=seed + 3)]
        for i in range(7):
            fx, fy = x0 + w * (0.1 + 0.13 * i), y1 - h * (0.1 + 0.08 * (i % 3))
            out.append(oval(fx, fy, 14, 10, BLUE, grain=False, width=5))
    # the net
    for i in range(1, 8):
        out.append(line([(x0 + w * i / 8, y0), (x0 + w * i / 8, y1)], width=3, color="#ffffff", opacity=0.18))
    for i in range(1, 6):
        out.append(line([(x0, y0 + h * i / 6), (x1, y0 + h * i / 6)], width=3, color="#ffffff", opacity=0.18))
    out += [poly([(x0, y0), (x1, y0), (x1, y1), (x0, y1)], None, seed=seed),
            # the rolled flap and its ties
            poly([(x0 - 40, y0 - 70), (x1 + 40, y0 - 70), (x1 + 50, y0 + 30), (x0 - 50, y0 + 30)], p["canvas_sh"], seed=seed + 4),
            line([(x0 - 30, y0 - 20), (x1 + 30, y0 - 20)], width=6, color=p["seam"]),
            line([(x0 + w * 0.2, y0 - 76), (x0 + w * 0.2, y0 + 40), (x0 + w * 0.18, y0 + 110)], width=9),
            line([(x0 + w * 0.8, y0 - 76), (x0 + w * 0.8, y0 + 40), (x0 + w * 0.82, y0 + 110)], width=9)]
    return out


def canvas_wall(p, apex=-2560, half=2450, W=3200, seed=1):
    """The back of a pole tent seen from inside: a tall triangle of canvas, lit through, its two
    sloping sides running toward us, seams gathering at the top of the pole."""
    out = [poly([(-W, 0), (-W, -2600), (W, -2600), (W, 0)], p["side"], jitter=0, seed=seed, line=False)]
    for sx in (-1, 1):
        out.append(polyflat([(0, apex), (sx * half, 0), (sx * W, 0), (sx * W, -2600), (0, -2600)], p["side_sh"], jitter=0, seed=seed + 1 + (sx > 0)))
        for k in (0.35, 0.7):
            out.append(polyline([(0, apex), (sx * (half + (W - half + 900) * k), 300)], width=6, color=p["seam"]))
        out.append(polyline([(sx * half, 0), (sx * W, 240)], width=WEIGHT))
    back = [(-half, 0), (0, apex), (half, 0)]
    out += [poly(back, p["canvas"], jitter=3, seed=seed + 3)]
    for x in (-half * 0.5, half * 0.5):
        out.append(polyline([(x, 0), (0, apex)], width=6, color=p["seam"]))
    out += [polyflat([(-half, 0), (0, apex), (-half + 260, 0)], p["canvas_sh"], seed=seed + 4, opacity=0.8),
            polyflat([(half, 0), (0, apex), (half - 260, 0)], p["canvas_sh"], seed=seed + 5, opacity=0.8),
            polyflat([(-600, 0), (0, apex + 200), (600, 0)], "#ffffff", seed=seed + 6, opacity=0.12)]
    return out, back


def pole(x, top, bottom=0):
    return [poly([(x - 34, bottom), (x - 30, top), (x + 30, top), (x + 34, bottom)], WOOD, jitter=2, seed=7),
            line([(x - 10, bottom - 30), (x - 8, top + 40)], width=7, color=WOOD_HI)]


def lantern_hook(x, y):
    return [line([(x, y - 60), (x + 70, y - 60), (x + 70, y)], width=12, color="#5a4a3c")]


def books_row(x, y, n, seed, tall=230):
    import random
    rnd = random.Random(seed)
    cols = ["#6f8698", "#b9675a", "#557a62", "#d6b25a", "#8b6b4b", "#9c5a5f", "#e2d3b0"]
    out = []
    for i in range(n):
        w, h = rnd.uniform(50, 80), tall * rnd.uniform(0.7, 1.0)
        lean = rnd.choice([0, 0, 0, 14, -10])
        out.append(poly([(x, y), (x + w, y), (x + w + lean, y - h), (x + lean, y - h)], rnd.choice(cols), jitter=1, seed=seed + i, width=8))
        out.append(line([(x + 10 + lean * 0.5, y - h * 0.7), (x + w - 10 + lean * 0.5, y - h * 0.7)], width=5, color="#f4ead2", opacity=0.7))
        x += w + 6
    return out, x


def star_chart(x, y, p, seed):
    out = [poly([(x, y), (x + 520, y + 16), (x + 500, y + 400), (x - 10, y + 384)], p["paper"], seed=seed),
           line([(x + 60, y + 40), (x + 60, y + 10)], width=8, color=RED_DK)]
    pts = [(x + 90, y + 110), (x + 190, y + 80), (x + 280, y + 150), (x + 390, y + 120), (x + 430, y + 250), (x + 300, y + 300), (x + 160, y + 270)]
    out.append(line(pts[:5], width=5, color="#6f8698"))
    out.append(line([pts[4], pts[5], pts[6]], width=5, color="#6f8698"))
    for px, py in pts:
        out.append(oval(px, py, 14, 14, "#d6b25a", grain=False, width=5))
    out.append(oval(x + 250, y + 220, 60, 60, None, grain=False, width=5) if False else line([(x + 200, y + 220), (x + 250, y + 180), (x + 300, y + 220)], width=5, color="#9c5a5f"))
    return out


def tree_sketch(x, y, p, seed):
    """A sheet pinned to the canvas: the apple tree drawn from memory, in pencil and a little red."""
    out = [poly([(x, y), (x + 330, y + 10), (x + 320, y + 420), (x - 8, y + 410)], p["paper"], seed=seed),
           oval(x + 160, y + 6, 14, 14, RED_DK, grain=False, width=5),
           line([(x + 160, y + 370), (x + 166, y + 250), (x + 150, y + 200)], width=10, color="#7a5a3c"),
           line([(x + 100, y + 370), (x + 230, y + 370)], width=5, color="#7a5a3c")]
    out += [Shape(smooth(ellipse_pts(x + 160, y + 160, 120, 90, 9), True, 8, seed), None, width=6, color="#6a8a4a")]
    for ax, ay in [(-50, -20), (30, 10), (60, -50), (-20, 40), (-70, 30)]:
        out.append(oval(x + 160 + ax, y + 160 + ay, 12, 12, "#c9483f", grain=False, width=4))
    return out


def herbs(x0, x1, y, seed):
    out = [line([(x0, y), ((x0 + x1) / 2, y + 70), (x1, y)], width=6, color="#7a5a3c")]
    for i in range(6):
        t = (i + 0.5) / 6
        hx = x0 + (x1 - x0) * t
        hy = y + 70 * (1 - (2 * t - 1) ** 2)
        out += [line([(hx, hy), (hx, hy + 120)], width=6, color="#6a8a4a"),
                poly([(hx - 30, hy + 60), (hx, hy + 40), (hx + 30, hy + 60), (hx + 16, hy + 170), (hx - 16, hy + 170)],
                     ["#a6b86a", "#c9a24e", "#9c7ab0"][i % 3], seed=seed + i, width=7)]
    return out


def caretaker_wall(p, night):
    out, back = canvas_wall(p, seed=10)
    out += window(p, 330, -1250, 1030, -700, night, 20)
    out += star_chart(-1120, -1200, p, 30)
    out += herbs(-820, -120, -1640, 40)
    out += tree_sketch(-560, -700, p, 45)
    out += pole(0, -2540)
    out += lantern_hook(0, -1620)
    # a coat peg on the pole, with his spare scarf
    out += [oval(40, -1180, 26, 16, WOOD_DK, seed=50, width=7),
            poly([(30, -1190), (90, -1170), (110, -900), (96, -760), (60, -770), (66, -920), (50, -1170)], "#dba843", seed=51),
            line([(70, -1000), (104, -1000)], width=14, color="#b65f3b"), line([(64, -880), (100, -880)], width=14, color="#b65f3b")]
    if night:
        out += [warm_glow(70, -1500, 1200, 900, p["glow"], 0.35, "wg")]
    return out


def bunting(x0, y0, x1, y1, sag, n, seed):
    """A string of little cloth flags, sagging between two points."""
    out = [line([(x0 + (x1 - x0) * t, y0 + (y1 - y0) * t + sag * 4 * t * (1 - t)) for t in [i / 10 for i in range(11)]], width=5, color="#7a5a3c")]
    cols = ["#e8a0a0", "#f2d27a", "#9fc7a8", "#a9c3e0", "#f4ead2"]
    for i in range(n):
        t = (i + 0.5) / n
        x, y = x0 + (x1 - x0) * t, y0 + (y1 - y0) * t + sag * 4 * t * (1 - t)
        out.append(poly([(x - 50, y), (x + 50, y + 4), (x + 4, y + 120)], cols[i % len(cols)], seed=seed + i, width=7, step=40))
    return out


def paper_star(x, y, r, seed, string=200):
    return [line([(x, y - string), (x, y - r)], width=4, color="#7a5a3c"), star(x, y, r, "#f2d27a", seed)]


def crate_with_things(x, seed):
    """Her crate by the wall: books, the photograph of her mother in a little frame, a tin cup."""
    out = [ground_shadow(300, 40, x, 0, op=0.3, gid=f"cs{seed}"),
           poly([(x - 260, 0), (x - 260, -380), (x + 260, -380), (x + 260, 0)], WOOD, jitter=2, seed=seed),
           line([(x - 240, -190), (x + 240, -190)], width=8, color=WOOD_DK),
           line([(x - 200, -30), (x - 200, -360)], width=6, color=WOOD_DK), line([(x + 200, -30), (x + 200, -360)], width=6, color=WOOD_DK)]
    books, bx = books_row(x - 230, -380, 4, seed + 1, tall=210)
    out += books
    out += [poly([(bx + 20, -380), (bx + 200, -380), (bx + 190, -620), (bx + 30, -620)], "#c99668", seed=seed + 2),
            poly([(bx + 55, -420), (bx + 165, -420), (bx + 158, -585), (bx + 62, -585)], "#f4ead2", seed=seed + 3, width=7),
            oval(bx + 110, -530, 30, 34, "#e8c4a8", seed=seed + 4, width=5, grain=False),
            blob([(bx + 70, -430), (bx + 80, -490), (bx + 110, -500), (bx + 140, -490), (bx + 150, -430)], "#8a6a8a", seed=seed + 5, width=5),
            blob([(bx + 78, -540), (bx + 90, -580), (bx + 130, -584), (bx + 146, -540), (bx + 136, -500), (bx + 84, -500)], "#6b4a36", seed=seed + 6, width=5)]
    return out


def spica_wall(p):
    """Her tent on the first summer morning: the sun in at the window, a string of flags she hung up,
    paper stars on threads from the pole, her crate of things by the canvas."""
    out, back = canvas_wall(p, apex=-2400, half=2100, seed=60)
    out += [warm_glow(560, -820, 900, 700, "#fff2c0", 0.45, "sm")]
    out += window(p, 300, -1050, 860, -600, False, 61)
    out += [polyflat([(300, -600), (860, -600), (1300, 0), (500, 0)], "#fff4cc", seed=62, opacity=0.28)]
    out += bunting(-60, -2000, -1650, -380, 260, 9, 63)
    out += bunting(60, -1900, 1550, -520, 220, 8, 73)
    out += pole(0, -2380)
    out += lantern_hook(0, -1450)
    out += paper_star(-420, -1500, 60, 81) + paper_star(-760, -1300, 48, 82, 160) + paper_star(620, -1580, 54, 83)
    out += crate_with_things(-1250, 90)
    # the canvas falls away into shade toward the tent's sides and top
    out += [raw('<defs><radialGradient id="sside" cx="0.5" cy="0.75" r="0.75"><stop offset="0.55" stop-color="#2e4a4a" stop-opacity="0"/>'
                '<stop offset="1" stop-color="#2e4a4a" stop-opacity="0.35"/></radialGradient></defs>'
                '<rect x="-3200" y="-2600" width="6400" height="2600" fill="url(#sside)"/>')]
    # on the side canvas, a postcard of the town pinned up, and flowers hung to dry
    px, py = -2380, -1350
    out += [poly([(px - 220, py - 150), (px + 220, py - 140), (px + 214, py + 150), (px - 214, py + 140)], "#f4ead2", seed=131, width=8),
            poly([(px - 180, py - 110), (px + 180, py - 102), (px + 176, py + 110), (px - 176, py + 104)], "#bcd9ee", seed=132, width=6),
            polyflat([(px - 176, py + 40), (px, py + 10), (px + 176, py + 50), (px + 176, py + 110), (px - 176, py + 104)], "#f6f4ee", seed=133),
            poly([(px - 60, py + 60), (px - 60, py - 10), (px + 10, py - 60), (px + 80, py - 10), (px + 80, py + 60)], "#c96a5a", seed=134, width=6),
            polyflat([(px - 70, py - 6), (px + 10, py - 70), (px + 90, py - 6), (px + 10, py - 40)], "#ffffff", seed=135, opacity=0.9),
            oval(px, py - 150, 14, 14, RED_DK, grain=False, width=5)]
    out += herbs(1950, 2550, -1800, 140)
    # her town scarf on a peg on the pole
    out += [oval(-40, -1180, 26, 16, WOOD_DK, seed=95, width=7),
            poly([(-30, -1190), (-90, -1170), (-110, -880), (-96, -760), (-60, -770), (-66, -900), (-50, -1170)], "#c96a6a", seed=96),
            line([(-70, -980), (-104, -980)], width=14, color="#f4ead2"), line([(-66, -860), (-100, -860)], width=14, color="#f4ead2")]
    return out


save(F, "wall_g", (-3200, -2600, 3200, 0), caretaker_wall(DAY, False))
save(F, "wall_g_night", (-3200, -2600, 3200, 0), caretaker_wall(NIGHT, True))
save(F, "wall_s", (-3200, -2600, 3200, 0), spica_wall(SPICA))


# ---------------------------------------------------------------- the floors, from above
def floor(p, rug_kind, glow=None, sun=False):
    W, D = 3200, 2000
    out = [poly([(-W, -D), (W, -D), (W, D), (-W, D)], p["floor"], jitter=0, seed=70, line=False)]
    for i in range(-4, 5):
        out.append(polyline([(i * 760, -D), (i * 760 + 40, D)], width=6, color=p["floor_sh"]))
    out += [polyflat([(-W, -D), (W, -D), (W, -D + 160), (-W, -D + 160)], p["floor_sh"], jitter=0, seed=71)]
    rug = []
    if rug_kind == "g":
        rug.append(poly([(-1500, -620), (1500, -640), (1520, 620), (-1510, 640)], p["rug"], jitter=6, seed=72))
        rug.append(poly([(-1340, -470), (1340, -490), (1360, 470), (-1350, 490)], p["rug2"], jitter=5, seed=73))
        rug.append(poly([(-1180, -330), (1180, -340), (1190, 330), (-1190, 340)], p["rug"], jitter=5, seed=74))
        for i in range(-5, 6):
            rug.append(poly([(i * 200 - 50, 0), (i * 200, -90), (i * 200 + 50, 0), (i * 200, 90)], p["rug3"], jitter=2, seed=75 + i, width=7))
        for x in range(-1480, 1500, 70):
            rug.append(line([(x, 640), (x + 4, 700)], width=6, color=p["rug2"]))
            rug.append(line([(x, -640), (x + 4, -700)], width=6, color=p["rug2"]))
    else:
        rug.append(oval(0, 100, 1100, 520, p["rug"], seed=76))
        rug.append(Shape(smooth(ellipse_pts(0, 100, 930, 400, 14), True, 4, 77), None, width=9, color=p["rug2"]))
        rug.append(Shape(smooth(ellipse_pts(0, 100, 760, 290, 14), True, 4, 78), None, width=9, color=p["rug3"]))
    out.append(raw('<g transform="translate(0 -800)">' + "".join(r.svg() for r in rug) + "</g>"))
    if glow:
        out.append(warm_glow(100, -1300, 2400, 1500, glow, 0.3, "fg"))
    if sun:
        out.append(polyflat([(380, -2000), (1080, -2000), (1900, 600), (700, 600)], "#fff4cc", seed=79, opacity=0.3))
    return out


save(F, "floor_g", (-3200, -2000, 3200, 2000), floor(DAY, "g"))
save(F, "floor_g_night", (-3200, -2000, 3200, 2000), floor(NIGHT, "g", NIGHT["glow"]))
save(F, "floor_s", (-3200, -2000, 3200, 2000), floor(SPICA, "s", sun=True))


# ---------------------------------------------------------------- furniture
def bedroll(quilt, pillow, seed, dark=False):
    """A low bed on the floor, long side to the camera; its origin is where a sleeper's feet rest."""
    k = (lambda c: c) if not dark else (lambda c: shade(c))
    out = [ground_shadow(760, 60, -60, 0, op=0.3, gid=f"bs{seed}"),
           # the mattress: its top seen at a slant, its front edge
           poly([(-780, -60), (-740, -330), (620, -330), (660, -60), (640, 10), (-760, 10)], k("#efe4cc"), seed=seed),
           polyflat([(-780, -60), (660, -60), (640, 10), (-760, 10)], k("#dccfb2"), seed=seed + 1),
           line([(-770, -60), (650, -60)], width=7, color="#c9b690"),
           # the pillow at the head end
           poly([(-730, -300), (-500, -330), (-440, -250), (-470, -150), (-720, -130), (-760, -210)], k(pillow), seed=seed + 2),
           line([(-700, -240), (-520, -260)], width=5, color="#c9b690")]
    if quilt:
        out += quilt_shapes(quilt, seed + 3, k)
    return out


def shade(c):
    r, g, b = int(c[1:3], 16), int(c[3:5], 16), int(c[5:7], 16)
    return "#%02x%02x%02x" % (int(r * 0.72), int(g * 0.66), int(b * 0.7))


def quilt_shapes(colors, seed, k=lambda c: c, hump=False):
    # a patchwork quilt folded back from the head end
    top, bottom = (-300, -40) if not hump else (-380, -30)
    out = [poly([(-400, top + 10), (640, top), (690, -50), (680, 20), (-410, 30), (-440, -40)], k(colors[0]), seed=seed)]
    import random
    rnd = random.Random(seed)
    for i in range(6):
        x = -360 + i * 170
        for r, (ya, yb) in enumerate([(top + 40, (top + 40 - 40) / 2 - 6), ((top + 40 - 40) / 2 + 6, -40)]):
            c = colors[1 + (i + r) % (len(colors) - 1)]
            out.append(polyflat([(x, ya), (x + 130, ya - 4), (x + 134, yb), (x + 4, yb + 2)], k(c), seed=seed + i + 7 * r, step=30, jitter=1.5, opacity=0.92))
        out.append(line([(x + 146, top + 30), (x + 150, 10)], width=5, color=k("#8a6a4c"), opacity=0.5))
    out.append(poly([(-460, top + 20), (-380, top - 6), (-340, top + 40), (-360, 10), (-440, 30)], k(colors[0]), seed=seed + 9))
    out.append(line([(-400, top + 40), (660, top + 30)], width=6, color=k("#f4ead2"), opacity=0.7))
    return out


QUILT_G = ["#6f8698", "#dba843", "#b9675a", "#e2d3b0", "#557a62"]
QUILT_S = ["#8fa6c4", "#e8dcc0", "#b8cbe0"]
save(F, "bed_g", (-820, -420, 720, 80), bedroll(QUILT_G, "#f4ead2", 80))
save(F, "bed_g_night", (-820, -420, 720, 80), bedroll(QUILT_G, "#f4ead2", 80, dark=True))
save(F, "bed_s", (-820, -420, 720, 80), bedroll(None, "#f4ead2", 90))   # her quilt is blanket_s, over her
# her quilt over her legs as she sits up in bed (same origin as the bed), drawn over her
save(F, "blanket_s", (-820, -420, 720, 80), [
    poly([(-230, -40), (-200, -150), (-140, -290), (-80, -340), (-20, -322), (60, -292), (200, -290), (400, -296), (620, -292), (690, -60), (680, 20), (-230, 30), (-250, -10)],
         "#8fa6c4", seed=97),
    *[polyflat([(x, ya), (x + 130, ya - 4), (x + 134, yb), (x + 4, yb + 2)], c, seed=98 + i + r, step=30, jitter=1.5, opacity=0.92)
      for i, x in enumerate(range(70, 620, 150))
      for r, (ya, yb, c) in enumerate([(-262, -150, ["#e8dcc0", "#b8cbe0", "#e8dcc0", "#b8cbe0"][i % 4]), (-136, -20, ["#b8cbe0", "#e8dcc0", "#b8cbe0", "#e8dcc0"][i % 4])])],
    # over her knees the patches ride up with the quilt
    polyflat([(-150, -250), (-90, -310), (-30, -290), (-40, -170), (-140, -150)], "#e8dcc0", seed=120, opacity=0.92),
    polyflat([(-200, -120), (-140, -140), (-30, -150), (20, -30), (-200, -30)], "#b8cbe0", seed=121, opacity=0.92),
    line([(-90, -300), (-40, -200), (50, -150)], width=5, color="#6f86a4", opacity=0.6),
    line([(-210, -140), (-140, -290), (-80, -336), (-20, -318), (60, -288), (620, -286)], width=6, color="#f4ead2", opacity=0.6),
])

# the quilt again, drawn up to the chin of a sleeper lying on the bed and over the rest of it to
# the foot; its patches keep inside its edge
TUCKED = [(-540, -430), (-430, -480), (-260, -472), (-100, -434), (30, -420), (90, -452), (150, -424), (300, -334), (560, -300), (690, -60),
          (680, 20), (-200, 30), (-560, 26), (-590, -200)]
tucked_d = smooth(TUCKED, True, 3, 95)
tucked_patches = [polyflat([(x, y), (x + 128, y - 3), (x + 131, y + 128), (x + 3, y + 131)], shade(["#dba843", "#b9675a", "#e2d3b0", "#557a62"][(i + j) % 4]),
                           seed=96 + i * 5 + j, step=30, jitter=1.5, opacity=0.92)
                  for i, x in enumerate(range(-600, 720, 140)) for j, y in enumerate(range(-500, 40, 140))]
save(F, "blanket_g_night", (-820, -520, 720, 80), [
    Shape(tucked_d, shade("#6f8698")),
    clipped(tucked_d, tucked_patches + [line([(x + 134, -520), (x + 138, 40)], width=5, color=shade("#8a6a4c"), opacity=0.5) for x in range(-600, 720, 140)], "tucked"),
    poly([(-556, -424), (-432, -474), (-262, -466), (-250, -410), (-420, -418), (-566, -360)], shade("#f4ead2"), seed=97),
    Shape(tucked_d, None),
])


def lantern(lit):
    out = []
    if lit:
        out.append(warm_glow(0, -200, 620, 560, "#ffcf7a", 0.55, "lg"))
    glass = "#fde3a0" if lit else "#e8e2d0"
    out += [line([(0, -470), (0, -400)], width=10, color="#5a4a3c"),
            oval(0, -420, 36, 26, None, width=10) if False else Shape(smooth(ellipse_pts(0, -440, 40, 34, 10), True, 1, 3), None, width=10, color="#5a4a3c"),
            poly([(-80, -370), (80, -370), (60, -400), (-60, -400)], "#b08a48", seed=1),
            poly([(-70, -370), (70, -370), (86, -200), (60, -110), (-60, -110), (-86, -200)], glass, seed=2, opacity=0.95)]
    if lit:
        out += [poly([(-16, -170), (0, -260), (16, -170), (0, -140)], "#f08a3a", seed=5, line=False),
                poly([(-8, -170), (0, -220), (8, -170), (0, -152)], "#fff4c0", seed=6, line=False)]
    out += [line([(-74, -300), (74, -300)], width=8, color="#8a6a3a"), line([(-40, -370), (-44, -110)], width=6, color="#8a6a3a"),
            line([(40, -370), (44, -110)], width=6, color="#8a6a3a"),
            poly([(-90, -110), (90, -110), (80, -60), (-80, -60)], "#b08a48", seed=3),
            line([(-60, -330), (-66, -160)], width=8, color="#ffffff", opacity=0.5)]
    return out


save(F, "lamp", (-640, -760, 640, 360), lantern(False))
save(F, "lamp_lit", (-640, -760, 640, 360), lantern(True))


def shelf(p, bottle_spot=True):
    out = [ground_shadow(640, 50, 0, 0, op=0.3, gid="ss")]
    for cx in (-420, 420):
        out += [poly([(cx - 190, 0), (cx - 190, -420), (cx + 190, -420), (cx + 190, 0)], WOOD, jitter=2, seed=int(cx) + 500),
                line([(cx - 170, -140), (cx + 170, -140)], width=8, color=WOOD_DK), line([(cx - 170, -280), (cx + 170, -280)], width=8, color=WOOD_DK),
                poly([(cx - 150, -10), (cx - 150, -130), (cx + 150, -130), (cx + 150, -10)], "#6b4a36", jitter=1, seed=int(cx) + 501, line=False, opacity=0.6)]
    out += [poly([(-640, -420), (640, -420), (650, -470), (-650, -470)], WOOD_HI, seed=101)]
    row, x = books_row(-600, -470, 7, 102)
    out += row
    # a tin, a jar of dried petals, a cup
    out += [poly([(x + 30, -470), (x + 150, -470), (x + 150, -640), (x + 30, -640)], "#9aa7ad", seed=110),
            oval(x + 90, -640, 60, 14, "#b9c3c8", seed=111),
            poly([(x + 200, -470), (x + 320, -470), (x + 330, -600), (x + 190, -600)], "#dfeee9", seed=112, opacity=0.9),
            polyflat([(x + 206, -480), (x + 316, -480), (x + 320, -560), (x + 200, -560)], "#c9a24e", seed=113),
            poly([(x + 186, -620), (x + 334, -620), (x + 330, -596), (x + 190, -596)], WOOD_DK, seed=114)]
    # things in the crates: a bundle of letters, a folded map
    out += [poly([(-560, -150), (-300, -150), (-300, -250), (-560, -250)], "#f4ead2", seed=115),
            line([(-430, -150), (-430, -250)], width=7, color=RED_DK),
            poly([(300, -290), (560, -290), (540, -400), (320, -400)], "#e2d3b0", seed=116),
            line([(380, -290), (400, -400)], width=5, color="#c2ab82"), line([(470, -290), (480, -400)], width=5, color="#c2ab82")]
    return out


save(F, "shelf", (-700, -700, 700, 80), shelf(DAY))


def book_stack(seed):
    import random
    rnd = random.Random(seed)
    out = [ground_shadow(260, 34, 0, 0, op=0.3, gid=f"bk{seed}")]
    y = 0
    cols = ["#6f8698", "#b9675a", "#557a62", "#d6b25a", "#8b6b4b"]
    for i in range(5):
        w, h = rnd.uniform(300, 420), rnd.uniform(50, 70)
        dx = rnd.uniform(-40, 40)
        out += [poly([(dx - w / 2, y), (dx + w / 2, y), (dx + w / 2 + 10, y - h), (dx - w / 2 + 10, y - h)], cols[i % 5], jitter=1, seed=seed + i, width=9),
                polyflat([(dx + w / 2 - 30, y - 8), (dx + w / 2, y - 8), (dx + w / 2 + 6, y - h + 8), (dx + w / 2 - 26, y - h + 8)], "#f4ead2", seed=seed + 10 + i)]
        y -= h
    return out


save(F, "books", (-300, -400, 300, 60), book_stack(120))


def pack():
    return [ground_shadow(260, 36, 0, 0, op=0.3, gid="pk"),
            poly([(-200, 0), (-220, -300), (-160, -480), (0, -520), (160, -480), (220, -300), (200, 0)], "#7c6a4a", seed=130),
            poly([(-170, -260), (170, -260), (160, -60), (-160, -60)], "#8d7a56", seed=131),
            line([(-120, -480), (-130, -260)], width=16, color="#5a4a34"), line([(120, -480), (130, -260)], width=16, color="#5a4a34"),
            oval(-130, -200, 18, 14, "#c9a24e", seed=132, width=6), oval(130, -200, 18, 14, "#c9a24e", seed=133, width=6),
            poly([(-240, -20), (240, -20), (230, -120), (-230, -120)], "#6f8698", seed=134),
            line([(-200, -70), (200, -70)], width=6, color="#4d6172")]


save(F, "pack", (-300, -560, 300, 60), pack())


def lying_book():
    cover, dk = "#557a62", "#3f5e4b"
    return [ground_shadow(200, 26, 0, 0, op=0.3, gid="lb"),
            poly([(-190, -10), (150, -30), (200, -90), (-140, -74)], "#f4ead2", seed=140),
            poly([(-200, 0), (160, -20), (170, -44), (-192, -24)], cover, seed=141),
            poly([(-150, -80), (190, -96), (150, -40), (-196, -24)], cover, seed=142),
            polyline([(-100, -70), (120, -82)], width=6, color="#d6b25a"),
            oval(10, -62, 14, 6, "#d6b25a", grain=False, line=False),
            polyline([(-196, -24), (-150, -80)], width=9, color=dk)]


save(F, "book", (-230, -130, 230, 40), lying_book())
