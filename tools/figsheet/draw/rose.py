"""The rose: haughty and lonely, in her small glazed pot; her face is in her bloom, her hands are her leaves."""

from puppet import *
from people import Cast

RED, RED_DK, RED_HI = "#c8434b", "#a3313c", "#e2706c"
WILT, WILT_DK, WILT_EDGE = "#a2535a", "#7f3c45", "#8a6a4c"
LEAF, LEAF_DK, STEM = "#6d9a52", "#557f3f", "#5f8a47"
POT, POT_SH, POT_RIM = "#e9dcc0", "#d5c5a4", "#b9835a"
EYE, MOUTH = "#3a2a24", "#7a2f33"

fig = Figure("rose", "The rose: haughty, lonely and dying, in a glazed pot; her face is worked into her bloom.")
P = fig.picture

pot = P("pot", (-150, -230, 150, 10), [
    blob([(-120, -200), (120, -200), (104, -60), (80, 0), (-80, 0), (-104, -60)], POT, seed=1),
    flat([(60, -190), (110, -190), (96, -60), (74, -6), (50, -10), (70, -100)], POT_SH, seed=2),
    blob([(-136, -226), (136, -226), (132, -186), (-132, -186)], POT_RIM, seed=3),
    line([(-80, -120), (-40, -110), (0, -124), (40, -110), (80, -122)], width=7, color="#c9a77c"),
    oval(0, -212, 100, 10, "#6b4a36", grain=False, line=False, opacity=0.6),
])

stem = P("stem", (-70, -640, 70, -195), [
    line([(0, -210), (8, -320), (-6, -440), (4, -560), (0, -630)], width=30),
    line([(0, -210), (8, -320), (-6, -440), (4, -560), (0, -630)], width=14, color=STEM),
    blob([(4, -380), (30, -392), (6, -398)], STEM, seed=5, width=6), blob([(-4, -500), (-30, -512), (-6, -518)], STEM, seed=6, width=6),
])


def leaf(name, sx, droop):
    f = lambda ps: [(x * sx, y) for x, y in ps]
    if droop:
        pts = [(0, -410), (60, -400), (140, -360), (170, -300), (120, -316), (50, -360)]
        fill, vein = "#8b9a5a", [(4, -406), (70, -372), (150, -318)]
    else:
        pts = [(0, -410), (50, -460), (130, -490), (200, -470), (160, -420), (80, -396)]
        fill, vein = LEAF, [(4, -410), (90, -450), (186, -466)]
    box = (-220, -520, 20, -280) if sx < 0 else (-20, -520, 220, -280)
    return P(name, box, [blob(f(pts), fill, seed=7 if sx > 0 else 8), line(f(vein), width=6, color=LEAF_DK)])


def bloom(name, wilted):
    c, dk, hi = (WILT, WILT_DK, WILT_EDGE) if wilted else (RED, RED_DK, RED_HI)
    face = "#f0c4bd" if wilted else "#f6c3bd"
    m = lambda ps: [(-x, y) for x, y in ps]
    back_l = [(-176, -850), (-168, -946), (-96, -992), (-24, -962), (-50, -880)]
    side_l = [(-206, -790), (-204, -886), (-150, -906), (-104, -820), (-130, -716)]
    low_l = [(-192, -770), (-150, -690), (-40, -650), (-30, -700), (-110, -752)]
    shapes = [
        blob([(-40, -660), (40, -660), (60, -616), (0, -598), (-60, -616)], LEAF_DK, seed=9),
        blob(back_l, dk, seed=10), blob(m(back_l), dk, seed=11),
        blob([(-70, -930), (0, -1000), (70, -930), (0, -900)], c, seed=12),
        blob(side_l, c, seed=13), blob(m(side_l), c, seed=14),
        line([(-196, -870), (-170, -900), (-150, -890)], width=7, color=hi), line([(196, -870), (170, -900), (150, -890)], width=7, color=hi),
        blob(low_l, dk, seed=15), blob(m(low_l), dk, seed=16),
        blob([(-84, -724), (84, -724), (70, -656), (-70, -656)], dk, seed=21, line=False),
        # the inner petal that holds her face
        blob([(-116, -790), (-104, -878), (0, -904), (104, -878), (116, -790), (72, -716), (0, -696), (-72, -716)], face, seed=17),
        flat(ellipse_pts(-76, -762, 22, 12), "#e98a8c", grain=False, opacity=0.5),
        flat(ellipse_pts(76, -762, 22, 12), "#e98a8c", grain=False, opacity=0.5),
        # the curled bud above it, like a swirl of hair
        blob([(-86, -880), (-40, -934), (30, -944), (86, -896), (50, -872), (10, -896), (-36, -880)], c, seed=18),
        line([(-20, -904), (6, -924), (34, -914), (30, -896)], width=7, color=dk),
        blob([(-96, -704), (0, -676), (96, -704), (60, -660), (0, -650), (-60, -660)], c, seed=19),
        line([(-60, -668), (0, -660), (60, -668)], width=6, color=hi),
    ]
    if wilted:
        shapes += [line([(-204, -800), (-200, -880)], width=10, color=WILT_EDGE), line([(96, -990), (168, -946)], width=10, color=WILT_EDGE),
                   blob([(150, -700), (206, -688), (214, -630), (172, -650)], WILT, seed=20)]
    return P(name, (-230, -1015, 230, -590), shapes)


def eyes(kind):
    out = []
    for x in (-50, 50):
        y = -812
        s = 1 if x < 0 else -1
        if kind == "haughty":   # lids lowered, lashes up: looking down her nose
            out += [blob([(x - 20, y), (x + 20, y), (x + 14, y + 12), (x - 14, y + 12)], EYE, grain=False, line=False),
                    line([(x - 26, y + 1), (x, y - 4), (x + 26, y + 1)], width=9),
                    line([(x - 24 * s, y), (x - 34 * s, y - 12)], width=6)]
        elif kind == "open":
            out += [oval(x, y, 13, 17, EYE, grain=False, line=False), oval(x + 4, y - 6, 4, 4, "#ffffff", grain=False, line=False),
                    line([(x - 22, y - 14), (x, y - 20), (x + 22, y - 14)], width=7), line([(x - 20 * s, y - 14), (x - 32 * s, y - 24)], width=6)]
        elif kind == "closed":
            out += [line([(x - 22, y), (x, y + 9), (x + 22, y)], width=8), line([(x - 22 * s, y), (x - 32 * s, y - 8)], width=6)]
        else:  # "tired": heavy, sad lids
            out += [blob([(x - 18, y + 4), (x + 18, y + 4), (x + 12, y + 14), (x - 12, y + 14)], EYE, grain=False, line=False),
                    line([(x - 24, y + 6), (x, y + 2), (x + 24, y + 6)], width=9),
                    line([(x - 20 * s, y - 18), (x + 16 * s, y - 26)], width=6)]
    return P(f"eyes_{kind}", (-100, -860, 100, -780), out)


def mouth(kind):
    y = -740
    if kind == "prim":
        s = [line([(-12, y), (0, y + 3), (12, y)], width=7)]
    elif kind == "open":
        s = [blob(ellipse_pts(0, y + 2, 12, 9), MOUTH, grain=False, width=7)]
    else:  # "sad"
        s = [line([(-14, y + 5), (0, y - 2), (14, y + 5)], width=7)]
    return P(f"mouth_{kind}", (-30, -765, 30, -720), s)


petal = P("petal", (115, -40, 235, 14), [blob([(127, -2), (165, -30), (221, -16), (191, 8)], WILT, seed=20, width=8),
                                         line([(145, -4), (195, -12)], width=5, color=WILT_DK)])
hole = P("hole", (-180, -50, 180, 30), [
    blob([(-150, -10), (-90, -36), (0, -42), (100, -36), (160, -8), (100, 20), (0, 26), (-100, 18)], "#3b2c24", seed=21),
    blob([(-120, -12), (0, -28), (120, -10), (0, 12)], "#241a15", seed=22, line=False),
    blob([(120, 10), (150, -4), (168, 12), (140, 22)], WILT, seed=23, width=7),
    blob([(-170, 6), (-146, -8), (-130, 8), (-150, 18)], WILT_DK, seed=24, width=7),
])

front = fig.view("front")
front.part("shadow", (0, 0), shadow_picture(fig, 150, 26))
front.part("hole", (0, 0), hole, hidden=True)
front.part("petal", (175, -12), petal, hidden=True)
front.part("pot", (0, 0), pot)
front.part("stem", (0, -205), stem, parent="pot")
LEAVES = {"l": leaf("leaf_l", -1, False), "l_droop": leaf("leaf_l_droop", -1, True),
          "r": leaf("leaf_r", 1, False), "r_droop": leaf("leaf_r_droop", 1, True)}
front.part("leaf_l", (0, -410), LEAVES["l"], parent="stem")
front.part("leaf_r", (0, -410), LEAVES["r"], parent="stem")
BLOOM = bloom("bloom", False)
WILTED = bloom("bloom_wilted", True)
front.part("head", (0, -630), BLOOM, parent="stem")
EYES_F = {k: eyes(k) for k in ["haughty", "open", "closed", "tired"]}
MOUTHS_F = {k: mouth(k) for k in ["prim", "open", "sad"]}
front.part("eyes", (0, -812), EYES_F["haughty"], parent="head")
front.part("mouth", (0, -740), MOUTHS_F["prim"], parent="head")

c = Cast(fig, {"EYES_F": EYES_F, "BROWS_F": {}, "MOUTHS_F": MOUTHS_F})
F = lambda e=None, m=None: c.face("front", e, None, m)

proud = {"head": {"picture": BLOOM, "rot": 0}, "leaf_l": {"picture": LEAVES["l"], "rot": 0}, "leaf_r": {"picture": LEAVES["r"], "rot": 0}, "stem": {"rot": 0}}
dying = {"head": {"picture": WILTED, "rot": -14, "y": -0.02}, "leaf_l": {"picture": LEAVES["l_droop"]}, "leaf_r": {"picture": LEAVES["r_droop"]},
         "stem": {"rot": -4}, "petal": {"hidden": False}}

c.seq("rose1_stop", "front", {0: merge(proud, F("haughty", "prim"), {"stem": {"rot": 0}}), 1.5: {"stem": {"rot": 1.5}}, 2.3: F("closed"), 2.45: F("haughty"), 3: {"stem": {"rot": 0}}},
      3, loop=True, comment="proud and upright, swaying a little")
c.seq("rose1_talk", "front", {0: merge(proud, F("open", "open"), {"leaf_r": {"rot": 0}, "stem": {"rot": 0}}), 0.2: F(m="prim"), 0.4: merge(F(m="open"), {"leaf_r": {"rot": 16}}),
                              0.6: F(m="prim"), 0.8: merge(F("haughty", "open"), {"leaf_r": {"rot": 0}, "stem": {"rot": 2}}), 1.0: F(m="prim"), 1.2: F(m="open"),
                              1.4: F(m="prim"), 1.6: merge(F("open"), {"stem": {"rot": 0}})}, 1.6, loop=True, comment="talks, one leaf lifting like a hand")
c.seq("rose3_stop", "front", {0: merge(dying, F("tired", "sad"), {"stem": {"rot": -4}}), 2.0: {"stem": {"rot": -5.5}}, 2.6: F("closed"), 2.85: F("tired"), 4: {"stem": {"rot": -4}}},
      4, loop=True, comment="wilting, her head heavy")
c.seq("rose3_talk", "front", {0: merge(dying, F("tired", "open")), 0.3: F(m="sad"), 0.6: merge(F(m="open"), {"head": {"rot": -10}}), 0.9: F(m="sad"), 1.2: merge(F("closed", "open"), {"head": {"rot": -14}}),
                              1.5: F(m="sad"), 1.8: F("tired")}, 1.8, loop=True, comment="talks, slowly")
c.seq("hole", "front", {0: {"hole": {"hidden": False}, "pot": {"hidden": True}, "stem": {"hidden": True}, "leaf_l": {"hidden": True}, "leaf_r": {"hidden": True},
                            "head": {"hidden": True}, "eyes": {"hidden": True}, "mouth": {"hidden": True}, "shadow": {"hidden": True}}}, 0.1,
      comment="she is gone: only the hole where she stood")
fig.write(resources_dir())
