using System.Globalization;
using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Storage;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Play;
using Strikepoint.Game.Play.Missions;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Player;

namespace Strikepoint.Runner.Autoplay;

/// <summary>
/// Plays the chosen levels one after the other without a window, each as a player would (see
/// <see cref="Pilot"/>), at a fixed step of 1/60 s, and prints one line per level and a summary.
/// </summary>
internal static class AutoplayRunner
{
    public const float FrameStep = 1f / 60f;

    // Beyond its countdown a level gets this long to show its end (the win waits 2 s after the last kill).
    private const int GraceSeconds = 10;

    // A scene that takes longer than this to load counts as a lost level.
    private const int MaxLoadFrames = 600;

    /// <returns>0 when every level was won, 1 otherwise.</returns>
    /// <param name="meddle">Runs before every frame of play (tests make the bot lose with it).</param>
    /// <param name="human">Plays with an ordinary player's reaction, turn speed and aim (see <see cref="PilotSkill.Human"/>).</param>
    /// <param name="seed">Seeds the wander of the human mode's aim, drawn afresh for each level.</param>
    public static int Run(World world, IReadOnlyList<int> levels, TextWriter output, Action<World>? meddle = null, bool human = false, int seed = 1)
    {
        var skill = (human ? PilotSkill.Human : PilotSkill.Bot) with { Seed = seed };
        var outcomes = new List<LevelOutcome>();
        var tally = new PilotTally();
        output.WriteLine(LevelOutcome.Header);
        foreach (var level in levels)
        {
            var outcome = Play(world, level, tally, meddle, skill);
            outcomes.Add(outcome);
            output.WriteLine(outcome.Line());
            output.Flush();
        }

        output.WriteLine();
        output.WriteLine(Summary(outcomes, skill));
        output.WriteLine("besides walking and shooting: " + tally);
        world.Store.Flush();
        return outcomes.TrueForAll(o => o.Won) ? ExitCodes.Ok : ExitCodes.Failed;
    }

    private static LevelOutcome Play(World world, int level, PilotTally tally, Action<World>? meddle, PilotSkill skill)
    {
        world.Store.SetInt(StoreKeys.Level, level);
        Equip(world.Store);

        // The pointer rests where the locked cursor holds it: moved there in the level's first frame
        // it would read as a flick of the mouse (a first level played would start with its view thrown aside).
        world.Input.SetPointer(new Vector2(world.Screen.Width * 0.5f, world.Screen.Height * 0.5f));
        world.Scenes.Load(SceneNames.GamePlay);
        for (var i = 0; i < MaxLoadFrames && (world.Scenes.PendingLoad != null || world.Scenes.ActiveScene != SceneNames.GamePlay); i++)
        {
            world.Step(FrameStep);
        }

        // The level set-up runs in the scene's first frames.
        for (var i = 0; i < 3; i++)
        {
            world.Step(FrameStep);
        }

        var gm = GameManager.In(world);
        var levels = world.FindComponent<LevelManager>();
        var player = world.FindComponent<FPSPlayer>();
        var group = levels?.CurrentGroup;
        if (gm == null || levels == null || player == null || player.weapons == null || group == null)
        {
            return new LevelOutcome(level, false, 0, 0, 0, 0, 0, "the level did not load");
        }

        if (group.GetComponent<LevelLoadFailure>() is { } failure)
        {
            return new LevelOutcome(level, false, 0, 0, 0, 0, 0, "the level file cannot be read: " + failure.reason);
        }

        var start = world.Time.Time;
        var closer = new ScreenCloser(world);
        var pilot = new Pilot(world, group, player, () => world.Store.GetInt(StoreKeys.GiveHealth), skill);
        var frames = (gm.TimeLeft + GraceSeconds) * 60;
        for (var f = 0; f < frames && !gm.IsCompleted && !gm.IsOver; f++)
        {
            meddle?.Invoke(world);
            if (closer.Frame(FrameStep, pilot.Hands))
            {
                continue;
            }

            pilot.Frame(FrameStep);
            closer.Step(FrameStep);
        }

        pilot.Hands.Release();
        pilot.Tally.ScreensClosed += closer.Closed;
        tally.Add(pilot.Tally);
        return Outcome(world, level, gm, player, world.Time.Time - start) with { Mission = pilot.Mission.Describe() };
    }

    /// <summary>
    /// The bot comes to each level with what the first day's chest gives a new player, a grenade
    /// and a health pack, whatever it picked up before: so every level shows their use, and a
    /// level plays the same alone as after the others.
    /// </summary>
    private static void Equip(KeyValueStore store)
    {
        store.SetInt(StoreKeys.Grenade, 1);
        store.SetInt(StoreKeys.GiveHealth, 1);
    }

    private static LevelOutcome Outcome(World world, int level, GameManager gm, FPSPlayer player, double seconds)
    {
        // The enemy counter hears of every death, whatever the kind of enemy or what killed it.
        var counter = EnemyLeft.In(world);
        var enemies = counter?.enterTotalEnimes ?? 0;
        var kills = counter == null ? 0 : enemies - counter.myenemiesleft;
        var shots = 0;
        foreach (var w in player.weapons!.weapons)
        {
            shots += w.ShotsFired;
        }

        var won = gm.IsCompleted && !gm.IsOver;
        string? reason = null;
        if (!won)
        {
            reason = !gm.IsOver ? "the level did not end"
                : world.FindComponent<MissionAI>() is { Timer: <= 0, mission: Mission.Mission2 or Mission.Mission4 } ? "the mission timer ran out"
                : world.Find("pnBlood") != null ? "caught by the bomb's blast"
                : gm.RanOutOfTime ? string.Create(CultureInfo.InvariantCulture, $"time ran out at ({player.Transform.Position.X:0.0}, {player.Transform.Position.Z:0.0}); still standing: ") + Standing(world)
                : player.IsDead ? string.Create(CultureInfo.InvariantCulture, $"killed at ({player.Transform.Position.X:0.0}, {player.Transform.Position.Z:0.0})")
                : InDeathZone(world, player) ? string.Create(CultureInfo.InvariantCulture, $"fell into a death zone at ({player.Transform.Position.X:0.0}, {player.Transform.Position.Y:0.0}, {player.Transform.Position.Z:0.0})")
                : string.Create(CultureInfo.InvariantCulture, $"the mission failed at ({player.Transform.Position.X:0.0}, {player.Transform.Position.Z:0.0})");
        }

        return new LevelOutcome(level, won, seconds, kills, enemies, MathF.Max(0f, player.health), shots, reason);
    }

    private static bool InDeathZone(World world, FPSPlayer player)
    {
        var zones = new List<gameover>();
        world.Hierarchy.FindComponents(zones);
        var at = player.Transform.Position;
        return zones.Exists(z => z.Object.GetComponent<Strikepoint.Engine.Physics.Collider>() is { } c && Vector3.DistanceSquared(c.ClosestPoint(at), at) < 1f);
    }

    /// <summary>Where the enemies still standing are, for a level to mend.</summary>
    private static string Standing(World world)
    {
        var group = world.FindComponent<LevelManager>()?.CurrentGroup;
        if (group == null)
        {
            return "?";
        }

        var places = new List<string>();
        var senses = new PilotSenses(group);
        for (var i = 0; i < senses.EnemyCount; i++)
        {
            if (senses.Enemy(i) is { } e)
            {
                var p = e.Transform.Position;
                places.Add(string.Create(CultureInfo.InvariantCulture, $"{e.Name} at ({p.X:0.0}, {p.Y:0.0}, {p.Z:0.0})"));
            }
        }

        return string.Join(", ", places);
    }

    private static string Summary(List<LevelOutcome> outcomes, PilotSkill skill)
    {
        var won = 0;
        var seconds = 0.0;
        var kills = 0;
        var shots = 0;
        var lost = new List<string>();
        foreach (var o in outcomes)
        {
            won += o.Won ? 1 : 0;
            seconds += o.Seconds;
            kills += o.Kills;
            shots += o.ShotsFired;
            if (!o.Won)
            {
                lost.Add(o.Level.ToString(CultureInfo.InvariantCulture));
            }
        }

        var lostText = lost.Count == 0 ? "none lost" : $"lost: {string.Join(", ", lost)}";
        return string.Create(CultureInfo.InvariantCulture, $"autoplay ({skill.Name} mode): {won} of {outcomes.Count} levels won, {lostText}; {seconds:0.0} s played, {kills} kills, {shots} shots");
    }
}
