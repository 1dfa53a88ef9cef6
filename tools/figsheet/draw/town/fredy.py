"""フレディ, the cheerful friend: a freckled lad in a red padded jacket and a green bobble hat."""

from folk import *
from people import Cast

C = dict(SKIN="#f4d6bb", SKIN_SH="#e4b998", CHEEK="#e79c86", SLEEVE="#c8573f", SLEEVE_DK="#a9452f", CUFF="#8f3a28")
HAIR, HAIR_DK = "#c27a3e", "#a5632f"
JACKET, JACKET_SH, JACKET_DK = "#c8573f", "#b04a34", "#8f3a28"
HAT, HAT_DK, STRIPE = "#5f8a5a", "#4b7048", "#efe2c8"
TROUSER, TROUSER_DK, BOOT, SOCK = "#4f5566", "#414657", "#6b4630", "#efe2c8"

fig = TownFigure("fredy", "フレディ, the cheerful friend: freckled, red padded jacket, green bobble hat.", scale=0.92)
P = fig.picture
art = face_sets(fig)
art.update(arm_sets(fig, C, puffy=True))


def beanie(view):
    if view == "side":
        return [blob([(-120, -950), (-110, -1040), (-40, -1100), (60, -1096), (120, -1040), (136, -960)], HAT, seed=41),
                line([(-60, -1080), (-30, -1000)], width=6, color=HAT_DK), line([(30, -1094), (50, -1000)], width=6, color=HAT_DK),
                blob([(-128, -990), (140, -980), (144, -940), (-132, -944)], HAT_DK, seed=42),
                line([(-124, -966), (140, -960)], width=12, color=STRIPE),
                oval(-70, -1110, 44, 40, STRIPE, seed=43)]
    return [blob([(-128, -960), (-118, -1050), (-50, -1104), (50, -1104), (118, -1050), (128, -960)], HAT, seed=44),
            line([(-50, -1090), (-40, -1000)], width=6, color=HAT_DK), line([(0, -1100), (0, -1000)], width=6, color=HAT_DK),
            line([(50, -1090), (40, -1000)], width=6, color=HAT_DK),
            blob([(-136, -994), (136, -994), (140, -944), (-140, -944)], HAT_DK, seed=45),
            line([(-134, -968), (134, -968)], width=12, color=STRIPE),
            oval(0, -1122, 46, 42, STRIPE, seed=46)]


freckles_f = [oval(x, -826, 5, 5, "#b86a45", grain=False, line=False) for x in (-92, -76, -84, 76, 92, 84)]
freckles_f = [oval(-92, -830, 5, 5, "#b86a45", grain=False, line=False), oval(-76, -822, 5, 5, "#b86a45", grain=False, line=False),
              oval(-64, -832, 4, 4, "#b86a45", grain=False, line=False), oval(92, -830, 5, 5, "#b86a45", grain=False, line=False),
              oval(76, -822, 5, 5, "#b86a45", grain=False, line=False), oval(64, -832, 4, 4, "#b86a45", grain=False, line=False)]
tufts_f = [blob([(-132, -950), (-158, -900), (-128, -902), (-150, -860), (-112, -880), (-104, -940)], HAIR, seed=51),
           blob([(132, -950), (158, -900), (128, -902), (150, -860), (112, -880), (104, -940)], HAIR, seed=52),
           blob([(-90, -952), (-70, -910), (-40, -940), (-10, -906), (20, -942), (56, -910), (90, -952)], HAIR, seed=53)]
head_f = head(fig, "head_front", "front", C, over=freckles_f + tufts_f + beanie("front"))
tufts_s = [blob([(-110, -950), (-150, -880), (-110, -890), (-130, -830), (-80, -860), (-60, -940)], HAIR, seed=54),
           blob([(40, -950), (70, -900), (100, -930), (130, -900), (140, -950)], HAIR, seed=55)]
freckles_s = [oval(88, -830, 5, 5, "#b86a45", grain=False, line=False), oval(104, -822, 5, 5, "#b86a45", grain=False, line=False),
              oval(116, -834, 4, 4, "#b86a45", grain=False, line=False)]
head_s = head(fig, "head_side", "side", C, over=freckles_s + tufts_s + beanie("side"))
head_b = P("head_back", HEAD_BOX, [
    blob([(-30, -770), (30, -770), (32, -726), (-32, -726)], C["SKIN_SH"], seed=61),
    blob([(-128, -960), (-150, -860), (-120, -820), (-90, -850), (-60, -800), (-20, -836), (20, -800), (60, -840), (100, -806), (150, -860), (128, -960)], HAIR, seed=62),
] + beanie("front"))


def jacket(view):
    if view == "side":
        outline = [(-70, -752), (50, -748), (96, -712), (108, -600), (112, -420), (120, -330), (40, -318), (-60, -320), (-126, -330), (-118, -420), (-110, -600), (-100, -712)]
        shapes = [blob(outline, JACKET, seed=71),
                  flat([(-110, -600), (-118, -420), (-122, -340), (-80, -330), (-70, -450), (-72, -640)], JACKET_SH, seed=72),
                  line([(-110, -560), (100, -560)], width=7, color=JACKET_DK), line([(-116, -440), (108, -440)], width=7, color=JACKET_DK),
                  blob([(-76, -770), (60, -764), (80, -720), (-10, -706), (-90, -722)], JACKET_DK, seed=73),
                  line([(100, -700), (112, -330)], width=8, color=JACKET_DK)]
        return P("body_side", (-200, -790, 160, -300), shapes)
    outline = [(-50, -752), (50, -752), (110, -722), (126, -650), (130, -480), (140, -340), (120, -318), (0, -312), (-120, -318), (-140, -340), (-130, -480), (-126, -650), (-110, -722)]
    shapes = [blob(outline, JACKET, seed=74),
              flat([(-126, -500), (-118, -650), (-98, -600), (-104, -340), (-136, -330)], JACKET_SH, seed=75),
              flat([(126, -500), (118, -650), (98, -600), (104, -340), (136, -330)], JACKET_SH, seed=76),
              line([(-128, -560), (128, -560)], width=7, color=JACKET_DK), line([(-134, -440), (134, -440)], width=7, color=JACKET_DK),
              blob([(-90, -774), (90, -774), (96, -718), (0, -704), (-96, -718)], JACKET_DK, seed=77)]
    if view == "front":
        shapes += [line([(0, -708), (2, -316)], width=9), oval(-20, -650, 8, 10, "#e1b04c", grain=False, width=5)]
    else:
        shapes += [line([(-60, -330), (60, -330)], width=7, color=JACKET_DK)]
    return P("body_front" if view == "front" else "body_back", (-170, -790, 170, -300), shapes)


legs = {"l_front": leg_front(fig, "leg_l_front", -1, TROUSER, BOOT, cuff=SOCK), "r_front": leg_front(fig, "leg_r_front", 1, TROUSER, BOOT, cuff=SOCK),
        "l_back": leg_front(fig, "leg_l_back", -1, TROUSER, BOOT, cuff=SOCK), "r_back": leg_front(fig, "leg_r_back", 1, TROUSER, BOOT, cuff=SOCK),
        "back_side": leg_side(fig, "leg_back_side", TROUSER_DK, BOOT, cuff=SOCK), "front_side": leg_side(fig, "leg_front_side", TROUSER, BOOT, cuff=SOCK)}
standard_views(fig, art, jacket("front"), jacket("side"), jacket("back"), head_f, head_s, head_b, legs)

# ---------------------------------------------------------------- states
c = Cast(fig, art)
FACE = ("open", "calm", "grin")
# the first state is where he stands until a script moves him: facing right, bouncing on his heels
c.seq("stop_right", "side", {0: merge(STAND_S, c.arms("side", "down", "down"), c.face("side", *FACE), {"body": {"sy": 1}}),
                             0.6: {"hips": {"y": 0.012}, "body": {"sy": 1.02}}, 1.2: {"hips": {"y": 0}, "body": {"sy": 1}},
                             1.9: c.face("side", "closed"), 2.03: c.face("side", "open")}, 2.4, loop=True,
      comment="stands facing right, rocking a little on his heels")
c.seq("stop_left", "side", {0: merge(STAND_S, c.arms("side", "down", "down"), c.face("side", *FACE), {"body": {"sy": 1}}),
                            0.6: {"hips": {"y": 0.012}, "body": {"sy": 1.02}}, 1.2: {"hips": {"y": 0}, "body": {"sy": 1}},
                            1.9: c.face("side", "closed"), 2.03: c.face("side", "open")}, 2.4, loop=True, flip=True)
c.hold("stop_front", "front", merge(STAND_F, c.arms("front", "down", "down")), FACE)
c.hold("stop_back", "back", {"hips": {"y": 0}, "head": {"rot": 0}})
walks(c, FACE, step=0.6, swing=26)
c.seq("mabataki", "side", {0: merge(STAND_S, c.arms("side", "down", "down"), c.face("side", "open", "up", "grin")),
                           0.04: c.face("side", "closed"), 0.14: c.face("side", "open")}, 0.2, ease=None, comment="blinks, bright-eyed")
c.hold("ushiro", "side", merge(STAND_S, c.arms("side", "pocket", "pocket"), {"head": {"rot": 3}}), ("open", "calm", "grin"),
       comment="a step behind, hands in his pockets, looking on")
c.seq("close_eye", "side", {0: merge(STAND_S, c.arms("side", "down", "head"), c.face("side", "shut", "worried", "grin"), {"head": {"rot": -4}, "arm_back": {"rot": -3}}),
                            0.3: {"arm_back": {"rot": 3}, "head": {"rot": -7}}, 0.6: {"arm_back": {"rot": -3}, "head": {"rot": -4}}}, 0.6, loop=True,
      comment="screws his eyes shut with a sheepish grin, scratching his head")
c.seq("open_eye", "side", {0: merge(STAND_S, c.arms("side", "hold", "down"), c.face("side", "open", "up", "grin"), {"arm_front": {"rot": 28}, "hips": {"y": 0}}),
                           0.15: {"hips": {"y": 0.02}}, 0.3: {"hips": {"y": 0}, "arm_front": {"rot": 24}},
                           1.9: c.face("side", "closed"), 2.03: c.face("side", "open")}, 2.4, loop=True,
      comment="eyes open again, one hand up: leaves it to her")
fig.write(resources())
