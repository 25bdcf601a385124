using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Localization;

#pragma warning disable CS8981 // The class keeps the name the scenes use.

/// <summary>
/// An object shown only on domestic builds, when the scene starts. Its <see cref="loading"/>
/// object is shown once per run, in the first scene that has one.
/// </summary>
public sealed class guoneishow : Component
{
    /// <summary>Set once a <see cref="loading"/> object was shown; never reset during a run (one run per thread).</summary>
    [ThreadStatic]
    public static bool hasshow;

    // The run (engine) the flag belongs to: a new one (a test, a scenario in the same process) starts unshown.
    private static WeakReference<Engine.World>? _run;

    public SceneObject? loading;

    protected override void OnStarted()
    {
        if (_run == null || !_run.TryGetTarget(out var run) || run != World)
        {
            _run = new WeakReference<Engine.World>(World);
            hasshow = false;
        }

        if (LanguageManager.getLanguageType() == 1)
        {
            Object.SetActive(true);
            if (loading != null && !hasshow)
            {
                hasshow = true;
                loading.SetActive(true);
            }

            return;
        }

        Object.SetActive(false);
        loading?.SetActive(false);
    }
}
