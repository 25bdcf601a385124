using Strikepoint.Engine.Core;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Play;

/// <summary>
/// Flashes a mark on the crosshair when a shot hurts an enemy, and a larger red one when it
/// kills, so the player knows without looking for the enemy's fall.
/// </summary>
public sealed class HitMarker : Component
{
    public WeaponManager? weapons;
    public SceneObject? hitMark;
    public SceneObject? killMark;
    public float hitSeconds = 0.12f;
    public float killSeconds = 0.35f;

    private double _hideAt = -1;

    /// <summary>Hits and kills marked so far (tests and the statistics read them).</summary>
    public int HitsMarked { get; private set; }

    public int KillsMarked { get; private set; }

    protected override void OnStarted()
    {
        if (weapons == null)
        {
            return;
        }

        for (var i = 0; i < weapons.weapons.Count; i++)
        {
            weapons.weapons[i].EnemyHit += OnEnemyHit;
        }
    }

    protected override void OnDestroyed()
    {
        if (weapons == null)
        {
            return;
        }

        for (var i = 0; i < weapons.weapons.Count; i++)
        {
            weapons.weapons[i].EnemyHit -= OnEnemyHit;
        }
    }

    protected override void OnFrame()
    {
        if (_hideAt >= 0 && World.Time.Time >= _hideAt)
        {
            _hideAt = -1;
            hitMark?.SetActive(false);
            killMark?.SetActive(false);
        }
    }

    private void OnEnemyHit(FPSWeapon weapon, bool killed)
    {
        if (killed)
        {
            KillsMarked++;
        }
        else
        {
            HitsMarked++;
        }

        hitMark?.SetActive(!killed);
        killMark?.SetActive(killed);
        _hideAt = World.Time.Time + (killed ? killSeconds : hitSeconds);
    }
}
