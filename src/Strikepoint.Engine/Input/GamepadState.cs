namespace Strikepoint.Engine.Input;

/// <summary>
/// The gamepad's part of the frame's input: held buttons (a press that came and went between two
/// frames still counts once), axes, whether a pad is there, and whether it was the last device
/// the player used. Whoever drives the engine (the window, the scenario runner) sets it.
/// </summary>
public sealed class GamepadState
{
    /// <summary>A stick or trigger further out than this counts as the pad being used.</summary>
    public const float ActivityThreshold = 0.3f;

    private static readonly int ButtonCount = Enum.GetValues<PadButton>().Length;
    private static readonly int AxisCount = Enum.GetValues<PadAxis>().Length;

    private readonly bool[] _held = new bool[ButtonCount];
    private readonly bool[] _heldBefore = new bool[ButtonCount];
    private readonly bool[] _pendingHeld = new bool[ButtonCount];
    private readonly bool[] _pendingTap = new bool[ButtonCount];
    private readonly float[] _axes = new float[AxisCount];
    private readonly float[] _pendingAxes = new float[AxisCount];

    public bool Connected { get; set; }

    /// <summary>The pad was used more recently than the keyboard and mouse: hints show its buttons.</summary>
    public bool LastUsed { get; set; }

    public bool Get(PadButton button) => Connected && _held[(int)button];

    public bool GetDown(PadButton button) => Connected && _held[(int)button] && !_heldBefore[(int)button];

    public float Axis(PadAxis axis) => Connected ? _axes[(int)axis] : 0f;

    public void Set(PadButton button, bool held) => _pendingHeld[(int)button] = held;

    public void Tap(PadButton button) => _pendingTap[(int)button] = true;

    public void SetAxis(PadAxis axis, float value) => _pendingAxes[(int)axis] = float.IsFinite(value) ? Math.Clamp(value, -1f, 1f) : 0f;

    /// <summary>Takes the frame's pad input; returns whether the pad was used in it.</summary>
    internal bool Snapshot()
    {
        var used = false;
        for (var i = 0; i < ButtonCount; i++)
        {
            _heldBefore[i] = _held[i];
            _held[i] = _pendingHeld[i] || _pendingTap[i];
            _pendingTap[i] = false;
            used |= _held[i] && !_heldBefore[i];
        }

        for (var i = 0; i < AxisCount; i++)
        {
            _axes[i] = _pendingAxes[i];
            used |= MathF.Abs(_axes[i]) > ActivityThreshold;
        }

        return Connected && used;
    }
}
