"""サクイン, the fussy scholar: tall and thin, round spectacles, a tidy grey beard, a long plum
coat with too many buttons, and always a book."""

from folk import *
from people import Cast

C = dict(SKIN="#f0d5bd", SKIN_SH="#ddb797", CHEEK="#e3a08a", SLEEVE="#7b4a5c", SLEEVE_DK="#633a4a", CUFF="#efe6d2")
HAIR, HAIR_DK = "#c9c4bb", "#a7a197"
COAT, COAT_SH, COAT_DK = "#7b4a5c", "#6b3f50", "#573241"
VEST, CRAVAT = "#c9a65a", "#efe6d2"
TROUSER, TROUSER_DK, SHOE = "#4a4550", "#3c3842", "#3f2d25"
BOOK, BOOK_DK, PAGE = "#4f6f5d", "#3d5749", "#f4ead4"
LETTER, SEAL, FROST = "#f3f1ea", "#6f93b8", "#dfeef6"

fig = TownFigure("sakuin", "サクイン, the fussy scholar: spectacles, grey beard, long plum coat, always a book.", scale=1.0)
P = fig.picture
art = face_sets(fig, brow_color="#6d6660")
art.update(arm_sets(fig, C))

hair_f = [blob([(-128, -930), (-140, -860), (-118, -830), (-104, -900)], HAIR, seed=31), blob([(128, -930), (140, -860), (118, -830), (104, -900)], HAIR, seed=32),
          blob([(-112, -950), (-60, -992), (0, -1004), (60, -992), (112, -950), (80, -958), (40, -976), (-10, -960), (-60, -972), (-96, -944)], HAIR, seed=33)]
beard_f = [blob([(-70, -780), (-40, -750), (0, -700), (40, -750), (70, -780), (30, -770), (0, -776), (-30, -770)], HAIR, seed=34),
           line([(-34, -818), (-12, -812), (0, -818), (12, -812), (34, -818)], width=12, color=HAIR_DK)]
head_f = head(fig, "head_front", "front", C, over=hair_f + beard_f, cheeks=False)
hair_s = [blob([(-100, -960), (-120, -880), (-96, -830), (-60, -860), (-30, -950), (40, -985), (100, -962), (60, -990), (-20, -1000)], HAIR, seed=35)]
beard_s = [blob([(70, -780), (140, -786), (120, -730), (86, -702), (60, -740)], HAIR, seed=36),
           line([(118, -816), (150, -812)], width=12, color=HAIR_DK)]
head_s = head(fig, "head_side", "side", C, over=hair_s + beard_s, cheeks=False)
head_b = P("head_back", HEAD_BOX, [
    blob([(-30, -770), (30, -770), (32, -726), (-32, -726)], C["SKIN_SH"], seed=41),
    blob([(-124, -900), (-110, -960), (-60, -996), (0, -1004), (60, -996), (110, -960), (124, -900), (112, -810), (60, -770), (0, -764), (-60, -770), (-112, -810)], C["SKIN"], seed=42),
    blob([(-128, -930), (-138, -850), (-100, -790), (0, -776), (100, -790), (138, -850), (128, -930), (80, -900), (0, -890), (-80, -900)], HAIR, seed=43),
])
# spectacles sit over the eyes, so they are a part of their own
glasses_f = P("glasses_front", (-90, -910, 90, -830), [
    oval(-48, -868, 32, 28, "#dff0f7", grain=False, width=8, opacity=0.35), oval(48, -868, 32, 28, "#dff0f7", grain=False, width=8, opacity=0.35),
    line([(-48 - 32, -868), (-48 - 32, -868)], width=8), line([(-16, -872), (16, -872)], width=8),
    oval(-48, -868, 32, 28, "none", grain=False, width=8), oval(48, -868, 32, 28, "none", grain=False, width=8)])
glasses_s = P("glasses_side", (20, -910, 140, -830), [
    oval(92, -868, 26, 28, "#dff0f7", grain=False, width=8, opacity=0.35), oval(92, -868, 26, 28, "none", grain=False, width=8),
    line([(66, -872), (24, -880)], width=7)])


def coat(view):
    if view == "side":
        outline = [(-60, -752), (40, -748), (82, -712), (94, -600), (104, -420), (116, -190), (40, -178), (-60, -182), (-124, -190), (-110, -420), (-96, -600), (-86, -712)]
        return P("body_side", (-200, -790, 160, -160), [
            blob(outline, COAT, seed=51),
            flat([(-96, -600), (-110, -420), (-120, -200), (-84, -190), (-70, -450), (-68, -640)], COAT_SH, seed=52),
            blob([(40, -740), (78, -712), (88, -560), (50, -560)], VEST, seed=53),
            blob([(40, -760), (86, -730), (80, -690), (50, -700)], CRAVAT, seed=54),
            line([(84, -560), (96, -420), (110, -200)], width=8, color=COAT_DK),
            oval(72, -520, 9, 9, "#c9a65a", grain=False, width=5), oval(76, -460, 9, 9, "#c9a65a", grain=False, width=5),
            line([(-10, -420), (60, -416)], width=8)])
    outline = [(-46, -752), (46, -752), (100, -724), (118, -660), (124, -500), (140, -260), (146, -200), (70, -186), (0, -192), (-70, -186), (-146, -200), (-140, -260), (-124, -500), (-118, -660), (-100, -724)]
    shapes = [blob(outline, COAT, seed=55),
              flat([(-124, -500), (-116, -650), (-96, -600), (-104, -260), (-140, -210)], COAT_SH, seed=56),
              flat([(124, -500), (116, -650), (96, -600), (104, -260), (140, -210)], COAT_SH, seed=57)]
    if view == "front":
        shapes += [blob([(-44, -744), (44, -744), (40, -560), (0, -520), (-40, -560)], VEST, seed=58),
                   blob([(-34, -764), (34, -764), (20, -700), (0, -660), (-20, -700)], CRAVAT, seed=59),
                   line([(-44, -740), (-30, -520), (-10, -200)], width=9), line([(44, -740), (30, -520), (10, -200)], width=9)]
        shapes += [oval(0, -640 + 40 * i, 8, 8, "#8e6a36", grain=False, width=5) for i in range(3)]
        shapes += [oval(-30, -470 + 60 * i, 9, 9, "#c9a65a", grain=False, width=5) for i in range(4)]
        shapes += [oval(30, -470 + 60 * i, 9, 9, "#c9a65a", grain=False, width=5) for i in range(4)]
        shapes += [line([(-100, -400), (-64, -396)], width=8), line([(64, -396), (100, -400)], width=8)]
    else:
        shapes += [line([(0, -420), (0, -196)], width=9), blob([(-40, -764), (40, -764), (44, -730), (-44, -730)], COAT_DK, seed=60)]
    return P("body_front" if view == "front" else "body_back", (-170, -790, 170, -160), shapes)


legs = {"l_front": leg_front(fig, "leg_l_front", -1, TROUSER, SHOE), "r_front": leg_front(fig, "leg_r_front", 1, TROUSER, SHOE),
        "l_back": leg_front(fig, "leg_l_back", -1, TROUSER, SHOE), "r_back": leg_front(fig, "leg_r_back", 1, TROUSER, SHOE),
        "back_side": leg_side(fig, "leg_back_side", TROUSER_DK, SHOE), "front_side": leg_side(fig, "leg_front_side", TROUSER, SHOE)}

# what he holds
book_s = P("book_side", (120, -700, 300, -500), [
    blob([(150, -660), (210, -640), (280, -670), (286, -540), (210, -516), (144, -540)], BOOK, seed=61),
    blob([(160, -650), (210, -628), (270, -656), (272, -556), (210, -534), (156, -556)], PAGE, seed=62),
    line([(210, -628), (210, -534)], width=7),
    line([(172, -620), (200, -610)], width=4, color="#9c8f7c"), line([(172, -600), (200, -590)], width=4, color="#9c8f7c"),
    line([(222, -610), (256, -624)], width=4, color="#9c8f7c"), line([(222, -590), (256, -604)], width=4, color="#9c8f7c")])
book_closed_s = P("book_closed_side", (130, -700, 260, -480), [
    blob([(150, -690), (240, -690), (244, -500), (146, -500)], BOOK, seed=63),
    blob([(150, -690), (170, -690), (172, -500), (146, -500)], BOOK_DK, seed=64),
    line([(190, -650), (226, -650)], width=6, color="#c9a65a"), line([(190, -540), (226, -540)], width=6, color="#c9a65a")])
letter_s = P("letter_side", (130, -700, 280, -500), [
    blob([(150, -690), (260, -676), (262, -520), (148, -530)], LETTER, seed=66),
    flat([(150, -690), (200, -684), (180, -650), (150, -660)], FROST, grain=False),
    line([(170, -650), (240, -642)], width=5, color="#7d8fa3"), line([(168, -620), (236, -612)], width=5, color="#7d8fa3"),
    line([(168, -590), (244, -584)], width=5, color="#7d8fa3"), line([(166, -560), (220, -556)], width=5, color="#7d8fa3"),
    oval(236, -548, 14, 14, SEAL, grain=False, width=5)])
note_s = P("note_side", (110, -660, 280, -520), [
    blob([(130, -640), (262, -616), (250, -540), (120, -560)], PAGE, seed=67),
    line([(146, -614), (220, -602)], width=4, color="#8c7a68"), line([(142, -590), (236, -576)], width=4, color="#8c7a68")])
quill_s = P("quill_side", (150, -800, 320, -560), [
    blob([(214, -616), (236, -700), (268, -770), (286, -760), (262, -690), (226, -612)], "#f6f0e2", seed=68, width=7),
    line([(214, -612), (204, -584)], width=6)])

extras = {
    "front": {"top": [("glasses", (0, -868), glasses_f, "head", False),
                      ("book", (0, -620), P("book_front", (-110, -700, 110, -540), [
                          blob([(-96, -690), (0, -668), (96, -690), (100, -556), (0, -542), (-100, -556)], BOOK, seed=69),
                          blob([(-88, -680), (0, -660), (88, -680), (90, -566), (0, -552), (-90, -566)], PAGE, seed=70),
                          line([(0, -660), (0, -552)], width=7)]), "body", True)]},
    "side": {"mid": [("glasses", (84, -868), glasses_s, "head", False),
                     ("note", (190, -590), note_s, "body", True),
                     ("book", (190, -590), book_s, "body", True),
                     ("book_closed", (190, -590), book_closed_s, "body", True),
                     ("letter", (190, -590), letter_s, "body", True)],
             "top": [("quill", (206, -590), quill_s, "body", True)]},
}
standard_views(fig, art, coat("front"), coat("side"), coat("back"), head_f, head_s, head_b, legs, extras=extras, shadow=150)

# ---------------------------------------------------------------- states
c = Cast(fig, art)
FACE = ("open", "frown", "flat")
A = lambda f, b: c.arms("side", f, b)
HOLD_BOOK = merge(STAND_S, A("hold", "hold"), {"book": {"hidden": False}})
# first: reading at his shelf with his back to the door, until someone comes in
c.seq("book_yomu", "back", {0: {"hips": {"y": 0}, "head": {"rot": 0, "y": 0}, "arm_l": {"rot": 12}, "arm_r": {"rot": -12}, "body": {"sy": 1}},
                            1.2: {"head": {"rot": -3, "y": -0.006}, "body": {"sy": 1.012}}, 2.4: {"head": {"rot": 0, "y": 0}, "body": {"sy": 1}}},
      2.4, loop=True, ease="smooth", comment="reads at his shelf, his back to the room")
idles(c, FACE)
walks(c, FACE, step=0.8, swing=18)
c.move("hurimuki_book", "side", merge(HOLD_BOOK, {"head": {"rot": 10}, "body": {"rot": 4}}, c.face("side", "down", "calm", "flat")),
       merge(HOLD_BOOK, {"head": {"rot": 0}, "body": {"rot": 0}}), face=("half", "frown", "frown"), start_face=("down", "calm", "flat"), flip=True, time=0.5,
       comment="turns from his book toward the door, over his spectacles, displeased")
c.seq("letter_mabataki", "side", {0: merge(STAND_S, A("hold", "hold"), {"letter": {"hidden": False}, "head": {"rot": -8}}, c.face("side", "down", "frown", "flat")),
                                  0.6: c.face("side", "closed"), 0.72: c.face("side", "down"), 0.9: c.face("side", "closed"), 1.02: c.face("side", "wide", "up", "o"),
                                  2.4: {}}, 2.4, flip=True, ease=None, comment="peers at the letter and blinks twice: he knows this script")
c.move("hurimuki_tegami", "side", merge(STAND_S, A("hold", "hold"), {"letter": {"hidden": False}, "head": {"rot": -8}}),
       merge(STAND_S, A("fold", "hold"), {"letter": {"hidden": False}, "head": {"rot": 4}}), face=("open", "up", "flat"), start_face=("down", "frown", "flat"), flip=True, time=0.4,
       comment="looks up from the letter at the newcomer, with a request")
c.seq("writing", "side", {0: merge(STAND_S, A("hold", "hold"), {"note": {"hidden": False}, "quill": {"hidden": False}, "head": {"rot": -12}, "body": {"rot": -4}, "arm_back": {"rot": 4}},
                                   c.face("side", "down", "frown", "flat")),
                          0.3: {"arm_front": {"rot": 3}, "quill": {"rot": 3, "x": 0.01}}, 0.6: {"arm_front": {"rot": -1}, "quill": {"rot": -2, "x": -0.01}},
                          0.9: {"arm_front": {"rot": 3}, "quill": {"rot": 3, "x": 0.01}}, 1.2: {"arm_front": {"rot": 0}, "quill": {"rot": 0, "x": 0}},
                          2.2: c.face("side", "closed"), 2.32: c.face("side", "down"), 2.4: {}}, 2.4, loop=True, ease="smooth",
      comment="writes in his notebook, head bent, quill scratching")
c.hold("book_stop", "side", merge(HOLD_BOOK, {"head": {"rot": -4}}), ("down", "calm", "flat"), flip=True, comment="holds the book open, reading")
c.seq("book_mumu", "side", {0: merge(HOLD_BOOK, {"head": {"rot": -10}}, c.face("side", "down", "frown", "wavy")),
                            0.6: {"head": {"rot": -6}}, 1.2: {"head": {"rot": -10}}, 2.4: {"head": {"rot": -10}}}, 2.4, loop=True, flip=True,
      comment="hmm: frowns into the book")
c.move("book_mumu_r", "side", merge(HOLD_BOOK, {"head": {"rot": -10}, "arm_front": {"rot": 0}}),
       merge(HOLD_BOOK, {"head": {"rot": 4}, "arm_front": {"rot": 12}, "arm_back": {"rot": 12}}), face=("open", "up", "o"), start_face=("down", "frown", "wavy"), flip=True,
       time=0.4, comment="lifts his eyes from the book: something in it")
c.seq("odoroki", "side", {0: merge(HOLD_BOOK, {"hips": {"y": 0}}, c.face("side", "wide", "up", "o")), 0.08: {"hips": {"y": 0.03}, "arm_front": {"rot": 14}, "arm_back": {"rot": 14}, "head": {"rot": 6}},
                          0.25: {"hips": {"y": 0}, "arm_front": {"rot": 8}, "arm_back": {"rot": 8}, "head": {"rot": 3}}}, 0.25, flip=True,
      comment="starts, spectacles and all")
fig.write(resources())
