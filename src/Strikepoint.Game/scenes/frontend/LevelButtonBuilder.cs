/*
 * Builds one level button with a lock picture inside it and returns the button, so that the caller
 * can keep it and set its state later.
 */
using System.Globalization;
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>A numbered level button with its "lock" child, the lock picture that stands in for the number.</summary>
internal static class LevelButtonBuilder
{
    private static readonly Color LockedLook = new(0.42f, 0.42f, 0.46f);

    public static Button Build(SceneObject page, int level, Vector2 anchor, Vector2 position, Vector2 size, Color color, string lockSprite, Action onClick)
    {
        var number = level.ToString(CultureInfo.InvariantCulture);
        var button = UiFactory.Button(page, "Level" + number, number, anchor, position, size, color, onClick, 44f);
        button.Object.GetComponent<Image>()!.CornerRadius = 16f;
        button.DisabledColor = LockedLook;

        // The lock is sized from the button's width: 104 gives 104 * 0.62, about 64. It is not
        // hidden here. LockCoversLabel gets the "Text" child, which holds the number that the lock
        // replaces.
        var picture = Widgets.Icon(button.Object, "lock", lockSprite, UiFactory.Center, Vector2.Zero, size.X * 0.62f, Palette.Text);
        picture.Object.AddComponent<LockCoversLabel>().label = button.Object.FindChild("Text");
        return button;
    }
}
