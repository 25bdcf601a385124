using System.Numerics;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Kit.Effects;

/// <summary>The particles of hits, blasts and spent cases.</summary>
internal static class ParticleKinds
{
    public static readonly ParticleKind Dust = new(MeshShape.Sphere, new Vector3(0.12f), 5f, 0.9f, -0.4f, 3f, 0.75f, 0f);
    public static readonly ParticleKind Clod = new(MeshShape.Box, new Vector3(0.028f), 1f, 0.7f, 9.8f, 0.6f, 1f, 1f, Lands: true, Spin: 540f);
    public static readonly ParticleKind StoneDust = new(MeshShape.Sphere, new Vector3(0.1f), 4f, 0.7f, -0.2f, 3.5f, 0.7f, 0f);
    public static readonly ParticleKind Chip = new(MeshShape.Box, new Vector3(0.022f, 0.018f, 0.026f), 1f, 0.6f, 9.8f, 0.4f, 1f, 1f, Lands: true, Spin: 900f);
    public static readonly ParticleKind Splinter = new(MeshShape.Box, new Vector3(0.01f, 0.012f, 0.07f), 1f, 0.7f, 9.8f, 0.6f, 1f, 1f, Lands: true, Spin: 720f);
    public static readonly ParticleKind Spark = new(MeshShape.Box, new Vector3(0.008f, 0.008f, 0.05f), 0.6f, 0.28f, 9.8f, 1.2f, 1f, 1f, Glows: true, Streaks: true);
    public static readonly ParticleKind Splash = new(MeshShape.Sphere, new Vector3(0.09f), 2.8f, 0.6f, 9.8f, 1.5f, 0.85f, 0f);
    public static readonly ParticleKind BloodPuff = new(MeshShape.Sphere, new Vector3(0.1f), 4f, 0.4f, 0.5f, 4f, 0.85f, 0f);
    public static readonly ParticleKind BloodDrop = new(MeshShape.Sphere, new Vector3(0.03f), 0.7f, 0.5f, 9.8f, 0.8f, 1f, 0.6f);
    public static readonly ParticleKind Shell = new(MeshShape.Cylinder, new Vector3(0.011f, 0.03f, 0.011f), 1f, 1.6f, 9.8f, 0.2f, 1f, 1f, Lands: true, Spin: 1080f);
    public static readonly ParticleKind Smoke = new(MeshShape.Sphere, new Vector3(1.1f), 3.2f, 3.2f, -0.6f, 1.2f, 0.6f, 0f);
    public static readonly ParticleKind Debris = new(MeshShape.Box, new Vector3(0.09f, 0.06f, 0.12f), 1f, 2.6f, 9.8f, 0.3f, 1f, 1f, Lands: true, Spin: 600f);
    public static readonly ParticleKind Ember = new(MeshShape.Box, new Vector3(0.02f, 0.02f, 0.14f), 0.5f, 0.55f, 6f, 0.8f, 1f, 1f, Glows: true, Streaks: true);
    public static readonly ParticleKind GroundDust = new(MeshShape.Sphere, new Vector3(0.8f), 3.5f, 1.6f, -0.2f, 2.5f, 0.65f, 0f);
}
