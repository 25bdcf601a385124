/*
 * Tests what the weapon hooks add to the kit's weapons: the low ammunition popup, automatic fire,
 * and the counting of hits and grenades. A popup involves three states that must agree: the
 * weapon's own canShowAmmoPopup, the static flags AmmoInform and AmmoCanPopup on PlayerHooks, and
 * the time scale, which is 0 while the popup is open. The static flags are shared by all weapons
 * and outlive a scene, and PlayWorld.Start sets them afresh. RifleWith gives known starting
 * ammunition, and InFront places a target in the line of sight.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Game.Play.Hooks;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Player;

namespace Strikepoint.Game.Tests.Play.Hooks;

public sealed class WeaponHooksTests
{
    /// <summary>
    /// The threshold is a quarter of the starting total, (30 + 30) / 4 = 15, and only a total below
    /// it reports. With 10 in the magazine, a reserve of 5 makes 15 and stays quiet, while 4 makes
    /// 14 and opens the popup.
    /// </summary>
    [Theory]
    [InlineData(15, false)]
    [InlineData(14, true)]
    public void A_weapon_starting_with_30_and_30_reports_low_ammunition_below_a_quarter(int total, bool reports)
    {
        var w = RifleWith(reserve: 30, magazine: 30);
        Assert.Equal(15, w.WeaponHooks("Rifle").LowAmmoThreshold);
        Assert.Equal(1, w.Count("枪的最初子弹弹窗数: 15"));
        Assert.Equal(1, w.Count("最初备用子弹: 30"));

        var rifle = w.Weapon("Rifle");
        rifle.bulletsLeft = 10;
        rifle.ammo = total - 10;
        w.Frames(2);
        Assert.Equal(reports, w.PlayerHooks.AmmoPopup!.ActiveSelf);
        Assert.Equal(reports ? 0f : 1f, w.World.Time.TimeScale);
        Assert.Equal(reports ? 1 : 0, w.Count("子弹弹窗"));
        // Reporting uses up the weapon's permission, which keeps the popup from opening again on
        // the next frame.
        Assert.Equal(!reports, w.WeaponHooks("Rifle").canShowAmmoPopup);
    }

    [Fact]
    public void Closing_the_ammo_popup_restarts_the_game_and_the_weapon_never_reports_again()
    {
        var w = RifleWith(reserve: 30, magazine: 30);
        var rifle = w.Weapon("Rifle");
        rifle.ammo = 0;
        rifle.bulletsLeft = 10;
        w.Frames(2);
        Assert.True(w.PlayerHooks.AmmoPopup!.ActiveSelf);
        Assert.False(PlayerHooks.AmmoCanPopup);

        // Closing frees the shared flags so that another popup can open, but does not give this
        // weapon its permission back. That is why a magazine of 1 stays quiet below.
        w.WeaponHooks("Rifle").CloseAmmoPanel();
        Assert.False(w.PlayerHooks.AmmoPopup.ActiveSelf);
        Assert.Equal(1f, w.World.Time.TimeScale);
        Assert.True(PlayerHooks.AmmoCanPopup);
        Assert.False(PlayerHooks.AmmoInform);
        rifle.bulletsLeft = 1;
        w.Frames(5);
        Assert.False(w.PlayerHooks.AmmoPopup.ActiveSelf);
        Assert.Equal(1, w.Count("子弹弹窗"));
    }

    [Fact]
    public void The_ammo_video_refills_the_reserve_to_its_start_leaves_the_magazine_and_lets_the_weapon_report_again()
    {
        var w = RifleWith(reserve: 30, magazine: 30);
        var rifle = w.Weapon("Rifle");
        rifle.ammo = 2;
        rifle.bulletsLeft = 7;
        w.Frames(2);
        Assert.True(w.PlayerHooks.AmmoPopup!.ActiveSelf);

        // The video, unlike closing, gives the permission back. The reserve returns to 30 and the
        // magazine stays at 7, so emptying the reserve leaves 7, below 15, and a second popup
        // opens.
        w.WeaponHooks("Rifle").AddAmmoVideo();
        Assert.Equal(30, rifle.ammo);
        Assert.Equal(7, rifle.bulletsLeft);
        Assert.False(w.PlayerHooks.AmmoPopup.ActiveSelf);
        Assert.Equal(1f, w.World.Time.TimeScale);
        Assert.True(w.WeaponHooks("Rifle").canShowAmmoPopup);

        rifle.ammo = 0;
        w.Frames(2);
        Assert.True(w.PlayerHooks.AmmoPopup.ActiveSelf);
        Assert.Equal(2, w.Count("子弹弹窗"));
    }

    [Fact]
    public void The_popup_handlers_of_a_weapon_not_in_hand_do_nothing()
    {
        var w = PlayWorld.Start(1);
        // Sets by hand the state an open popup leaves behind. The pistol is not in hand, so its
        // handlers must leave all three values as they are.
        PlayerHooks.AmmoInform = true;
        PlayerHooks.AmmoCanPopup = false;
        w.World.Time.TimeScale = 0f;
        var pistol = w.WeaponHooks("Pistol");
        pistol.CloseAmmoPanel();
        pistol.AddAmmoVideo();
        Assert.True(PlayerHooks.AmmoInform);
        Assert.False(PlayerHooks.AmmoCanPopup);
        Assert.Equal(0f, w.World.Time.TimeScale);
    }

    [Fact]
    public void A_melee_weapon_never_reports_low_ammunition()
    {
        var w = PlayWorld.Start(1);
        w.Weapons.Select(w.Weapons.weapons.IndexOf(w.Weapon("Knife")));
        w.Frames(3);
        // With a threshold of 0 no ammunition total can fall below it, so the knife has nothing to
        // report.
        Assert.Equal(0, w.WeaponHooks("Knife").LowAmmoThreshold);
        w.Frames(30);
        Assert.False(PlayerHooks.AmmoInform);
        Assert.False(w.PlayerHooks.AmmoPopup!.ActiveSelf);
    }

    [Fact]
    public void The_ammo_flags_outlive_a_level_but_a_new_run_starts_them_afresh()
    {
        var w = PlayWorld.Start(1);
        PlayerHooks.AmmoCanPopup = false;
        w.World.Scenes.Load("GamePlay");
        // The frames let the requested scene load happen; the flag is static and so keeps its
        // value through it.
        w.Frames(3);
        Assert.False(PlayerHooks.AmmoCanPopup);

        PlayWorld.Start(1);
        Assert.True(PlayerHooks.AmmoCanPopup);
        Assert.False(PlayerHooks.AmmoInform);
    }

    /// <summary>
    /// The rows are locked, unlocked, and unlocked on level 8, where firing is taken away.
    /// AutoFireOn is still true in the last row, so the lack of shots there does not come from the
    /// switch being off.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(8, 1, false)]
    public void Automatic_fire_shoots_at_an_enemy_in_view_only_once_unlocked_and_never_on_a_run_that_takes_firing_away(int level, int unlocked, bool fires)
    {
        var w = PlayWorld.Start(level, s => s.SetInt(StoreKeys.AutoFireCoverUnlock, unlocked));
        w.PlayerHooks.CloseHealthPopup();
        InFront(w, "Target", 3f, KitLayers.Enemy);
        w.Frames(30);
        Assert.Equal(fires, w.Weapon("Rifle").ShotsFired > 0);
        Assert.Equal(unlocked == 1, w.WeaponHooks("Rifle").AutoFireOn);
    }

    [Fact]
    public void Automatic_fire_leaves_a_target_that_is_not_an_enemy_alone()
    {
        var w = PlayWorld.Start(1, s => s.SetInt(StoreKeys.AutoFireCoverUnlock, 1));
        // The same box at the same distance as the enemy target, but on layer 0, so only the layer
        // can hold the fire back.
        InFront(w, "Crate", 3f, 0);
        w.Frames(30);
        Assert.Equal(0, w.Weapon("Rifle").ShotsFired);
    }

    [Fact]
    public void Every_shot_that_hits_counts_and_one_that_hits_a_soldier_costs_it_the_weapon_damage()
    {
        var w = PlayWorld.Start(1);
        var rifle = w.Weapon("Rifle");
        var soldier = ScoreAndStatisticsTests.Soldiers(w)[0];
        soldier.Enabled = false;
        var before = soldier.health;
        var cam = w.Weapons.viewCamera!.Transform;
        // Places the soldier three units ahead on the level and 1.1 below the camera, so that its
        // body crosses the line of fire. It is disabled to keep it there.
        soldier.Transform.Position = cam.Position + (Flat(cam.Forward) * 3f) - new Vector3(0f, 1.1f, 0f);
        w.Frames(1);

        Assert.True(rifle.Fire());
        Assert.Equal(1, w.Statistics.BulletCount);
        Assert.Equal("1", w.Statistics.BulletCount2!.Content);
        Assert.Equal(before - rifle.damage, soldier.health);
    }

    [Fact]
    public void A_shot_into_the_open_sky_is_not_a_hit()
    {
        var w = PlayWorld.Start(1);
        // Negative pitch looks up, so at -80 the shot meets nothing. It still fires, but the hit
        // count stays at 0.
        w.Find<PlayerLook>().Face(w.Find<PlayerLook>().Yaw, -80f);
        w.Frames(1);
        Assert.True(w.Weapon("Rifle").Fire());
        Assert.Equal(0, w.Statistics.BulletCount);
    }

    [Fact]
    public void Throwing_the_last_grenade_leaves_none_and_counts_one_grenade()
    {
        var w = PlayWorld.Start(1, s => s.SetInt(StoreKeys.Grenade, 1));
        w.PlayerHooks.CloseHealthPopup();
        // One throw must lower the stored number, raise the statistics and update the HUD, and
        // with the store at 0 the next throw is refused.
        Assert.True(w.Weapons.ThrowGrenade());
        w.Seconds(0.5f);
        Assert.Equal(0, w.World.Store.GetInt(StoreKeys.Grenade));
        Assert.Equal(1, w.Statistics.GrenadeCount);
        Assert.Equal("1", w.Statistics.GrenadeCount3!.Content);
        Assert.Equal("0", w.GameManager.TotalGrenadeLeft!.Content);
        Assert.False(w.Weapons.ThrowGrenade());
    }

    /// <summary>
    /// Uses Built and not Start because the hooks take their starting amounts in the first frames.
    /// The rifle must hold its ammunition before those three frames run, or the threshold would
    /// come from other numbers.
    /// </summary>
    private static PlayWorld RifleWith(int reserve, int magazine)
    {
        var w = PlayWorld.Built(1);
        var rifle = w.Weapon("Rifle");
        rifle.ammo = reserve;
        rifle.bulletsLeft = magazine;
        w.Frames(3);
        return w;
    }

    /// <summary>
    /// Puts a solid box on the camera's line of sight and turns it to face the camera, so its broad
    /// side of 1.5 by 2.5 catches the aim and not the edge of 0.4.
    /// </summary>
    private static SceneObject InFront(PlayWorld w, string name, float distance, int layer)
    {
        var cam = w.Weapons.viewCamera!.Transform;
        var o = new SceneObject(w.World, name) { Layer = layer };
        o.Transform.Position = cam.Position + (cam.Forward * distance);
        o.AddComponent<BoxCollider>().Size = new Vector3(1.5f, 2.5f, 0.4f);
        o.Transform.LookAt(cam.Position);
        return o;
    }

    /// <summary>
    /// Drops the height and scales back to length 1, so (0.6, -0.8, 0) becomes (1, 0, 0). The
    /// vector must not point straight up or down, since a zero length cannot be normalized.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => Vector3.Normalize(new Vector3(v.X, 0f, v.Z));
}
