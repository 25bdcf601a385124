using System.Collections;
using System.Numerics;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Kit.Player;

/// <summary>
/// The kit's player: float health, hit feedback and death. The game hooks in through
/// <see cref="Started"/> and <see cref="FrameStarting"/>, which run before the kit's own work.
/// </summary>
public sealed class FPSPlayer : Component, IDamageable
{
    public float health = 100f;

    /// <summary>Health that health items fill up to.</summary>
    public float maxHealth = 100f;

    public HealthDisplay? healthDisplay;

    /// <summary>A full-screen tint that flashes when health drops.</summary>
    public Image? hitFlash;

    public AudioSource? voice;
    public PlayerMotor? motor;
    public PlayerLook? look;
    public WeaponManager? weapons;

    /// <summary>The view object that drops to the ground when the player dies.</summary>
    public SceneObject? view;

    private float _lastHealth;
    private float _flash;

    /// <summary>The player's start step, before the kit's own.</summary>
    public event Action<FPSPlayer>? Started;

    /// <summary>Every frame, before the kit's own work.</summary>
    public event Action<FPSPlayer>? FrameStarting;

    /// <summary>Health reached zero; the player can no longer move or shoot.</summary>
    public event Action<FPSPlayer>? Died;

    public bool IsDead { get; private set; }

    public bool IsAlive => !IsDead;

    /// <summary>Where the last blow or shot that hurt the player came from (world position).</summary>
    public Vector3 LastHitFrom { get; private set; }

    /// <summary>Counts the hits whose source is known, so a screen cue can tell a new one from the last.</summary>
    public int HitsFromKnownSource { get; private set; }

    /// <summary>As <see cref="NoteHitFrom(Vector3)"/>, by coordinates (scenario scripts).</summary>
    public void NoteHitFrom(float x, float y, float z) => NoteHitFrom(new Vector3(x, y, z));

    /// <summary>Marks where a hit came from (an enemy's position), for the damage-direction cue.</summary>
    public void NoteHitFrom(Vector3 source)
    {
        if (IsDead)
        {
            return;
        }

        LastHitFrom = source;
        HitsFromKnownSource++;
    }

    /// <summary>The kit's own damage (blows, blasts): lowers health and shows the hit.</summary>
    public void TakeDamage(float amount)
    {
        if (IsDead || amount <= 0f)
        {
            return;
        }

        health -= amount;
    }

    void IDamageable.ApplyDamage(float amount) => TakeDamage(amount);

    /// <summary>Adds health up to <see cref="maxHealth"/>, or to the current value if that is higher.</summary>
    public void Heal(float amount)
    {
        if (IsDead || amount <= 0f)
        {
            return;
        }

        health = MathF.Max(health, MathF.Min(maxHealth, health + amount));
        _lastHealth = health;
    }

    protected override void OnStarted()
    {
        Started?.Invoke(this);
        _lastHealth = health;
        healthDisplay?.Show(health);
    }

    protected override void OnFrame()
    {
        FrameStarting?.Invoke(this);
        if (IsDead)
        {
            return;
        }

        if (health < _lastHealth)
        {
            // Whatever lowered it, the player sees and hears the hit.
            _flash = 0.3f;
            voice?.PlayOneShot("player_hurt", 0.8f);
        }

        _lastHealth = health;
        healthDisplay?.Show(health);
        if (hitFlash != null && _flash > 0f)
        {
            _flash = MathF.Max(0f, _flash - (World.Time.DeltaTime * 0.9f));
            hitFlash.Color = hitFlash.Color.WithAlpha(_flash);
        }

        if (health <= 0f)
        {
            Die();
        }
    }

    private void Die()
    {
        IsDead = true;
        health = MathF.Min(health, 0f);
        healthDisplay?.Show(0f);
        if (motor != null)
        {
            motor.Enabled = false;
        }

        if (look != null)
        {
            look.Enabled = false;
        }

        if (weapons != null)
        {
            weapons.Enabled = false;
        }

        var mover = Object.GetComponent<CharacterMover>();
        if (mover != null)
        {
            mover.Height = 0.6f;
        }

        Died?.Invoke(this);
        if (view != null)
        {
            StartRoutine(Fall(view));
        }
    }

    private static IEnumerator Fall(SceneObject view)
    {
        var start = view.Transform.LocalPosition;
        var end = new Vector3(start.X, -0.45f, start.Z);
        const float Seconds = 0.7f;
        var t = 0f;
        while (t < 1f)
        {
            // Real time, so the fall still plays out behind a game-over panel that stops the game.
            t = MathF.Min(1f, t + (view.World.Time.UnscaledDeltaTime / Seconds));
            view.Transform.LocalPosition = Vector3.Lerp(start, end, t);
            view.Transform.LocalEulerAngles = new Vector3(-20f * t, 0f, 70f * t);
            yield return null;
        }
    }
}
