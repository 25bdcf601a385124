using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Play.Score;

/// <summary>
/// The look of a reward mark: it flashes up at full strength when shown for a kill and then fades
/// out, while its object stays shown until the next kill replaces it. Purely visual; real time,
/// so it behaves the same whatever the time scale.
/// </summary>
public sealed class RewardMark : Component
{
    /// <summary>Seconds at full strength.</summary>
    public float holdSeconds = 1.6f;

    /// <summary>Seconds of the fade that follows.</summary>
    public float fadeSeconds = 0.9f;

    private readonly List<Graphic> _graphics = new();
    private float[] _alphas = [];
    private float _age = float.MaxValue;

    /// <summary>Shows the mark at full strength again (a kill that draws the mark already shown).</summary>
    public void Replay()
    {
        _age = 0f;
        Apply(1f);
    }

    protected override void OnCreated()
    {
        Object.GetComponentsInChildren(_graphics, includeInactive: true);
        _alphas = new float[_graphics.Count];
        for (var i = 0; i < _graphics.Count; i++)
        {
            _alphas[i] = _graphics[i].Color.A;
        }
    }

    protected override void OnEnabled() => Replay();

    protected override void OnFrame()
    {
        if (_age > holdSeconds + fadeSeconds)
        {
            return;
        }

        _age += World.Time.UnscaledDeltaTime;
        var fade = fadeSeconds <= 0f ? 1f : (_age - holdSeconds) / fadeSeconds;
        Apply(1f - Math.Clamp(fade, 0f, 1f));
    }

    private void Apply(float strength)
    {
        for (var i = 0; i < _graphics.Count; i++)
        {
            var g = _graphics[i];
            g.Color = g.Color.WithAlpha(_alphas[i] * strength);
        }
    }
}
