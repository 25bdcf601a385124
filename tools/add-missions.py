#!/usr/bin/env python3
"""Writes the "mission" section of the mission levels' files in assets/levels from the table below.

Each level file is its level's source; this tool only adds the one section to a file that has
none, and leaves a file whose section differs from the table (edited there) as it is. The game's
level checks say when a mission's place runs into a piece of the level.

The section:
  "kind"       Mission1 (none) ... Mission6, as the mission code names them
  "tutorial"   the tutorial's goal marker {"at": [x, z]} (level 1)
  "goal"       the place to reach {"at": [x, z], "radius": r}            (Mission2, Mission4)
  "vehicle"    {"at": [x, z], "to": [x, z], "speed": s}                   (Mission2)
  "marked"     the enemies, by their 1-based place in "enemies", tagged "Soldier" (Mission3, Mission6)
  "bomb"       {"site": [x, z], "structure": [x, z]}: the bomb waits at the site, the structure falls (Mission5)
  "companion"  {"at": [x, z]}: a friendly soldier who walks after the player
  "voice"      up to seven lines {"line": catalogue key, "after": seconds after the line before}

    python3 tools/add-missions.py
"""

import json
import pathlib
import re

ROOT = pathlib.Path(__file__).resolve().parent.parent
LEVELS = ROOT / "assets" / "levels"


def voice(*pairs):
    return [{"line": k, "after": a} for k, a in pairs]


TUTORIAL = voice(("VoiceTutorial1", 1.0), ("VoiceTutorial2", 5.0), ("VoiceTutorial3", 7.0), ("VoiceTutorial4", 7.0), ("VoiceTutorial5", 7.0), ("VoiceTutorial6", 7.0))
VEHICLE = voice(("VoiceVehicle1", 2.0), ("VoiceVehicle2", 3.0), ("VoiceVehicle3", 4.0), ("VoiceVehicle4", 12.0))
SNIPER = voice(("VoiceSniper1", 1.5), ("VoiceSniper2", 4.0), ("VoiceSniper3", 6.0))
RUN = voice(("VoiceRun1", 1.0), ("VoiceRun2", 4.0), ("VoiceRun3", 56.0), ("VoiceRun4", 30.0))
BOMB = voice(("VoiceBomb1", 1.5), ("VoiceBomb2", 4.0), ("VoiceBomb3", 8.0))
HUNT = voice(("VoiceHunt1", 1.5), ("VoiceHunt2", 4.0), ("VoiceHunt3", 7.0))

MISSIONS = {
    1: {"kind": "Mission1", "tutorial": {"at": [0.0, -27.0]}, "voice": TUTORIAL},
    2: {"kind": "Mission1", "companion": {"at": [3.0, -39.0]}},
    8: {"kind": "Mission2", "vehicle": {"at": [29.0, -21.0], "to": [29.0, 18.0], "speed": 3.0},
        "goal": {"at": [29.0, 24.0], "radius": 2.5}, "voice": VEHICLE},
    5: {"kind": "Mission3", "marked": [1, 4, 7], "voice": SNIPER},
    7: {"kind": "Mission4", "goal": {"at": [20.0, 31.0], "radius": 2.5}, "voice": RUN},
    9: {"kind": "Mission5", "bomb": {"site": [-3.0, -25.0], "structure": [2.0, -26.0]}, "voice": BOMB},
    13: {"kind": "Mission6", "marked": [3, 8, 9], "companion": {"at": [3.0, -33.0]}, "voice": HUNT},
    16: {"kind": "Mission3", "marked": [2, 7, 8], "voice": SNIPER},
    11: {"kind": "Mission5", "bomb": {"site": [-10.0, -18.0], "structure": [-12.0, -12.0]}, "voice": BOMB},
    22: {"kind": "Mission4", "goal": {"at": [28.0, 20.0], "radius": 2.5}, "voice": RUN},
    24: {"kind": "Mission2", "vehicle": {"at": [-11.0, -30.0], "to": [-11.0, 19.0], "speed": 3.5},
         "goal": {"at": [-11.0, 23.0], "radius": 2.5}, "voice": VEHICLE},
    27: {"kind": "Mission6", "marked": [5, 9, 12], "voice": HUNT},
}

def strip_comments(text):
    return "\n".join(line for line in text.split("\n") if not line.lstrip().startswith("//"))


def set_section(text, mission):
    # One line per part of the section, its small lists and records kept on one line each.
    parts = [f'    "{key}": {json.dumps(value, ensure_ascii=False)}' for key, value in mission.items() if key != "voice"]
    if "voice" in mission:
        lines = ",\n".join("      " + json.dumps(v, ensure_ascii=False) for v in mission["voice"])
        parts.append('    "voice": [\n' + lines + "\n    ]")
    body = "{\n" + ",\n".join(parts) + "\n  }"
    # The section is the last of the file: replace it when there, else add it before the closing brace.
    text = re.sub(r',\n  "mission": .*\n}\s*$', "\n}\n", text, flags=re.S)
    return text.rstrip().rstrip("}").rstrip() + ',\n  "mission": ' + body + "\n}\n"


def main():
    for number, mission in MISSIONS.items():
        path = LEVELS / f"{number:02d}.json"
        text = path.read_text(encoding="utf-8")
        written = json.loads(strip_comments(text)).get("mission")
        if written == mission:
            continue
        if written is not None:
            # The file is the level's source: a section edited there is the designer's, not ours to undo.
            print(f"{path.relative_to(ROOT)}: its mission section differs from the table here; left as it is")
            continue
        path.write_text(set_section(text, mission), encoding="utf-8")
        print(f"{path.relative_to(ROOT)}: {mission['kind']}")


if __name__ == "__main__":
    main()
