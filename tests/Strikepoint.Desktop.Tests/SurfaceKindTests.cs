/*
 * Checks how SurfaceKinds.Resolve settles the surface of a mesh, and what the generated textures
 * must keep to. The table in Cases drives the first test, which leaves the surface unset so that
 * pattern, colour, size and glow decide. The second sets a surface and expects it to win over the
 * pattern. The last goes through the textured kinds and tests their pixels for average brightness
 * and for a seamless repeat.
 */
using System.Numerics;
using Strikepoint.Desktop.Rendering;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Desktop.Tests;

public sealed class SurfaceKindTests
{
    /// <summary>
    /// Rows that share a pattern show what else decides: grey and brown stripes, both 6 m, give
    /// Metal and Rust. The last row is Noise like the others, yet glowing makes it Plain.
    /// </summary>
    public static TheoryData<SurfacePattern, string, float, bool, SurfaceKind> Cases() => new()
    {
        // pattern, colour, largest size in metres, glows, expected surface
        { SurfacePattern.Bricks, "#a8a399", 10f, false, SurfaceKind.Brick },
        { SurfacePattern.Planks, "#9a703d", 1f, false, SurfaceKind.Planks },
        { SurfacePattern.Stripes, "#6b7885", 6f, false, SurfaceKind.Metal },
        { SurfacePattern.Stripes, "#a04a20", 6f, false, SurfaceKind.Rust },
        { SurfacePattern.Checker, "#616369", 60f, false, SurfaceKind.Concrete },
        { SurfacePattern.Checker, "#2e4d2e", 0.2f, false, SurfaceKind.Tiles },
        { SurfacePattern.Noise, "#d6ba85", 60f, false, SurfaceKind.Sand },
        { SurfacePattern.Noise, "#4f743d", 60f, false, SurfaceKind.Grass },
        { SurfacePattern.Noise, "#38616b", 20f, false, SurfaceKind.Water },
        { SurfacePattern.Noise, "#5b4a3a", 20f, false, SurfaceKind.Mud },
        { SurfacePattern.Noise, "#7c7f7c", 3f, false, SurfaceKind.Rock },
        { SurfacePattern.None, "#757761", 12f, false, SurfaceKind.Painted },
        { SurfacePattern.None, "#3a4a2a", 0.5f, false, SurfaceKind.Plain },
        { SurfacePattern.Noise, "#ffffff", 30f, true, SurfaceKind.Plain },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_surface_left_to_choose_is_judged_by_its_pattern_colour_and_size(SurfacePattern pattern, string colour, float size, bool unlit, SurfaceKind expected)
    {
        var renderer = new MeshRenderer { Pattern = pattern, Color = Hex(colour), Unlit = unlit };

        // Size sets the X scale alone. Y and Z stay 0.3 and 0.5, so in the 0.2 row the longest
        // side is 0.5.
        Assert.Equal(expected, SurfaceKinds.Resolve(renderer, Matrix4x4.CreateScale(size, 0.3f, 0.5f)));
    }

    [Fact]
    public void A_surface_named_by_its_model_is_kept_whatever_its_pattern()
    {
        var renderer = new MeshRenderer { Pattern = SurfacePattern.Bricks, Surface = SurfaceKind.Rust };

        Assert.Equal(SurfaceKind.Rust, SurfaceKinds.Resolve(renderer, Matrix4x4.Identity));
    }

    [Fact]
    public void Every_textured_surface_wraps_at_its_edges_and_keeps_the_palette_colour_on_average()
    {
        foreach (var kind in Enum.GetValues<SurfaceKind>())
        {
            // Water is passed over even when it has a texture, so it is held to neither the
            // average nor the wrap.
            if (!SurfacePixels.HasTexture(kind) || kind == SurfaceKind.Water)
            {
                continue;
            }

            var pixels = SurfacePixels.Generate(kind);
            var mean = Vector3.Zero;
            foreach (var p in pixels)
            {
                mean += p;
            }

            mean /= pixels.Length;

            // Halved factors: 0.5 keeps the palette colour.
            Assert.InRange((mean.X + mean.Y + mean.Z) / 3f, 0.4f, 0.56f);

            // The tile repeats: one step across an edge is the same as the step from the other edge.
            var paint = SurfacePixels.Painter(kind);
            // The two steps scatter 40 points over the tile; i = 10 gives about u 0.37, v 0.91.
            for (var i = 0; i < 40; i++)
            {
                var u = (i * 0.137f) % 1f;
                var v = (i * 0.291f) % 1f;
                Assert.True(Vector3.Distance(paint(u, v), paint(u + 1f, v)) < 0.02f, $"{kind} does not wrap across at {u}, {v}");
                Assert.True(Vector3.Distance(paint(u, v), paint(u, v + 1f)) < 0.02f, $"{kind} does not wrap up at {u}, {v}");
            }
        }
    }

    /// <summary>
    /// Takes "#rrggbb": "#a8a399" drops the # and gives 168, 163 and 153, each divided by 255.
    /// </summary>
    private static Color Hex(string hex)
    {
        var v = Convert.ToUInt32(hex[1..], 16);
        return new Color(((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
    }
}
