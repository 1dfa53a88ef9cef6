"""The migrating birds: small slate-blue travellers with rust throats, and their leader, larger,
with a crest and a wise, tired eye. One set of drawings serves the flock and the leader."""

import os
import re
from puppet import *
from people import Cast

BACK, BACK_DK, BREAST, THROAT = "#5f7891", "#4b6178", "#f1e6cf", "#c8683f"
BEAK, EYE, LEG = "#e1b04c", "#2b2226", "#8a5a3a"


def draw(fig):
    P = fig.picture
    # ---- side, facing right
    body = P("body_side", (-260, -260, 180, 10), [
        blob([(-100, -150), (-236, -196), (-176, -140), (-244, -104), (-100, -106)], BACK_DK, seed=1),   # a swallow's forked tail
        line([(-20, -60), (-30, -4), (-48, 0)], width=9, color=LEG), line([(20, -60), (14, -4), (-2, 0)], width=9, color=LEG),
        blob([(-120, -140), (-90, -200), (0, -230), (90, -210), (140, -160), (130, -100), (70, -60), (-40, -56), (-110, -90)], BACK, seed=2),
        blob([(20, -180), (120, -190), (138, -140), (110, -84), (40, -62), (0, -90)], BREAST, seed=3),
        blob([(80, -200), (132, -186), (136, -150), (100, -150)], THROAT, seed=4),
    ])
    head = P("head_side", (-40, -330, 210, -150), [
        blob([(0, -250), (20, -310), (90, -322), (150, -290), (160, -230), (120, -190), (40, -184)], BACK, seed=5),
        blob([(80, -226), (150, -240), (156, -206), (110, -190)], THROAT, seed=6),
    ])
    crest = P("crest_side", (-20, -400, 120, -290), [
        blob([(20, -300), (0, -360), (40, -390), (60, -340), (80, -380), (100, -330), (90, -300)], BACK_DK, seed=7),
    ])
    wing = P("wing_side", (-230, -230, 80, -80), [
        blob([(50, -200), (-20, -208), (-120, -176), (-214, -126), (-120, -118), (-40, -122), (40, -140)], BACK_DK, seed=8),
        line([(-40, -160), (-110, -140)], width=6, color=BACK),
    ])
    eye = {"open": P("eye_open_side", (95, -290, 145, -240), [oval(118, -266, 11, 13, EYE, grain=False, line=False), oval(121, -270, 3.5, 3.5, "#ffffff", grain=False, line=False)])}
    eye["closed"] = fig.swap(eye["open"], "eye_closed_side", [line([(106, -266), (118, -259), (132, -266)], width=7)])
    beak = {"shut": P("beak_shut_side", (140, -280, 230, -220), [blob([(146, -266), (222, -250), (148, -236)], BEAK, seed=10, width=8)])}
    beak["open"] = fig.swap(beak["shut"], "beak_open_side", [blob([(146, -270), (220, -270), (150, -252)], BEAK, seed=11, width=8),
                                                             blob([(148, -246), (214, -230), (148, -232)], BEAK, seed=12, width=8)])
    side = fig.view("side")
    side.part("shadow", (0, 0), shadow_picture(fig, 130, 22, "shadow_side"))
    side.part("root", (0, 0))
    side.part("body", (0, -60), body, parent="root")
    side.part("head", (60, -200), head, parent="body")
    side.part("crest", (40, -300), crest, parent="head", hidden=True)
    side.part("eye", (118, -266), eye["open"], parent="head")
    side.part("beak", (146, -252), beak["shut"], parent="head")
    side.part("wing", (30, -170), wing, parent="body")
    # Fallen on its side in the snow, drawn lying: back to the ground, breast up, wing folded
    # along it, head laid down with the eye shut, feet curled small.
    fallen = P("fallen_side", (-280, -170, 250, 20), [
        blob([(-120, -60), (-250, -40), (-200, -10), (-262, 10), (-120, 4)], BACK_DK, seed=30),
        blob([(-150, -40), (-110, -110), (0, -134), (100, -118), (150, -70), (140, -8), (40, 8), (-100, 8)], BACK, seed=31),
        blob([(-100, -80), (-40, -126), (60, -128), (120, -96), (70, -70), (-40, -66)], BREAST, seed=32),
        blob([(90, -112), (140, -88), (140, -60), (100, -70)], THROAT, seed=33),
        blob([(80, -30), (0, -44), (-120, -30), (-220, -8), (-100, 2), (40, 0), (100, -8)], BACK_DK, seed=34),
        blob([(120, -40), (150, -100), (216, -100), (236, -54), (210, -4), (140, 2)], BACK, seed=35),
        blob([(200, -30), (250, -14), (204, -2)], BEAK, seed=36, width=8),
        line([(168, -58), (180, -50), (194, -58)], width=7),
        line([(-10, -130), (-4, -152), (-16, -160)], width=8, color=LEG), line([(30, -130), (36, -150), (24, -160)], width=8, color=LEG),
    ])
    side.part("fallen", (0, -60), fallen, parent="root", hidden=True)

    # ---- front
    fbody = P("body_front", (-150, -330, 150, 10), [
        line([(-30, -60), (-34, -2)], width=9, color=LEG), line([(30, -60), (34, -2)], width=9, color=LEG),
        line([(-54, 0), (-14, 0)], width=8, color=LEG), line([(14, 0), (54, 0)], width=8, color=LEG),
        blob([(-130, -150), (-110, -250), (-40, -300), (40, -300), (110, -250), (130, -150), (90, -70), (0, -52), (-90, -70)], BACK, seed=20),
        blob([(-84, -150), (-60, -220), (0, -236), (60, -220), (84, -150), (60, -84), (0, -70), (-60, -84)], BREAST, seed=21),
        blob([(-50, -230), (0, -250), (50, -230), (30, -200), (-30, -200)], THROAT, seed=22),
    ])
    fcrest = P("crest_front", (-60, -400, 60, -280), [blob([(-30, -290), (-40, -360), (-10, -340), (0, -392), (14, -340), (40, -362), (30, -290)], BACK_DK, seed=23)])
    fwing_l = P("wing_l_front", (-200, -260, -60, -80), [blob([(-110, -240), (-150, -200), (-176, -120), (-150, -96), (-110, -130), (-100, -200)], BACK_DK, seed=24)])
    fwing_r = P("wing_r_front", (60, -260, 200, -80), [blob([(110, -240), (150, -200), (176, -120), (150, -96), (110, -130), (100, -200)], BACK_DK, seed=25)])
    feyes = {"open": P("eyes_open_front", (-80, -300, 80, -240), [oval(-44, -270, 11, 13, EYE, grain=False, line=False), oval(44, -270, 11, 13, EYE, grain=False, line=False),
                                                                  oval(-41, -274, 3.5, 3.5, "#ffffff", grain=False, line=False), oval(47, -274, 3.5, 3.5, "#ffffff", grain=False, line=False)])}
    feyes["closed"] = fig.swap(feyes["open"], "eyes_closed_front", [line([(-58, -270), (-44, -262), (-30, -270)], width=7), line([(30, -270), (44, -262), (58, -270)], width=7)])
    fbeak = {"shut": P("beak_shut_front", (-30, -270, 30, -200), [blob([(-20, -256), (20, -256), (0, -212)], BEAK, seed=26, width=8)])}
    fbeak["open"] = fig.swap(fbeak["shut"], "beak_open_front", [blob([(-22, -260), (22, -260), (0, -236)], BEAK, seed=27, width=8),
                                                                blob([(-16, -230), (16, -230), (0, -206)], BEAK, seed=28, width=8)])
    front = fig.view("front")
    front.part("shadow", (0, 0), shadow_picture(fig, 120, 22))
    front.part("root", (0, 0))
    front.part("wing_l", (-110, -220), fwing_l, parent="root")
    front.part("wing_r", (110, -220), fwing_r, parent="root")
    front.part("body", (0, -60), fbody, parent="root")
    front.part("crest", (0, -292), fcrest, parent="body", hidden=True)
    front.part("eyes", (0, -270), feyes["open"], parent="body")
    front.part("beak", (0, -256), fbeak["shut"], parent="body")
    return {"EYES_S": {}, "EYES_F": {}, "eye": eye, "beak": beak, "feyes": feyes, "fbeak": fbeak}


def states(fig, art, leader):
    c = Cast(fig, {})
    crest = {"crest": {"hidden": not leader}}
    E = lambda k: {"eye": {"picture": art["eye"][k]}}
    B = lambda k: {"beak": {"picture": art["beak"][k]}}
    FE = lambda k: {"eyes": {"picture": art["feyes"][k]}}
    FB = lambda k: {"beak": {"picture": art["fbeak"][k]}}

    def idle(name, view, flip=False, comment=None):
        if view == "side":
            keys = {0: merge(crest, E("open"), B("shut"), {"head": {"rot": 0}, "body": {"sy": 1}}), 0.8: {"head": {"rot": -6}}, 1.0: {"head": {"rot": 0}},
                    1.6: merge(E("closed"), {"body": {"sy": 1.02}}), 1.72: E("open"), 2.4: {"body": {"sy": 1}}}
        else:
            keys = {0: merge(crest, FE("open"), FB("shut"), {"body": {"sy": 1}}), 1.6: merge(FE("closed"), {"body": {"sy": 1.02}}), 1.72: FE("open"), 2.4: {"body": {"sy": 1}}}
        c.seq(name, view, keys, 2.4, loop=True, flip=flip, comment=comment)

    for name, flip in [("stop_r", False), ("stop_right", False), ("stop_left", True), ("stop", False), ("taiki", False)]:
        idle(name, "side", flip)
    idle("stop_front", "front")
    c.seq("bird_reader_kuchipaku", "side", {0: merge(crest, E("open"), B("open")), 0.12: B("shut"), 0.24: B("open"), 0.36: B("shut"), 0.48: B("open"), 0.6: B("shut")},
          0.6, loop=True, ease=None, comment="speaks")
    c.seq("bird_reader_twinkle", "side", {0: merge(crest, E("open"), B("shut")), 0.06: E("closed"), 0.18: E("open"), 0.25: {}}, 0.25, ease=None)
    c.seq("bird_reader_look_side", "side", {0: merge(crest, E("open"), B("shut"), {"head": {"rot": 0}}), 0.3: {"head": {"rot": -14}}}, 0.3,
          comment="turns its head aside, looking off over the snow")
    c.seq("stand_up", "side", {0: merge(crest, E("closed"), B("shut"), {"body": {"sy": 0.9}, "head": {"y": -0.01}}),
                               0.3: merge(E("open"), {"body": {"sy": 1.04}, "head": {"y": 0.006}}), 0.45: {"body": {"sy": 1}, "head": {"y": 0}}}, 0.45,
          comment="wakes and stands up tall, its feathers fluffed")
    c.seq("side_twinkle", "side", {0: merge(crest, E("open"), B("shut")), 0.5: E("closed"), 0.62: E("open"), 1.2: {}}, 1.2, ease=None, loop=True,
          comment="blinks down at her from the lamp")
    c.seq("kazan_twinkle", "front", {0: merge(crest, FE("open"), FB("shut")), 0.3: FE("closed"), 0.42: FE("open"), 0.7: FE("closed"), 0.82: FE("open"), 1.0: {}}, 1.0, ease=None,
          comment="blinks up out of the warm ash")
    flap = {}
    for i, t in enumerate([0, 0.08, 0.16]):
        flap[t] = {"wing": {"rot": -60 if i == 1 else 5}}
    c.seq("fly", "side", merge({0: merge(crest, E("open"), B("shut"), {"root": {"y": 0, "rot": 0}, "shadow": {"sx": 1, "alpha": 1}})}, flap,
                               {0.16: {"root": {"y": 0.06, "rot": 8}, "shadow": {"sx": 0.8, "alpha": 0.7}}}), 0.16, loop=True, ease=None, comment="takes off, wings beating")
    gone = {}
    for i in range(8):
        t = i * 0.15
        gone[t] = {"wing": {"rot": -60 if i % 2 else 5}}
    c.seq("disappear", "side", merge({0: merge(crest, E("open"), {"root": {"x": 0, "y": 0, "alpha": 1}, "shadow": {"alpha": 1}})}, gone,
                                     {1.2: {"root": {"x": 0.6, "y": 0.5, "alpha": 0}, "shadow": {"alpha": 0}}}), 1.2, ease=None, comment="flies off and is gone")
    wings = {}
    for i in range(8):
        t = i * 0.15
        wings[t] = {"wing_l": {"rot": -40 if i % 2 else 10}, "wing_r": {"rot": 40 if i % 2 else -10}}
    # Gone cold, it sways, tips forward and lies on its side, drawn lying.
    lying = {"fallen": {"hidden": False}, "body": {"hidden": True}, "head": {"hidden": True}, "eye": {"hidden": True}, "beak": {"hidden": True},
             "wing": {"hidden": True}, "crest": {"hidden": True}, "root": {"rot": 0}, "shadow": {"sx": 1.5}}
    c.seq("bird_dead_taoreru", "side", {0: merge(crest, E("closed"), B("shut"), {"root": {"rot": 0}, "shadow": {"sx": 1}}), 0.2: {"root": {"rot": 8}},
                                        0.4: {"root": {"rot": -40}}, 0.41: lying, 0.6: {"fallen": {"sy": 1}}},
          0.6, comment="the youngest topples over, gone cold")
    c.seq("bird_dead", "side", {0: merge(crest, lying)}, 0.1, comment="lies on its side in the snow")
    c.seq("dissapear_front", "front", merge({0: merge(crest, FE("open"), {"root": {"y": 0, "alpha": 1}, "shadow": {"alpha": 1}})}, wings,
                                            {1.2: {"root": {"y": 0.7, "alpha": 0}, "shadow": {"alpha": 0}}}), 1.2, ease=None, comment="rises straight up and is gone")


def state_blocks(text):
    """A figure file's states by name, each its lines as written (and the comment above it)."""
    blocks, name, lines = {}, None, []
    body = text.split("\nstates:\n", 1)[1].splitlines()
    for line in body:
        m = re.fullmatch(r"  ([A-Za-z0-9_-]+):", line)
        if m:
            comment = [l for l in lines if l.startswith("  #")][-1:] if name is None else []
            if name is not None:
                while lines and lines[-1].startswith("  #"):
                    comment.insert(0, lines.pop())
                blocks[name] = lines
            name, lines = m.group(1), comment + [line]
        else:
            lines.append(line)
    if name is not None:
        blocks[name] = lines
    return blocks


def perched(fig, name, root_at, keep=()):
    """The same bird perched above the ground (in the apple tree, on the lamp): its root raised
    and its shadow left out. The file keeps its own heading and the states named in `keep`."""
    path = os.path.join(resources_dir(), "figures", name + ".yaml")
    with open(path, encoding="utf-8") as fh:
        old = fh.read()
    head = [l for l in old.split("\nviews:\n", 1)[0].splitlines()]
    out = []
    for line in fig.yaml().splitlines()[2:]:
        if "name: shadow" in line:
            continue
        if "name: root" in line:
            line = re.sub(r"at: \[[^]]*\]", f"at: [{root_at[0]:.3f}, {root_at[1]:.3f}]", line)
        line = re.sub(r"(, )?shadow: \{[^}]*\}(, )?", lambda m: ", " if m.group(1) and m.group(2) else "", line)
        out.append(line)
    text = "\n".join(head + out) + "\n"
    kept = state_blocks(old)
    made = state_blocks(text)
    for state in keep:
        text = text.replace("\n".join(made[state]) + "\n", "\n".join(kept[state]) + "\n")
    with open(path, "w") as fh:
        fh.write(text)


PERCHED = {"bird_leader": [("winter/leader_in_tree", (0, 1.05), ("fly",))],
           "bird": [("winter/bird_in_tree", (0, 1.2), ()), ("winter/lamp_bird", (-0.06, 1.94), ())]}

for name, scale, leader, comment in [("bird_leader", 1.0, True, "The leader of the migrating birds: crested, courteous, speaks for the flock."),
                                     ("bird", 0.62, False, "One of the migrating birds: small, slate-blue, rust-throated.")]:
    fig = Figure(name, comment, scale=scale, pictures="birds")
    art = draw(fig)
    states(fig, art, leader)
    fig.write(resources_dir())
    for perched_name, root_at, keep in PERCHED[name]:
        perched(fig, perched_name, root_at, keep)
