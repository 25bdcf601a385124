using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Kit.Input;

/// <summary>
/// Shows the on-screen controls below it in phone mode only. In keyboard mode they are neither
/// drawn nor reached by the pointer, but stay active with their states, so switching the mode
/// back shows them as they were.
/// </summary>
public sealed class PhoneControlsView : Component
{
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

        var phone = InputSettings.MobileInput;
        _group.Alpha = phone ? 1f : 0f;
        _group.BlocksRaycasts = phone;
    }
}
