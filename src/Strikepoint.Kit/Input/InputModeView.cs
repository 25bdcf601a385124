using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Kit.Input;

/// <summary>
/// Shows the widgets below it in one input mode only: the phone's on-screen controls in phone
/// mode, key hints in keyboard mode. In the other mode they are neither drawn nor reached by the
/// pointer, but stay active with their states, so switching the mode back shows them as they were.
/// </summary>
public sealed class InputModeView : Component
{
    /// <summary>True: shown in phone mode (on-screen controls); false: shown in keyboard mode (key hints).</summary>
    public bool phoneMode = true;

    private CanvasGroup? _group;

    protected override void OnCreated() => _group = Object.GetComponent<CanvasGroup>() ?? Object.AddComponent<CanvasGroup>();

    protected override void OnFrame() => Apply();

    protected override void OnEnabled() => Apply();

    private void Apply()
    {
        if (_group == null)
        {
            return;
        }

        var shown = InputSettings.MobileInput == phoneMode;
        _group.Alpha = shown ? 1f : 0f;
        _group.BlocksRaycasts = shown;
    }
}
