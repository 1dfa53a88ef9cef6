"""The man ice-fishing on the frozen lake: the caretaker, bundled up for the town's winter in a
padded coat and a fur-flapped hat, his mustard scarf wound high. Always seen sitting on his upturned
pail by the hole in the ice, a short rod in his hands."""

from folk import *
from people import Cast

C = dict(SKIN="#f1d3b6", SKIN_SH="#e2b995", CHEEK="#e3a08a", SLEEVE="#5d7486", SLEEVE_DK="#4d6172", CUFF="#efe2c8")
HAIR = "#b48552"
HAT, HAT_DK, FUR = "#8b6b4b", "#735639", "#efe2c8"
COAT, COAT_SH, COAT_DK = "#6f8698", "#5d7486", "#4d6172"
SCARF, STRIPE = "#dba843", "#b65f3b"
TROUSER, SHOE = "#5f5a4a", "#5a3b2a"
ICE, ICE_DK, WATER, WATER_DK = "#dbe9f0", "#b3cbd8", "#3f6274", "#2c4a5a"
PAIL, PAIL_DK = "#8a8f96", "#6d7279"

fig = TownFigure("geard_town", "The man ice-fishing on the lake: the caretaker bundled up for the town's winter, sitting by his hole in the ice.", scale=1.0)
P = fig.picture
art = face_sets(fig)
art.update(arm_sets(fig, C, puffy=True))
DROP = 0.13          # how far he sits down onto the pail

trapper = [blob([(-150, -930), (-120, -1040), (-40, -1090), (60, -1086), (130, -1040), (150, -940), (40, -960), (-60, -956)], HAT, seed=41),
           blob([(-158, -960), (-60, -990), (60, -992), (150, -966), (152, -930), (60, -950), (-60, -948), (-156, -926)], FUR, seed=42),
           blob([(-140, -930), (-150, -820), (-110, -790), (-80, -820), (-86, -930)], FUR, seed=43),
           line([(-60, -1070), (0, -1000)], width=6, color=HAT_DK), line([(40, -1084), (60, -1000)], width=6, color=HAT_DK)]
hair_s = [blob([(-60, -940), (20, -950), (100, -944), (130, -930), (110, -914), (60, -924), (10, -910), (-40, -920)], HAIR, seed=44)]
head_s = head(fig, "head_side", "side", C, over=hair_s + trapper)
scarf = [blob([(-80, -770), (70, -766), (96, -730), (60, -700), (-10, -690), (-90, -712)], SCARF, seed=45),
         line([(-60, -742), (70, -740)], width=12, color=STRIPE),
         blob([(-70, -720), (-110, -700), (-150, -560), (-120, -550), (-84, -680)], SCARF, seed=46),
         line([(-108, -660), (-130, -654)], width=12, color=STRIPE)]
body_s = P("body_side", (-220, -800, 190, -260), [
    blob([(-86, -756), (50, -752), (110, -700), (132, -560), (140, -380), (120, -300), (0, -290), (-120, -300), (-150, -400), (-140, -580), (-116, -700)], COAT, seed=51),
    flat([(-140, -580), (-150, -400), (-126, -310), (-90, -304), (-96, -450), (-96, -620)], COAT_SH, seed=52),
    line([(-146, -560), (128, -560)], width=7, color=COAT_DK), line([(-150, -450), (136, -450)], width=7, color=COAT_DK),
    line([(104, -690), (134, -320)], width=8, color=COAT_DK)] + scarf)
legs_sit = P("legs_sit_side", (-60, -520, 330, 14), [
    blob([(-40, -460), (40, -470), (240, -470), (262, -420), (230, -390), (0, -380), (-40, -400)], TROUSER, seed=61),
    blob([(196, -470), (256, -466), (262, -300), (250, -150), (200, -150), (200, -300)], TROUSER, seed=62),
    blob([(196, -160), (256, -160), (262, -110), (310, -96), (320, -70), (190, -66)], SHOE, seed=63)])
pail = P("pail_side", (-130, -330, 130, 12), [
    blob([(-110, -300), (110, -300), (96, -10), (-96, -10)], PAIL, seed=71),
    flat([(-110, -300), (-60, -300), (-52, -10), (-96, -10)], PAIL_DK, seed=72),
    blob([(-120, -316), (120, -316), (118, -290), (-118, -290)], PAIL_DK, seed=73)])
catch = P("catch_side", box_at((-90, -170, 90, 12), -260), moved([
    blob([(-70, -130), (70, -130), (60, -10), (-60, -10)], "#8e6a46", seed=74),
    blob([(-40, -150), (0, -180), (50, -160), (70, -190), (76, -140), (40, -130), (-20, -126)], "#9fd3e8", seed=75, width=8),
    oval(-16, -156, 5, 5, "#2c4a5a", grain=False, line=False),
    line([(-76, -130), (-40, -200), (40, -200), (76, -130)], width=7)], -260))
hole = P("hole", box_at((-150, -40, 150, 40), 340), moved([
    blob([(-150, 0), (-110, -30), (0, -40), (110, -30), (150, 0), (110, 28), (0, 36), (-110, 28)], ICE_DK, seed=81),
    blob([(-110, 0), (-80, -20), (0, -26), (80, -20), (110, 0), (80, 18), (0, 22), (-80, 18)], WATER, seed=82),
    flat([(-60, 6), (0, 12), (60, 6), (0, 16)], WATER_DK, grain=False),
    line([(-40, -6), (20, -8)], width=5, color="#7fa6b8")], 340))
rod = P("rod_side", (150, -700, 420, -80), [
    line([(196, -500), (345, -660)], width=18), line([(196, -500), (345, -660)], width=8, color="#9b7650"),
    line([(345, -660), (345, -110)], width=3, color="#5a4a40"),
    oval(345, -260, 12, 16, "#e27a3a", grain=False, width=5)])
eyes_at, brows_at, mouth_at = (84, -868), (84, -920), (112, -800)

v = fig.view("side")
v.part("shadow", (60, 0), shadow_picture(fig, 200, 30, "shadow_side"))
v.part("root", (0, 0))
v.part("hole", (340, 0), hole, parent="root")
v.part("catch", (-260, 0), catch, parent="root")
v.part("hips", HIP, parent="root")
v.part("arm_back", (-4, -708), art["ARM_BACK_S"]["write"], parent="body")
v.part("pail", (0, 0), pail, parent="root")
v.part("legs_sit", HIP, legs_sit, parent="hips")
v.part("body", HIP, body_s, parent="hips")
v.part("head", NECK, head_s, parent="body")
v.part("eyes", eyes_at, art["EYES_S"]["down"], parent="head")
v.part("brows", brows_at, art["BROWS_S"]["calm"], parent="head")
v.part("mouth", mouth_at, art["MOUTHS_S"]["smile"], parent="head")
v.part("rod", (196, -500), rod, parent="body")
v.part("arm_front", (-4, -708), art["ARM_FRONT_S"]["write"], parent="body")

# ---------------------------------------------------------------- states: he sits facing left, toward whoever comes along the shore
c = Cast(fig, art)
SIT = {"hips": {"y": -DROP}, "body": {"rot": 0, "sy": 1}, "head": {"rot": 0, "y": 0}, "arm_front": {"rot": 0}, "arm_back": {"rot": 0}, "rod": {"rot": 0}, "root": {"y": 0}}
WRITE = c.arms("side", "write", "write")
LOOK_DOWN = {"head": {"rot": -12}, "body": {"rot": -4}}
bob = {0.0: {"rod": {"rot": 0}}, 0.7: {"rod": {"rot": -3}}, 1.0: {"rod": {"rot": 1}}, 1.6: {"rod": {"rot": 0}}, 2.4: {"rod": {"rot": -1}}, 3.2: {"rod": {"rot": 0}}}
c.seq("writing", "side", merge(bob, {0: merge(SIT, WRITE, LOOK_DOWN, c.face("side", "down", "calm", "smile")), 1.6: {"body": {"sy": 1.012}}, 3.2: {"body": {"sy": 1}},
                                     2.5: c.face("side", "closed"), 2.62: c.face("side", "down")}), 3.2, loop=True, flip=True, ease="smooth",
      comment="fishes: hunched over the hole, watching the float, the rod tip nodding")
c.seq("bikuri", "side", {0: merge(SIT, WRITE, LOOK_DOWN, c.face("side", "wide", "up", "o")),
                         0.07: {"hips": {"y": -DROP + 0.04}, "head": {"rot": 8}, "body": {"rot": 3}, "rod": {"rot": 10}, "arm_front": {"rot": 8}},
                         0.3: {"hips": {"y": -DROP}, "head": {"rot": 5}, "body": {"rot": 1}, "rod": {"rot": 4}, "arm_front": {"rot": 3}}}, 0.3, flip=True, ease="smooth",
      comment="jumps on his pail: he had not heard anyone come")
c.hold("smile", "side", merge(SIT, WRITE, {"head": {"rot": 5}}), ("smile", "calm", "grin"), flip=True, comment="beams up at the newcomer")
c.seq("warau", "side", {0: merge(SIT, c.arms("side", "up", "write"), {"head": {"rot": 8}, "arm_front": {"rot": 10}}, c.face("side", "smile", "calm", "grin")),
                        0.15: {"head": {"rot": 12}, "body": {"sy": 1.012}}, 0.3: {"head": {"rot": 8}, "body": {"sy": 1}}}, 0.3, loop=True, flip=True, ease="smooth",
      comment="laughs, a mitten up at his hat")
c.hold("smile_stop", "side", merge(SIT, WRITE, {"head": {"rot": 4}}), ("open", "calm", "smile"), flip=True, comment="a friendly look, done laughing")
c.seq("kao_modosu", "side", merge(bob, {0: merge(SIT, WRITE, {"head": {"rot": 4}}, c.face("side", "open", "calm", "smile")),
                                        0.4: merge(LOOK_DOWN, c.face("side", "down")), 1.6: {"body": {"sy": 1.012}}, 3.2: {"body": {"sy": 1}}}), 3.2, loop=True, flip=True,
      ease="smooth", comment="looks back down at his hole while he talks")
c.hold("close_eye", "side", merge(SIT, WRITE, {"head": {"rot": 9}}), ("closed", "calm", "smile"), flip=True, comment="eyes shut, thinking back")
c.hold("stop_left", "side", merge(SIT, WRITE, {"head": {"rot": 4}}), ("open", "calm", "smile"), flip=True)
c.hold("stop_right", "side", merge(SIT, WRITE, {"head": {"rot": 4}}), ("open", "calm", "smile"))
c.seq("mabataki", "side", {0: merge(SIT, WRITE, {"head": {"rot": 4}}, c.face("side", "open", "calm", "smile")), 0.06: c.face("side", "closed"), 0.18: c.face("side", "open")},
      0.25, flip=True, ease=None)
fig.write(resources())
