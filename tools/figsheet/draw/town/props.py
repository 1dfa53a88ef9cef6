"""The things the town's errand passes from hand to hand: the scholar's book, his memo, the recipe
letter from the winter, the candy, and the crystal ginkgo leaf. Each is drawn square, to be held up
in the menu or laid in a scene."""

from paper import *

BOOK, BOOK_DK, PAGE, GOLD = "#4f6f5d", "#3d5749", "#f4ead4", "#c9a65a"
LETTER, FROST, SEAL, INKB = "#f3f1ea", "#dfeef6", "#6f93b8", "#7d8fa3"
MEMO, PENCIL = "#f6eccc", "#8c7a68"
LEAF, LEAF_HI, LEAF_DK, FLAME, FLAME_HI = "#3e5aa8", "#7f9de0", "#2b3f80", "#f39a3c", "#fff1c4"
F = "town/props"
B = (-210, -210, 210, 210)

write(F, "book", B, [
    ground_shadow(170, 30, 0, 170),
    quad([(-110, -150), (130, -160), (150, 130), (-96, 150)], PAGE),
    line([(-90, 130), (140, 112)], width=5, color="#cbbd9f"), line([(-92, 110), (138, 92)], width=5, color="#cbbd9f"),
    quad([(-140, -160), (110, -172), (124, 116), (-124, 136)], BOOK),
    quad([(-140, -160), (-104, -162), (-90, 134), (-124, 136)], BOOK_DK),
    line([(-60, -110), (80, -120)], width=10, color=GOLD), line([(-44, 110), (100, 100)], width=10, color=GOLD),
    blob([(-10, -60), (40, -64), (46, 40), (-4, 44)], GOLD, seed=4, width=8),
    # a snowflake tooled on the cover: it holds the script of the winter
    line([(20, -40), (24, 24)], width=6, color=BOOK_DK), line([(-4, -8), (46, -12)], width=6, color=BOOK_DK),
    line([(2, -30), (42, 14)], width=6, color=BOOK_DK), line([(42, -34), (4, 16)], width=6, color=BOOK_DK)])

write(F, "memo", B, [
    ground_shadow(150, 26, 0, 170),
    quad([(-120, -150), (120, -142), (126, 146), (-114, 152)], MEMO),
    line([(-130, -120), (126, -112)], width=8, color="#d9826a"),
    line([(-90, -70), (80, -64)], width=7, color=PENCIL), line([(-90, -20), (60, -14)], width=7, color=PENCIL),
    line([(-90, 30), (90, 36)], width=7, color=PENCIL), line([(-90, 80), (30, 84)], width=7, color=PENCIL),
    oval(-110, -70, 6, 6, PENCIL, grain=False, line=False), oval(-110, -20, 6, 6, PENCIL, grain=False, line=False),
    oval(-110, 30, 6, 6, PENCIL, grain=False, line=False), oval(-110, 80, 6, 6, PENCIL, grain=False, line=False),
    line([(60, 110), (150, 40)], width=22), line([(60, 110), (150, 40)], width=12, color="#e2b04c"), line([(60, 110), (50, 120)], width=8)])

write(F, "letter", B, [
    ground_shadow(160, 28, 0, 170),
    quad([(-160, -110), (160, -120), (166, 120), (-156, 128)], LETTER),
    line([(-158, -108), (0, 10), (158, -118)], width=9),
    flat([(-150, -100), (-60, -106), (-100, -40), (-150, -30)], FROST, grain=False),
    flat([(80, 60), (150, 50), (156, 110), (60, 116)], FROST, grain=False),
    oval(0, 18, 34, 34, SEAL, seed=7, width=8),
    line([(0, -2), (0, 38)], width=6, color="#f3f1ea"), line([(-18, 8), (18, 28)], width=6, color="#f3f1ea"), line([(18, 8), (-18, 28)], width=6, color="#f3f1ea")])

write(F, "letter_open", B, [
    ground_shadow(150, 26, 0, 180),
    quad([(-126, -166), (126, -160), (130, 166), (-122, 170)], LETTER),
    flat([(-124, -162), (-40, -166), (-80, -110), (-124, -100)], FROST, grain=False),
    flat([(70, 120), (130, 110), (132, 166), (40, 170)], FROST, grain=False),
    # the script of the winter: angular, frosty, unreadable
    *[line([(-90 + 34 * i, -110 + 40 * j), (-74 + 34 * i, -126 + 40 * j), (-64 + 34 * i, -104 + 40 * j)], width=6, color=INKB)
      for j in range(6) for i in range(5) if (i + j) % 4 != 3],
    oval(90, 130, 20, 20, SEAL, seed=9, width=6)])

write(F, "candy", B, [
    ground_shadow(150, 26, 0, 150),
    blob([(-70, 0), (-150, -60), (-160, 60)], "#f2a3c0", seed=10, width=9),
    blob([(70, 0), (150, -60), (160, 60)], "#f2a3c0", seed=11, width=9),
    oval(0, 0, 86, 80, "#f7c9d9", seed=12),
    flat([(-60, -40), (-10, -70), (10, -50), (-40, -20)], "#fff4f8", grain=False),
    line([(-60, 40), (60, -50)], width=12, color="#e48a9a"), line([(-30, 66), (76, -12)], width=12, color="#9ed2e6"),
    line([(-80, 0), (20, -74)], width=12, color="#f6ee8a")])

write(F, "ginan", B, [
    raw('<defs><radialGradient id="lg" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffb45a" stop-opacity="0.55"/>'
        '<stop offset="1" stop-color="#ffb45a" stop-opacity="0"/></radialGradient></defs><circle cx="0" cy="-10" r="190" fill="url(#lg)"/>'),
    blob([(0, 150), (-50, 80), (-130, -20), (-170, -90), (-130, -130), (-70, -150), (-24, -140), (0, -110), (24, -140), (70, -150), (130, -130), (170, -90), (130, -20), (50, 80)], LEAF, seed=13),
    flat([(-130, -100), (-80, -136), (-30, -126), (-60, -40)], LEAF_HI, grain=False, opacity=0.8),
    flat([(50, -70), (120, -120), (140, -80), (70, 10)], LEAF_DK, grain=False, opacity=0.8),
    *[line([(0, 130), (x, -130 + abs(x) * 0.3)], width=5, color=LEAF_HI) for x in (-130, -70, -20, 20, 70, 130)],
    blob([(-20, 20), (20, 20), (30, -30), (0, -90), (-30, -30)], FLAME, grain=False, width=7),
    flat([(-8, 10), (8, 10), (12, -20), (0, -50), (-12, -20)], FLAME_HI, grain=False),
    line([(0, 150), (0, 196)], width=14, color=LEAF_DK)])
