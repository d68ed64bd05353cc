"""Writes the adventure's pictures: the zone pictures, the event pictures and the defeat screen under
scenes/adventure/, and the interface pieces under ui/adventure/. Run it again after changing any of them:
python3 assets/art/scenes/adventure/_tools/adventure.py"""
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
ART = os.path.normpath(os.path.join(HERE, "..", "..", ".."))

import zones  # noqa: E402

try:
    import scenes_extra
except ImportError:
    scenes_extra = None
try:
    import ui_pieces
except ImportError:
    ui_pieces = None


def write(folder, name, text):
    path = os.path.join(ART, folder, name + ".svg")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as fh:
        fh.write(text)


def main():
    for name, fn in zones.ZONES.items():
        write("scenes/adventure", name, fn())
    if scenes_extra:
        for name, fn in scenes_extra.SCENES.items():
            write("scenes/adventure", name, fn())
    if ui_pieces:
        for name, text in ui_pieces.pieces().items():
            write("ui/adventure", name, text)


if __name__ == "__main__":
    main()
