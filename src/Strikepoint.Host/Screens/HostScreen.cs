using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Host.Screens;

/// <summary>
/// A host screen over the whole window. Under a script it only shows: it lets the pointer
/// through and goes away by itself after a moment, without answering anything, until the
/// script asks for the screens of interactive play.
/// </summary>
internal abstract class HostScreen
{
    /// <summary>How long a screen stays up under a script, so a windowed run's screenshots show it.</summary>
    public const float ScriptedShowTime = 1f;

    private readonly List<Graphic> _passiveTargets = new();
    private readonly List<Button> _passiveButtons = new();
    private float _scriptedLeft;

    protected HostScreen(SceneObject root, bool scripted)
    {
        Root = root;
        Scripted = scripted;
    }

    public SceneObject Root { get; }

    public bool IsShowing => Root.ActiveSelf;

    protected bool Scripted { get; private set; }

    /// <summary>From now on the screen stays until closed and takes the pointer, as in interactive play.</summary>
    public void PlayInteractively()
    {
        if (!Scripted)
        {
            return;
        }

        Scripted = false;
        foreach (var g in _passiveTargets)
        {
            g.RaycastTarget = true;
        }

        foreach (var b in _passiveButtons)
        {
            b.Interactable = true;
        }
    }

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
            HostUi.MakePassive(Root, _passiveTargets, _passiveButtons);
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
