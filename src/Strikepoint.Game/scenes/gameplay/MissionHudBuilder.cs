using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Scenes.Ui;
using Strikepoint.Game.Play.Missions;
using U = Strikepoint.Game.Scenes.Ui.UiFactory;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>
/// The HUD's mission parts that every mission level shares: the goal line under the top bar with
/// the mission timer beside it, the bomb's countdown, and the blood overlay of a bomb that caught
/// the player. All start hidden; the level's mission shows what it uses.
/// </summary>
public static class MissionHudBuilder
{
    public static void Build(SceneObject hud, GamePlayRefs refs)
    {
        // Narrow enough to clear the weapon panel at the top right; a long goal shrinks to fit.
        var line = U.Panel(hud, "MissionLine", Palette.HudBack, U.Top, new Vector2(0f, -100f), new Vector2(720f, 44f), 12f);
        line.RaycastTarget = false;
        refs.MissionLine = U.Label(line.Object, "MissionGoal", string.Empty, 22f, U.Center, Vector2.Zero, new Vector2(700f, 38f), Palette.Gold, bold: true);
        line.Object.SetActive(false);
        refs.UnderStartPopup.Add(line.Object);

        // Beside the minimap, clear of the start popup: a timer mission's clock runs from the start.
        var timer = U.Panel(hud, "MissionTimer", new Color(0.45f, 0.08f, 0.06f, 0.8f), U.TopLeft, new Vector2(290f, -150f), new Vector2(140f, 48f), 12f);
        timer.RaycastTarget = false;
        U.Picture(timer.Object, "ClockIcon", SpriteNames.Clock, U.Left, new Vector2(24f, 0f), new Vector2(28f, 28f));
        refs.MissionTimer = U.Label(timer.Object, "txtTimer", string.Empty, 30f, U.Right, new Vector2(-46f, 0f), new Vector2(76f, 42f), Palette.Text, bold: true);
        timer.Object.SetActive(false);

        Objective(hud, refs);

        var bomb = U.Panel(hud, "BombCountdown", new Color(0.6f, 0.05f, 0.05f, 0.85f), U.TopLeft, new Vector2(305f, -150f), new Vector2(170f, 48f), 12f);
        bomb.RaycastTarget = false;
        refs.BombCountdown = U.Label(bomb.Object, "BombSeconds", string.Empty, 28f, U.Center, Vector2.Zero, new Vector2(160f, 42f), Palette.Text, bold: true);
        bomb.Object.SetActive(false);
    }

    /// <summary>The marker over a run's goal with its distance; hidden until a level with a goal points it there.</summary>
    private static void Objective(SceneObject hud, GamePlayRefs refs)
    {
        var holder = U.Group(hud, "ObjectiveMarker");
        var rect = UiKit.Place(holder, U.Center, Vector2.Zero, new Vector2(90f, 60f));
        var diamond = U.Picture(holder, "Diamond", SpriteNames.EnemyDot, U.Center, new Vector2(0f, 10f), new Vector2(22f, 22f), Palette.Objective);
        diamond.RaycastTarget = false;
        var metres = U.Label(holder, "Distance", string.Empty, 18f, U.Center, new Vector2(0f, -14f), new Vector2(90f, 24f), Palette.Objective, bold: true);
        var marker = holder.AddComponent<ObjectiveMarker>();
        marker.view = refs.Camera;
        marker.canvas = refs.Canvas.GetComponent<Canvas>();
        marker.marker = rect;
        marker.distance = metres;
        holder.SetActive(false);
        refs.Objective = marker;
    }

    /// <summary>The blood overlay sits over the HUD and under the panels that end a level.</summary>
    public static void BuildBlood(SceneObject canvas, GamePlayRefs refs)
    {
        var blood = U.Panel(canvas, "pnBlood", new Color(0.55f, 0f, 0f, 0.55f));
        blood.RaycastTarget = false;
        blood.Object.SetActive(false);
        refs.Blood = blood.Object;
    }
}
