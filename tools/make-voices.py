#!/usr/bin/env python3
"""Speaks the game's voice lines into assets/sounds as small OGG Vorbis clips.

The lines are the captions of the text catalogue: every key that starts with "Voice" in
src/Strikepoint.Game/localization/Texts.resx (English) and Texts.zh.resx (Chinese). Each key K
gives two clips, K_en.ogg (espeak-ng, American English) and K_zh.ogg (espeak-ng, Mandarin), so
the Chinese edition hears the Chinese caption it shows. Needs espeak-ng and sox (Debian
packages of those names); the game itself only needs the committed clips.

    python3 tools/make-voices.py                  # every line
    python3 tools/make-voices.py VoiceBomb1 ...   # a few
"""

import pathlib
import shutil
import subprocess
import sys
import tempfile
import xml.etree.ElementTree as ET

ROOT = pathlib.Path(__file__).resolve().parent.parent
CATALOGUE = ROOT / "src" / "Strikepoint.Game" / "localization"
OUT = ROOT / "assets" / "sounds"

# language suffix -> (catalogue file, espeak-ng voice, words per minute)
LANGUAGES = {
    "en": ("Texts.resx", "en-us", 155),
    "zh": ("Texts.zh.resx", "cmn", 150),
}

RATE = 16000  # speech needs no more; keeps the clips small
QUALITY = "-1"  # the lowest Vorbis quality: plenty for one synthetic voice


def lines(file):
    texts = {}
    for data in ET.parse(CATALOGUE / file).getroot().iter("data"):
        key = data.get("name", "")
        value = data.find("value")
        if key.startswith("Voice") and value is not None and value.text:
            texts[key] = value.text
    return texts


def speak(text, voice, speed, target):
    with tempfile.TemporaryDirectory() as tmp:
        wav = pathlib.Path(tmp) / "line.wav"
        # The text goes as one argument (never through a shell).
        subprocess.run(["espeak-ng", "-v", voice, "-s", str(speed), "-w", str(wav), "--", text], check=True)
        subprocess.run(["sox", str(wav), "-r", str(RATE), "-c", "1", "-C", QUALITY, str(target)], check=True)


def main(wanted):
    for tool in ("espeak-ng", "sox"):
        if shutil.which(tool) is None:
            sys.exit(f"make-voices: needs {tool} (apt-get install espeak-ng sox libsox-fmt-all)")
    OUT.mkdir(parents=True, exist_ok=True)
    for suffix, (file, voice, speed) in LANGUAGES.items():
        for key, text in lines(file).items():
            if wanted and key not in wanted:
                continue
            target = OUT / f"{key}_{suffix}.ogg"
            speak(text, voice, speed, target)
            print(f"{target.relative_to(ROOT)}: {text}")


if __name__ == "__main__":
    main(set(sys.argv[1:]))
