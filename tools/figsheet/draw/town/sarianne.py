"""サリアンヌ, the languid fortune teller: long plum-dark hair, heavy-lidded eyes, a purple shawl
pricked with gold stars over a deep indigo gown, a band of little coins across her brow."""

from folk import *
from people import Cast

C = dict(SKIN="#f3dccb", SKIN_SH="#e2c1aa", CHEEK="#e7a3a0", SLEEVE="#7a4f8e", SLEEVE_DK="#643f76", CUFF="#e2bb55")
HAIR, HAIR_DK = "#4a3048", "#3a2439"
GOWN, GOWN_SH, GOWN_DK = "#3f4270", "#34375f", "#2b2d50"
SHAWL, SHAWL_DK, GOLD = "#7a4f8e", "#643f76", "#e2bb55"
SHOE = "#3a2c3a"

fig = TownFigure("sarianne", "サリアンヌ, the languid fortune teller: long dark hair, heavy lids, a purple starry shawl.", scale=0.98)
P = fig.picture
art = face_sets(fig, lash=True, brow_color="#4a3048")
art.update(arm_sets(fig, C))

coins = lambda xs, y: [oval(x, y + (abs(x) / 14) ** 1.2, 9, 11, GOLD, grain=False, width=5) for x in xs]
band_f = [line([(-126, -944), (-60, -966), (0, -972), (60, -966), (126, -944)], width=14, color=SHAWL_DK)] + coins([-90, -54, -18, 18, 54, 90], -946)
hair_front = [blob([(-120, -940), (-60, -990), (0, -1004), (60, -990), (124, -940), (140, -860), (120, -800), (104, -880), (70, -940), (0, -956), (-60, -936), (-104, -880), (-124, -800), (-140, -860)], HAIR, seed=31)]
head_f = head(fig, "head_front", "front", C, over=hair_front + band_f)
hair_back_f = P("hair_behind_front", (-220, -1040, 220, -420), [
    blob([(-150, -940), (-100, -1000), (0, -1016), (100, -1000), (150, -940), (170, -800), (190, -640), (170, -500), (120, -460), (80, -520), (-80, -520), (-120, -460), (-170, -500), (-190, -640), (-170, -800)], HAIR, seed=32),
    line([(-150, -700), (-130, -560)], width=6, color=HAIR_DK), line([(150, -700), (130, -560)], width=6, color=HAIR_DK)])
hair_s = [blob([(-120, -940), (-40, -1000), (60, -998), (120, -960), (140, -900), (100, -912), (40, -940), (-40, -930), (-60, -860), (-110, -850)], HAIR, seed=33)]
band_s = [line([(-60, -960), (40, -982), (130, -950)], width=14, color=SHAWL_DK)] + [oval(x, -960 + (x - 40) ** 2 / 900, 9, 11, GOLD, grain=False, width=5) for x in (10, 50, 90)]
head_s = head(fig, "head_side", "side", C, over=hair_s + band_s)
hair_back_s = P("hair_behind_side", (-260, -1040, 120, -420), [
    blob([(-40, -1000), (-140, -960), (-190, -820), (-200, -640), (-220, -500), (-170, -460), (-110, -520), (-80, -700), (-30, -860), (40, -950)], HAIR, seed=34),
    line([(-170, -720), (-150, -560)], width=6, color=HAIR_DK)])
head_b = P("head_back", HEAD_BOX, [
    blob([(-150, -940), (-100, -1000), (0, -1016), (100, -1000), (150, -940), (170, -800), (150, -740), (-150, -740), (-170, -800)], HAIR, seed=35),
    line([(-126, -944), (-60, -966), (0, -972), (60, -966), (126, -944)], width=14, color=SHAWL_DK)])


def gown(view):
    stars = lambda pts: [blob([(x, y - 12), (x + 4, y - 3), (x + 12, y), (x + 4, y + 3), (x, y + 12), (x - 4, y + 3), (x - 12, y), (x - 4, y - 3)], GOLD, grain=False, line=False) for x, y in pts]
    if view == "side":
        skirt = [(-60, -752), (40, -748), (80, -712), (90, -600), (110, -400), (150, -120), (160, -60), (40, -48), (-80, -50), (-170, -60), (-150, -200), (-110, -420), (-94, -600), (-84, -712)]
        return P("body_side", (-230, -790, 200, -30), [
            blob(skirt, GOWN, seed=51),
            flat([(-110, -420), (-150, -200), (-164, -70), (-110, -60), (-80, -300), (-70, -500)], GOWN_SH, seed=52),
            line([(40, -380), (80, -140), (90, -60)], width=7, color=GOWN_DK),
            blob([(-96, -760), (60, -756), (100, -700), (110, -520), (40, -470), (-60, -480), (-120, -560), (-110, -700)], SHAWL, seed=53),
            line([(-100, -520), (-80, -480)], width=6, color=SHAWL_DK), line([(20, -476), (30, -440)], width=6, color=SHAWL_DK),
            line([(80, -500), (96, -460)], width=6, color=SHAWL_DK)] + stars([(-40, -640), (30, -560), (70, -680), (-70, -540)]))
    skirt = [(-46, -752), (46, -752), (100, -724), (116, -650), (120, -480), (150, -240), (176, -70), (100, -50), (0, -56), (-100, -50), (-176, -70), (-150, -240), (-120, -480), (-116, -650), (-100, -724)]
    shapes = [blob(skirt, GOWN, seed=54),
              flat([(-120, -480), (-150, -240), (-170, -80), (-120, -64), (-96, -300), (-90, -460)], GOWN_SH, seed=55),
              flat([(120, -480), (150, -240), (170, -80), (120, -64), (96, -300), (90, -460)], GOWN_SH, seed=56)]
    if view == "front":
        shapes += [line([(-30, -420), (-50, -80)], width=7, color=GOWN_DK), line([(30, -420), (50, -80)], width=7, color=GOWN_DK),
                   blob([(-110, -760), (110, -760), (126, -680), (80, -520), (0, -460), (-80, -520), (-126, -680)], SHAWL, seed=57),
                   blob([(-40, -760), (40, -760), (0, -690)], C["SKIN"], seed=58),
                   oval(0, -560, 16, 16, GOLD, grain=False, width=6)] + stars([(-70, -640), (60, -660), (-30, -560), (40, -580), (84, -720), (-90, -720)])
        shapes += [line([(x, -500 + abs(x) * 0.6), (x, -470 + abs(x) * 0.6)], width=6, color=SHAWL_DK) for x in (-60, -30, 30, 60)]
    else:
        shapes += [blob([(-116, -760), (116, -760), (130, -640), (0, -420), (-130, -640)], SHAWL, seed=59)] + stars([(-60, -660), (50, -640), (0, -520), (-20, -700)])
    return P("body_front" if view == "front" else "body_back", (-200, -790, 200, -30), shapes)


def foot(name, sx, side=False):
    if side:
        return P(name, (-60, -460, 130, 14), [blob([(-24, -60), (28, -60), (36, -30), (90, -20), (100, -4), (90, 7), (-22, 7), (-30, -20)], SHOE, seed=61)])
    f = lambda ps: [(x * sx, y) for x, y in ps]
    return P(name, (-100 if sx < 0 else 0, -460, 0 if sx < 0 else 100, 14), [blob(f([(14, -60), (64, -60), (72, -30), (90, -8), (84, 6), (20, 7), (10, -10)]), SHOE, seed=62)])


legs = {"l_front": foot("leg_l_front", -1), "r_front": foot("leg_r_front", 1), "l_back": foot("leg_l_back", -1), "r_back": foot("leg_r_back", 1),
        "back_side": foot("leg_back_side", 1, True), "front_side": foot("leg_front_side", 1, True)}
hair_long_b = P("hair_long_back", (-200, -1020, 200, -440), [
    blob([(-150, -940), (-100, -1000), (0, -1016), (100, -1000), (150, -940), (166, -800), (176, -640), (150, -500), (90, -460), (40, -500), (0, -470), (-40, -500), (-90, -460), (-150, -500), (-176, -640), (-166, -800)], HAIR, seed=36),
    line([(-60, -900), (-80, -560)], width=6, color=HAIR_DK), line([(50, -900), (60, -540)], width=6, color=HAIR_DK), line([(0, -960), (4, -520)], width=6, color=HAIR_DK),
    line([(-126, -944), (-60, -966), (0, -972), (60, -966), (126, -944)], width=14, color=SHAWL_DK)])
standard_views(fig, art, gown("front"), gown("side"), gown("back"), head_f, head_s, head_b, legs, shadow=175, extras={"back": {"top": [("hair_long", NECK, hair_long_b, "head", False)]}},
               behind={"front": [("hair_behind", hair_back_f)], "side": [("hair_behind", hair_back_s)]})

# ---------------------------------------------------------------- states
c = Cast(fig, art)
FACE = ("half", "calm", "smile")
A = lambda f, b: c.arms("side", f, b)
# first: dozing on her feet by the crystal, her back half to the door
c.seq("utouto", "side", {0: merge(STAND_S, A("fold", "fold"), c.face("side", "closed", "calm", "flat"), {"head": {"rot": -4}}),
                         1.4: {"head": {"rot": -14}, "body": {"rot": -2}}, 1.7: {"head": {"rot": -6}, "body": {"rot": 0}}, 3.2: {"head": {"rot": -4}}},
      3.2, loop=True, ease="smooth", comment="dozes standing, arms folded, her head nodding")
idles(c, FACE)
walks(c, FACE, step=0.9, swing=14)
c.seq("hurimuki", "side", {0: merge(STAND_S, A("fold", "fold"), c.face("side", "closed", "calm", "flat"), {"root": {"sx": 0.86}, "head": {"rot": -8}}),
                           0.25: merge({"root": {"sx": 1}, "head": {"rot": 0}}, c.face("side", "half")),
                           0.6: merge(A("chin", "fold"), c.face("side", "closed", "calm", "yawn"), {"head": {"rot": 8}}),
                           1.3: merge(c.face("side", "half", "calm", "smile"), {"head": {"rot": 4}})}, 1.3, flip=True, ease="smooth",
      comment="turns round to the door, heavy-lidded, and yawns behind her hand")
c.seq("hurimuki_r", "side", {0: merge(STAND_S, A("chin", "fold"), c.face("side", "half", "calm", "smile"), {"root": {"sx": 0.86}, "head": {"rot": 4}}),
                             0.25: {"root": {"sx": 1}}, 0.6: {"head": {"rot": -6}, "body": {"rot": -3}}, 2.4: {"head": {"rot": -6}}}, 2.4, ease="smooth",
      comment="turns back to her crystal, cheek on her hand, and reads it")
c.seq("nemui", "side", {0: merge(STAND_S, A("chin", "fold"), c.face("side", "half", "calm", "smile"), {"head": {"rot": 4}, "body": {"sy": 1}}),
                        1.6: merge(c.face("side", "closed"), {"body": {"sy": 1.015}}), 2.2: c.face("side", "half"),
                        3.6: c.face("side", "closed", "calm", "yawn"), 4.3: c.face("side", "half", "calm", "smile"), 4.8: {"body": {"sy": 1}}},
      4.8, loop=True, flip=True, ease="smooth", comment="faces the door, sleepy, cheek on her hand; now and then a yawn")
c.seq("mabataki", "side", {0: merge(STAND_S, A("fold", "fold"), c.face("side", "half", "calm", "smile")), 0.06: c.face("side", "closed"), 0.3: c.face("side", "half")},
      0.4, flip=True, ease=None, comment="a slow blink")
fig.write(resources())
