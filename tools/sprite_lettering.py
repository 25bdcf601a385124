"""Lettering for the sprite tool: a text as shapes, from the outlines of a shipped font.

Each glyph becomes one shape in the tool's form (sdf, bbox): the signed distance to its outline,
negative inside (even-odd over all its contours), in the picture's design units. Needs fontTools
(Debian: python3-fonttools), which tools/make-fonts.sh installs.
"""

import math

from fontTools.pens.basePen import BasePen
from fontTools.ttLib import TTFont

_FONTS = {}


class _Outline(BasePen):
    """Collects a glyph's contours as point lists, curves cut into short straight pieces."""

    def __init__(self, glyph_set):
        super().__init__(glyph_set)
        self.contours = []
        self._current = []

    def _moveTo(self, p):
        self._current = [p]

    def _lineTo(self, p):
        self._current.append(p)

    def _qCurveToOne(self, p1, p2):
        p0 = self._current[-1]
        for k in range(1, 7):
            t = k / 6.0
            a, b, c = (1 - t) ** 2, 2 * (1 - t) * t, t * t
            self._current.append((a * p0[0] + b * p1[0] + c * p2[0], a * p0[1] + b * p1[1] + c * p2[1]))

    def _curveToOne(self, p1, p2, p3):
        p0 = self._current[-1]
        for k in range(1, 9):
            t = k / 8.0
            a, b, c, d = (1 - t) ** 3, 3 * (1 - t) ** 2 * t, 3 * (1 - t) * t * t, t ** 3
            self._current.append((a * p0[0] + b * p1[0] + c * p2[0] + d * p3[0],
                                  a * p0[1] + b * p1[1] + c * p2[1] + d * p3[1]))

    def _closePath(self):
        if len(self._current) > 2:
            self.contours.append(self._current)
        self._current = []

    _endPath = _closePath


def _font(path):
    if path not in _FONTS:
        font = TTFont(path)
        _FONTS[path] = (font, font.getGlyphSet(), font.getBestCmap(), font["head"].unitsPerEm)
    return _FONTS[path]


def _contour_shape(contours):
    edges = []
    for points in contours:
        n = len(points)
        for i in range(n):
            edges.append((points[i], points[(i + 1) % n]))
    xs = [p[0] for c in contours for p in c]
    ys = [p[1] for c in contours for p in c]

    def sdf(x, y):
        d = float("inf")
        inside = False
        for (ax, ay), (bx, by) in edges:
            ex, ey = bx - ax, by - ay
            wx, wy = x - ax, y - ay
            t = max(0.0, min(1.0, (wx * ex + wy * ey) / (ex * ex + ey * ey or 1e-9)))
            dd = math.hypot(wx - ex * t, wy - ey * t)
            if dd < d:
                d = dd
            if (ay > y) != (by > y) and x < ax + (y - ay) * ex / (ey or 1e-9):
                inside = not inside
        return -d if inside else d

    return (sdf, (min(xs), min(ys), max(xs), max(ys)))


def width(text, font_path, size):
    """The advance of the text in design units at a font size (an em) of size."""
    font, _, cmap, upem = _font(font_path)
    hmtx = font["hmtx"]
    return sum(hmtx[cmap[ord(c)]][0] for c in text if ord(c) in cmap) * size / upem


def text_shapes(text, font_path, cx, baseline, size):
    """The text centred on cx with its baseline at baseline (y pointing down), size units to the em."""
    font, glyph_set, cmap, upem = _font(font_path)
    hmtx = font["hmtx"]
    scale = size / upem
    x = cx - width(text, font_path, size) / 2.0
    shapes = []
    for ch in text:
        name = cmap.get(ord(ch))
        if name is None:
            continue
        pen = _Outline(glyph_set)
        glyph_set[name].draw(pen)
        if pen.contours:
            contours = [[(x + px * scale, baseline - py * scale) for px, py in c] for c in pen.contours]
            shapes.append(_contour_shape(contours))
        x += hmtx[name][0] * scale
    return shapes
