using Strikepoint.Engine;
using Strikepoint.Game;

namespace Strikepoint.Runner.Headless;

/// <summary>
/// Runs the game without a window at a fixed step of 1/60 s of real time per frame, from the
/// chosen scene (the first scene otherwise), until N frames have run or the game quits.
/// </summary>
internal static class HeadlessRunner
{
    public const float FrameStep = 1f / 60f;

    /// <returns>0, or 1 when an exception escaped the game's code during the run.</returns>
    public static int Run(World world, string? scene, int? frameLimit, TextWriter output)
    {
        var errors = new GameErrorCounter(output);
        world.Log.AddListener(errors);
        try
        {
            world.Scenes.Load(scene ?? GameSetup.FirstScene);
            var limit = frameLimit ?? int.MaxValue;
            var frames = 0;
            while (frames < limit && !world.QuitRequested)
            {
                world.Step(FrameStep);
                frames++;
            }

            var ending = world.QuitRequested ? "the game quit" : "frame limit";
            output.WriteLine($"{frames} frames ({ending}), scene {world.Scenes.ActiveScene}, {errors.Count} errors in the game");
            return errors.Count == 0 ? ExitCodes.Ok : ExitCodes.Failed;
        }
        finally
        {
            world.Log.RemoveListener(errors);
        }
    }
}
