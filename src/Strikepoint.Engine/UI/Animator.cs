using System.Numerics;
using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.UI;

/// <summary>
/// Bool parameters that drive slides: each slide moves its widget between an "off" and an "on"
/// position while its parameter is false or true. Slides run on real time, so they also play
/// over a paused game.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    private readonly List<Slide> _slides = new();

    public void SetBool(string name, bool value) => _bools[name] = value;

    public bool GetBool(string name) => _bools.TryGetValue(name, out var v) && v;

    /// <summary>Adds a slide of <paramref name="target"/> between two anchored positions.</summary>
    public void AddSlide(string parameter, UIRect target, Vector2 offPosition, Vector2 onPosition, float seconds = 0.35f)
    {
        _slides.Add(new Slide(parameter, target, offPosition, onPosition, Math.Max(0.01f, seconds)));
        target.AnchoredPosition = GetBool(parameter) ? onPosition : offPosition;
    }

    protected internal override void OnFrame()
    {
        var dt = World.Time.UnscaledDeltaTime;
        for (var i = 0; i < _slides.Count; i++)
        {
            var s = _slides[i];
            var goal = GetBool(s.Parameter) ? s.On : s.Off;
            var current = s.Target.AnchoredPosition;
            if (current == goal)
            {
                continue;
            }

            var speed = Vector2.Distance(s.Off, s.On) / s.Seconds;
            var step = speed * dt;
            var toGoal = goal - current;
            var distance = toGoal.Length();
            s.Target.AnchoredPosition = distance <= step ? goal : current + (toGoal / distance * step);
        }
    }

    private readonly record struct Slide(string Parameter, UIRect Target, Vector2 Off, Vector2 On, float Seconds);
}
