using System.Numerics;

namespace Strikepoint.Engine.Core;

/// <summary>Position, rotation and scale of a scene object, local to its parent and in the world.</summary>
public sealed class Transform
{
    private readonly SceneObject _owner;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // World matrices are cached. Every local change takes a fresh number from one rising
    // counter, so the largest number up the parent chain changes whenever any link of the chain
    // (or the chain itself) changes: a cache entry is valid while that number is the same.
    private static long _versionCounter;
    private long _version = NextVersion();
    private long _worldStamp;
    private Matrix4x4 _world;
    private long _inverseStamp;
    private Matrix4x4 _inverse;

    // The parent's transform, kept here so that a walk up the chain touches one object per link.
    private Transform? _parent;

    internal Transform(SceneObject owner) => _owner = owner;

    public SceneObject Object => _owner;

    public Transform? Parent => _parent;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            _version = NextVersion();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            _version = NextVersion();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            _version = NextVersion();
        }
    }

    /// <summary>Rotation about the local axes in degrees (yaw about Y, pitch about X, roll about Z).</summary>
    public Vector3 LocalEulerAngles
    {
        get => EulerMath.ToEuler(_localRotation);
        set => LocalRotation = EulerMath.FromEuler(value);
    }

    public Vector3 EulerAngles
    {
        get => EulerMath.ToEuler(Rotation);
        set => Rotation = EulerMath.FromEuler(value);
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);

    public Matrix4x4 WorldMatrix => World(out _);

    /// <summary>The inverse of <see cref="WorldMatrix"/>: world space into this object's local space.</summary>
    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            ref readonly var world = ref World(out var stamp);
            if (stamp != _inverseStamp)
            {
                Matrix4x4.Invert(world, out _inverse);
                _inverseStamp = stamp;
            }

            return _inverse;
        }
    }

    /// <summary>
    /// The cached world matrix, brought up to date from the root down in one walk; <paramref name="stamp"/>
    /// is the largest version up the chain.
    /// </summary>
    private ref readonly Matrix4x4 World(out long stamp)
    {
        var parent = Parent;
        if (parent == null)
        {
            stamp = _version;
            if (stamp != _worldStamp)
            {
                _world = LocalMatrix;
                _worldStamp = stamp;
            }

            return ref _world;
        }

        ref readonly var above = ref parent.World(out var parentStamp);
        stamp = Math.Max(parentStamp, _version);
        if (stamp != _worldStamp)
        {
            _world = LocalMatrix * above;
            _worldStamp = stamp;
        }

        return ref _world;
    }

    private static long NextVersion() => Interlocked.Increment(ref _versionCounter);

    public Vector3 Position
    {
        get
        {
            var parent = Parent;
            return parent == null ? _localPosition : Vector3.Transform(_localPosition, parent.WorldMatrix);
        }

        set
        {
            var parent = Parent;
            LocalPosition = parent == null ? value : Vector3.Transform(value, parent.WorldToLocalMatrix);
        }
    }

    public Quaternion Rotation
    {
        get
        {
            var r = _localRotation;
            for (var p = Parent; p != null; p = p.Parent)
            {
                r = p._localRotation * r;
            }

            return r;
        }

        set
        {
            var parent = Parent;
            LocalRotation = parent == null ? value : Quaternion.Inverse(parent.Rotation) * value;
        }
    }

    public Vector3 LossyScale
    {
        get
        {
            var s = _localScale;
            for (var p = Parent; p != null; p = p.Parent)
            {
                s *= p._localScale;
            }

            return s;
        }
    }

    /// <summary>Forward is +Z, right +X and up +Y, turned by the world rotation.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void Translate(Vector3 worldOffset) => Position += worldOffset;

    /// <summary>Turns about the local axes by degrees.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = _localRotation * EulerMath.FromEuler(eulerDegrees);

    /// <summary>Turns so that forward points at the target, keeping world up.</summary>
    public void LookAt(Vector3 target)
    {
        var dir = target - Position;
        if (dir.LengthSquared() < 1e-8f)
        {
            return;
        }

        Rotation = EulerMath.LookRotation(Vector3.Normalize(dir), Vector3.UnitY);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    /// <summary>Called when the object gets a parent or moves to another: the chain of versions changes shape.</summary>
    internal void ParentChanged()
    {
        _parent = _owner.Parent?.Transform;
        _version = NextVersion();
    }
}
