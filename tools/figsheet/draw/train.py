"""The night train's seat: an old upholstered bench along the carriage wall, facing the aisle.

One picture, summer/train_seat.svg, stood six times along the carriage. Its measures are the
riders': the cushion's top is where the seated figures' hips rest (0.42 up), the back's top is where
the fox sits (1.08 up), and the bench's foot is at the picture's ground line.

    python3 tools/figsheet/draw/train.py
"""

from spring_kit import *

VELVET, VELVET_DK, VELVET_LT = "#3f7a5c", "#2f604a", "#5a9474"
WOOD, WOOD_DK, WOOD_HI = "#7a4a2e", "#5c3620", "#9a6440"
BRASS = "#d8b45a"
LACE = "#f3ecd8"


def seat():
    out = [ground_shadow(700, 70, cy=-10, op=0.4, gid="ss"),
           # the plinth under the cushion, in shadow
           poly([(-600, -20), (-600, -270), (600, -270), (600, -20)], WOOD_DK, seed=1),
           polyflat([(-600, -270), (600, -270), (600, -200), (-600, -200)], "#2a1a10", seed=2, opacity=0.5),
           # the back: tufted velvet in a wooden frame, rounded at the top
           blob([(-600, -420), (-610, -880), (-560, -1040), (-300, -1080), (0, -1086), (300, -1080), (560, -1040), (610, -880), (600, -420)], WOOD, seed=3),
           blob([(-540, -430), (-548, -860), (-500, -990), (-260, -1022), (0, -1028), (260, -1022), (500, -990), (548, -860), (540, -430)], VELVET, seed=4)]
    # the buttons of the tufting, and the folds between them
    rows = [(-900, (-300, 0, 300)), (-760, (-450, -150, 150, 450)), (-620, (-300, 0, 300)), (-500, (-450, -150, 150, 450))]
    for i, (y, xs) in enumerate(rows):
        for x in xs:
            out.append(oval(x, y, 16, 14, VELVET_DK, seed=10 + i * 5 + x // 150, width=6, grain=False))
    for (ya, xa), (yb, xb) in zip(rows, rows[1:]):
        for x in xa:
            for x2 in xb:
                if abs(x2 - x) < 200:
                    out.append(line([(x, ya), (x2, yb)], width=5, color=VELVET_DK, opacity=0.7))
    out += [flat([(-540, -430), (-548, -860), (-500, -990), (-440, -990), (-480, -860), (-470, -430)], VELVET_DK, seed=30, opacity=0.6),
            flat([(-300, -1000), (300, -1000), (260, -960), (-260, -960)], VELVET_LT, seed=31, opacity=0.6),
            # a lace cloth over the head of the back
            blob([(-200, -1030), (200, -1030), (210, -900), (120, -880), (0, -900), (-120, -880), (-210, -900)], LACE, seed=32, width=8)]
    for x in range(-170, 200, 68):
        out.append(oval(x, -892, 14, 10, "#e2d8bf", line=False, grain=False))
    # the cushion, its front roll catching the lamplight
    out += [poly([(-580, -470), (580, -470), (600, -420), (-600, -420)], VELVET_DK, seed=33),
            blob([(-610, -430), (-600, -300), (-560, -262), (560, -262), (600, -300), (610, -430), (560, -450), (-560, -450)], VELVET, seed=34),
            flat([(-560, -420), (560, -420), (540, -395), (-540, -395)], VELVET_LT, seed=35, opacity=0.7),
            line([(-560, -290), (560, -290)], width=7, color=VELVET_DK),
            # the arms at either end
            blob([(-700, -20), (-700, -560), (-680, -640), (-600, -660), (-560, -620), (-560, -20)], WOOD, seed=36),
            blob([(700, -20), (700, -560), (680, -640), (600, -660), (560, -620), (560, -20)], WOOD, seed=37),
            line([(-660, -600), (-600, -620)], width=7, color=WOOD_HI), line([(660, -600), (600, -620)], width=7, color=WOOD_HI),
            oval(-630, -520, 18, 18, BRASS, seed=38, width=6), oval(630, -520, 18, 18, BRASS, seed=39, width=6),
            line([(-630, -460), (-630, -60)], width=6, color=WOOD_DK), line([(630, -460), (630, -60)], width=6, color=WOOD_DK),
            # its number, on a little brass plate
            poly([(-60, -160), (60, -160), (60, -110), (-60, -110)], BRASS, seed=40, width=6)]
    return out


save("summer", "train_seat", (-720, -1100, 720, 60), seat(),
     desc="a bench of the night train: tufted green velvet in a dark wooden frame, a lace cloth on its back")
print("size [1.44, 1.16], pivot [0.5, 0.948]")
