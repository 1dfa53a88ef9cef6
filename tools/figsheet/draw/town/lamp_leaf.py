"""The square's street lamp, which has never once gone out, and the crystal ginkgo leaf asleep in it:
indigo crystal with a small orange flame inside, cold to the touch."""

from folk import *
import os
from people import Cast

IRON, IRON_HI, IRON_DK = "#3f4654", "#56606f", "#2f3540"
GLASS, FLAME, FLAME_HI = "#ffd88e", "#f39a3c", "#fff1c4"
SNOW, SNOW_SH = "#f4f6f8", "#d6dee6"
SOIL, SOIL_DK = "#6e4e3a", "#553a2a"
LEAF, LEAF_HI, LEAF_DK = "#3e5aa8", "#7f9de0", "#2b3f80"


def glow(fig, name, r, color="#ffd98a", strength=0.55, cy=0):
    grad = (f'<defs><radialGradient id="g{name}" cx="0.5" cy="0.5" r="0.5">'
            f'<stop offset="0" stop-color="{color}" stop-opacity="{strength}"/>'
            f'<stop offset="0.45" stop-color="{color}" stop-opacity="{strength * 0.45:.3f}"/>'
            f'<stop offset="1" stop-color="{color}" stop-opacity="0"/></radialGradient></defs>'
            f'<circle cx="0" cy="{cy}" r="{r}" fill="url(#g{name})"/>')
    return fig.picture(name, (-r, cy - r, r, cy + r), [raw(grad)])


# ---------------------------------------------------------------- the lamp
lamp = TownFigure("gaitou", "The street lamp in the square: black iron, a warm lantern, snow on its cap; it has never gone out.", group="props/town")
P = lamp.picture
post = P("post", (-130, -1640, 130, 10), [
    blob([(-110, -10), (-96, -120), (96, -120), (110, -10), (90, 6), (-90, 6)], IRON, seed=1),
    blob([(-70, -120), (-56, -200), (56, -200), (70, -120)], IRON_HI, seed=2),
    blob([(-30, -200), (-24, -1500), (24, -1500), (30, -200)], IRON, seed=3),
    flat([(-24, -1480), (-10, -1480), (-14, -220), (-28, -220)], IRON_HI, seed=4),
    blob([(-44, -900), (44, -900), (40, -860), (-40, -860)], IRON_DK, seed=5),
    line([(24, -1380), (90, -1420), (100, -1480), (60, -1500), (50, -1470)], width=12, color=IRON_DK),
    line([(-24, -1380), (-90, -1420), (-100, -1480), (-60, -1500), (-50, -1470)], width=12, color=IRON_DK),
    blob([(-60, -1500), (60, -1500), (66, -1540), (-66, -1540)], IRON_DK, seed=6),
    # snow on the foot of the post
    blob([(-120, -110), (-80, -140), (0, -130), (80, -146), (120, -110), (100, -96), (-100, -96)], SNOW, seed=7)])
lantern = P("lantern", (-140, -1920, 140, -1520), [
    blob([(-80, -1540), (80, -1540), (104, -1760), (-104, -1760)], GLASS, seed=11),
    flat([(-50, -1580), (50, -1580), (60, -1700), (0, -1740), (-60, -1700)], FLAME_HI, seed=12, grain=False),
    blob([(-14, -1600), (14, -1600), (20, -1640), (0, -1690), (-20, -1640)], FLAME, seed=13, grain=False, width=6),
    line([(0, -1540), (0, -1760)], width=9, color=IRON_DK),
    line([(-80, -1540), (-104, -1760)], width=12, color=IRON), line([(80, -1540), (104, -1760)], width=12, color=IRON),
    blob([(-92, -1520), (92, -1520), (96, -1546), (-96, -1546)], IRON, seed=14),
    blob([(-130, -1760), (0, -1850), (130, -1760), (120, -1740), (-120, -1740)], IRON, seed=15),
    oval(0, -1870, 22, 22, IRON, seed=16)])
cap = P("snowcap", (-150, -1900, 150, -1720), [
    blob([(-140, -1752), (-90, -1800), (0, -1860), (90, -1800), (140, -1752), (120, -1730), (60, -1744), (0, -1736), (-60, -1748), (-130, -1730)], SNOW, seed=21),
    flat([(-100, -1760), (0, -1790), (100, -1760), (0, -1750)], SNOW_SH, seed=22)])
flakes = P("flakes", (-160, -1700, 160, -900), [
    oval(-80, -1650, 16, 12, SNOW, seed=31, width=6), oval(60, -1600, 12, 10, SNOW, seed=32, width=6),
    oval(-20, -1560, 10, 9, SNOW, seed=33, width=5), oval(100, -1680, 14, 11, SNOW, seed=34, width=6)])
soil = P("soil", box_at((-200, -50, 200, 50), -300, 20), moved([
    blob([(-180, 10), (-120, -30), (-20, -40), (100, -36), (180, 0), (120, 30), (0, 40), (-140, 34)], SOIL, seed=41),
    flat([(-80, 0), (-20, -12), (60, -6), (20, 12)], SOIL_DK, seed=42),
    oval(-110, -6, 12, 8, SOIL_DK, seed=43, width=5), oval(120, 10, 10, 7, SOIL_DK, seed=44, width=5)], -300, 20))
v = lamp.view("front")
v.part("shadow", (0, 0), shadow_picture(lamp, 170, 34))
v.part("soil", (-300, 20), soil)
v.part("root", (0, 0))
v.part("halo", (0, -1650), glow(lamp, "halo", 420, cy=-1650), parent="post")
v.part("post", (0, 0), post, parent="root")
v.part("lantern", (0, -1530), lantern, parent="post")
v.part("snowcap", (0, -1750), cap, parent="lantern")
v.part("flakes", (0, -1300), flakes, parent="root", hidden=True)

c = Cast(lamp, {})
c.seq("stop", "front", {0: {"halo": {"alpha": 1, "sx": 1, "sy": 1}, "post": {"rot": 0}, "lantern": {"rot": 0}, "flakes": {"hidden": True}},
                        1.5: {"halo": {"alpha": 0.82, "sx": 0.96, "sy": 0.96}}, 3.0: {"halo": {"alpha": 1, "sx": 1, "sy": 1}}}, 3.0, loop=True,
      comment="burns steadily, its light breathing a little")
shake = {}
for i, t in enumerate([0, 0.1, 0.2, 0.3, 0.4]):
    r = [0, 3.5, 0, -3.5, 0][i]
    shake[t] = {"post": {"rot": r}, "lantern": {"rot": -r * 1.6}, "halo": {"alpha": [1, 0.7, 1, 0.75, 1][i]}}
shake[0] = merge(shake[0], {"flakes": {"hidden": False, "y": 0, "alpha": 1}})
shake[0.4] = merge(shake[0.4], {"flakes": {"y": -0.35, "alpha": 0}})
c.seq("yure", "front", shake, 0.4, loop=True, comment="shaken: the post rocks, the lantern swings, snow slides off its cap")
lamp.write(resources())

# ---------------------------------------------------------------- the leaf
leaf = TownFigure("ginan", "The crystal ginkgo leaf: indigo crystal with a small flame burning inside it.", group="props/town")
P = leaf.picture
blade = [(0, -40), (-40, -90), (-110, -180), (-150, -240), (-120, -276), (-70, -296), (-24, -290), (0, -262), (24, -290), (70, -296), (120, -276), (150, -240), (110, -180), (40, -90)]
leaf_pic = P("leaf", (-150, -320, 150, 10), [
    blob(blade, LEAF, seed=51),
    flat([(-100, -250), (-60, -286), (-20, -270), (-40, -200)], LEAF_HI, seed=52, grain=False, opacity=0.8),
    flat([(40, -220), (90, -270), (110, -240), (60, -160)], LEAF_DK, seed=53, grain=False, opacity=0.8),
    line([(0, -60), (-110, -250)], width=4, color=LEAF_HI), line([(0, -60), (-60, -280)], width=4, color=LEAF_HI), line([(0, -60), (-16, -270)], width=4, color=LEAF_HI),
    line([(0, -60), (16, -270)], width=4, color=LEAF_HI), line([(0, -60), (60, -280)], width=4, color=LEAF_HI), line([(0, -60), (110, -250)], width=4, color=LEAF_HI),
    blob([(-14, -130), (14, -130), (22, -170), (0, -220), (-22, -170)], FLAME, seed=54, grain=False, width=6),
    flat([(-6, -140), (6, -140), (8, -165), (0, -185), (-8, -165)], FLAME_HI, seed=55, grain=False),
    line([(0, -40), (0, 0)], width=12, color=LEAF_DK)])
v = leaf.view("front")
v.part("shadow", (0, 0), shadow_picture(leaf, 90, 18))
v.part("root", (0, 0))
v.part("glow", (0, -160), glow(leaf, "glow", 200, "#ffb45a", 0.5, -160), parent="leaf")
v.part("leaf", (0, -10), leaf_pic, parent="root")
c = Cast(leaf, {})
HIDE = {"leaf": {"hidden": True}, "glow": {"hidden": True}, "shadow": {"hidden": True}}
SHOW = {"leaf": {"hidden": False}, "glow": {"hidden": False}, "shadow": {"hidden": False}}
c.seq("naka", "front", {}, None, comment="asleep inside the lamp: nothing shows")
# drops from the lamp's head onto the newcomer's head, bounces off and lands in the snow at her left
c.seq("ochiru", "front", {0: merge(SHOW, {"root": {"x": 0.45, "y": 1.55, "rot": 0}, "shadow": {"alpha": 0, "x": -0.35}}),
                          0.3: {"root": {"x": 0.05, "y": 0.92, "rot": 140}},
                          0.55: {"root": {"x": -0.2, "y": 0.6, "rot": 250}},
                          0.8: {"root": {"x": -0.35, "y": 0.0, "rot": 350}, "shadow": {"alpha": 1}},
                          0.9: {"root": {"x": -0.35, "y": 0.04, "rot": 355}},
                          1.0: {"root": {"x": -0.35, "y": 0.0, "rot": 360}}}, 1.0, ease="linear",
      comment="falls out of the lamp, glances off her head and lands in the snow at her left")
leaf.write(resources())
# the first state hides the whole leaf until it falls
path = os.path.join(resources(), "figures", "props", "town", "ginan.yaml")
text = open(path).read().replace("  naka:\n    view: front\n", "  naka:\n    view: front\n    hidden_all: true\n")
open(path, "w").write(text)
