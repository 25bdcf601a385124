#!/usr/bin/env python3
"""Builds the Chinese UI font the game ships: a subset of Noto Sans CJK SC.

Only the characters the game can show are kept, so the file stays small and the
glyph atlas the game builds at start stays quick to make. The outlines are
converted from CFF to TrueType quadratic curves because stb_truetype (inside
Raylib) rasterises glyf outlines reliably.

Run it again whenever Chinese text is added to src/ or assets/ (tools/make-fonts.sh
does it, together with the Latin fonts). Needs fontTools (Debian: python3-fonttools)
and the Noto CJK collection (Debian: fonts-noto-cjk).
"""

import pathlib
import re
import sys

from fontTools import subset
from fontTools.pens.cu2quPen import Cu2QuPen
from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.ttLib import TTFont, newTable

ROOT = pathlib.Path(__file__).resolve().parent.parent
FONTS = ROOT / "assets" / "fonts"
SEED = ROOT / "tools" / "cjk-seed.txt"
CODEPOINTS = FONTS / "cjk-codepoints.txt"

NOTO_DIR = pathlib.Path("/usr/share/fonts/opentype/noto")
# Index 2 of the collection is the Simplified Chinese face.
SC_INDEX = 2
WEIGHTS = [
    ("NotoSansCJK-Regular.ttc", "NotoSansSC-Subset.ttf", "Regular"),
    ("NotoSansCJK-Bold.ttc", "NotoSansSC-Bold-Subset.ttf", "Bold"),
]
FAMILY = "Noto Sans SC Subset"

# Always present, whatever the texts say: ASCII for numbers and names inside
# Chinese strings, and the punctuation Chinese UI text commonly uses.
BASE_CHARS = (
    "".join(chr(c) for c in range(0x20, 0x7F))
    + "·×÷–—‘’“”…•→←↑↓°±％"
    + "，。、；：？！（）《》〈〉【】「」『』〔〕～￥＋－＝＃＆＊＠／＼｜"
    + "０１２３４５６７８９"
)

# Non-ASCII characters in these files are candidates for the subset.
TEXT_GLOBS = [("src", "*.cs"), ("src", "*.resx"), ("assets", "*.txt"), ("assets", "*.json")]
ESCAPE = re.compile(r"\\u([0-9a-fA-F]{4})|\\U([0-9a-fA-F]{8})")


def is_cjk(code):
    return (
        0x2E80 <= code <= 0x9FFF
        or 0xF900 <= code <= 0xFAFF
        or 0xFE30 <= code <= 0xFE4F
        or 0xFF00 <= code <= 0xFFEF
        or 0x20000 <= code <= 0x2FFFF
    )


def collect_text_chars():
    found = {}
    for folder, pattern in TEXT_GLOBS:
        for path in sorted((ROOT / folder).rglob(pattern)):
            parts = path.relative_to(ROOT).parts
            # assets/fonts holds licences and the generated list, not game text.
            if parts[:2] == ("assets", "fonts") or "bin" in parts or "obj" in parts:
                continue
            text = path.read_text(encoding="utf-8", errors="replace")
            chars = {c for c in text if ord(c) > 0x7E and c.isprintable()}
            if path.suffix == ".cs":
                # C# escapes such as \u4E2D count when they name a CJK character.
                for m in ESCAPE.finditer(text):
                    code = int(m.group(1) or m.group(2), 16)
                    if is_cjk(code):
                        chars.add(chr(code))
            for c in chars:
                found.setdefault(c, path.relative_to(ROOT))
    return found


def wanted_chars():
    chars = set(BASE_CHARS)
    chars.update(c for c in SEED.read_text(encoding="utf-8") if not c.isspace())
    from_text = collect_text_chars()
    chars.update(from_text)
    return chars, from_text


def to_truetype(font):
    """Replaces the CFF outlines with quadratic glyf outlines."""
    order = font.getGlyphOrder()
    glyph_set = font.getGlyphSet()
    glyf = newTable("glyf")
    glyf.glyphOrder = order
    glyf.glyphs = {}
    for name in order:
        tt_pen = TTGlyphPen(glyph_set)
        # CFF contours run counter-clockwise, TrueType ones clockwise.
        glyph_set[name].draw(Cu2QuPen(tt_pen, max_err=1.0, reverse_direction=True))
        glyf[name] = tt_pen.glyph()
    font["glyf"] = glyf
    font["loca"] = newTable("loca")
    del font["CFF "]
    font.sfntVersion = "\x00\x01\x00\x00"
    font["head"].glyphDataFormat = 0

    maxp = font["maxp"]
    maxp.tableVersion = 0x00010000
    maxp.maxZones = 1
    for field in (
        "maxTwilightPoints", "maxStorage", "maxFunctionDefs", "maxInstructionDefs",
        "maxStackElements", "maxSizeOfInstructions", "maxComponentElements",
        "maxComponentDepth", "maxPoints", "maxContours", "maxCompositePoints",
        "maxCompositeContours",
    ):
        setattr(maxp, field, 0)

    post = font["post"]
    post.formatType = 3.0


def rename(font, style):
    ps_name = "NotoSansSC-Subset" if style == "Regular" else f"NotoSansSC-Subset-{style}"
    names = font["name"]
    names.setName(FAMILY, 1, 3, 1, 0x409)
    names.setName(style, 2, 3, 1, 0x409)
    names.setName(f"{ps_name};subset", 3, 3, 1, 0x409)
    names.setName(f"{FAMILY} {style}" if style != "Regular" else FAMILY, 4, 3, 1, 0x409)
    names.setName(ps_name, 6, 3, 1, 0x409)
    # Keep only the Windows English records: that is all the game reads.
    names.names = [n for n in names.names if n.platformID == 3 and n.langID == 0x409]


def build(source, target, style, chars):
    font = TTFont(source, fontNumber=SC_INDEX, lazy=False)
    cmap = font.getBestCmap()
    missing = sorted(c for c in chars if ord(c) not in cmap)
    present = sorted((c for c in chars if ord(c) in cmap), key=ord)

    options = subset.Options()
    options.layout_features = []
    options.drop_tables += ["BASE", "VORG", "vhea", "vmtx", "GSUB", "GPOS", "GDEF", "DSIG"]
    options.name_IDs = [0, 1, 2, 3, 4, 5, 6, 7, 11, 13, 14]
    options.name_languages = [0x409]
    options.hinting = False
    options.desubroutinize = True
    options.notdef_outline = True
    options.glyph_names = False
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=[ord(c) for c in present])
    subsetter.subset(font)

    to_truetype(font)
    rename(font, style)
    # Keep the source's dates so that an unchanged subset gives an identical file.
    font.recalcTimestamp = False
    font.save(target)
    return present, missing


def main():
    chars, from_text = wanted_chars()
    present = None
    for source_name, target_name, style in WEIGHTS:
        source = NOTO_DIR / source_name
        if not source.exists():
            sys.exit(f"missing {source}: install the Debian package fonts-noto-cjk")
        target = FONTS / target_name
        present, missing = build(source, target, style, chars)
        print(f"{target.relative_to(ROOT)}: {len(present)} characters, "
              f"{target.stat().st_size} bytes")
        for c in missing:
            where = from_text.get(c, "base set")
            print(f"  no glyph for U+{ord(c):04X} {c!r} ({where})", file=sys.stderr)
    # One line, no line end, so the file's text is exactly the character list.
    CODEPOINTS.write_text("".join(present), encoding="utf-8")
    print(f"{CODEPOINTS.relative_to(ROOT)}: {len(present)} characters")


if __name__ == "__main__":
    main()
