#!/usr/bin/env python3
"""Draws the game's sprites into assets/sprites as PNG files.

Every picture is built from signed distance functions (negative inside a shape), which gives
clean anti-aliased edges at any size with nothing but the standard library; the lettered
pictures (the play button, the pack tiles and the Chinese pictures under chinese/) take their
letters from the shipped fonts through fontTools (tools/sprite_lettering.py). Glyphs for buttons
are white with a soft dark rim, so that the game can tint them and they stay readable over the
3D view; pictures that carry meaning in their colours (coin, chest, maps, logo) are coloured.

Usage: python3 tools/make-sprites.py [output folder]   (default: assets/sprites)
"""

import math
import os
import struct
import sys
import zlib

WHITE = (1.0, 1.0, 1.0, 1.0)
RIM = (0.05, 0.06, 0.08, 0.55)


# --- shapes -----------------------------------------------------------------------------------
# A shape is (sdf, bbox): sdf(x, y) is the signed distance in design units, bbox the box
# (x0, y0, x1, y1) outside which the shape is surely empty. Design units run 0..W and 0..H
# with y pointing down, as the picture is stored.


def _bbox_union(a, b):
    return (min(a[0], b[0]), min(a[1], b[1]), max(a[2], b[2]), max(a[3], b[3]))


def _bbox_grow(b, r):
    return (b[0] - r, b[1] - r, b[2] + r, b[3] + r)


def circle(cx, cy, r):
    return (lambda x, y: math.hypot(x - cx, y - cy) - r, (cx - r, cy - r, cx + r, cy + r))


def ellipse(cx, cy, rx, ry):
    # Not an exact distance, but exact on the edge, which is all anti-aliasing needs.
    m = min(rx, ry)
    return (lambda x, y: (math.hypot((x - cx) / rx, (y - cy) / ry) - 1.0) * m, (cx - rx, cy - ry, cx + rx, cy + ry))


def ring(cx, cy, r, thickness):
    return (lambda x, y: abs(math.hypot(x - cx, y - cy) - r) - thickness / 2.0,
            (cx - r - thickness, cy - r - thickness, cx + r + thickness, cy + r + thickness))


def rect(x0, y0, x1, y1, radius=0.0):
    cx, cy = (x0 + x1) / 2.0, (y0 + y1) / 2.0
    hx, hy = (x1 - x0) / 2.0 - radius, (y1 - y0) / 2.0 - radius

    def sdf(x, y):
        dx, dy = abs(x - cx) - hx, abs(y - cy) - hy
        outside = math.hypot(max(dx, 0.0), max(dy, 0.0))
        return outside + min(max(dx, dy), 0.0) - radius
    return (sdf, (x0, y0, x1, y1))


def segment(ax, ay, bx, by, thickness):
    r = thickness / 2.0
    vx, vy = bx - ax, by - ay
    length2 = vx * vx + vy * vy or 1e-9

    def sdf(x, y):
        t = max(0.0, min(1.0, ((x - ax) * vx + (y - ay) * vy) / length2))
        return math.hypot(x - ax - vx * t, y - ay - vy * t) - r
    return (sdf, (min(ax, bx) - r, min(ay, by) - r, max(ax, bx) + r, max(ay, by) + r))


def polygon(points):
    n = len(points)

    def sdf(x, y):
        d = float("inf")
        inside = False
        for i in range(n):
            ax, ay = points[i]
            bx, by = points[(i + 1) % n]
            ex, ey = bx - ax, by - ay
            wx, wy = x - ax, y - ay
            t = max(0.0, min(1.0, (wx * ex + wy * ey) / (ex * ex + ey * ey or 1e-9)))
            d = min(d, math.hypot(wx - ex * t, wy - ey * t))
            if (ay > y) != (by > y) and x < ax + (y - ay) * ex / (ey or 1e-9):
                inside = not inside
        return -d if inside else d
    xs = [p[0] for p in points]
    ys = [p[1] for p in points]
    return (sdf, (min(xs), min(ys), max(xs), max(ys)))


def arc(cx, cy, r, thickness, start_deg, end_deg):
    """A ring from start to end, clockwise on screen, degrees from twelve o'clock, round ends."""
    a0, a1 = math.radians(start_deg), math.radians(end_deg)
    half = thickness / 2.0
    span = (a1 - a0) % (2 * math.pi)
    ends = [(cx + math.sin(a) * r, cy - math.cos(a) * r) for a in (a0, a1)]

    def sdf(x, y):
        ang = math.atan2(x - cx, -(y - cy)) % (2 * math.pi)
        if (ang - a0) % (2 * math.pi) <= span:
            return abs(math.hypot(x - cx, y - cy) - r) - half
        return min(math.hypot(x - ex, y - ey) for ex, ey in ends) - half
    g = r + thickness
    return (sdf, (cx - g, cy - g, cx + g, cy + g))


def union(*shapes):
    fns = [s[0] for s in shapes]
    box = shapes[0][1]
    for s in shapes[1:]:
        box = _bbox_union(box, s[1])
    return (lambda x, y: min(f(x, y) for f in fns), box)


def subtract(a, *cuts):
    fa = a[0]
    fns = [c[0] for c in cuts]
    return (lambda x, y: max(fa(x, y), max(-f(x, y) for f in fns)), a[1])


def intersect(a, b):
    fa, fb = a[0], b[0]
    box = (max(a[1][0], b[1][0]), max(a[1][1], b[1][1]), min(a[1][2], b[1][2]), min(a[1][3], b[1][3]))
    return (lambda x, y: max(fa(x, y), fb(x, y)), box)


def grow(a, r):
    fa = a[0]
    return (lambda x, y: fa(x, y) - r, _bbox_grow(a[1], r))


def rotate(a, cx, cy, degrees):
    c, s = math.cos(math.radians(degrees)), math.sin(math.radians(degrees))
    fa = a[0]
    x0, y0, x1, y1 = a[1]
    corners = [(x0, y0), (x1, y0), (x0, y1), (x1, y1)]
    moved = [(cx + (px - cx) * c - (py - cy) * s, cy + (px - cx) * s + (py - cy) * c) for px, py in corners]

    def sdf(x, y):
        dx, dy = x - cx, y - cy
        return fa(cx + dx * c + dy * s, cy - dx * s + dy * c)
    return (sdf, (min(p[0] for p in moved), min(p[1] for p in moved), max(p[0] for p in moved), max(p[1] for p in moved)))


def star(cx, cy, outer, inner, points=5, tilt=0.0):
    pts = []
    for i in range(points * 2):
        a = math.radians(tilt) + i * math.pi / points
        r = outer if i % 2 == 0 else inner
        pts.append((cx + math.sin(a) * r, cy - math.cos(a) * r))
    return polygon(pts)


def gear(cx, cy, r, teeth, tooth_len, tooth_w, hole):
    parts = [circle(cx, cy, r)]
    for i in range(teeth):
        parts.append(rotate(rect(cx - tooth_w / 2, cy - r - tooth_len, cx + tooth_w / 2, cy - r + 4, 2.5), cx, cy, i * 360.0 / teeth))
    return subtract(union(*parts), circle(cx, cy, hole))


def arrow(tip_x, tip_y, tail_x, tail_y, thickness, head):
    """A thick arrow from the tail to the tip with a triangular head."""
    dx, dy = tip_x - tail_x, tip_y - tail_y
    length = math.hypot(dx, dy)
    ux, uy = dx / length, dy / length
    px, py = -uy, ux
    base_x, base_y = tip_x - ux * head, tip_y - uy * head
    head_shape = polygon([(tip_x, tip_y), (base_x + px * head * 0.8, base_y + py * head * 0.8), (base_x - px * head * 0.8, base_y - py * head * 0.8)])
    return union(segment(tail_x, tail_y, base_x + ux * 2, base_y + uy * 2, thickness), grow(head_shape, 1.5))


# --- pictures ---------------------------------------------------------------------------------


class Picture:
    def __init__(self, width, height, scale=1.0):
        self.w, self.h = width, height
        self.scale = scale  # pixels per design unit
        self.px = [[0.0, 0.0, 0.0, 0.0] for _ in range(width * height)]

    def fill(self, shape, color, soft=1.0):
        """Paints a shape over what is there; color is RGBA or a function (x, y) -> RGBA in design units."""
        sdf, (x0, y0, x1, y1) = shape
        s = self.scale
        aa = soft / s
        ix0 = max(0, int(math.floor((x0 - aa) * s)))
        iy0 = max(0, int(math.floor((y0 - aa) * s)))
        ix1 = min(self.w, int(math.ceil((x1 + aa) * s)) + 1)
        iy1 = min(self.h, int(math.ceil((y1 + aa) * s)) + 1)
        for j in range(iy0, iy1):
            y = (j + 0.5) / s
            row = j * self.w
            for i in range(ix0, ix1):
                x = (i + 0.5) / s
                d = sdf(x, y) * s / soft
                cover = 0.5 - d
                if cover <= 0.0:
                    continue
                if cover > 1.0:
                    cover = 1.0
                c = color(x, y) if callable(color) else color
                a = c[3] * cover
                p = self.px[row + i]
                out_a = a + p[3] * (1.0 - a)
                if out_a <= 0.0:
                    continue
                for k in range(3):
                    p[k] = (c[k] * a + p[k] * p[3] * (1.0 - a)) / out_a
                p[3] = out_a

    def glyph(self, shape, color=WHITE, rim=3.0):
        """A tintable glyph: a soft dark rim, then the shape."""
        self.fill(grow(shape, rim), RIM, soft=2.5)
        self.fill(shape, color)

    def save(self, path):
        raw = bytearray()
        for j in range(self.h):
            raw.append(0)
            for i in range(self.w):
                r, g, b, a = self.px[j * self.w + i]
                raw.extend((_byte(r), _byte(g), _byte(b), _byte(a)))
        png = b"\x89PNG\r\n\x1a\n"
        png += _chunk(b"IHDR", struct.pack(">IIBBBBB", self.w, self.h, 8, 6, 0, 0, 0))
        png += _chunk(b"IDAT", zlib.compress(bytes(raw), 9))
        png += _chunk(b"IEND", b"")
        with open(path, "wb") as f:
            f.write(png)


def _byte(v):
    return max(0, min(255, int(round(v * 255.0))))


def _chunk(kind, data):
    return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)


def hexcolor(h, a=1.0):
    h = h.lstrip("#")
    return (int(h[0:2], 16) / 255.0, int(h[2:4], 16) / 255.0, int(h[4:6], 16) / 255.0, a)


def vertical(top, bottom, y0, y1):
    def color(x, y):
        t = max(0.0, min(1.0, (y - y0) / (y1 - y0)))
        return tuple(top[k] + (bottom[k] - top[k]) * t for k in range(4))
    return color


def icon(size=128):
    """A square glyph drawn in a 128-unit design space."""
    return Picture(size, size, size / 128.0)


# --- the sprites ------------------------------------------------------------------------------


def icon_fire():
    p = icon()
    bullet = union(rect(50, 44, 78, 100, 3), intersect(circle(64, 50, 14), rect(50, 22, 78, 50)),
                   polygon([(50, 50), (64, 18), (78, 50)]))
    bullet = union(subtract(bullet, rect(40, 70, 88, 74)), rect(46, 100, 82, 110, 3))
    p.glyph(bullet)
    return p


def icon_jump():
    p = icon()
    p.glyph(union(arrow(64, 18, 64, 86, 16, 34), rect(34, 98, 94, 110, 6)))
    return p


def icon_reload():
    p = icon()
    shape = union(arc(64, 66, 36, 14, 40, 320), polygon([(48, 14), (76, 30), (48, 46)]))
    p.glyph(shape)
    return p


def icon_grenade():
    p = icon()
    body = subtract(ellipse(62, 76, 30, 34), rect(20, 70, 110, 73))
    top = rect(50, 30, 74, 46, 3)
    lever = rotate(rect(70, 26, 82, 74, 5), 76, 30, 18)
    pin = ring(44, 34, 9, 5)
    p.glyph(union(body, top, lever, pin))
    return p


def icon_crouch():
    p = icon()
    p.glyph(union(arrow(64, 84, 64, 18, 16, 32), rect(28, 98, 100, 110, 6)))
    return p


def icon_switch():
    p = icon()
    p.glyph(union(arrow(108, 44, 26, 44, 14, 26), arrow(20, 86, 102, 86, 14, 26)))
    return p


def icon_zoom():
    p = icon()
    shape = union(ring(64, 64, 38, 10), segment(64, 14, 64, 46, 7), segment(64, 82, 64, 114, 7),
                  segment(14, 64, 46, 64, 7), segment(82, 64, 114, 64, 7), circle(64, 64, 5))
    p.glyph(shape)
    return p


def icon_use():
    p = icon()
    palm = rect(38, 58, 90, 108, 16)
    fingers = [segment(44 + i * 14, 34 + (abs(i - 1.5) * 6), 44 + i * 14, 70, 12) for i in range(4)]
    thumb = segment(40, 84, 24, 62, 13)
    p.glyph(union(palm, thumb, *fingers))
    return p


def icon_pause():
    p = icon()
    p.glyph(union(rect(34, 24, 56, 104, 6), rect(72, 24, 94, 104, 6)))
    return p


def icon_health():
    p = icon()
    cross = union(rect(50, 18, 78, 110, 6), rect(18, 50, 110, 78, 6))
    p.fill(grow(cross, 5), WHITE)
    p.fill(cross, hexcolor("e53935"))
    return p


def icon_coin():
    p = icon()
    p.fill(circle(64, 66, 50), hexcolor("a86a08"))
    p.fill(circle(64, 62, 50), vertical(hexcolor("ffe27a"), hexcolor("f0a91c"), 12, 112))
    p.fill(ring(64, 62, 38, 5), hexcolor("c98410"))
    p.fill(star(64, 63, 24, 10), hexcolor("fff3bf"))
    return p


def icon_video():
    p = icon()
    screen = subtract(rect(14, 26, 114, 100, 12), rect(24, 36, 104, 90, 6))
    play = polygon([(54, 46), (82, 63), (54, 80)])
    p.glyph(union(screen, grow(play, 2), rect(44, 104, 84, 112, 4)))
    return p


def icon_settings():
    p = icon()
    p.glyph(gear(64, 64, 34, 8, 14, 16, 14))
    return p




def icon_close():
    p = icon()
    p.glyph(union(segment(30, 30, 98, 98, 18), segment(98, 30, 30, 98, 18)))
    return p


def icon_lock():
    p = icon()
    shackle = union(arc(64, 52, 24, 11, 270, 90), segment(40, 52, 40, 66, 11), segment(88, 52, 88, 66, 11))
    body = subtract(rect(28, 60, 100, 112, 10), circle(64, 80, 8), rect(60, 80, 68, 98, 3))
    p.glyph(union(shackle, body))
    return p


def icon_star():
    p = icon()
    p.glyph(grow(star(64, 68, 50, 21), 2))
    return p


def icon_skull():
    p = icon()
    head = union(circle(64, 56, 40), rect(40, 74, 88, 106, 10))
    cuts = [circle(48, 58, 11), circle(80, 58, 11), polygon([(64, 70), (57, 84), (71, 84)]),
            rect(51, 94, 55, 108), rect(62, 94, 66, 108), rect(73, 94, 77, 108)]
    p.glyph(subtract(head, *cuts))
    return p


def icon_clock():
    p = icon()
    p.glyph(union(ring(64, 64, 44, 12), segment(64, 64, 64, 34, 10), segment(64, 64, 86, 76, 10)))
    return p



def icon_info():
    p = icon()
    p.glyph(subtract(circle(64, 64, 52), circle(64, 36, 9), rect(56, 52, 72, 98, 3)))
    return p



def crosshair():
    p = icon(64)
    shape = union(segment(64, 22, 64, 48, 7), segment(64, 80, 64, 106, 7), segment(22, 64, 48, 64, 7),
                  segment(80, 64, 106, 64, 7), circle(64, 64, 5))
    p.glyph(shape, rim=4.0)
    return p


def stick_base():
    p = icon()
    p.fill(circle(64, 64, 60), (1.0, 1.0, 1.0, 0.16))
    p.fill(ring(64, 64, 58, 5), (1.0, 1.0, 1.0, 0.75))
    for a in (0, 90, 180, 270):
        p.fill(rotate(polygon([(64, 14), (72, 24), (56, 24)]), 64, 64, a), (1.0, 1.0, 1.0, 0.6))
    return p


def stick_knob():
    p = icon()
    p.fill(circle(64, 66, 56), (0.0, 0.0, 0.0, 0.3))
    p.fill(circle(64, 64, 54), vertical((1.0, 1.0, 1.0, 0.95), (0.78, 0.8, 0.84, 0.95), 10, 118))
    p.fill(ring(64, 64, 40, 3), (0.6, 0.63, 0.68, 0.8))
    return p


WOOD_TOP, WOOD_BOTTOM = hexcolor("9c5a2e"), hexcolor("6e3b1c")
GOLD = hexcolor("f2b533")
GOLD_DARK = hexcolor("b07a16")


def chest_closed():
    p = icon()
    p.fill(rect(14, 44, 114, 116, 8), hexcolor("3b2210"))
    p.fill(rect(18, 66, 110, 112, 6), vertical(WOOD_TOP, WOOD_BOTTOM, 66, 112))
    p.fill(rect(18, 42, 110, 66, 12), vertical(hexcolor("b36b38"), WOOD_TOP, 42, 66))
    for x in (30, 92):
        p.fill(rect(x - 5, 42, x + 5, 112, 2), GOLD)
    p.fill(rect(18, 62, 110, 70, 2), GOLD_DARK)
    p.fill(rect(54, 58, 74, 84, 4), GOLD)
    p.fill(circle(64, 68, 4), hexcolor("3b2210"))
    p.fill(rect(62, 68, 66, 78, 1), hexcolor("3b2210"))
    return p


def chest_open():
    p = icon()
    p.fill(circle(64, 56, 46), (1.0, 0.88, 0.45, 0.35), soft=14.0)
    p.fill(polygon([(20, 40), (108, 40), (112, 12), (16, 12)]), hexcolor("3b2210"))
    p.fill(polygon([(23, 38), (105, 38), (108, 15), (20, 15)]), vertical(hexcolor("7a4220"), hexcolor("b36b38"), 15, 38))
    p.fill(rect(14, 56, 114, 116, 8), hexcolor("3b2210"))
    p.fill(rect(22, 50, 106, 64, 4), hexcolor("fff1b0"))
    for cx, cy in ((42, 54), (58, 50), (74, 54), (88, 51), (50, 58), (80, 58)):
        p.fill(circle(cx, cy, 8), vertical(hexcolor("ffe27a"), hexcolor("e09a12"), cy - 8, cy + 8))
    p.fill(rect(18, 64, 110, 112, 6), vertical(WOOD_TOP, WOOD_BOTTOM, 64, 112))
    for x in (30, 92):
        p.fill(rect(x - 5, 64, x + 5, 112, 2), GOLD)
    p.fill(rect(54, 64, 74, 84, 4), GOLD)
    return p


def weapon(parts):
    """A weapon silhouette on a 256 x 128 picture, drawn in a 256 x 128 design space."""
    p = Picture(256, 128, 1.0)
    p.glyph(union(*parts), rim=3.0)
    return p









def logo(size=256):
    p = Picture(size, size, size / 128.0)
    shield = polygon([(64, 8), (114, 24), (110, 72), (64, 120), (18, 72), (14, 24)])
    p.fill(grow(shield, 4), hexcolor("1b2430"))
    p.fill(shield, vertical(hexcolor("f5a524"), hexcolor("b8640a"), 8, 120))
    p.fill(grow(polygon([(64, 18), (104, 31), (101, 70), (64, 108), (27, 70), (24, 31)]), 0), hexcolor("1f2a38"))
    sight = union(ring(64, 60, 26, 6), segment(64, 24, 64, 44, 5), segment(64, 76, 64, 96, 5),
                  segment(30, 60, 48, 60, 5), segment(80, 60, 98, 60, 5))
    p.fill(sight, hexcolor("f5f7fa"))
    p.fill(star(64, 60, 11, 5), hexcolor("f5a524"))
    return p


def map_tile(sky_top, sky_bottom, layers, pin, caption=None, chinese=False):
    p = Picture(256, 160, 2.0)
    p.fill(rect(0, 0, 128, 80, 8), vertical(sky_top, sky_bottom, 0, 60))
    for shape, color in layers:
        p.fill(intersect(shape, rect(0, 0, 128, 80, 8)), color)
    p.fill(ring(pin[0], pin[1] - 12, 5, 4), WHITE)
    p.fill(polygon([(pin[0] - 6, pin[1] - 9), (pin[0] + 6, pin[1] - 9), (pin[0], pin[1])]), WHITE)
    if caption:
        # The pack's name on a ribbon along the bottom edge: the picture a Chinese build swaps.
        p.fill(intersect(rect(0, 64, 128, 80), rect(0, 0, 128, 80, 8)), (0.06, 0.07, 0.09, 0.72))
        letter(p, caption, 64, 75.5, 10.5 if chinese else 8.5, WHITE, chinese)
    return p


def map_elite(caption="ELITE MISSION", chinese=False):
    return map_tile(hexcolor("f3d9a4"), hexcolor("f9ecd0"), [
        (ellipse(30, 84, 60, 30), hexcolor("d9b26a")),
        (ellipse(104, 90, 60, 34), hexcolor("c99d52")),
        (rect(70, 36, 100, 62, 1), hexcolor("a8a39a")),
        (rect(76, 42, 82, 48), hexcolor("6c6861")),
        (rect(88, 42, 94, 48), hexcolor("6c6861")),
        (rect(18, 46, 40, 64, 1), hexcolor("b8b2a6")),
    ], (56, 52), caption, chinese)


def map_royale(caption="ROYALE BATTLE", chinese=False):
    return map_tile(hexcolor("b8cdb8"), hexcolor("dce8d6"), [
        (ellipse(24, 86, 64, 36), hexcolor("5d8a4a")),
        (ellipse(110, 92, 60, 40), hexcolor("4a7a3c")),
        (polygon([(20, 58), (28, 30), (36, 58)]), hexcolor("2f5a2a")),
        (polygon([(92, 60), (101, 26), (110, 60)]), hexcolor("2f5a2a")),
        (polygon([(104, 62), (112, 36), (120, 62)]), hexcolor("3b6a32")),
        (rect(0, 44, 128, 52), (0.85, 0.9, 0.85, 0.35)),
    ], (62, 56), caption, chinese)


def map_combat(caption="COMBAT FIELD", chinese=False):
    return map_tile(hexcolor("8a96a3"), hexcolor("c3cad2"), [
        (rect(0, 56, 128, 80), hexcolor("4d5560")),
        (rect(10, 26, 40, 58, 1), hexcolor("6b7681")),
        (rect(48, 38, 80, 58, 1), hexcolor("7d6a58")),
        (rect(88, 18, 118, 58, 1), hexcolor("5d6873")),
        (rect(92, 24, 98, 30), hexcolor("b5652e")),
        (rect(104, 24, 110, 30), hexcolor("b5652e")),
        (segment(0, 62, 128, 68, 2), hexcolor("9a5128")),
    ], (66, 50), caption, chinese)


# --- lettered pictures: English on the screens, Chinese in the resource folders a Chinese build reads ---

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
LATIN_BOLD = os.path.join(ROOT, "assets", "fonts", "DejaVuSans-Bold.ttf")
CHINESE_BOLD = os.path.join(ROOT, "assets", "fonts", "NotoSansSC-Bold-Subset.ttf")


def letter(p, text, cx, baseline, size, color, chinese=False):
    """Paints a text centred on cx, from the shipped bold fonts (Chinese from the subset font)."""
    import sprite_lettering  # needs fontTools; only the lettered pictures do
    font = CHINESE_BOLD if chinese else LATIN_BOLD
    for shape in sprite_lettering.text_shapes(text, font, cx, baseline, size):
        p.fill(grow(shape, 0.8), (0.0, 0.0, 0.0, 0.28), soft=1.5)
        p.fill(shape, color)


PLAY_LOOKS = {
    "normal": (hexcolor("ffb23f"), hexcolor("e8890c"), 0.0),
    "hover": (hexcolor("ffc766"), hexcolor("f29a1f"), 0.0),
    "pressed": (hexcolor("e08a12"), hexcolor("b96a06"), 1.5),
}


def play_button(look, caption, chinese=False):
    """The main menu's play button, 300 x 96 design units: caption and arrow on an orange plate."""
    top, bottom, sink = PLAY_LOOKS[look]
    p = Picture(600, 192, 2.0)
    p.fill(rect(1, 3, 299, 95, 16), (0.0, 0.0, 0.0, 0.25))
    p.fill(rect(1, 1 + sink, 299, 93 + sink, 16), vertical(top, bottom, 0, 96))
    size = 44.0 if chinese else 40.0
    import sprite_lettering
    text_w = sprite_lettering.width(caption, CHINESE_BOLD if chinese else LATIN_BOLD, size)
    gap, arrow = 14.0, 22.0
    left = 150.0 - (text_w + gap + arrow) / 2.0
    letter(p, caption, left + text_w / 2.0, 62.0 + sink, size, WHITE, chinese)
    ax = left + text_w + gap
    p.fill(polygon([(ax, 34 + sink), (ax + arrow, 48 + sink), (ax, 62 + sink)]), WHITE)
    return p


def logo_chinese():
    """The shield with the game's Chinese name on a ribbon across its foot."""
    p = logo()
    p.fill(rect(6, 92, 122, 122, 8), hexcolor("1b2430"))
    p.fill(rect(8, 94, 120, 120, 7), hexcolor("f5a524"))
    letter(p, "突击点", 64, 116, 24, hexcolor("1b2430"), chinese=True)
    return p


def level_badge_chinese():
    """A round level badge reading 关卡, for level icons."""
    p = icon(128)
    p.fill(circle(64, 64, 58), hexcolor("1f2a38"))
    p.fill(ring(64, 64, 52, 6), hexcolor("f5a524"))
    letter(p, "关卡", 64, 80, 40, hexcolor("f5f7fa"), chinese=True)
    return p


def minimap_enemy():
    p = icon(32)
    p.fill(circle(64, 64, 50), (0.1, 0.0, 0.0, 0.8))
    p.fill(circle(64, 64, 38), hexcolor("ff3b30"))
    return p


def minimap_player():
    p = icon(64)
    arrow_shape = polygon([(64, 14), (104, 108), (64, 86), (24, 108)])
    p.fill(grow(arrow_shape, 8), (0.0, 0.15, 0.05, 0.8))
    p.fill(arrow_shape, hexcolor("4cd964"))
    return p


SPRITES = {
    "icon_fire": icon_fire, "icon_jump": icon_jump, "icon_reload": icon_reload,
    "icon_grenade": icon_grenade, "icon_crouch": icon_crouch, "icon_switch": icon_switch,
    "icon_zoom": icon_zoom, "icon_use": icon_use, "icon_pause": icon_pause,
    "icon_health": icon_health, "icon_coin": icon_coin, "icon_video": icon_video,
    "icon_settings": icon_settings,
    "icon_close": icon_close, "icon_lock": icon_lock, "icon_star": icon_star,
    "icon_skull": icon_skull, "icon_clock": icon_clock,
    "icon_info": icon_info, "crosshair": crosshair,
    "stick_base": stick_base, "stick_knob": stick_knob, "chest_closed": chest_closed,
    "chest_open": chest_open, "logo": logo,
    "map_elite": map_elite, "map_royale": map_royale, "map_combat": map_combat,
    "minimap_enemy": minimap_enemy, "minimap_player": minimap_player,
    "btn_play": lambda: play_button("normal", "PLAY"),
    "btn_play_hover": lambda: play_button("hover", "PLAY"),
    "btn_play_pressed": lambda: play_button("pressed", "PLAY"),
    # A Chinese build swaps an image for the sprite of its name in the last folder, and a button's
    # state sprites for those named after them with the texture size, name_width_height.
    "chinese/Textures/logo": logo_chinese,
    "chinese/Textures/LevelIcon/level_badge": level_badge_chinese,
    "chinese/UI 2.0/btn_play_hover_600_192": lambda: play_button("hover", "开始", chinese=True),
    "chinese/UI 2.0/btn_play_pressed_600_192": lambda: play_button("pressed", "开始", chinese=True),
    "chinese/UI 2.0/2.0/btn_play": lambda: play_button("normal", "开始", chinese=True),
    "chinese/UI 2.0/2.0/map_elite": lambda: map_elite("精英任务", chinese=True),
    "chinese/UI 2.0/2.0/map_royale": lambda: map_royale("皇家战役", chinese=True),
    "chinese/UI 2.0/2.0/map_combat": lambda: map_combat("战斗场", chinese=True),
}


def main():
    root = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
    out = sys.argv[1] if len(sys.argv) > 1 else os.path.join(root, "assets", "sprites")
    only = set(sys.argv[2:])
    os.makedirs(out, exist_ok=True)
    for name, draw in SPRITES.items():
        if only and name not in only:
            continue
        path = os.path.join(out, name + ".png")
        os.makedirs(os.path.dirname(path), exist_ok=True)
        draw().save(path)
        print(name)


if __name__ == "__main__":
    main()
