using System.Globalization;
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>A numbered level button with its "lock" child: a dark cover with a padlock on it.</summary>
internal static class LevelButtonBuilder
{
    public static readonly Vector2 Size = new(112f, 112f);

    private static readonly Color Padlock = new(0.82f, 0.84f, 0.88f);

    public static Button Build(SceneObject page, int level, Vector2 position, Color color, string lockSprite, Action onClick)
    {
        var number = level.ToString(CultureInfo.InvariantCulture);
        var button = UiFactory.Button(page, "Level" + number, number, UiFactory.Center, position, Size, color, onClick, 44f);
        button.Object.GetComponent<Image>()!.CornerRadius = 16f;

        var cover = UiFactory.Panel(button.Object, "lock", FrontStyle.Cover);
        cover.Sprite = lockSprite;
        cover.CornerRadius = 16f;
        cover.RaycastTarget = false;
        Part(cover.Object, "ShackleLeft", new Vector2(-12f, 14f), new Vector2(7f, 24f), 3f);
        Part(cover.Object, "ShackleRight", new Vector2(12f, 14f), new Vector2(7f, 24f), 3f);
        Part(cover.Object, "ShackleTop", new Vector2(0f, 25f), new Vector2(31f, 7f), 3f);
        Part(cover.Object, "Body", new Vector2(0f, -6f), new Vector2(44f, 34f), 7f);
        var keyhole = UiFactory.Panel(cover.Object, "Keyhole", Palette.Panel, UiFactory.Center, new Vector2(0f, -6f), new Vector2(7f, 14f), 3f);
        keyhole.RaycastTarget = false;
        return button;
    }

    private static void Part(SceneObject cover, string name, Vector2 position, Vector2 size, float corner)
    {
        var image = UiFactory.Panel(cover, name, Padlock, UiFactory.Center, position, size, corner);
        image.RaycastTarget = false;
    }
}
