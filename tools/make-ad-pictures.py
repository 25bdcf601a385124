#!/usr/bin/env python3
"""Writes the pictures of the desktop host's stand-in ads to assets/ads (PNG, standard library only).

They are made-up advertisers: a logo, an icon, three native-ad pictures, an interstitial and a
video frame. Run it again to rebuild them; the output is the same every time.
"""

import math
import os
import struct
import zlib

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "assets", "ads")


def png(path, width, height, pixel):
    """Writes an RGB PNG whose colour at (x, y) is pixel(x, y) -> (r, g, b), 0-255."""
    rows = bytearray()
    for y in range(height):
        rows.append(0)  # no filter
        for x in range(width):
            r, g, b = pixel(x, y)
            rows += bytes((clamp(r), clamp(g), clamp(b)))

    def chunk(kind, data):
        body = kind + data
        return struct.pack(">I", len(data)) + body + struct.pack(">I", zlib.crc32(body) & 0xFFFFFFFF)

    header = struct.pack(">IIBBBBB", width, height, 8, 2, 0, 0, 0)
    data = b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", header) + chunk(b"IDAT", zlib.compress(bytes(rows), 9)) + chunk(b"IEND", b"")
    with open(path, "wb") as f:
        f.write(data)


def clamp(v):
    return max(0, min(255, int(v)))


def mix(a, b, t):
    return tuple(a[i] + (b[i] - a[i]) * t for i in range(3))


def badge(width, height, back, ring, core):
    """A round emblem: a ring and a star-like core on a plain background."""
    cx, cy, r = width / 2, height / 2, min(width, height) * 0.42

    def pixel(x, y):
        d = math.hypot(x - cx, y - cy)
        angle = math.atan2(y - cy, x - cx)
        star = r * (0.45 + 0.12 * math.cos(5 * angle))
        if d < star:
            return core
        if r * 0.82 < d < r:
            return ring
        return back

    return pixel


def scene(width, height, sky_top, sky_bottom, ground, sun):
    """A simple landscape: sky gradient, a sun, rolling hills and a stripe of ground."""
    sx, sy, sr = width * 0.72, height * 0.3, height * 0.12

    def pixel(x, y):
        hill = height * (0.62 + 0.06 * math.sin(x / width * 7.0) + 0.03 * math.sin(x / width * 19.0))
        if y > hill:
            shade = 0.85 + 0.15 * math.sin(x / 9.0 + y / 13.0)
            return tuple(c * shade for c in ground)
        if math.hypot(x - sx, y - sy) < sr:
            return sun
        return mix(sky_top, sky_bottom, y / hill)

    return pixel


def main():
    os.makedirs(OUT, exist_ok=True)
    pictures = {
        "ad-logo.png": (96, 96, badge(96, 96, (24, 32, 48), (250, 190, 40), (240, 90, 40))),
        "ad-icon.png": (96, 96, badge(96, 96, (30, 110, 200), (255, 255, 255), (255, 215, 60))),
        "ad-img-1.png": (320, 200, scene(320, 200, (70, 130, 220), (190, 220, 250), (90, 150, 70), (255, 230, 120))),
        "ad-img-2.png": (320, 200, scene(320, 200, (230, 120, 60), (250, 200, 140), (120, 90, 60), (255, 250, 210))),
        "ad-img-3.png": (320, 200, scene(320, 200, (30, 30, 80), (90, 70, 140), (40, 60, 50), (235, 235, 250))),
        "ad-interstitial.png": (480, 270, scene(480, 270, (40, 90, 160), (150, 200, 240), (150, 120, 80), (255, 220, 90))),
        "ad-video.png": (480, 270, scene(480, 270, (14, 18, 44), (80, 40, 110), (30, 40, 60), (240, 240, 255))),
    }
    for name, (w, h, pixel) in pictures.items():
        png(os.path.join(OUT, name), w, h, pixel)
        print("wrote", os.path.join("assets", "ads", name))


if __name__ == "__main__":
    main()
