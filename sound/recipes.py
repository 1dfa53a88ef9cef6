"""Recipes for the sound effects and the ambience loops.

Each recipe builds its sound from layers: noise cut from a fixed noise bank and
shaped by sox filters and envelopes, synthesised tones, and short phrases
played on the General MIDI bank. Randomness (where crackles or raindrops fall)
comes from seeded generators, so every render is the same.
"""
import array
import os
import random
import re
import subprocess
import zlib

RATE = 44100
# the Fluid R3 bank where Debian installs it; SOUNDFONT may point elsewhere
BANK = os.environ.get("SOUNDFONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
WAVES = ("sine", "square", "sawtooth", "triangle")
NOISE_LEN = 90.0  # seconds of each noise colour in the bank


def _sox(*args):
    subprocess.run(["sox", "-R", "-q", *[str(a) for a in args]], check=True)


def _read(path):
    raw = subprocess.run(["sox", "-R", path, "-t", "f32", "-c", "1", "-r", str(RATE), "-"],
                         check=True, capture_output=True).stdout
    data = array.array("f")
    data.frombytes(raw)
    return data


def _write(data, path):
    peak = max(max(data), -min(data)) or 1.0
    scaled = array.array("f", (x * 0.89 / peak for x in data))
    subprocess.run(["sox", "-R", "-q", "-t", "f32", "-c", "1", "-r", str(RATE), "-",
                    "-b", "24", path], input=scaled.tobytes(), check=True)


class Kit:
    """Scratch files and layer helpers for one clip.

    Every layer a helper returns is peak-normalised, so the volumes given to
    mix() are the layers' relative peak levels."""

    def __init__(self, build, tag):
        self.build = build
        self.tag = tag
        self.count = 0
        self.rng = random.Random(zlib.crc32(tag.encode()))
        for colour in ("white", "pink", "brown"):
            path = os.path.join(build, f"noise_{colour}.wav")
            if not os.path.exists(path):
                _sox("-n", "-r", RATE, "-c", 1, path, "synth", NOISE_LEN, colour + "noise")

    def new(self, ext="wav"):
        self.count += 1
        return os.path.join(self.build, f"{self.tag}_{self.count}.{ext}")

    def _out(self):
        return ["-b", "24", self.new()]

    def noise(self, colour, dur, *fx):
        """A stretch of noise from a seeded place in the bank, then effects."""
        out = self._out()
        start = self.rng.uniform(0, NOISE_LEN - dur - 0.1)
        _sox(os.path.join(self.build, f"noise_{colour}.wav"), *out,
             "trim", f"{start:.4f}", dur, "gain", -8, *fx, "gain", "-n", -1)
        return out[-1]

    def tone(self, dur, *gen_and_fx):
        """sox synth: e.g. tone(0.5, "sine", "440:220", "fade", "p", 0, 0.5, 0.4).

        Two generators give two channels; remix them down in the effects."""
        args = [str(a) for a in gen_and_fx]
        gens, i = 0, 0
        while i < len(args) and (args[i] in WAVES or re.fullmatch(r"[\d.:+\-/]+", args[i])):
            gens += args[i] in WAVES
            i += 1
        out = self._out()
        # headroom for the filters that follow, then back to full scale
        _sox("-r", RATE, "-c", max(1, gens), "-n", "-c", 1, *out, "synth", dur, *args[:i],
             "gain", -8, *args[i:], "gain", "-n", -1)
        return out[-1]

    def fx(self, src, *fx):
        out = self._out()
        # a reverb or an echo needs room after the sound to ring out in
        tail = ["pad", 0, 1.5] if ("reverb" in fx or "echo" in fx) else []
        _sox(src, *out, "gain", -6, *tail, *fx, "gain", "-n", -1)
        return out[-1]

    def mix(self, *parts):
        """Mix (file, start seconds, volume) parts into one file."""
        out = self._out()
        if len(parts) == 1:
            path, at, vol = parts[0]
            _sox(path, *out, "pad", f"{at:.4f}", "gain", "-n", -1)
            return out[-1]
        args = []
        for path, at, vol in parts:
            if at > 0:
                path = self.fx(path, "pad", f"{at:.4f}")
            args += ["-v", f"{vol / len(parts):.4f}", path]
        _sox("-m", *args, *out, "gain", "-n", -1)
        return out[-1]

    def stereo(self, left, right):
        out = self._out()
        _sox("-M", left, right, *out)
        return out[-1]

    def phrase(self, notes, program, tempo=120, key="C", metre="4/4", unit="1/8",
               extra="", gain=0.5):
        """Play a short line of ABC notes on a General MIDI instrument (mono)."""
        abc = self.new("abc")
        mid = abc[:-4] + ".mid"
        wav = self.new()
        with open(abc, "w") as f:
            f.write(f"X:1\nT:{self.tag}\nM:{metre}\nL:{unit}\nQ:1/4={tempo}\nK:{key}\n"
                    f"%%MIDI program {program}\n{extra}{notes}\n")
        subprocess.run(["abc2midi", abc, "-o", mid], check=True, stdout=subprocess.DEVNULL)
        subprocess.run(["fluidsynth", "-ni", "-q", "-g", str(gain), "-r", str(RATE), "-F", wav,
                        BANK, mid], check=True, stdout=subprocess.DEVNULL,
                       stderr=subprocess.DEVNULL)
        return self.fx(wav, "remix", "1,2", "silence", "1", "0.001", "-70d")

    def hits(self, make, times, vol=1.0, spread=0.0, variants=6):
        """Place a few variants of one short sound at each of the given times;
        spread lowers some of them at random."""
        sounds = [_read(make()) for _ in range(variants)]
        end = max(times) + max(len(s) for s in sounds) / RATE + 0.01
        buf = array.array("f", bytes(4 * int(end * RATE + 1)))
        for t in times:
            s = self.rng.choice(sounds)
            v = vol * (1 - spread * self.rng.random())
            base = int(t * RATE)
            for i, x in enumerate(s):
                buf[base + i] += x * v
        out = self.new()
        _write(buf, out)
        return out


def _env(dur, attack, release, kind="q"):
    return ["fade", kind, attack, dur, release]


# ---------------------------------------------------------------------------
# Small building blocks shared by several recipes

def rustle(k, dur, centre, width, flutter=14, depth=55):
    """Cloth or leaves: band-limited noise with a soft swell and a flutter."""
    return k.noise("pink", dur, "sinc", f"{centre - width}-{centre + width}",
                   "tremolo", flutter, depth, *_env(dur, dur * 0.3, dur * 0.6, "h"))


def thud(k, freq=70, dur=0.25, body=150):
    """A soft heavy impact: a falling low sine and dull noise."""
    tone = k.tone(dur, "sine", f"{freq * 1.6:.0f}:{freq}", "fade", "p", 0, dur, dur * 0.95)
    dull = k.noise("brown", dur, "lowpass", body, "lowpass", body,
                   "fade", "p", 0.002, dur, dur * 0.9)
    return k.mix((tone, 0, 0.9), (dull, 0, 1))


def click(k, centre=3000, dur=0.012, colour="white"):
    return k.noise(colour, dur, "sinc", f"{centre * 0.6:.0f}-{centre * 1.5:.0f}",
                   "fade", "p", 0, dur, dur * 0.9)


def ring(k, partials, dur, decay=None):
    """A struck metal or glass body: inharmonic sine partials that die away."""
    layers = []
    for i, (f, v) in enumerate(partials):
        d = dur * (1 - 0.12 * i)
        layers.append((k.tone(d, "sine", f, "fade", "p", 0.001, d, d * 0.98), 0, v))
    return k.mix(*layers)


def creak(k, dur, rate_from, rate_to, centre, q=4):
    """Stick-slip creak: a pulse train whose rate wanders, through a body resonance."""
    pulses = k.tone(dur, "square", f"{rate_from}:{rate_to}", "highpass", 300)
    return k.fx(pulses, "bandpass", centre, f"{q}q", "bandpass", centre * 1.7, f"{q}q",
                "tremolo", 3.5, 40, *_env(dur, min(0.08, dur * 0.3), dur * 0.4, "h"))


def bubble(k, f0, f1, dur=0.03):
    return k.tone(dur, "sine", f"{f0}:{f1}", "fade", "h", 0.003, dur, dur * 0.6)


def steps(k, times, make):
    return k.hits(make, times, vol=1.0, spread=0.25)


# ---------------------------------------------------------------------------
# Effects. Each returns the path of a mono or stereo wav; the render script
# trims, levels and encodes it.

def e_koromo1(k):
    return k.mix((rustle(k, 0.35, 2600, 1800, 16), 0, 1), (rustle(k, 0.2, 5000, 2000, 22), 0.1, 0.4))


def e_koromo2(k):
    # a heavier movement: wings or a coat, two swishes
    a = rustle(k, 0.3, 1400, 900, 11, 45)
    b = rustle(k, 0.35, 1800, 1200, 9, 45)
    return k.mix((a, 0, 1), (b, 0.22, 0.9), (thud(k, 90, 0.15, 300), 0.4, 0.25))


def e_koromo3(k):
    # crouching or turning: a longer rustle in two motions
    return k.mix((rustle(k, 0.28, 3200, 2200, 18), 0, 0.8),
                 (rustle(k, 0.4, 2200, 1500, 13), 0.18, 1))


def e_shovel(k):
    def dig():
        scrape = k.noise("white", 0.18, "sinc", "1500-5000", "tremolo", 40, 60,
                         "fade", "h", 0.02, 0.18, 0.1)
        soil = k.noise("brown", 0.25, "lowpass", 500, "fade", "p", 0.005, 0.25, 0.22)
        crumbs = k.hits(lambda: click(k, 2500, 0.008, "pink"),
                        [0.2 + 0.05 * i + 0.03 * k.rng.random() for i in range(6)], 0.4, 0.6)
        return k.mix((scrape, 0, 0.7), (soil, 0.12, 1), (thud(k, 80, 0.2, 250), 0.12, 0.8),
                     (crumbs, 0.05, 0.8))
    return k.mix((dig(), 0, 1), (dig(), 0.65, 0.85), (dig(), 1.3, 0.95))


def e_taoreru(k):
    cloth = rustle(k, 0.3, 2000, 1400, 12)
    return k.mix((cloth, 0, 0.7), (thud(k, 60, 0.4, 180), 0.22, 1),
                 (thud(k, 75, 0.25, 220), 0.42, 0.5), (rustle(k, 0.25, 1500, 900, 10), 0.45, 0.4))


def e_denwakiru(k):
    # the receiver set down on its cradle, then the line's short busy tone
    clunk = k.mix((click(k, 1400, 0.03, "pink"), 0, 1), (thud(k, 140, 0.12, 600), 0, 0.8),
                  (click(k, 2500, 0.015), 0.07, 0.6))
    def beep():
        return k.tone(0.22, "sine", 425, "sine", 850, "remix", "1v0.8,2v0.2",
                      "sinc", "300-3400", "fade", "q", 0.01, 0.22, 0.02)
    tones = [(beep(), 0.45 + 0.45 * i, round(0.3 * 0.75 ** i, 3)) for i in range(3)]
    return k.mix((clunk, 0, 1), *tones)


def e_otto_up(k):
    pop = k.tone(0.07, "sine", "220:700", "fade", "h", 0.005, 0.07, 0.03)
    bloop = k.tone(0.35, "sine", "300:620", "tremolo", 9, 30, "fade", "h", 0.02, 0.35, 0.2)
    soil = rustle(k, 0.3, 1500, 900, 20)
    return k.mix((soil, 0, 0.6), (pop, 0.08, 1), (bloop, 0.14, 0.7))


def e_otto_down(k):
    bloop = k.tone(0.4, "triangle", "620:180", "lowpass", 1500, "tremolo", 11, 35,
                   "fade", "h", 0.01, 0.4, 0.25)
    soil = rustle(k, 0.3, 1300, 800, 20)
    return k.mix((bloop, 0, 0.8), (soil, 0.15, 0.6), (thud(k, 110, 0.12, 300), 0.4, 0.3))


def e_otto_nobiru(k):
    slide = k.tone(0.65, "sine", "280:900", "tremolo", 7, 25, "fade", "h", 0.05, 0.65, 0.2)
    over = k.tone(0.65, "sine", "560:1800", "fade", "h", 0.05, 0.65, 0.2)
    return k.mix((slide, 0, 0.8), (over, 0, 0.12), (rustle(k, 0.4, 2000, 1200, 18), 0, 0.4))


def e_otto_eat(k):
    def bite():
        crunch = k.noise("white", 0.07, "sinc", "900-4000", "tremolo", 70, 80,
                         "fade", "p", 0.002, 0.07, 0.06)
        return k.mix((crunch, 0, 1), (thud(k, 160, 0.06, 500), 0, 0.5))
    return k.mix((bite(), 0, 1), (bite(), 0.16, 0.8), (bite(), 0.3, 0.55))


def e_otto_twinkle(k):
    ting = k.phrase("c''/", 9, 160)
    air = k.tone(0.2, "sine", 4186, "sine", 6272, "remix", "1v0.5,2v0.2",
                 "fade", "p", 0.002, 0.2, 0.19)
    return k.mix((ting, 0, 0.9), (air, 0, 0.4))


def e_locomotive_whistle(k):
    # a steam whistle far off: three pipes that scoop up to pitch, with breath
    pipes = []
    for f, v in ((370, 0.6), (466, 0.5), (554, 0.45)):
        low = f * 2 ** (-260 / 1200)
        pipes.append((k.tone(2.4, "sawtooth", f"{low:.1f}", "gain", -8, "bend", "0,260,0.3", "lowpass", 1800,
                             "tremolo", 6, 6), 0, v))
    breath = k.noise("pink", 2.4, "bandpass", 1100, "3q", "lowpass", 2500)
    body = k.mix(*pipes, (breath, 0, 0.25))
    return k.fx(body, "fade", "h", 0.25, 2.4, 0.9, "lowpass", 2500, "reverb", 60, 50, 100,
                "echo", 0.8, 0.6, 300, 0.25)


def e_akubi(k):
    # a yawn: a breathy voice opening to "ah" and closing to "mm", pitch sinking
    def voice(dur, f0, f1, bright):
        src = k.tone(dur, "sawtooth", f"{f0}:{f1}", "tremolo", 5, 8)
        return k.fx(src, "gain", -10, "lowpass", bright, "equalizer", 750, "1.5q", 10, "equalizer", 1150,
                    "2q", 6, "equalizer", 300, "1q", -4)
    ah = voice(1.1, 300, 200, 1800)
    mm = voice(0.6, 205, 165, 450)
    breath = k.noise("pink", 1.7, "bandpass", 1200, "1.5q", "lowpass", 3000, *_env(1.7, 0.4, 0.8, "h"))
    ah = k.fx(ah, "fade", "h", 0.35, 1.1, 0.25)
    mm = k.fx(mm, "fade", "h", 0.1, 0.6, 0.45)
    return k.mix((ah, 0, 0.8), (mm, 0.95, 0.7), (breath, 0, 0.2))


def e_alert(k):
    return k.phrase("[Ee]2 [Bb]4", 11, 110, extra="%%MIDI control 7 110\n")


def e_antena(k):
    hum = k.tone(1.6, "sine", "90:420", "tremolo", 30, 60, "fade", "h", 0.1, 1.6, 0.6)
    zap = k.noise("white", 0.4, "sinc", "3000-9000", "tremolo", 50, 90, "fade", "h", 0.1, 0.4, 0.2)
    glow = k.phrase("z [gc'e'g']6", 8, 120)
    return k.mix((hum, 0, 0.6), (zap, 0.2, 0.2), (glow, 0, 0.8))


def e_ashioto(k):
    def step():
        return k.mix((thud(k, 90, 0.12, 400), 0, 0.8),
                     (k.noise("pink", 0.06, "sinc", "1200-4000", "fade", "p", 0.003, 0.06, 0.05),
                      0.01, 0.5))
    return steps(k, [0.05 + 0.48 * i + 0.04 * k.rng.random() for i in range(6)], step)


def e_asioto_metal(k):
    def step():
        return k.mix((thud(k, 110, 0.1, 500), 0, 0.6),
                     (ring(k, [(620, 0.5), (1331, 0.3), (2177, 0.25), (3410, 0.12)], 0.35), 0, 0.5),
                     (click(k, 3000, 0.01), 0, 0.4))
    return steps(k, [0.05 + 0.42 * i + 0.03 * k.rng.random() for i in range(4)], step)


def e_bomb(k):
    boom = k.tone(1.4, "sine", "90:28", "fade", "p", 0.002, 1.4, 1.35)
    roar = k.noise("brown", 1.6, "lowpass", 300, "fade", "p", 0.003, 1.6, 1.5)
    crack = k.noise("white", 0.12, "lowpass", 5000, "fade", "p", 0, 0.12, 0.11)
    debris = k.hits(lambda: click(k, 2000, 0.01, "pink"),
                    [0.15 + 0.9 * k.rng.random() for _ in range(14)], 0.3, 0.8)
    return k.mix((boom, 0, 1), (roar, 0, 1), (crack, 0, 0.6), (debris, 0, 0.5))


def e_bush(k):
    leaves = k.noise("pink", 0.9, "sinc", "1500-7000", "tremolo", 19, 70, *_env(0.9, 0.15, 0.6, "h"))
    twigs = k.hits(lambda: click(k, 3500, 0.006), [0.05 + 0.7 * k.rng.random() for _ in range(9)],
                   0.5, 0.7)
    return k.mix((leaves, 0, 1), (twigs, 0, 0.6))


def e_cancel(k):
    return k.phrase("g2 d2 B,4", 8, 150)


def e_menu_open(k):
    paper = k.noise("pink", 0.25, "sinc", "1500-9000", "tremolo", 28, 40, *_env(0.25, 0.06, 0.15, "h"))
    chime = k.phrase("g'/ c''3", 8, 140)
    return k.mix((paper, 0, 0.5), (chime, 0.04, 1))


def e_ok(k):
    return k.phrase("e'2 a'4", 9, 140)


def e_candy(k):
    pop = k.tone(0.08, "sine", "300:1200", "fade", "h", 0.002, 0.08, 0.05)
    sparkle = k.phrase("c'/ e'/ g'/ c''/ e''2", 9, 160)
    return k.mix((pop, 0, 1), (sparkle, 0.05, 0.8))


def e_candy_in(k):
    clink = ring(k, [(2637, 0.5), (3951, 0.35), (5274, 0.2)], 0.5)
    glow = k.phrase("[CEGc]4", 10, 100)
    return k.mix((clink, 0, 0.8), (glow, 0.12, 0.7))


def e_close_door(k):
    swing = creak(k, 0.45, 35, 60, 700)
    return k.mix((swing, 0, 0.35), (thud(k, 65, 0.4, 200), 0.4, 1),
                 (click(k, 2200, 0.02, "pink"), 0.43, 0.6), (click(k, 3000, 0.01), 0.55, 0.4))


def e_dorori(k):
    ooze = k.tone(1.1, "triangle", "650:140", "lowpass", 1200, "tremolo", 7, 70,
                  "fade", "h", 0.05, 1.1, 0.5)
    goo = k.noise("brown", 1.1, "lowpass", 700, "tremolo", 9, 80, *_env(1.1, 0.1, 0.6, "h"))
    blips = k.hits(lambda: bubble(k, 200, 520, 0.05),
                   [0.1 + 0.9 * k.rng.random() for _ in range(9)], 0.6, 0.5)
    return k.fx(k.mix((ooze, 0, 0.6), (goo, 0, 0.5), (blips, 0, 0.7)), "reverb", 40)


def e_fox(k):
    # the fox's magic: an airy puff and a quick glittering run
    puff = k.noise("pink", 0.6, "highpass", 1200, "flanger", 0, 3, 0, 70, 2,
                   *_env(0.6, 0.12, 0.4, "h"))
    run = k.phrase("c'/4 e'/4 g'/4 c''/4 e''/4 g''/4 c'''2", 8, 100)
    return k.fx(k.mix((puff, 0, 0.5), (run, 0.05, 0.9)), "reverb", 50)


def e_freeze(k):
    layers = []
    for i, f in enumerate((2637, 3136, 3951, 4699, 5274)):
        layers.append((k.tone(1.2 - 0.12 * i, "sine", f, "tremolo", 6 + i, 20,
                              "fade", "p", 0.003, 1.2 - 0.12 * i, 1.1 - 0.12 * i), 0.06 * i, 0.3))
    crackle = k.hits(lambda: click(k, 5000, 0.004), [0.35 * k.rng.random() for _ in range(18)],
                     0.5, 0.7)
    return k.fx(k.mix(*layers, (crackle, 0, 0.6)), "reverb", 50, 30, 70)


def e_gate(k):
    squeal = creak(k, 1.4, 28, 75, 950, 5)
    groan = creak(k, 1.4, 20, 32, 420, 3)
    latch = ring(k, [(890, 0.5), (1830, 0.3), (2950, 0.2)], 0.4)
    return k.mix((squeal, 0, 0.7), (groan, 0.1, 0.5), (click(k, 2500, 0.02, "pink"), 1.5, 0.7),
                 (latch, 1.5, 0.5))


def e_glass_water(k):
    # a tapped glass: close pairs of partials beat slowly against each other
    glass = []
    for f, v, d in ((1480, 0.7, 2.0), (1483.5, 0.5, 2.0), (3190, 0.25, 1.2), (3197, 0.2, 1.2),
                    (5230, 0.12, 0.5)):
        glass.append((k.tone(d, "sine", f, "fade", "p", 0.002, d, d * 0.97), 0, v))
    tap = click(k, 4000, 0.006)
    slosh = k.noise("pink", 0.5, "sinc", "400-2500", "tremolo", 8, 80, *_env(0.5, 0.1, 0.35, "h"))
    return k.fx(k.mix(*glass, (tap, 0, 0.5), (slosh, 0.05, 0.25)), "reverb", 40)


def e_hole(k):
    fall = k.tone(0.9, "sine", "1200:180", "fade", "h", 0.02, 0.9, 0.2)
    air = k.noise("pink", 0.9, "lowpass", 1500, "flanger", *_env(0.9, 0.3, 0.3, "h"))
    earth = rustle(k, 0.5, 900, 600, 25)
    return k.fx(k.mix((fall, 0, 0.4), (air, 0, 0.5), (thud(k, 55, 0.5, 160), 0.85, 1),
                      (earth, 0.85, 0.6)), "reverb", 45, 50, 80)


def e_ito_close(k):
    pluck = k.phrase("e'/ B2", 46, 130)
    swish = k.noise("pink", 0.25, "highpass", 3000, *_env(0.25, 0.05, 0.2, "h"))
    return k.mix((pluck, 0, 1), (swish, 0, 0.1))


def e_key(k):
    return k.fx(k.phrase("C/ E/ G/ c/ e/ g/ c'4", 10, 110), "reverb", 50)


def e_key_in(k):
    scrape = k.noise("white", 0.22, "sinc", "2500-8000", "tremolo", 35, 50,
                     "fade", "h", 0.03, 0.22, 0.08)
    tick = lambda: k.mix((click(k, 3500, 0.01), 0, 1),
                         (ring(k, [(2210, 0.4), (3570, 0.3), (5100, 0.2)], 0.15), 0, 0.6))
    return k.mix((scrape, 0, 0.5), (tick(), 0.25, 1), (tick(), 0.5, 0.8))


def e_kisimi(k):
    return k.mix((creak(k, 0.8, 18, 40, 520, 4), 0, 1), (creak(k, 0.6, 40, 26, 800, 6), 0.35, 0.5))


def e_koru(k):
    times = sorted(1.2 * (1 - k.rng.random() ** 2) for _ in range(40))
    crackle = k.hits(lambda: click(k, k.rng.choice((3000, 4500, 6000)), 0.005), times, 0.5, 0.8)
    swell = k.phrase("[e'b'e'']8", 49, 120)
    glass = ring(k, [(3520, 0.3), (5274, 0.2)], 1.4)
    return k.fx(k.mix((crackle, 0, 0.7), (swell, 0, 0.5), (glass, 0.9, 0.4)), "reverb", 60)


def e_light_on(k):
    # the switch, a lamp that flickers twice before it holds, and its hum
    buzz = k.tone(0.6, "sawtooth", 100, "lowpass", 500, "fade", "h", 0.15, 0.6, 0.35)
    flick = lambda: k.mix((click(k, 5000, 0.006), 0, 1),
                          (k.tone(0.03, "sawtooth", 120, "lowpass", 2000), 0, 0.6))
    return k.mix((click(k, 2500, 0.015), 0, 1), (flick(), 0.07, 0.5), (flick(), 0.15, 0.6),
                 (buzz, 0.17, 0.5))


def e_light_off(k):
    hum = k.tone(0.5, "sine", "220:90", "fade", "h", 0.0, 0.5, 0.45)
    return k.mix((click(k, 2000, 0.015), 0, 1), (click(k, 3500, 0.008), 0.02, 0.4), (hum, 0.02, 0.4))


def e_metal(k):
    clank = ring(k, [(312, 0.6), (847, 0.45), (1290, 0.4), (1733, 0.3), (2330, 0.25),
                     (3107, 0.15), (3900, 0.1)], 0.9)
    scrape = k.noise("white", 0.08, "sinc", "1500-7000", "fade", "p", 0, 0.08, 0.075)
    return k.mix((scrape, 0, 0.7), (clank, 0, 0.9), (thud(k, 120, 0.15, 500), 0, 0.5),
                 (ring(k, [(1020, 0.4), (2460, 0.3)], 0.4), 0.12, 0.35))


def e_otosu(k):
    whistle = k.tone(0.35, "sine", "950:300", "fade", "h", 0.01, 0.35, 0.1)
    return k.mix((whistle, 0, 0.45), (thud(k, 90, 0.25, 300), 0.35, 1),
                 (rustle(k, 0.3, 1800, 1200, 15), 0.36, 0.5), (thud(k, 120, 0.12, 400), 0.6, 0.4))


def e_page(k):
    sweep = k.noise("pink", 0.65, "sinc", "1200-9000", "tremolo", 23, 45, *_env(0.65, 0.2, 0.3, "h"))
    flick = k.noise("white", 0.05, "highpass", 2500, "fade", "p", 0.002, 0.05, 0.04)
    return k.mix((sweep, 0, 1), (flick, 0.55, 0.6))


def e_page2(k):
    sweep = k.noise("pink", 0.35, "sinc", "2000-10000", "tremolo", 30, 50, *_env(0.35, 0.08, 0.22, "h"))
    flick = k.noise("white", 0.04, "highpass", 3000, "fade", "p", 0.002, 0.04, 0.03)
    return k.mix((sweep, 0, 1), (flick, 0.28, 0.7))


def e_pianoF(k):
    return k.phrase("!fff! [F,,C,F,A,CF]8 z4", 0, 80, gain=0.8)


def e_system_piano(k):
    return k.phrase("!p! [A,CF]2 [ce]6", 0, 90)


def e_reverse(k):
    chord = k.phrase("!f! [C,G,CEG]8", 0, 90)
    wash = k.noise("pink", 1.5, "highpass", 3000, "fade", "p", 0, 1.5, 1.45)
    both = k.mix((chord, 0, 1), (wash, 0, 0.15))
    return k.fx(both, "reverb", 60, "trim", 0, 1.2, "reverse", "trim", 0.7, "fade", "q", 0.3)


def e_roll(k):
    rush = k.noise("pink", 1.5, "sinc", "300-6000", "flanger", 0, 5, 0, 80, 0.7,
                   *_env(1.5, 0.9, 0.5, "h"))
    rise = k.tone(1.5, "sine", "180:900", "fade", "h", 0.8, 1.5, 0.5)
    return k.mix((rush, 0, 1), (rise, 0, 0.15))


def e_snerk(k):
    chirp = lambda: k.tone(0.05, "sawtooth", "700:1300", "bandpass", 1500, "2q", "lowpass", 3000,
                           "fade", "h", 0.005, 0.05, 0.02)
    return k.mix((chirp(), 0, 1), (chirp(), 0.09, 0.8), (k.tone(0.12, "sawtooth", "1100:600",
                 "bandpass", 1200, "2q", "lowpass", 2500, "fade", "h", 0.005, 0.12, 0.08), 0.18, 0.6))


def e_sora_ed(k):
    gliss = k.phrase("F,/4 A,/4 C/4 F/4 A/4 c/4 f/4 a/4 c'/4 f'/4 a'/4 c''/4 f''6", 46, 90)
    pad = k.phrase("[F,CFAc]12", 49, 90)
    return k.fx(k.mix((gliss, 0, 1), (pad, 0.1, 0.7)), "reverb", 70, 40, 100)


def e_apple_eat(k):
    # one bite into a crisp apple: the crack of the skin, a wet crunch, a little chewing
    crack = k.noise("white", 0.025, "sinc", "1500-9000", "fade", "p", 0, 0.025, 0.02)
    crunch = k.noise("white", 0.22, "sinc", "900-6000", "tremolo", 38, 85, "fade", "p", 0.005, 0.22, 0.18)
    juice = k.noise("pink", 0.12, "bandpass", 1400, "1.5q", "fade", "p", 0, 0.12, 0.1)
    chew = k.hits(lambda: k.noise("pink", 0.06, "sinc", "400-2500", "fade", "p", 0.01, 0.06, 0.04),
                  [0.32, 0.5, 0.67], 0.35, 0.05)
    return k.mix((crack, 0, 1), (crunch, 0.01, 0.8), (juice, 0.05, 0.35), (thud(k, 120, 0.1, 500), 0, 0.4),
                 (chew, 0, 0.6))


def e_star(k):
    run = k.phrase("a'/ e''/ c''/ a''/ e''/ c'''2 z", 8, 110, key="A")
    shimmer = ring(k, [(3520, 0.2), (4435, 0.15), (5274, 0.1)], 1.6)
    return k.fx(k.mix((run, 0, 1), (shimmer, 0.3, 0.5)), "reverb", 60)


def e_start_mem(k):
    swell = k.noise("pink", 1.0, "highpass", 2500, "fade", "p", 0, 1.0, 0.95, "reverse")
    note = k.phrase("c''4", 10, 100)
    return k.fx(k.mix((swell, 0, 0.5), (note, 0.95, 1)), "reverb", 60, "echo", 0.8, 0.7, 250, 0.3)


def e_stone_break(k):
    crack = k.noise("white", 0.03, "sinc", "800-6000", "fade", "p", 0, 0.03, 0.028)
    crunch = k.noise("white", 0.25, "sinc", "600-4000", "tremolo", 45, 90, "fade", "p", 0, 0.25, 0.22)
    pebbles = k.hits(lambda: click(k, k.rng.choice((1500, 2500, 3500)), 0.01, "pink"),
                     [0.1 + 0.6 * k.rng.random() for _ in range(12)], 0.4, 0.7)
    return k.mix((crack, 0, 1), (crunch, 0.01, 0.6), (thud(k, 100, 0.2, 400), 0, 0.6),
                 (pebbles, 0, 0.6))


def e_stop(k):
    # a wind-up music box running down: the notes slow, sink and stop
    tune = k.phrase("c'/ g/ e/ c/ g3/4 e3/4 d c3/2 G2 E4", 10, 140)
    slow = k.fx(tune, "speed", 0.92)
    catch = k.mix((click(k, 2500, 0.01), 0, 0.6), (click(k, 1800, 0.01), 0.06, 0.4))
    return k.mix((slow, 0, 1), (catch, 2.9, 0.6))


def e_swallow(k):
    gulp = k.tone(0.09, "sine", "240:95", "fade", "h", 0.005, 0.09, 0.05)
    wet = k.noise("pink", 0.05, "bandpass", 900, "2q", "fade", "p", 0, 0.05, 0.04)
    return k.mix((wet, 0, 0.5), (gulp, 0.03, 1), (thud(k, 80, 0.12, 250), 0.08, 0.5))


def e_tear(k):
    drop = bubble(k, 1400, 2600, 0.04)
    ting = k.phrase("!pp! e''2", 8, 100)
    return k.fx(k.mix((drop, 0, 0.8), (ting, 0.03, 0.6)), "reverb", 60, "echo", 0.8, 0.5, 180, 0.25)


def e_toke(k):
    # one stroke of a wall clock's chime
    return k.phrase("!mp! D,4", 14, 80)


def e_walk_leather(k):
    def step():
        heel = k.mix((click(k, 1800, 0.02, "pink"), 0, 1), (thud(k, 180, 0.1, 700), 0, 0.7))
        sole = k.noise("pink", 0.07, "sinc", "600-3000", "fade", "p", 0.01, 0.07, 0.05)
        creaky = creak(k, 0.08, 120, 90, 1600, 6)
        return k.mix((heel, 0, 1), (sole, 0.08, 0.5), (creaky, 0.09, 0.15))
    return k.fx(steps(k, [0.05 + 0.55 * i for i in range(5)], step), "reverb", 25, 50, 40)


def e_water_drop(k):
    drop = bubble(k, 900, 2300, 0.035)
    splash = k.noise("white", 0.05, "sinc", "2000-7000", "fade", "p", 0, 0.05, 0.045)
    ripple = k.tone(0.4, "sine", "1700:1500", "fade", "p", 0, 0.4, 0.38)
    return k.fx(k.mix((splash, 0, 0.3), (drop, 0.005, 1), (ripple, 0.04, 0.2)), "reverb", 50)


EFFECTS = {}
for _name, _fn in list(globals().items()):
    if _name.startswith("e_"):
        EFFECTS[_name[2:]] = {"make": _fn}
for _name in ("koromo1", "koromo2", "koromo3", "ashioto", "walk_leather", "bush", "page", "page2"):
    EFFECTS[_name]["peak"] = -5  # frequent, broadband sounds: kept a little lower


def effect(name, build):
    return EFFECTS[name]["make"](Kit(build, "se_" + name))


# ---------------------------------------------------------------------------
# Ambience loops (stereo). Each is built a little longer than its loop; the
# render script crossfades the overhang into the start.

def rain(k, dur, density, bright=8000, low=400):
    layers = []
    for _ in range(2):
        hiss = k.noise("pink", dur, "sinc", f"{low}-{bright}")
        drops = k.hits(lambda: click(k, k.rng.choice((2500, 3500, 5000)), 0.006),
                       sorted(dur * k.rng.random() for _ in range(int(density * dur))), 0.6, 0.8)
        layers.append(k.mix((hiss, 0, 1), (drops, 0, 0.5)))
    return k.stereo(*layers)


def a_rain_fade(k, dur):
    return rain(k, dur, 40)


def a_rain_tent(k, dur):
    chans = []
    for _ in range(2):
        muffled = k.noise("pink", dur, "lowpass", 1200, "lowpass", 1800)
        patter = k.hits(lambda: k.fx(click(k, k.rng.choice((500, 700, 900)), 0.02, "pink"),
                                     "lowpass", 1500),
                        sorted(dur * k.rng.random() for _ in range(int(25 * dur))), 0.8, 0.8)
        drips = k.hits(lambda: bubble(k, 700, 1500, 0.03),
                       sorted(dur * k.rng.random() for _ in range(int(0.6 * dur))), 0.3, 0.5)
        chans.append(k.mix((muffled, 0, 1), (patter, 0, 0.9), (drips, 0, 0.4)))
    return k.stereo(*chans)


def a_wind(k, dur):
    chans = []
    for i in range(2):
        low = k.noise("brown", dur, "lowpass", 500, "tremolo", 0.11 + 0.02 * i, 55)
        mid = k.noise("pink", dur, "bandpass", 650, "1.2q", "tremolo", 0.17 + 0.03 * i, 70)
        whistle = k.noise("pink", dur, "bandpass", 1250 + 80 * i, "10q", "tremolo", 0.07, 90)
        chans.append(k.mix((low, 0, 1), (mid, 0, 0.7), (whistle, 0, 0.5)))
    return k.stereo(*chans)


def a_takibi(k, dur):
    chans = []
    for _ in range(2):
        roar = k.noise("brown", dur, "lowpass", 250, "tremolo", 0.5, 30)
        breath = k.noise("pink", dur, "bandpass", 500, "1q", "tremolo", 0.3, 60)
        crackle = k.hits(lambda: click(k, k.rng.choice((1500, 2500, 4000)),
                                       k.rng.choice((0.004, 0.008, 0.015))),
                         sorted(dur * k.rng.random() for _ in range(int(9 * dur))), 0.8, 0.9)
        pops = k.hits(lambda: k.mix((click(k, 900, 0.03, "pink"), 0, 1), (thud(k, 140, 0.06, 600), 0, 0.6)),
                      sorted(dur * k.rng.random() for _ in range(int(0.5 * dur))), 0.9, 0.3)
        chans.append(k.mix((roar, 0, 1), (breath, 0, 0.3), (crackle, 0, 0.6), (pops, 0, 0.7)))
    return k.stereo(*chans)


def a_eisha(k, dur):
    # a film projector: motor hum, fan air and the shutter's 24 clicks a second
    hum = k.tone(dur, "sine", 50, "sine", 100, "remix", "1v0.6,2v0.4", "tremolo", 0.4, 10)
    fan = k.noise("pink", dur, "bandpass", 380, "0.8q")
    shutter = k.tone(dur, "square", 24, "highpass", 1500, "bandpass", 2800, "3q",
                     "tremolo", 0.6, 25)
    sprocket = k.tone(dur, "square", 72, "bandpass", 900, "4q", "tremolo", 1.3, 40)
    mono = k.mix((hum, 0, 0.5), (fan, 0, 0.45), (shutter, 0, 0.7), (sprocket, 0, 0.25))
    other = k.mix((hum, 0, 0.5), (k.noise("pink", dur, "bandpass", 380, "0.8q"), 0, 0.45),
                  (shutter, 0, 0.6), (sprocket, 0, 0.3))
    return k.stereo(mono, other)


def a_miminari(k, dur):
    # ringing in the ears: a thin high tone that swells and fades, never sharp,
    # over the dull hush of blood in the ears
    chans = []
    for i in range(2):
        tone = k.tone(dur, "sine", 3520 + 7 * i, "sine", 3531 - 5 * i, "remix", "1v0.5,2v0.5",
                      "tremolo", 0.09, 60)
        hush = k.noise("brown", dur, "lowpass", 180, "tremolo", 1.1, 25)
        chans.append(k.mix((tone, 0, 0.25), (hush, 0, 1)))
    return k.stereo(*chans)


def a_noise(k, dur):
    # the hiss of a memory coming back: broad soft noise that breathes,
    # with a low drone beneath
    chans = []
    for i in range(2):
        hiss = k.noise("pink", dur, "sinc", "200-6000", "tremolo", 0.13 + 0.02 * i, 50)
        drone = k.tone(dur, "sine", 55, "sine", 82.4, "remix", "1v0.5,2v0.5", "tremolo", 0.07, 40)
        crackle = k.hits(lambda: click(k, 2000, 0.003), sorted(dur * k.rng.random()
                         for _ in range(int(4 * dur))), 0.5, 0.9)
        chans.append(k.mix((hiss, 0, 1), (drone, 0, 0.5), (crackle, 0, 0.3)))
    return k.stereo(*chans)


def pot(k, dur, rate, lo, hi, roar_vol, steam_vol):
    """A pot on the fire: bubbles rising and bursting, the rumble of the
    boil and a little steam."""
    chans = []
    for _ in range(2):
        bubbles = k.hits(lambda: bubble(k, k.rng.randint(lo, lo * 2), k.rng.randint(hi, hi * 2),
                                        k.rng.choice((0.02, 0.03, 0.045))),
                         sorted(dur * k.rng.random() for _ in range(int(rate * dur))), 0.8, 0.8)
        blub = k.hits(lambda: k.noise("brown", 0.05, "lowpass", 600, "fade", "h", 0.01, 0.05, 0.03),
                      sorted(dur * k.rng.random() for _ in range(int(rate * dur / 3))), 0.8, 0.7)
        roar = k.noise("brown", dur, "lowpass", 400, "tremolo", 2.3, 40)
        steam = k.noise("pink", dur, "sinc", "3000-8000", "tremolo", 0.4, 30)
        chans.append(k.mix((bubbles, 0, 1), (blub, 0, 0.6), (roar, 0, roar_vol),
                           (steam, 0, steam_vol)))
    return k.stereo(*chans)


def a_cook_small(k, dur):
    return pot(k, dur, 7, 250, 700, 0.12, 0.02)


def a_cook(k, dur):
    return pot(k, dur, 30, 150, 450, 0.5, 0.06)


AMBIENCES = {
    "rain_fade": {"make": a_rain_fade, "loop": 16},
    "rain_tent": {"make": a_rain_tent, "loop": 16},
    "wind": {"make": a_wind, "loop": 24},
    "takibi": {"make": a_takibi, "loop": 14},
    "eisha": {"make": a_eisha, "loop": 8, "rms": -22},
    "miminari": {"make": a_miminari, "loop": 12, "rms": -30},
    "noise": {"make": a_noise, "loop": 16, "rms": -24},
    "cook_small": {"make": a_cook_small, "loop": 10, "rms": -23},
    "cook": {"make": a_cook, "loop": 10},
}


def ambience(name, build):
    recipe = AMBIENCES[name]
    return recipe["make"](Kit(build, "bgm_" + name), recipe["loop"] + 0.6)


def bed(name, build, dur):
    """A noise bed to lay under a score: "rain" or "tape" (an old recording's hiss)."""
    k = Kit(build, "bed_" + name)
    if name == "rain":
        return rain(k, dur + 0.6, 30, 6000)
    chans = []
    for _ in range(2):
        hiss = k.noise("pink", dur + 0.6, "highpass", 1500, "lowpass", 7000)
        crackle = k.hits(lambda: click(k, 2500, 0.003), sorted((dur + 0.6) * k.rng.random()
                         for _ in range(int(6 * dur))), 0.5, 0.9)
        chans.append(k.mix((hiss, 0, 1), (crackle, 0, 0.5)))
    return k.stereo(*chans)
