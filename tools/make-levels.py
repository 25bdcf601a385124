#!/usr/bin/env python3
"""Starts a new level file: assets/levels/NN.json for level N.

The committed level files are the levels' source and this tool never writes over one. It lays
out a plain first draft for a designer to edit: a walled square of open ground with low walls
for cover, the player's spawn in one corner with the four supply crates, and as many enemies of
the same kinds and tiers as the level before it, so that the pack still grows harder. The new
level takes the pack, look, tiers, time limit and pick-up weapon of the level before it, unless
--pack names another pack. Its name and briefing are placeholders to rewrite (the briefing
names the enemy count in words, as every briefing does).

The game's level checks are the only checks: after editing, run ./test (the level content
tests) or ./run --autoplay N to see the level played.

Usage: python3 tools/make-levels.py --new N [--pack EliteMission|RoyaleBattle|CombatField]
"""

import argparse
import math
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from levelkit import PACKS, Level, read_json, write  # noqa: E402

FOLDER = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "assets", "levels")
HALF = 36.0

UNITS = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "eleven", "twelve",
         "thirteen", "fourteen", "fifteen", "sixteen", "seventeen", "eighteen", "nineteen"]
TENS = ["", "", "twenty", "thirty", "forty", "fifty", "sixty", "seventy", "eighty", "ninety"]


def count_word(n):
    if n < len(UNITS):
        return UNITS[n]
    return TENS[n // 10] + ("" if n % 10 == 0 else "-" + UNITS[n % 10])


def sky_of(look):
    s = look["sky"]
    return (s["top"], s["horizon"], s["sun"], s["ambient"], s["timeOfDay"], s["sunBearing"], s["clouds"])


def draft(number, before, pack):
    enemies = before.get("enemies", [])
    total = len(enemies)
    name = {"en": f"Level {number}", "zh": f"第{number}关"}
    briefing = {
        "en": f"A new level to lay out: {count_word(total)} enemies hold the square. Rewrite this briefing.",
        "zh": f"待设计的新关卡：{total}名敌人守着广场。请改写这段简报。",
    }
    level = Level(number, pack, name, briefing, "yard", "yard-overcast", "clear", time_limit=before.get("timeLimit", 300))
    look = before["look"]
    level.palette, level.sky, level.fog = dict(look["palette"]), sky_of(look), dict(look["fog"])
    level.tier_table = before.get("tiers", {})

    level.floor(-HALF, -HALF, HALF, HALF)
    level.horizon()
    level.fall_net()
    level.boundary(-HALF, -HALF, HALF, HALF, height=3.2)
    level.set_spawn(-HALF + 6, -HALF + 6, toward=(0, 0))
    weapon = next((p["weapon"] for p in before.get("pickups", []) if p.get("kind") == "Weapon"), None)
    if weapon is None:
        raise SystemExit(f"make-levels: level {number - 1} lays out no weapon to pick up; give the new level one by hand")
    level.supplies(-HALF + 12, -HALF + 3, weapon)

    # Low walls in a ring round the centre, a gap on each side.
    for k in range(8):
        a = k * math.tau / 8 + math.tau / 16
        x, z = math.sin(a) * 14, math.cos(a) * 14
        level.wall(x - math.cos(a) * 2.5, z + math.sin(a) * 2.5, x + math.cos(a) * 2.5, z - math.sin(a) * 2.5, height=1.4)

    # The enemies on a spiral out from the far corner, each on a free spot.
    for i, e in enumerate(enemies):
        a = i * 2.4
        r = 6 + i * 1.6
        x = max(-HALF + 3, min(HALF - 3, 14 + math.sin(a) * r))
        z = max(-HALF + 3, min(HALF - 3, 14 + math.cos(a) * r))
        level.enemy(e["kind"], x, z, e["tier"])
    return level


def main():
    parser = argparse.ArgumentParser(description="Starts a new level file; never writes over one.")
    parser.add_argument("--new", type=int, required=True, metavar="N", help="the number of the new level")
    parser.add_argument("--pack", choices=sorted(PACKS), help="its mode pack (default: the pack of level N-1)")
    parser.add_argument("--folder", default=FOLDER, help=argparse.SUPPRESS)
    args = parser.parse_args()

    number = args.new
    path = os.path.join(args.folder, f"{number:02d}.json")
    if os.path.exists(path):
        raise SystemExit(f"make-levels: {os.path.relpath(path)} exists and is a level's source; it is left as it is")
    before = read_json(os.path.join(args.folder, f"{number - 1:02d}.json")) if number > 1 else None
    if before is None:
        raise SystemExit(f"make-levels: level {number - 1} has no file; a new level follows the last one")
    print(write(draft(number, before, args.pack or before["pack"]), args.folder))


if __name__ == "__main__":
    main()
