using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Common;

namespace Strikepoint.Game.Play.Missions;

/// <summary>
/// The HUD's marker over a run's or escort's goal: where the goal lies on the screen (held at the
/// screen's edge when it is off to the side or behind) and how many metres away it is, so a goal
/// hidden behind cover can still be found.
/// </summary>
public sealed class ObjectiveMarker : Component
{
    /// <summary>How far above the goal's floor the marker points (over the beacon's top).</summary>
    public const float Lift = 2.5f;

    /// <summary>Reference pixels kept between the marker and the screen's edge.</summary>
    public const float EdgeMargin = 60f;

    private const int LongestShown = 999;

    // Built once: a text per metre, so the moving marker allocates nothing.
    private static readonly string[] Metres = BuildMetres();

    public Transform? goal;
    public Camera? view;
    public Canvas? canvas;
    public UIRect? marker;
    public Text? distance;

    private int _shown = -1;

    /// <summary>The metres last shown under the marker.</summary>
    public int ShownMetres => _shown;

    protected override void OnFrame()
    {
        if (goal == null || view == null || marker == null || goal.Object.IsDestroyed || !goal.Object.ActiveInHierarchy)
        {
            marker?.Object.SetActive(false);
            return;
        }

        marker.Object.SetActive(true);
        var eye = view.Transform.Position;
        var target = goal.Position + new Vector3(0f, Lift, 0f);
        var metres = (int)MathF.Round(Vector3.Distance(new Vector3(eye.X, 0f, eye.Z), new Vector3(target.X, 0f, target.Z)));
        metres = Math.Clamp(metres, 0, LongestShown);
        if (metres != _shown && distance != null)
        {
            _shown = metres;
            distance.Content = Metres[metres];
        }

        marker.AnchoredPosition = OnScreen(target - eye);
    }

    /// <summary>The reference-pixel offset from the screen's middle where the direction shows, kept inside the edge.</summary>
    private Vector2 OnScreen(Vector3 d)
    {
        var t = view!.Transform;
        var ahead = Vector3.Dot(d, t.Forward);
        var across = Vector3.Dot(d, t.Right);
        var up = Vector3.Dot(d, t.Up);
        var screen = World.Screen;
        var scale = canvas?.ScaleFactor ?? 1f;
        var halfW = (screen.Width * 0.5f / scale) - EdgeMargin;
        var halfH = (screen.Height * 0.5f / scale) - EdgeMargin;
        var tan = MathF.Tan(view.FieldOfView * 0.5f * (MathF.PI / 180f));
        var aspect = screen.Width / (float)Math.Max(1, screen.Height);
        if (ahead > 0.1f)
        {
            var x = across / (ahead * tan * aspect) * (screen.Width * 0.5f / scale);
            var y = up / (ahead * tan) * (screen.Height * 0.5f / scale);
            if (MathF.Abs(x) <= halfW && MathF.Abs(y) <= halfH)
            {
                return new Vector2(x, y);
            }

            return ToEdge(new Vector2(x, y), halfW, halfH);
        }

        // Behind the view: held at the side it would be turned to, low on the screen.
        return new Vector2(across >= 0f ? halfW : -halfW, -halfH * 0.5f);
    }

    private static Vector2 ToEdge(Vector2 p, float halfW, float halfH)
    {
        var k = MathF.Min(halfW / MathF.Max(0.001f, MathF.Abs(p.X)), halfH / MathF.Max(0.001f, MathF.Abs(p.Y)));
        return p * k;
    }

    private static string[] BuildMetres()
    {
        var texts = new string[LongestShown + 1];
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = NumberText.Of(i) + " m";
        }

        return texts;
    }
}
