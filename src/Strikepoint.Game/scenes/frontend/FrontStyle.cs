using System.Numerics;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The front end's shared look: pack colours, the model layer, standard sizes.</summary>
internal static class FrontStyle
{
    /// <summary>The layer of the menu's display models, which only the model camera sees.</summary>
    public const int DisplayLayer = 18;

    public const float TopBarHeight = 76f;

    public static readonly Color Elite = new(0.80f, 0.62f, 0.34f);
    public static readonly Color Royale = new(0.30f, 0.56f, 0.38f);
    public static readonly Color Combat = new(0.66f, 0.34f, 0.20f);
    public static readonly Color EliteDark = new(0.36f, 0.28f, 0.16f, 0.96f);
    public static readonly Color RoyaleDark = new(0.13f, 0.24f, 0.17f, 0.96f);
    public static readonly Color CombatDark = new(0.30f, 0.17f, 0.12f, 0.96f);
    public static readonly Color Health = new(0.85f, 0.25f, 0.28f);
    public static readonly Color GrenadeGreen = new(0.36f, 0.50f, 0.26f);
    public static readonly Color Cover = new(0.03f, 0.04f, 0.06f, 0.62f);
    public static readonly Color BarTrack = new(0.07f, 0.09f, 0.12f, 0.9f);

    /// <summary>Margin of a page from the screen's edges, in reference pixels.</summary>
    public const float PageMargin = 20f;

    public static readonly Vector2 BackSize = new(170f, 56f);
    public static readonly Vector2 BackPosition = new(105f, -44f);
}
