/*
 * Checks ray casts, character movement, triggers and thrown bodies in small scenes built from
 * boxes. Box places an object and gives it a collider, after which a test queries the world, calls
 * Move or runs frames and reads positions back. Expected numbers follow from the box sizes, since
 * a box reaches half its size to either side of its centre. TriggerProbe records trigger entries
 * on both sides of a contact.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;

namespace Strikepoint.Engine.Tests.Physics;

public class PhysicsTests
{
    [Fact]
    public void A_ray_returns_the_nearest_hit_and_skips_masked_and_ignore_ray_layers()
    {
        var t = new TestWorld();
        // The closest box by far, so a ray that did not skip this layer by default would report
        // it.
        Box(t, "near", new Vector3(0, 0, 5), layer: Layers.IgnoreRaycast);
        Box(t, "middle", new Vector3(0, 0, 10), layer: 9);
        Box(t, "far", new Vector3(0, 0, 20), layer: 0);
        t.Frames(1);

        Assert.True(t.World.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("middle", hit.Object.Name);
        // The box is centred at 10 and is 1 deep, so its near face lies at 10 - 0.5 = 9.5.
        Assert.Equal(9.5f, hit.Distance, 3);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);

        // The mask has one bit per layer; bit 0 alone leaves out the middle box on layer 9.
        Assert.True(t.World.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, layerMask: 1 << 0));
        Assert.Equal("far", hit.Object.Name);
        // 9 falls short of the face at 9.5, and the nearer box is on the skipped layer.
        Assert.False(t.World.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, maxDistance: 9f));
    }

    [Fact]
    public void A_ray_that_starts_inside_a_volume_passes_through_it_to_the_next()
    {
        var t = new TestWorld();
        // This box, the sphere and the capsule all surround the ray's start, so each shape's own
        // hit test must let the ray out.
        Box(t, "own body", Vector3.Zero, size: new Vector3(2, 2, 2));
        var head = new SceneObject(t.World, "own head");
        head.AddComponent<SphereCollider>().Radius = 1f;
        var torso = new SceneObject(t.World, "own torso");
        torso.AddComponent<CapsuleCollider>();
        Box(t, "target", new Vector3(0, 0, 10));
        t.Frames(1);

        Assert.True(t.World.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("target", hit.Object.Name);
    }

    [Fact]
    public void A_ray_hits_a_turned_box_on_its_turned_face()
    {
        var t = new TestWorld();
        var box = Box(t, "wall", new Vector3(0, 0, 10), size: new Vector3(4, 4, 1));
        box.Transform.LocalEulerAngles = new Vector3(0, 45, 0);
        t.Frames(1);
        Assert.True(t.World.Physics.Raycast(new Vector3(0, 0, 0), Vector3.UnitZ, out var hit));
        // At 45 degrees the face crosses the ray 0.5 / cos 45 = 0.707 before the centre, at about
        // 9.29.
        Assert.InRange(hit.Distance, 9.2f, 9.4f);
        // The normal's X part is sin 45 = 0.707; its sign depends on which of the turned faces is
        // met, so only the size is checked.
        Assert.InRange(MathF.Abs(hit.Normal.X), 0.6f, 0.8f);
    }

    [Fact]
    public void A_character_falls_onto_the_floor_is_grounded_and_slides_along_a_wall()
    {
        var t = new TestWorld();
        // Centred half a unit down and 1 high, so the walking surface is at y = 0.
        Box(t, "floor", new Vector3(0, -0.5f, 0), size: new Vector3(40, 1, 40));
        Box(t, "wall", new Vector3(3, 1, 0), size: new Vector3(1, 4, 40));
        var player = new SceneObject(t.World, "player");
        player.Transform.Position = new Vector3(0, 3, 0);
        var mover = player.AddComponent<CharacterMover>();
        // Raises the shape above the object's origin, so the origin marks the feet and should end
        // near y = 0.
        mover.Center = new Vector3(0, 0.9f, 0);
        t.Frames(1);

        // Unhindered, 120 moves would reach x = 12 and z = 6, so the wall at x = 2.5 must stop one
        // direction and leave the other.
        for (var i = 0; i < 120; i++)
        {
            mover.Move(new Vector3(0.1f, -0.2f, 0.05f));
        }

        Assert.True(mover.IsGrounded, $"at {player.Transform.Position}");
        Assert.InRange(player.Transform.Position.Y, -0.05f, 0.05f);
        // The wall's face is at 2.5; the rest of the gap is the character's own width.
        Assert.InRange(player.Transform.Position.X, 2f, 2.15f);
        Assert.True(player.Transform.Position.Z > 5f, "it slides along the wall instead of sticking");
    }

    [Fact]
    public void Entering_a_trigger_reports_once_to_both_sides_until_the_character_leaves()
    {
        var t = new TestWorld();
        var zone = Box(t, "gameover", new Vector3(0, 0, 0), size: new Vector3(4, 2, 4));
        zone.GetComponent<BoxCollider>()!.IsTrigger = true;
        var zoneProbe = zone.AddComponent<TriggerProbe>();
        var player = new SceneObject(t.World, "player");
        player.Transform.Position = new Vector3(0, 0, 10);
        var mover = player.AddComponent<CharacterMover>();
        var playerProbe = player.AddComponent<TriggerProbe>();
        t.Frames(2);
        Assert.Equal(0, zoneProbe.Count);

        // Set directly rather than moved, so the entry must be noticed from the overlap alone.
        player.Transform.Position = Vector3.Zero;
        t.Frames(10);
        // Ten frames inside still count as one entry.
        Assert.Equal(1, zoneProbe.Count);
        Assert.Equal(1, playerProbe.Count);
        Assert.Same(mover, zoneProbe.Last);

        player.Transform.Position = new Vector3(0, 0, 10);
        // Frames spent outside let the world notice the exit; without them the return would not be
        // a new entry.
        t.Frames(3);
        player.Transform.Position = Vector3.Zero;
        t.Frames(3);
        Assert.Equal(2, zoneProbe.Count);
    }

    [Fact]
    public void A_thrown_body_falls_bounces_and_comes_to_rest_on_the_floor()
    {
        var t = new TestWorld();
        Box(t, "floor", new Vector3(0, -0.5f, 0), size: new Vector3(40, 1, 40));
        var grenade = new SceneObject(t.World, "grenade");
        grenade.Transform.Position = new Vector3(0, 2, 0);
        var body = grenade.AddComponent<RigidBody>();
        body.Velocity = new Vector3(0, 0, 5);
        t.Frames(300);
        // The floor's top is at 0, so the body rests with its centre a little above it rather than
        // sinking in.
        Assert.InRange(grenade.Transform.Position.Y, 0.1f, 0.2f);
        Assert.True(grenade.Transform.Position.Z > 1f);
        // A small remainder of speed is allowed; the test asks for rest in practice, not exactly
        // zero.
        Assert.True(body.Velocity.Length() < 0.5f);
    }

    /// <summary>
    /// Size is nullable because Vector3.One is not a constant and cannot be a default value; null
    /// means a unit cube.
    /// </summary>
    private static SceneObject Box(TestWorld t, string name, Vector3 at, int layer = 0, Vector3? size = null)
    {
        var o = new SceneObject(t.World, name) { Layer = layer };
        o.Transform.Position = at;
        o.AddComponent<BoxCollider>().Size = size ?? Vector3.One;
        return o;
    }

    private sealed class TriggerProbe : Component
    {
        public int Count { get; private set; }

        public Collider? Last { get; private set; }

        protected internal override void OnTriggerEntered(Collider other)
        {
            // Counts entries only, so staying inside adds nothing, and Last holds the newest
            // collider met.
            Count++;
            Last = other;
        }
    }
}
