using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A four-legged steel lattice standing on its origin: legs leaning in from the size's
/// footprint to <c>taper</c> of it at the top, a ring of struts at each bay and one diagonal
/// per face and bay, turning in turn. <paramref name="bandColor"/> paints every other bay
/// (the red and white of an aviation mast).
/// </summary>
public static class LatticeMast
{
    public static void Build(SceneObject root, Vector3 size, float taper, float bay, Color color, Color bandColor)
    {
        var bays = Math.Max(1, (int)MathF.Round(size.Y / bay));
        var step = size.Y / bays;
        var member = MathF.Max(0.08f, size.X * 0.05f);
        for (var leg = 0; leg < 4; leg++)
        {
            ModelParts.Beam(root, "Leg", Corner(size, taper, leg, 0f), Corner(size, taper, leg, size.Y), member * 1.6f, color);
        }

        for (var b = 0; b < bays; b++)
        {
            var paint = b % 2 == 0 ? color : bandColor;
            var y0 = b * step;
            var y1 = y0 + step;
            for (var face = 0; face < 4; face++)
            {
                var next = (face + 1) % 4;
                ModelParts.Beam(root, "Strut", Corner(size, taper, face, y1), Corner(size, taper, next, y1), member, paint);
                var (from, to) = (b + face) % 2 == 0 ? (face, next) : (next, face);
                ModelParts.Beam(root, "Diagonal", Corner(size, taper, from, y0), Corner(size, taper, to, y1), member * 0.8f, paint);
            }
        }
    }

    /// <summary>Corner <paramref name="leg"/> of the lattice at height <paramref name="y"/>, going round.</summary>
    private static Vector3 Corner(Vector3 size, float taper, int leg, float y)
    {
        var t = y / size.Y;
        var scale = 1f - ((1f - taper) * t);
        var sx = (leg is 0 or 3 ? -0.5f : 0.5f) * size.X * scale;
        var sz = (leg < 2 ? -0.5f : 0.5f) * size.Z * scale;
        return new Vector3(sx, y, sz);
    }
}
