using System.Numerics;
using Strikepoint.Runner.Autoplay;

namespace Strikepoint.Desktop.Tests.Autoplay;

public sealed class PilotQuarryTests
{
    /// <summary>The bot goes for enemy 0 at 20 m; enemy 1 stands at the given distance; which does it go for next?</summary>
    [Theory]
    [InlineData(14f, 0)]
    [InlineData(12.5f, 0)]
    [InlineData(11f, 1)]
    public void The_choice_holds_until_another_enemy_is_clearly_nearer(float other, int chosen)
    {
        var quarry = new PilotQuarry();
        Look(quarry, [20f, 30f], seen: -1, now: 0);

        Assert.Equal(chosen, Look(quarry, [20f, other], seen: -1, now: 0.1));
    }

    [Fact]
    public void A_foe_lost_from_sight_is_followed_a_while_before_a_nearer_one_draws_the_bot_off()
    {
        var quarry = new PilotQuarry();
        Assert.Equal(0, Look(quarry, [40f, 20f], seen: 0, now: 0));

        Assert.Equal(0, Look(quarry, [38f, 20f], seen: -1, now: 3));
        Assert.Equal(1, Look(quarry, [36f, 20f], seen: -1, now: 4.5));
    }

    [Fact]
    public void An_enemy_the_walk_gains_no_ground_on_is_left_alone_for_a_while_then_tried_again()
    {
        var quarry = new PilotQuarry();
        Look(quarry, [20f, 27f], seen: -1, now: 0);
        var feet = Vector3.Zero;
        var at = new Vector3(20f, 0f, 0f);
        var gaveUp = false;
        var t = 0.0;
        for (; t < 10 && !gaveUp; t += 1 / 60.0)
        {
            // Held up by something: the body rocks a little but gets no nearer.
            gaveUp = quarry.Walked(0, feet + new Vector3(MathF.Sin((float)t), 0f, 0f), at, t);
        }

        Assert.True(gaveUp);
        Assert.InRange(t, 6, 7);
        Assert.Equal(1, Look(quarry, [20f, 27f], seen: -1, now: t));
        Assert.Equal(0, Look(quarry, [20f, 40f], seen: -1, now: t + 16));
    }

    [Fact]
    public void Ground_gained_keeps_the_walk_going()
    {
        var quarry = new PilotQuarry();
        Look(quarry, [30f, 35f], seen: -1, now: 0);
        for (var t = 0.0; t < 12; t += 1 / 60.0)
        {
            // A slow, winding way round: 1 m every 2 s.
            Assert.False(quarry.Walked(0, new Vector3((float)t * 0.5f, 0f, 0f), new Vector3(30f, 0f, 0f), t));
        }
    }

    /// <summary>One look round as the pilot makes it: the nearest by the quarry's weighing, or the one in sight.</summary>
    private static int Look(PilotQuarry quarry, float[] distances, int seen, double now)
    {
        var nearest = -1;
        var best = float.MaxValue;
        for (var i = 0; i < distances.Length; i++)
        {
            var weighed = quarry.Weigh(i, distances[i], now);
            if (weighed < best)
            {
                best = weighed;
                nearest = i;
            }
        }

        return quarry.Choose(seen, nearest, currentStands: true, now, distances.Length);
    }
}
