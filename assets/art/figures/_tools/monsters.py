#!/usr/bin/env python3
"""Writes the SVG pieces of the monster, undead, witch and structure figures.

    python3 assets/art/figures/_tools/monsters.py [family ...]

Families: undead, beasts, witches, scorpion, towers (all when none is named). Every piece is drawn
around its pivot (shoulder, elbow, wrist or grip, torso centre, a structure's middle) and the viewBox
is fitted to it, so the rig's joints fall on the pivots. Look at the result with monsters_preview.py.
"""
import sys

import monsters_beasts
import monsters_scorpion
import monsters_towers
import monsters_undead
import monsters_witches

FAMILIES = {"undead": monsters_undead.build, "beasts": monsters_beasts.build, "witches": monsters_witches.build,
            "scorpion": monsters_scorpion.build, "towers": monsters_towers.build}


def main():
    wanted = sys.argv[1:] or list(FAMILIES)
    for name in wanted:
        FAMILIES[name](name)
    return 0


if __name__ == "__main__":
    sys.exit(main())
