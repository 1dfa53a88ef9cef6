"""The newcomer's states: idles and walks, and the poses her scenes ask for.

Side states face right; `flip` mirrors them to face left. Held poses loop with a breath and a
blink; moves into a pose play once and hold it.
"""

from puppet import merge
from people import Cast

def pose(**parts):
    return {k: dict(v) for k, v in parts.items()}


# Whole-body poses, as offsets from standing. The hip carries legs and body; the root tips the lot.
STAND = {"hips": {"y": 0}, "body": {"rot": 0}, "head": {"rot": 0, "y": 0}, "arm_front": {"rot": 0}, "arm_back": {"rot": 0},
         "root": {"rot": 0, "x": 0, "y": 0}}
STAND_F = {"hips": {"y": 0}, "body": {"rot": 0}, "head": {"rot": 0, "y": 0}, "arm_l": {"rot": 0}, "arm_r": {"rot": 0}}
LEGS_OUT = {"leg_front": {"hidden": True}, "leg_back": {"hidden": True}}
CROUCH = merge(STAND, LEGS_OUT, {"legs_crouch": {"hidden": False}, "hips": {"y": -0.14}, "body": {"rot": -16},
                                 "head": {"rot": 10}, "arm_front": {"rot": 40}, "arm_back": {"rot": 34}})
# Seated: the standing coat gives way to one drawn gathered in her lap, the seat on the ground.
SEAT = {"body": {"hidden": True}, "coat_sit": {"hidden": False}}
TAIKU = merge(STAND, LEGS_OUT, SEAT, {"legs_taiku": {"hidden": False}, "hips": {"y": -0.25}, "body": {"rot": -10},
                                      "head": {"rot": -8, "y": -0.03}, "arm_front": {"rot": 52}, "arm_back": {"rot": 50}})
SIT = merge(STAND, LEGS_OUT, SEAT, {"legs_sit": {"hidden": False}, "hips": {"y": -0.25}, "body": {"rot": 6},
                                    "head": {"rot": 2}, "arm_front": {"rot": -28}, "arm_back": {"rot": -34}})
KNEEL = merge(STAND, LEGS_OUT, SEAT, {"legs_kneel": {"hidden": False}, "hips": {"y": -0.25}, "body": {"rot": 0},
                                      "head": {"rot": -4}, "arm_front": {"rot": 14}, "arm_back": {"rot": 10}})
# Lying: the standing drawing is put away for one drawn lying down, with her own head laid on it.
STANDING_OUT = {"body": {"hidden": True}, "leg_front": {"hidden": True}, "leg_back": {"hidden": True}, "arm_front": {"hidden": True},
                "arm_back": {"hidden": True}, "legs_crouch": {"hidden": True}, "legs_taiku": {"hidden": True}, "coat_sit": {"hidden": True},
                "shadow": {"hidden": True}, "shadow_lie": {"hidden": False}}
STANDING_IN = {"body": {"hidden": False}, "leg_front": {"hidden": False}, "leg_back": {"hidden": False}, "arm_front": {"hidden": False},
               "arm_back": {"hidden": False}, "shadow": {"hidden": False}, "shadow_lie": {"hidden": True}, "lie_back": {"hidden": True}}
# on her back, head on the pillow to the left
LYING = merge(STAND, STANDING_OUT, {"lie_back": {"hidden": False}, "head": {"rot": 90, "x": -0.17, "y": -0.38}})
# face down, fallen, head to the right with her cheek on the ground and her face to us
PRONE = merge(STAND, STANDING_OUT, {"lie_front": {"hidden": False}, "arm_prone": {"hidden": False, "rot": 0},
                                    "head": {"hidden": True}, "eyes": {"hidden": True}, "brows": {"hidden": True}, "mouth": {"hidden": True},
                                    "head_f": {"hidden": False, "rot": -90, "x": 0.2, "y": -0.365}, "eyes_f": {"hidden": False},
                                    "brows_f": {"hidden": False}, "mouth_f": {"hidden": False}})
UPRIGHT_SHADOW = {"shadow": {"sx": 1, "x": 0}}
LOOK_UP = {"head": {"rot": 24}, "body": {"rot": -3}}
LOOK_DOWN = {"head": {"rot": -13}}


def build(fig, art):
    c = Cast(fig, art)
    side_dirs = [("right", False), ("left", True)]

    # ---- idles and walks
    for d, flip in side_dirs:
        c.hold(f"stop_{d}", "side", STAND, flip=flip)
    c.hold("stop_front", "front", STAND_F)
    c.hold("stop_back", "back", {"hips": {"y": 0}})

    step = 0.6
    for d, flip in side_dirs:
        walk = {}
        for i, t in enumerate([0, step / 4, step / 2, 3 * step / 4, step]):
            swing = [24, 0, -24, 0, 24][i]
            walk[t] = {"leg_front": {"rot": swing}, "leg_back": {"rot": -swing},
                       "arm_front": {"rot": -swing * 0.7}, "arm_back": {"rot": swing * 0.7},
                       "hips": {"y": 0.012 if i in (1, 3) else 0}, "body": {"rot": -3}, "head": {"rot": -1 if i in (1, 3) else 1}}
        c.seq(f"walk_{d}", "side", merge(walk, {0: c.face("side", "open", "calm", "flat")}), step, loop=True, flip=flip, ease=None)
    for view in ["front", "back"]:
        walk = {}
        for i, t in enumerate([0, step / 4, step / 2, 3 * step / 4, step]):
            lift_l = [0.028, 0, 0, 0, 0.028][i]
            lift_r = [0, 0, 0.028, 0, 0][i]
            sway = [2, 0, -2, 0, 2][i]
            walk[t] = {"leg_l": {"y": lift_l, "sy": 1 - lift_l * 2.2}, "leg_r": {"y": lift_r, "sy": 1 - lift_r * 2.2},
                       "arm_l": {"rot": sway * 3}, "arm_r": {"rot": sway * 3},
                       "hips": {"y": 0.012 if i in (1, 3) else 0}, "body": {"rot": sway * 0.6}}
        c.seq(f"walk_{view}", view, merge(walk, {0: c.face(view, "open", "calm", "flat")}), step, loop=True, ease="smooth")

    # ---- faces while standing (side views by their scenes' facing)
    faces = [
        ("open_eye_r", False, ("open", "calm", "flat")), ("open_eye", True, ("open", "calm", "flat")),
        ("close_eye_r", False, ("closed", "calm", "flat")), ("close_eye", True, ("closed", "calm", "flat")),
        ("sibu_r", False, ("half", "frown", "wavy")), ("sibu_l", True, ("half", "frown", "wavy")),
        ("spica_r_tohoo", False, ("half", "worried", "frown")), ("spica_migi_tohoho", False, ("half", "worried", "frown")),
        ("odoroki_modori", False, ("open", "calm", "flat")), ("udekumi_r_r", False, ("open", "calm", "flat")),
        ("ude_nobasu_r", False, ("open", "calm", "flat")), ("look_up_r", False, ("open", "calm", "flat")),
    ]
    for name, flip, face in faces:
        c.hold(name, "side", STAND, face, flip=flip)

    c.seq("mabataki", "side", {0: merge(STAND, c.face("side", "open", "calm", "flat")), 0.06: c.face("side", "closed"),
                               0.18: c.face("side", "open"), 0.3: {}}, 0.3, ease=None, comment="one blink, facing right")
    c.hold("sorede", "side", {"head": {"rot": -7}}, ("open", "up", "flat"), comment="and then? a small tilt of the head")
    c.hold("thinking", "side", merge(c.arms("side", front="chin"), {"head": {"rot": 5}}), ("up", "frown", "flat"))
    c.hold("udekumi_r", "side", c.arms("side", front="fold", back="fold"), ("half", "frown", "flat"))
    c.hold("udekumi_l", "side", c.arms("side", front="fold", back="fold"), ("half", "frown", "flat"), flip=True, comment="arms folded, facing left")
    c.hold("motsu", "side", c.arms("side", front="hold", back="hold"), ("open", "calm", "flat"), comment="holds what she was given in front of her")
    c.hold("motsu_sibu", "side", c.arms("side", front="hold", back="hold"), ("half", "frown", "wavy"))
    c.move("udenobasu", "side", {"arm_front": {"rot": 0}}, {"arm_front": {"rot": 78}}, ("open", "calm", "open"), comment="reaches out")
    c.move("look_up", "side", {"head": {"rot": 0}}, LOOK_UP, ("up", "calm", "flat"), time=0.4)
    c.move("utsumuku", "side", {"head": {"rot": 0}}, LOOK_DOWN, ("half", "calm", "flat"), flip=True, time=0.5, comment="looks down, facing left")
    c.move("kaoage", "side", LOOK_DOWN, {"head": {"rot": 0}}, ("open", "calm", "flat"), start_face=("half", "calm", "flat"), flip=True, time=0.5, comment="lifts her face again, facing left")
    # Turning round: she narrows to edge-on and opens out again facing the new way.
    # Turning round to the left from behind: her head comes round over her shoulder first, then the
    # rest of her follows with a little dip and a swing of the coat.
    side_parts = ["body", "leg_front", "leg_back", "arm_front", "arm_back", "head", "eyes", "brows", "mouth"]
    back_parts = ["bk_leg_l", "bk_leg_r", "bk_arm_l", "bk_arm_r", "bk_body", "bk_head"]
    from_behind = merge({p: {"hidden": True} for p in side_parts}, {p: {"hidden": False} for p in back_parts})
    c.seq("hurimuki_l", "side", {0: merge(STAND, from_behind, c.face("side", "open", "calm", "flat"), {"head": {"rot": 8}, "hips": {"y": 0}, "body": {"rot": 0}}),
                                 0.08: merge({"bk_head": {"hidden": True}, "head": {"hidden": False}, "eyes": {"hidden": False}, "brows": {"hidden": False},
                                              "mouth": {"hidden": False}}, {"hips": {"y": -0.01}}),
                                 0.16: merge({p: {"hidden": False} for p in side_parts}, {p: {"hidden": True} for p in back_parts}, {"body": {"rot": 4}}),
                                 0.3: {"hips": {"y": 0}, "body": {"rot": 0}, "head": {"rot": 5}}},
          0.3, flip=True, ease="smooth", comment="turns round to the left from behind")
    c.move("naname_l", "side", {"head": {"rot": 0}}, {"head": {"rot": 7}}, ("open", "calm", "flat"), flip=True, time=0.5, comment="looks away into the distance, to the left")
    c.move("naname_l_r", "side", {"head": {"rot": 7}}, {"head": {"rot": -3}}, ("half", "calm", "flat"), flip=True, time=0.5)
    c.seq("naname_l_wind", "side", {0: merge({"head": {"rot": 7}, "body": {"rot": 0}}, c.face("side", "half", "calm", "flat")),
                                    0.6: {"head": {"rot": 3}, "body": {"rot": -3}}, 1.2: {"head": {"rot": 7}, "body": {"rot": 0}}},
          1.2, loop=True, flip=True, ease="smooth", comment="looks away to the left, leaning into a wind")
    c.move("naname_oku", "back", {"head": {"rot": 0, "x": 0}}, {"head": {"rot": 5, "x": -0.01}}, time=0.5, comment="looks away, over the back")

    c.seq("odoroki", "side", {0: merge(STAND, c.face("side", "wide", "up", "o")), 0.08: {"hips": {"y": 0.03}, "arm_front": {"rot": 20}, "arm_back": {"rot": -20}, "head": {"rot": 6}},
                              0.22: {"hips": {"y": 0}, "arm_front": {"rot": 12}, "arm_back": {"rot": -12}, "head": {"rot": 4}}}, 0.22, comment="starts with surprise")
    c.seq("bikuri", "side", {0: merge(STAND, c.face("side", "wide", "up", "flat")), 0.06: {"hips": {"y": 0.018}},
                             0.16: {"hips": {"y": 0}}}, 0.16, comment="a small jolt")

    # ---- the letter and the book
    letter = {"letter": {"hidden": False}}
    book = {"book": {"hidden": False}}
    for name, flip, face, reach in [("tegami_stop", True, ("open", "calm", "flat"), False),
                                    ("tegami_tohoho", True, ("half", "worried", "frown"), False),
                                    ("spica_tegami", True, ("open", "calm", "flat"), True),
                                    ("tegami_l_reverse", True, ("half", "calm", "flat"), False),
                                    ("letter_stop_r", False, ("open", "calm", "flat"), False),
                                    ("spica_tegami_r", False, ("open", "calm", "flat"), True),
                                    ("book_stop", False, ("open", "calm", "flat"), False),
                                    ("spica_book", False, ("open", "calm", "flat"), True)]:
        prop = book if "book" in name else letter
        extra = {"arm_front": {"rot": 32}, list(prop)[0]: {"x": 0.05, "y": 0.09, "rot": 20}} if reach else {}
        c.hold(name, "side", merge(c.arms("side", front="hold", back="hold"), prop, extra), face, flip=flip)

    # ---- crouching
    for d, flip in side_dirs:
        suffix = "" if d == "right" else "_l"
        # The straight legs shorten as the hip drops, keeping the feet on the ground, then give way
        # to the folded drawing.
        squat = {"hips": {"y": -0.14}, "leg_front": {"sy": 0.52}, "leg_back": {"sy": 0.52}, "body": {"rot": -8}, "head": {"rot": 4}}
        c.seq(f"shyagamu{suffix}", "side", {0: merge(STAND, {"leg_front": {"sy": 1}, "leg_back": {"sy": 1}}, c.face("side", "open", "calm", "flat")),
                                            0.18: squat, 0.19: merge(LEGS_OUT, {"legs_crouch": {"hidden": False}}, c.face("side", "half")),
                                            0.32: CROUCH}, 0.32, flip=flip)
        c.seq(f"tatsu{suffix}", "side", {0: merge(CROUCH, c.face("side", "open", "calm", "flat")),
                                         0.12: merge(squat, {"legs_crouch": {"hidden": False}, "leg_front": {"hidden": True}, "leg_back": {"hidden": True}}),
                                         0.13: {"legs_crouch": {"hidden": True}, "leg_front": {"hidden": False}, "leg_back": {"hidden": False}},
                                         0.32: merge(STAND, {"leg_front": {"sy": 1}, "leg_back": {"sy": 1}})},
              0.32, flip=flip)
    crouch_hold = merge(CROUCH, c.arms("side", front="hold", back="hold"), {"arm_front": {"rot": 8}, "arm_back": {"rot": 8}})
    c.hold("hold", "side", crouch_hold, ("open", "calm", "flat"))
    c.hold("hold_l", "side", crouch_hold, ("open", "calm", "flat"), flip=True)
    c.hold("shyagami_l_hold", "side", crouch_hold, ("half", "calm", "flat"), flip=True)
    c.hold("shyagami_r_hold", "side", crouch_hold, ("half", "calm", "flat"))
    c.hold("shyagami_r_hold_up_face", "side", merge(crouch_hold, {"head": {"rot": 18}}), ("open", "calm", "flat"))
    c.hold("shyagami_r_taiki", "side", CROUCH, ("open", "calm", "flat"))
    c.move("sit_r_hand", "side", CROUCH, merge(CROUCH, {"arm_front": {"rot": 62}, "head": {"rot": 2}}), ("half", "worried", "flat"), time=0.3,
           comment="crouched, reaches down a hand to the little bird")
    c.hold("shyagami_r_utsumuku", "side", merge(CROUCH, {"head": {"rot": -6}}), ("half", "worried", "flat"))
    c.hold("shyagami_l_look_up", "side", merge(CROUCH, {"head": {"rot": 26}}), ("up", "calm", "flat"), flip=True)
    c.hold("shyagami_l_sibu", "side", CROUCH, ("half", "frown", "wavy"), flip=True)
    c.hold("shagami_l_utsumuku", "side", merge(CROUCH, {"head": {"rot": -6}}), ("half", "worried", "flat"), flip=True)
    c.hold("mimiwohusagu", "side", merge(CROUCH, c.arms("side", front="up", back="up"), {"arm_front": {"rot": 10}, "arm_back": {"rot": 10}, "head": {"rot": -4}}),
           ("shut", "worried", "frown"), flip=True, comment="crouches and covers her ears, facing left")

    # ---- hugging knees, sitting
    for name, flip, extra, face in [("taikuzuwari", False, {}, ("half", "calm", "flat")),
                                    ("taiku_utsumuku", False, {"head": {"rot": -14}}, ("half", "worried", "flat")),
                                    ("taiku_kaoageru", False, {"head": {"rot": 8}}, ("open", "calm", "flat"))]:
        c.hold(name, "side", merge(TAIKU, extra), face, flip=flip)
    c.seq("taiku_twinkle", "side", {0: merge(TAIKU, c.face("side", "half", "calm", "flat")), 0.1: c.face("side", "closed"), 0.25: c.face("side", "half"), 0.35: {}}, 0.35, ease=None)
    c.move("taiku_l_look_up_r", "side", merge(TAIKU, {"head": {"rot": 18}}), merge(TAIKU, {"head": {"rot": -4}}), ("half", "calm", "flat"), start_face=("up", "calm", "flat"), flip=True, time=0.6,
           comment="hugging her knees, facing left, lowers her eyes from the sky")
    c.hold("taiku_apple_hold_r", "side", merge(TAIKU, c.arms("side", front="hold", back="hold"), {"apple": {"hidden": False, "x": -0.025, "y": 0.04}, "arm_front": {"rot": 10}, "arm_back": {"rot": 10}}),
           ("half", "calm", "flat"), comment="hugging her knees, the apple held in her hands on them")
    c.hold("sit", "side", SIT, ("open", "calm", "flat"))
    c.hold("sit_utsumuku", "side", merge(SIT, {"head": {"rot": -12}}), ("half", "calm", "flat"))
    c.hold("sit_utsumuku_r", "side", SIT, ("open", "calm", "flat"))
    c.hold("sit_miage", "side", merge(SIT, {"head": {"rot": 20}}), ("up", "calm", "flat"))
    c.hold("sit_miage_r", "side", SIT, ("open", "calm", "flat"))
    wind = merge(KNEEL, {"body": {"rot": -4}, "head": {"rot": -8}})
    c.seq("sit_wind", "side", {0: merge(wind, c.face("side", "shut", "worried", "frown")), 0.4: {"body": {"rot": -7}, "head": {"rot": -11}}, 0.8: {"body": {"rot": -4}, "head": {"rot": -8}}},
          0.8, loop=True, flip=True, comment="kneels facing left with her head down against the wind")

    # ---- reading in the tent, knees up and the book on them
    reading = merge(TAIKU, c.arms("side", front="hold", back="hold"), book, {"arm_front": {"rot": 18}, "arm_back": {"rot": 18}, "book": {"rot": 20, "x": 0.03, "y": 0.06},
                                                                            "head": {"rot": -10}})
    c.hold("reading_book", "side", reading, ("half", "calm", "flat"))
    c.seq("reading_book_twinkle", "side", {0: merge(reading, c.face("side", "half", "calm", "flat")), 0.1: c.face("side", "closed"), 0.24: c.face("side", "half"), 0.35: {}}, 0.35, ease=None)
    c.hold("readingbook_close_eye", "side", reading, ("closed", "calm", "flat"), breath=1.02)
    c.seq("reading_book_utatane", "side", {0: merge(reading, c.face("side", "closed", "calm", "flat")), 1.2: {"head": {"rot": -22}}, 1.6: {"head": {"rot": -12}}, 2.4: {"head": {"rot": -10}}},
          2.4, loop=True, comment="dozes over the book, head nodding")
    rub = merge(reading, c.arms("side", front="face"), {"arm_front": {"rot": 8}})
    c.seq("reading_book_me_kosuru", "side", {0: merge(rub, c.face("side", "shut", "worried", "flat")), 0.2: {"arm_front": {"rot": 2}}, 0.4: {"arm_front": {"rot": 8}}},
          0.4, loop=True, comment="rubs her eyes over the book")
    c.hold("reading_book_kosuri_taiki", "side", reading, ("half", "calm", "flat"))

    # ---- front poses
    c.hold("hold_front", "front", c.arms("front", front="in", back="in"), ("open", "calm", "flat"))
    c.move("hold_front_r", "front", c.arms("front", front="in", back="in"), c.arms("front", front="down", back="down"), ("open", "calm", "flat"), comment="lets go of what she held")
    c.hold("front_bird_hold", "front", c.arms("front", front="in", back="in"), ("half", "worried", "flat"))
    apple = {"apple": {"hidden": False}}
    c.hold("apple_hold_open_eye", "front", merge(c.arms("front", front="in", back="in"), apple), ("open", "calm", "flat"), comment="holds an apple in both hands")
    c.hold("apple_hold_close_eye", "front", merge(c.arms("front", front="in", back="in"), apple), ("closed", "calm", "flat"))
    c.move("toru_front", "front", {"arm_l": {"rot": 0}, "arm_r": {"rot": 0}}, merge(c.arms("front", front="in", back="in")), ("open", "calm", "open"), comment="takes something in both hands")
    c.hold("toru_front_fuseme", "front", c.arms("front", front="in", back="in"), ("half", "calm", "flat"))
    for name, face in [("udekumi_front", ("half", "calm", "flat")), ("udekumi_front_close_eye", ("closed", "calm", "flat")), ("udekumi_front_open_eye", ("open", "calm", "flat"))]:
        c.hold(name, "front", c.arms("front", front="fold", back="fold"), face)
    c.hold("udekumi_front_r", "front", STAND_F, ("open", "calm", "flat"))
    c.hold("udekumi_front_jirori", "front", merge(c.arms("front", front="fold", back="fold"), {"eyes": {"x": 0.014}}), ("half", "frown", "flat"), comment="arms folded, a sidelong look")
    c.hold("look_side", "front", {"eyes": {"x": -0.016}}, ("open", "calm", "flat"), comment="glances aside")
    c.hold("look_side_r", "front", {"eyes": {"x": 0}}, ("open", "calm", "flat"))
    # Looking up, facing us: the chin lifts, so the face rides up the head and the brows rise.
    c.hold("look_up_front", "front", {"head": {"y": 0.01, "sy": 0.98}, "eyes": {"y": 0.022}, "brows": {"y": 0.026}, "mouth": {"y": 0.03}}, ("up", "up", "flat"),
           comment="looks up at the sky")
    # Downcast, facing us: the chin drops, so the face sinks down the head, and the shoulders slump.
    c.hold("ochikomu", "front", {"head": {"y": -0.016, "sy": 0.98}, "eyes": {"y": -0.02}, "brows": {"y": -0.014}, "mouth": {"y": -0.026},
                                 "body": {"sy": 0.985}, "arm_l": {"rot": -3}, "arm_r": {"rot": 3}}, ("half", "worried", "frown"), breath=1.008, comment="downcast")
    c.seq("samui", "front", {0: merge(c.arms("front", front="fold", back="fold"), c.face("front", "shut", "worried", "frown"), {"root": {"x": 0}}),
                             0.05: {"root": {"x": 0.004}}, 0.1: {"root": {"x": -0.004}}, 0.15: {"root": {"x": 0}}}, 0.15, loop=True, ease=None, comment="hugs herself, shivering")
    # Turning round to face us: from behind, her face comes round first, then her coat follows.
    back_of = {"body": {"picture": "body_back"}, "head": {"picture": "head_back"}, "leg_l": {"picture": "leg_l_back"}, "leg_r": {"picture": "leg_r_back"},
               "arm_l": {"picture": "arm_l_back"}, "arm_r": {"picture": "arm_r_back"}, "eyes": {"hidden": True}, "brows": {"hidden": True}, "mouth": {"hidden": True}}
    front_of = {"body": {"picture": "body_front"}, "leg_l": {"picture": "leg_l_front"}, "leg_r": {"picture": "leg_r_front"},
                "arm_l": {"picture": art["ARMS_L"]["down"]}, "arm_r": {"picture": art["ARMS_R"]["down"]}}
    aside = {"eyes": {"x": -0.03}, "brows": {"x": -0.03}, "mouth": {"x": -0.035}}
    c.seq("hurimuki", "front", {0: merge(STAND_F, back_of, {"head": {"sx": 1, "rot": 0}, "body": {"rot": 2}}, c.face("front", "open", "calm", "flat"), {k: {"x": -0.03} for k in aside}),
                                0.1: merge({"head": {"picture": "head_front", "sx": 0.95, "rot": -4}, "eyes": {"hidden": False}, "brows": {"hidden": False}, "mouth": {"hidden": False}}, aside),
                                0.17: merge(front_of, {"body": {"rot": -2}}),
                                0.3: {"head": {"sx": 1, "rot": 0}, "body": {"rot": 0}, "eyes": {"x": 0}, "brows": {"x": 0}, "mouth": {"x": 0}}},
          0.3, comment="turns round to face us")
    c.seq("catch_rope", "front", {0: merge(c.arms("front", front="up", back="up"), c.face("front", "open", "frown", "flat"), {"head": {"y": 0.004}})}, 0.1,
          comment="holds the rope above her head")
    c.move("catch_rope_r", "front", c.arms("front", front="up", back="up"), c.arms("front", front="down", back="down"), ("open", "calm", "flat"))

    # ---- crying at the farewell, facing left
    # The tear itself is the scene's, falling from her eye.
    c.hold("rakurui", "side", LOOK_DOWN, ("teary", "worried", "frown"), flip=True, blink=False, comment="her eyes fill")
    c.seq("nakidasu", "side", {0: merge(STAND, {"head": {"rot": -10}}, c.face("side", "teary", "worried", "frown")), 0.4: merge(c.face("side", "shut", "worried", "wail"), {"head": {"rot": -4}}),
                               0.6: {"head": {"rot": -6}}}, 0.6, flip=True, comment="bursts into tears")
    c.seq("sikusiku", "side", {0: merge(STAND, {"head": {"rot": -12}}, c.face("side", "shut", "worried", "frown"), {"body": {"sy": 1}}),
                               0.35: {"body": {"sy": 0.985}, "head": {"rot": -14}}, 0.7: {"body": {"sy": 1}, "head": {"rot": -12}}}, 0.7, loop=True, flip=True, comment="sobs quietly")
    c.seq("gosigosi", "side", {0: merge(STAND, c.arms("side", front="face", back="face"), {"arm_front": {"rot": -4}, "arm_back": {"rot": 2}, "head": {"rot": -8}}, c.face("side", "shut", "worried", "wail")),
                               0.15: {"arm_front": {"rot": 2}, "arm_back": {"rot": -4}}, 0.3: {"arm_front": {"rot": -4}, "arm_back": {"rot": 2}}}, 0.3, loop=True, flip=True, comment="rubs the tears away")
    c.hold("nakiyamu", "side", {"head": {"rot": -6}}, ("teary", "worried", "flat"), flip=True, breath=1.02, comment="stops crying")

    # ---- wake-ups, falls and wind
    c.hold("spica_nekomi_close_eye", "side", LYING, ("closed", "calm", "flat"), blink=False, breath=1.01, comment="asleep in bed")
    c.hold("lying", "side", LYING, ("closed", "worried", "flat"), blink=False, breath=1.01)
    c.seq("wake_up", "side", {0: merge(LYING, c.face("side", "closed", "calm", "flat")), 1.5: c.face("side", "half"), 2.2: c.face("side", "open"), 2.5: {}}, 2.5, ease=None,
          comment="wakes in bed, eyes opening")
    c.seq("mabataki_sleep", "side", {0: merge(LYING, c.face("side", "half", "calm", "flat")), 0.08: c.face("side", "closed"), 0.2: c.face("side", "half"), 0.25: {}}, 0.25, ease=None)
    sit_letter = merge(SIT, c.arms("side", front="hold", back="hold"), letter, {"arm_front": {"rot": 8}, "arm_back": {"rot": 8}, "head": {"rot": -6}})
    c.seq("twinkle_read", "side", {0: merge(sit_letter, c.face("side", "open", "up", "flat")), 0.1: c.face("side", "closed"), 0.22: c.face("side", "open"), 0.3: {}}, 0.3, ease=None,
          comment="sits up with the letter and blinks at it")
    c.hold("read_letter", "side", merge(sit_letter, {"head": {"rot": -10}}), ("half", "calm", "flat"))
    # She sits up from lying, hugging her knees a moment, then gets into a crouch, ready to stand.
    sitting_up = merge(TAIKU, STANDING_IN, {"leg_front": {"hidden": True}, "leg_back": {"hidden": True}, "body": {"rot": 24, "hidden": True},
                                            "head": {"rot": 14, "x": 0, "y": -0.03}})
    c.seq("get_up", "side", {0: merge(LYING, c.face("side", "half", "worried", "flat")),
                             0.3: {"head": {"rot": 80}},
                             0.31: merge(sitting_up, c.face("side", "half")),
                             0.8: TAIKU,
                             1.0: {"legs_taiku": {"hidden": True}, "legs_crouch": {"hidden": False}, "coat_sit": {"hidden": True}, "body": {"hidden": False}},
                             1.4: merge(CROUCH, {"legs_taiku": {"hidden": True}}, c.face("side", "open", "calm", "flat"))},
          1.4, comment="sits up, hugging her knees, and gets into a crouch")
    c.hold("taoreru_taiki", "side", {"body": {"rot": 3}, "head": {"rot": -9}}, ("half", "worried", "open"), breath=1.03, blink=False, flip=True, comment="feverish, about to give way")

    # Face down: her own front face, laid on its cheek.
    ff = lambda e, b, m: {"eyes_f": {"picture": art["EYES_F"][e]}, "brows_f": {"picture": art["BROWS_F"][b]}, "mouth_f": {"picture": art["MOUTHS_F"][m]}}
    going = {"root": {"rot": -62, "x": -0.08}, "arm_front": {"rot": 110}, "arm_back": {"rot": 100}}
    down = merge(PRONE, {"root": {"rot": 0, "x": 0}})
    c.seq("taoreru", "side", {0: merge(STAND, c.face("side", "half", "worried", "open")), 0.3: merge(CROUCH, c.face("side", "closed")),
                              0.5: merge({"root": {"rot": -50, "x": -0.06}}), 0.51: merge(down, ff("closed", "worried", "open"), {"head_f": {"rot": -80}}),
                              0.8: {"head_f": {"rot": -90}}}, 0.8, flip=True, comment="collapses face down, facing left")
    c.seq("kokeru", "side", {0: merge(STAND, c.face("side", "wide", "up", "o")), 0.15: {"root": {"rot": -30}, "arm_front": {"rot": 70}, "arm_back": {"rot": 60}},
                             0.28: going, 0.29: merge(down, ff("shut", "worried", "open"), {"head_f": {"rot": -78, "y": -0.34}}),
                             0.45: {"head_f": {"rot": -90, "y": -0.365}}}, 0.45, comment="trips and falls flat on her front")
    # The desert dream: fallen flat, a snake about her feet that speaks to her.
    fallen = merge(PRONE, ff("shut", "worried", "flat"))
    snake = {"snake": {"hidden": False, "x": -0.17}, "snake_head": {"hidden": False}}
    heads = art["SNAKE_HEADS"]
    c.seq("kokeru_hebi", "side", {0: merge(fallen, snake, {"snake_head": {"picture": heads["side"], "rot": -10}, "snake": {"alpha": 0}}), 0.3: {"snake": {"alpha": 1}, "snake_head": {"rot": 0}}},
          0.3, comment="fallen flat, the snake coiled about her feet")
    c.seq("kokeru_hebi_stop", "side", {0: merge(fallen, snake, ff("half", "worried", "flat"), {"snake_head": {"picture": heads["side"]}, "lie_front": {"sy": 1}}),
                                       1.2: {"lie_front": {"sy": 1.012}}, 2.4: {"lie_front": {"sy": 1}}}, 2.4, loop=True, comment="lies still, breathing")
    for name, a_, b_ in [("kokeru_hebi_talk", heads["side_talk"], heads["side"]), ("kokeru_hebi_talk_front", heads["front_talk"], heads["front"])]:
        c.seq(name, "side", {0: merge(fallen, snake, ff("half", "worried", "flat"), {"snake_head": {"picture": a_, "rot": 0}}), 0.18: {"snake_head": {"picture": b_, "rot": 3}},
                             0.36: {"snake_head": {"picture": a_, "rot": 0}}}, 0.36, loop=True, ease=None, comment="the snake speaks" + (", turned to us" if "front" in name else ""))
    raised = {"head_f": {"rot": -58, "y": -0.33, "x": 0.19}}
    c.seq("kokeru_hebi_kaoageru", "side", {0: merge(fallen, snake, ff("half", "worried", "flat"), {"snake_head": {"picture": heads["front"]}}),
                                           0.25: ff("teary", "worried", "open"), 0.5: raised}, 0.5, ease="smooth", comment="lifts her head from the sand")
    c.seq("tenobasu", "side", {0: merge(fallen, snake, raised, ff("teary", "worried", "open"), {"snake_head": {"picture": heads["front"]}}),
                               0.5: {"arm_prone": {"rot": 24}}}, 0.5, ease="smooth", comment="reaches out a hand, still lying")
    c.seq("fall_in", "side", {0: merge(STAND, c.face("side", "wide", "up", "o"), {"root": {"alpha": 1}}), 0.2: {"arm_front": {"rot": 150}, "arm_back": {"rot": 140}, "hips": {"y": 0.02}},
                              1.0: {"root": {"y": -0.5, "alpha": 0}, "shadow": {"alpha": 0}}}, 1.0, comment="drops into the hole")
    c.seq("back_wind", "back", {0: {"body": {"rot": 2}, "head": {"rot": 3}, "arm_l": {"rot": -8}, "arm_r": {"rot": 14}}, 0.3: {"body": {"rot": 4}, "head": {"rot": 5}, "arm_l": {"rot": -14}, "arm_r": {"rot": 20}},
                                0.6: {"body": {"rot": 2}, "head": {"rot": 3}, "arm_l": {"rot": -8}, "arm_r": {"rot": 14}}}, 0.6, loop=True, comment="stands into the wind")
    # In the butterfly's memory: the wind takes her off her feet, and she lies where she fell, asleep
    # on the ledge, for the fox to find.
    c.seq("fall", "side", {0: merge(STAND, c.face("side", "wide", "worried", "o")),
                           0.3: merge(CROUCH, c.face("side", "closed", "worried", "flat")),
                           0.6: {"root": {"rot": -20}},
                           0.61: merge(LYING, c.face("side", "closed", "calm", "flat")),
                           1.2: {}}, 1.2, comment="the wind takes her off her feet; she lies where she fell, asleep")

    # ---- the fall mornings and errands
    quilt = {"blanket": {"hidden": False}}
    c.seq("okiru_mouhu", "side", {0: merge(LYING, quilt, c.face("side", "closed", "calm", "flat")), 3.4: c.face("side", "closed"), 3.6: c.face("side", "half"),
                                  3.9: c.face("side", "open"), 4.0: {"head": {"rot": 90}}, 4.6: {"head": {"rot": 74}}, 5.4: {"head": {"rot": 74}}, 5.8: {"head": {"rot": 84}}},
          5.8, comment="wakes in the open under a quilt and looks about her")
    c.move("chira", "side", {"head": {"rot": 0}}, {"head": {"rot": -9}}, ("open", "calm", "flat"), time=0.15, comment="a glance down along the trail")
    c.move("toru", "side", merge(c.arms("side", front="down"), {"arm_front": {"rot": 78}}), merge(c.arms("side", front="hold", back="hold"), {"arm_front": {"rot": 14}}),
           ("open", "calm", "open"), time=0.3, comment="takes what she reached for and draws it in")
    c.hold("shyagamu_l_stop", "side", CROUCH, ("open", "calm", "flat"), flip=True, comment="crouched, facing left")
    c.hold("taiku_l_look_up", "side", merge(TAIKU, {"head": {"rot": 18}}), ("up", "calm", "flat"), flip=True, comment="hugging her knees, facing left, looks up at the sky")

    # ---- effort
    c.seq("yotto", "side", {0: merge(STAND, c.face("side", "up", "frown", "flat")), 0.3: merge(c.arms("side", front="up"), {"arm_front": {"rot": -20}, "hips": {"y": 0.03}, "head": {"rot": 12}})},
          0.3, comment="stretches up on tiptoe for the shelf")
    c.hold("yusa1", "side", merge(c.arms("side", front="hold", back="hold"), {"body": {"rot": -5}}), ("open", "frown", "flat"), comment="takes hold of the lamp post")
    c.seq("yusa2", "side", {0: merge(c.arms("side", front="hold", back="hold"), c.face("side", "shut", "frown", "wail"), {"body": {"rot": -5}, "root": {"x": 0}}),
                            0.1: {"body": {"rot": -9}, "root": {"x": 0.012}}, 0.2: {"body": {"rot": -5}, "root": {"x": 0}}}, 0.2, loop=True, ease=None, comment="shakes the lamp post with all her weight")
    c.seq("ite", "side", {0: merge(STAND, c.face("side", "shut", "worried", "open"), c.arms("side", front="up")), 0.1: {"head": {"rot": -12}, "hips": {"y": -0.015}},
                          0.3: {"head": {"rot": -8}, "hips": {"y": 0}}}, 0.3, comment="ouch: something fell on her head")
