/*
 * Holds the fixed looks and motions that ParticlePool reads when it throws and steps a particle.
 * After shape and size, the unnamed numbers are growth, life in seconds, gravity, drag, and
 * opacity at the start and the end. The pool varies life by a quarter and size by a fifth either
 * way, so these are middle values.
 */
using System.Numerics;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Kit.Effects;

/// <summary>The particles of hits, blasts and spent cases.</summary>
internal static class ParticleKinds
{
    /// <summary>
    /// Negative gravity makes it rise, and drag holds the climb to gravity over drag, here 0.4 / 3
    /// = 0.13 units a second.
    /// </summary>
    public static readonly ParticleKind Dust = new(MeshShape.Sphere, new Vector3(0.1f), 3.8f, 0.9f, -0.4f, 3f, 0.75f, 0f);
    /// <summary>
    /// Kinds that land keep full opacity and vanish at the end of their life. Spin is in degrees a
    /// second.
    /// </summary>
    public static readonly ParticleKind Clod = new(MeshShape.Box, new Vector3(0.022f), 1f, 0.7f, 9.8f, 0.6f, 1f, 1f, Lands: true, Spin: 540f);
    public static readonly ParticleKind StoneDust = new(MeshShape.Sphere, new Vector3(0.08f), 3.2f, 0.7f, -0.2f, 3.5f, 0.7f, 0f);
    public static readonly ParticleKind Chip = new(MeshShape.Box, new Vector3(0.016f, 0.013f, 0.02f), 1f, 0.6f, 9.8f, 0.4f, 1f, 1f, Lands: true, Spin: 900f);
    public static readonly ParticleKind Splinter = new(MeshShape.Box, new Vector3(0.008f, 0.01f, 0.055f), 1f, 0.7f, 9.8f, 0.6f, 1f, 1f, Lands: true, Spin: 720f);
    /// <summary>
    /// The long side must be Z, since the pool points Z along the flight and stretches it with
    /// speed.
    /// </summary>
    public static readonly ParticleKind Spark = new(MeshShape.Box, new Vector3(0.008f, 0.008f, 0.05f), 0.6f, 0.28f, 9.8f, 1.2f, 1f, 1f, Glows: true, Streaks: true);
    public static readonly ParticleKind Splash = new(MeshShape.Sphere, new Vector3(0.09f), 2.8f, 0.6f, 9.8f, 1.5f, 0.85f, 0f);
    public static readonly ParticleKind BloodPuff = new(MeshShape.Sphere, new Vector3(0.16f), 3f, 0.45f, 0.5f, 4f, 0.85f, 0f);
    public static readonly ParticleKind BloodDrop = new(MeshShape.Sphere, new Vector3(0.035f), 0.7f, 0.5f, 9.8f, 0.8f, 1f, 0.6f);
    public static readonly ParticleKind Shell = new(MeshShape.Cylinder, new Vector3(0.009f, 0.024f, 0.009f), 1f, 1.6f, 9.8f, 0.2f, 1f, 1f, Lands: true, Spin: 1080f);
    public static readonly ParticleKind Smoke = new(MeshShape.Sphere, new Vector3(0.9f), 3.4f, 3.4f, -0.7f, 1.2f, 0.45f, 0f);
    public static readonly ParticleKind Debris = new(MeshShape.Box, new Vector3(0.09f, 0.06f, 0.12f), 1f, 2.6f, 9.8f, 0.3f, 1f, 1f, Lands: true, Spin: 600f);
    public static readonly ParticleKind Ember = new(MeshShape.Box, new Vector3(0.02f, 0.02f, 0.14f), 0.5f, 0.55f, 6f, 0.8f, 1f, 1f, Glows: true, Streaks: true);
    public static readonly ParticleKind Fire = new(MeshShape.Sphere, new Vector3(0.7f), 2.4f, 0.5f, -3f, 5f, 0.95f, 0f, Glows: true);
    public static readonly ParticleKind GroundDust = new(MeshShape.Sphere, new Vector3(0.8f), 3.5f, 1.6f, -0.2f, 2.5f, 0.65f, 0f);
}
