"""The fox: small and russet, white-tipped; polite, teasing, and knows more than it says."""

from puppet import *
from people import Cast

FUR, FUR_SH, FUR_DK = "#c96b3c", "#b35b31", "#9a4b28"
WHITE, SOCK, EYE = "#f6ecda", "#5b3828", "#3a2a24"

fig = Figure("fox", "The fox: small, russet, white-tipped tail; polite and teasing.")
P = fig.picture

HIP = (-100, -215)
NECK = (120, -275)


def leg(name, fill, x):
    return P(name, (x - 40, -240, x + 60, 10), [
        blob([(x - 22, -240), (x + 22, -240), (x + 18, -90), (x + 15, -30), (x - 14, -30), (x - 18, -90)], fill, seed=int(x) % 97 + 3),
        blob([(x - 16, -70), (x + 16, -70), (x + 20, -18), (x + 40, -8), (x + 38, 5), (x - 18, 5)], SOCK, seed=int(x) % 89 + 5),
    ])


def body():
    torso = [(-190, -250), (-150, -296), (-40, -310), (80, -306), (160, -290), (190, -240), (170, -186), (90, -168),
             (-40, -166), (-150, -176), (-196, -210)]
    return P("body_side", (-215, -330, 215, -150), [
        blob(torso, FUR, seed=11),
        flat([(-150, -190), (-40, -180), (80, -184), (60, -170), (-60, -168)], FUR_SH, seed=12),
        blob([(110, -292), (170, -280), (192, -238), (170, -192), (130, -200), (120, -250)], WHITE, seed=13),
    ])


def tail(tip_up=False):
    return P("tail_side", (-420, -460, -120, -180), [
        blob([(-130, -250), (-170, -290), (-260, -340), (-340, -400), (-400, -420), (-396, -370), (-350, -300), (-280, -236),
              (-200, -206), (-140, -214)], FUR, seed=21),
        blob([(-340, -400), (-400, -420), (-396, -370), (-368, -330), (-330, -360)], WHITE, seed=22),
        line([(-200, -262), (-270, -300)], width=7, color=FUR_DK),
    ])


def head(kind):
    skull = [(56, -334), (84, -408), (150, -432), (214, -420), (250, -388), (284, -360), (302, -340), (294, -318),
             (240, -302), (196, -284), (130, -270), (78, -288)]
    shapes = [
        blob([(110, -400), (120, -490), (150, -470), (176, -410)], FUR, seed=31),
        blob([(124, -420), (128, -470), (150, -456), (160, -416)], SOCK, seed=32, line=False),
        blob([(176, -410), (200, -492), (226, -466), (234, -402)], FUR, seed=33),
        blob([(190, -418), (204, -470), (222, -454), (222, -412)], SOCK, seed=34, line=False),
        blob(skull, FUR, seed=35),
        blob([(150, -312), (228, -318), (286, -334), (294, -318), (240, -300), (190, -282), (140, -282)], WHITE, seed=36),
        oval(300, -340, 14, 12, SOCK, grain=False, width=7),
    ]
    return P(f"head_{kind}", (40, -510, 345, -260), shapes)


def eyes(kind):
    x, y = 210, -370
    if kind == "open":      # narrow, knowing
        s = [blob([(x - 18, y + 2), (x, y - 10), (x + 20, y - 2), (x + 4, y + 9)], EYE, grain=False, line=False),
             oval(x + 4, y - 3, 3.5, 3.5, "#ffffff", grain=False, line=False), line([(x - 22, y + 1), (x, y - 13), (x + 24, y - 3)], width=7)]
    elif kind == "closed":  # a content, closed smile
        s = [line([(x - 20, y - 2), (x, y + 8), (x + 20, y - 4)], width=7)]
    elif kind == "sly":     # sidelong, teasing
        s = [blob([(x - 18, y + 2), (x + 20, y - 2), (x + 14, y + 8), (x - 12, y + 8)], EYE, grain=False, line=False),
             line([(x - 22, y + 1), (x, y - 4), (x + 24, y - 3)], width=8), oval(x + 12, y + 3, 3, 3, "#ffffff", grain=False, line=False)]
    else:                   # "wide"
        s = [oval(x, y, 13, 13, EYE, grain=False, line=False), oval(x + 4, y - 4, 4, 4, "#ffffff", grain=False, line=False)]
    return P(f"eyes_{kind}", (181, -393, 241, -348), s)


def mouth(kind):
    if kind == "smile":
        s = [line([(252, -312), (268, -304), (284, -316)], width=6)]
    else:
        s = [blob([(250, -314), (286, -318), (276, -296), (258, -296)], "#8a4640", grain=False, width=6)]
    return P(f"mouth_{kind}", (238, -330, 298, -286), s)


haunch = P("haunch_side", (-230, -250, 60, 10), [
    blob([(-200, -120), (-170, -220), (-90, -240), (-20, -200), (0, -120), (-30, -40), (-120, -20), (-190, -50)], FUR, seed=41),
    line([(-150, -160), (-80, -190)], width=7, color=FUR_DK),
    blob([(-60, -34), (30, -34), (48, -12), (40, 5), (-70, 5)], SOCK, seed=42),
])

side = fig.view("side")
side.part("shadow", (0, 0), shadow_picture(fig, 220, 30, "shadow_side"))
side.part("root", (0, 0))
side.part("body", HIP, body(), parent="root")
side.part("leg_back_far", (-110, -220), leg("leg_back_far", FUR_SH, -110), parent="body")
side.part("leg_front_far", (110, -220), leg("leg_front_far", FUR_SH, 110), parent="body")
side.part("tail", (-150, -240), tail(), parent="body")
side.part("haunch", (-100, -120), haunch, parent="root", hidden=True)
side.part("leg_back", (-80, -220), leg("leg_back", FUR, -80), parent="body")
side.part("leg_front", (140, -220), leg("leg_front", FUR, 140), parent="body")
HEAD = head("side")
side.part("head", NECK, HEAD, parent="body")
EYES_S = {k: eyes(k) for k in ["open", "closed", "sly", "wide"]}
MOUTHS_S = {k: mouth(k) for k in ["smile", "open"]}
side.part("eyes", (210, -370), EYES_S["open"], parent="head")
side.part("mouth", (268, -306), MOUTHS_S["smile"], parent="head")

# ---- front: sitting up, facing us, tail round its paws
ftail = P("tail_front", (-60, -260, 280, 20), [
    blob([(-20, -20), (80, -10), (190, -40), (250, -120), (240, -220), (200, -250), (190, -180), (150, -100), (60, -70), (-30, -70)], FUR, seed=51),
    blob([(200, -250), (240, -220), (250, -160), (222, -160), (204, -200)], WHITE, seed=52),
])
fbody = P("body_front", (-150, -420, 150, 10), [
    blob([(-90, -400), (-120, -260), (-130, -110), (-110, -10), (-40, 4), (40, 4), (110, -10), (130, -110), (120, -260), (90, -400)], FUR, seed=53),
    blob([(-60, -400), (-70, -280), (-40, -180), (0, -160), (40, -180), (70, -280), (60, -400)], WHITE, seed=54),
    blob([(-70, -60), (-30, -60), (-24, -10), (-76, -6)], SOCK, seed=55), blob([(30, -60), (70, -60), (76, -6), (24, -10)], SOCK, seed=56),
    line([(-50, -150), (-50, -62)], width=7, color=FUR_DK), line([(50, -150), (50, -62)], width=7, color=FUR_DK),
])
fhead = P("head_front", (-170, -660, 170, -360), [
    blob([(-130, -540), (-150, -650), (-90, -610), (-60, -570)], FUR, seed=57), blob([(-126, -560), (-132, -620), (-96, -596)], SOCK, seed=58, line=False),
    blob([(130, -540), (150, -650), (90, -610), (60, -570)], FUR, seed=59), blob([(126, -560), (132, -620), (96, -596)], SOCK, seed=60, line=False),
    blob([(-140, -470), (-120, -550), (-50, -590), (50, -590), (120, -550), (140, -470), (100, -420), (40, -380), (0, -372), (-40, -380), (-100, -420)], FUR, seed=61),
    blob([(-110, -450), (-50, -470), (0, -440), (50, -470), (110, -450), (60, -400), (0, -376), (-60, -400)], WHITE, seed=62),
    oval(0, -420, 16, 12, SOCK, grain=False, width=7),
])


def feyes(kind):
    out = []
    for x in (-56, 56):
        y, d = -490, (1 if x < 0 else -1)
        if kind == "open":
            out += [blob([(x - 18 * d, y + 4), (x, y - 10), (x + 18 * d, y - 4), (x + 4 * d, y + 9)], EYE, grain=False, line=False),
                    line([(x - 22 * d, y + 2), (x, y - 13), (x + 24 * d, y - 5)], width=7)]
        elif kind == "closed":
            out += [line([(x - 20, y - 2), (x, y + 8), (x + 20, y - 2)], width=7)]
        else:  # "sly"
            out += [blob([(x - 18, y + 2), (x + 18, y), (x + 12, y + 9), (x - 12, y + 9)], EYE, grain=False, line=False), line([(x - 22, y), (x + 22, y - 2)], width=8)]
    return P(f"eyes_{kind}_front", (-90, -515, 90, -470), out)


FEYES = {k: feyes(k) for k in ["open", "closed", "sly"]}
FMOUTH = {"smile": P("mouth_smile_front", (-30, -410, 30, -385), [line([(-18, -402), (0, -394), (18, -402)], width=6)])}
front = fig.view("front")
front.part("shadow", (0, 0), shadow_picture(fig, 150, 26))
front.part("root", (0, 0))
front.part("tail", (60, -40), ftail, parent="root")
front.part("body", (0, 0), fbody, parent="root")
front.part("head", (0, -390), fhead, parent="body")
front.part("eyes", (0, -490), FEYES["open"], parent="head")
front.part("mouth", (0, -396), FMOUTH["smile"], parent="head")

art = {"EYES_S": EYES_S, "BROWS_S": {}, "MOUTHS_S": MOUTHS_S}
c = Cast(fig, art)
# c.face wants brows; the fox has none, so faces here give eyes and mouth only.
F = lambda e=None, m=None: c.face("side", e, None, m)

STAND = {"body": {"rot": 0}, "head": {"rot": 0}, "leg_front": {"rot": 0, "sy": 1}, "leg_front_far": {"rot": 0, "sy": 1},
         "leg_back": {"hidden": False}, "leg_back_far": {"hidden": False}, "haunch": {"hidden": True}, "tail": {"rot": 0}, "root": {"alpha": 1}, "shadow": {"alpha": 1}}
# Sitting: the body tips up about the hips, the front legs stay upright and reach the ground,
# the hind legs fold into the haunch.
SIT = {"body": {"rot": 38}, "head": {"rot": -34}, "leg_front": {"rot": -38, "sy": 1.66}, "leg_front_far": {"rot": -38, "sy": 1.5},
       "leg_back": {"hidden": True}, "leg_back_far": {"hidden": True}, "haunch": {"hidden": False}, "tail": {"rot": -40}}

for name, flip in [("stop_right", False), ("stop_left", True), ("fox_stand_stop", False), ("stop", False)]:
    c.seq(name, "side", {0: merge(STAND, F("open", "smile"), {"tail": {"rot": 0}}), 1.2: {"tail": {"rot": 6}, "body": {"sy": 1.01}}, 2.0: F("closed"), 2.12: F("open"),
                         2.4: {"tail": {"rot": 0}, "body": {"sy": 1}}}, 2.4, loop=True, flip=flip, comment="stands on all fours, tail stirring" if name == "fox_stand_stop" else None)
fe = lambda k: {"eyes": {"picture": FEYES[k]}}
c.seq("stop_front", "front", {0: merge(fe("open"), {"tail": {"rot": 0}, "head": {"rot": 0}}), 1.2: {"tail": {"rot": -6}, "head": {"rot": 3}}, 2.0: fe("closed"), 2.12: fe("open"),
                              2.4: {"tail": {"rot": 0}, "head": {"rot": 0}}}, 2.4, loop=True, comment="sits facing us, its head a little on one side")
c.seq("chirari_front", "front", {0: merge(fe("sly"), {"head": {"rot": 8}}), 1.2: {"tail": {"rot": -8}}, 2.4: {"tail": {"rot": 0}}}, 2.4, loop=True)
c.seq("sit", "side", {0: merge(SIT, F("open", "smile")), 1.2: {"tail": {"rot": -36}}, 2.0: F("closed"), 2.12: F("open"), 2.4: {"tail": {"rot": -40}}}, 2.4, loop=True)
c.seq("fox_sit_down", "side", {0: merge(STAND, F("open", "smile")), 0.4: merge(SIT, F("closed")), 0.6: F("open")}, 0.6, comment="sits down on its haunches")
c.seq("stand_up", "side", {0: merge(SIT, F("open", "smile")), 0.4: STAND}, 0.4)
c.seq("chirari", "side", {0: merge(STAND, F("sly", "smile"), {"head": {"rot": 6}}), 1.2: {"tail": {"rot": 8}}, 2.4: {"tail": {"rot": 0}}}, 2.4, loop=True, comment="a sidelong, teasing look")
c.seq("close_eye_fox", "side", {0: merge(SIT, F("closed", "smile"), {"head": {"rot": -28}}), 1.2: {"tail": {"rot": -34}}, 2.4: {"tail": {"rot": -40}}}, 2.4, loop=True,
      comment="sits with its eyes closed, pleased with itself")
c.seq("close_eye", "side", {0: merge(STAND, F("closed", "smile"))}, 0.1)
c.seq("tale_swing", "side", {0: merge(SIT, F("closed", "smile")), 0.4: {"tail": {"rot": -10}}, 0.8: {"tail": {"rot": -44}}, 1.2: {"tail": {"rot": -10}}, 1.6: {"tail": {"rot": -40}}},
      1.6, loop=True, comment="sits and swings its tail while it tells")
step = 0.5
walk = {}
for i, t in enumerate([0, step / 4, step / 2, 3 * step / 4, step]):
    s = [20, 0, -20, 0, 20][i]
    walk[t] = {"leg_front": {"rot": s}, "leg_back": {"rot": -s}, "leg_front_far": {"rot": -s}, "leg_back_far": {"rot": s},
               "body": {"rot": 0, "y": 0.01 if i in (1, 3) else 0}, "tail": {"rot": [4, 0, -4, 0, 4][i]}}
for name, flip in [("kitsune_walk", False), ("walk_right", False), ("walk_left", True)]:
    c.seq(name, "side", merge(walk, {0: merge(STAND, F("open", "smile"))}), step, loop=True, flip=flip, ease="smooth")
# Appearing and vanishing, the fox fades as one figure, its shadow with it.
c.seq("vanish", "side", {0: merge(STAND, F("closed", "smile"), {"root": {"alpha": 1}, "shadow": {"alpha": 1}, "body": {"y": 0}}),
                         0.25: {"root": {"alpha": 0.85}, "shadow": {"alpha": 0.85}, "body": {"y": 0.05}, "tail": {"rot": 30}},
                         0.8: {"root": {"alpha": 0}, "shadow": {"alpha": 0}, "body": {"y": 0.12}, "tail": {"rot": 50}}}, 0.8, comment="leaps and is gone")
c.seq("disappear", "side", {0: merge(STAND, F("closed", "smile"), {"root": {"alpha": 1}, "shadow": {"alpha": 1}}), 1.0: {"root": {"alpha": 0}, "shadow": {"alpha": 0}}}, 1.0)
c.seq("appear", "side", {0: merge(STAND, F("closed", "smile"), {"root": {"alpha": 0}, "shadow": {"alpha": 0}}), 0.8: {"root": {"alpha": 1}, "shadow": {"alpha": 1}}, 1.0: F("open")}, 1.0)
fig.write(resources_dir())
