using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Ui;

/// <summary>The game's UI colours, so every screen shares one look.</summary>
public static class Palette
{
    /// <summary>
    /// Popups lay this over their parent, behind a card in the Panel colour.
    /// </summary>
    public static readonly Color Backdrop = new(0.05f, 0.07f, 0.1f, 0.82f);
    public static readonly Color Panel = new(0.11f, 0.14f, 0.19f, 0.96f);
    public static readonly Color PanelLight = new(0.18f, 0.22f, 0.29f, 0.96f);
    public static readonly Color Accent = new(0.96f, 0.62f, 0.13f);
    public static readonly Color AccentDark = new(0.72f, 0.42f, 0.06f);
    public static readonly Color Primary = new(0.18f, 0.55f, 0.86f);
    public static readonly Color Success = new(0.24f, 0.72f, 0.36f);
    public static readonly Color Danger = new(0.84f, 0.24f, 0.22f);
    /// <summary>
    /// The unlit face of a choice button, which a Primary fill covers while that choice is in
    /// force.
    /// </summary>
    public static readonly Color Muted = new(0.42f, 0.46f, 0.52f);
    public static readonly Color Text = new(0.96f, 0.97f, 0.98f);
    public static readonly Color TextDim = new(0.7f, 0.74f, 0.8f);
    public static readonly Color Gold = new(1f, 0.82f, 0.24f);
    public static readonly Color Locked = new(0.3f, 0.32f, 0.36f);
    public static readonly Color HudBack = new(0f, 0f, 0f, 0.35f);

    /// <summary>The goal of a run: its beacon's green, on the HUD marker and the radar.</summary>
    public static readonly Color Objective = new(0.2f, 0.95f, 0.35f);
}
