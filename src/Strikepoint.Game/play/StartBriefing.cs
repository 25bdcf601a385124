using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Play.Missions;
using Strikepoint.Game.Localization;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Play;

/// <summary>
/// Fills the start popup with the level's number and its enemy count when it opens, and folds it
/// away after a while, or as soon as the player walks, fires or throws: the middle of the screen is theirs
/// once they play.
/// </summary>
public sealed class StartBriefing : Component
{
    public Text? title;
    public Text? brief;
    public LevelManager? levelManager;

    /// <summary>Seconds of play the briefing stays up unless closed first.</summary>
    public float showSeconds = 6f;

    // The texts last built, kept so that opening the popup again on the same level builds none.
    private int _titleLevel = -1;
    private int _briefCount = -1;

    /// <summary>The enemies hold their fire and ground while the briefing is up (and from the level's start until it opens).</summary>
    public EnemyCeasefire? ceasefire;

    public GameManager? gameManager;

    public PlayerInput? input;

    /// <summary>The player's body: a step away from where it stood when the popup opened folds the popup.</summary>
    public Transform? player;

    /// <summary>How far the player walks before the popup folds.</summary>
    public const float FoldAfterWalking = 0.6f;

    /// <summary>The player's weapons: any shot (the trigger's, automatic fire's) or a grenade thrown folds the popup, so nobody is shot at under the order.</summary>
    public WeaponManager? weapons;

    private Vector3 _openedAt;
    private int _shotsAtOpen;

    /// <summary>
    /// What lies where the popup and its key legend show (the mission line, the tutorial's
    /// messages): kept out of view and away from the pointer while the popup is up, so the two
    /// are never drawn through each other. Their objects and states go on as they are.
    /// </summary>
    public List<SceneObject> covers = new();

    public void Close() => Object.SetActive(false);

    protected override void OnDisabled()
    {
        CancelInvoke(nameof(Close));
        Cover(false);
        if (ceasefire != null)
        {
            ceasefire.holdFire = false;
        }
    }

    /// <summary>A level that ends (won, lost or skipped) while the briefing is up takes the briefing away.</summary>
    protected override void OnFrame()
    {
        if (gameManager != null && (gameManager.IsCompleted || gameManager.IsOver))
        {
            Close();
            return;
        }

        var walked = player != null && Vector3.DistanceSquared(Flat(player.Position), Flat(_openedAt)) > FoldAfterWalking * FoldAfterWalking;
        var fired = weapons != null && (weapons.IsThrowing || ShotsFired() != _shotsAtOpen);
        if (walked || fired || (input != null && input.Held(PlayerAction.Fire)))
        {
            Close();
        }
    }

    protected override void OnEnabled()
    {
        _openedAt = player?.Position ?? Vector3.Zero;
        _shotsAtOpen = ShotsFired();
        if (ceasefire != null)
        {
            ceasefire.holdFire = true;
        }

        Invoke(nameof(Close), showSeconds);
        Cover(true);
        var level = levelManager?.CurrentLevel ?? 0;
        if (title != null && level > 0 && level != _titleLevel)
        {
            _titleLevel = level;
            title.Content = World.Tr(Texts.PlayLevel, NumberText.Of(level));
        }

        // A mission level briefs its mission instead of the enemy count.
        var mission = World.FindComponent<MissionBrief>();
        if (brief != null && mission != null)
        {
            brief.Content = mission.goal;
            _briefCount = -1;
            return;
        }

        var counter = EnemyLeft.In(World);
        if (brief != null && counter != null && counter.enterTotalEnimes != _briefCount)
        {
            _briefCount = counter.enterTotalEnimes;
            brief.Content = World.Tr(Texts.PlayEliminateAll, NumberText.Of(counter.enterTotalEnimes));
        }
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private int ShotsFired()
    {
        var shots = 0;
        if (weapons != null)
        {
            for (var i = 0; i < weapons.weapons.Count; i++)
            {
                shots += weapons.weapons[i].ShotsFired;
            }
        }

        return shots;
    }

    private void Cover(bool hidden)
    {
        for (var i = 0; i < covers.Count; i++)
        {
            var o = covers[i];
            if (o.IsDestroyed)
            {
                continue;
            }

            var group = o.GetComponent<CanvasGroup>() ?? o.AddComponent<CanvasGroup>();
            group.Alpha = hidden ? 0f : 1f;
            group.BlocksRaycasts = !hidden;
        }
    }
}
