using System.Numerics;
using Strikepoint.Engine.Input;
using Strikepoint.Kit.Navigation;

namespace Strikepoint.Runner.Autoplay;

/// <summary>
/// Walks the bot over the level's navigation: the way to a goal, turned into the movement keys
/// for the way the view faces, with a jump and a fresh route when it is held up.
/// </summary>
internal sealed class PilotLegs
{
    private const float StuckAfter = 1.2f;
    private const float BodyHalfWidth = 0.35f;

    // The key directions tried for a wish, nearest first: straight, then a key direction either side.
    private static readonly float[] KeyTurns = [0f, MathF.PI / 4f, -MathF.PI / 4f];

    private readonly NavAgent _agent = new();
    private readonly LevelNavigation? _navigation;
    private Vector3 _checkedAt;
    private float _stuckTimer;

    public PilotLegs(LevelNavigation? navigation) => _navigation = navigation;

    public NavGrid? Grid => _navigation?.Grid;

    /// <summary>The point to head for next on the way to <paramref name="goal"/>; NoRoute when it cannot be reached on foot.</summary>
    public NavStatus Heading(Vector3 feet, Vector3 goal, float dt, out Vector3 heading) => _agent.Steer(_navigation, feet, goal, dt, out heading);

    /// <summary>Presses the movement keys that carry the body toward <paramref name="heading"/> with the view at <paramref name="viewYaw"/>.</summary>
    public void Walk(PilotHands hands, Vector3 feet, Vector3 heading, float viewYaw, float dt)
    {
        var d = heading - feet;
        d.Y = 0f;
        if (d.LengthSquared() < 0.01f)
        {
            return;
        }

        var relative = (PilotLook.Yaw(d) - viewYaw) * (MathF.PI / 180f);
        Press(hands, feet, viewYaw, MathF.Cos(relative), MathF.Sin(relative));
        Unstick(hands, feet, dt);
    }

    /// <summary>Steps back from the view's direction, unless the ground behind ends (water, a pit, a wall).</summary>
    public void BackAway(PilotHands hands, Vector3 feet, float viewYaw) => Press(hands, feet, viewYaw, -1f, 0f);

    /// <summary>
    /// Presses the keys of the one of the eight key directions nearest to (ahead, side) whose
    /// stride keeps to ground: the keys never carry the body off an edge or into water.
    /// </summary>
    private void Press(PilotHands hands, Vector3 feet, float viewYaw, float ahead, float side)
    {
        var wish = MathF.Atan2(side, ahead);
        var grid = Grid;
        var onGround = grid != null && !grid.IsVoidAt(feet);
        for (var k = 0; k < KeyTurns.Length; k++)
        {
            var turn = wish + KeyTurns[k];
            var octant = (int)MathF.Round(turn / (MathF.PI / 4f));
            var keysAhead = MathF.Round(MathF.Cos(octant * MathF.PI / 4f));
            var keysSide = MathF.Round(MathF.Sin(octant * MathF.PI / 4f));
            if (onGround && !Safe(grid!, feet, viewYaw, keysAhead, keysSide))
            {
                continue;
            }

            hands.Forward = keysAhead > 0f;
            hands.Back = keysAhead < 0f;
            hands.Right = keysSide > 0f;
            hands.Left = keysSide < 0f;
            return;
        }
    }

    private static bool Safe(NavGrid grid, Vector3 feet, float viewYaw, float keysAhead, float keysSide)
    {
        var yaw = viewYaw * (MathF.PI / 180f);
        var along = (new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw)) * keysAhead) + (new Vector3(MathF.Cos(yaw), 0f, -MathF.Sin(yaw)) * keysSide);
        var unit = Vector3.Normalize(along);

        // The body is broader than its middle: a stride along a narrow bridge's edge must keep ground on either hand too.
        var aside = new Vector3(unit.Z, 0f, -unit.X) * BodyHalfWidth;
        var step = feet + (unit * 0.6f);
        return !grid.IsVoidAt(step) && !grid.IsVoidAt(feet + (unit * 1.2f)) && !grid.IsVoidAt(step + aside) && !grid.IsVoidAt(step - aside);
    }

    /// <summary>Forgets the route, e.g. for a new goal far from the old one.</summary>
    public void Reset() => _agent.Reset();

    private void Unstick(PilotHands hands, Vector3 feet, float dt)
    {
        _stuckTimer += dt;
        if (_stuckTimer < StuckAfter)
        {
            return;
        }

        if (Vector3.DistanceSquared(feet, _checkedAt) < 0.16f)
        {
            // Held up by something: hop, and find the way afresh from here.
            hands.Tap(Key.Space);
            _agent.Reset();
        }

        _checkedAt = feet;
        _stuckTimer = 0f;
    }
}
