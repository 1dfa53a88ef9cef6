"""The memory scene (sepia, through an eye-shaped frame) and the fever dream (stark)."""

import math
import random
from spring_kit import *
from spring_props import bottle

# ---------------------------------------------------------------- the memory: sepia
S_INK = "#4a3428"
S_LIGHT, S_MID, S_DARK, S_DEEP = "#efe0c2", "#d9c29a", "#b39670", "#2a2016"
S_SKY, S_SKY2 = "#e9d7b4", "#dcc49c"
W, H = 7200, 4050          # 5 units to a reference pixel: a full screen of 1440 x 810
SCREEN.update({("omoide", "frame_eye"), ("omoide", "cover")})
DESC.update({
    ("omoide", "frame_eye"): "the eye-shaped frame the memory is seen through: dark sepia round an almond opening; over everything",
    ("omoide", "seator"): "the empty theatre the memory is shown in, for the first seconds: rows of seats, the projector's beam, the eye on the screen",
    ("omoide", "cover"): "the second dark cover, worn like old film, lifted once the memory begins",
    ("omoide", "bottle_rose"): "the bottle the rose stands in at the last, sepia, without its cork; drawn to the rose's size, in front of her pot",
    ("spring/traum", "wall"): "the fever dream's room, stark: the house she left, a black window, her mother's photograph with a black ribbon and white flowers, a door ajar on the dark",
    ("spring/traum", "floor"): "its floor, from above: pale boards, a fall of light from the window",
})


def eye_d(cx, cy, hw, top, bottom, tilt=0):
    """An almond with pointed corners: the upper lid fuller than the lower."""
    f = lambda v: fmt(v)
    ct, cb = top / 0.75, bottom / 0.75
    return (f"M{f(cx - hw)} {f(cy + tilt)} C{f(cx - hw * 0.5)} {f(cy - ct)} {f(cx + hw * 0.45)} {f(cy - ct)} {f(cx + hw)} {f(cy - tilt)} "
            f"C{f(cx + hw * 0.5)} {f(cy + cb)} {f(cx - hw * 0.5)} {f(cy + cb)} {f(cx - hw)} {f(cy + tilt)} Z")


frame_defs = ('<radialGradient id="vig" cx="0.5" cy="0.5" r="0.5"><stop offset="0.55" stop-color="#3b2a1a" stop-opacity="0"/>'
              '<stop offset="0.86" stop-color="#3b2a1a" stop-opacity="0.35"/><stop offset="1" stop-color="#2a2016" stop-opacity="0.85"/></radialGradient>')
EYE = eye_d(W / 2, H / 2 + 120, 3300, 1750, 1450, tilt=40)
save("omoide", "frame_eye", (0, 0, W, H), [
    raw(f'<path d="M0 0 H{W} V{H} H0 Z {EYE}" fill="{S_DEEP}" fill-rule="evenodd"/>'),
    raw(f'<path d="M0 0 H{W} V{H} H0 Z {EYE}" fill="url(#grain)" fill-rule="evenodd"/>'),
    raw(f'<ellipse cx="{W / 2}" cy="{H / 2 + 60}" rx="{3300}" ry="{1850}" fill="url(#vig)"/>'),
    # a sepia wash over the opening, so that what plays inside reads as remembered
    raw(f'<path d="{EYE}" fill="#9a7446" opacity="0.26"/>'),
    Shape(EYE, None, width=40, color="#6b4f36"),
    Shape(EYE, None, width=12, color="#c9a978", opacity=0.6),
], extra_defs=frame_defs)

# the empty theatre the memory plays in
theatre = [raw(f'<rect x="0" y="0" width="{W}" height="{H}" fill="#2e2419"/>'),
           raw('<defs><linearGradient id="beam" x1="0.5" y1="1" x2="0.5" y2="0"><stop offset="0" stop-color="#f6e3b8" stop-opacity="0.5"/>'
               '<stop offset="1" stop-color="#f6e3b8" stop-opacity="0.04"/></linearGradient></defs>'),
           poly([(1700, 500), (5500, 500), (5400, 2300), (1800, 2300)], "#4a3b2a", seed=1),
           raw(f'<path d="{eye_d(3600, 1420, 1500, 760, 620)}" fill="#f3e3bf" opacity="0.9"/>'),
           raw(f'<path d="M3600 {H + 200} L1900 900 L5300 900 Z" fill="url(#beam)"/>')]
rnd = random.Random(3)
for _ in range(50):
    x, y = rnd.uniform(2400, 4800), rnd.uniform(1200, 3800)
    theatre.append(oval(x, y, 8, 8, "#fff2d0", grain=False, line=False, opacity=rnd.uniform(0.2, 0.6)))
for row, (y, w, n, col) in enumerate([(2900, 520, 9, "#3d3022"), (3350, 600, 8, "#342819"), (3850, 700, 7, "#2a2016")]):
    for i in range(n):
        x = (W - n * w) / 2 + i * w + w / 2 + (row % 2) * 40
        theatre.append(blob([(x - w * 0.44, y + 400), (x - w * 0.44, y + 40), (x - w * 0.3, y - 60), (x + w * 0.3, y - 60), (x + w * 0.44, y + 40), (x + w * 0.44, y + 400)],
                            col, jitter=3, seed=300 + row * 10 + i, color="#5a4330", width=14))
save("omoide", "seator", (0, 0, W, H), theatre)

# the second dark cover, a film leader's worn black
cover = [raw(f'<rect x="0" y="0" width="{W}" height="{H}" fill="#1e1812"/>'), raw(f'<rect x="0" y="0" width="{W}" height="{H}" fill="url(#grain)"/>')]
rnd = random.Random(5)
for _ in range(14):
    x = rnd.uniform(0, W)
    cover.append(line([(x, rnd.uniform(0, 800)), (x + rnd.uniform(-30, 30), rnd.uniform(2500, H))], width=rnd.uniform(4, 9), color="#6b5a44", opacity=rnd.uniform(0.15, 0.35)))
for _ in range(30):
    cover.append(oval(rnd.uniform(0, W), rnd.uniform(0, H), rnd.uniform(6, 18), rnd.uniform(6, 18), "#8a7658", grain=False, line=False, opacity=0.3))
save("omoide", "cover", (0, 0, W, H), cover)

# the bottle the rose stands in at the last, drawn to the rose's size
def scaled(shapes, k, dy=0):
    """The shapes drawn k times larger, their outlines keeping the one weight."""
    import re

    def scale_d(m):
        nums = re.sub(r"-?\d+(?:\.\d+)?", lambda n: fmt(float(n.group()) * k), m.group(1))
        return f'd="{nums}"'
    out = []
    for sh in shapes:
        svg = re.sub(r'd="([^"]*)"', scale_d, sh.svg())
        if dy:
            svg = f'<g transform="translate(0 {dy})">{svg}</g>'
        out.append(raw(svg))
    return out


save("omoide", "bottle_rose", (-240, -640, 240, 50), [
    ground_shadow(200, 32, 0, 6, op=0.3, gid="br"),
    *scaled(bottle(True, sepia=True, cork=False), 2.6, dy=-161),
])


# ---------------------------------------------------------------- the fever dream: stark
D_PAPER, D_INK, D_GREY, D_PALE = "#f1efe9", "#1c1a1a", "#8a8680", "#d6d3cc"
F = "spring/traum"


def d_poly(points, fill, seed, **kw):
    return poly(points, fill, seed=seed, color=D_INK, width=16, **kw)


wall = [poly([(-3200, 0), (-3200, -2600), (3200, -2600), (3200, 0)], D_PAPER, seed=1, line=False, jitter=0)]
# the skirting and a picture rail, heavy and black
wall += [polyline([(-3200, -90), (3200, -90)], width=16, color=D_INK), polyline([(-3200, -2050), (3200, -2050)], width=12, color=D_INK)]
# a tall window, black night behind it
wall += [d_poly([(-2100, -1800), (-1300, -1800), (-1300, -500), (-2100, -500)], "#0e0d0d", 2),
         polyline([(-1700, -1800), (-1700, -500)], width=20, color=D_PAPER), polyline([(-2100, -1150), (-1300, -1150)], width=20, color=D_PAPER)]
# the door at the far end, left ajar on the dark
wall += [d_poly([(1500, -40), (1500, -1900), (2300, -1900), (2300, -40)], D_PALE, 3),
         d_poly([(1560, -40), (1560, -1840), (1900, -1840), (1900, -40)], "#0e0d0d", 4),
         d_poly([(1900, -40), (1900, -1840), (2240, -1900), (2240, 0)], D_PAPER, 5),
         oval(1960, -960, 26, 26, D_INK, grain=False, width=8)]
# a low chest with her photograph, a black ribbon across it, and white flowers
wall += [d_poly([(-500, -90), (-500, -620), (700, -620), (700, -90)], D_PALE, 6),
         polyline([(-440, -360), (640, -360)], width=12, color=D_INK),
         d_poly([(-40, -620), (-40, -1240), (440, -1240), (440, -620)], D_PAPER, 7),
         poly([(10, -680), (10, -1190), (390, -1190), (390, -680)], D_GREY, seed=8, color=D_INK, width=10),
         polyline([(-40, -1100), (100, -1240)], width=30, color=D_INK), polyline([(300, -1240), (440, -1100)], width=30, color=D_INK)]
for i, (x, y) in enumerate([(-330, -900), (-260, -980), (-390, -1000), (-300, -1080)]):
    wall += [polyline([(-320, -620), (x, y)], width=10, color=D_INK)]
    wall += [Shape(smooth(ellipse_pts(x, y, 56, 46, 12), True, 8, 20 + i), D_PAPER, color=D_INK, width=12)]
wall += [d_poly([(-400, -620), (-420, -760), (-240, -760), (-260, -620)], D_GREY, 9)]
# long shadows, as if one lamp burned low somewhere behind
wall += [polyflat([(-2100, -500), (-1300, -500), (-900, 0), (-1900, 0)], "#0e0d0d", seed=10, opacity=0.08)]
save(F, "wall", (-3200, -2600, 3200, 0), wall)

fl = [poly([(-3200, -2000), (3200, -2000), (3200, 2000), (-3200, 2000)], D_PALE, seed=30, line=False, jitter=0)]
for i in range(-11, 12):
    fl.append(polyline([(i * 300, -2000), (i * 300 + 10, 2000)], width=7, color="#aaa69f"))
fl += [polyflat([(-1900, -2000), (-1300, -2000), (-500, 2000), (-1700, 2000)], "#ffffff", seed=31, opacity=0.35)]
save(F, "floor", (-3200, -2000, 3200, 2000), fl)


# the wall clock whose second hand ticks through the dream
ck = Figure("spring/byosin", "The clock on the wall of the house she left; its second hand ticks through the fever dream.")
P = ck.picture
face = P("face", (-300, -620, 300, 20), [
    line([(0, -610), (0, -560)], width=14, color=D_INK),
    Shape(smooth(ellipse_pts(0, -300, 290, 290, 16), True, 2, 1), D_INK, line=False),
    Shape(smooth(ellipse_pts(0, -300, 250, 250, 16), True, 2, 2), D_PAPER, color=D_INK, width=12),
    *[line([(0 + 220 * math.sin(a), -300 - 220 * math.cos(a)), (0 + (190 if i % 3 == 0 else 205) * math.sin(a), -300 - (190 if i % 3 == 0 else 205) * math.cos(a))],
           width=16 if i % 3 == 0 else 9, color=D_INK) for i, a in enumerate([k * math.pi / 6 for k in range(12)])],
])
hand_h = P("hand_h", (-30, -450, 30, -270), [line([(0, -290), (0, -440)], width=24, color=D_INK)])
hand_m = P("hand_m", (-30, -520, 30, -270), [line([(0, -290), (0, -510)], width=16, color=D_INK)])
hand_s = P("hand_s", (-40, -530, 40, -220), [line([(0, -240), (0, -520)], width=7, color=D_INK), oval(0, -300, 22, 22, D_INK, grain=False, line=False),
                                              oval(0, -240, 16, 16, D_INK, grain=False, line=False)])
v = ck.view("front")
v.part("face", (0, 0), face)
v.part("hand_h", (0, -300), hand_h, parent="face")
v.part("hand_m", (0, -300), hand_m, parent="face")
v.part("hand_s", (0, -300), hand_s, parent="face")
keys = {0: {"hand_h": {"rot": 75}, "hand_m": {"rot": -160}, "hand_s": {"rot": 0}}}
for sec in range(1, 61):
    keys[sec - 0.92] = {"hand_s": {"rot": -6 * (sec - 1)}}
    keys[sec - 0.84] = {"hand_s": {"rot": -6 * sec - 1.5}}
    keys[sec - 0.8] = {"hand_s": {"rot": -6 * sec}}
keys[60] = {"hand_s": {"rot": -360}, "hand_m": {"rot": -166}}
ck.state("stop", "front", keys, 60, loop=True, comment="tick, once a second; the minute hand creeps")
write_figure(ck)


# the shadow of a man with his back turned: the one who says she left the house
hk = Figure("spring/hitokage", "A man's shadow in the fever dream: one of the two voices of the house she left; he turns round.")
P = hk.picture
SIL, SIL_HI = "#1c1a1a", "#3a3634"


def silhouette(kind):
    """A tall man in a long dark coat; from behind, in profile, or facing us."""
    if kind == "side":
        coat = [(-80, -250), (-100, -520), (-90, -700), (-20, -745), (60, -740), (110, -690), (120, -520), (110, -250)]
        legs = [[(-50, -260), (-46, -10), (40, -10), (60, -260)]]
        feet = [[(-56, -20), (-56, 0), (80, 0), (70, -24)]]
        arms = [[(10, -690), (30, -480), (24, -330)]]
        head = ellipse_pts(20, -855, 88, 108, 12)
        neck = [(-10, -760), (-6, -730), (50, -730), (46, -770)]
    else:
        coat = [(-175, -250), (-190, -520), (-185, -690), (-120, -735), (-40, -750), (40, -750), (120, -735), (185, -690), (190, -520), (175, -250)]
        legs = [[(-100, -260), (-96, -12), (-20, -12), (-16, -260)], [(16, -260), (20, -12), (96, -12), (100, -260)]]
        feet = [[(-110, -22), (-112, 0), (-10, 0), (-14, -24)], [(14, -24), (10, 0), (112, 0), (110, -22)]]
        arms = [[(-150, -690), (-160, -470), (-150, -300)], [(150, -690), (160, -470), (150, -300)]]
        head = ellipse_pts(0, -860, 88, 108, 12)
        neck = [(-40, -770), (-36, -730), (36, -730), (40, -770)]
    s = [Shape(smooth(l, True, 2, 3 + n), SIL, color=D_INK) for n, l in enumerate(legs)]
    s += [Shape(smooth(f, True, 1, 5 + n), SIL, color=D_INK) for n, f in enumerate(feet)]
    s += [Shape(smooth(_dense_pts(coat), True, 2, 1), SIL, color=D_INK),
          Shape(smooth(neck, True, 1, 7), SIL, color=D_INK), Shape(smooth(head, True, 2, 2), SIL, color=D_INK)]
    s += [line(a, width=10, color=SIL_HI) for a in arms]
    if kind == "back":
        s += [line([(0, -740), (0, -260)], width=8, color=SIL_HI), line([(-60, -748), (60, -748)], width=10, color=SIL_HI)]
    elif kind == "front":
        s += [line([(-50, -740), (0, -600), (50, -740)], width=9, color=SIL_HI), line([(0, -600), (0, -260)], width=8, color=SIL_HI),
              oval(-14, -520, 9, 9, SIL_HI, grain=False, line=False), oval(-14, -420, 9, 9, SIL_HI, grain=False, line=False)]
    else:
        s += [line([(104, -870), (118, -836), (102, -826)], width=9, color=SIL_HI)]
    return P(f"body_{kind}", (-230, -1000, 230, 20), s)


def _dense_pts(points):
    from spring_kit import _dense
    return _dense(points, 120)


b_back, b_side, b_front = silhouette("back"), silhouette("side"), silhouette("front")
eyes_cold = P("eyes_cold", (-80, -900, 80, -820), [line([(-52, -866), (-18, -860)], width=11, color=D_PAPER), line([(18, -860), (52, -866)], width=11, color=D_PAPER)])
eyes_shut = P("eyes_shut", (-80, -900, 80, -820), [line([(-52, -852), (-18, -848)], width=8, color=D_GREY), line([(18, -848), (52, -852)], width=8, color=D_GREY)])
v = hk.view("front")
v.part("shadow", (0, 0), shadow_picture(hk, 180, 30))
v.part("body", (0, 0), b_back)
v.part("eyes", (0, -860), eyes_cold, parent="body", hidden=True)
BR = 3.0
hk.state("stop", "front", {0: {"body": {"sy": 1}}, BR / 2: {"body": {"sy": 1.01}}, BR: {"body": {"sy": 1}}}, BR, loop=True, ease="smooth",
         comment="his back to us, quite still")
hk.state("stop_front", "front", {0: {"body": {"picture": b_front, "sy": 1}, "eyes": {"hidden": False}}, BR / 2: {"body": {"sy": 1.01}}, BR: {"body": {"sy": 1}}},
         BR, loop=True, ease="smooth", comment="facing us, cold")
hk.state("hitokage_hurimuki", "front", {
    0: {"body": {"picture": b_back, "sx": 1}, "eyes": {"hidden": True}},
    0.35: {"body": {"picture": b_side, "sx": 0.92}},
    0.7: {"body": {"picture": b_front, "sx": 1}, "eyes": {"hidden": False, "picture": eyes_shut}},
    1.1: {"eyes": {"picture": eyes_cold}},
}, 1.1, ease="smooth", comment="turns round slowly, and looks")
write_figure(hk)
