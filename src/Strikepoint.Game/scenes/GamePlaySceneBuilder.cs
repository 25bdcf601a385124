using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Scenes;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Play;
using Strikepoint.Game.Play.Score;
using Strikepoint.Game.Scenes.Gameplay;
using Strikepoint.Game.Scenes.Ui;
using Strikepoint.Game.Frontend;
using Strikepoint.Kit.Navigation;

namespace Strikepoint.Game.Scenes;

/// <summary>
/// The gameplay scene "GamePlay": the player and its weapons, the level play controller and
/// level set-up, the HUD and panels, and one group per level, reporting progress after each
/// group so that the loading bar can follow.
/// </summary>
public sealed class GamePlaySceneBuilder : ISceneBuilder
{
    public string Name => SceneNames.GamePlay;

    public IEnumerable<float> Build(World world)
    {
        var refs = BuildShell(world);
        yield return 0.1f;

        for (var n = 1; n <= LevelTable.LevelCount; n++)
        {
            var (group, spawn) = LevelGroupBuilder.Build(world, refs, LevelTable.Entry(n));
            refs.LevelManager.Levels.Add(group);
            refs.LevelManager.playerSpawns.Add(spawn);
            yield return 0.1f + (0.9f * n / LevelTable.LevelCount);
        }
    }

    /// <summary>
    /// Everything of the scene but the level groups: the player and weapons, the controllers,
    /// the HUD and panels. The level groups are built on what this hands back.
    /// </summary>
    public static GamePlayRefs BuildShell(World world)
    {
        PersistentObjects.Place(world);
        var refs = new GamePlayRefs();
        new SceneObject(world, "SceneLook").AddComponent<SceneLook>();
        EffectsBuilder.BuildInputSettings(world);
        PlayerBuilder.Build(world, refs);
        EffectsBuilder.BuildEffects(world);
        var managers = new SceneObject(world, "GameManager");
        refs.GameManager = managers.AddComponent<GameManager>();
        refs.Statistics = managers.AddComponent<Statistics>();
        refs.ScoreScript = managers.AddComponent<ScoreScript>();
        var levelManager = new SceneObject(world, "LevelManager");
        refs.LevelManager = levelManager.AddComponent<LevelManager>();
        levelManager.AddComponent<LevelNavigation>();

        var canvas = UiFactory.Canvas(world, "Canvas");
        refs.Canvas = canvas;

        // Later widgets draw over earlier ones: the HUD, its popups, then the panels that stop play.
        HudBuilder.Build(canvas, refs);
        PopupsBuilder.Build(canvas, refs);
        HookPopupsBuilder.Build(canvas, refs);
        MissionHudBuilder.BuildBlood(canvas, refs);
        PausePanelsBuilder.Build(canvas, refs);
        ResultPanelsBuilder.Build(canvas, refs);
        LevelErrorPanelBuilder.Build(canvas, refs);
        EffectsBuilder.BuildDrops(world, refs);
        EffectsBuilder.BuildMusic(world, refs);
        GamePlayWiring.Wire(refs, managers);
        return refs;
    }
}
