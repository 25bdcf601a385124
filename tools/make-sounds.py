#!/usr/bin/env python3
"""Synthesises the game's sound effects and music loops into assets/sounds.

Pure standard library, so it runs on any machine with python3. Every sound comes
from a fixed random seed: running the script again gives the same files. Output is
16-bit mono WAV at 22050 Hz; the music files loop seamlessly (notes that ring past
the end of the loop wrap around to its start).
"""

import array
import math
import pathlib
import random
import sys
import wave

RATE = 22050
OUT = pathlib.Path(__file__).resolve().parent.parent / "assets" / "sounds"
TAU = 2.0 * math.pi


# --- building blocks ------------------------------------------------------------

def silence(seconds):
    return [0.0] * int(seconds * RATE)


def mix(dest, src, at=0.0, gain=1.0, wrap=False):
    """Adds src into dest starting at `at` seconds."""
    start = int(at * RATE)
    n = len(dest)
    for i, v in enumerate(src):
        j = start + i
        if j >= n:
            if not wrap:
                break
            j %= n
        dest[j] += v * gain
    return dest


def envelope(n, attack, decay_rate):
    """Linear attack (seconds) then exponential decay (per second)."""
    a = max(1, int(attack * RATE))
    out = []
    for i in range(n):
        if i < a:
            out.append(i / a)
        else:
            out.append(math.exp(-decay_rate * (i - a) / RATE))
    return out


def adsr(n, attack=0.005, decay=0.05, sustain=0.7, release=0.05):
    a = max(1, int(attack * RATE))
    d = max(1, int(decay * RATE))
    r = max(1, int(release * RATE))
    out = []
    for i in range(n):
        if i < a:
            v = i / a
        elif i < a + d:
            v = 1.0 - (1.0 - sustain) * (i - a) / d
        else:
            v = sustain
        if i > n - r:
            v *= max(0.0, (n - i) / r)
        out.append(v)
    return out


def square(phase, duty):
    # Narrow pulses carry a DC offset; take it out so mixed voices stay centred.
    return (1.0 if phase < duty else -1.0) - (2.0 * duty - 1.0)


def tone(freq_start, freq_end, seconds, shape="sine", duty=0.5):
    """An oscillator whose pitch glides exponentially from start to end."""
    n = int(seconds * RATE)
    out = []
    phase = 0.0
    ratio = freq_end / freq_start
    for i in range(n):
        f = freq_start * ratio ** (i / max(1, n - 1))
        phase = (phase + f / RATE) % 1.0
        if shape == "sine":
            v = math.sin(TAU * phase)
        elif shape == "square":
            v = square(phase, duty)
        elif shape == "triangle":
            v = 4.0 * phase - 1.0 if phase < 0.5 else 3.0 - 4.0 * phase
        else:  # saw
            v = 2.0 * phase - 1.0
        out.append(v)
    return out


def noise(seconds, rng):
    return [rng.uniform(-1.0, 1.0) for _ in range(int(seconds * RATE))]


def lowpass(samples, cutoff_start, cutoff_end=None):
    """One-pole low-pass whose cutoff glides from start to end."""
    cutoff_end = cutoff_start if cutoff_end is None else cutoff_end
    n = len(samples)
    out = []
    y = 0.0
    for i, x in enumerate(samples):
        c = cutoff_start + (cutoff_end - cutoff_start) * i / max(1, n - 1)
        k = 1.0 - math.exp(-TAU * c / RATE)
        y += k * (x - y)
        out.append(y)
    return out


def highpass(samples, cutoff):
    low = lowpass(samples, cutoff)
    return [x - l for x, l in zip(samples, low)]


def shaped(samples, env):
    return [s * e for s, e in zip(samples, env)]


def ping(freq, seconds, decay_rate, rng=None):
    """A short metallic ring: a sine with a slightly detuned partner."""
    n = int(seconds * RATE)
    env = envelope(n, 0.0005, decay_rate)
    a = tone(freq, freq, seconds)
    b = tone(freq * 1.47, freq * 1.47, seconds)
    return [(x + 0.5 * y) * e for x, y, e in zip(a, b, env)]


def normalise(samples, peak=0.9):
    top = max(1e-9, max(abs(s) for s in samples))
    return [s * peak / top for s in samples]


def fade_out(samples, seconds=0.005):
    n = min(len(samples), max(1, int(seconds * RATE)))
    for i in range(n):
        samples[-1 - i] *= i / n
    return samples


def write(name, samples, peak=0.9):
    samples = normalise(samples, peak)
    data = array.array("h", (max(-32767, min(32767, int(round(s * 32767)))) for s in samples))
    if sys.byteorder == "big":
        data.byteswap()
    path = OUT / f"{name}.wav"
    with wave.open(str(path), "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(data.tobytes())
    print(f"{path.relative_to(OUT.parent.parent)}: {len(samples) / RATE:.2f} s, {path.stat().st_size} bytes")


# --- effects ----------------------------------------------------------------------

def gunshot(rng, seconds, crack_cut, body_cut, thump_from, thump_to, decay, thump_gain):
    n = int(seconds * RATE)
    crack = shaped(highpass(noise(0.03, rng), 2000), envelope(int(0.03 * RATE), 0.0005, 120))
    body = shaped(lowpass(noise(seconds, rng), body_cut, body_cut * 0.15), envelope(n, 0.001, decay))
    thump = shaped(tone(thump_from, thump_to, seconds), envelope(n, 0.001, decay * 1.3))
    out = silence(seconds)
    mix(out, body, 0, 1.0)
    mix(out, thump, 0, thump_gain)
    mix(out, lowpass(crack, crack_cut), 0, 0.8)
    return fade_out(out)


def shot_rifle(rng):
    return gunshot(rng, 0.3, 9000, 5000, 140, 50, 18, 0.9)


def shot_pistol(rng):
    return gunshot(rng, 0.22, 10000, 6500, 200, 80, 26, 0.7)


def shot_sniper(rng):
    out = gunshot(rng, 0.9, 11000, 4000, 100, 35, 6.5, 1.2)
    # A late, dull echo off distant walls.
    echo = lowpass(out, 900)
    mix(out, echo, 0.12, 0.35)
    return fade_out(out)


def knife(rng):
    seconds = 0.2
    n = int(seconds * RATE)
    swish = lowpass(highpass(noise(seconds, rng), 1500), 3000, 7000)
    env = [math.sin(math.pi * i / n) ** 2 for i in range(n)]
    return fade_out(shaped(swish, env))


def click(rng, freq=2600, seconds=0.05, decay=140):
    n = int(seconds * RATE)
    tick = shaped(highpass(noise(seconds, rng), 3000), envelope(n, 0.0003, decay * 1.5))
    out = ping(freq, seconds, decay)
    mix(out, tick, 0, 0.8)
    return out


def reload(rng):
    out = silence(0.7)
    mix(out, click(rng, 1900, 0.08, 90), 0.0)
    slide = lowpass(highpass(noise(0.18, rng), 800), 2500)
    mix(out, shaped(slide, envelope(len(slide), 0.06, 18)), 0.12, 0.35)
    mix(out, click(rng, 2400, 0.1, 70), 0.42, 1.1)
    mix(out, lowpass(noise(0.05, rng), 400), 0.42, 0.5)
    return fade_out(out)


def empty_click(rng):
    out = silence(0.09)
    mix(out, click(rng, 3100, 0.06, 180), 0.0)
    return fade_out(out)


def footstep(rng):
    seconds = 0.16
    n = int(seconds * RATE)
    thud = shaped(lowpass(noise(seconds, rng), 700, 250), envelope(n, 0.004, 30))
    grit = shaped(highpass(noise(seconds, rng), 2500), envelope(n, 0.002, 60))
    body = shaped(tone(90, 60, seconds), envelope(n, 0.003, 35))
    out = silence(seconds)
    mix(out, thud, 0, 1.0)
    mix(out, grit, 0, 0.15)
    mix(out, body, 0, 0.5)
    return fade_out(out)


def grenade_throw(rng):
    out = silence(0.45)
    mix(out, click(rng, 2800, 0.05, 120), 0.0, 0.6)
    whoosh = lowpass(highpass(noise(0.36, rng), 500), 1200, 3500)
    m = len(whoosh)
    env = [math.sin(math.pi * i / m) ** 1.5 for i in range(m)]
    mix(out, shaped(whoosh, env), 0.07, 1.0)
    return fade_out(out)


def explosion(rng):
    seconds = 1.8
    n = int(seconds * RATE)
    rumble = shaped(lowpass(noise(seconds, rng), 2200, 150), envelope(n, 0.004, 2.8))
    boom = shaped(tone(70, 25, seconds), envelope(n, 0.002, 3.5))
    out = silence(seconds)
    mix(out, rumble, 0, 1.0)
    mix(out, boom, 0, 0.9)
    # Debris crackle in the tail.
    for _ in range(40):
        at = rng.uniform(0.05, 1.2)
        grain = highpass(noise(0.012, rng), 1500)
        mix(out, shaped(grain, envelope(len(grain), 0.0005, 300)), at, rng.uniform(0.05, 0.2) * (1.3 - at))
    return fade_out(out, 0.05)


def hit(rng):
    seconds = 0.14
    n = int(seconds * RATE)
    slap = shaped(lowpass(noise(seconds, rng), 3000, 600), envelope(n, 0.001, 40))
    body = shaped(tone(320, 140, seconds, "triangle"), envelope(n, 0.001, 35))
    out = silence(seconds)
    mix(out, slap, 0, 0.8)
    mix(out, body, 0, 0.7)
    return fade_out(out)


def player_hurt(rng):
    seconds = 0.4
    n = int(seconds * RATE)
    voice = []
    phase = 0.0
    for i in range(n):
        t = i / RATE
        f = 190 * (1 - 0.35 * i / n) * (1 + 0.04 * math.sin(TAU * 22 * t))
        phase = (phase + f / RATE) % 1.0
        voice.append(2.0 * phase - 1.0)
    voice = lowpass(lowpass(voice, 1400), 1800)
    breath = lowpass(noise(seconds, rng), 1500)
    env = adsr(n, 0.015, 0.1, 0.6, 0.15)
    out = silence(seconds)
    mix(out, shaped(voice, env), 0, 1.0)
    mix(out, shaped(breath, env), 0, 0.25)
    return fade_out(out)


def ui_click(rng):
    seconds = 0.06
    n = int(seconds * RATE)
    blip = shaped(tone(1500, 1100, seconds), envelope(n, 0.0005, 90))
    return fade_out(blip)


def clock_tick(rng):
    # A dry wooden tick, short and high, that reads as a clock over gunfire.
    seconds = 0.05
    n = int(seconds * RATE)
    knock = shaped(tone(2200, 1700, seconds, "square", 0.3), envelope(n, 0.0003, 160))
    body = shaped(tone(900, 800, seconds), envelope(n, 0.0005, 110))
    return fade_out(mix(knock, body, gain=0.6))


def bomb_beep(rng):
    # The planted bomb's electronic pip, once a second: short, bright and clearly not a clock.
    seconds = 0.14
    n = int(seconds * RATE)
    pip = shaped(tone(2400, 2400, seconds, "square", 0.5), adsr(n, 0.002, 0.03, 0.6, 0.04))
    under = shaped(tone(1200, 1200, seconds), adsr(n, 0.002, 0.03, 0.5, 0.04))
    return fade_out(lowpass(mix(pip, under, gain=0.5), 6000))


def note_freq(name):
    """'A4', 'C#5', 'Bb3' to Hz; '-' is a rest."""
    letters = {"C": -9, "D": -7, "E": -5, "F": -4, "G": -2, "A": 0, "B": 2}
    semis = letters[name[0]]
    rest = name[1:]
    if rest.startswith("#"):
        semis += 1
        rest = rest[1:]
    elif rest.startswith("b"):
        semis -= 1
        rest = rest[1:]
    octave = int(rest)
    return 440.0 * 2 ** ((semis + 12 * (octave - 4)) / 12)


def chip_note(freq, seconds, shape="square", duty=0.5, sustain=0.6, release=0.04, vibrato=0.0):
    n = int(seconds * RATE)
    out = []
    phase = 0.0
    env = adsr(n, 0.004, 0.06, sustain, release)
    for i in range(n):
        f = freq
        if vibrato and i > RATE * 0.12:
            f *= 1 + vibrato * math.sin(TAU * 5.5 * i / RATE)
        phase = (phase + f / RATE) % 1.0
        if shape == "square":
            v = square(phase, duty)
        elif shape == "triangle":
            v = 4.0 * phase - 1.0 if phase < 0.5 else 3.0 - 4.0 * phase
        else:
            v = math.sin(TAU * phase)
        out.append(v * env[i])
    return out


def coin(rng):
    out = silence(0.4)
    mix(out, chip_note(note_freq("B5"), 0.07, duty=0.25, sustain=0.9), 0.0, 0.6)
    mix(out, chip_note(note_freq("E6"), 0.32, duty=0.25, sustain=0.5, release=0.25), 0.07, 0.6)
    return fade_out(out)


def level_complete(rng):
    out = silence(1.8)
    steps = [("C5", 0.0, 0.12), ("E5", 0.12, 0.12), ("G5", 0.24, 0.12), ("C6", 0.36, 0.3),
             ("G5", 0.7, 0.12), ("C6", 0.82, 0.9)]
    for name, at, length in steps:
        f = note_freq(name)
        mix(out, chip_note(f, length, duty=0.5, sustain=0.7, release=0.08, vibrato=0.006), at, 0.45)
        mix(out, chip_note(f / 2, length, "triangle", sustain=0.8, release=0.08), at, 0.5)
    for name in ("C4", "E4", "G4"):
        mix(out, chip_note(note_freq(name), 0.9, "triangle", sustain=0.6, release=0.4), 0.82, 0.25)
    return fade_out(out, 0.05)


def game_over(rng):
    out = silence(2.2)
    steps = [("G4", 0.0, 0.3), ("F#4", 0.32, 0.3), ("F4", 0.64, 0.3), ("E4", 0.96, 1.1)]
    for name, at, length in steps:
        f = note_freq(name)
        mix(out, chip_note(f, length, duty=0.5, sustain=0.6, release=0.15, vibrato=0.012), at, 0.4)
        mix(out, chip_note(f / 2, length, "triangle", sustain=0.8, release=0.15), at, 0.55)
    return fade_out(out, 0.08)


# --- music ------------------------------------------------------------------------

def kick(rng):
    seconds = 0.18
    n = int(seconds * RATE)
    return shaped(tone(150, 45, seconds), envelope(n, 0.001, 22))


def snare(rng):
    seconds = 0.16
    n = int(seconds * RATE)
    body = shaped(highpass(noise(seconds, rng), 1200), envelope(n, 0.001, 28))
    tonal = shaped(tone(220, 160, seconds, "triangle"), envelope(n, 0.001, 40))
    return [a + 0.4 * b for a, b in zip(body, tonal)]


def hat(rng):
    seconds = 0.04
    n = int(seconds * RATE)
    return shaped(highpass(noise(seconds, rng), 6000), envelope(n, 0.0005, 110))


CHORDS = {
    "Am": ("A", ["A3", "C4", "E4"]),
    "F": ("F", ["F3", "A3", "C4"]),
    "C": ("C", ["C4", "E4", "G4"]),
    "G": ("G", ["G3", "B3", "D4"]),
    "Em": ("E", ["E3", "G3", "B3"]),
    "D": ("D", ["D3", "F#3", "A3"]),
    "B": ("B", ["B2", "D#3", "F#3"]),
}


def render_song(rng, bpm, chords, melody, bass_octave, drums, arp_gain, lead_duty):
    """chords: one chord per bar (4 beats); melody: (note, beat, beats) tuples."""
    beat = 60.0 / bpm
    bars = len(chords)
    out = silence(bars * 4 * beat)
    k, s, h = kick(rng), snare(rng), hat(rng)
    for bar, chord in enumerate(chords):
        root, tones = CHORDS[chord]
        bar_at = bar * 4 * beat
        # Bass: driving eighth notes, root and octave.
        for step in range(8):
            octave = bass_octave + (1 if step % 2 else 0) if drums == "drive" else bass_octave
            f = note_freq(f"{root}{octave}")
            mix(out, chip_note(f, beat * 0.45, "triangle", sustain=0.8, release=0.03),
                bar_at + step * beat / 2, 0.55, wrap=True)
        # Arpeggio: sixteenth notes over the chord, quiet.
        for step in range(16):
            f = note_freq(tones[step % 3]) * 2
            mix(out, chip_note(f, beat * 0.22, duty=0.125, sustain=0.4, release=0.02),
                bar_at + step * beat / 4, arp_gain, wrap=True)
        # Drums.
        for b in range(4):
            at = bar_at + b * beat
            if drums == "drive" or b % 2 == 0:
                mix(out, k, at, 0.8, wrap=True)
            if b % 2 == 1:
                mix(out, s, at, 0.45 if drums == "drive" else 0.3, wrap=True)
            for half in range(2):
                mix(out, h, at + half * beat / 2, 0.18 if drums == "drive" else 0.12, wrap=True)
    for name, at_beat, beats in melody:
        if name == "-":
            continue
        mix(out, chip_note(note_freq(name), beats * beat * 0.92, duty=lead_duty, sustain=0.6,
                           release=0.05, vibrato=0.008), at_beat * beat, 0.42, wrap=True)
    # Takes the edge off the raw pulse waves.
    return loop_lowpass(out, 6000)


def loop_lowpass(samples, cutoff):
    """Low-pass for a loop: the filter is warmed up on the loop's own tail, so the
    end runs into the start without a step."""
    warm = int(0.1 * RATE)
    return lowpass(samples[-warm:] + samples, cutoff)[warm:]


def phrase(notes):
    """'A4:1 C5:0.5 ...' into (note, start beat, beats) with running start times."""
    out = []
    at = 0.0
    for token in notes.split():
        name, beats = token.split(":")
        out.append((name, at, float(beats)))
        at += float(beats)
    return out


def menu_music(rng):
    chords = ["Am", "F", "C", "G", "Am", "F", "G", "G"]
    melody = phrase(
        "E5:1.5 D5:0.5 C5:1 A4:1 "
        "F5:1.5 E5:0.5 C5:2 "
        "G5:1 E5:1 C5:1 E5:1 "
        "D5:3 -:1 "
        "E5:1.5 D5:0.5 C5:1 E5:1 "
        "A5:1.5 G5:0.5 F5:1 C5:1 "
        "D5:1 G5:1 B4:1 D5:1 "
        "E5:2 D5:1 B4:1"
    )
    return render_song(rng, 132, chords, melody, 2, "calm", 0.12, 0.5)


def gameplay_music(rng):
    chords = ["Em", "Em", "C", "D", "Em", "Em", "C", "B"]
    melody = phrase(
        "E5:0.5 -:0.5 E5:0.5 G5:0.5 B5:1 A5:0.5 G5:0.5 "
        "F#5:1 E5:1 B4:2 "
        "C5:0.5 E5:0.5 G5:1 E5:0.5 C5:0.5 E5:1 "
        "D5:0.5 F#5:0.5 A5:1 F#5:1 D5:1 "
        "E5:0.5 -:0.5 E5:0.5 G5:0.5 B5:1 C6:0.5 B5:0.5 "
        "A5:1 G5:1 E5:2 "
        "G5:0.5 E5:0.5 C5:1 G5:0.5 E5:0.5 C5:1 "
        "B4:1 D#5:1 F#5:1 B5:1"
    )
    return render_song(rng, 150, chords, melody, 2, "drive", 0.1, 0.25)


SOUNDS = [
    ("shot_rifle", shot_rifle, 0.9),
    ("shot_pistol", shot_pistol, 0.9),
    ("shot_sniper", shot_sniper, 0.95),
    ("knife", knife, 0.7),
    ("reload", reload, 0.7),
    ("empty_click", empty_click, 0.6),
    ("footstep", footstep, 0.5),
    ("grenade_throw", grenade_throw, 0.6),
    ("explosion", explosion, 0.95),
    ("hit", hit, 0.7),
    ("player_hurt", player_hurt, 0.75),
    ("ui_click", ui_click, 0.5),
    ("coin", coin, 0.6),
    ("level_complete", level_complete, 0.7),
    ("game_over", game_over, 0.7),
    ("menu_music", menu_music, 0.6),
    ("gameplay_music", gameplay_music, 0.6),
    ("clock_tick", clock_tick, 0.6),
    ("bomb_beep", bomb_beep, 0.6),
]


def main():
    OUT.mkdir(parents=True, exist_ok=True)
    only = set(sys.argv[1:])
    for index, (name, make, peak) in enumerate(SOUNDS):
        if only and name not in only:
            continue
        write(name, make(random.Random(1000 + index)), peak)


if __name__ == "__main__":
    main()
