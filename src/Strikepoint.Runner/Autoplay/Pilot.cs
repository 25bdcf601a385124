using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.Physics;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Items;
using Strikepoint.Kit.Navigation;
using Strikepoint.Kit.Player;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Runner.Autoplay;

/// <summary>
/// The bot's play of one level, one frame at a time: it picks the nearest enemy still standing,
/// walks there over the navigation, and when it has a clear line it stops, aims and fires;
/// it reloads, changes weapon when one runs dry, throws a grenade at a group, uses a health pack
/// when hurt, and fetches the items lying near its way. Everything goes through the keys and
/// the mouse-look axes.
/// </summary>
internal sealed class Pilot
{
    private const float SightRange = 60f;

    // Held at a post, the bot looks as far as a rifle reaches.
    private const float SniperRange = 120f;
    private const float SightInterval = 0.1f;
    private const float ItemDetour = 25f;

    // Rounds left in all guns together below which ammunition is worth any walk.
    private const int LowAmmo = 60;
    private const float ItemPatience = 10f;
    // The use ray reaches an item on a crate from a body standing this near it (the crate keeps the body off).
    private const float UseReach = 1.45f;
    private const float HurtHealth = 50f;

    // Grenades go to foes at least this far, and the bot keeps this far from one about to go off: the blast reaches 7 m.
    private const float MinThrow = 10f;
    private const float FleeFrom = 8.5f;

    private readonly World _world;
    private readonly PilotSenses _senses;
    private readonly PilotHands _hands;
    private readonly PilotLegs _legs;
    private readonly PilotMission _mission;
    private readonly PilotTutorial _trainee = new();
    private readonly FPSPlayer _player;
    private readonly PlayerInput _input;
    private readonly WeaponManager _weapons;
    private readonly Transform _eye;
    private readonly Func<int> _healthPacks;
    private readonly HashSet<int> _skippedItems = new();
    private readonly PilotQuarry _quarry = new();

    private int _foe = -1;
    private bool _foeInSight;
    private float _sightTimer;
    private double _fightingSince;
    private int _item = -1;
    private double _itemGiveUp;
    private double _nextShot;
    private double _nextUse;
    private double _nextArm;
    private double _nextGrenade;
    private Vector3 _throwAlong;
    private readonly List<GrenadeProjectile> _grenades = new();
    private double _nextPack;
    private readonly PilotSkill _skill;
    private readonly Random _aimRandom;
    private Vector2 _aimError;
    private double _aimSettles;

    public Pilot(World world, SceneObject group, FPSPlayer player, Func<int> healthPacks, PilotSkill? skill = null)
    {
        _world = world;
        _skill = skill ?? PilotSkill.Bot;
        // The bot's hand shakes on a fixed seed of its own: it draws nothing from the game's source.
#pragma warning disable RS0030
        _aimRandom = new Random(_skill.Seed);
#pragma warning restore RS0030
        _senses = new PilotSenses(group);
        _hands = new PilotHands(world.Input);
        _legs = new PilotLegs(LevelNavigation.In(world));
        _mission = new PilotMission(world);
        _player = player;
        _weapons = player.weapons!;
        _input = _weapons.input!;
        _eye = _weapons.viewCamera!.Transform;
        _healthPacks = healthPacks;
    }

    public PilotHands Hands => _hands;

    /// <summary>What the bot did besides walking and shooting, for the summary.</summary>
    public PilotTally Tally { get; } = new();

    private double Now => _world.Time.Time;

    /// <summary>Decides this frame's input; the world steps after it.</summary>
    public void Frame(float dt)
    {
        if (_player.IsDead)
        {
            _hands.Release();
            return;
        }

        if (_weapons.IsThrowing)
        {
            // The throw leaves after a wind-up: the view holds the lob until it has gone.
            var (tx, ty, _) = PilotLook.Toward(_eye.Forward, _throwAlong, _input.axisSensitivity);
            _hands.Look(tx, ty);
            _hands.Apply();
            return;
        }

        var feet = _player.Transform.Position - new Vector3(0f, FeetBelowCentre(), 0f);
        LookForFoe(feet, dt);
        Heal();
        KeepArmed();
        if (_mission.Tutorial is { } tutorial && _trainee.Frame(tutorial, _hands, Now, feet, _mission.TutorialMarker?.Transform.Position, at => Approach(feet, at, dt)))
        {
            _hands.Apply();
            return;
        }

        var walking = _mission.CanWalk;
        var fleeing = walking && FleeGrenade(feet, dt);
        var errand = walking && !fleeing ? _mission.Shelter(_legs.Grid, feet) ?? _mission.Goal : null;
        if (_foe >= 0 && _foeInSight)
        {
            Fight(feet, dt, move: walking && !fleeing && errand == null);
        }

        if (errand is { } place)
        {
            // The mission's errand comes first: a bomb to run from, a place to reach, at a run;
            // with no fire to give (the mission took the trigger away) the eyes stay on the way.
            var fighting = _foe >= 0 && _foeInSight && CanFire;
            Approach(feet, place, dt, lookAlong: !fighting);
            _hands.Run = true;
        }
        else if (walking && !fleeing && !(_foe >= 0 && _foeInSight) && !FetchItem(feet, dt) && _foe >= 0)
        {
            var foe = _senses.Enemy(_foe)!;
            if (_quarry.Walked(_foe, feet, foe.Transform.Position, Now))
            {
                // No ground gained on it for a while: another enemy, or this one by a fresh way.
                _legs.Reset();
                _sightTimer = 0f;
            }

            Approach(feet, PilotSenses.Chest(foe), dt);
        }

        _hands.Apply();
    }

    /// <summary>False while the mission has taken the fire control away (the bomb run, the vehicle's escort).</summary>
    private bool CanFire => _input.fireControl == null || _input.fireControl.ActiveSelf;

    /// <summary>What the level's mission asks of the bot, and how far it got.</summary>
    public PilotMission Mission => _mission;

    private float FeetBelowCentre() => _player.Object.GetComponent<CharacterMover>() is { } m ? m.Height * 0.5f : 0.8f;

    /// <summary>The nearest enemy standing, preferring one in a clear line of fire; checked a few times a second.</summary>
    private void LookForFoe(Vector3 feet, float dt)
    {
        _sightTimer -= dt;
        if (_foe >= 0 && _senses.Enemy(_foe) == null)
        {
            _foe = -1;
            _quarry.Fallen();
            _sightTimer = 0f;
        }

        if (_sightTimer > 0f)
        {
            return;
        }

        _sightTimer = SightInterval;
        var eye = _eye.Position;
        var nearest = -1;
        var nearestDistance = float.MaxValue;
        var seen = -1;
        var seenDistance = float.MaxValue;
        var reach = Reach(_weapons.CurrentWeapon);
        for (var i = 0; i < _senses.EnemyCount; i++)
        {
            var enemy = _senses.Enemy(i);
            if (enemy == null)
            {
                continue;
            }

            var metres = Vector3.Distance(enemy.Transform.Position, feet);
            var distance = _quarry.Weigh(i, metres + (Reachable(feet, enemy.Transform.Position) ? 0f : 40f)
                - (_mission.MarksSoldiers && PilotMission.IsMarked(enemy) ? 30f : 0f), Now);
            if (distance < nearestDistance)
            {
                nearestDistance = distance;
                nearest = i;
            }

            // A foe in sight out of the weapon's reach draws the bot off its way to another only once in reach.
            if (distance < seenDistance && (metres <= reach || i == _quarry.Current) && PilotSenses.InSight(_world, eye, enemy, _mission.CanWalk ? SightRange : SniperRange))
            {
                seenDistance = distance;
                seen = i;
            }
        }

        var wasInSight = _foeInSight;
        var was = _foe;
        _foe = _quarry.Choose(seen, nearest, _foe >= 0, Now, _senses.EnemyCount);
        _foeInSight = seen >= 0;
        if (_foeInSight && (!wasInSight || _foe != was))
        {
            _fightingSince = Now;
        }
    }

    private bool Reachable(Vector3 feet, Vector3 at)
    {
        var grid = _legs.Grid;
        if (grid == null)
        {
            return true;
        }

        var here = grid.NearestWalkable(feet, 1.5f);
        return here >= 0 && grid.NearestWalkable(at, 3f, grid.RegionOf(here), 2.5f) >= 0;
    }

    /// <summary>A live grenade near (its own off a wall, most likely): step away from it; true while it does.</summary>
    private bool FleeGrenade(Vector3 feet, float dt)
    {
        _grenades.Clear();
        _world.Hierarchy.FindComponents(_grenades);
        foreach (var g in _grenades)
        {
            var away = feet - g.Transform.Position;
            away.Y = 0f;
            if (away.LengthSquared() < FleeFrom * FleeFrom)
            {
                var unit = away.LengthSquared() > 1e-4f ? Vector3.Normalize(away) : -Flat(_eye.Forward);
                _legs.Walk(_hands, feet, feet + (unit * 3f), PilotLook.Yaw(_eye.Forward), dt);
                _hands.Run = true;
                return true;
            }
        }

        return false;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private void Fight(Vector3 feet, float dt, bool move)
    {
        var foe = _senses.Enemy(_foe)!;
        var target = PilotSenses.Chest(foe);
        var distance = Vector3.Distance(feet, foe.Transform.Position);

        // A player sees the foe a moment before doing anything about it.
        if (Now - _fightingSince < _skill.ReactionSeconds)
        {
            return;
        }

        if (TryGrenade(foe, target, distance))
        {
            return;
        }

        target = Wander(target);
        var (x, y, off) = PilotLook.Toward(_eye.Forward, target - _eye.Position, _input.axisSensitivity, maxTurn: TurnThisFrame(dt));
        _hands.Look(x, y);
        var weapon = _weapons.CurrentWeapon;
        var range = weapon?.range ?? 0f;
        var tolerance = MathF.Max(1.2f, MathF.Atan2(0.3f, MathF.Max(distance, 0.1f)) * (180f / MathF.PI));
        var reach = Reach(weapon);
        _hands.Zoom = distance > 25f && weapon != null && !weapon.IsMelee;
        if (weapon != null && !weapon.IsReloading && (weapon.bulletsLeft > 0 || weapon.IsMelee) && off <= tolerance && distance <= reach)
        {
            if (weapon.automatic)
            {
                _hands.Trigger = true;
            }
            else if (Now >= _nextShot)
            {
                _hands.Tap(Key.Mouse0);
                _nextShot = Now + MathF.Max(weapon.fireRate, 0.12f);
            }
        }

        // A rusher upon it: back away while firing. A far foe: close in until the weapon reaches well.
        if (!move)
        {
            return;
        }

        if (_senses.IsRusher(_foe) && distance < 4f && !(weapon?.IsMelee ?? false))
        {
            _legs.BackAway(_hands, feet, PilotLook.Yaw(_eye.Forward));
        }
        else if (distance > Engagement(weapon))
        {
            Approach(feet, target, dt, lookAlong: false);
        }
    }

    /// <summary>The most the view turns this frame at the skill's turn speed.</summary>
    private float TurnThisFrame(float dt) => MathF.Min(PilotLook.MaxTurn, _skill.TurnDegreesPerSecond * dt);

    /// <summary>The aim point off the target by the skill's wandering error (none for the bot), settling anew now and then.</summary>
    private Vector3 Wander(Vector3 target)
    {
        if (_skill.AimSpreadDegrees <= 0f)
        {
            return target;
        }

        if (Now >= _aimSettles)
        {
            _aimSettles = Now + _skill.AimSettleSeconds;
            var angle = (float)(_aimRandom.NextDouble() * Math.PI * 2.0);
            var size = _skill.AimSpreadDegrees * MathF.Sqrt((float)_aimRandom.NextDouble());
            _aimError = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * size;
        }

        var to = target - _eye.Position;
        var distance = to.Length();
        var forward = to / MathF.Max(distance, 0.01f);
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var up = Vector3.Cross(forward, side);
        var k = distance * (MathF.PI / 180f);
        return target + (side * (_aimError.X * k)) + (up * (_aimError.Y * k));
    }

    /// <summary>The farthest it fires from: walking, a little beyond the distance it fights from; held at a post, as far as the weapon reaches.</summary>
    private float Reach(FPSWeapon? weapon)
    {
        var range = weapon?.range ?? 0f;
        return _mission.CanWalk ? MathF.Min(range, Engagement(weapon) * 1.5f) : range;
    }

    /// <summary>The distance it fights from: rounds fired from farther mostly miss.</summary>
    private static float Engagement(FPSWeapon? weapon) => weapon == null ? 15f : MathF.Min(weapon.range * 0.5f, weapon.spread >= 2f ? 14f : 20f);

    /// <summary>A grenade for a foe that holds out at a throwing distance, or stands with others near it.</summary>
    private bool TryGrenade(SceneObject foe, Vector3 target, float distance)
    {
        var grenade = _weapons.grenade;
        if (grenade == null || grenade.ammo <= 0 || Now < _nextGrenade || distance < MinThrow || distance > 18f || _weapons.IsThrowing)
        {
            return false;
        }

        var holdsOut = Now - _fightingSince > 4.0;
        if (!holdsOut && CompanyOf(foe) < 2)
        {
            return false;
        }

        // The lob of a throw at the weapon's speed that lands at that distance.
        var speed = MathF.Max(_weapons.throwSpeed, 1f);
        var lift = 0.5f * MathF.Asin(Math.Clamp(distance * 9.81f / (speed * speed), 0f, 1f));
        var flat = target - _eye.Position;
        flat.Y = 0f;
        var direction = Vector3.Normalize(flat) + new Vector3(0f, MathF.Tan(lift), 0f);

        // Nothing close along the throw: a grenade off a wall at arm's length comes back.
        if (_world.Physics.Raycast(_eye.Position, direction, out _, 7f, KitLayers.PlayerShotMask))
        {
            return false;
        }

        var (x, y, off) = PilotLook.Toward(_eye.Forward, direction, _input.axisSensitivity);
        _hands.Look(x, y);
        if (off < 2f)
        {
            _hands.Tap(Key.F);
            _throwAlong = direction;
            _nextGrenade = Now + 4.0;

            Tally.Grenades++;
        }

        return true;
    }

    private int CompanyOf(SceneObject foe)
    {
        var company = 0;
        for (var i = 0; i < _senses.EnemyCount; i++)
        {
            var other = _senses.Enemy(i);
            if (other != null && other != foe && Vector3.DistanceSquared(other.Transform.Position, foe.Transform.Position) < 36f)
            {
                company++;
            }
        }

        return company;
    }

    private void Approach(Vector3 feet, Vector3 goal, float dt, bool lookAlong = true)
    {

        var status = _legs.Heading(feet, goal, dt, out var heading);
        if (status == NavStatus.NoRoute)
        {
            // Out of reach on foot (across water, up a tower): go to the nearest ground in reach of a shot.
            var grid = _legs.Grid!;
            var here = grid.NearestWalkable(feet, 1.5f);
            var near = here >= 0 ? grid.NearestWalkable(goal, 20f, grid.RegionOf(here), 30f) : -1;
            if (near < 0 || _legs.Heading(feet, grid.CenterOf(near), dt, out heading) == NavStatus.NoRoute)
            {
                return;
            }
        }

        if (lookAlong)
        {
            var (x, y, off) = PilotLook.Toward(_eye.Forward, heading - feet, _input.axisSensitivity, level: true, maxTurn: TurnThisFrame(dt));
            _hands.Look(x, y);
            if (off > 50f)
            {
                // A sharp turn: face the way first, so the stride goes where the route goes.
                return;
            }
        }

        _hands.Run = lookAlong && Vector3.Distance(feet, goal) > 10f;
        _legs.Walk(_hands, feet, heading, PilotLook.Yaw(_eye.Forward), dt);
    }

    /// <summary>Goes for an item worth the detour; true while it does.</summary>
    private bool FetchItem(Vector3 feet, float dt)
    {
        if (_item >= 0 && _senses.Item(_item, out _) == null)
        {
            Tally.ItemsTaken++;
        }

        if (_item >= 0 && (_senses.Item(_item, out _) == null || Now > _itemGiveUp))
        {
            if (_senses.Item(_item, out _) != null)
            {
                _skippedItems.Add(_item);
            }

            _item = -1;
        }

        if (_item < 0)
        {
            _item = ItemWorthIt(feet);
            _itemGiveUp = Now + ItemPatience;
            if (_item < 0)
            {
                return false;
            }
        }

        var item = _senses.Item(_item, out _)!;
        var at = item.Transform.Position;
        var flat = new Vector2(at.X - feet.X, at.Z - feet.Z).Length();
        if (flat > UseReach)
        {
            Approach(feet, at, dt);
            return true;
        }

        // Within reach: look at it and press the use key.
        var (x, y, off) = PilotLook.Toward(_eye.Forward, at + new Vector3(0f, 0.15f, 0f) - _eye.Position, _input.axisSensitivity, maxTurn: TurnThisFrame(dt));
        _hands.Look(x, y);
        if (off < 6f && Now >= _nextUse)
        {
            _hands.Tap(Key.E);
            _nextUse = Now + 0.3;
        }

        return true;
    }

    private int ItemWorthIt(Vector3 feet)
    {
        var best = -1;
        var bestDistance = float.MaxValue;
        var shortOfRounds = RoundsLeft() < LowAmmo;
        for (var i = 0; i < _senses.ItemCount; i++)
        {
            var item = _senses.Item(i, out var kind);
            if (item == null || _skippedItems.Contains(i) || !Wanted(kind))
            {
                continue;
            }

            // Short of rounds, a box or a gun is worth any walk; other items only a short detour.
            var ammunition = kind is null or ItemKind.AmmoBox;
            var distance = Vector3.Distance(item.Transform.Position, feet) - (shortOfRounds && ammunition ? 1000f : 0f);
            if (distance > ItemDetour)
            {
                continue;
            }

            if (distance < bestDistance && Reachable(feet, item.Transform.Position))
            {
                bestDistance = distance;
                best = i;
            }
        }

        return best;
    }

    private bool Wanted(ItemKind? kind) => kind switch
    {
        ItemKind.HealthPack => true,
        ItemKind.AmmoBox => true,
        ItemKind.Grenade => true,
        null => true,
        _ => false,
    };

    private void Heal()
    {
        if (_player.health < HurtHealth && _healthPacks() > 0 && Now >= _nextPack)
        {
            _hands.Tap(Key.H);
            _nextPack = Now + 1.5;
            Tally.HealthPacks++;
        }
    }

    /// <summary>Reloads an empty or, between fights, a half-empty magazine; changes weapon when the one in hand is spent.</summary>
    private void KeepArmed()
    {
        var weapon = _weapons.CurrentWeapon;
        if (Now < _nextArm || _weapons.IsThrowing)
        {
            return;
        }

        if (weapon == null || (weapon.bulletsLeft == 0 && weapon.ammo == 0 && !weapon.IsMelee) || (weapon.IsMelee && HasLoadedGun()))
        {
            _hands.Tap(Key.Q);
            _nextArm = Now + 0.4;
            Tally.WeaponChanges++;
            return;
        }

        if (!weapon.IsMelee && !weapon.IsReloading && weapon.ammo > 0
            && (weapon.bulletsLeft == 0 || (!_foeInSight && weapon.bulletsLeft < weapon.bulletsPerClip / 2)))
        {
            _hands.Tap(Key.R);
            _nextArm = Now + 0.4;
            Tally.Reloads++;
        }
    }

    private int RoundsLeft()
    {
        var rounds = 0;
        foreach (var w in _weapons.weapons)
        {
            if (w.owned && !w.IsMelee)
            {
                rounds += w.bulletsLeft + w.ammo;
            }
        }

        return rounds;
    }

    private bool HasLoadedGun()
    {
        foreach (var w in _weapons.weapons)
        {
            if (w.owned && !w.IsMelee && (w.bulletsLeft > 0 || w.ammo > 0))
            {
                return true;
            }
        }

        return false;
    }
}
