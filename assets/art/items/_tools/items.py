"""Writes every item picture under assets/art/items/ (run: python3 assets/art/items/_tools/items.py).

Names: items/<id> for an item with one picture, items/<id>_<n> for one that picks among several,
items/armour_<class>_<skin> and items/weapon_<class> for the hero sheet and the blacksmith."""
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
OUT = os.path.normpath(os.path.join(HERE, ".."))

import items_potions
import items_jewels
import items_goods
import items_amulets
import items_gear

FAMILIES = [
    items_goods.pictures,
    items_amulets.pictures,
    items_gear.pictures,
    items_potions.pictures,
    items_jewels.gem_pictures,
    items_jewels.ring_pictures,
]


def main():
    for f in os.listdir(OUT):
        if f.endswith(".svg"):
            os.remove(os.path.join(OUT, f))
    n = 0
    for family in FAMILIES:
        for name, text in family():
            with open(os.path.join(OUT, name + ".svg"), "w") as f:
                f.write(text)
            n += 1
    print("wrote %d item pictures" % n)


if __name__ == "__main__":
    main()
