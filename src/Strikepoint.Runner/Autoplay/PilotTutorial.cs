using System.Numerics;
using Strikepoint.Engine.Input;
using Strikepoint.Game.Play.Missions;

namespace Strikepoint.Runner.Autoplay;

/// <summary>
/// The bot as a trainee: it waits for each tutorial message and does what the message asks, with
/// the keys and the mouse a player would use: walk, look, use, aim, fire, heal, close the
/// mission-line and radar notes, and walk into the goal marker.
/// </summary>
internal sealed class PilotTutorial
{
    private const double TapInterval = 0.5;
    private double _nextTap;
    private double _stepSince;
    private int _step = -1;

    /// <summary>Drives the hands while the tutorial runs; false once it is over.</summary>
    public bool Frame(Tutorial tutorial, PilotHands hands, double now, Vector3 feet, Vector3? marker, Action<Vector3> walkTo)
    {
        var step = tutorial.count;
        if (step >= Tutorial.StepCount)
        {
            return false;
        }

        if (step != _step)
        {
            _step = step;
            _stepSince = now;
        }

        if (!tutorial.IsShowing(step))
        {
            return true;
        }

        switch (step)
        {
            case 0:
                hands.Forward = true;
                break;
            case 1:
                hands.Look(1f, 0f);
                break;
            case 7 when marker is { } at:
                // Standing in the marker already, it steps out first: only walking in counts.
                var inside = new Vector2(feet.X - at.X, feet.Z - at.Z).Length() < 1.2f;
                if (inside && now - _stepSince > 1.0)
                {
                    hands.Back = true;
                }
                else
                {
                    walkTo(at);
                }

                break;
            default:
                if (now >= _nextTap)
                {
                    _nextTap = now + TapInterval;
                    hands.Tap(KeyFor(step));
                }

                break;
        }

        return true;
    }

    private static Key KeyFor(int step) => step switch
    {
        2 => Key.E,
        3 => Key.Mouse1,
        4 => Key.Mouse0,
        5 => Key.H,
        _ => Key.Escape,
    };
}
