"""Draws every picture and figure of the spring chapter, the memory scene and the tents, and
writes each folder's list of pictures."""

from spring_kit import write_readme
import spring_props
import spring_figures
import spring_tents
import spring_dream
import spring_stills

write_readme("spring", "Spring: props", (
    "What the spring scenes show, hold, reveal or hide on the planet. Sizes are in world units (a unit "
    "is 200 reference pixels at the planet's lens of 2): give each sprite its size from the table (a picture's "
    "width and height are that size at 100 pixels a unit, but the renderer's own reading of them is not to be "
    "relied on). The pivot is where the picture stands on the ground, as a fraction of the picture from its top left.\n\n"
    "Held in hand (hang the picture on the figure's hands):\n\n"
    "| state | figure | picture | where |\n|---|---|---|---|\n"
    "| `hold` (the dig; the big flower) | newcomer, crouching | `apple_frozen.svg`; `bottle.svg` at the flower | in her hands over her knees, about 0.27 up and 0.15 in front of her feet |\n"
    "| `motsu` (the apple tree; the pot) | newcomer, standing side-on | `apple.svg`; `bottle_full.svg` at the pot | in her hands, about 0.45 up and 0.17 in front |\n"
    "| `toru_front`, `toru_front_fuseme` (the tent) | newcomer, facing us | `bottle.svg` | in both hands at her waist, about 0.40 up, centred |\n"
    "| `sasidasu` (the star antennas) | caretaker | `candy.svg` | at his held-out hand |\n"),
    figures=[
        ("props/spring/big_flower", "the big flower in the middle of the blue flower field, blue nectar in its cup",
         "`stop` open, swaying; `stop_close` a closed bud (before the apple is eaten); `flower_open` opens wide as the bottle is held to it; `empty` its nectar taken"),
        ("props/spring/hive", "the bees' hive: a straw skep on a stump, three bees going round", "`stop`"),
        ("props/spring/fire", "the caretaker's cooking fire at the small volcano (`hikaki`, and under his pot)", "`stop` flickering"),
        ("props/spring/kemuri", "smoke rising from the small volcano or the pot", "`stop`"),
        ("props/spring/hamon", "ripples on a puddle as the rain begins", "`stop`"),
        ("props/spring/rain", "falling rain, two tiles of streaks sliding down without a seam (3.0 × 3.2 units)", "`stop`"),
        ("spring/byosin", "the wall clock of the fever dream, its second hand ticking", "`stop` (a minute long)"),
        ("spring/hitokage", "the man's shadow in the fever dream, the second voice", "`stop` his back to us; `hitokage_hurimuki` turns round and looks; `stop_front`"),
    ])
write_readme("spring/traum", "The fever dream", (
    "Stark: one black, one white, greys between, no colour. A room like the tents (wall 6.4 × 2.6, floor 6.4 × 4.0 units, for a lens of 2.5 to 3), "
    "the back wall upright at the far edge of the floor, the floor drawn from above. The clock `spring/byosin` "
    "hangs on the wall to the left of the photograph, its foot about 1.5 above the floor; the shadow `spring/hitokage` stands in the room, and the fox may be tinted grey to belong here."))
write_readme("omoide", "The memory scene", (
    "The caretaker's memories: sepia, seen through an eye-shaped frame. Screen pictures are sized in "
    "reference pixels of the 1440 × 810 screen; the others in world units (7.2 × 4.05 fill the screen at a lens of 2). "
    "The rose (`rose`) and the caretaker (`geard`) stand on the memory's own backdrop in `stills/omoide/`, tinted by their sprite colour "
    "(about #e0cca6); `frame_eye.svg`, whose opening carries a sepia wash, lies over everything but the bubbles."))
write_readme("rooms/tent", "Inside the tents", (
    "The caretaker's tent (by day for the bottle, by lamplight on the rainy night for the sick-bed) and the "
    "newcomer's. Drawn for a lens of 2.5 to 3 (a unit is 250 to 300 reference pixels). The wall (6.4 × 2.6 units) stands upright at "
    "the far edge of the floor; the floor (6.4 × 4.0 units, drawn from above, its top edge against the wall) lies flat and "
    "slides under the player, with a sort offset that keeps it under the furniture; furniture stands on the floor, upright. The bottle (`spring/bottle.svg`) waits on the shelf's plank until she takes it."))
write_readme("stills/spring", "Spring stills", (
    "The two flashes of the newcomer's own past at the withered tree, each on screen for under half a "
    "second: dark, stark, with only her coat's red and the fox's russet for colour."))
