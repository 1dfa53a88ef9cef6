"""Shared staging for the people of the cast: held poses that breathe and blink, and moves."""

from puppet import merge

BREATH = 2.4
OPEN_EYES = {"open", "half", "up", "wide", "teary"}


class Cast:
    def __init__(self, fig, art):
        # art holds the figure's drawing sets: EYES_F/_S, BROWS_F/_S, MOUTHS_F/_S, ARMS_L/_R, ARM_FRONT_S/ARM_BACK_S
        self.fig, self.art = fig, art

    def face(self, view, eyes=None, brows=None, mouth=None):
        if view == "back":
            return {}
        e, b, m = (self.art["EYES_S"], self.art["BROWS_S"], self.art["MOUTHS_S"]) if view == "side" else \
                  (self.art["EYES_F"], self.art["BROWS_F"], self.art["MOUTHS_F"])
        out = {}
        if eyes:
            out["eyes"] = {"picture": e[eyes]}
        if brows:
            out["brows"] = {"picture": b[brows]}
        if mouth:
            out["mouth"] = {"picture": m[mouth]}
        return out

    def arms(self, view, front=None, back=None):
        """Arm drawings: in the side view the near and far arm, in front the left and right."""
        out = {}
        if view == "side":
            if front:
                out["arm_front"] = {"picture": self.art["ARM_FRONT_S"][front]}
            if back:
                out["arm_back"] = {"picture": self.art["ARM_BACK_S"][back]}
        else:
            if front:
                out["arm_l"] = {"picture": self.art["ARMS_L"][front]}
            if back:
                out["arm_r"] = {"picture": self.art["ARMS_R"][back]}
        return out

    def hold(self, name, view, pose, face=("open", "calm", "flat"), flip=False, blink=True, breath=1.015, comment=None):
        """A pose held while she breathes (and blinks, where her eyes are open)."""
        eyes = face[0]
        still = merge(pose, self.face(view, *face))
        keys = {0: still,
                BREATH / 2: {"body": {"sy": breath}},
                BREATH: {"body": {"sy": 1}}}
        keys[0] = merge(keys[0], {"body": {"sy": 1}})
        if blink and eyes in OPEN_EYES and view != "back":
            keys = merge(keys, {2.0: self.face(view, "closed"), 2.13: self.face(view, eyes)})
        self.fig.state(name, view, keys, BREATH, loop=True, flip=flip, ease="smooth", comment=comment)

    def move(self, name, view, start, end, face=("open", "calm", "flat"), start_face=None, flip=False, time=0.35, comment=None):
        """Moves from one pose into another, then holds it."""
        start_face = start_face or face
        keys = {0: merge(start, self.face(view, *start_face)),
                time / 2: self.face(view, *face),
                time: end}
        self.fig.state(name, view, keys, time, flip=flip, ease="smooth", comment=comment)

    def seq(self, name, view, keys, length=None, loop=False, flip=False, ease="smooth", comment=None):
        self.fig.state(name, view, keys, length, loop=loop, flip=flip, ease=ease, comment=comment)
