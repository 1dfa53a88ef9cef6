"""ギアード, the caretaker: a lanky, easy-going traveller in a soft hat and a long mustard scarf."""

from puppet import *
from faces import EYE, MOUTH, eyes, brows, mouth
import geard_states

SKIN, SKIN_SH, CHEEK = "#f1d3b6", "#e2b995", "#e3a08a"
HAIR = "#b48552"
HAT, HAT_DK, BAND = "#8b6b4b", "#735639", "#4f3b2c"
COAT, COAT_SH, COAT_DK = "#6f8698", "#5d7486", "#4d6172"
SCARF, STRIPE = "#dba843", "#b65f3b"
TROUSER, TROUSER_DK, SHOE = "#5f5a4a", "#4e4a3d", "#5a3b2a"

fig = Figure("geard", "ギアード, the caretaker: lanky and easy-going, a traveller who has stayed too long.")
P = fig.picture

HIP = (0, -420)
NECK = (0, -735)
SHOULDER = 104


# ---------------------------------------------------------------- faces
EYE_KINDS = ["open", "wide", "half", "closed", "smile", "shut", "up", "down"]
BROW_KINDS = ["calm", "worried", "frown", "up"]
MOUTH_KINDS = ["smile", "flat", "grin", "open", "o", "wavy", "frown"]


def face_set(suffix, side):
    eb = (40, -905, 130, -835) if side else (-80, -905, 80, -835)
    bb = (55, -945, 115, -895) if side else (-75, -945, 75, -895)
    mb = (80, -830, 150, -770) if side else (-40, -830, 40, -770)
    mx = 112 if side else 0
    return ({k: P(f"eyes_{k}{suffix}", eb, eyes(k, side)) for k in EYE_KINDS},
            {k: P(f"brows_{k}{suffix}", bb, brows(k, side, width=7)) for k in BROW_KINDS},
            {k: P(f"mouth_{k}{suffix}", mb, mouth(k, mx)) for k in MOUTH_KINDS})


EYES_F, BROWS_F, MOUTHS_F = face_set("", False)
EYES_S, BROWS_S, MOUTHS_S = face_set("_side", True)


# ---------------------------------------------------------------- front
def leg_front(name, sx):
    f = lambda ps: [(x * sx, y) for x, y in ps]
    return P(name, (-100 if sx < 0 else 0, -440, 0 if sx < 0 else 100, 14), [
        blob(f([(8, -440), (70, -440), (66, -200), (62, -60), (18, -60), (14, -200)]), TROUSER, seed=3),
        blob(f([(14, -74), (64, -74), (72, -30), (90, -8), (84, 6), (20, 7), (10, -10)]), SHOE, seed=4),
    ])


def coat_front():
    outline = [(-40, -748), (40, -748), (98, -722), (118, -660), (124, -500), (140, -300), (146, -262), (70, -252),
               (0, -258), (-70, -252), (-146, -262), (-140, -300), (-124, -500), (-118, -660), (-98, -722)]
    return P("body_front", (-165, -765, 165, -235), [
        blob(outline, COAT, seed=11),
        flat([(-124, -500), (-116, -650), (-96, -600), (-104, -320), (-140, -280)], COAT_SH, seed=12),
        flat([(124, -500), (116, -650), (96, -600), (104, -320), (140, -280)], COAT_SH, seed=13),
        line([(-6, -700), (-2, -480), (-8, -262)], width=9),
        line([(-96, -420), (-60, -416)], width=8), line([(60, -416), (96, -420)], width=8),
        # the scarf: wound round the neck, one long end hanging down the front
        blob([(-80, -752), (80, -752), (86, -712), (0, -696), (-86, -712)], SCARF, seed=14),
        blob([(20, -712), (66, -716), (74, -520), (30, -516)], SCARF, seed=15),
        line([(24, -660), (70, -662)], width=14, color=STRIPE), line([(26, -600), (72, -602)], width=14, color=STRIPE),
        line([(28, -548), (73, -550)], width=14, color=STRIPE),
        line([(32, -516), (30, -498)], width=6), line([(48, -516), (48, -496)], width=6), line([(64, -518), (66, -498)], width=6),
    ])


def arm_front(name, sx, pose):
    f = lambda ps: [(x * sx, y) for x, y in ps]
    box = (-230, -980, 80, -380) if sx > 0 else (-80, -980, 230, -380)
    if pose == "down":
        sleeve = [(-96, -734), (-132, -708), (-146, -600), (-150, -470), (-112, -462), (-106, -600), (-92, -690)]
        cuff, hand = [(-152, -484), (-110, -476), (-108, -452), (-154, -458)], (-132, -432)
    elif pose == "in":
        sleeve = [(-96, -734), (-132, -708), (-144, -590), (-126, -526), (-60, -520), (-58, -560), (-104, -568), (-92, -690)]
        cuff, hand = [(-72, -566), (-44, -562), (-44, -520), (-72, -518)], (-26, -540)
    elif pose == "fold":
        sleeve = [(-96, -734), (-134, -708), (-140, -620), (-116, -570), (26, -590), (28, -630), (-98, -628), (-92, -690)]
        cuff, hand = [(10, -632), (38, -628), (38, -588), (10, -586)], (52, -608)
    elif pose == "up":      # hand up by the hat brim
        sleeve = [(-96, -734), (-140, -720), (-172, -660), (-150, -860), (-112, -876), (-128, -720), (-100, -700)]
        cuff, hand = [(-158, -866), (-112, -884), (-108, -906), (-156, -900)], (-128, -924)
    else:                   # "head": scratching the back of the head, elbow out
        sleeve = [(-96, -734), (-150, -730), (-210, -760), (-130, -900), (-96, -890), (-160, -770), (-104, -704)]
        cuff, hand = [(-138, -900), (-100, -888), (-88, -912), (-128, -926)], (-96, -940)
    return P(name, box, [blob(f(sleeve), COAT_SH, seed=21), blob(f(cuff), COAT_DK, seed=22), oval(hand[0] * sx, hand[1], 25, 27, SKIN, seed=23)])


def hat(side=False, back=False):
    if side:
        return [blob([(-190, -968), (-100, -992), (60, -996), (200, -978), (210, -960), (60, -962), (-100, -956), (-196, -952)], HAT_DK, seed=41),
                blob([(-110, -980), (-104, -1080), (-40, -1116), (60, -1112), (100, -1070), (104, -980)], HAT, seed=42),
                blob([(-108, -1002), (104, -1002), (104, -980), (-110, -980)], BAND, seed=43)]
    return [blob([(-205, -982), (-120, -1004), (0, -1010), (120, -1004), (205, -982), (200, -960), (0, -966), (-200, -960)], HAT_DK, seed=44),
            blob([(-112, -990), (-108, -1080), (-50, -1118), (50, -1118), (108, -1080), (112, -990)], HAT, seed=45),
            blob([(-112, -1010), (112, -1010), (112, -988), (-112, -988)], BAND, seed=46),
            line([(-40, -1100), (0, -1090), (40, -1100)], width=7, color=HAT_DK)]


def head_front():
    face = [(-124, -880), (-112, -950), (-60, -990), (0, -998), (60, -990), (112, -950), (124, -880), (112, -800),
            (66, -752), (0, -738), (-66, -752), (-112, -800)]
    hair = [(-132, -960), (-150, -900), (-138, -870), (-154, -840), (-120, -850), (-110, -930), (110, -930), (120, -850), (154, -842), (140, -872), (150, -905), (132, -960)]
    return P("head_front", (-225, -1135, 225, -715), [
        blob([(-30, -770), (30, -770), (32, -726), (-32, -726)], SKIN_SH, seed=31),
        blob(hair, HAIR, seed=32),
        blob(face, SKIN, seed=33),
        flat(ellipse_pts(-78, -820, 22, 12), CHEEK, grain=False, opacity=0.5),
        flat(ellipse_pts(78, -820, 22, 12), CHEEK, grain=False, opacity=0.5),
        line([(-4, -850), (6, -832), (-6, -826)], width=7),
        blob([(-118, -940), (-60, -968), (0, -976), (60, -968), (118, -940), (90, -925), (60, -945), (20, -925), (-20, -950), (-60, -925), (-96, -944)], HAIR, seed=34),
    ] + hat())


front = fig.view("front")
front.part("shadow", (0, 0), shadow_picture(fig, 165, 30))
front.part("root", (0, 0))
front.part("hips", HIP, parent="root")
front.part("leg_l", (-42, -420), leg_front("leg_l_front", -1), parent="hips")
front.part("leg_r", (42, -420), leg_front("leg_r_front", 1), parent="hips")
front.part("body", HIP, coat_front(), parent="hips")
front.part("head", NECK, head_front(), parent="body")
front.part("eyes", (0, -868), EYES_F["open"], parent="head")
front.part("brows", (0, -920), BROWS_F["calm"], parent="head")
front.part("mouth", (0, -800), MOUTHS_F["smile"], parent="head")
ARMS_L = {k: arm_front(f"arm_l_{k}", 1, k) for k in ["down", "in", "fold", "up", "head"]}
ARMS_R = {k: arm_front(f"arm_r_{k}", -1, k) for k in ["down", "in", "fold", "up", "head"]}
front.part("apple", (0, -545), P("apple_front", (-50, -600, 50, -490), [
    oval(0, -540, 40, 38, "#c9463d", seed=51), line([(0, -576), (4, -596)], width=8), blob([(6, -590), (34, -602), (30, -584)], "#7a9a4a", seed=52)]), parent="body", hidden=True)
front.part("arm_l", (-SHOULDER, -705), ARMS_L["down"], parent="body")
front.part("arm_r", (SHOULDER, -705), ARMS_R["down"], parent="body")


# ---------------------------------------------------------------- side (faces right)
def leg_side(name, fill):
    return P(name, (-60, -440, 130, 14), [
        blob([(-34, -440), (34, -440), (30, -200), (28, -60), (-22, -60), (-28, -200)], fill, seed=61),
        blob([(-24, -74), (28, -74), (36, -36), (90, -24), (104, -6), (94, 7), (-22, 7), (-30, -20)], SHOE, seed=62),
    ])


def coat_side():
    outline = [(-50, -752), (40, -748), (78, -712), (90, -600), (100, -420), (118, -262), (40, -252), (-60, -254),
               (-128, -262), (-110, -420), (-92, -600), (-84, -712)]
    return P("body_side", (-210, -770, 150, -235), [
        # the far end of the scarf, hanging behind
        blob([(-60, -740), (-96, -730), (-140, -560), (-112, -548), (-74, -690)], SCARF, seed=70),
        line([(-90, -690), (-118, -682)], width=12, color=STRIPE), line([(-110, -626), (-136, -618)], width=12, color=STRIPE),
        blob(outline, COAT, seed=71),
        flat([(-92, -600), (-110, -420), (-126, -270), (-90, -262), (-70, -450), (-68, -640)], COAT_SH, seed=72),
        line([(74, -700), (84, -520), (102, -264)], width=8, color=COAT_DK),
        line([(10, -420), (60, -418)], width=8),
        blob([(-62, -756), (56, -752), (70, -716), (-10, -700), (-70, -716)], SCARF, seed=73),
        blob([(40, -716), (74, -716), (86, -540), (50, -536)], SCARF, seed=74),
        line([(44, -664), (80, -664)], width=12, color=STRIPE), line([(46, -604), (83, -604)], width=12, color=STRIPE),
    ])


def arm_side(name, fill, pose):
    box = (-140, -1000, 330, -380)
    if pose == "down":
        sleeve = [(-30, -740), (30, -740), (34, -600), (30, -470), (-12, -464), (-22, -600)]
        cuff, hand = [(-14, -484), (32, -486), (34, -452), (-12, -450)], (10, -430)
    elif pose == "hold":
        sleeve = [(-30, -740), (30, -740), (34, -620), (150, -610), (154, -566), (10, -560), (-22, -620)]
        cuff, hand = [(134, -614), (166, -616), (168, -566), (136, -562)], (190, -590)
    elif pose == "fold":   # folded across the chest, seen from the side: the forearm hugged in, the far hand over the elbow
        if fill != COAT_SH:
            return P(name, box, [blob([(-30, -740), (30, -740), (32, -640), (26, -600), (-18, -596), (-22, -650)], fill, seed=81)])
        sleeve = [(-30, -740), (30, -740), (34, -640), (28, -600), (74, -622), (92, -650), (104, -612), (40, -560), (-2, -566), (-22, -620)]
        return P(name, box, [blob(sleeve, fill, seed=81), line([(8, -590), (40, -576), (84, -612)], width=7, color=COAT_DK),
                             oval(26, -630, 21, 17, SKIN, seed=84)])
    elif pose == "chin":
        sleeve = [(-30, -740), (30, -740), (44, -620), (130, -770), (100, -796), (10, -660), (-22, -620)]
        cuff, hand = [(94, -780), (124, -802), (146, -774), (118, -752)], (138, -800)
    elif pose == "up":
        sleeve = [(-30, -740), (30, -740), (50, -690), (52, -880), (10, -896), (-10, -740)]
        cuff, hand = [(8, -874), (54, -878), (56, -910), (6, -906)], (30, -930)
    else:  # "pocket": hand tucked into the coat pocket
        sleeve = [(-30, -740), (30, -740), (40, -600), (50, -440), (2, -430), (-22, -600)]
        cuff, hand = [(0, -450), (50, -456), (52, -424), (2, -420)], None
    shapes = [blob(sleeve, fill, seed=81), blob(cuff, COAT_DK, seed=82)]
    if hand:
        shapes.append(oval(hand[0], hand[1], 25, 27, SKIN, seed=83))
    return P(name, box, shapes)


def head_side():
    face = [(-70, -900), (-40, -970), (40, -994), (110, -964), (136, -900), (148, -860), (162, -842), (146, -828),
            (140, -790), (104, -756), (40, -740), (-30, -756), (-70, -800)]
    hair = [(-130, -960), (-150, -880), (-126, -860), (-140, -820), (-90, -830), (-60, -900), (20, -950), (-40, -980)]
    return P("head_side", (-225, -1135, 225, -715), [
        blob([(-26, -770), (40, -770), (42, -726), (-26, -726)], SKIN_SH, seed=91),
        blob(hair, HAIR, seed=92),
        blob(face, SKIN, seed=93),
        flat(ellipse_pts(96, -818, 22, 12), CHEEK, grain=False, opacity=0.5),
        blob([(-30, -900), (-4, -904), (6, -870), (-8, -846), (-30, -850)], SKIN_SH, seed=94, width=8),
        blob([(-80, -960), (-20, -980), (80, -972), (128, -946), (100, -930), (60, -944), (20, -930), (-30, -950)], HAIR, seed=95),
    ] + hat(side=True))


side = fig.view("side")
side.part("shadow", (0, 0), shadow_picture(fig, 150, 28, "shadow_side"))
side.part("root", (0, 0))
side.part("hips", HIP, parent="root")
ARM_FRONT_S = {k: arm_side(f"arm_front_{k}_side", COAT_SH, k) for k in ["down", "hold", "fold", "chin", "up", "pocket"]}
ARM_BACK_S = {k: arm_side(f"arm_back_{k}_side", COAT_DK, k) for k in ["down", "hold", "fold", "up"]}
side.part("pack", (-120, -620), P("pack_side", (-300, -860, -40, -360), [
    blob([(-250, -820), (-90, -830), (-70, -720), (-74, -420), (-120, -390), (-250, -400), (-280, -600)], "#8e6a46", seed=101),
    blob([(-240, -820), (-100, -830), (-96, -760), (-250, -756)], "#a57e55", seed=102),
    line([(-120, -760), (-116, -420)], width=9, color="#5e442d"),
    blob([(-200, -700), (-130, -700), (-130, -600), (-200, -600)], "#a57e55", seed=103),
    oval(-170, -850, 40, 18, "#5f7a5c", seed=104)]), parent="body", hidden=True)
side.part("arm_back", (-4, -708), ARM_BACK_S["down"], parent="body")
side.part("leg_back", (0, -420), leg_side("leg_back_side", TROUSER_DK), parent="hips")
side.part("leg_front", (0, -420), leg_side("leg_front_side", TROUSER), parent="hips")
# Sitting on the ground (the hip lowered by 350, so the seat is at y -350 here): the coat's skirt
# gathers in his lap and lies on the ground behind him instead of hanging through it; the legs come
# out from under it.
coat_sit = P("coat_sit_side", (-210, -770, 290, -330), [
    blob([(-60, -740), (-96, -730), (-150, -560), (-122, -548), (-74, -690)], SCARF, seed=131),
    line([(-90, -690), (-118, -682)], width=12, color=STRIPE), line([(-114, -626), (-142, -618)], width=12, color=STRIPE),
    blob([(-50, -752), (40, -748), (78, -712), (90, -600), (98, -476), (160, -462), (256, -446), (270, -404), (200, -380), (60, -362),
          (-60, -352), (-160, -352), (-176, -372), (-120, -440), (-100, -560), (-92, -600), (-84, -712)], COAT, seed=132),
    flat([(-92, -600), (-104, -520), (-124, -440), (-170, -372), (-120, -362), (-70, -450), (-68, -640)], COAT_SH, seed=133),
    line([(74, -700), (84, -560), (96, -480)], width=8, color=COAT_DK),
    line([(110, -466), (180, -452), (252, -436)], width=8, color=COAT_DK),
    line([(-150, -364), (-40, -360), (80, -366)], width=7, color=COAT_DK),
    blob([(-62, -756), (56, -752), (70, -716), (-10, -700), (-70, -716)], SCARF, seed=134),
    blob([(40, -716), (74, -716), (86, -540), (50, -536)], SCARF, seed=135),
    line([(44, -664), (80, -664)], width=12, color=STRIPE), line([(46, -604), (83, -604)], width=12, color=STRIPE),
])
legs_sit = P("legs_sit_side", (-40, -560, 420, -330), [
    blob([(10, -450), (60, -500), (200, -470), (250, -470), (250, -420), (60, -392), (20, -390)], TROUSER, seed=114),
    blob([(200, -480), (260, -480), (360, -420), (380, -370), (340, -352), (300, -400), (220, -420)], TROUSER, seed=115),
    blob([(330, -430), (380, -450), (410, -380), (396, -350), (350, -346)], SHOE, seed=116),
])
side.part("legs_sit", HIP, legs_sit, parent="hips", hidden=True)
side.part("body", HIP, coat_side(), parent="hips")
side.part("coat_sit", HIP, coat_sit, parent="body", hidden=True)
legs_crouch = P("legs_crouch_side", (-40, -640, 340, -190), [
    blob([(20, -450), (80, -500), (250, -560), (300, -520), (290, -470), (100, -400), (30, -392)], TROUSER, seed=111),
    blob([(246, -562), (302, -520), (290, -380), (268, -250), (218, -250), (236, -420)], TROUSER, seed=112),
    blob([(214, -266), (270, -268), (276, -230), (326, -218), (334, -200), (208, -196), (206, -230)], SHOE, seed=113),
])
side.part("legs_crouch", HIP, legs_crouch, parent="hips", hidden=True)
side.part("head", NECK, head_side(), parent="body")
side.part("eyes", (84, -868), EYES_S["open"], parent="head")
side.part("brows", (84, -920), BROWS_S["calm"], parent="head")
side.part("mouth", (112, -800), MOUTHS_S["smile"], parent="head")
# the big pot he simmers candy in, standing on the ground in front of him
side.part("pot", (330, 0), P("pot_side", (170, -330, 500, 20), [
    blob([(200, -10), (240, -40), (300, -20), (340, -50), (400, -20), (460, -40), (480, 0), (190, 4)], "#e9a23d", seed=121),
    blob([(200, -250), (460, -250), (470, -140), (430, -40), (230, -40), (190, -140)], "#3d3f45", seed=122),
    blob([(184, -270), (476, -270), (480, -240), (180, -240)], "#55585f", seed=123),
    line([(240, -200), (300, -210)], width=8, color="#6e717a")]), parent="root", hidden=True)
side.part("ladle", (190, -590), P("ladle_side", (150, -640, 350, -220), [
    line([(186, -600), (310, -280)], width=26), line([(186, -600), (310, -280)], width=12, color="#a0835f")]), parent="body", hidden=True)
side.part("umbrella", (190, -590), P("umbrella_side", (-260, -1380, 420, -520), [
    line([(190, -560), (190, -1260)], width=22), line([(190, -560), (190, -1260)], width=9, color="#8a6a4a"),
    blob([(-230, -1090), (-150, -1220), (0, -1300), (190, -1330), (380, -1300), (400, -1200), (340, -1130), (250, -1160), (190, -1110), (110, -1160), (10, -1130), (-80, -1160), (-170, -1110)],
         "#3f6d78", seed=124),
    line([(190, -1330), (110, -1160)], width=7, color="#2f525b"), line([(190, -1330), (250, -1160)], width=7, color="#2f525b"),
    line([(190, -1330), (10, -1130)], width=7, color="#2f525b"), line([(190, -1330), (340, -1130)], width=7, color="#2f525b"),
    line([(190, -540), (216, -528), (230, -560)], width=12)]), parent="body", hidden=True)
side.part("stick", (190, -590), P("stick_side", (150, -640, 420, -300), [
    line([(180, -600), (380, -330)], width=24), line([(180, -600), (380, -330)], width=10, color="#9b7650"),
    oval(384, -326, 12, 12, "#e27a3a", grain=False, width=6)]), parent="body", hidden=True)
side.part("book", (190, -590), P("note_side", (130, -660, 300, -520), [
    blob([(150, -640), (280, -620), (270, -540), (140, -560)], "#efe2c8", seed=125),
    line([(170, -610), (250, -598)], width=5, color="#8c7a68"), line([(166, -584), (246, -572)], width=5, color="#8c7a68")]), parent="body", hidden=True)
side.part("apple", (196, -590), P("apple_side", (150, -640, 250, -530), [
    oval(200, -585, 40, 38, "#c9463d", seed=126), line([(200, -620), (204, -640)], width=8)]), parent="body", hidden=True)
side.part("arm_front", (-4, -708), ARM_FRONT_S["down"], parent="body")


# ---------------------------------------------------------------- back
def coat_back():
    outline = [(-40, -748), (40, -748), (98, -722), (118, -660), (124, -500), (140, -300), (146, -262), (70, -252),
               (0, -258), (-70, -252), (-146, -262), (-140, -300), (-124, -500), (-118, -660), (-98, -722)]
    return P("body_back", (-165, -765, 165, -235), [
        blob(outline, COAT, seed=131),
        flat([(-124, -500), (-116, -650), (-96, -600), (-104, -320), (-140, -280)], COAT_SH, seed=132),
        flat([(124, -500), (116, -650), (96, -600), (104, -320), (140, -280)], COAT_SH, seed=133),
        line([(0, -420), (0, -262)], width=9),
        blob([(-84, -752), (84, -752), (86, -712), (0, -700), (-86, -712)], SCARF, seed=134),
        blob([(-60, -716), (-20, -712), (-30, -540), (-70, -548)], SCARF, seed=135),
        line([(-64, -650), (-24, -648)], width=12, color=STRIPE), line([(-68, -590), (-28, -588)], width=12, color=STRIPE),
    ])


def head_back():
    hair = [(-130, -960), (-140, -860), (-100, -780), (0, -760), (100, -780), (140, -860), (130, -960)]
    return P("head_back", (-225, -1135, 225, -715), [
        blob([(-30, -770), (30, -770), (32, -726), (-32, -726)], SKIN_SH, seed=141),
        blob(hair, HAIR, seed=142),
        line([(-40, -900), (-30, -800)], width=6, color="#9a6e42"), line([(40, -900), (34, -800)], width=6, color="#9a6e42"),
    ] + hat())


back = fig.view("back")
back.part("shadow", (0, 0), shadow_picture(fig, 165, 30, "shadow_back"))
back.part("root", (0, 0))
back.part("hips", HIP, parent="root")
back.part("leg_l", (-42, -420), leg_front("leg_l_back", -1), parent="hips")
back.part("leg_r", (42, -420), leg_front("leg_r_back", 1), parent="hips")
back.part("arm_l", (-SHOULDER, -705), arm_front("arm_l_back", 1, "down"), parent="hips")
back.part("arm_r", (SHOULDER, -705), arm_front("arm_r_back", -1, "down"), parent="hips")
back.part("body", HIP, coat_back(), parent="hips")
back.part("head", NECK, head_back(), parent="body")
back.part("pack", (0, -600), P("pack_back", (-150, -870, 150, -360), [
    blob([(-130, -820), (130, -820), (140, -600), (126, -400), (-126, -400), (-140, -600)], "#8e6a46", seed=151),
    blob([(-120, -820), (120, -820), (118, -730), (-118, -730)], "#a57e55", seed=152),
    blob([(-70, -660), (70, -660), (70, -520), (-70, -520)], "#a57e55", seed=153),
    oval(0, -850, 110, 26, "#5f7a5c", seed=154)]), parent="body", hidden=True)

geard_states.build(fig, globals())


# ---------------------------------------------------------------- young, in a memory
# The same man long ago: no hat yet, hair every which way, hands on his hips. Drawn into the
# caretaker's folder; its own drawings are named shared_* so the caretaker keeps them.
young = Figure("geard_young", "The caretaker when he was young: hatless, sure of himself, hands on his hips.", scale=0.9, pictures="geard")
Y = young.picture


def arm_hip(name, sx):
    f = lambda ps: [(x * sx, y) for x, y in ps]
    box = (-230, -980, 80, -380) if sx > 0 else (-80, -980, 230, -380)
    sleeve = [(-96, -734), (-140, -712), (-190, -600), (-160, -530), (-110, -520), (-120, -560), (-150, -600), (-110, -690)]
    return Y(name, box, [blob(f(sleeve), COAT_SH, seed=161), blob(f([(-134, -540), (-108, -520), (-96, -548), (-118, -566)]), COAT_DK, seed=162),
                         oval(-100 * sx, -540, 24, 26, SKIN, seed=163)])


young_head = Y("shared_head_young_front", (-225, -1135, 225, -715), [
    blob([(-30, -770), (30, -770), (32, -726), (-32, -726)], SKIN_SH, seed=171),
    blob([(-140, -880), (-150, -980), (-90, -1040), (-20, -1070), (40, -1050), (100, -1060), (150, -990), (146, -880), (120, -900), (-120, -900)], HAIR, seed=172),
    blob([(-124, -880), (-112, -950), (-60, -990), (0, -998), (60, -990), (112, -950), (124, -880), (112, -800), (66, -752), (0, -738), (-66, -752), (-112, -800)], SKIN, seed=173),
    flat(ellipse_pts(-78, -820, 22, 12), CHEEK, grain=False, opacity=0.6), flat(ellipse_pts(78, -820, 22, 12), CHEEK, grain=False, opacity=0.6),
    line([(-4, -850), (6, -832), (-6, -826)], width=7),
    blob([(-126, -930), (-90, -990), (-30, -1010), (40, -1006), (100, -980), (128, -930), (96, -944), (70, -912), (40, -950), (0, -918), (-40, -956), (-80, -918), (-100, -950)], HAIR, seed=174),
    line([(-60, -1040), (-80, -1080)], width=12, color=HAIR), line([(30, -1060), (50, -1096)], width=12, color=HAIR),
])
yf = young.view("front")
yf.part("shadow", (0, 0), fig.pictures["shadow"])
yf.part("root", (0, 0))
yf.part("hips", HIP, parent="root")
yf.part("leg_l", (-42, -420), fig.pictures["leg_l_front"], parent="hips")
yf.part("leg_r", (42, -420), fig.pictures["leg_r_front"], parent="hips")
yf.part("body", HIP, fig.pictures["body_front"], parent="hips")
yf.part("head", NECK, young_head, parent="body")
yf.part("eyes", (0, -868), EYES_F["open"], parent="head")
yf.part("brows", (0, -920), BROWS_F["calm"], parent="head")
yf.part("mouth", (0, -800), MOUTHS_F["smile"], parent="head")
YARMS_L = {"down": ARMS_L["down"], "hip": arm_hip("shared_arm_l_hip", 1)}
YARMS_R = {"down": ARMS_R["down"], "hip": arm_hip("shared_arm_r_hip", -1)}
yf.part("arm_l", (-SHOULDER, -705), ARMS_L["down"], parent="body")
yf.part("arm_r", (SHOULDER, -705), ARMS_R["down"], parent="body")
geard_states.build_young(young, {"EYES_F": EYES_F, "BROWS_F": BROWS_F, "MOUTHS_F": MOUTHS_F, "ARMS_L": YARMS_L, "ARMS_R": YARMS_R})
young.write(resources_dir())
fig.write(resources_dir())
