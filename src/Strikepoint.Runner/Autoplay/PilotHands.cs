using Strikepoint.Engine.Input;

namespace Strikepoint.Runner.Autoplay;

/// <summary>The keys and mouse the bot works, set on the engine's input as the window sets them: held keys, taps, mouse-look axes.</summary>
internal sealed class PilotHands
{
    private static readonly Key[] Held = [Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.Mouse0, Key.Mouse1];

    private readonly InputState _input;
    private readonly bool[] _want = new bool[Held.Length];

    public PilotHands(InputState input) => _input = input;

    public bool Forward { set => _want[0] = value; }

    public bool Left { set => _want[1] = value; }

    public bool Back { set => _want[2] = value; }

    public bool Right { set => _want[3] = value; }

    public bool Run { set => _want[4] = value; }

    public bool Trigger { set => _want[5] = value; }

    /// <summary>The right button: the scope, for far shots.</summary>
    public bool Zoom { set => _want[6] = value; }

    public void Tap(Key key) => _input.TapKey(key);

    public void Look(float x, float y)
    {
        _input.SetAxis("Mouse X", x);
        _input.SetAxis("Mouse Y", y);
    }

    /// <summary>Lets go of everything for the next frame.</summary>
    public void Release()
    {
        Array.Clear(_want);
        Apply();
        Look(0f, 0f);
    }

    /// <summary>Hands this frame's held keys to the engine and clears the wish for the next frame.</summary>
    public void Apply()
    {
        for (var i = 0; i < Held.Length; i++)
        {
            _input.SetKey(Held[i], _want[i]);
            _want[i] = false;
        }
    }
}
