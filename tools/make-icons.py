#!/usr/bin/env python3
"""Draws the game's desktop icon, the shield of the logo, in the sizes desktops look for.

The packages (tools/package) take them from packaging/icons/: strikepoint-N.png for each size,
installed as hicolor/NxN/apps/strikepoint.png. Nothing but the standard library is needed.

Usage: python3 tools/make-icons.py [output folder]   (default: packaging/icons)
"""

import importlib.util
import os
import sys

SIZES = (16, 24, 32, 48, 64, 128, 256)


def load_sprites(root):
    spec = importlib.util.spec_from_file_location("make_sprites", os.path.join(root, "tools", "make-sprites.py"))
    module = importlib.util.module_from_spec(spec)
    sys.path.insert(0, os.path.join(root, "tools"))
    spec.loader.exec_module(module)
    return module


def main():
    root = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
    out = sys.argv[1] if len(sys.argv) > 1 else os.path.join(root, "packaging", "icons")
    os.makedirs(out, exist_ok=True)
    sprites = load_sprites(root)
    for size in SIZES:
        path = os.path.join(out, f"strikepoint-{size}.png")
        sprites.logo(size).save(path)
        print(path)


if __name__ == "__main__":
    main()
