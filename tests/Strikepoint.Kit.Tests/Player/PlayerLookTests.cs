/*
 * Feeds one frame of upward look to a level view and checks the sign of the pitch, which is
 * negative for up unless invertY flips it.
 */
using System.Numerics;

namespace Strikepoint.Kit.Tests.Player;

public sealed class PlayerLookTests
{
    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    public void Looking_up_raises_the_view_unless_the_look_is_inverted(bool inverted, int pitchSign)
    {
        var k = new KitWorld();
        k.Look.invertY = inverted;
        k.Look.Face(0f, 0f);
        k.Input.AddVirtualLook(new Vector2(0f, 20f));
        k.Frames(1);
        Assert.Equal(pitchSign, Math.Sign(k.Look.Pitch));
    }
}
