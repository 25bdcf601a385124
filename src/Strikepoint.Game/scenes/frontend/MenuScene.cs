using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Frontend;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>What the main menu's part builders share: the controllers whose fields they bind, and the canvas.</summary>
internal sealed class MenuScene(World world, SceneObject canvas, MainMenuUI ui, DeductionMoney money, DailyReward chest, MissionUI briefing, PrivacyPolicy consent)
{
    public World World { get; } = world;

    public SceneObject Canvas { get; } = canvas;

    public MainMenuUI Ui { get; } = ui;

    public DeductionMoney Money { get; } = money;

    public DailyReward Chest { get; } = chest;

    public MissionUI Briefing { get; } = briefing;

    public PrivacyPolicy Consent { get; } = consent;
}
