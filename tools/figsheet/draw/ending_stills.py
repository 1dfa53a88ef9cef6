"""Stills of the closing chapter: the flashes of everything she and the caretaker did as she cries
at the gate, the road he goes on, her tear, and the fox's visit; and the staff roll's page, where
the same moments lie as photographs on a night-blue sheet.

Every still is staged with the game's own cast and props (stage.py poses the shipped figures), on a
sky and a curve of the little planet drawn here, one outline weight in warm dark brown."""

import math
import random
from spring_kit import *
from stage import figure, prop, picture
from still_kit import *

F = "stills/ending"


def frame(shapes, desc, name):
    save_still(F, name, shapes, desc)


# The first day: under the gate at the top of the little planet he meets the newcomer the fox brought.
h = Hill(2900)
frame([sky("#9fd3ee", "#d4ecf2", "#f6f0d8"), cloud(1500, 900, 900, 260, "#ffffff", 3), cloud(5800, 650, 700, 220, "#ffffff", 4),
       glow(3600, 1500, 2400, 1400, "#fffbe8", 0.6)]
      + h.shapes("#a7d382", "#93c46e", 1)
      + h.scatter(GRASS["spring"] + FLOWERS["spring"], 34, 2, keep_out=[(2300, 4900)])
      + [prop("planet/fir_spring.svg", 600, h.y(600) + 60, 1100), prop("planet/big_flower_spring.svg", 6500, h.y(6500) + 80, 1300)]
      + [prop("planet/gate_spring.svg", 3600, h.y(3600) - 40, 1900)]
      + [person("geard", "stop_left", 4350, h), person("spica", "stop_right", 2950, h), person("fox", "stop_right", 2250, h, s=1500)],
      "the first day: the caretaker meets her under the gate at the top of the little planet, the fox who brought her at her side",
      "arrival")

# Spring: under the big apple tree the caretaker gives her the apple he kept in the ground all winter.
h = Hill(3050, 0.00007)
frame([sky("#a9dcf0", "#dcefee", "#f7efd4"), cloud(5400, 800, 1000, 280, "#ffffff", 5)]
      + h.shapes("#9ccd78", "#89bd66", 2)
      + [prop("planet/apple_tree_spring.svg", 2100, h.y(2100) + 40, 1900)]
      + h.scatter(GRASS["spring"] + FLOWERS["spring"], 36, 3, keep_out=[(3300, 5300)])
      + [prop("spring/dig_hole.svg", 4300, h.y(4300) + 160, 1100)]
      + [person("geard", "smile", 3750, h), person("spica", "apple_hold_open_eye", 4800, h),
         prop("spring/apple.svg", 4800, h.y(4800) - 0.4 * S, 2600)],
      "spring: under the big apple tree the caretaker hands her the apple he kept in the ground all winter", "apple")

# The rain the sky machine brought: he holds his umbrella over her on the wet planet.
rnd = random.Random(70)
h = Hill(3000)
frame([sky("#5d7690", "#8ea2b4", "#b9c6cf"), cloud(1800, 500, 1600, 420, "#7f93a6", 7), cloud(5600, 380, 1500, 380, "#8699ab", 8)]
      + h.shapes("#74a064", "#648f56", 3, rim="#a9c9a0")
      + h.scatter(GRASS["spring"], 30, 4)
      + [prop("planet/bush_spring.svg", 6000, h.y(6000) + 50, 1500), prop("planet/fir_spring.svg", 1100, h.y(1100) + 50, 1200)]
      + [person("geard", "umbrella_tree_naname", 3350, h), person("spica", "samui", 4060, h)]
      + [line([(x, y), (x - 70, y + 300)], width=10, color="#e4eef6", opacity=0.55)
         for x, y in ((rnd.uniform(0, W + 300), rnd.uniform(-200, H)) for _ in range(190))],
      "the rain that the sky machine brought: the caretaker holds his umbrella over her on the wet planet", "rain")

# Summer: side by side on the night planet under the star antennas, looking up as a star falls.
h = Hill(3100, 0.00007)
frame([sky("#141836", "#26305e", "#3d4a7c")] + stars(240, 80)
      + [glow(3600, 1300, 3000, 700, "#9fb6ff", 0.18),
         line([(5000, 450), (5900, 950)], width=26, color="#fff3c8", opacity=0.8), star(5930, 970, 80, "#fff4cc", 81)]
      + h.shapes("#2f4a44", "#27403b", 4)
      + [prop("planet/antenna_t2.svg", 1200, h.y(1200) + 40, 1500), prop("planet/antenna_t3.svg", 6200, h.y(6200) + 40, 1500)]
      + h.scatter(GRASS["summer"], 26, 5, keep_out=[(2500, 4700)])
      + [person("geard", "sit_miage", 2500, h), person("spica", "sit_miage_r", 4600, h, flip=True)],
      "summer: the two of them side by side on the night planet under the star antennas, looking up as a star falls", "stars")

# Fall: the bonfire of the gathered wood, sparks going up between the two of them.
h = Hill(3050, 0.00007)
frame([sky("#2a2046", "#5e3f62", "#a8645a")] + stars(90, 90, 1500)
      + [glow(3600, 2700, 2200, 1500, "#ffb35a", 0.55)]
      + h.shapes("#6e5132", "#5f452b", 5, rim="#d99a52")
      + h.scatter(GRASS["fall"] + ["planet/leaves_0.svg", "planet/leaves_1.svg"], 30, 6, keep_out=[(2200, 5000)])
      + [prop("planet/apple_tree_fall.svg", 900, h.y(900) + 40, 1300)]
      + [figure("fall/bonfire", "burning", 3600, h.y(3600) + 120, 2000, t=0.4)]
      + [dot(3600 + random.Random(i).gauss(0, 260), 2500 - i * 110, 12, "#ffd27a", 1 - i / 18) for i in range(16)]
      + [person("geard", "sit_right", 1900, h), person("spica", "sit_r_hand", 4900, h, flip=True)],
      "fall: the bonfire of the gathered wood, sparks going up between the two of them", "bonfire")

# Winter: the flock leaves over the white planet, the two of them watching from below.
h = Hill(3000)
frame([sky("#9bb0cb", "#c9d5e4", "#eef2f7"), cloud(1200, 700, 1200, 300, "#f4f6fa", 9)]
      + h.shapes("#f4f6fa", "#dfe6f0", 6)
      + [prop("planet/fir_winter.svg", 800, h.y(800) + 60, 1400), prop("planet/fir_winter.svg", 6400, h.y(6400) + 40, 1200, flip=True),
         prop("planet/snowman.svg", 5500, h.y(5500) + 80, 1500)]
      + h.scatter(["planet/drift_0.svg", "planet/drift_1.svg", "planet/grass_winter_0.svg"], 16, 7, keep_out=[(2500, 4700)])
      + [figure("bird", "fly", 1700 + 420 * i, 700 + 140 * ((i * 5) % 3) + 30 * i, 700, t=0.12 * i, flip=True) for i in range(9)]
      + [person("geard", "stop_back", 3150, h), person("spica", "stop_back", 4050, h)]
      + [dot(random.Random(i).uniform(0, W), random.Random(i + 99).uniform(0, H), 14, "#ffffff", 0.9) for i in range(150)],
      "winter: the migrating birds leave over the snowy planet, the two of them watching from below", "snow")

# The last night: in his lit tent the two of them eat the apple and talk till morning.
frame(tent_wall(-300, -400, W + 600)
      + [picture("rooms/tent/floor_g_night.svg", -300, 2900, W + 600, (W + 600) * 4000 / 6400),
       glow(3600, 2300, 3000, 1800, "#ffcf7a", 0.45),
       prop("rooms/tent/lamp_lit.svg", 3600, 2150, 2000),
       prop("rooms/tent/pack.svg", 6300, 3500, 1800)]
      + [figure("geard", "sit_front_twinkle", 2800, 3450, 1900), figure("spica", "taiku_apple_hold_r", 4400, 3450, 1900, flip=True),
         prop("spring/apple.svg", 3960, 3100, 1500), prop("spring/apple.svg", 2570, 3280, 1500)],
      "the last winter night: in his lit tent the two of them share the apple and talk till morning", "party")

# The farewell: the gate alight, he walks out through it with his pack; she stays.
h = Hill(3150, 0.00007)
frame([sky("#f2c79c", "#c6a6b4", "#8b8ec6"), glow(3600, 1800, 1500, 1600, "#fff3c8", 0.8)]
      + h.shapes("#f4f6fa", "#dfe6f0", 8)
      + [prop("ending/gate/sky_open.svg", 3600, h.y(3600) - 200, 2000, opacity=0.85),
         prop("planet/gate_winter.svg", 3600, h.y(3600), 2050)]
      + h.scatter(["planet/drift_0.svg", "planet/drift_2.svg"], 10, 8, keep_out=[(2300, 4900)])
      + [person("geard", "nimotsu_stop_back", 3600, h, s=1250, dy=-60), person("spica", "stop_back", 5300, h, s=2000, dy=380)],
      "the farewell: the gate alight, and the caretaker walking out through it with his pack while she stays", "farewell")

# The road he goes on: a path of stars going up into the dark, and him small on it with his pack.
road = [(3600 + 900 * math.sin(i / 5), 4000 - i * 125, 70 - i * 1.8) for i in range(30)]
frame([sky("#0b0d26", "#1c2152", "#2f3770")] + stars(280, 110, H)
      + [glow(x, y, r * 3, r * 1.6, "#fff3c8", 0.5) for x, y, r in road[::3]]
      + [oval(x, y, r, r * 0.5, "#fff3c8", grain=False, line=False, opacity=0.9) for x, y, r in road]
      + [figure("geard", "nimotsu_stop_back", road[4][0], road[4][1] + 20, 900)],
      "his journey: a road of stars going up into the dark, and him small on it with his pack", "journey")

# Her tear: close, her face as he goes.
frame([sky("#eef0f6", "#f6efe6"), glow(3600, 2000, 2800, 1900, "#f6d2bc", 0.55),
       figure("spica", "rakurui", 3700, 7600, 7200, t=0.3, without=("shadow",), grain=False),
       # the paper's grain over the whole, at the size it has everywhere else
       raw(f'<rect width="{W}" height="{H}" fill="url(#grain)"/>')],
      "her face, close: the tears she did not know she had, as he goes", "her_tear")

# Some time after: spring again, the new apple tree in leaf, and the fox come to see her.
h = Hill(3000)
frame([sky("#b8e2f3", "#dff0ee", "#f8f1d6"), cloud(1700, 800, 900, 250, "#ffffff", 11), cloud(5500, 600, 800, 230, "#ffffff", 12)]
      + h.shapes("#a3d37e", "#90c36b", 9)
      + [prop("planet/apple_tree_summer.svg", 1700, h.y(1700) + 40, 1300), prop("planet/apple_tree_spring.svg", 5700, h.y(5700) + 40, 1600)]
      + h.scatter(GRASS["spring"] + FLOWERS["spring"], 40, 10, keep_out=[(2800, 4700)])
      + [person("spica", "taiku_kaoageru", 3300, h, t=2), person("fox", "sit", 4250, h, s=1500, flip=True)],
      "some time after: spring again, the new apple tree in leaf, and the fox come to visit her", "omake")

# The staff roll's page: a night-blue sheet with the little planet's rim and its gate at the foot.
h = Hill(3650, 0.00005, mid=W * 0.8)
page = [sky("#0c0e22", "#171b3e", "#242a58")] + stars(220, 120, 3300) + [glow(W * 0.8, 3650, 3000, 600, "#8fa4ff", 0.18)]
page += h.shapes("#1c2346", "#181e3c", 10, rim="#5a6aa8")
# the gate and a fir at the right, under the credits' column but clear of it
page += [prop("planet/gate_winter.svg", W * 0.925, h.y(W * 0.925) + 20, 520, opacity=0.9),
         prop("planet/fir_winter.svg", W * 0.99, h.y(W * 0.99) + 30, 460, opacity=0.8)]
frame(page, "the staff roll's ground: the night over the planet's rim and its gate, the page the photographs lie on", "roll_page")
frame(page + [line([(5600, 500), (6500, 950)], width=22, color="#fff3c8", opacity=0.8), star(6530, 965, 70, "#fff4cc", 121)],
      "behind the last words of the staff roll: the same night, a star falling over the rim", "roll_back")


def tape(x, y, turn):
    """A strip of paper tape holding a photograph's corner to the page."""
    return (f'<g transform="rotate({turn} {x} {y})"><rect x="{x - 170}" y="{y - 55}" width="340" height="110" fill="#efe2bf" opacity="0.82" '
            f'stroke="#b9a57a" stroke-width="6"/><rect x="{x - 170}" y="{y - 55}" width="340" height="110" fill="url(#grain)"/></g>')


def photo(name, tilt, w=1600):
    """A still as a photograph on the page: a paper border, a soft shadow, a little turned."""
    h = w * 9 / 16
    b = 60
    box_w, box_h = w + 2 * b, h + 2 * b
    side = math.hypot(box_w, box_h) / 2 + 80
    cx, cy = side, side
    g = gid("ph")
    shadow = raw(f'<defs><filter id="{g}" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="30"/></filter></defs>'
                 f'<rect x="{cx - box_w / 2 + 30}" y="{cy - box_h / 2 + 45}" width="{box_w}" height="{box_h}" rx="14" fill="#000" opacity="0.45" '
                 f'filter="url(#{g})" transform="rotate({tilt} {cx} {cy})"/>')
    card = raw(f'<g transform="rotate({tilt} {cx} {cy})">'
               f'<rect x="{cx - box_w / 2}" y="{cy - box_h / 2}" width="{box_w}" height="{box_h}" rx="14" fill="#f7efdd" '
               f'stroke="{INK}" stroke-width="12"/><rect x="{cx - box_w / 2}" y="{cy - box_h / 2}" width="{box_w}" height="{box_h}" rx="14" fill="url(#grain)"/>'
               + picture(f"{F}/{name}.svg", cx - w / 2, cy - h / 2, w, h).svg()
               + f'<rect x="{cx - w / 2}" y="{cy - h / 2}" width="{w}" height="{h}" fill="none" stroke="{INK}" stroke-width="10"/>'
               + "".join(tape(cx + sx * (box_w / 2 - 60), cy - box_h / 2 + 20, sx * 38) for sx in (-1, 1)) + '</g>')
    save_still(f"{F}/roll", name, [shadow, card], box=(0, 0, 2 * side, 2 * side), screen=False,
               desc=f"the {name} still as a photograph on the staff roll's page, turned {tilt}°; "
              f"{fmt(2 * side / 5)} px square, the photograph {fmt(box_w / 5)} × {fmt(box_h / 5)} px in its middle", k=0.2)


for name, tilt in [("arrival", -4), ("apple", 3), ("rain", 2.5), ("stars", -3), ("bonfire", -2), ("snow", 4)]:
    photo(name, tilt)
photo("farewell", -1.5, w=3000)

write_readme(F, "Stills of the closing chapter", "Flashed one after another as she cries at the gate, and laid out again on the "
             "staff roll's page; with the road he goes on, her tear, and the fox's visit after the story. Drawn by "
             "`tools/figsheet/draw/ending_stills.py` with the cast's own figures.")
write_readme(f"{F}/roll", "The staff roll's photographs", "The stills of the closing chapter as photographs on the roll's page, each "
             "with its paper border and shadow and a little turned. Drawn by `tools/figsheet/draw/ending_stills.py`.")
