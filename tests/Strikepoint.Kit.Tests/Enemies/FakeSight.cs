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
}
