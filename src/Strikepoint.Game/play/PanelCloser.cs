using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Play;

/// <summary>Hides its panel: the close buttons of popups that have no handler of their own.</summary>
public sealed class PanelCloser : Component
{
    public SceneObject? panel;

    public void Close() => (panel ?? Object).SetActive(false);
}
