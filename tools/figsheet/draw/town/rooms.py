"""The town's rooms: the newcomer's bedroom, the scholar's study, the fortune teller's parlour and the
candy shop. Each is a floor seen from above (it lies flat and the camera's tilt foreshortens it), a
back wall, furniture that stands on the floor, and a door to leave by."""

import random
from paper import *

# The floor slides under the newcomer until she stands 3.2 from its middle either way and 1.1 from
# it front or back; the camera sees 3 to each side of her and 2.4 of floor in front of her feet.
# So the floor runs 14 wide, from 1.5 behind its middle (the wall) to 3.5 in front of it.
FW, FB, FF = 14000, 1500, 3500   # floor: width, depth behind and in front of its middle
WW, WH = 14000, 3200             # back wall


def boards(base, dark, light, seed, plank=260, w=FW, back=FB, front=FF):
    rnd = random.Random(seed)
    out = [quad([(-w / 2, -back), (w / 2, -back), (w / 2, front), (-w / 2, front)], base)]
    y = -back
    while y < front:
        x = -w / 2 - rnd.uniform(0, 1200)
        while x < w / 2:
            L = rnd.uniform(900, 2000)
            tone = rnd.choice([base, dark, light, base])
            out.append(quad([(x + 8, y + 8), (x + L - 8, y + 8), (x + L - 8, y + plank - 8), (x + 8, y + plank - 8)], tone, line=False))
            out.append(line([(x + 60, y + plank * 0.45), (x + L * 0.5, y + plank * 0.4), (x + L - 80, y + plank * 0.5)], width=5, color=dark, opacity=0.6))
            out.append(line([(x, y), (x, y + plank)], width=9, color=WOOD_DK))
            x += L
        out.append(line([(-w / 2, y), (w / 2, y)], width=9, color=WOOD_DK))
        y += plank
    return out


def tiles(a, b, seed, size=400, w=FW, back=FB, front=FF):
    d = back + front
    out = [quad([(-w / 2, -back), (w / 2, -back), (w / 2, front), (-w / 2, front)], a)]
    for i in range(int(w / size)):
        for j in range(int(d / size) + 1):
            if (i + j) % 2:
                x, y = -w / 2 + i * size, -back + j * size
                out.append(quad([(x, y), (x + size, y), (x + size, min(y + size, front)), (x, min(y + size, front))], b, line=False))
    for i in range(int(w / size) + 1):
        out.append(line([(-w / 2 + i * size, -back), (-w / 2 + i * size, front)], width=6, color="#b89c8a", opacity=0.5))
    for j in range(int(d / size) + 1):
        out.append(line([(-w / 2, -back + j * size), (w / 2, -back + j * size)], width=6, color="#b89c8a", opacity=0.5))
    return out


def rug(cx, cy, rx, ry, fill, border, seed, pattern=None):
    out = [oval(cx, cy, rx, ry, border, seed=seed, jitter=6), oval(cx, cy, rx - 70, ry - 70, fill, seed=seed + 1, jitter=6, line=False)]
    out.append(line([(cx - rx + 40, cy), (cx - rx + 40, cy)], width=1))
    if pattern:
        out += pattern
    return out


def edge_shade(w=FW, back=FB, front=FF):
    # the floor darkens toward the back wall, where the light from the room's front does not reach
    d = back + front
    return raw(f'<defs><linearGradient id="fs" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2e2230" stop-opacity="0.28"/>'
               f'<stop offset="{1050 / d:.3f}" stop-color="#2e2230" stop-opacity="0"/></linearGradient></defs>'
               f'<rect x="{-w / 2}" y="{-back}" width="{w}" height="{d}" fill="url(#fs)"/>')


def wall(base, shade, wains, wains_dk, extra, seed, h=WH, w=WW, beams=None):
    out = [quad([(-w / 2, -h), (w / 2, -h), (w / 2, 0), (-w / 2, 0)], base)]
    rnd = random.Random(seed)
    for _ in range(40):
        x, y = rnd.uniform(-w / 2, w / 2), rnd.uniform(-h, -900)
        out.append(flat(ellipse_pts(x, y, rnd.uniform(120, 300), rnd.uniform(60, 140)), shade, grain=False, opacity=0.16))
    out += extra
    # wainscot: upright boards to waist height, with a rail
    out.append(quad([(-w / 2, -900), (w / 2, -900), (w / 2, 0), (-w / 2, 0)], wains))
    for x in range(-w // 2, w // 2, 300):
        out.append(line([(x, -880), (x, -10)], width=8, color=wains_dk))
    out.append(quad([(-w / 2, -960), (w / 2, -960), (w / 2, -880), (-w / 2, -880)], wains_dk))
    out.append(quad([(-w / 2, -90), (w / 2, -90), (w / 2, 0), (-w / 2, 0)], wains_dk))
    if beams:
        out.append(quad([(-w / 2, -h), (w / 2, -h), (w / 2, -h + 160), (-w / 2, -h + 160)], beams))
        for x in (-w / 2 + 200, -4100, -1400, 1400, 4100, w / 2 - 200):
            out.append(quad([(x - 70, -h), (x + 70, -h), (x + 70, -900), (x - 70, -900)], beams))
    out.append(raw(f'<defs><linearGradient id="ws" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#2e2230" stop-opacity="0.3"/>'
                   f'<stop offset="0.4" stop-color="#2e2230" stop-opacity="0"/><stop offset="0.9" stop-color="#2e2230" stop-opacity="0"/>'
                   f'<stop offset="1" stop-color="#2e2230" stop-opacity="0.2"/></linearGradient></defs>'
                   f'<rect x="{-w / 2}" y="{-h}" width="{w}" height="{h}" fill="url(#ws)"/>'))
    return out


def door(frame, leaf, leaf_dk, knob="#e2bb55", curtain=None, sign=None, w=1000, h=2000):
    out = [ground_shadow(w * 0.6, 60, 0, 0, key="dsh"),
           quad([(-w / 2 - 80, -h - 90), (w / 2 + 80, -h - 90), (w / 2 + 80, 0), (-w / 2 - 80, 0)], frame),
           quad([(-w / 2, -h), (w / 2, -h), (w / 2, 0), (-w / 2, 0)], leaf)]
    for x0 in (-w / 2 + 90, 50):
        out.append(quad([(x0, -h + 120), (x0 + w / 2 - 140, -h + 120), (x0 + w / 2 - 140, -h / 2 - 60), (x0, -h / 2 - 60)], leaf_dk))
        out.append(quad([(x0, -h / 2 + 60), (x0 + w / 2 - 140, -h / 2 + 60), (x0 + w / 2 - 140, -120), (x0, -120)], leaf_dk))
    out.append(oval(w / 2 - 110, -h / 2, 34, 34, knob, seed=3))
    if curtain:
        out += [blob([(-w / 2 - 40, -h - 60), (w / 2 + 40, -h - 60), (w / 2 + 30, -h + 500), (w / 4, -h + 620), (0, -h + 480), (-w / 4, -h + 620), (-w / 2 - 30, -h + 500)], curtain, seed=4),
                line([(-w / 4, -h - 40), (-w / 4, -h + 600)], width=8, color="#4a2c58"), line([(w / 4, -h - 40), (w / 4, -h + 600)], width=8, color="#4a2c58")]
    out += [quad([(-w / 2 - 120, -40), (w / 2 + 120, -40), (w / 2 + 120, 20), (-w / 2 - 120, 20)], "#7d6a5c")]
    if sign:
        out += sign
    return out


def candle(x, y, s=1.0, key="c"):
    return [glow(220 * s, WARM, 0.6, x, y - 200 * s, key=key),
            rect(x - 30 * s, y - 160 * s, x + 30 * s, y, "#f4ead4", seed=int(x) % 50 + 1),
            line([(x, y - 160 * s), (x, y - 185 * s)], width=6),
            blob([(x - 16 * s, y - 190 * s), (x, y - 260 * s), (x + 16 * s, y - 190 * s), (x, y - 172 * s)], "#f6b04a", grain=False, width=6)]


def books_row(x0, x1, y, rnd, hmin=260, hmax=380, palette=("#4f6f5d", "#9c5a5f", "#c9a65a", "#5f7891", "#7b4a5c", "#8a6a4a", "#efe2c8")):
    out, x = [], x0
    while x < x1 - 60:
        bw, bh = rnd.uniform(50, 110), rnd.uniform(hmin, hmax)
        if x + bw > x1:
            break
        c = rnd.choice(palette)
        tilt = rnd.random() < 0.12
        if tilt:
            out.append(quad([(x, y), (x + bw, y), (x + bw + bh * 0.35, y - bh * 0.94), (x + bh * 0.35, y - bh * 0.94)], c))
            x += bw + bh * 0.35
        else:
            out.append(quad([(x, y), (x + bw, y), (x + bw, y - bh), (x, y - bh)], c))
            out.append(line([(x + 10, y - bh * 0.8), (x + bw - 10, y - bh * 0.8)], width=6, color="#f4ead4", opacity=0.6))
            x += bw
    return out


def book_pile(x, y, n, rnd, wmin=300, wmax=460):
    out = []
    for i in range(n):
        bw = rnd.uniform(wmin, wmax)
        dx = rnd.uniform(-40, 40)
        c = rnd.choice(["#4f6f5d", "#9c5a5f", "#c9a65a", "#5f7891", "#7b4a5c", "#8a6a4a"])
        out.append(quad([(x - bw / 2 + dx, y - i * 90), (x + bw / 2 + dx, y - i * 90), (x + bw / 2 + dx, y - i * 90 - 86), (x - bw / 2 + dx, y - i * 90 - 86)], c))
        out.append(line([(x - bw / 2 + dx + 20, y - i * 90 - 30), (x + bw / 2 + dx - 20, y - i * 90 - 30)], width=5, color="#f4ead4", opacity=0.7))
    return out


FLOOR_BOX = (-FW / 2, -FB, FW / 2, FF)
WALL_BOX = (-WW / 2, -WH, WW / 2, 0)

# ================================================================ the newcomer's bedroom
R = "rooms/spicaroom"
rnd = random.Random(1)
write(R, "floor", FLOOR_BOX, boards("#b88a60", "#a57a52", "#c79a6e", 11) +
      rug(-900, 200, 1500, 800, "#8fa7b8", "#6d8597", 12, [oval(-900, 200, 1100, 560, "none", grain=False, width=14, color="#efe2c8"),
                                                           oval(-900, 200, 700, 340, "none", grain=False, width=14, color="#9c5a5f")]) + [edge_shade()])
sprigs = []
for i in range(70):
    x, y = rnd.uniform(-3900, 3900), rnd.uniform(-3050, -1050)
    sprigs += [oval(x + dx, y + dy, 12, 12, "#e8b4a8", grain=False, line=False, opacity=0.85) for dx, dy in ((0, -16), (15, 6), (-15, 6))]
    sprigs += [oval(x, y, 7, 7, "#f3e7b8", grain=False, line=False), oval(x + 10, y + 34, 14, 7, "#9fb3a0", rot=30, grain=False, line=False, opacity=0.8)]
write(R, "wall", WALL_BOX, wall("#cfdbe0", "#b9c9d0", "#9a7352", "#7d5a3e", sprigs, 13, beams="#8a6a4a"))
# the window: a grey morning over snowy roofs, the panes a little frosted
sky = raw('<defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#aab6c4"/><stop offset="1" stop-color="#e6e4e0"/></linearGradient></defs>'
          '<rect x="-520" y="-1320" width="1040" height="1200" fill="url(#sky)"/>')
write(R, "window", (-720, -1500, 720, 60), [
    quad([(-600, -1400), (600, -1400), (600, -80), (-600, -80)], "#8a6a4a"),
    sky,
    blob([(-520, -700), (-400, -760), (-300, -720), (-160, -800), (0, -760), (160, -820), (300, -760), (520, -800), (520, -400), (-520, -400)], "#c3ccd6", seed=21, line=False),
    quad([(-520, -560), (-300, -760), (-80, -560), (-80, -120), (-520, -120)], "#7a6a78", line=False),
    quad([(-560, -560), (-300, -800), (-40, -560), (-80, -540), (-300, -740), (-520, -540)], SNOW, line=False),
    quad([(120, -520), (330, -700), (520, -520), (520, -120), (120, -120)], "#6f6070", line=False),
    quad([(90, -520), (330, -740), (560, -520), (520, -500), (330, -680), (140, -500)], SNOW, line=False),
    rect(-400, -460, -300, -360, WARM, seed=22, line=False), rect(250, -420, 330, -340, WARM, seed=23, line=False),
    *[oval(rnd.uniform(-500, 500), rnd.uniform(-1300, -150), 8, 8, "#ffffff", grain=False, line=False, opacity=0.8) for _ in range(40)],
    flat([(-520, -1320), (-300, -1320), (-520, -1080)], "#ffffff", grain=False, opacity=0.35),
    flat([(520, -120), (300, -120), (520, -360)], "#ffffff", grain=False, opacity=0.35),
    quad([(-30, -1330), (30, -1330), (30, -110), (-30, -110)], "#8a6a4a"), quad([(-520, -760), (520, -760), (520, -700), (-520, -700)], "#8a6a4a"),
    quad([(-680, -120), (680, -120), (700, -40), (-700, -40)], "#a87a52"),
    # curtains, drawn back
    blob([(-700, -1480), (-420, -1480), (-470, -1000), (-560, -600), (-520, -140), (-720, -140)], "#e8c7a0", seed=24),
    blob([(700, -1480), (420, -1480), (470, -1000), (560, -600), (520, -140), (720, -140)], "#e8c7a0", seed=25),
    line([(-600, -1460), (-620, -160)], width=8, color="#cfa57a"), line([(600, -1460), (620, -160)], width=8, color="#cfa57a"),
    line([(-720, -1470), (720, -1470)], width=20, color="#6f4c2f")])
write(R, "bed", (-1100, -1250, 1100, 80), [
    ground_shadow(1000, 80, 0, 0),
    quad([(-1000, -1200), (-860, -1200), (-860, 0), (-1000, 0)], "#8a5f3c"), oval(-930, -1200, 90, 60, "#8a5f3c", seed=31),
    quad([(-980, -1040), (-880, -1040), (-880, -560), (-980, -560)], "#a87a52"),
    quad([(860, -760), (1000, -760), (1000, 0), (860, 0)], "#8a5f3c"), oval(930, -760, 90, 60, "#8a5f3c", seed=32),
    quad([(-900, -320), (900, -320), (900, -120), (-900, -120)], "#7a5434"),
    quad([(-880, -520), (880, -520), (880, -320), (-880, -320)], "#f3eee3"),
    blob([(-860, -620), (-560, -700), (-420, -640), (-440, -520), (-860, -520)], "#f6f1e6", seed=33),
    line([(-800, -580), (-520, -620)], width=6, color="#d8cfbd")])
# the cover on its own, so it can lie over whoever sleeps in the bed
write(R, "futon", (-1100, -1250, 1100, 80), [
    blob([(-500, -640), (-200, -660), (300, -650), (860, -600), (880, -320), (-520, -300), (-540, -480)], "#d98b7a", seed=41),
    *[line([(x, -640 + (x + 500) * 0.02), (x + 20, -320)], width=7, color="#c0735f") for x in range(-380, 860, 220)],
    line([(-520, -480), (880, -470)], width=7, color="#c0735f"),
    blob([(-540, -660), (-420, -670), (-400, -310), (-530, -300)], "#f3eee3", seed=42)])
write(R, "desk", (-700, -1400, 700, 80), [
    ground_shadow(620, 60, 0, 0),
    quad([(-560, -760), (560, -760), (560, -690), (-560, -690)], "#9c6f47"),
    quad([(-520, -690), (-450, -690), (-450, 0), (-520, 0)], "#7d5a3e"), quad([(450, -690), (520, -690), (520, 0), (450, 0)], "#7d5a3e"),
    quad([(120, -690), (450, -690), (450, -520), (120, -520)], "#8a6a4a"), oval(285, -605, 18, 18, "#e2bb55", seed=43),
    *candle(-320, -760, 0.9, key="dc"),
    quad([(-60, -790), (240, -800), (250, -760), (-70, -760)], "#f4ead4"),
    quad([(-640, -1380), (-420, -1380), (-420, -1160), (-640, -1160)], "#8a6a4a"), quad([(-610, -1350), (-450, -1350), (-450, -1190), (-610, -1190)], "#e8e0cc"),
    oval(-530, -1270, 50, 50, "#9c5a5f", seed=44, line=False)])
write(R, "door", (-700, -2300, 700, 80), door("#7d5a3e", "#a87a52", "#96693f"))

# ================================================================ the scholar's study
R = "rooms/sakuin"
rnd = random.Random(2)
write(R, "floor", FLOOR_BOX, boards("#9a6e4a", "#87603f", "#a97d56", 21, plank=220) +
      rug(400, 300, 1900, 700, "#7b4a5c", "#c9a65a", 22, [rect(-1300, 0, 2100, 600, "none", seed=23, width=14, color="#e9d9b0")]) +
      [edge_shade()])
write(R, "wall", WALL_BOX, wall("#e4d3b4", "#d4bf9b", "#7a5236", "#5f3e28",
                                [quad([(2100, -2700), (3300, -2700), (3300, -1700), (2100, -1700)], "#cdb690"),
                                 line([(2150, -2650), (3250, -1750)], width=6, color="#9c8f7c"), line([(2150, -2200), (2900, -2600)], width=6, color="#9c8f7c"),
                                 oval(2700, -2200, 260, 260, "none", grain=False, width=8, color="#9c8f7c"),
                                 line([(2600, -2300), (2640, -2240), (2700, -2300), (2760, -2240), (2800, -2300)], width=6, color="#9c5a5f")], 24, beams="#6f4c2f"))
shelf = [ground_shadow(1000, 80, 0, 0), quad([(-950, -2600), (950, -2600), (950, 0), (-950, 0)], "#6f4c2f"),
         quad([(-880, -2540), (880, -2540), (880, -60), (-880, -60)], "#4f3524")]
for k, y in enumerate([-1950, -1350, -750, -100]):
    shelf += books_row(-860, 860, y, rnd, 300, 480)
    shelf.append(quad([(-900, y), (900, y), (900, y + 60), (-900, y + 60)], "#8a6a4a"))
shelf += [quad([(-990, -2680), (990, -2680), (990, -2580), (-990, -2580)], "#8a6a4a"), *book_pile(-400, -2680, 3, rnd), *book_pile(500, -2680, 2, rnd)]
write(R, "bookshelf", (-1050, -3000, 1050, 90), shelf)
write(R, "desk", (-1000, -1500, 1000, 90), [
    ground_shadow(900, 70, 0, 0),
    quad([(-850, -800), (850, -800), (850, -710), (-850, -710)], "#7a5236"),
    quad([(-800, -710), (-720, -710), (-720, 0), (-800, 0)], "#5f3e28"), quad([(720, -710), (800, -710), (800, 0), (720, 0)], "#5f3e28"),
    quad([(-720, -710), (-200, -710), (-200, -420), (-720, -420)], "#6f4c2f"), oval(-460, -565, 20, 20, "#e2bb55", seed=51),
    *book_pile(480, -800, 5, rnd, 320, 440),
    quad([(-300, -830), (150, -840), (160, -800), (-310, -800)], "#f4ead4"),
    line([(-240, -820), (100, -826)], width=5, color="#8c7a68"),
    oval(-560, -850, 70, 50, "#3d3f45", seed=52), line([(-520, -880), (-440, -1080)], width=10), blob([(-450, -1080), (-420, -1160), (-400, -1070)], "#f6f0e2", seed=53, width=7),
    *candle(-120, -840, 1.0, key="sc")])
write(R, "books", (-800, -1300, 800, 80), [ground_shadow(700, 60, 0, 0), *book_pile(-380, 0, 9, rnd), *book_pile(120, 0, 12, rnd), *book_pile(520, 0, 7, rnd)])
write(R, "door", (-700, -2300, 700, 80), door("#5f3e28", "#8a6a4a", "#7a5a3e"))

# ================================================================ the fortune teller's parlour
R = "rooms/sarianne"
rnd = random.Random(3)
stars = lambda n, x0, x1, y0, y1, c, s=1: [blob([(x, y - 40 * s), (x + 12 * s, y - 12 * s), (x + 40 * s, y), (x + 12 * s, y + 12 * s), (x, y + 40 * s), (x - 12 * s, y + 12 * s), (x - 40 * s, y), (x - 12 * s, y - 12 * s)], c, grain=False, line=False)
                                           for x, y in [(rnd.uniform(x0, x1), rnd.uniform(y0, y1)) for _ in range(n)]]
write(R, "floor", FLOOR_BOX, boards("#6e5060", "#5e4252", "#7a5a6a", 31, plank=300) +
      rug(0, 200, 2600, 1000, "#3f4270", "#7a4f8e", 32, stars(40, -2000, 2000, -400, 800, "#e2bb55", 1.4) +
          [oval(0, 200, 600, 300, "none", grain=False, width=14, color="#e2bb55")]) + [edge_shade()])
drapes = []
for i, x in enumerate(range(-WW // 2, WW // 2, 500)):
    drapes += [quad([(x, -3200), (x + 500, -3200), (x + 500, -900), (x, -900)], "#5e3f70" if i % 2 else "#6d4a80", line=False),
               line([(x + 250, -3150), (x + 230 + (i % 3) * 20, -950)], width=8, color="#4a2c58", opacity=0.6)]
drapes += stars(30, -3900, 3900, -3000, -1100, "#e2bb55", 1.0)
drapes += [oval(2900, -2500, 260, 260, "#f3e7b8", seed=61), oval(3000, -2560, 230, 230, "#5e3f70", seed=62, line=False)]
write(R, "wall", WALL_BOX, wall("#5e3f70", "#4f3560", "#4a2c3e", "#3a2230", drapes, 33))
write(R, "table", (-1000, -1600, 1000, 90), [
    ground_shadow(900, 70, 0, 0),
    quad([(-120, -700), (120, -700), (160, 0), (-160, 0)], "#4a2c3e"),
    blob([(-820, -760), (820, -760), (860, -420), (600, -380), (300, -440), (0, -380), (-300, -440), (-600, -380), (-860, -420)], "#7a4f8e", seed=71),
    *[oval(x, -420, 16, 16, "#e2bb55", grain=False, width=5) for x in range(-760, 800, 160)],
    quad([(-820, -800), (820, -800), (820, -740), (-820, -740)], "#643f76"),
    # the crystal, lit from inside
    glow(520, "#bfe0ff", 0.55, 0, -1080, key="cg"),
    blob([(-170, -800), (170, -800), (120, -860), (-120, -860)], "#c9a65a", seed=72),
    oval(0, -1060, 220, 220, "#b7d4ee", seed=73),
    flat(ellipse_pts(-70, -1130, 70, 50, rot=-30), "#f4fbff", grain=False, opacity=0.8),
    flat(ellipse_pts(60, -980, 90, 60, rot=-20), "#8fb0d6", grain=False, opacity=0.6),
    *candle(-600, -800, 0.9, key="tc1"), *candle(560, -800, 0.7, key="tc2")])
shelf = [ground_shadow(700, 60, 0, 0), quad([(-650, -1900), (650, -1900), (650, 0), (-650, 0)], "#4a2c3e"),
         quad([(-590, -1840), (590, -1840), (590, -60), (-590, -60)], "#2f1c2a")]
for y in (-1300, -700, -100):
    shelf += books_row(-570, 300, y, rnd, 280, 420, ("#7a4f8e", "#3f4270", "#c9a65a", "#9c5a5f", "#2b3f80"))
    shelf.append(quad([(-620, y), (620, y), (620, y + 50), (-620, y + 50)], "#643f76"))
shelf += [oval(440, -1400, 90, 90, "#b7d4ee", seed=81), oval(460, -820, 70, 100, "#e2bb55", seed=82), *candle(450, -100, 0.7, key="bc"),
          quad([(-690, -1990), (690, -1990), (690, -1900), (-690, -1900)], "#643f76")]
write(R, "bookshelf", (-750, -2200, 750, 90), shelf)
write(R, "door", (-700, -2300, 700, 80), door("#3a2230", "#6e5060", "#5e4252", curtain="#7a4f8e"))

# ================================================================ the candy shop
R = "rooms/okashiya"
rnd = random.Random(4)
write(R, "floor", FLOOR_BOX, tiles("#f1e4d4", "#e7b9b9", 41) + rug(-2600, 900, 700, 380, "#e48a9a", "#c0707a", 42) + [edge_shade()])
stripes = [quad([(x, -3200), (x + 200, -3200), (x + 200, -900), (x, -900)], "#f6d3d6", line=False) for x in range(-WW // 2, WW // 2, 400)]
jars_wall = []
for y in (-2500, -1700):
    jars_wall.append(quad([(-3800, y), (-1200, y), (-1200, y + 60), (-3800, y + 60)], "#a87a52"))
    jars_wall.append(quad([(1200, y), (3800, y), (3800, y + 60), (1200, y + 60)], "#a87a52"))
    for x in list(range(-3650, -1300, 330)) + list(range(1350, 3700, 330)):
        c = rnd.choice(["#f2a3c0", "#9ed2e6", "#f6ee8a", "#b9e0a0", "#f6b07a"])
        jars_wall += [blob([(x - 110, y), (x + 110, y), (x + 120, y - 260), (x + 80, y - 300), (-80 + x, y - 300), (x - 120, y - 260)], "#eaf4f6", seed=int(x) % 90 + 1, opacity=0.9),
                      blob([(x - 100, y - 10), (x + 100, y - 10), (x + 106, y - 180), (x - 106, y - 180)], c, seed=int(x) % 80 + 2, line=False),
                      *[oval(x + rnd.uniform(-70, 70), y - rnd.uniform(40, 160), 18, 18, "#ffffff", grain=False, line=False, opacity=0.5) for _ in range(3)],
                      rect(x - 90, y - 340, x + 90, y - 290, "#c0707a", seed=int(x) % 70 + 3)]
sign = [blob([(-900, -2900), (900, -2900), (950, -2500), (-950, -2500)], "#f6eedd", seed=43),
        oval(-600, -2700, 110, 90, "#f2a3c0", seed=44), blob([(-710, -2700), (-800, -2780), (-800, -2620)], "#f2a3c0", seed=45), blob([(-490, -2700), (-400, -2780), (-400, -2620)], "#f2a3c0", seed=46),
        oval(600, -2700, 110, 110, "#9ed2e6", seed=47), line([(600, -2590), (600, -2480)], width=14),
        line([(-300, -2760), (300, -2760)], width=16, color="#c0707a"), line([(-260, -2640), (260, -2640)], width=16, color="#e48a9a")]
write(R, "wall", WALL_BOX, wall("#fbeee8", "#f3dcd6", "#c0707a", "#a55c66", stripes + jars_wall + sign, 44))
counter = [ground_shadow(1500, 90, 0, 0),
           quad([(-1400, -900), (1400, -900), (1400, 0), (-1400, 0)], "#c98f6a"),
           *[quad([(x, -820), (x + 380, -820), (x + 380, -80), (x, -80)], "#b87d5a") for x in range(-1320, 1300, 460)],
           quad([(-1480, -980), (1480, -980), (1480, -890), (-1480, -890)], "#f6eedd"),
           *[line([(x, -900), (x + 40, -890)], width=1) for x in range(0)],
           *[quad([(x, -1000), (x + 160, -1000), (x + 160, -880), (x, -880)], "#e48a9a" if (x // 160) % 2 else "#f6eedd", line=False) for x in range(-1480, 1480, 160)],
           line([(-1480, -880), (1480, -880)], width=11)]
for i, x in enumerate(range(-1100, 1200, 440)):
    c = ["#f2a3c0", "#9ed2e6", "#f6ee8a", "#b9e0a0", "#f6b07a", "#f2a3c0"][i % 6]
    counter += [blob([(x - 150, -990), (x + 150, -990), (x + 160, -1340), (x + 110, -1400), (x - 110, -1400), (x - 160, -1340)], "#eaf4f6", seed=90 + i, opacity=0.92),
                blob([(x - 136, -1000), (x + 136, -1000), (x + 140, -1250), (x - 140, -1250)], c, seed=100 + i, line=False),
                *[oval(x + rnd.uniform(-100, 100), -1000 - rnd.uniform(40, 220), 22, 22, "#ffffff", grain=False, line=False, opacity=0.5) for _ in range(4)],
                rect(x - 120, -1460, x + 120, -1390, "#c0707a", seed=110 + i),
                flat([(x - 120, -1340), (x - 80, -1340), (x - 90, -1060), (x - 130, -1060)], "#ffffff", grain=False, opacity=0.45)]
write(R, "counter", (-1600, -1600, 1600, 100), counter)
write(R, "jars", (-700, -900, 700, 60), [ground_shadow(600, 50, 0, 0)] + [
    item for i, x in enumerate((-420, 0, 420)) for item in (
        blob([(x - 170, 0), (x + 170, 0), (x + 180, -560), (x + 120, -640), (x - 120, -640), (x - 180, -560)], "#eaf4f6", seed=120 + i, opacity=0.92),
        blob([(x - 156, -10), (x + 156, -10), (x + 160, -400), (x - 160, -400)], ["#f6ee8a", "#f2a3c0", "#9ed2e6"][i], seed=130 + i, line=False),
        rect(x - 140, -720, x + 140, -640, "#e48a9a", seed=140 + i),
        flat([(x - 130, -560), (x - 90, -560), (x - 100, -60), (x - 140, -60)], "#ffffff", grain=False, opacity=0.45))])
write(R, "door", (-700, -2300, 700, 80), door("#a55c66", "#e9a1ac", "#d98b98", sign=[oval(0, -1500, 150, 150, "#f6eedd", seed=150), oval(0, -1500, 90, 90, "#f2a3c0", seed=151)]))
