using Strikepoint.Engine.Core;

namespace Strikepoint.Host.Screens;

/// <summary>
/// A host screen over the whole window. Under a script it only shows: it lets the pointer
/// through and goes away by itself after a moment, without answering anything.
/// </summary>
internal abstract class HostScreen
{
    /// <summary>How long a screen stays up under a script, so a windowed run's screenshots show it.</summary>
    public const float ScriptedShowTime = 1f;

    private float _scriptedLeft;

    protected HostScreen(SceneObject root, bool scripted)
    {
        Root = root;
        Scripted = scripted;
    }

    public SceneObject Root { get; }

    public bool IsShowing => Root.ActiveSelf;

    protected bool Scripted { get; }

    public void Tick(float dt)
    {
        if (!IsShowing)
        {
            return;
        }

        if (Scripted)
        {
            _scriptedLeft -= dt;
            if (_scriptedLeft <= 0f)
            {
                Root.SetActive(false);
            }

            return;
        }

        Advance(dt);
    }

    /// <summary>Takes the screen down without any answer.</summary>
    public virtual void Hide() => Root.SetActive(false);

    /// <summary>Built screens start hidden; under a script they are made passive once.</summary>
    protected void FinishBuilding()
    {
        if (Scripted)
        {
            HostUi.MakePassive(Root);
        }

        Root.SetActive(false);
    }

    protected void ShowRoot()
    {
        _scriptedLeft = ScriptedShowTime;
        Root.SetActive(true);
    }

    /// <summary>The screen's own clock (countdowns); not run under a script.</summary>
    protected virtual void Advance(float dt)
    {
    }
}
