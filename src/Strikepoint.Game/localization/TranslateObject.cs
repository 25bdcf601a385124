using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Localization;

/// <summary>Translates its object's subtree once, when the scene starts.</summary>
public sealed class TranslateObject : Component
{
    protected override void OnStarted() => LanguageManager.For(World)?.changeTextPart(Object);
}
