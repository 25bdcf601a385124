using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Play;

/// <summary>The gameplay scene's own render settings (no fog) when it goes live; the level set-up may change them.</summary>
public sealed class SceneLook : Component
{
    protected override void OnCreated() => World.Render.Reset();
}
