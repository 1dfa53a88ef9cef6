"""The faces of the caretaker's body plan, shared by him and the townsfolk: eyes, brows and mouths
drawn about the head at rest, front on or from the side."""

from puppet import *  # noqa: F401,F403

EYE, MOUTH = "#3a2a24", "#8a4640"


def eyes(kind, side=False, lash=False):
    xs = [84] if side else [-48, 48]
    y = -868
    out = []
    for x in xs:
        lid = [line([(x - 17, y - 15), (x, y - 19), (x + 16, y - 14)], width=7)]
        if lash:
            lid.append(line([(x + 14, y - 14), (x + 24, y - 22)], width=6) if (x > 0 or side) else line([(x - 14, y - 14), (x - 24, y - 22)], width=6))
        if kind == "open":
            out += [oval(x, y, 11, 15, EYE, grain=False, line=False), oval(x + 3, y - 6, 3.5, 3.5, "#ffffff", grain=False, line=False)] + lid
        elif kind == "side":      # looking aside, toward the figure's front
            out += [oval(x + 6, y, 10, 14, EYE, grain=False, line=False), oval(x + 9, y - 6, 3, 3, "#ffffff", grain=False, line=False)] + lid
        elif kind == "wide":
            out += [oval(x, y, 14, 19, EYE, grain=False, line=False), oval(x + 4, y - 7, 5, 5, "#ffffff", grain=False, line=False)]
        elif kind == "half":
            out += [blob([(x - 13, y - 2), (x + 13, y - 2), (x + 10, y + 10), (x - 10, y + 10)], EYE, grain=False, line=False),
                    line([(x - 19, y - 3), (x, y - 6), (x + 18, y - 2)], width=9)]
            if lash:
                out.append(line([(x + 16, y - 3), (x + 26, y - 8)], width=6) if (x > 0 or side) else line([(x - 16, y - 3), (x - 26, y - 8)], width=6))
        elif kind == "closed":
            out += [line([(x - 18, y), (x, y + 8), (x + 18, y)], width=8)]
        elif kind == "smile":
            out += [line([(x - 18, y + 6), (x, y - 6), (x + 18, y + 6)], width=8)]
        elif kind == "shut":
            d = 1 if (x < 0 or side) else -1
            out += [line([(x - 16 * d, y - 10), (x + 6 * d, y), (x - 16 * d, y + 10)], width=8)]
        elif kind == "up":
            out += [oval(x, y - 8, 11, 14, EYE, grain=False, line=False), oval(x + 3, y - 14, 3.5, 3.5, "#ffffff", grain=False, line=False),
                    line([(x - 17, y - 21), (x, y - 25), (x + 16, y - 20)], width=7)]
        elif kind == "down":
            out += [oval(x, y + 5, 10, 11, EYE, grain=False, line=False), line([(x - 18, y - 4), (x, y), (x + 17, y - 3)], width=9)]
    return out


def brows(kind, side=False, color=None, width=8):
    xs = [84] if side else [-48, 48]
    y = -920
    out = []
    for x in xs:
        s = -1 if side or x > 0 else 1
        if kind == "calm":
            pts = [(x - 18, y + 3), (x, y - 3), (x + 18, y + 2)]
        elif kind == "worried":
            pts = [(x - 18 * s, y + 7), (x, y), (x + 18 * s, y - 9)]
        elif kind == "frown":
            pts = [(x - 18 * s, y - 5), (x, y), (x + 18 * s, y + 8)]
        else:
            pts = [(x - 18, y - 8), (x, y - 16), (x + 18, y - 9)]
        out.append(line(pts, width=width, color=color or INK))
    return out


def mouth(kind, x=0):
    y = -800
    if kind == "smile":
        return [line([(x - 20, y - 5), (x, y + 6), (x + 20, y - 5)], width=7)]
    if kind == "flat":
        return [line([(x - 14, y), (x + 14, y)], width=7)]
    if kind == "grin":
        return [blob([(x - 24, y - 6), (x + 24, y - 6), (x + 14, y + 12), (x - 14, y + 12)], MOUTH, grain=False, width=7)]
    if kind == "open":
        return [blob(ellipse_pts(x, y + 2, 12, 10), MOUTH, grain=False, width=7)]
    if kind == "o":
        return [blob(ellipse_pts(x, y + 3, 9, 13), MOUTH, grain=False, width=7)]
    if kind == "yawn":
        return [blob(ellipse_pts(x, y + 6, 14, 19), MOUTH, grain=False, width=7)]
    if kind == "wavy":
        return [line([(x - 16, y + 1), (x - 6, y - 4), (x + 5, y + 3), (x + 16, y - 2)], width=7)]
    if kind == "frown":
        return [line([(x - 15, y + 5), (x, y - 3), (x + 15, y + 5)], width=7)]
    raise ValueError(kind)
