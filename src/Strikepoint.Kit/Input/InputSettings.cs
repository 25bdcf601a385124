using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;

namespace Strikepoint.Kit.Input;

/// <summary>
/// The kit's input settings: the mobile-input switch (phone mode: on-screen controls only) and
/// the use key. The class-wide switch is copied from this component's own when it is created.
/// </summary>
public sealed class InputSettings : Component
{
    // One engine runs on one thread; tests run many engines side by side on their own threads.
    [ThreadStatic]
    private static bool s_mobileInput;

    /// <summary>This scene's choice of input mode, copied into <see cref="MobileInput"/> at creation.</summary>
    public bool useMobileInput;

    /// <summary>The key that uses what the player looks at in keyboard mode.</summary>
    public Key useKey = Key.E;

    private PlayerInput? _playerInput;

    /// <summary>The class-wide mobile-input switch: true is phone mode, false keyboard mode.</summary>
    public static bool MobileInput
    {
        get => s_mobileInput;
        set => s_mobileInput = value;
    }

    /// <summary>The class-wide switch, reached through the scene's settings component (scripts, settings screens).</summary>
    public bool IsMobile
    {
        get => MobileInput;
        set => MobileInput = value;
    }

    /// <summary>The use key (or the on-screen use button standing in for it) went down in this frame.</summary>
    public bool GetUseKeyDown()
    {
        _playerInput ??= World.FindComponent<PlayerInput>();
        return _playerInput != null ? _playerInput.Down(PlayerAction.Use) : !MobileInput && World.Input.GetKeyDown(useKey);
    }

    protected override void OnCreated() => MobileInput = useMobileInput;
}
