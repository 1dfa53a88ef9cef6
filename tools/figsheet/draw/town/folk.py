"""The townsfolk's kit: one body plan (the caretaker's proportions, about two and a half heads)
dressed per person, with the shared faces, arms and legs. Each person's script picks colours,
hair, hat and clothes, then adds their own props and states."""

import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from puppet import *  # noqa: E402,F401
from faces import EYE, MOUTH, eyes, brows, mouth  # noqa: E402,F401

HIP = (0, -420)
NECK = (0, -735)
SHOULDER = 104


class TownFigure(Figure):
    """A figure whose drawings live under pictures/figures/<group>/<name>/ and whose file is figures/<group>/<name>.yaml."""

    def __init__(self, name, comment, scale=1.0, group="town"):
        super().__init__(name, comment, scale=scale, pictures=f"{group}/{name}")
        self.group = group

    def write(self, resources):
        pic_dir = os.path.join(resources, "pictures", "figures", self.folder)
        os.makedirs(pic_dir, exist_ok=True)
        # The kit draws every face and hand for each person; only those some file names are kept.
        named = self.named(resources)
        used = [pic for pic in self.pictures.values() if pic.path in named]
        for f in os.listdir(pic_dir):
            if f.endswith(".svg") and f"{self.folder}/{f}" not in named:
                os.remove(os.path.join(pic_dir, f))
        for pic in used:
            with open(os.path.join(pic_dir, pic.name + ".svg"), "w") as fh:
                fh.write(pic.svg())
        fig_dir = os.path.join(resources, "figures", self.group)
        os.makedirs(fig_dir, exist_ok=True)
        with open(os.path.join(fig_dir, self.name + ".yaml"), "w") as fh:
            fh.write(self.yaml().replace("# Drawn by tools/figsheet/draw;", "# Drawn by tools/figsheet/draw/town;"))


def resources():
    here = os.path.dirname(os.path.abspath(__file__))
    return os.path.normpath(os.path.join(here, "..", "..", "..", "..", "resources"))


# ---------------------------------------------------------------- faces
EYE_KINDS = ["open", "wide", "half", "closed", "smile", "shut", "up", "down", "side"]
BROW_KINDS = ["calm", "worried", "frown", "up"]
MOUTH_KINDS = ["smile", "flat", "grin", "open", "o", "wavy", "frown", "yawn"]


def face_sets(fig, lash=False, brow_color=None):
    P = fig.picture
    out = {}
    for suffix, side in [("", False), ("_side", True)]:
        eb = (40, -905, 140, -835) if side else (-80, -905, 80, -835)
        bb = (55, -945, 115, -895) if side else (-75, -945, 75, -895)
        mb = (80, -830, 150, -765) if side else (-40, -830, 40, -765)
        mx = 112 if side else 0
        k = "S" if side else "F"
        out["EYES_" + k] = {e: P(f"eyes_{e}{suffix}", eb, eyes(e, side, lash)) for e in EYE_KINDS}
        out["BROWS_" + k] = {b: P(f"brows_{b}{suffix}", bb, brows(b, side, brow_color)) for b in BROW_KINDS}
        out["MOUTHS_" + k] = {m: P(f"mouth_{m}{suffix}", mb, mouth(m, mx)) for m in MOUTH_KINDS}
    return out


# ---------------------------------------------------------------- heads
FACE_F = [(-124, -880), (-112, -950), (-60, -990), (0, -998), (60, -990), (112, -950), (124, -880), (112, -800),
          (66, -752), (0, -738), (-66, -752), (-112, -800)]
FACE_S = [(-70, -900), (-40, -970), (40, -994), (110, -964), (136, -900), (148, -860), (162, -842), (146, -828),
          (140, -790), (104, -756), (40, -740), (-30, -756), (-70, -800)]
HEAD_BOX = (-240, -1180, 240, -620)


def head(fig, name, view, c, under=(), over=(), cheeks=True):
    """A head: neck, what sits behind the face, the face, then hair and hat over it."""
    shapes = [blob([(-30, -770), (30, -770), (32, -726), (-32, -726)], c["SKIN_SH"], seed=31)]
    shapes += list(under)
    if view == "front":
        shapes.append(blob(FACE_F, c["SKIN"], seed=33))
        if cheeks:
            shapes += [flat(ellipse_pts(-78, -820, 22, 12), c["CHEEK"], grain=False, opacity=0.5),
                       flat(ellipse_pts(78, -820, 22, 12), c["CHEEK"], grain=False, opacity=0.5)]
        shapes.append(line([(-4, -850), (6, -832), (-6, -826)], width=7))
    elif view == "side":
        shapes.append(blob(FACE_S, c["SKIN"], seed=93))
        if cheeks:
            shapes.append(flat(ellipse_pts(96, -818, 22, 12), c["CHEEK"], grain=False, opacity=0.5))
        shapes.append(oval(-10, -880, 20, 26, c["SKIN_SH"], seed=94))
    shapes += list(over)
    return fig.picture(name, HEAD_BOX, shapes)


# ---------------------------------------------------------------- limbs
def leg_front(fig, name, sx, trouser, shoe, top=-440, cuff=None):
    f = lambda ps: [(x * sx, y) for x, y in ps]
    shapes = [blob(f([(8, top), (70, top), (66, -200), (62, -60), (18, -60), (14, -200)]), trouser, seed=3)]
    if cuff:
        shapes.append(blob(f([(10, -120), (68, -120), (68, -70), (12, -70)]), cuff, seed=5))
    shapes.append(blob(f([(14, -80), (64, -80), (72, -30), (90, -8), (84, 6), (20, 7), (10, -10)]), shoe, seed=4))
    return fig.picture(name, (-100 if sx < 0 else 0, -460, 0 if sx < 0 else 100, 14), shapes)


def leg_side(fig, name, trouser, shoe, cuff=None):
    shapes = [blob([(-34, -440), (34, -440), (30, -200), (28, -60), (-22, -60), (-28, -200)], trouser, seed=61)]
    if cuff:
        shapes.append(blob([(-30, -130), (34, -130), (34, -66), (-26, -66)], cuff, seed=63))
    shapes.append(blob([(-24, -80), (28, -80), (36, -36), (90, -24), (104, -6), (94, 7), (-22, 7), (-30, -20)], shoe, seed=62))
    return fig.picture(name, (-60, -460, 130, 14), shapes)


FRONT_ARM_POSES = ["down", "in", "fold", "up", "head", "hold"]
SIDE_ARM_POSES = ["down", "hold", "fold", "chin", "up", "pocket", "write", "out", "head"]


def arm_front(fig, name, sx, pose, sleeve_c, cuff_c, skin, puffy=False):
    f = lambda ps: [(x * sx, y) for x, y in ps]
    box = (-240, -1000, 90, -380) if sx > 0 else (-90, -1000, 240, -380)
    w = 10 if puffy else 0
    if pose == "down":
        sleeve = [(-96, -734), (-132 - w, -708), (-148 - w, -600), (-152 - w, -470), (-110 + w / 2, -462), (-106 + w, -600), (-92, -690)]
        cuff, hand = [(-152, -484), (-110, -476), (-108, -452), (-154, -458)], (-132, -432)
    elif pose == "in":
        sleeve = [(-96, -734), (-132 - w, -708), (-146 - w, -590), (-126, -526 + w), (-60, -520 + w), (-58, -560), (-104, -568), (-92, -690)]
        cuff, hand = [(-72, -566), (-44, -562), (-44, -520), (-72, -518)], (-26, -540)
    elif pose == "hold":      # both forearms forward, hands together in front of the chest
        sleeve = [(-96, -734), (-132 - w, -708), (-146 - w, -630), (-120, -580), (-50, -600), (-52, -636), (-104, -630), (-92, -690)]
        cuff, hand = [(-64, -640), (-36, -636), (-36, -596), (-64, -594)], (-20, -616)
    elif pose == "fold":
        sleeve = [(-96, -734), (-134 - w, -708), (-140 - w, -620), (-116, -570), (26, -590), (28, -630), (-98, -628), (-92, -690)]
        cuff, hand = [(10, -632), (38, -628), (38, -588), (10, -586)], (52, -608)
    elif pose == "up":
        sleeve = [(-96, -734), (-140, -720), (-172 - w, -660), (-150 - w, -860), (-112, -876), (-128, -720), (-100, -700)]
        cuff, hand = [(-158, -866), (-112, -884), (-108, -906), (-156, -900)], (-128, -924)
    else:  # "head": a hand at the back of the head, elbow out
        sleeve = [(-96, -734), (-150, -730), (-210, -760), (-130, -900), (-96, -890), (-160, -770), (-104, -704)]
        cuff, hand = [(-138, -900), (-100, -888), (-88, -912), (-128, -926)], (-96, -940)
    return fig.picture(name, box, [blob(f(sleeve), sleeve_c, seed=21), blob(f(cuff), cuff_c, seed=22), oval(hand[0] * sx, hand[1], 25, 27, skin, seed=23)])


def arm_side(fig, name, pose, sleeve_c, cuff_c, skin, puffy=False):
    box = (-160, -1000, 340, -380)
    w = 10 if puffy else 0
    if pose == "down":
        sleeve = [(-30 - w, -740), (30 + w, -740), (34 + w, -600), (30 + w, -470), (-12 - w, -464), (-22 - w, -600)]
        cuff, hand = [(-14, -484), (32, -486), (34, -452), (-12, -450)], (10, -430)
    elif pose == "hold":
        sleeve = [(-30 - w, -740), (30 + w, -740), (34 + w, -620), (150, -610), (154, -566), (10, -560 + w), (-22 - w, -620)]
        cuff, hand = [(134, -614), (166, -616), (168, -566), (136, -562)], (190, -590)
    elif pose == "fold":
        sleeve = [(-30 - w, -740), (30 + w, -740), (38 + w, -630), (110, -610), (112, -566), (0, -568), (-22 - w, -620)]
        cuff, hand = [(90, -616), (120, -614), (122, -566), (92, -564)], (130, -592)
    elif pose == "chin":
        sleeve = [(-30 - w, -740), (30 + w, -740), (44 + w, -620), (130, -770), (100, -796), (10, -660), (-22 - w, -620)]
        cuff, hand = [(94, -780), (124, -802), (146, -774), (118, -752)], (138, -800)
    elif pose == "up":
        sleeve = [(-30 - w, -740), (30 + w, -740), (50 + w, -690), (52 + w, -880), (10, -896), (-10 - w, -740)]
        cuff, hand = [(8, -874), (54, -878), (56, -910), (6, -906)], (30, -930)
    elif pose == "write":     # forearm reaching down and forward, as to a desk or a rod
        sleeve = [(-30 - w, -740), (30 + w, -740), (40 + w, -600), (170, -520), (160, -480), (10, -540), (-22 - w, -620)]
        cuff, hand = [(150, -530), (178, -526), (176, -478), (146, -480)], (196, -500)
    elif pose == "out":       # arm flung out and up, in surprise
        sleeve = [(-30 - w, -740), (30 + w, -740), (120, -760), (230, -820), (220, -860), (100, -810), (-10 - w, -760)]
        cuff, hand = [(206, -836), (236, -850), (250, -820), (220, -806)], (262, -846)
    elif pose == "head":      # a hand at the back of the head
        sleeve = [(-30 - w, -740), (30 + w, -740), (-20, -820), (-130, -910), (-160, -880), (-60, -790), (-40 - w, -720)]
        cuff, hand = [(-128, -912), (-162, -884), (-182, -906), (-150, -934)], (-176, -940)
    else:  # "pocket"
        sleeve = [(-30 - w, -740), (30 + w, -740), (40 + w, -600), (50 + w, -440), (2, -430), (-22 - w, -600)]
        cuff, hand = [(0, -450), (50, -456), (52, -424), (2, -420)], None
    shapes = [blob(sleeve, sleeve_c, seed=81), blob(cuff, cuff_c, seed=82)]
    if hand:
        shapes.append(oval(hand[0], hand[1], 25, 27, skin, seed=83))
    return fig.picture(name, box, shapes)


def arm_sets(fig, c, puffy=False, back_c=None):
    sl, cf, sk = c["SLEEVE"], c["CUFF"], c["SKIN"]
    art = {"ARMS_L": {k: arm_front(fig, f"arm_l_{k}", 1, k, sl, cf, sk, puffy) for k in FRONT_ARM_POSES},
           "ARMS_R": {k: arm_front(fig, f"arm_r_{k}", -1, k, sl, cf, sk, puffy) for k in FRONT_ARM_POSES},
           "ARM_FRONT_S": {k: arm_side(fig, f"arm_front_{k}_side", k, sl, cf, sk, puffy) for k in SIDE_ARM_POSES},
           "ARM_BACK_S": {k: arm_side(fig, f"arm_back_{k}_side", k, back_c or c["SLEEVE_DK"], cf, c["SKIN_SH"], puffy) for k in SIDE_ARM_POSES}}
    art["ARM_L_BACK"] = arm_front(fig, "arm_l_back", 1, "down", sl, cf, sk, puffy)
    art["ARM_R_BACK"] = arm_front(fig, "arm_r_back", -1, "down", sl, cf, sk, puffy)
    return art


def standard_views(fig, art, body_f, body_s, body_b, head_f, head_s, head_b, legs, extras=None, shadow=165, behind=None):
    """Front, side and back views of a standing person. `legs` holds leg pictures, `extras` adds
    props per view: {view: [(name, joint, picture, parent, hidden, where)]} where 'where' is
    'back' (drawn first), 'mid' (before the near arm) or 'top' (last)."""
    extras = extras or {}
    behind = behind or {}

    def add(view, where):
        for name, joint, pic, parent, hidden in extras.get(view.name, {}).get(where, []):
            view.part(name, joint, pic, parent=parent, hidden=hidden)

    v = fig.view("front")
    v.part("shadow", (0, 0), shadow_picture(fig, shadow, 30))
    v.part("root", (0, 0))
    v.part("hips", HIP, parent="root")
    add(v, "back")
    for name, pic in behind.get("front", []):
        v.part(name, NECK, pic, parent="head")
    v.part("leg_l", (-42, -420), legs["l_front"], parent="hips")
    v.part("leg_r", (42, -420), legs["r_front"], parent="hips")
    v.part("body", HIP, body_f, parent="hips")
    v.part("head", NECK, head_f, parent="body")
    v.part("eyes", (0, -868), art["EYES_F"]["open"], parent="head")
    v.part("brows", (0, -920), art["BROWS_F"]["calm"], parent="head")
    v.part("mouth", (0, -800), art["MOUTHS_F"]["smile"], parent="head")
    add(v, "mid")
    v.part("arm_l", (-SHOULDER, -705), art["ARMS_L"]["down"], parent="body")
    v.part("arm_r", (SHOULDER, -705), art["ARMS_R"]["down"], parent="body")
    add(v, "top")

    v = fig.view("side")
    v.part("shadow", (0, 0), shadow_picture(fig, shadow - 15, 28, "shadow_side"))
    v.part("root", (0, 0))
    v.part("hips", HIP, parent="root")
    add(v, "back")
    for name, pic in behind.get("side", []):
        v.part(name, NECK, pic, parent="head")
    v.part("arm_back", (-4, -708), art["ARM_BACK_S"]["down"], parent="body")
    v.part("leg_back", (0, -420), legs["back_side"], parent="hips")
    v.part("leg_front", (0, -420), legs["front_side"], parent="hips")
    v.part("body", HIP, body_s, parent="hips")
    v.part("head", NECK, head_s, parent="body")
    v.part("eyes", (84, -868), art["EYES_S"]["open"], parent="head")
    v.part("brows", (84, -920), art["BROWS_S"]["calm"], parent="head")
    v.part("mouth", (112, -800), art["MOUTHS_S"]["smile"], parent="head")
    add(v, "mid")
    v.part("arm_front", (-4, -708), art["ARM_FRONT_S"]["down"], parent="body")
    add(v, "top")

    v = fig.view("back")
    v.part("shadow", (0, 0), shadow_picture(fig, shadow, 30, "shadow_back"))
    v.part("root", (0, 0))
    v.part("hips", HIP, parent="root")
    add(v, "back")
    v.part("leg_l", (-42, -420), legs["l_back"], parent="hips")
    v.part("leg_r", (42, -420), legs["r_back"], parent="hips")
    add(v, "mid")
    v.part("arm_l", (-SHOULDER, -705), art["ARM_L_BACK"], parent="hips")
    v.part("arm_r", (SHOULDER, -705), art["ARM_R_BACK"], parent="hips")
    v.part("body", HIP, body_b, parent="hips")
    v.part("head", NECK, head_b, parent="body")
    add(v, "top")


# ---------------------------------------------------------------- shared staging
STAND_S = {"hips": {"y": 0}, "body": {"rot": 0}, "head": {"rot": 0, "y": 0}, "arm_front": {"rot": 0}, "arm_back": {"rot": 0}, "root": {"rot": 0, "x": 0, "y": 0}}
STAND_F = {"hips": {"y": 0}, "body": {"rot": 0}, "head": {"rot": 0}, "arm_l": {"rot": 0}, "arm_r": {"rot": 0}}


def walks(c, face, step=0.7, swing=22):
    for name, flip in [("walk_right", False), ("walk_left", True)]:
        walk = {}
        for i, t in enumerate([0, step / 4, step / 2, 3 * step / 4, step]):
            s = [swing, 0, -swing, 0, swing][i]
            walk[t] = {"leg_front": {"rot": s}, "leg_back": {"rot": -s}, "arm_front": {"rot": -s * 0.6}, "arm_back": {"rot": s * 0.6},
                       "hips": {"y": 0.014 if i in (1, 3) else 0}, "head": {"rot": -1.5 if i in (1, 3) else 1}}
        c.seq(name, "side", merge(walk, {0: merge(STAND_S, c.arms("side", "down", "down"), c.face("side", *face))}), step, loop=True, flip=flip, ease=None)
    for view in ["front", "back"]:
        walk = {}
        for i, t in enumerate([0, step / 4, step / 2, 3 * step / 4, step]):
            lift_l, lift_r, sway = [0.03, 0, 0, 0, 0.03][i], [0, 0, 0.03, 0, 0][i], [2, 0, -2, 0, 2][i]
            walk[t] = {"leg_l": {"y": lift_l, "sy": 1 - lift_l * 2}, "leg_r": {"y": lift_r, "sy": 1 - lift_r * 2},
                       "arm_l": {"rot": sway * 3}, "arm_r": {"rot": sway * 3}, "hips": {"y": 0.014 if i in (1, 3) else 0}, "body": {"rot": sway * 0.5}}
        c.seq(f"walk_{view}", view, merge(walk, {0: merge(c.arms(view, "down", "down") if view == "front" else {}, c.face(view, *face))}), step, loop=True)


def idles(c, face, extra_s=None, extra_f=None):
    extra_s, extra_f = extra_s or {}, extra_f or {}
    arms_s = c.arms("side", "down", "down")
    for name, flip in [("stop_right", False), ("stop_left", True)]:
        c.hold(name, "side", merge(STAND_S, arms_s, extra_s), face, flip=flip)
    c.hold("stop_front", "front", merge(STAND_F, c.arms("front", "down", "down"), extra_f), face)
    c.hold("stop_back", "back", {"hips": {"y": 0}, "head": {"rot": 0}})


def moved(shapes, dx, dy=0):
    """Shapes drawn about the origin, moved to where they stand in the figure."""
    return [raw(f'<g transform="translate({fmt(dx)} {fmt(dy)})">' + "\n".join(s.svg() for s in shapes) + "</g>")]


def box_at(box, dx, dy=0):
    x0, y0, x1, y1 = box
    return (x0 + dx, y0 + dy, x1 + dx, y1 + dy)
