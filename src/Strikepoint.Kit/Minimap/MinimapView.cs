using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Kit.Minimap;

/// <summary>
/// A round minimap on the HUD: the player in the middle facing up, and one dot per enemy icon
/// within range, taken from a pool of dot widgets made in the scene.
/// </summary>
public sealed class MinimapView : Component
{
    /// <summary>The player (the map turns with its heading).</summary>
    public Transform? player;

    /// <summary>World units from the centre to the rim.</summary>
    public float range = 40f;

    /// <summary>Reference pixels from the centre to the rim.</summary>
    public float radiusPixels = 80f;

    /// <summary>The dot widgets, hidden until an icon takes one.</summary>
    public List<UIRect> dots = new();

    /// <summary>The place the level sends the player to, if any: its own dot, held on the rim while out of range.</summary>
    public Transform? objective;

    public UIRect? objectiveDot;

    private readonly List<MinimapIcon> _icons = new();
    private readonly List<int> _dotOf = new();

    public int IconCount => _icons.Count;

    public bool Shows(MinimapIcon icon) => _icons.Contains(icon);

    public void Register(MinimapIcon icon)
    {
        if (_icons.Contains(icon))
        {
            return;
        }

        var dot = FreeDot();
        _icons.Add(icon);
        _dotOf.Add(dot);
        if (dot >= 0)
        {
            dots[dot].Object.SetActive(true);
            Place(icon, dots[dot]);
        }
    }

    public void Unregister(MinimapIcon icon)
    {
        var i = _icons.IndexOf(icon);
        if (i < 0)
        {
            return;
        }

        var dot = _dotOf[i];
        if (dot >= 0)
        {
            dots[dot].Object.SetActive(false);
        }

        _icons.RemoveAt(i);
        _dotOf.RemoveAt(i);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < _icons.Count; i++)
        {
            var dot = _dotOf[i];
            if (dot >= 0)
            {
                Place(_icons[i], dots[dot]);
            }
        }

        if (objectiveDot != null)
        {
            var shown = objective != null && !objective.Object.IsDestroyed && objective.Object.ActiveInHierarchy;
            if (objectiveDot.Object.ActiveSelf != shown)
            {
                objectiveDot.Object.SetActive(shown);
            }

            if (shown)
            {
                Place(objective!.Position, objectiveDot);
            }
        }
    }

    private void Place(MinimapIcon icon, UIRect dot) => Place(icon.Transform.Position, dot);

    private void Place(Vector3 position, UIRect dot)
    {
        if (player == null)
        {
            return;
        }

        var d = position - player.Position;
        var yaw = player.LocalEulerAngles.Y * (MathF.PI / 180f);
        var cos = MathF.Cos(yaw);
        var sin = MathF.Sin(yaw);

        // Turn the world so that the player's heading points up the map.
        var right = (d.X * cos) - (d.Z * sin);
        var up = (d.X * sin) + (d.Z * cos);
        var p = new Vector2(right, up) * (radiusPixels / MathF.Max(1f, range));
        if (p.Length() > radiusPixels)
        {
            p = Vector2.Normalize(p) * radiusPixels;
        }

        dot.AnchoredPosition = p;
    }

    private int FreeDot()
    {
        for (var d = 0; d < dots.Count; d++)
        {
            if (!_dotOf.Contains(d))
            {
                return d;
            }
        }

        return -1;
    }
}
