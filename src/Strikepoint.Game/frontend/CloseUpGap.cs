using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Frontend;

/// <summary>
/// Moves the widgets below an entry that hides itself (the game-centre entry on the builds
/// without it) up into its place, and back down when it shows again, so the column has no gap.
/// </summary>
public sealed class CloseUpGap : Component
{
    public SceneObject? watched;

    public List<UIRect> below = new();

    /// <summary>How far the widgets below move while the watched entry is hidden, in reference pixels.</summary>
    public Vector2 shift;

    private bool _shifted;

    protected override void OnFrame()
    {
        var hidden = watched != null && !watched.ActiveSelf;
        if (hidden == _shifted)
        {
            return;
        }

        _shifted = hidden;
        var by = hidden ? shift : -shift;
        for (var i = 0; i < below.Count; i++)
        {
            below[i].AnchoredPosition += by;
        }
    }
}
