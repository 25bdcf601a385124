using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine.UI;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Draws images: a texture or a plain (optionally rounded) rectangle, cut by the fill amount
/// left to right, bottom to top, or as a clockwise sweep from the top.
/// </summary>
internal sealed class ImagePainter
{
    private const int CornerSegments = 8;

    // The sweep's boundary points (centre excluded); at most start, four corners and end.
    private readonly Vector2[] _sweep = new Vector2[6];

    /// <summary>Draws the <paramref name="source"/> part of a texture (a sprite in the atlas, or a whole picture).</summary>
    public void DrawTexture(Texture2D texture, Rectangle source, Rectangle box, Color color, ImageFill fill, float amount, bool preserveAspect)
    {
        if (preserveAspect && source.Width > 0 && source.Height > 0)
        {
            box = Fit(box, source.Width / source.Height);
        }

        if (fill == ImageFill.Radial && amount < 1f)
        {
            DrawSweep(texture, source, box, color, amount);
            return;
        }

        Cut(ref box, ref source, fill, amount);
        if (box.Width > 0f && box.Height > 0f)
        {
            Raylib.DrawTexturePro(texture, source, box, Vector2.Zero, 0f, color);
        }
    }

    public void DrawPlain(Rectangle box, Color color, ImageFill fill, float amount, float cornerRadius)
    {
        if (fill == ImageFill.Radial && amount < 1f)
        {
            DrawSweep(Raylib.GetShapesTexture(), Raylib.GetShapesTextureRectangle(), box, color, amount);
            return;
        }

        var source = default(Rectangle);
        Cut(ref box, ref source, fill, amount);
        if (box.Width <= 0f || box.Height <= 0f)
        {
            return;
        }

        var shortest = MathF.Min(box.Width, box.Height);
        if (cornerRadius > 0.5f && shortest > 1f)
        {
            Raylib.DrawRectangleRounded(box, Math.Clamp(2f * cornerRadius / shortest, 0f, 1f), CornerSegments, color);
        }
        else
        {
            Raylib.DrawRectangleRec(box, color);
        }
    }

    /// <summary>The largest box of the aspect ratio centred in <paramref name="box"/>.</summary>
    private static Rectangle Fit(Rectangle box, float aspect)
    {
        if (box.Width / box.Height > aspect)
        {
            var w = box.Height * aspect;
            return new Rectangle(box.X + ((box.Width - w) * 0.5f), box.Y, w, box.Height);
        }

        var h = box.Width / aspect;
        return new Rectangle(box.X, box.Y + ((box.Height - h) * 0.5f), box.Width, h);
    }

    private static void Cut(ref Rectangle box, ref Rectangle source, ImageFill fill, float amount)
    {
        if (fill == ImageFill.Horizontal)
        {
            box.Width *= amount;
            source.Width *= amount;
        }
        else if (fill == ImageFill.Vertical)
        {
            var cut = box.Height * (1f - amount);
            box.Y += cut;
            box.Height -= cut;
            var sourceCut = source.Height * (1f - amount);
            source.Y += sourceCut;
            source.Height -= sourceCut;
        }
    }

    /// <summary>A clockwise sweep from twelve o'clock covering <paramref name="amount"/> of the box.</summary>
    private void DrawSweep(Texture2D texture, Rectangle source, Rectangle box, Color color, float amount)
    {
        if (amount <= 0f || box.Width <= 0f || box.Height <= 0f)
        {
            return;
        }

        var centre = new Vector2(box.X + (box.Width * 0.5f), box.Y + (box.Height * 0.5f));
        var halfW = box.Width * 0.5f;
        var halfH = box.Height * 0.5f;
        var end = amount * MathF.Tau;
        var corner = MathF.Atan2(halfW, halfH);
        var count = 0;
        _sweep[count++] = Boundary(centre, halfW, halfH, 0f);
        Span<float> corners = [corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner];
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i] < end)
            {
                _sweep[count++] = Boundary(centre, halfW, halfH, corners[i]);
            }
        }

        _sweep[count++] = Boundary(centre, halfW, halfH, end);

        // Quads (a triangle with its last corner twice), as every other widget is drawn: one batch.
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i + 1 < count; i++)
        {
            // Counter-clockwise on screen, as the 2D batch culls the other way round.
            Vertex(centre, box, texture, source);
            Vertex(_sweep[i + 1], box, texture, source);
            Vertex(_sweep[i], box, texture, source);
            Vertex(_sweep[i], box, texture, source);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 p, Rectangle box, Texture2D texture, Rectangle source)
    {
        var u = source.X + (source.Width * (p.X - box.X) / box.Width);
        var v = source.Y + (source.Height * (p.Y - box.Y) / box.Height);
        Rlgl.TexCoord2f(u / texture.Width, v / texture.Height);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>Where the ray from the centre at <paramref name="angle"/> (clockwise from up, window y down) meets the box.</summary>
    private static Vector2 Boundary(Vector2 centre, float halfW, float halfH, float angle)
    {
        var dx = MathF.Sin(angle);
        var dy = -MathF.Cos(angle);
        var tx = MathF.Abs(dx) > 1e-6f ? halfW / MathF.Abs(dx) : float.MaxValue;
        var ty = MathF.Abs(dy) > 1e-6f ? halfH / MathF.Abs(dy) : float.MaxValue;
        var t = MathF.Min(tx, ty);
        return new Vector2(centre.X + (dx * t), centre.Y + (dy * t));
    }
}
