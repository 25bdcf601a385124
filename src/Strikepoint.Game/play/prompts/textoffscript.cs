using System.Collections;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Routines;

namespace Strikepoint.Game.Play.Prompts;

#pragma warning disable CS8981 // The caption keeps the scene's own lower-case name.

/// <summary>A caption or hint that flashes: it is hidden 0.8 s of game time after this component starts.</summary>
public sealed class textoffscript : Component
{
    public const float ShowSeconds = 0.8f;

    /// <summary>The last one created (one engine per thread).</summary>
    [ThreadStatic]
    public static textoffscript? instance;

    public SceneObject? txt;

    protected override void OnCreated() => instance = this;

    protected override void OnStarted() => StartRoutine(HideSoon());

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private IEnumerator HideSoon()
    {
        yield return Wait.Seconds(ShowSeconds);
        txt?.SetActive(false);
    }
}

#pragma warning restore CS8981
