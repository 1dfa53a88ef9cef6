"""スピカ, the newcomer: a guarded girl in the wine-red travelling coat she arrived in."""

from puppet import *
import spica_states

SKIN, SKIN_SH, CHEEK = "#f7dfc8", "#ecc6aa", "#eaa191"
HAIR, HAIR_HI = "#5c3b30", "#74503f"
COAT, COAT_SH, COAT_DK = "#9c5a5f", "#87494f", "#733c43"
CREAM, STOCK, BOOT, BOOT_DK = "#efe2c8", "#434660", "#7c5037", "#5f3b29"
EYE, MOUTH, TEAR = "#3a2a24", "#8a4640", "#bfe0ee"
LETTER, SEAL, BOOK, BOOK_DK = "#f6efdc", "#b8574a", "#557a62", "#3f5e4b"

fig = Figure("spica", "スピカ, the newcomer: a guarded girl in the wine-red coat she arrived in.")
P = fig.picture

HIP = (0, -290)
NECK = (0, -580)


def mirror(points):
    return [(-x, y) for x, y in points]


# ---------------------------------------------------------------- front
def leg_front(name, sx):
    pts = lambda ps: [(x * sx, y) for x, y in ps]
    return P(name, (-110 if sx < 0 else 10, -305, -10 if sx < 0 else 110, 12), [
        blob(pts([(30, -305), (80, -305), (78, -150), (74, -86), (34, -86), (30, -150)]), STOCK, seed=3),
        blob(pts([(28, -104), (78, -104), (82, -40), (92, -10), (86, 4), (40, 6), (24, -6), (26, -50)]), BOOT, seed=4),
        line(pts([(30, -84), (78, -86)]), width=8),
    ])


def coat_front():
    outline = [(-48, -592), (0, -585), (48, -592), (112, -566), (136, -520), (150, -400), (168, -240),
               (176, -172), (120, -160), (60, -166), (0, -158), (-60, -166), (-120, -160), (-176, -172),
               (-168, -240), (-150, -400), (-136, -520), (-112, -566)]
    return P("body_front", (-195, -610, 195, -145), [
        blob(outline, COAT, seed=11),
        flat([(-150, -420), (-128, -520), (-110, -470), (-118, -250), (-160, -190), (-168, -240)], COAT_SH, seed=12),
        flat([(150, -420), (128, -520), (110, -470), (118, -250), (160, -190), (168, -240)], COAT_SH, seed=13),
        line([(8, -540), (4, -380), (6, -166)], width=9),
        blob([(-50, -592), (0, -560), (-10, -520), (-70, -528), (-96, -568)], CREAM, seed=14),
        blob([(50, -592), (0, -560), (10, -520), (70, -528), (96, -568)], CREAM, seed=15),
        oval(30, -470, 14, 14, CREAM, seed=16), oval(30, -385, 14, 14, CREAM, seed=17), oval(30, -300, 14, 14, CREAM, seed=18),
        line([(-122, -300), (-92, -296), (-62, -300)], width=9), line([(62, -300), (92, -296), (122, -300)], width=9),
        line([(-170, -190), (-120, -182), (-60, -186)], width=7, color=COAT_DK),
    ])


def arm_front(name, sx, pose):
    """An arm hanging from the shoulder; `pose` picks the drawing."""
    f = lambda ps: [(x * sx, y) for x, y in ps]
    box = (-215, -990, 60, -250) if sx > 0 else (-60, -990, 215, -250)
    if pose == "down":
        sleeve = [(-112, -575), (-150, -548), (-170, -450), (-176, -350), (-138, -336), (-126, -440), (-108, -520)]
        cuff = [(-178, -362), (-138, -350), (-136, -324), (-180, -334)]
        hand = (-158, -312)
    elif pose == "in":     # forearm across the waist, hand near the middle
        sleeve = [(-112, -575), (-150, -548), (-168, -440), (-150, -380), (-92, -372), (-88, -414), (-126, -420), (-110, -520)]
        cuff = [(-100, -418), (-72, -414), (-72, -374), (-100, -372)]
        hand = (-54, -394)
    elif pose == "fold":   # folded across the chest, hand tucked under the other arm
        sleeve = [(-112, -575), (-152, -548), (-166, -470), (-140, -420), (20, -436), (24, -480), (-112, -478), (-110, -530)]
        cuff = [(6, -482), (34, -478), (34, -436), (6, -434)]
        hand = (50, -458)
    elif pose == "up":     # raised high over her head, the hand closed round something above
        sleeve = [(-112, -575), (-150, -566), (-176, -700), (-168, -900), (-120, -904), (-124, -720), (-106, -600)]
        cuff = [(-174, -880), (-118, -884), (-116, -920), (-172, -918)]
        hand = (-144, -946)
    else:                  # "eyes": hand rubbing the eye
        sleeve = [(-112, -575), (-160, -560), (-190, -490), (-120, -640), (-86, -660), (-120, -560), (-110, -540)]
        cuff = [(-128, -650), (-88, -668), (-78, -700), (-120, -690)]
        hand = (-78, -716)
    return P(name, box, [
        blob(f(sleeve), COAT_SH, seed=21),
        blob(f(cuff), COAT_DK, seed=22),
        oval(hand[0] * sx, hand[1], 27, 29, SKIN, seed=23),
    ])


def head_front():
    hair_back = [(-190, -700), (-196, -820), (-150, -920), (-60, -960), (40, -962), (140, -925), (194, -830),
                 (192, -700), (176, -630), (120, -630), (100, -700), (-100, -700), (-120, -630), (-178, -630)]
    face = [(-160, -760), (-150, -850), (-90, -900), (0, -912), (90, -900), (150, -850), (160, -760),
            (140, -670), (80, -612), (0, -596), (-80, -612), (-140, -670)]
    fringe = [(-172, -760), (-160, -860), (-90, -930), (10, -948), (110, -928), (168, -860), (176, -760),
              (140, -790), (128, -830), (96, -800), (60, -838), (20, -812), (-20, -840), (-60, -806),
              (-100, -842), (-128, -796)]
    return P("head_front", (-215, -980, 215, -565), [
        blob(hair_back, HAIR, seed=31),
        blob([(-40, -630), (40, -630), (44, -575), (-44, -575)], SKIN_SH, seed=32),
        blob(face, SKIN, seed=33),
        flat(ellipse_pts(-98, -672, 28, 15), CHEEK, grain=False, opacity=0.55),
        flat(ellipse_pts(98, -672, 28, 15), CHEEK, grain=False, opacity=0.55),
        blob(fringe, HAIR, seed=34),
        line([(-90, -900), (-40, -925), (10, -930)], width=8, color=HAIR_HI),
        # a small yellow hairpin, the one bright thing she kept
        line([(118, -852), (152, -872)], width=14, color="#e7c46a"), line([(118, -852), (152, -872)], width=4, color=INK),
    ])


def eyes(kind, side=False):
    """One pair of eyes (or, seen from the side, one eye) in the drawing called `kind`."""
    xs = [95] if side else [-64, 64]
    out = []
    for x in xs:
        y = -730
        if kind == "open":
            out += [blob([(x - 17, y - 12), (x, y - 16), (x + 17, y - 12), (x + 18, y + 6), (x + 8, y + 21), (x - 8, y + 21), (x - 18, y + 6)], EYE, grain=False, line=False),
                    oval(x + 6, y - 6, 5.5, 5.5, "#ffffff", grain=False, line=False),
                    line([(x - 25, y - 13), (x, y - 20), (x + 24, y - 16)], width=9)]
        elif kind == "wide":
            out += [oval(x, y, 20, 25, EYE, grain=False, line=False),
                    oval(x + 7, y - 8, 7, 7, "#ffffff", grain=False, line=False),
                    line([(x - 20, y - 38), (x, y - 44), (x + 20, y - 38)], width=7)]
        elif kind == "half":
            out += [blob([(x - 18, y + 2), (x, y), (x + 18, y + 2), (x + 13, y + 17), (x, y + 21), (x - 13, y + 17)], EYE, grain=False, line=False),
                    line([(x - 26, y + 2), (x, y - 2), (x + 25, y + 3)], width=10)]
        elif kind == "closed":
            out += [line([(x - 24, y + 2), (x, y + 11), (x + 24, y + 2)], width=9)]
        elif kind == "smile":
            out += [line([(x - 22, y + 8), (x, y - 5), (x + 22, y + 8)], width=9)]
        elif kind == "teary":
            out += [blob([(x - 17, y - 12), (x, y - 16), (x + 17, y - 12), (x + 18, y + 6), (x + 8, y + 21), (x - 8, y + 21), (x - 18, y + 6)], EYE, grain=False, line=False),
                    oval(x + 6, y - 6, 6.5, 6.5, "#ffffff", grain=False, line=False),
                    oval(x - 7, y + 10, 4, 3, "#ffffff", grain=False, line=False),
                    line([(x - 19, y + 22), (x, y + 27), (x + 19, y + 22)], width=6, color="#9fc6d8"),
                    line([(x - 25, y - 13), (x, y - 20), (x + 24, y - 16)], width=9)]
        elif kind == "shut":   # squeezed shut, crying or wincing
            d = 1 if (x < 0 or side) else -1
            out += [line([(x - 20 * d, y - 12), (x + 8 * d, y + 1), (x - 20 * d, y + 12)], width=9)]
        elif kind == "up":
            out += [blob([(x - 17, y - 22), (x, y - 26), (x + 17, y - 22), (x + 18, y - 6), (x + 8, y + 8), (x - 8, y + 8), (x - 18, y - 6)], EYE, grain=False, line=False),
                    oval(x + 6, y - 16, 5.5, 5.5, "#ffffff", grain=False, line=False),
                    line([(x - 25, y - 23), (x, y - 30), (x + 24, y - 26)], width=9)]
    return out


def brows(kind, side=False):
    xs = [95] if side else [-64, 64]
    out = []
    for x in xs:
        s = 1 if (x < 0) else -1   # +1 on the left brow: its inner end is on the right
        if side:
            s = -1
        y = -798
        if kind == "calm":
            pts = [(x - 22, y + 3), (x, y - 3), (x + 22, y + 2)]
        elif kind == "frown":
            pts = [(x - 22 * s, y - 6), (x, y), (x + 22 * s, y + 9)]
        elif kind == "worried":
            pts = [(x - 22 * s, y + 8), (x, y + 1), (x + 22 * s, y - 10)]
        else:  # "up"
            pts = [(x - 22, y - 10), (x, y - 19), (x + 22, y - 11)]
        out.append(line(pts, width=8))
    return out


def mouth(kind, x=0):
    y = -652
    if kind == "flat":
        return [line([(x - 14, y), (x, y + 2), (x + 13, y - 1)], width=8)]
    if kind == "smile":
        return [line([(x - 18, y - 6), (x, y + 5), (x + 18, y - 6)], width=8)]
    if kind == "frown":
        return [line([(x - 16, y + 5), (x, y - 4), (x + 16, y + 5)], width=8)]
    if kind == "open":
        return [blob(ellipse_pts(x, y + 2, 14, 10), MOUTH, grain=False, width=8)]
    if kind == "o":
        return [blob(ellipse_pts(x, y + 2, 10, 14), MOUTH, grain=False, width=8)]
    if kind == "wail":
        return [blob([(x - 22, y + 8), (x, y - 10), (x + 22, y + 8), (x + 12, y + 18), (x - 12, y + 18)], MOUTH, grain=False, width=8)]
    if kind == "wavy":   # pressed, unconvinced
        return [line([(x - 16, y + 1), (x - 6, y - 3), (x + 4, y + 3), (x + 15, y - 1)], width=8)]
    raise ValueError(kind)


EYE_KINDS = ["open", "wide", "half", "closed", "smile", "teary", "shut", "up"]
BROW_KINDS = ["calm", "frown", "worried", "up"]
MOUTH_KINDS = ["flat", "smile", "frown", "open", "o", "wail", "wavy"]


def face_set(prefix, side):
    eye_box = (30, -790, 140, -680) if side else (-110, -790, 110, -680)
    brow_box = (55, -830, 135, -770) if side else (-100, -830, 100, -770)
    mouth_box = (90, -690, 160, -620) if side else (-40, -690, 40, -620)
    mx = 125 if side else 0
    e = {k: P(f"eyes_{k}{prefix}", eye_box, eyes(k, side)) for k in EYE_KINDS}
    b = {k: P(f"brows_{k}{prefix}", brow_box, brows(k, side)) for k in BROW_KINDS}
    m = {k: P(f"mouth_{k}{prefix}", mouth_box, mouth(k, mx)) for k in MOUTH_KINDS}
    return e, b, m


def tear(name, x):
    """A clear drop with a glint, outlined in a wet blue rather than ink."""
    return P(name, (x - 16, -730, x + 16, -680), [
        blob([(x, -724), (x + 6, -706), (x + 9, -696), (x + 4, -688), (x - 4, -688), (x - 9, -696), (x - 6, -706)], TEAR, jitter=0.3, grain=False, width=4, color="#7fb0cc"),
        oval(x - 3, -697, 2, 3.5, "#ffffff", grain=False, line=False)])


EYES_F, BROWS_F, MOUTHS_F = face_set("", side=False)

ARMS_L = {k: arm_front(f"arm_l_{k}", 1, k) for k in ["down", "in", "fold", "up", "eyes"]}
ARMS_R = {k: arm_front(f"arm_r_{k}", -1, k) for k in ["down", "in", "fold", "up", "eyes"]}

letter_front = P("letter_front", (-70, -470, 70, -330), [
    blob([(-60, -455), (58, -462), (62, -340), (-56, -336)], LETTER, seed=41),
    line([(-60, -455), (0, -400), (58, -462)], width=7),
    oval(0, -398, 11, 11, SEAL, grain=False, width=6),
])
book_front = P("book_front", (-90, -480, 90, -330), [
    blob([(-78, -470), (78, -466), (80, -342), (-80, -346)], BOOK, seed=42),
    line([(-60, -445), (60, -442)], width=6, color="#d9c98f"), line([(-60, -366), (60, -364)], width=6, color="#d9c98f"),
    oval(0, -405, 18, 18, "#d9c98f", grain=False, width=6),
])

APPLE, APPLE_DK, LEAF = "#c9463d", "#a8352f", "#7a9a4a"
apple_front = P("apple_front", (-60, -460, 60, -330), [
    oval(0, -388, 46, 44, APPLE, seed=43), flat(ellipse_pts(-16, -402, 12, 16, 8), "#e8806e", grain=False, opacity=0.7),
    line([(0, -430), (6, -452)], width=8), blob([(8, -446), (40, -458), (34, -438)], LEAF, seed=44)])

front = fig.view("front")
front.part("shadow", (0, 0), shadow_picture(fig, 175, 32))
front.part("root", (0, 0))
front.part("hips", HIP, parent="root")
front.part("leg_l", (-52, -290), leg_front("leg_l_front", -1), parent="hips")
front.part("leg_r", (52, -290), leg_front("leg_r_front", 1), parent="hips")
front.part("body", HIP, coat_front(), parent="hips")
HEAD_F = head_front()
front.part("head", NECK, HEAD_F, parent="body")
front.part("eyes", (0, -730), EYES_F["open"], parent="head")
front.part("brows", (0, -798), BROWS_F["calm"], parent="head")
front.part("mouth", (0, -652), MOUTHS_F["flat"], parent="head")
front.part("tear", (-64, -710), tear("tear_front", -64), parent="head", hidden=True)
front.part("letter", (0, -400), letter_front, parent="body", hidden=True)
front.part("book", (0, -400), book_front, parent="body", hidden=True)
front.part("apple", (0, -390), apple_front, parent="body", hidden=True)
front.part("arm_l", (-118, -548), ARMS_L["down"], parent="body")
front.part("arm_r", (118, -548), ARMS_R["down"], parent="body")


# ---------------------------------------------------------------- side (faces right)
def leg_side(name, shade):
    return P(name, (-70, -305, 130, 12), [
        blob([(-30, -305), (34, -305), (30, -150), (28, -86), (-24, -86), (-28, -150)], shade, seed=51),
        blob([(-28, -104), (30, -104), (36, -44), (84, -30), (100, -8), (90, 5), (-22, 6), (-32, -20)], BOOT if shade == STOCK else BOOT_DK, seed=52),
        line([(-26, -86), (28, -86)], width=8),
    ])


def coat_side():
    outline = [(-40, -596), (40, -590), (86, -560), (100, -500), (108, -400), (126, -240), (140, -172),
               (80, -160), (0, -164), (-70, -158), (-140, -170), (-126, -250), (-104, -400), (-96, -500), (-80, -566)]
    return P("body_side", (-160, -615, 160, -145), [
        blob(outline, COAT, seed=61),
        flat([(-96, -500), (-104, -400), (-126, -250), (-138, -176), (-100, -168), (-80, -300), (-70, -480)], COAT_SH, seed=62),
        blob([(-40, -596), (40, -590), (70, -560), (30, -540), (-20, -548), (-56, -570)], CREAM, seed=63),
        line([(86, -540), (96, -400), (114, -240), (126, -170)], width=8, color=COAT_DK),
        oval(88, -470, 12, 12, CREAM, seed=64), oval(94, -385, 12, 12, CREAM, seed=65), oval(102, -300, 12, 12, CREAM, seed=66),
        line([(20, -300), (60, -297), (90, -302)], width=9),
        line([(-130, -190), (-60, -180), (40, -183), (120, -186)], width=7, color=COAT_DK),
    ])


def arm_side(name, fill, pose):
    box = (-120, -800, 300, -250)
    if pose == "down":
        sleeve = [(-34, -584), (30, -584), (36, -480), (34, -360), (-10, -352), (-22, -460)]
        cuff = [(-12, -370), (34, -374), (36, -340), (-10, -336)]
        hand = (14, -312)
    elif pose == "hold":   # forearm forward, hand out in front of the chest
        sleeve = [(-34, -584), (30, -584), (34, -470), (150, -470), (154, -424), (10, -416), (-22, -470)]
        cuff = [(136, -476), (170, -478), (172, -424), (138, -420)]
        hand = (194, -448)
    elif pose == "chin":   # hand at the chin, thinking
        sleeve = [(-34, -584), (30, -584), (40, -470), (150, -610), (120, -640), (10, -520), (-22, -480)]
        cuff = [(112, -620), (142, -644), (166, -614), (138, -592)]
        hand = (158, -640)
    elif pose == "up":     # raised up to the head, beside the ear
        sleeve = [(-34, -584), (30, -584), (46, -540), (40, -700), (0, -716), (-10, -600), (-26, -560)]
        cuff = [(-4, -690), (44, -694), (46, -730), (-4, -726)]
        hand = (20, -750)
    elif pose == "face":   # hand up at her eyes
        sleeve = [(-34, -584), (30, -584), (112, -500), (140, -676), (100, -690), (78, -540), (-22, -520)]
        cuff = [(96, -676), (140, -668), (146, -700), (102, -708)]
        hand = (118, -722)
    else:                  # "fold": folded arms seen from the side, the forearm hugged across the chest
        sleeve = [(-34, -584), (30, -584), (36, -500), (30, -452), (86, -478), (104, -500), (112, -462), (40, -404), (-4, -410), (-22, -470)]
        return P(name, box, [
            blob(sleeve, fill, seed=71),
            line([(10, -446), (40, -430), (90, -470)], width=7, color=COAT_DK),
            # the far hand, tucked over the near arm's elbow
            oval(30, -484, 22, 18, SKIN, seed=74),
        ] if fill == COAT_SH else [blob([(-34, -584), (30, -584), (34, -500), (26, -470), (-20, -466), (-24, -520)], fill, seed=71)])
    return P(name, box, [
        blob(sleeve, fill, seed=71),
        blob(cuff, COAT_DK, seed=72),
        oval(hand[0], hand[1], 27, 29, SKIN, seed=73),
    ])


def head_side():
    hair_back = [(-186, -720), (-192, -830), (-140, -925), (-40, -962), (60, -958), (150, -910), (184, -820),
                 (150, -800), (40, -790), (-10, -700), (-60, -640), (-140, -636), (-176, -660)]
    face = [(-60, -800), (-20, -890), (60, -906), (140, -868), (172, -790), (184, -736), (196, -706),
            (178, -690), (170, -650), (130, -612), (60, -598), (-20, -612), (-70, -660)]
    fringe = [(40, -790), (60, -830), (100, -810), (130, -840), (164, -800), (184, -820), (168, -890),
              (110, -940), (20, -962), (-80, -950), (-150, -900)]
    return P("head_side", (-210, -980, 215, -565), [
        blob([(-30, -630), (46, -630), (46, -575), (-30, -575)], SKIN_SH, seed=81),
        blob(hair_back, HAIR, seed=82),
        blob(face, SKIN, seed=83),
        flat(ellipse_pts(110, -672, 26, 14), CHEEK, grain=False, opacity=0.55),
        blob(fringe + [(-150, -900), (-60, -860), (0, -800)], HAIR, seed=84),
        line([(-100, -900), (-40, -930), (20, -940)], width=8, color=HAIR_HI),
        line([(-20, -880), (-24, -840)], width=14, color="#e7c46a"),
    ])


EYES_S, BROWS_S, MOUTHS_S = face_set("_side", side=True)
ARM_FRONT_S = {k: arm_side(f"arm_front_{k}_side", COAT_SH, k) for k in ["down", "hold", "chin", "up", "fold", "face"]}
ARM_BACK_S = {k: arm_side(f"arm_back_{k}_side", COAT_DK, k) for k in ["down", "hold", "up", "fold", "face"]}

# Folded legs for crouching, drawn with the hip at rest height; the hip is lowered by 140.
legs_crouch = P("legs_crouch_side", (-20, -470, 300, -120), [
    blob([(40, -330), (90, -372), (200, -430), (250, -400), (240, -350), (100, -290), (50, -282)], STOCK, seed=91),
    blob([(196, -428), (252, -400), (240, -300), (220, -200), (170, -200), (184, -320)], STOCK, seed=92),
    blob([(166, -218), (224, -220), (230, -176), (276, -162), (284, -140), (160, -136), (158, -176)], BOOT, seed=93),
    line([(166, -204), (226, -206)], width=8),
])
# Knees drawn up for hugging them, hip lowered by 250.
legs_taiku = P("legs_taiku_side", (-20, -640, 290, -230), [
    blob([(30, -330), (70, -372), (160, -570), (220, -575), (222, -515), (100, -300), (40, -290)], STOCK, seed=94),
    blob([(158, -580), (222, -580), (226, -420), (222, -320), (176, -320), (178, -440)], STOCK, seed=95),
    blob([(170, -336), (226, -338), (232, -292), (276, -280), (280, -252), (166, -250), (164, -290)], BOOT, seed=96),
    line([(172, -322), (228, -324)], width=8),
])

letter_side = P("letter_side", (150, -520, 250, -380), [
    blob([(170, -510), (238, -505), (232, -390), (164, -394)], LETTER, seed=97),
    line([(178, -480), (224, -478)], width=5, color="#8c7a68"), line([(176, -450), (226, -448)], width=5, color="#8c7a68"),
    line([(176, -420), (214, -419)], width=5, color="#8c7a68"),
])
book_side = P("book_side", (130, -530, 270, -370), [
    blob([(150, -520), (252, -500), (246, -384), (144, -402)], BOOK, seed=98),
    blob([(150, -520), (172, -516), (166, -398), (144, -402)], BOOK_DK, seed=99),
    line([(190, -480), (232, -472)], width=6, color="#d9c98f"),
])


# ---- drawings of her own for lying, sitting and kneeling, each drawn whole in its pose

# Sitting on the ground (the hip lowered by 250, so the seat is at y -250 here): the coat's skirt
# gathers in her lap and lies on the ground behind her instead of hanging through it.
coat_sit = P("coat_sit_side", (-200, -615, 250, -235), [
    blob([(-40, -596), (40, -590), (86, -560), (100, -500), (106, -400), (112, -330), (170, -318), (232, -300), (236, -262), (150, -252),
          (20, -246), (-120, -248), (-180, -252), (-170, -290), (-118, -330), (-104, -400), (-96, -500), (-80, -566)], COAT, seed=231),
    flat([(-96, -500), (-104, -400), (-118, -330), (-168, -288), (-120, -262), (-76, -330), (-70, -480)], COAT_SH, seed=232),
    blob([(-40, -596), (40, -590), (70, -560), (30, -540), (-20, -548), (-56, -570)], CREAM, seed=233),
    line([(86, -540), (96, -400), (104, -340)], width=8, color=COAT_DK),
    oval(88, -470, 12, 12, CREAM, seed=234), oval(94, -385, 12, 12, CREAM, seed=235),
    line([(110, -330), (170, -316), (226, -300)], width=7, color=COAT_DK),
    line([(-150, -262), (-40, -256), (60, -256), (150, -262)], width=7, color=COAT_DK),
])
# Legs stretched out in front, knees a little up, drawn behind the coat.
legs_sit = P("legs_sit_side", (-40, -400, 440, -240), [
    blob([(-10, -340), (80, -352), (200, -374), (236, -350), (220, -300), (80, -262), (0, -258)], "#363850", seed=236),
    blob([(0, -330), (80, -346), (196, -366), (232, -340), (214, -290), (80, -258), (10, -256)], STOCK, seed=237),
    blob([(192, -372), (234, -350), (344, -302), (340, -262), (302, -262), (200, -310)], STOCK, seed=238),
    blob([(300, -316), (352, -304), (378, -330), (404, -350), (420, -334), (404, -262), (298, -254)], BOOT, seed=239),
    line([(306, -300), (350, -290)], width=8),
])
# Kneeling, sitting back on her heels: the shins fold under her along the ground.
legs_kneel = P("legs_kneel_side", (-180, -400, 260, -240), [
    blob([(-150, -300), (-120, -304), (-60, -290), (-40, -256), (-150, -252), (-168, -270)], BOOT_DK, seed=241),
    blob([(-130, -300), (40, -310), (170, -300), (214, -280), (210, -252), (40, -250), (-120, -252)], STOCK, seed=242),
    blob([(-10, -356), (100, -350), (200, -322), (226, -290), (190, -270), (60, -286), (-10, -290)], STOCK, seed=243),
    line([(176, -300), (200, -268)], width=7, color=COAT_DK),
])

# Lying on her back, head to the left on the pillow, back on the ground: the coat lies flat, the
# near arm rests along her side, the boots tip over at rest. The head (her own, turned) sits at
# LIE_NECK.
LIE_NECK = (-170, -200)
lie_back = P("lie_back", (-230, -300, 520, 30), [
    blob([(120, -170), (260, -150), (372, -128), (376, -92), (260, -98), (120, -112)], "#363850", seed=251),
    blob([(380, -130), (430, -138), (470, -176), (494, -166), (486, -120), (440, -92), (376, -92)], BOOT_DK, seed=252),
    blob([(110, -150), (260, -134), (384, -112), (388, -56), (260, -48), (110, -40)], STOCK, seed=253),
    blob([(384, -116), (440, -122), (476, -150), (502, -140), (496, -92), (454, -48), (382, -50)], BOOT, seed=254),
    line([(386, -108), (390, -58)], width=8),
    blob([(-190, -150), (-178, -228), (-120, -264), (-30, -274), (60, -248), (150, -240), (220, -248), (236, -130), (228, 6), (60, 12), (-120, 8),
          (-186, -40)], COAT, seed=255),
    flat([(-180, -60), (-60, -50), (100, -44), (226, -40), (228, 4), (60, 10), (-120, 6), (-184, -30)], COAT_SH, seed=256),
    line([(226, -240), (232, -120), (226, 2)], width=7, color=COAT_DK),
    line([(90, -244), (94, -176)], width=8),
    oval(-60, -246, 12, 12, CREAM, seed=257), oval(20, -234, 12, 12, CREAM, seed=258),
    blob([(-200, -168), (-176, -232), (-132, -262), (-128, -212), (-160, -170)], CREAM, seed=259),
    blob([(-150, -220), (-60, -214), (40, -186), (100, -168), (100, -126), (40, -136), (-60, -160), (-150, -168)], COAT_SH, seed=260),
    blob([(92, -170), (124, -162), (124, -124), (92, -128)], COAT_DK, seed=261),
    oval(148, -146, 27, 25, SKIN, seed=262),
])
# Lying on her front, fallen in the sand, head to the right resting on its cheek and turned to
# us; the near arm lies back along her side, the far one is flung out past her head.
PRONE_NECK = (200, -215)
PRONE_SHOULDER = (150, -200)
prone = P("lie_front", (-560, -290, 230, 30), [
    blob([(-150, -150), (-300, -118), (-420, -100), (-424, -58), (-300, -60), (-150, -90)], "#363850", seed=271),
    blob([(-410, -104), (-470, -120), (-520, -168), (-546, -150), (-524, -92), (-470, -58), (-412, -58)], BOOT_DK, seed=272),
    blob([(-140, -120), (-300, -92), (-430, -70), (-434, -6), (-300, 0), (-140, 4)], STOCK, seed=273),
    blob([(-420, -74), (-476, -86), (-524, -130), (-550, -112), (-532, -40), (-486, 4), (-420, 4)], BOOT, seed=274),
    line([(-430, -66), (-434, -4)], width=8),
    blob([(196, -180), (180, -236), (120, -262), (30, -266), (-60, -244), (-160, -236), (-236, -230), (-250, -120), (-246, 8), (-60, 12), (120, 10),
          (196, -40)], COAT, seed=275),
    flat([(-236, -228), (-60, -238), (60, -256), (120, -258), (110, -230), (0, -220), (-120, -210), (-240, -200)], COAT_SH, seed=276),
    line([(-236, -230), (-244, -110), (-240, 4)], width=7, color=COAT_DK),
    line([(-40, -250), (-20, -248), (0, -252)], width=9),
    line([(-120, -244), (-60, -240)], width=9),
    blob([(200, -168), (178, -232), (138, -262), (140, -206), (168, -160)], CREAM, seed=277),
    blob([(150, -200), (60, -170), (-40, -120), (-110, -96), (-108, -52), (-40, -66), (60, -120), (150, -150)], COAT_SH, seed=278),
    blob([(-100, -100), (-136, -92), (-138, -50), (-100, -56)], COAT_DK, seed=279),
    oval(-160, -70, 27, 25, SKIN, seed=280),
])
# The far arm, flung out along the sand past her head; it lifts when she reaches out.
arm_prone = P("arm_prone", (100, -300, 720, 20), [
    blob([(120, -230), (300, -250), (520, -200), (640, -150), (640, -100), (520, -130), (300, -170), (120, -170)], COAT_DK, seed=281),
    blob([(610, -158), (650, -150), (650, -96), (612, -104)], COAT_SH, seed=282),
    oval(676, -118, 28, 25, SKIN, seed=283),
])

# A quilt drawn over her as she lies on her back, tucked in from her chin to past her feet; its
# patches keep inside its edge.
QUILT, QUILT_SH, QUILT_HEM = "#c99a5b", "#b08249", "#ecdcb4"
QUILT_PATCH = ["#b9675a", "#6f8698", "#e2d3b0", "#557a62", "#dba843"]
quilt_outline = [(-190, -250), (-120, -298), (20, -308), (160, -272), (300, -236), (420, -226), (500, -262), (560, -230), (580, -120), (572, 16),
                 (300, 22), (0, 20), (-180, 18), (-206, -120)]
quilt_d = smooth(quilt_outline, True, 4, 211)
patches = []
for i in range(7):
    for r in range(3):
        x, y = -200 + i * 112, -320 + r * 112
        patches.append(flat([(x, y), (x + 108, y - 2), (x + 110, y + 108), (x + 2, y + 110)], QUILT_PATCH[(i + 2 * r) % 5], jitter=1.5, seed=300 + i * 3 + r, opacity=0.85))
blanket = P("blanket_side", (-230, -330, 600, 40), [
    Shape(quilt_d, QUILT),
    clipped(quilt_d, patches + [line([(-210, -80), (600, -80)], width=6, color="#8a6a4c", opacity=0.4)], "quilt_clip"),
    blob([(-196, -246), (-120, -298), (20, -306), (40, -250), (-100, -226), (-194, -196)], QUILT_HEM, jitter=3, seed=214),
    Shape(quilt_d, None),
])

# The snake of the desert dream, coiled about her feet where she fell; only its states show it.
SNAKE, SNAKE_DK, SNAKE_BELLY, SNAKE_EYE = "#c2a752", "#7d5f2e", "#efe2ac", "#2e2418"


def snake_tube(pts, r0, r1, seed, marks=True):
    """A length of the snake along its centreline, tapering from r0 to r1: its body, the pale belly
    along its lower edge and the dark saddles down its back."""
    n = len(pts)
    left, right = [], []
    for i, (x, y) in enumerate(pts):
        xa, ya = pts[max(0, i - 1)]
        xb, yb = pts[min(n - 1, i + 1)]
        dx, dy = xb - xa, yb - ya
        d = math.hypot(dx, dy) or 1
        r = r0 + (r1 - r0) * i / (n - 1)
        left.append((x - dy / d * r, y + dx / d * r))
        right.append((x + dy / d * r, y - dx / d * r))
    out = [blob(left + right[::-1], SNAKE, jitter=1.0, seed=seed),
           line([(x + (lx - x) * 0.6, y + (ly - y) * 0.6) for (x, y), (lx, ly) in zip(pts, left)], width=9, color=SNAKE_BELLY, opacity=0.9)]
    if marks:
        for i in range(1, n - 1, 2):
            (x, y), (rx, ry) = pts[i], right[i]
            out.append(oval(x + (rx - x) * 0.35, y + (ry - y) * 0.35, r0 * 0.55, r0 * 0.35, SNAKE_DK, grain=False, line=False,
                            rot=math.degrees(math.atan2(pts[i + 1][1] - pts[i - 1][1], pts[i + 1][0] - pts[i - 1][0]))))
    return out


# The snake of the desert dream, coiled about her feet where she fell; only its states show it.
# Its coil lies on the sand round her ankles, a loop over a loop; its neck rises from the coil's end.
snake = P("snake_coil", (-640, -190, 20, 40), [
    *snake_tube([(-620, -6), (-560, -20), (-480, -30), (-400, -34)], 12, 30, 201),
    *snake_tube([(-400, -34), (-320, -40), (-250, -70), (-240, -130), (-300, -160), (-370, -130), (-360, -70), (-290, -30), (-200, -18), (-120, -30), (-80, -50)], 30, 34, 202),
])
neck_box = (-180, -420, 120, -20)


def snake_head(kind, seed):
    """The neck rising from the coil in an S, and the head: a blunt wedge, a round eye with its slit,
    and, when it speaks, the mouth open and the forked tongue out."""
    talk = kind.endswith("talk")
    front = kind.startswith("front")
    neck = [(-95, -60), (-120, -140), (-110, -220), (-60, -280), (-40, -320)]
    out = snake_tube(neck, 34, 30, seed)
    if front:
        out += [blob([(-110, -330), (-90, -390), (-40, -410), (10, -390), (30, -330), (0, -300), (-40, -296), (-80, -300)], SNAKE, seed=seed + 1),
                oval(-72, -356, 14, 15, SNAKE_BELLY, seed=seed + 2, width=5), oval(-8, -356, 14, 15, SNAKE_BELLY, seed=seed + 3, width=5),
                oval(-72, -356, 5, 10, SNAKE_EYE, grain=False, line=False), oval(-8, -356, 5, 10, SNAKE_EYE, grain=False, line=False),
                flat([(-60, -396), (-20, -396), (-40, -376)], SNAKE_DK, seed=seed + 4, opacity=0.7)]
        if talk:
            out += [blob([(-64, -316), (-16, -316), (-22, -296), (-58, -296)], "#7a3b36", seed=seed + 5, width=6),
                    line([(-40, -300), (-40, -270), (-50, -256)], width=5, color="#c0504a"), line([(-40, -270), (-30, -256)], width=5, color="#c0504a")]
        else:
            out.append(line([(-62, -312), (-40, -306), (-18, -312)], width=6))
    else:
        jaw = [(-70, -300), (10, -300), (60, -316)] if not talk else [(-70, -300), (0, -290), (50, -282)]
        out += [blob([(-90, -320), (-70, -370), (0, -384), (60, -364), (80, -336), (60, -316), (-10, -306), (-80, -300)], SNAKE, seed=seed + 1),
                oval(16, -350, 14, 14, SNAKE_BELLY, seed=seed + 2, width=5), oval(19, -350, 4, 10, SNAKE_EYE, grain=False, line=False),
                oval(66, -346, 4, 4, SNAKE_EYE, grain=False, line=False),
                flat([(-60, -372), (-10, -380), (-30, -360)], SNAKE_DK, seed=seed + 3, opacity=0.7)]
        if talk:
            out += [blob([(-30, -312), (70, -322), (60, -290), (-20, -296)], "#7a3b36", seed=seed + 4, width=6),
                    line([(60, -306), (100, -300), (112, -312)], width=5, color="#c0504a"), line([(100, -300), (114, -292)], width=5, color="#c0504a")]
        else:
            out.append(line([(-20, -316), (30, -318), (66, -326)], width=6))
    return out


SNAKE_HEADS = {kind: P(f"snake_head_{kind}", neck_box, snake_head(kind, 203 + 10 * i))
               for i, kind in enumerate(("side", "side_talk", "front", "front_talk"))}
apple_side = P("apple_side", (140, -540, 260, -420), [
    oval(200, -478, 44, 42, APPLE, seed=45), flat(ellipse_pts(184, -492, 11, 15, 8), "#e8806e", grain=False, opacity=0.7),
    line([(200, -518), (206, -536)], width=8), blob([(208, -530), (238, -538), (232, -520)], LEAF, seed=46)])



# ---------------------------------------------------------------- back
def coat_back():
    outline = [(-48, -592), (0, -588), (48, -592), (112, -566), (136, -520), (150, -400), (168, -240),
               (176, -172), (120, -160), (60, -166), (0, -158), (-60, -166), (-120, -160), (-176, -172),
               (-168, -240), (-150, -400), (-136, -520), (-112, -566)]
    return P("body_back", (-195, -610, 195, -145), [
        blob(outline, COAT, seed=101),
        flat([(-150, -420), (-128, -520), (-110, -470), (-118, -250), (-160, -190), (-168, -240)], COAT_SH, seed=102),
        flat([(150, -420), (128, -520), (110, -470), (118, -250), (160, -190), (168, -240)], COAT_SH, seed=103),
        line([(0, -330), (2, -166)], width=9),
        line([(-80, -340), (0, -330), (80, -340)], width=9),
        blob([(-60, -592), (60, -592), (92, -566), (0, -556), (-92, -566)], CREAM, seed=104),
        line([(-170, -190), (-120, -182), (-60, -186), (60, -186), (120, -182), (170, -190)], width=7, color=COAT_DK),
    ])


def head_back():
    hair = [(-190, -700), (-196, -820), (-150, -920), (-60, -960), (40, -962), (140, -925), (194, -830),
            (192, -700), (176, -632), (100, -620), (0, -626), (-100, -620), (-178, -632)]
    return P("head_back", (-215, -980, 215, -565), [
        blob([(-40, -630), (40, -630), (44, -575), (-44, -575)], SKIN_SH, seed=111),
        blob(hair, HAIR, seed=112),
        line([(-60, -900), (-80, -760), (-70, -650)], width=7, color=HAIR_HI),
        line([(40, -920), (60, -780), (56, -650)], width=7, color=HAIR_HI),
        line([(-118, -852), (-152, -872)], width=14, color="#e7c46a"),
    ])


back = fig.view("back")
back.part("shadow", (0, 0), shadow_picture(fig, 175, 32, "shadow_back"))
back.part("root", (0, 0))
back.part("hips", HIP, parent="root")
back.part("leg_l", (-52, -290), leg_front("leg_l_back", -1), parent="hips")
back.part("leg_r", (52, -290), leg_front("leg_r_back", 1), parent="hips")
back.part("arm_l", (-118, -548), arm_front("arm_l_back", 1, "down"), parent="hips")
back.part("arm_r", (118, -548), arm_front("arm_r_back", -1, "down"), parent="hips")
back.part("body", HIP, coat_back(), parent="hips")
back.part("head", NECK, head_back(), parent="body")

side = fig.view("side")
side.part("shadow", (0, 0), shadow_picture(fig, 160, 30, "shadow_side"))
side.part("shadow_lie", (0, 0), shadow_picture(fig, 560, 40, "shadow_lie"), hidden=True)
side.part("root", (0, 0))
side.part("hips", HIP, parent="root")
# Her back, for turning round from behind: put away once she has come round.
for name, joint, pic in [("bk_leg_l", (-52, -290), "leg_l_back"), ("bk_leg_r", (52, -290), "leg_r_back"), ("bk_arm_l", (-118, -548), "arm_l_back"),
                         ("bk_arm_r", (118, -548), "arm_r_back"), ("bk_body", HIP, "body_back")]:
    side.part(name, joint, fig.pictures[pic], parent="hips", hidden=True)
side.part("bk_head", NECK, fig.pictures["head_back"], parent="hips", hidden=True)
side.part("arm_back", (-4, -550), ARM_BACK_S["down"], parent="hips")
side.part("arm_prone", PRONE_SHOULDER, arm_prone, parent="root", hidden=True)
side.part("leg_back", (0, -290), leg_side("leg_back_side", "#363850"), parent="hips")
side.part("leg_front", (0, -290), leg_side("leg_front_side", STOCK), parent="hips")
side.part("legs_sit", HIP, legs_sit, parent="hips", hidden=True)
side.part("legs_kneel", HIP, legs_kneel, parent="hips", hidden=True)
side.part("body", HIP, coat_side(), parent="hips")
side.part("coat_sit", HIP, coat_sit, parent="body", hidden=True)
side.part("lie_back", (0, 0), lie_back, parent="root", hidden=True)
side.part("lie_front", (0, 0), prone, parent="root", hidden=True)
side.part("legs_crouch", HIP, legs_crouch, parent="hips", hidden=True)
side.part("legs_taiku", HIP, legs_taiku, parent="hips", hidden=True)
side.part("head", NECK, head_side(), parent="body")
side.part("eyes", (95, -730), EYES_S["open"], parent="head")
side.part("brows", (95, -798), BROWS_S["calm"], parent="head")
side.part("mouth", (125, -652), MOUTHS_S["flat"], parent="head")
side.part("tear", (100, -710), tear("tear_side", 100), parent="head", hidden=True)
# Her head turned to us, for lying face down with her cheek on the sand.
side.part("head_f", NECK, HEAD_F, parent="root", hidden=True)
side.part("eyes_f", (0, -730), EYES_F["closed"], parent="head_f", hidden=True)
side.part("brows_f", (0, -798), BROWS_F["worried"], parent="head_f", hidden=True)
side.part("mouth_f", (0, -652), MOUTHS_F["flat"], parent="head_f", hidden=True)
side.part("blanket", (0, 0), blanket, parent="root", hidden=True)
side.part("letter", (200, -450), letter_side, parent="body", hidden=True)
side.part("book", (200, -450), book_side, parent="body", hidden=True)
side.part("apple", (200, -478), apple_side, parent="body", hidden=True)
side.part("arm_front", (-4, -550), ARM_FRONT_S["down"], parent="body")
side.part("snake", (-250, -40), snake, hidden=True)
side.part("snake_head", (-95, -60), SNAKE_HEADS["side"], parent="snake", hidden=True)

spica_states.build(fig, globals())
fig.write(resources_dir())
