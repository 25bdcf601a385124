namespace Strikepoint.Kit.Input;

/// <summary>
/// The input mode the run asks for (a launch option), as a service the scene builders read when
/// they set up the input settings: phone mode when <see cref="Mobile"/> is set.
/// </summary>
public sealed class InputModePreference
{
    public bool Mobile { get; set; }
}
