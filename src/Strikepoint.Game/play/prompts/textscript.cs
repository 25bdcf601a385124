using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Play.Prompts;

#pragma warning disable CS8981 // The caption keeps the scene's own lower-case name.

/// <summary>
/// Hides a caption image and its panel <see cref="timew8"/> seconds of game time after they come
/// up. Every frame while it is active it sets off one such wait, so a caption shown again by
/// someone else while this stays active goes again within that time. The waits are kept as their
/// start times instead of one routine each, so that a shown caption costs nothing per frame.
/// </summary>
public sealed class textscript : Component
{
    public SceneObject? txtimage;
    public float timew8;
    public SceneObject? parent;

    private double[] _starts = new double[64];
    private int _first;
    private int _count;

    /// <summary>Waits set off and not yet run out.</summary>
    public int PendingWaits => _count;

    protected override void OnFrame()
    {
        var now = World.Time.Time;

        // The waits set off in earlier frames that have run out, oldest first, as their routines would.
        while (_count > 0 && now >= _starts[_first] + timew8)
        {
            _first = (_first + 1) % _starts.Length;
            _count--;
            txtimage?.SetActive(false);
            parent?.SetActive(false);
            if (!IsActiveAndEnabled)
            {
                return;
            }
        }

        // Waits set off in the same game instant (a paused game) run out together: one stands for all.
        if (_count > 0 && _starts[(_first + _count - 1) % _starts.Length] == now)
        {
            return;
        }

        Push(now);
    }

    // A routine dies with its object: so do the waits when this is switched off.
    protected override void OnDisabled()
    {
        _first = 0;
        _count = 0;
    }

    private void Push(double start)
    {
        if (_count == _starts.Length)
        {
            var grown = new double[_starts.Length * 2];
            for (var i = 0; i < _count; i++)
            {
                grown[i] = _starts[(_first + i) % _starts.Length];
            }

            _starts = grown;
            _first = 0;
        }

        _starts[(_first + _count) % _starts.Length] = start;
        _count++;
    }
}

#pragma warning restore CS8981
