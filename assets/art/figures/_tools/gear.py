#!/usr/bin/env python3
"""Writes the figures' gear: the weapons they hold, the marks and bars under and over them and the
effects that sit on them, as SVG sources under assets/art/figures/{weapons,marks,effects}/.

    python3 assets/art/figures/_tools/gear.py

Every file it writes is regenerated whole, so edit the drawing code here, not the SVGs.
"""
import os
import sys

sys.dont_write_bytecode = True  # keeps the art folder free of caches
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

from gear_weapons import all_weapons  # noqa: E402
from gear_marks import all_marks  # noqa: E402
from gear_effects import all_effects  # noqa: E402

ART = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))


# Drawn by hand in the gear folders; the generator rewrites everything else there.
HAND_DRAWN = {"effects/bat.svg", "effects/magic_shield.svg"}


def all_gear():
    return all_weapons() + all_marks() + all_effects()


def main():
    sprites = all_gear()
    names = [s.name for s in sprites]
    dupes = {n for n in names if names.count(n) > 1}
    if dupes:
        sys.exit("drawn twice: " + ", ".join(sorted(dupes)))
    for family in ("weapons", "marks", "effects"):
        folder = os.path.join(ART, "figures", family)
        os.makedirs(folder, exist_ok=True)
        for old in os.listdir(folder):
            if old.endswith(".svg") and f"{family}/{old}" not in HAND_DRAWN:
                os.remove(os.path.join(folder, old))
    for s in sprites:
        path = os.path.join(ART, s.name + ".svg")
        with open(path, "w", encoding="utf-8") as out:
            out.write(s.svg())
    print(f"wrote {len(sprites)} gear pictures")


if __name__ == "__main__":
    main()
