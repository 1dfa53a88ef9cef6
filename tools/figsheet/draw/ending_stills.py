"""Stills of the closing chapter and the secrets: the flashes of everything she and the caretaker
did as she cries at the gate (they are also the staff roll's pictures), the road he goes on, her
tear, the fox's visit, the caretaker long ago, and the stars of the fall secret."""

import math
import random
from spring_kit import *

W, H = 7200, 4050
F = "stills/ending"
NIGHT, DUSK, DAY = ("#1b1d45", "#3b3f7a"), ("#f2b27a", "#6b5a8e"), ("#bfe3f1", "#f3f0dc")
COAT, COAT_DK, HAIR, SKIN = "#9c5a5f", "#733c43", "#3a2a24", "#f2dcc6"
GEAR, GEAR_DK, HAT = "#6d7f4f", "#4c5a36", "#8a6a44"
SNOW, SNOW_DK = "#f4f6fa", "#c9d2e2"
_gid = [0]


def gid(p):
    _gid[0] += 1
    return f"{p}{_gid[0]}"


def sky(top, bottom):
    g = gid("sky")
    return raw(f'<defs><linearGradient id="{g}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/>'
               f'<stop offset="1" stop-color="{bottom}"/></linearGradient></defs><rect width="{W}" height="{H}" fill="url(#{g})"/>')


def glow(cx, cy, rx, ry, color, op=0.6):
    g = gid("gl")
    return raw(f'<defs><radialGradient id="{g}" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="{color}" stop-opacity="{op}"/>'
               f'<stop offset="1" stop-color="{color}" stop-opacity="0"/></radialGradient></defs>'
               f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="url(#{g})"/>')


def stars(n, seed, y1=2400, color="#fff8e0"):
    rnd = random.Random(seed)
    return [oval(rnd.uniform(0, W), rnd.uniform(0, y1), r, r, color, grain=False, line=False, opacity=rnd.uniform(0.4, 1))
            for r in (rnd.uniform(6, 18) for _ in range(n))]


def hill(fill, top=2900, seed=1):
    """The little planet's curve, filling the lower part of the picture."""
    pts = [(-200, H + 100)] + [(x, top + 0.00012 * (x - W / 2) ** 2) for x in range(-200, W + 400, 400)] + [(W + 200, H + 100)]
    return poly(pts, fill, seed=seed, width=16)


def her(x, y, s=1.0, face="front", mood="calm"):
    """The newcomer, small in the picture: red coat, dark bob."""
    k = lambda px, py: (x + px * s, y + py * s)
    out = [poly([k(-120, -60), k(-100, -520), k(100, -520), k(120, -60)], COAT, seed=11, width=14),
           polyline([k(-50, -60), k(-50, 0)], width=34 * s, color=HAIR), polyline([k(50, -60), k(50, 0)], width=34 * s, color=HAIR),
           oval(*k(0, -660), 130 * s, 140 * s, SKIN, seed=12, width=14),
           blob([k(-140, -640), k(-130, -780), k(0, -820), k(130, -780), k(140, -640), k(90, -700), k(-90, -700)], HAIR, seed=13, width=14)]
    if face != "back":
        eye = (lambda ex: polyline([k(ex - 18, -640), k(ex + 18, -640)], width=10 * s)) if mood in ("closed", "cry") \
            else (lambda ex: oval(*k(ex, -640), 12 * s, 16 * s, INK, grain=False, line=False))
        out += [eye(-45), eye(45)]
        if mood == "cry":
            out += [polyline([k(-45, -620), k(-52, -560)], width=10 * s, color="#9fd0f0"), polyline([k(45, -620), k(52, -560)], width=10 * s, color="#9fd0f0")]
    else:
        out[-1] = blob([k(-140, -620), k(-135, -780), k(0, -820), k(135, -780), k(140, -620), k(0, -560)], HAIR, seed=13, width=14)
    return out


def him(x, y, s=1.0, face="front", pack=False):
    """The caretaker, lanky, green coat, brimmed hat."""
    k = lambda px, py: (x + px * s, y + py * s)
    out = []
    if pack:
        out.append(poly([k(70, -640), k(260, -620), k(270, -220), k(90, -240)], "#a0784c", seed=21, width=14))
    out += [poly([k(-130, -70), k(-110, -640), k(110, -640), k(130, -70)], GEAR, seed=22, width=14),
            polyline([k(-55, -70), k(-55, 0)], width=36 * s, color=GEAR_DK), polyline([k(55, -70), k(55, 0)], width=36 * s, color=GEAR_DK),
            oval(*k(0, -780), 120 * s, 135 * s, SKIN, seed=23, width=14),
            poly([k(-230, -860), k(230, -860), k(150, -900), k(110, -1010), k(-110, -1010), k(-150, -900)], HAT, seed=24, width=14)]
    if face != "back":
        out += [polyline([k(-60, -780), k(-25, -780)], width=10 * s), polyline([k(25, -780), k(60, -780)], width=10 * s),
                polyline([k(-30, -720), k(0, -710), k(30, -720)], width=9 * s)]
    else:
        out.append(oval(*k(0, -760), 118 * s, 120 * s, "#7a5a3a", seed=25, width=14))
    return out


def fox(x, y, s=1.0):
    k = lambda px, py: (x + px * s, y + py * s)
    return [blob([k(-160, 0), k(-170, -200), k(-60, -330), k(60, -330), k(160, -200), k(150, 0)], "#c8743f", seed=31, width=14),
            blob([k(120, -40), k(330, -160), k(360, -60), k(200, 10)], "#c8743f", seed=32, width=14),
            oval(*k(340, -110), 40 * s, 40 * s, "#f3e6d0", seed=33, width=10),
            blob([k(-110, -300), k(-150, -470), k(-60, -380), k(60, -380), k(150, -470), k(110, -300), k(0, -240)], "#c8743f", seed=34, width=14),
            oval(*k(-40, -330), 10 * s, 14 * s, INK, grain=False, line=False), oval(*k(40, -330), 10 * s, 14 * s, INK, grain=False, line=False)]


def gate(x, y, s=1.0, lit=False):
    k = lambda px, py: (x + px * s, y + py * s)
    out = [polyline([k(-420, 0), k(-420, -1100), k(-300, -1350), k(0, -1450), k(300, -1350), k(420, -1100), k(420, 0)], width=70 * s, color="#b5a27a"),
           polyline([k(-420, 0), k(-420, -1100), k(-300, -1350), k(0, -1450), k(300, -1350), k(420, -1100), k(420, 0)], width=18 * s, color=INK)]
    if lit:
        out.insert(0, glow(*k(0, -700), 520 * s, 820 * s, "#fff3c8", 0.85))
    return out


def apple_tree(x, y, s=1.0, fruit=True, bloom="#5d8f4a"):
    k = lambda px, py: (x + px * s, y + py * s)
    out = [poly([k(-70, 0), k(-50, -700), k(50, -700), k(70, 0)], "#7a5636", seed=41, width=14),
           blob([k(-600, -700), k(-520, -1200), k(-200, -1450), k(200, -1450), k(560, -1200), k(620, -700), k(300, -560), k(-300, -560)], bloom, seed=42, width=14)]
    if fruit:
        rnd = random.Random(43)
        out += [oval(*k(rnd.uniform(-450, 450), rnd.uniform(-1300, -700)), 45 * s, 45 * s, "#d0463c", seed=44, width=8) for _ in range(9)]
    return out


def rose(x, y, s=1.0, tint=None):
    k = lambda px, py: (x + px * s, y + py * s)
    red = tint or "#c8404c"
    return [poly([k(-150, 0), k(-170, -240), k(170, -240), k(150, 0)], "#b7794c", seed=51, width=14),
            polyline([k(0, -240), k(0, -600)], width=22 * s, color="#4f7a3c"),
            blob([k(-60, -430), k(-220, -470), k(-120, -380)], "#5e8f46", seed=52, width=10),
            blob([k(0, -560), k(-170, -640), k(-150, -820), k(0, -880), k(150, -820), k(170, -640)], red, seed=53, width=14),
            polyline([k(-80, -740), k(0, -680), k(80, -740)], width=12 * s, color="#8a2630")]


def frame(out, desc, name, screen=True):
    save(F, name, (0, 0, W, H), out, desc=desc, screen=True)


# The arrival: the gate at the top of the little planet, the two of them meeting under it.
frame([sky(*DAY), glow(3600, 1200, 2600, 1600, "#ffffff", 0.5), hill("#9ccf7a", 2900, 1)]
      + gate(3600, 3000, 1.2) + him(3000, 3150, 1.1) + her(4200, 3150, 1.0)
      + [tuft(x, 3300 + 0.00012 * (x - 3600) ** 2, 80, seed=x) for x in range(400, 7000, 700)],
      "the first day: the caretaker meets her under the gate at the top of the little planet", "arrival")

# The apple: the big apple tree, and she holds up the apple he kept for her.
frame([sky("#a8dcef", "#f6efd2"), hill("#8cc36c", 3100, 2)] + apple_tree(2300, 3200, 1.4)
      + him(3900, 3300, 1.0) + her(4700, 3300, 1.0)
      + [oval(4520, 2800, 70, 70, "#d0463c", seed=60, width=10), polyline([(4520, 2730), (4540, 2680)], width=12, color="#7a5636")],
      "spring: under the big apple tree she holds up the apple he kept in the ground all winter", "apple")

# The rain: the sky machine's rain on the antennas, the two of them under his umbrella.
rnd = random.Random(70)
frame([sky("#59708a", "#a6b6c2"), hill("#6f9a62", 3000, 3)]
      + [polyline([(x, y), (x - 60, y + 260)], width=12, color="#dfe9f2", opacity=0.6) for x, y in ((rnd.uniform(0, W), rnd.uniform(0, H)) for _ in range(160))]
      + him(3400, 3150, 1.1) + her(4000, 3150, 1.0)
      + [blob([(2900, 2050), (3700, 1700), (4500, 2050), (3700, 1950)], "#3c5d7a", seed=71, width=16), polyline([(3700, 1800), (3700, 2600)], width=20)],
      "the rain that the sky machine brought: she and the caretaker under one umbrella on the wet planet", "rain")

# The stars: summer night, the two of them sitting, a star falling.
frame([sky(*NIGHT)] + stars(220, 80) + [polyline([(5200, 500), (6100, 1000)], width=20, color="#fff3c8"), glow(6100, 1000, 200, 200, "#fff3c8", 0.9),
       hill("#263a3a", 3000, 4)]
      + him(3300, 3200, 1.0, face="back") + her(3900, 3200, 0.95, face="back"),
      "summer: side by side on the night planet, looking up as a star falls", "stars")

# The bonfire: fall, the fire and its sparks, faces lit orange.
frame([sky("#2c2144", "#7a4a5a"), hill("#6b4a30", 3000, 5), glow(3600, 2800, 1400, 1000, "#ffb35a", 0.7),
       blob([(3350, 3100), (3450, 2600), (3600, 2300), (3750, 2600), (3850, 3100)], "#ffb347", seed=90, width=14),
       blob([(3450, 3100), (3550, 2750), (3600, 2600), (3680, 2750), (3750, 3100)], "#fff0a0", seed=91, line=False)]
      + [oval(3600 + random.Random(i).gauss(0, 300), 2300 - i * 90, 14, 14, "#ffd27a", grain=False, line=False) for i in range(14)]
      + him(2700, 3250, 1.0) + her(4500, 3250, 1.0),
      "fall: the bonfire of the gathered wood, sparks going up between the two of them", "bonfire")

# The snow: winter, the flock leaving over the white planet.
frame([sky("#9fb3cc", "#e9eef5"), hill(SNOW, 3000, 6)]
      + [oval(random.Random(i).uniform(0, W), random.Random(i + 99).uniform(0, H), 16, 16, "#ffffff", grain=False, line=False, opacity=0.9) for i in range(140)]
      + [polyline([(1800 + 360 * i, 900 + 120 * (i % 3)), (1880 + 360 * i, 840 + 120 * (i % 3)), (1960 + 360 * i, 900 + 120 * (i % 3))], width=22, color="#3a3a4a") for i in range(9)]
      + him(3200, 3250, 1.0, face="back") + her(3900, 3250, 1.0, face="back"),
      "winter: the migrating birds leave over the snowy planet, the two of them watching from below", "snow")

# The party: the last night in his lit tent, cups raised.
frame([sky("#1d2046", "#4a3a6a"), hill(SNOW_DK, 3100, 7), glow(3600, 2500, 2200, 1500, "#ffcf7a", 0.55),
       poly([(2200, 3300), (3600, 1400), (5000, 3300)], "#d98a3a", seed=100, width=18),
       poly([(3000, 3300), (3600, 2200), (4200, 3300)], "#ffe2a0", seed=101, width=14)]
      + him(3350, 3250, 0.9) + her(3850, 3250, 0.85)
      + [oval(3470, 2700, 40, 50, "#f6efe0", seed=102, width=8), oval(3730, 2700, 40, 50, "#f6efe0", seed=103, width=8)],
      "the farewell party in his lit tent on the last winter night", "party")

# The farewell: the gate alight, he walks out through it with his luggage; she stays.
frame([sky("#f3c9a0", "#8a8cc4"), hill(SNOW, 3000, 8)] + gate(3600, 3050, 1.4, lit=True)
      + him(3600, 2900, 0.8, face="back", pack=True) + her(5200, 3300, 1.1, face="back"),
      "the farewell: the gate alight, and the caretaker walking out through it with his luggage", "farewell")

# The road he goes on: a path of stars into the dark, a small figure with a pack.
frame([sky("#0d0f2a", "#2b2f66")] + stars(260, 110, H)
      + [oval(3600 + 900 * math.sin(i / 5), 3900 - i * 120, 60 - i, 30, "#fff3c8", grain=False, line=False, opacity=0.85) for i in range(28)]
      + him(3700, 3700, 0.6, face="back", pack=True),
      "his journey: a road of stars going up into the dark, a small figure with a pack walking it", "journey")

# Her tear: close, her face, eyes brimming.
frame([raw(f'<rect width="{W}" height="{H}" fill="#fbf4ea"/>'), glow(3600, 2100, 2600, 1800, "#f2c6b0", 0.6)]
      + her(3600, 5900, 5.5, mood="cry"),
      "her face, close: the tears she did not know she had, as he goes", "her_tear")

# The fox's visit: spring again, the new apple tree in leaf, the fox and she beside it.
frame([sky("#bfe6f5", "#f8f1d6"), hill("#93ce72", 3000, 9)] + apple_tree(2000, 3150, 1.0, fruit=False, bloom="#7fbf5e")
      + apple_tree(5600, 3150, 1.2, bloom="#f0c8d6")
      + her(3800, 3250, 1.0) + fox(4600, 3250, 1.0),
      "some time after: spring again, the new apple tree in leaf, and the fox come to visit her", "omake")

# The staff roll's ground: a calm night over the planet's rim.
frame([sky("#0b0c14", "#1e2248")] + stars(160, 120, H) + [hill("#141830", 3500, 10)],
      "behind the last words of the staff roll: the night over the planet's rim", "roll_back")

write_readme(F, "Stills of the closing chapter", "Flashed one after another as she cries at the gate, and shown again beside the credits of the staff roll; "
             "with the road he goes on, her tear, and the fox's visit after the story. Drawn by `tools/figsheet/draw/ending_stills.py`.")

# The caretaker long ago, a sepia still under the secret memory's title; and the fall secret's stars.
save("stills/omoide", "geard", (0, 0, W, H),
     [sky("#d8c29c", "#8a6a46"), hill("#a48358", 3100, 11)] + rose(4300, 3300, 1.4, tint="#a2554a") + him(3100, 3300, 1.3),
     desc="sepia: the caretaker long ago beside the rose in her pot, the still the secret memory opens on", screen=True)
rnd = random.Random(130)
save("stills/omoide", "falling_stars", (0, 0, 7200, 2200),
     [polyline([(x, y), (x + 300, y + 180)], width=14, color="#fff4d0", opacity=0.8) for x, y in ((rnd.uniform(0, 6900), rnd.uniform(0, 2000)) for _ in range(30))]
     + [oval(rnd.uniform(0, 7200), rnd.uniform(0, 2200), 12, 12, "#fff4d0", grain=False, line=False) for _ in range(80)],
     desc="falling stars over the place where the rose grew, behind the fall secret (7.2 × 2.2 units)")
write_readme("stills/omoide", "Stills of the secret memories", "Seen in the secret memory scene, sepia like the rest of it. Drawn by `tools/figsheet/draw/ending_stills.py`.")
