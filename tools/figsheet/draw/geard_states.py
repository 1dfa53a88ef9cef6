"""The caretaker's states. He mostly stands to the newcomer's left, facing right (`stop_r`)."""

from puppet import merge
from people import Cast

STAND = {"hips": {"y": 0}, "body": {"rot": 0}, "head": {"rot": 0, "y": 0}, "arm_front": {"rot": 0}, "arm_back": {"rot": 0}, "root": {"rot": 0, "x": 0, "y": 0}}
LEGS_OUT = {"leg_front": {"hidden": True}, "leg_back": {"hidden": True}}
CROUCH = merge(STAND, LEGS_OUT, {"legs_crouch": {"hidden": False}, "hips": {"y": -0.2}, "body": {"rot": -14}, "head": {"rot": 8},
                                 "arm_front": {"rot": 38}, "arm_back": {"rot": 32}})
# Seated, the standing coat gives way to one drawn gathered in his lap.
SIT = merge(STAND, LEGS_OUT, {"body": {"hidden": True}, "coat_sit": {"hidden": False}}, {"legs_sit": {"hidden": False}, "hips": {"y": -0.35}, "body": {"rot": 4}, "head": {"rot": 2},
                              "arm_front": {"rot": -26}, "arm_back": {"rot": -32}})
HUG = merge(SIT, {"body": {"rot": -10}, "arm_front": {"rot": 46}, "arm_back": {"rot": 42}, "head": {"rot": -6}})
FACE = ("open", "calm", "smile")
# Looking up, facing us: the chin lifts, so the face rides up the head.
LOOK_UP_F = {"head": {"y": 0.01, "sy": 0.98}, "eyes": {"y": 0.02}, "brows": {"y": 0.004}, "mouth": {"y": 0.028}}


def build(fig, art):
    c = Cast(fig, art)
    A = lambda **kw: c.arms("side", **kw)
    pack = {"pack": {"hidden": False}}

    # ---- idles and walks
    for name, flip in [("stop_r", False), ("stop_right", False), ("stop_l", True), ("stop_left", True), ("gear_stop", False), ("taiki", False)]:
        c.hold(name, "side", STAND, FACE, flip=flip)
    c.hold("stop_front", "front", {"hips": {"y": 0}}, FACE)
    c.hold("stop_back", "back", {"hips": {"y": 0}})
    c.seq("mabataki_taiki", "side", merge({0: merge(STAND, c.face("side", *FACE))}, {0.8: c.face("side", "closed"), 0.92: c.face("side", "open"),
                                                                                    2.6: c.face("side", "closed"), 2.72: c.face("side", "open"), 3.2: {}}), 3.2, loop=True, ease=None,
          comment="waits, blinking now and then")
    c.seq("twinkle_g", "side", {0: merge(STAND, c.face("side", *FACE)), 0.08: c.face("side", "closed"), 0.2: c.face("side", "open"), 0.3: {}}, 0.3, ease=None)

    step = 0.7
    def side_walk(extra=None, name=None, flip=False):
        walk = {}
        for i, t in enumerate([0, step / 4, step / 2, 3 * step / 4, step]):
            swing = [22, 0, -22, 0, 22][i]
            walk[t] = {"leg_front": {"rot": swing}, "leg_back": {"rot": -swing}, "arm_front": {"rot": -swing * 0.6}, "arm_back": {"rot": swing * 0.6},
                       "hips": {"y": 0.014 if i in (1, 3) else 0}, "head": {"rot": -1.5 if i in (1, 3) else 1}}
        c.seq(name, "side", merge(walk, {0: merge(c.face("side", *FACE), extra or {})}), step, loop=True, flip=flip, ease=None)
    side_walk(name="walk_right")
    side_walk(name="walk_left", flip=True)
    side_walk(pack, name="nimotsu_walk")
    for view in ["front", "back"]:
        for name, extra in [(f"walk_{view}", {})] + ([("nimotsu_walk_back", pack)] if view == "back" else []):
            walk = {}
            for i, t in enumerate([0, step / 4, step / 2, 3 * step / 4, step]):
                lift_l, lift_r, sway = [0.03, 0, 0, 0, 0.03][i], [0, 0, 0.03, 0, 0][i], [2, 0, -2, 0, 2][i]
                walk[t] = {"leg_l": {"y": lift_l, "sy": 1 - lift_l * 2}, "leg_r": {"y": lift_r, "sy": 1 - lift_r * 2},
                           "arm_l": {"rot": sway * 3}, "arm_r": {"rot": sway * 3}, "hips": {"y": 0.014 if i in (1, 3) else 0}, "body": {"rot": sway * 0.5}}
            c.seq(name, view, merge(walk, {0: merge(c.face(view, *FACE), extra)}), step, loop=True)

    # ---- faces and small gestures, standing
    for name, flip, face in [("close_eye", True, ("closed", "calm", "smile")), ("close_eye_r", False, ("closed", "calm", "smile")),
                             ("open_eye_r", False, FACE), ("smile", False, ("smile", "calm", "grin")), ("smile_stop", False, FACE),
                             ("kao_modosu", False, FACE), ("mouse_open", False, ("open", "calm", "open")), ("udemodosu", False, FACE),
                             ("udekumi_r_r", False, FACE), ("tohoho_r", False, FACE), ("look_oku_r", False, FACE),
                             ("look_oku", True, ("half", "calm", "smile"))]:
        c.hold(name, "side", STAND, face, flip=flip)
    c.seq("bikuri", "side", {0: merge(STAND, c.face("side", "wide", "up", "o")), 0.07: {"hips": {"y": 0.025}, "arm_front": {"rot": 16}, "arm_back": {"rot": -16}},
                             0.2: {"hips": {"y": 0}, "arm_front": {"rot": 8}, "arm_back": {"rot": -8}}}, 0.2, comment="startled")
    laugh = merge(STAND, A(front="up"), {"arm_front": {"rot": 10}}, c.face("side", "smile", "calm", "grin"))
    c.seq("warau", "side", {0: merge(laugh, {"head": {"rot": 6}}), 0.15: {"head": {"rot": 10}, "body": {"sy": 1.01}}, 0.3: {"head": {"rot": 6}, "body": {"sy": 1}}},
          0.3, loop=True, comment="laughs, a hand at his hat")
    c.seq("laugh", "side", {0: merge(STAND, c.face("side", "smile", "calm", "grin"), {"head": {"rot": 4}}), 0.18: {"head": {"rot": 8}, "hips": {"y": 0.006}},
                            0.36: {"head": {"rot": 4}, "hips": {"y": 0}}}, 0.36, loop=True, comment="an easy laugh")
    talk = {0: merge(STAND, c.face("side", *FACE)), 0.15: c.face("side", mouth="open"), 0.3: c.face("side", mouth="smile"), 0.45: c.face("side", mouth="open"),
            0.6: c.face("side", mouth="smile"), 1.9: c.face("side", "closed"), 2.02: c.face("side", "open"), 2.4: {}}
    c.seq("geard_talk", "side", talk, 2.4, loop=True, ease=None, comment="talks")
    c.hold("tohoho", "side", merge(A(front="up"), {"arm_front": {"rot": 4}, "head": {"rot": -6}}), ("half", "worried", "wavy"), comment="droops, scratching his head")
    for name, flip, face in [("udekumi", False, FACE), ("udekumi_close_eye", False, ("closed", "calm", "smile")),
                             ("udekumi_nikori", False, ("smile", "calm", "grin")), ("udekumi_l", True, FACE), ("udekumi_r", False, ("half", "calm", "flat"))]:
        c.hold(name, "side", A(front="fold", back="fold"), face, flip=flip)
    c.move("miageru", "side", {"head": {"rot": 0}, "body": {"rot": 0}}, {"head": {"rot": 24}, "body": {"rot": -3}}, ("up", "calm", "smile"), time=0.4, comment="tips his head back to look up")
    c.hold("chirari", "front", {"eyes": {"x": 0.014}}, ("open", "calm", "smile"), comment="a glance aside")
    c.seq("achi-", "side", {0: merge(A(front="chin"), c.face("side", "shut", "worried", "open"), {"arm_front": {"rot": 0}}), 0.12: {"arm_front": {"rot": 14}},
                            0.24: {"arm_front": {"rot": 0}}}, 0.24, loop=True, comment="hot! fans his face")
    c.seq("hikaki", "side", {0: merge(CROUCH, A(front="hold"), {"stick": {"hidden": False, "rot": 0}}, c.face("side", "half", "calm", "smile")),
                             0.4: {"arm_front": {"rot": -10}, "stick": {"rot": 6}}, 0.8: {"arm_front": {"rot": 0}, "stick": {"rot": 0}}}, 0.8, loop=True,
          comment="crouches and pokes at the volcano's embers")
    c.move("ireru", "side", merge(A(front="hold"), {"arm_front": {"rot": 0}}), merge(A(front="hold"), {"arm_front": {"rot": -22}, "body": {"rot": -6}}), ("half", "calm", "smile"),
           comment="puts something in, reaching down")
    c.move("pocket_in", "side", A(front="down"), A(front="pocket"), FACE, time=0.3, comment="a hand into his coat pocket")
    c.move("sasidasu", "side", merge(A(front="hold"), {"arm_front": {"rot": -10}}), merge(A(front="hold"), {"arm_front": {"rot": 14}}), ("open", "calm", "smile"), comment="holds something out")
    c.hold("writing", "side", merge(A(front="hold", back="hold"), {"book": {"hidden": False}, "head": {"rot": -10}, "arm_front": {"rot": 4}}), ("down", "calm", "flat"),
           comment="writes in his notebook")
    c.seq("disappear", "side", {0: merge(STAND, c.face("side", *FACE), {"root": {"alpha": 1}, "shadow": {"alpha": 1}}), 1.0: {"root": {"alpha": 0}, "shadow": {"alpha": 0}}},
          1.0, comment="fades away")

    # ---- holding the apple (winter), front
    for name, face, extra in [("apple_hold_r", FACE, {}), ("apple_hold_look_up", ("up", "up", "smile"), LOOK_UP_F),
                              ("apple_hold_close_eye", ("closed", "calm", "smile"), {}), ("apple_hold_open_eye", FACE, {})]:
        c.hold(name, "front", merge(c.arms("front", front="in", back="in"), {"apple": {"hidden": False}}, extra), face)
    for name, face, arms in [("front_close_eye", ("closed", "calm", "smile"), "down"), ("front_open_eye", FACE, "down"),
                             ("udekumi_front", FACE, "fold"), ("udekumi_open_eye_front", FACE, "fold"), ("udekumi_close_eye_front", ("closed", "calm", "smile"), "fold"), ("udekumi_front_look_up", ("up", "up", "smile"), "fold"),
                             ("udekumi_front_kaijo", FACE, "down")]:
        c.hold(name, "front", merge(c.arms("front", front=arms, back=arms), LOOK_UP_F if "look_up" in name else {}), face)

    # ---- crouching
    # The straight legs shorten as the hip drops, keeping his feet down, then give way to the
    # folded drawing.
    squat = {"hips": {"y": -0.2}, "leg_front": {"sy": 0.52}, "leg_back": {"sy": 0.52}, "body": {"rot": -7}}
    unsquat = {"leg_front": {"sy": 1}, "leg_back": {"sy": 1}}
    down = lambda start, face=FACE: {0: merge(start, unsquat, c.face("side", *face)), 0.18: squat,
                                     0.19: merge(LEGS_OUT, {"legs_crouch": {"hidden": False}}), 0.3: CROUCH}
    c.seq("shyagami_taiki", "side", down(STAND), 0.3)
    c.hold("shyagami_huseme", "side", merge(CROUCH, {"head": {"rot": -4}}), ("down", "calm", "smile"), comment="crouched, looking down into the hole")
    c.hold("shyagami_face_up", "side", merge(CROUCH, {"head": {"rot": 16}}), ("open", "calm", "smile"))
    c.hold("shyagami_close_eye", "side", CROUCH, ("closed", "calm", "smile"))
    c.hold("shyagami_close_eye_r", "side", CROUCH, FACE, comment="crouched, opening his eyes again")
    up = lambda start, face=FACE: {0: merge(start, c.face("side", *face)), 0.12: merge(squat, {"legs_crouch": {"hidden": False}, "leg_front": {"hidden": True}, "leg_back": {"hidden": True}}),
                                   0.13: {"legs_crouch": {"hidden": True}, "leg_front": {"hidden": False}, "leg_back": {"hidden": False}}, 0.32: merge(STAND, unsquat)}
    c.seq("tatsu", "side", up(CROUCH), 0.32)
    to_sit = {"legs_crouch": {"hidden": True}, "legs_sit": {"hidden": False}, "body": {"hidden": True}, "coat_sit": {"hidden": False}}
    to_crouch = {"legs_sit": {"hidden": True}, "legs_crouch": {"hidden": False}, "body": {"hidden": False}, "coat_sit": {"hidden": True}}
    sit_down = lambda start: merge(down(start), {0.31: to_sit, 0.5: SIT})
    stand_up = lambda start: merge({0: merge(start, c.face("side", *FACE)), 0.19: to_crouch, 0.2: CROUCH},
                                   {t + 0.2: k for t, k in up(CROUCH).items() if t > 0})
    c.hold("kanbyo_miage", "side", merge(CROUCH, {"head": {"rot": 12}}), ("open", "calm", "smile"), comment="kneels by the sick-bed and looks up")
    c.hold("kanbyo_huseme", "side", merge(CROUCH, {"head": {"rot": -6}}), ("down", "worried", "smile"))

    # ---- sitting on the ground, legs out
    c.seq("sit_down", "side", sit_down(merge(STAND)), 0.5)
    c.seq("stand_up", "side", stand_up(merge(SIT)), 0.52)
    for name, flip, extra, face in [("sit", False, {}, FACE), ("sit2", False, {"arm_front": {"rot": 20}, "body": {"rot": -4}}, FACE), ("sit_right", False, {}, FACE),
                                    ("sit_miage", False, {"head": {"rot": 18}}, ("up", "calm", "smile")), ("sit_kaoageru", False, {"head": {"rot": 8}}, FACE),
                                    ("sit_kaosageru", False, {"head": {"rot": -10}}, ("half", "calm", "smile")), ("sit_huseme", False, {"head": {"rot": -6}}, ("down", "calm", "flat")),
                                    ("sit_utsumuku", False, {"head": {"rot": -14}}, ("half", "worried", "flat")), ("sit_close_eye", False, {}, ("closed", "calm", "smile")),
                                    ("sit_furimuki", True, {}, FACE), ("sit_furimuki_close_eye", True, {}, ("closed", "calm", "smile")), ("sit_furimuki_r", False, {}, FACE)]:
        c.hold(name, "side", merge(SIT, extra), face, flip=flip)
    c.seq("sit_furimuki_mabataki", "side", {0: merge(SIT, c.face("side", *FACE)), 0.08: c.face("side", "closed"), 0.2: c.face("side", "open"), 0.3: {}}, 0.3, flip=True, ease=None)
    c.move("sit_hand_up", "side", merge(SIT, A(front="down")), merge(SIT, A(front="up"), {"arm_front": {"rot": -20}, "head": {"rot": 12}}), ("up", "calm", "open"), comment="points up at the sky")
    c.move("sit_hand_up_r", "side", merge(SIT, A(front="up"), {"arm_front": {"rot": -20}}), merge(SIT, A(front="down")), FACE)
    c.hold("taiku_utsumuku", "side", merge(HUG, {"head": {"rot": -14}}), ("half", "worried", "flat"))
    c.hold("taiku_l_look_up", "side", merge(HUG, {"head": {"rot": 14}}), ("up", "calm", "smile"), flip=True)
    c.seq("sit_kohon", "side", {0: merge(SIT, A(front="chin"), {"arm_front": {"rot": 0}, "head": {"rot": 4}}, c.face("side", "closed", "calm", "wavy")),
                                0.15: {"head": {"rot": -6}}, 0.3: {"head": {"rot": -2}}, 0.45: {"head": {"rot": -7}}, 0.7: {"head": {"rot": -3}},
                                1.0: merge(A(front="down"), {"arm_front": {"rot": -26}, "head": {"rot": 2}}, c.face("side", "half", "calm", "smile"))}, 1.0,
          comment="sitting, clears his throat behind his hand")

    # ---- huddled against the cold by the path, knees up, too idle to move
    HAKO = merge(HUG, {"head": {"rot": -8}})
    c.move("hako_look_left", "side", HAKO, merge(HAKO, {"head": {"rot": 8}}), ("open", "calm", "smile"), flip=True, time=0.3, comment="huddled, turns to look up at her")
    c.move("hako_look_left_r", "side", merge(HAKO, {"head": {"rot": 4}}), HAKO, ("half", "calm", "smile"), time=0.4, comment="huddled, looks away again")
    c.seq("hako_akubi", "side", {0: merge(HAKO, c.face("side", "half", "calm", "smile")), 0.3: merge({"head": {"rot": 12}, "body": {"rot": -8, "sy": 1.02}}, c.face("side", "shut", "calm", "o")),
                                 1.2: {"head": {"rot": 14}, "body": {"rot": -7, "sy": 1.02}}, 1.6: merge({"head": {"rot": -8}, "body": {"rot": -14, "sy": 1}}, c.face("side", "half", "calm", "smile"))},
          1.6, comment="huddled, a long yawn")
    c.hold("hako_stop", "side", HAKO, ("half", "calm", "smile"), flip=True, comment="huddled, facing left")
    c.seq("sit_front_twinkle", "side", {0: merge(SIT, c.face("side", *FACE)), 0.08: c.face("side", "closed"), 0.2: c.face("side", "open"), 0.3: {}}, 0.3, ease=None)

    # ---- under the umbrella by the apple tree, in the rain
    umb = merge(A(front="hold"), {"umbrella": {"hidden": False}, "arm_front": {"rot": 10}})
    c.hold("umbrella_on_tree", "side", merge(umb, {"head": {"rot": 6}}), ("half", "calm", "flat"), comment="under his umbrella, looking at the tree")
    c.hold("umbrella_tree_hurimuki", "side", umb, FACE, flip=True, comment="turns round to her, the umbrella still up")
    c.hold("umbrella_close_eye", "side", umb, ("closed", "calm", "flat"), flip=True)
    c.hold("umbrella_tree_hurimuki_r", "side", merge(umb, {"head": {"rot": 6}}), ("half", "calm", "flat"))
    c.hold("umbrella_tree_naname", "side", merge(umb, {"head": {"rot": 22}}), ("up", "calm", "flat"), comment="looks up into the branches")

    # ---- at his pot; when he turns round the pot stays where it stands
    pot = merge(A(front="hold"), {"pot": {"hidden": False}, "ladle": {"hidden": False}})
    c.seq("nikomi", "side", {0: merge(pot, c.face("side", "half", "calm", "smile"), {"arm_front": {"rot": -8}, "ladle": {"rot": 0}}), 0.5: {"arm_front": {"rot": 4}, "ladle": {"rot": 8}},
                             1.0: {"arm_front": {"rot": -8}, "ladle": {"rot": 0}}}, 1.0, loop=True, comment="stirs the candy in his pot")
    c.hold("furimuki", "side", merge(pot, A(front="down"), {"pot": {"x": -0.66}, "ladle": {"hidden": True}}), FACE, flip=True, comment="looks round from the pot")
    c.hold("furimuki_r", "side", merge(pot, {"arm_front": {"rot": -8}}), FACE)
    c.seq("oe", "side", {0: merge(pot, c.face("side", "shut", "worried", "wavy"), {"body": {"rot": -6}, "head": {"rot": -8}}), 0.2: {"body": {"rot": -12}, "head": {"rot": -14}},
                         0.4: {"body": {"rot": -6}, "head": {"rot": -8}}}, 0.4, loop=True, comment="coughs at the smell")
    c.seq("bakuhatsu", "side", {0: merge(pot, c.face("side", "wide", "up", "o"), {"root": {"x": 0, "rot": 0}}), 0.1: {"root": {"x": -0.05, "rot": 8}, "arm_front": {"rot": 40}, "arm_back": {"rot": 30}, "pot": {"x": 0.05, "rot": -8}},
                               0.4: {"root": {"x": -0.04, "rot": 4}, "arm_front": {"rot": 24}, "arm_back": {"rot": 14}, "pot": {"x": 0.04, "rot": 0}}}, 0.4, comment="the pot blows up in his face")
    c.seq("mokumoku_g", "side", {0: merge(pot, c.face("side", "shut", "calm", "wavy"), {"root": {"x": -0.04, "rot": 4}, "pot": {"x": 0.04}}), 0.6: {"root": {"rot": 2}}, 1.2: {"root": {"rot": 4}}},
          1.2, loop=True, comment="stands dazed in the smoke")
    c.move("ametoru", "side", merge(pot, {"arm_front": {"rot": -8}}), merge(pot, {"arm_front": {"rot": 30}, "ladle": {"rot": -40}, "head": {"rot": 6}}), ("open", "up", "grin"), time=0.5,
           comment="lifts the candy out on the ladle")

    # ---- with his pack, leaving
    for name, flip, extra, face in [("nimotsu_taiki", False, {}, FACE), ("nimotsu_close_eye", False, {}, ("closed", "calm", "smile")),
                                    ("nimotsu_miageru", False, {"head": {"rot": 22}, "body": {"rot": -2}}, ("up", "calm", "smile")), ("nimotsu_kaosageru", False, {"head": {"rot": -10}}, ("half", "calm", "smile")),
                                    ("nimotsu_lookingdoor", True, {"head": {"rot": 4}}, ("open", "calm", "flat")), ("nimotsu_lookingdoor_r", False, {}, FACE)]:
        c.hold(name, "side", merge(pack, extra), face, flip=flip)
    c.hold("oioi", "side", merge(pack, A(front="up"), {"arm_front": {"rot": 4}, "head": {"rot": -8}}), ("half", "worried", "wavy"),
           comment="at a loss, scratching his head, his pack still on")
    c.hold("nimotsu_stop_back", "back", pack)
    c.seq("nimotsu_sit_down", "side", sit_down(merge(STAND, pack)), 0.5)
    c.seq("nimotsu_stand_up", "side", stand_up(merge(SIT, pack)), 0.52)


def build_young(fig, art):
    c = Cast(fig, art)
    hip = c.arms("front", front="hip", back="hip")
    c.hold("stop_front", "front", {"hips": {"y": 0}}, ("open", "calm", "smile"))
    c.hold("young_kosi_hand", "front", hip, ("smile", "up", "grin"), comment="hands on his hips, pleased with himself")
    c.hold("young_kosi_hand_r", "front", c.arms("front", front="down", back="down"), ("open", "calm", "smile"))
    c.hold("young_chirari", "front", merge(hip, {"eyes": {"x": 0.014}}), ("open", "calm", "smile"), comment="a quick glance aside")
