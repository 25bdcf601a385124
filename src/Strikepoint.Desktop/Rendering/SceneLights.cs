/*
 * Picks up to four point lights from the world into two parallel arrays, where the same slot in
 * both describes one light. Gather starts again from zero on each call, and the spans view the
 * live arrays up to Count, so read them after it and before the next call.
 */
using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The point lights of one frame (muzzle flashes, blasts), the strongest few, laid out as the
/// shaders read them: position and range, then colour times intensity.
/// </summary>
internal sealed class SceneLights
{
    public const int Max = 4;

    private readonly Vector4[] _positionRange = new Vector4[Max];
    private readonly Vector4[] _color = new Vector4[Max];

    public int Count { get; private set; }

    public ReadOnlySpan<Vector4> PositionRange => _positionRange.AsSpan(0, Count);

    public ReadOnlySpan<Vector4> Color => _color.AsSpan(0, Count);

    public void Gather(World world)
    {
        Count = 0;
        var lights = world.Tracked<PointLight>();
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.Intensity <= 0f || light.Range <= 0f)
            {
                continue;
            }

            if (Count < Max)
            {
                Put(Count++, light);
            }
            else if (_color[Weakest()].W < light.Intensity)
            {
                // With intensities 2, 5, 3, 4 kept, a new 3 takes slot 0; another 3 then changes
                // nothing, as a tie keeps the light already there.
                Put(Weakest(), light);
            }
        }
    }

    private void Put(int slot, PointLight light)
    {
        var c = light.Color;
        var i = light.Intensity;
        _positionRange[slot] = new Vector4(light.Transform.Position, light.Range);
        // W keeps the bare intensity for Weakest to compare, so a dark colour does not rank lower.
        _color[slot] = new Vector4(c.R * i, c.G * i, c.B * i, i);
    }

    private int Weakest()
    {
        var weakest = 0;
        for (var i = 1; i < Count; i++)
        {
            if (_color[i].W < _color[weakest].W)
            {
                weakest = i;
            }
        }

        return weakest;
    }
}
