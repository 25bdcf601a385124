/*
 * Checks how look input turns the view, through a virtual look movement and through keys held on
 * the world's input. Each test faces the view to yaw 0 and pitch 0 first, so the angles read
 * afterwards are the turn itself. Negative pitch is up.
 */
using System.Numerics;
using Strikepoint.Engine.Input;
using Strikepoint.Kit.Input;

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

    /// <summary>Held half a second, a look key turns the view by half the key look speed, that way only.</summary>
    [Theory]
    [InlineData(PlayerAction.LookRight, 1f, 0)]
    [InlineData(PlayerAction.LookLeft, -1f, 0)]
    [InlineData(PlayerAction.LookUp, 0f, -1)]
    [InlineData(PlayerAction.LookDown, 0f, 1)]
    public void Holding_a_look_key_turns_the_view_at_a_steady_rate(PlayerAction action, float yawSign, int pitchSign)
    {
        var k = new KitWorld();
        k.Look.Face(0f, 0f);
        k.World.Input.SetKey(KeyBindings.Default(action, 0), true);
        k.Seconds(0.5f);
        // Yaw can read as a full circle, so a left turn of 30 degrees may come back as 330; this
        // makes it -30 to compare with the signed rate.
        var yaw = k.Look.Yaw > 180f ? k.Look.Yaw - 360f : k.Look.Yaw;
        Assert.Equal(yawSign * k.Input.keyLookSpeed * 0.5f, yaw, 0.5f);
        // Rounding drops a tiny residue, since Math.Sign would otherwise report 1 or -1 for a yaw
        // key.
        Assert.Equal(pitchSign, Math.Sign(MathF.Round(k.Look.Pitch, 3)));
        if (pitchSign != 0)
        {
            Assert.Equal(k.Input.keyLookSpeed * 0.5f, MathF.Abs(k.Look.Pitch), 0.5f);
        }
    }

    [Fact]
    public void A_rebound_look_key_turns_the_view_and_the_factory_one_no_longer_does()
    {
        var k = new KitWorld();
        k.Look.Face(0f, 0f);
        // Slot 0 is the one that held the factory key L, so binding P there replaces it.
        KeyBindingTable.For(k.World).Bind(PlayerAction.LookRight, 0, Key.P);
        k.World.Input.SetKey(Key.L, true);
        k.Seconds(0.2f);
        Assert.Equal(0f, k.Look.Yaw, 0.01f);
        // L is released first, so the turn that follows can come only from P.
        k.World.Input.SetKey(Key.L, false);
        k.World.Input.SetKey(Key.P, true);
        k.Seconds(0.2f);
        Assert.True(k.Look.Yaw > 10f, $"yaw {k.Look.Yaw}");
    }
}
