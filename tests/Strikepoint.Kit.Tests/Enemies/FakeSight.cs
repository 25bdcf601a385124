using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Kit.Common;

namespace Strikepoint.Kit.Tests.Enemies;

/// <summary>A sight component whose results a test sets by hand.</summary>
internal sealed class FakeSight : Component, ISightSensor
{
    public bool Visible;
    public Vector3 Last;

    public bool PlayerVisible => Visible;

    public Vector3 LastPlayerPosition => Last;

    /// <summary>When set, the time of the last check that saw the player (an old sighting whose flag stayed up).</summary>
    public double? SeenAt;

    /// <summary>While set visible, the fake saw the player in this very frame unless <see cref="SeenAt"/> says otherwise.</summary>
    public double LastSeenTime => SeenAt ?? (Visible ? World.Time.Time : double.NegativeInfinity);
}
