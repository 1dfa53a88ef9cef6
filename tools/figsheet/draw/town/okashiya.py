"""The candy-shop keeper: round and quick, sleeves rolled, a pink spotted kerchief over a chestnut
bun, a cream apron with a candy-striped hem; something is always on the boil on her little stove."""

from folk import *
from people import Cast

C = dict(SKIN="#f6d9c2", SKIN_SH="#e7bea0", CHEEK="#ee9a8f", SLEEVE="#c0707a", SLEEVE_DK="#a55c66", CUFF="#f6d9c2")
HAIR, HAIR_DK = "#8a5236", "#6f3f29"
DRESS, DRESS_SH, DRESS_DK = "#c0707a", "#a95f69", "#8f4d56"
APRON, APRON_SH, STRIPE = "#f6eedd", "#e6dac3", "#e48a9a"
KERCHIEF, DOT = "#e9a1ac", "#fff4ef"
STOCK, SHOE = "#7a5a66", "#5a3b2a"
IRON, IRON_DK, COPPER, COPPER_DK, CANDY = "#4a4a52", "#37373d", "#d08a4a", "#a86a34", "#f2a3c0"
SOOT = "#3a3236"

fig = TownFigure("okashiya", "The candy-shop keeper: round and quick, pink kerchief, candy-striped apron, always something on the boil.", scale=0.9)
P = fig.picture
art = face_sets(fig, lash=True)
art.update(arm_sets(fig, C))


def kerchief(view):
    dots = lambda pts: [oval(x, y, 8, 8, DOT, grain=False, line=False) for x, y in pts]
    if view == "side":
        return [blob([(-140, -940), (-110, -1030), (-20, -1070), (80, -1060), (130, -1010), (140, -950), (40, -968), (-60, -960)], KERCHIEF, seed=41),
                blob([(-140, -950), (-190, -990), (-200, -930), (-150, -920)], KERCHIEF, seed=42)] + dots([(-60, -1030), (0, -1000), (60, -1030), (-100, -980)])
    return [blob([(-132, -930), (-120, -1030), (-50, -1076), (50, -1076), (120, -1030), (132, -930), (60, -960), (0, -966), (-60, -960)], KERCHIEF, seed=43)] + \
        dots([(-80, -1010), (-20, -1040), (40, -1010), (90, -980), (-100, -960), (0, -990)])


bun_f = [oval(0, -1088, 56, 40, HAIR, seed=44)]
fringe_f = [blob([(-124, -930), (-100, -900), (-60, -930), (-20, -904), (20, -930), (60, -904), (100, -930), (124, -900), (130, -940), (-130, -940)], HAIR, seed=45)]
head_f = head(fig, "head_front", "front", C, under=bun_f, over=fringe_f + kerchief("front"))
bun_s = [oval(-90, -1060, 50, 44, HAIR, seed=46)]
fringe_s = [blob([(-70, -930), (20, -940), (80, -934), (130, -920), (136, -944), (40, -960), (-60, -956)], HAIR, seed=47),
            blob([(-120, -920), (-132, -850), (-90, -860), (-80, -920)], HAIR, seed=48)]
head_s = head(fig, "head_side", "side", C, under=bun_s, over=fringe_s + kerchief("side"))
head_b = P("head_back", HEAD_BOX, [
    blob([(-30, -770), (30, -770), (32, -726), (-32, -726)], C["SKIN_SH"], seed=49),
    blob([(-126, -880), (-118, -960), (0, -990), (118, -960), (126, -880), (100, -820), (0, -800), (-100, -820)], HAIR, seed=50),
    blob([(-132, -900), (-120, -1030), (-50, -1076), (50, -1076), (120, -1030), (132, -900), (60, -880), (0, -872), (-60, -880)], KERCHIEF, seed=52),
    oval(0, -880, 70, 56, HAIR, seed=51),
    line([(-40, -900), (10, -870), (40, -890)], width=6, color=HAIR_DK)] +
    [oval(x, y, 8, 8, DOT, grain=False, line=False) for x, y in [(-80, -1000), (-20, -1040), (40, -1000), (90, -960), (-100, -940), (0, -960)]])
soot_f = P("soot_front", (-130, -960, 130, -760), [
    flat(ellipse_pts(-70, -830, 36, 22), SOOT, grain=False, opacity=0.55), flat(ellipse_pts(64, -900, 30, 18), SOOT, grain=False, opacity=0.5),
    flat(ellipse_pts(10, -780, 26, 12), SOOT, grain=False, opacity=0.4)])
soot_s = P("soot_side", (-40, -960, 170, -760), [
    flat(ellipse_pts(80, -830, 34, 22), SOOT, grain=False, opacity=0.55), flat(ellipse_pts(40, -910, 30, 18), SOOT, grain=False, opacity=0.5)])
frizz_s = P("frizz_side", (-220, -1160, 200, -900), [
    line([(-100, -1060), (-150, -1110), (-130, -1130)], width=9, color=HAIR), line([(-60, -1080), (-70, -1140)], width=9, color=HAIR),
    line([(100, -1040), (150, -1090), (170, -1070)], width=9, color=HAIR), line([(-150, -1000), (-200, -1020)], width=9, color=HAIR),
    line([(20, -1070), (30, -1130), (60, -1140)], width=9, color=HAIR)])


def dress(view):
    if view == "side":
        outline = [(-70, -752), (50, -748), (100, -700), (130, -560), (150, -400), (170, -150), (150, -110), (0, -104), (-150, -110), (-170, -150), (-150, -400), (-130, -560), (-100, -700)]
        return P("body_side", (-220, -790, 220, -90), [
            blob(outline, DRESS, seed=61),
            flat([(-130, -560), (-150, -400), (-166, -160), (-120, -120), (-100, -400), (-90, -560)], DRESS_SH, seed=62),
            blob([(40, -700), (110, -680), (140, -540), (160, -380), (176, -140), (90, -130), (80, -420), (60, -560)], APRON, seed=63),
            line([(94, -160), (172, -164)], width=16, color=STRIPE),
            line([(-120, -520), (120, -520)], width=12, color=APRON_SH)])
    outline = [(-50, -752), (50, -752), (120, -720), (150, -600), (160, -420), (186, -150), (160, -110), (0, -100), (-160, -110), (-186, -150), (-160, -420), (-150, -600), (-120, -720)]
    shapes = [blob(outline, DRESS, seed=64),
              flat([(-150, -560), (-166, -400), (-180, -150), (-140, -120), (-120, -400), (-110, -560)], DRESS_SH, seed=65),
              flat([(150, -560), (166, -400), (180, -150), (140, -120), (120, -400), (110, -560)], DRESS_SH, seed=66)]
    if view == "front":
        shapes += [blob([(-70, -720), (70, -720), (80, -560), (110, -520), (130, -300), (140, -130), (0, -120), (-140, -130), (-130, -300), (-110, -520), (-80, -560)], APRON, seed=67),
                   flat([(-130, -300), (-140, -140), (-100, -130), (-100, -300)], APRON_SH, seed=68),
                   line([(-134, -150), (-60, -146), (0, -144), (60, -146), (134, -150)], width=16, color=STRIPE),
                   blob([(-50, -420), (50, -420), (46, -330), (-46, -330)], APRON_SH, seed=69),
                   # a wrapped sweet stitched on the pocket
                   oval(0, -376, 18, 14, STRIPE, grain=False, width=6), blob([(-18, -376), (-36, -392), (-36, -360)], STRIPE, grain=False, width=5),
                   blob([(18, -376), (36, -392), (36, -360)], STRIPE, grain=False, width=5),
                   blob([(-60, -760), (60, -760), (40, -720), (-40, -720)], DRESS_DK, seed=70)]
    else:
        shapes += [line([(-150, -540), (150, -540)], width=14, color=APRON),
                   blob([(0, -545), (-70, -590), (-90, -520), (0, -535)], APRON, seed=71), blob([(0, -545), (70, -590), (90, -520), (0, -535)], APRON, seed=72),
                   blob([(-10, -540), (-40, -440), (-10, -450)], APRON, seed=73), blob([(10, -540), (40, -440), (10, -450)], APRON, seed=74)]
    return P("body_front" if view == "front" else "body_back", (-210, -790, 210, -90), shapes)


legs = {"l_front": leg_front(fig, "leg_l_front", -1, STOCK, SHOE), "r_front": leg_front(fig, "leg_r_front", 1, STOCK, SHOE),
        "l_back": leg_front(fig, "leg_l_back", -1, STOCK, SHOE), "r_back": leg_front(fig, "leg_r_back", 1, STOCK, SHOE),
        "back_side": leg_side(fig, "leg_back_side", STOCK, SHOE), "front_side": leg_side(fig, "leg_front_side", STOCK, SHOE)}

# her little stove and candy pot, standing at her right; the blast and the smoke come out of it
stove = P("stove_side", box_at((-170, -620, 170, 12), 330), moved([
    blob([(-120, -330), (120, -330), (126, -60), (100, 0), (-100, 0), (-126, -60)], IRON, seed=81),
    blob([(-140, -350), (140, -350), (144, -320), (-144, -320)], IRON_DK, seed=82),
    blob([(-60, -240), (60, -240), (60, -120), (-60, -120)], "#e98a3a", seed=83),
    line([(-40, -200), (40, -200)], width=8, color="#f6c25a"), line([(-40, -160), (40, -160)], width=8, color="#f6c25a"),
    blob([(-110, -350), (-120, -520), (-96, -560), (96, -560), (120, -520), (110, -350)], COPPER, seed=84),
    flat([(-100, -380), (-108, -520), (-80, -530), (-80, -380)], COPPER_DK, seed=85),
    blob([(-100, -560), (100, -560), (96, -590), (-96, -590)], CANDY, seed=86),
    oval(-30, -592, 14, 10, "#fbd0de", grain=False, width=5), oval(40, -596, 10, 8, "#fbd0de", grain=False, width=5),
    line([(120, -520), (160, -540)], width=12, color=COPPER_DK)], 330))
steam = P("steam_side", box_at((-120, -900, 120, -580), 330), moved([
    line([(-40, -600), (-60, -680), (-30, -760), (-50, -840)], width=14, color="#fff8f2", opacity=0.85),
    line([(30, -610), (50, -700), (20, -780)], width=12, color="#fff8f2", opacity=0.75)], 330))
ladle = P("ladle_side", (100, -680, 420, -380), [
    line([(190, -590), (330, -420)], width=24), line([(190, -590), (330, -420)], width=10, color="#a0835f")])
blast = P("blast_side", box_at((-360, -1020, 360, -380), 330, 40), moved([
    blob([(0, -1000), (60, -860), (200, -950), (150, -800), (340, -780), (190, -690), (330, -560), (150, -590), (120, -420), (20, -560), (-100, -400), (-110, -580),
          (-300, -540), (-180, -680), (-340, -800), (-160, -820), (-200, -980), (-60, -860)], "#f6c25a", seed=91),
    blob([(0, -880), (50, -790), (150, -800), (100, -710), (160, -620), (40, -650), (-20, -560), (-70, -660), (-180, -650), (-110, -740), (-170, -840), (-60, -800)], "#f08a4a", seed=92),
    oval(0, -720, 60, 50, "#fff1c8", seed=93, line=False),
    oval(-240, -900, 18, 14, CANDY, grain=False, width=6), oval(260, -880, 16, 12, "#9ed2e6", grain=False, width=6), oval(240, -480, 14, 14, "#f6ee8a", grain=False, width=6)], 330, 40))


def puff(name, seed, at):
    return P(name, box_at((-130, -110, 130, 110), *at), moved([
        blob([(-110, 20), (-100, -40), (-50, -80), (10, -96), (60, -70), (110, -30), (116, 30), (70, 80), (0, 90), (-70, 76)], "#a79aa6", seed=seed),
        flat([(-60, -30), (-20, -60), (30, -60), (0, -20)], "#c6bcc4", seed=seed + 1)], *at))


extras = {
    "front": {"top": [("soot", (0, -860), soot_f, "head", True)]},
    "side": {"back": [("stove", (330, 0), stove, "root", False), ("steam", (330, -580), steam, "stove", False)],
             "mid": [("soot", (60, -860), soot_s, "head", True), ("frizz", (0, -1040), frizz_s, "head", True)],
             "top": [("ladle", (190, -590), ladle, "body", True),
                     ("blast", (330, -600), blast, "stove", True),
                     ("puff_a", (300, -700), puff("puff_a", 101, (300, -700)), "stove", True),
                     ("puff_b", (380, -760), puff("puff_b", 103, (380, -760)), "stove", True),
                     ("puff_c", (260, -800), puff("puff_c", 105, (260, -800)), "stove", True)]},
}
standard_views(fig, art, dress("front"), dress("side"), dress("back"), head_f, head_s, head_b, legs, extras=extras, shadow=185)

# ---------------------------------------------------------------- states
c = Cast(fig, art)
FACE = ("open", "calm", "smile")
A = lambda f, b: c.arms("side", f, b)
K = fig.scale * 0.66
# when she faces the door the view is mirrored; the stove is moved and mirrored back so it stays at her right
STOVE_BACK = {"stove": {"x": -K, "sx": -1}}
CLEAR = {"soot": {"hidden": True}, "frizz": {"hidden": True}, "blast": {"hidden": True}, "puff_a": {"hidden": True}, "puff_b": {"hidden": True}, "puff_c": {"hidden": True}}
stir = {}
for i, t in enumerate([0, 0.4, 0.8, 1.2, 1.6]):
    stir[t] = {"arm_front": {"rot": [0, 8, 0, -6, 0][i]}, "ladle": {"rot": [0, 8, 0, -6, 0][i]}, "head": {"rot": [-6, -4, -6, -8, -6][i]},
               "steam": {"y": [0, 0.03, 0.06, 0.03, 0][i], "alpha": [0.9, 0.6, 0.9, 0.7, 0.9][i]}}
c.seq("nikomi", "side", merge(stir, {0: merge(STAND_S, A("hold", "down"), CLEAR, {"ladle": {"hidden": False}}, c.face("side", "down", "calm", "smile"))}),
      1.6, loop=True, ease="smooth", comment="stirs the candy pot on her stove, humming")
c.seq("hurimuki", "side", {0: merge(STAND_S, A("down", "down"), CLEAR, STOVE_BACK, {"root": {"sx": 0.86}}, c.face("side", "closed", "up", "smile")),
                           0.2: merge({"root": {"sx": 1}}, c.face("side", "open", "up", "grin")), 0.35: {"hips": {"y": 0.015}}, 0.5: {"hips": {"y": 0}},
                           2.2: c.face("side", "closed"), 2.33: c.face("side", "open")}, 2.4, flip=True, ease="smooth",
      comment="turns round from the stove to the customer, all smiles")
c.seq("bakuhatsu", "side", {0: merge(STAND_S, A("down", "down"), CLEAR, STOVE_BACK, {"blast": {"hidden": False, "sx": 0.15, "sy": 0.15, "alpha": 1}}, c.face("side", "wide", "up", "o")),
                            0.08: merge({"blast": {"sx": 0.85, "sy": 0.85}, "hips": {"y": 0.05}, "body": {"rot": 6}, "soot": {"hidden": False}, "frizz": {"hidden": False}},
                                        A("out", "out"), {"stove": {"y": 0.03}}),
                            0.2: {"blast": {"sx": 0.95, "sy": 0.95, "alpha": 1}, "stove": {"y": 0}},
                            0.5: {"blast": {"sx": 1.05, "sy": 1.05, "alpha": 0}, "hips": {"y": 0}, "body": {"rot": 2}}}, 0.5, flip=True,
      comment="the pot goes off behind her: a bang of sugar and sparks, and she jumps")
smoke = {0: merge(STAND_S, A("down", "down"), CLEAR, STOVE_BACK, {"soot": {"hidden": False}, "frizz": {"hidden": False}},
                  {p: {"hidden": False, "alpha": 0.9, "sx": 0.4, "sy": 0.4, "y": 0} for p in ("puff_a", "puff_b", "puff_c")}, c.face("side", "shut", "worried", "wavy")),
         0.3: {"hips": {"y": 0.01}, "head": {"rot": -6}}, 0.5: {"hips": {"y": 0}, "head": {"rot": 0}},
         0.7: merge({"hips": {"y": 0.01}, "head": {"rot": -6}}, {p: {"alpha": 0.8, "sx": 1, "sy": 1, "y": 0.12} for p in ("puff_a", "puff_b", "puff_c")}),
         0.9: {"hips": {"y": 0}, "head": {"rot": 0}},
         1.5: merge({p: {"alpha": 0, "sx": 1.4, "sy": 1.4, "y": 0.3} for p in ("puff_a", "puff_b", "puff_c")}, c.face("side", "closed", "worried", "smile"))}
c.seq("mokumoku", "side", smoke, 1.5, flip=True, ease="smooth", comment="smoke billows up; she coughs, sooty and frizzled, then laughs it off")
c.hold("stop_right", "side", merge(STAND_S, A("down", "down"), CLEAR), FACE, comment="stands by her stove, facing it")
c.hold("stop_left", "side", merge(STAND_S, A("down", "down"), CLEAR, STOVE_BACK), FACE, flip=True, comment="stands by her stove, facing the door")
c.hold("stop_front", "front", merge(STAND_F, c.arms("front", "down", "down"), {"soot": {"hidden": True}}), FACE)
c.hold("stop_back", "back", {"hips": {"y": 0}, "head": {"rot": 0}})
AWAY = {"stove": {"hidden": True}, "steam": {"hidden": True}}
walks(c, FACE, step=0.6, swing=16)
for name, _, keys, *rest in fig.states:
    if name in ("walk_right", "walk_left"):
        keys[0] = merge(keys[0], CLEAR, AWAY)
fig.write(resources())
