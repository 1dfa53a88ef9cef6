"""The nameless man: an earlier caretaker, met on a night train. Thin, neat and tired; he sits
very straight, and keeps a small star pinned to his coat."""

from puppet import *
from people import Cast

SKIN, SKIN_SH = "#efd8c3", "#dcbfa6"
HAIR, HAIR_GR = "#3d3431", "#7b716c"
COAT, COAT_SH, COAT_DK = "#5e6c64", "#4f5c55", "#414c46"
TROUSER, SHOE, SHIRT = "#4a4744", "#3a2c25", "#efe9dc"
EYE, PIN = "#2e2628", "#e2bb55"

fig = Figure("nameless", "The nameless man: an earlier caretaker; tired and exact. He is always seen seated.")
P = fig.picture

HIP = (0, -300)
NECK = (10, -680)

# Seated: the thighs lie level on the seat to knees well forward of it, the shins hang from the
# knees in front of the seat's edge, the feet flat on the ground before it.
legs = P("legs_side", (-60, -340, 300, 12), [
    blob([(-40, -330), (200, -320), (226, -290), (210, -262), (-30, -262)], "#3e3c3a", seed=1),          # far leg
    blob([(166, -300), (224, -300), (226, -60), (170, -60)], "#3e3c3a", seed=2),
    blob([(-40, -310), (214, -300), (240, -270), (224, -240), (-30, -244)], TROUSER, seed=3),
    blob([(186, -280), (240, -280), (240, -50), (188, -50)], TROUSER, seed=4),
    blob([(178, -62), (242, -62), (250, -26), (292, -14), (296, 6), (174, 6)], SHOE, seed=5),
])
body = P("body_side", (-120, -720, 200, -220), [
    blob([(-60, -690), (40, -690), (84, -650), (96, -520), (110, -340), (200, -300), (196, -250), (40, -240), (-80, -250), (-96, -400), (-90, -600)], COAT, seed=11),
    flat([(-90, -600), (-96, -400), (-80, -256), (-40, -250), (-50, -420), (-56, -600)], COAT_SH, seed=12),
    blob([(20, -690), (60, -690), (70, -640), (40, -560), (20, -640)], SHIRT, seed=13),
    line([(40, -560), (80, -400), (100, -330)], width=8, color=COAT_DK),
    # the small star he keeps pinned to his coat
    blob([(66, -600), (72, -586), (88, -586), (76, -576), (80, -560), (66, -570), (52, -560), (56, -576), (44, -586), (60, -586)], PIN, seed=14, width=6),
])


def arm(name, fill, pose):
    box = (-80, -760, 260, -250)
    if pose == "knee":
        sleeve = [(-30, -670), (34, -670), (44, -520), (150, -330), (120, -300), (0, -480), (-26, -560)]
        cuff, hand = [(118, -340), (156, -354), (170, -320), (132, -300)], (160, -302)
    else:  # "cheek": elbow on the knee, the hand holding up his chin
        sleeve = [(-30, -670), (34, -670), (40, -540), (150, -340), (186, -640), (150, -650), (120, -410), (0, -500), (-26, -560)]
        cuff, hand = [(148, -644), (188, -640), (192, -676), (150, -682)], (168, -704)
    return P(name, box, [blob(sleeve, fill, seed=21), blob(cuff, COAT_DK, seed=22), oval(hand[0], hand[1], 24, 26, SKIN, seed=23)])


head = P("head_side", (-130, -980, 200, -650), [
    blob([(-10, -700), (40, -700), (42, -660), (-10, -660)], SKIN_SH, seed=31),
    blob([(-80, -820), (-70, -900), (0, -950), (90, -944), (140, -900), (150, -840), (166, -800), (148, -786), (144, -744), (110, -706), (40, -690), (-40, -716), (-76, -760)], SKIN, seed=32),
    blob([(-96, -830), (-90, -920), (-20, -966), (80, -962), (146, -912), (150, -872), (90, -890), (20, -880), (-30, -820), (-50, -760), (-86, -770)], HAIR, seed=33),
    line([(-60, -900), (-20, -930), (30, -936)], width=7, color=HAIR_GR),
    oval(-20, -820, 18, 24, SKIN_SH, seed=34),
])


def eyes(kind):
    x, y = 98, -826
    if kind == "tired":
        s = [blob([(x - 14, y - 2), (x + 14, y - 2), (x + 10, y + 10), (x - 10, y + 10)], EYE, grain=False, line=False),
             line([(x - 20, y - 4), (x, y - 8), (x + 18, y - 3)], width=9), line([(x - 14, y + 20), (x + 10, y + 22)], width=5, color="#b89c8c")]
    elif kind == "closed":
        s = [line([(x - 18, y + 2), (x, y + 8), (x + 18, y + 2)], width=8), line([(x - 14, y + 20), (x + 10, y + 22)], width=5, color="#b89c8c")]
    elif kind == "glare":
        s = [blob([(x - 14, y), (x + 14, y - 2), (x + 12, y + 8), (x - 6, y + 9)], EYE, grain=False, line=False), oval(x + 9, y + 3, 3, 3, "#ffffff", grain=False, line=False),
             line([(x - 20, y), (x, y - 4), (x + 20, y - 4)], width=10)]
    else:  # "down"
        s = [blob([(x - 12, y + 4), (x + 12, y + 4), (x + 8, y + 12), (x - 8, y + 12)], EYE, grain=False, line=False), line([(x - 20, y + 3), (x + 18, y + 4)], width=10)]
    return P(f"eyes_{kind}", (70, -850, 125, -800), s)


brow = P("brow_side", (70, -880, 125, -850), [line([(76, -860), (98, -868), (120, -862)], width=7)])
mouth = {"flat": P("mouth_flat", (110, -770, 160, -740), [line([(118, -756), (146, -758)], width=7)])}
mouth["open"] = fig.swap(mouth["flat"], "mouth_open", [blob(ellipse_pts(132, -756, 11, 8), "#7a3b36", grain=False, width=6)])

side = fig.view("side")
side.part("shadow", (60, 0), shadow_picture(fig, 200, 28, "shadow_side"))
side.part("root", (0, 0))
side.part("hips", HIP, parent="root")
ARM_BACK = {k: arm(f"arm_back_{k}", COAT_DK, k) for k in ["knee", "cheek"]}
ARM_FRONT = {k: arm(f"arm_front_{k}", COAT_SH, k) for k in ["knee", "cheek"]}
side.part("arm_back", (0, -650), ARM_BACK["knee"], parent="hips")
side.part("body", HIP, body, parent="hips")
side.part("legs", HIP, legs, parent="hips")
side.part("head", NECK, head, parent="body")
EYES_S = {k: eyes(k) for k in ["tired", "closed", "glare", "down"]}
side.part("eyes", (98, -826), EYES_S["tired"], parent="head")
side.part("brow", (98, -864), brow, parent="head")
side.part("mouth", (132, -756), mouth["flat"], parent="head")
side.part("arm_front", (0, -650), ARM_FRONT["knee"], parent="body")

c = Cast(fig, {"EYES_S": EYES_S, "BROWS_S": {}, "MOUTHS_S": mouth})
F = lambda e=None, m=None: c.face("side", e, None, m)
cheek = {"arm_front": {"picture": ARM_FRONT["cheek"]}, "head": {"rot": -8}}
for name, flip, pose, face, comment in [
        ("stop_left", True, {}, ("tired", "flat"), "sits very straight"), ("stop_right", False, {}, ("tired", "flat"), None),
        ("jirori", True, {"head": {"rot": 4}}, ("glare", "flat"), "a long sidelong look"), ("close_eye", True, {}, ("closed", "flat"), None),
        ("hodsue", True, cheek, ("down", "flat"), "rests his chin on his hand"), ("hodsue_close_eye", True, cheek, ("closed", "flat"), None),
        ("prince_mado_face_down", False, merge(cheek, {"head": {"rot": -16}}), ("down", "flat"), "by the window, his face lowered"),
        ("prince_chirari", False, {"head": {"rot": 3}}, ("glare", "flat"), "glances round")]:
    keys = {0: merge({"head": {"rot": 0}, "arm_front": {"picture": ARM_FRONT["knee"]}, "body": {"sy": 1}}, pose, F(*face)),
            1.5: {"body": {"sy": 1.01}}, 3: {"body": {"sy": 1}}}
    if face[0] != "closed":
        keys = merge(keys, {2.4: F("closed"), 2.56: F(face[0])})
    c.seq(name, "side", keys, 3, loop=True, flip=flip, ease="smooth", comment=comment)
fig.write(resources_dir())
