/*
 * Draw fetches or recomputes the widget's layout, places the block of lines in the box by the
 * anchor, then has DrawLine put down each line glyph by glyph. Wrapping and measuring happen only
 * when the text, box, size, best fit or font stack changes. The layout's Tag carries the stack it
 * was measured with, so drawing uses the same advances as measuring.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Strikepoint.Engine.UI;

namespace Strikepoint.Desktop.Rendering;

/// <summary>Draws text widgets in their box with their alignment; layouts are kept per widget.</summary>
internal sealed class TextPainter
{
    private readonly FontLibrary _fonts;
    /// <summary>
    /// Weak keys let a discarded widget be collected together with its layout.
    /// </summary>
    private readonly ConditionalWeakTable<Text, TextLayout> _layouts = new();

    public TextPainter(FontLibrary fonts) => _fonts = fonts;

    /// <summary>Draws <paramref name="text"/> inside <paramref name="box"/> (window pixels, top-left origin).</summary>
    public bool Draw(Text text, Rectangle box, float canvasScale, Color color)
    {
        var content = text.Content;
        if (content.Length == 0 || color.A == 0)
        {
            return false;
        }

        var layout = Layout(text, content, box, text.FontSize * canvasScale);
        var stack = (FontStack)layout.Tag!;
        var size = layout.FontSize;
        var alignment = text.Alignment;
        // A block taller than its box gives a negative offset, so middle alignment overflows
        // equally above and below. At size 20, two lines are 44 high and start 28 below the top of
        // a box of 100.
        var top = Vertical(alignment) switch
        {
            0 => box.Y,
            1 => box.Y + ((box.Height - layout.BlockHeight) * 0.5f),
            _ => box.Y + box.Height - layout.BlockHeight,
        };

        var lines = layout.Lines;
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            var x = Horizontal(alignment) switch
            {
                0 => box.X,
                1 => box.X + ((box.Width - line.Width) * 0.5f),
                _ => box.X + box.Width - line.Width,
            };

            DrawLine(content, line, stack, new Vector2(x, top + (l * layout.LineHeight)), size, color);
        }

        return true;
    }

    /// <summary>
    /// Anchors count row by row, three to a row: 5 gives column 2 (right) and row 1 (middle).
    /// </summary>
    private static int Horizontal(TextAnchor a) => (int)a % 3;

    private static int Vertical(TextAnchor a) => (int)a / 3;

    private TextLayout Layout(Text text, string content, Rectangle box, float size)
    {
        if (!_layouts.TryGetValue(text, out var layout))
        {
            layout = new TextLayout();
            _layouts.Add(text, layout);
        }

        // The stack is chosen per text: one with Chinese characters draws them all from the CJK font.
        var stack = layout.Tag is FontStack kept && layout.IsFor(content, box.Width, box.Height, size, text.BestFit, kept)
            ? kept
            : _fonts.For(text.Bold, text.Font?.HasChineseGlyphs == true || CharacterClass.ContainsCjk(content));
        // True for a new layout or any changed input. Text is compared by reference, so an equal
        // but newly built string is laid out again.
        if (!layout.IsFor(content, box.Width, box.Height, size, text.BestFit, stack))
        {
            layout.Compute(content, box.Width, box.Height, size, text.BestFit, stack);
            // Draw casts Tag without a check, so it must be set whenever a layout is computed.
            layout.Tag = stack;
        }

        return layout;
    }

    private void DrawLine(string content, TextLine line, FontStack stack, Vector2 pen, float size, Color color)
    {
        var i = line.Start;
        while (i < line.End)
        {
            var cp = TextLayout.Next(content, i, out var length);
            i += length;
            // Control characters, such as a tab, draw nothing and leave the pen in place.
            if (cp < 0x20)
            {
                continue;
            }

            if (stack.TryResolve(cp, out var face, out var index))
            {
                face.Draw(index, pen, size, color);
                pen.X += face.Advance(index) * size;
                continue;
            }

            _fonts.ReportMissing(cp);
            var w = FontStack.MissingAdvance * size;
            // A character no face has becomes a hollow box, its outline kept at least one pixel
            // thick at small sizes.
            Raylib.DrawRectangleLinesEx(new Rectangle(pen.X + (w * 0.1f), pen.Y + (size * 0.18f), w * 0.8f, size * 0.68f), Math.Max(1f, size * 0.06f), color);
            pen.X += w;
        }
    }
}
