using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Play.Missions;

/// <summary>
/// Binds the tutorial's first steps to what the player does, in either input mode: moving,
/// looking, using, aiming, firing and healing report the step they teach. The tutorial ignores a
/// report out of turn, so every frame may report.
/// </summary>
public sealed class TutorialActions : Component
{
    public Tutorial? tutorial;
    public PlayerInput? input;

    /// <summary>The HUD's health-pack button, which heals without going through the input.</summary>
    public Button? healthButton;

    private int _healthClicks;

    protected override void OnStarted() => _healthClicks = healthButton?.ClickCount ?? 0;

    protected override void OnFrame()
    {
        if (tutorial == null || input == null)
        {
            return;
        }

        var healthClicked = healthButton != null && healthButton.ClickCount != _healthClicks;
        _healthClicks = healthButton?.ClickCount ?? 0;

        // What the player does before a message is up does not count for it.
        if (!tutorial.IsShowing(tutorial.count))
        {
            return;
        }

        switch (tutorial.count)
        {
            case 0 when input.Move != System.Numerics.Vector2.Zero:
                tutorial.CharacterMove();
                break;
            case 1 when input.Look != System.Numerics.Vector2.Zero:
                tutorial.CharacterRotate();
                break;
            case 2 when input.Down(PlayerAction.Use):
                tutorial.PickUpCar();
                break;
            case 3 when input.Held(PlayerAction.Zoom) || input.IsToggled(PlayerAction.Zoom):
                tutorial.GunAimSet();
                break;
            case 4 when input.Down(PlayerAction.Fire):
                tutorial.ShootFire();
                break;
            case 5 when input.Down(PlayerAction.HealthPack) || healthClicked:
                tutorial.PlayerHealth();
                break;
        }
    }
}
