using System.Numerics;
using Raylib_cs;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The sun's depth picture of the play area round the camera: a square depth texture seen by an
/// orthographic camera looking along the sunlight. The square moves with the camera in whole
/// texels of its own grid, so shadow edges stand still while the player turns and walks.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    public const int Size = 2048;

    /// <summary>Metres across the square the shadows cover.</summary>
    public const float Extent = 110f;

    /// <summary>Metres of depth in front of and behind the square's centre, along the sunlight.</summary>
    public const float HalfDepth = 150f;

    // How far ahead of the camera the square's centre lies, as a part of its half width: more of it where one looks.
    private const float LeadFraction = 0.45f;

    private uint _framebuffer;
    private uint _depth;

    public ShadowMap()
    {
        _framebuffer = Rlgl.LoadFramebuffer();
        _depth = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(_framebuffer, _depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Valid = Rlgl.FramebufferComplete(_framebuffer);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>False where the driver has no depth textures to render into: the scene is then drawn without shadows.</summary>
    public bool Valid { get; }

    public uint DepthTexture => _depth;

    public uint Framebuffer => _framebuffer;

    /// <summary>The light's view-projection for a camera at <paramref name="eye"/> looking along <paramref name="forward"/>.</summary>
    public static Matrix4x4 Fit(Vector3 sunDirection, Vector3 eye, Vector3 forward)
    {
        var sun = sunDirection.LengthSquared() > 1e-8f ? Vector3.Normalize(sunDirection) : -Vector3.UnitY;
        var up = MathF.Abs(sun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var rotation = Matrix4x4.CreateLookAt(Vector3.Zero, sun, up);
        var flat = new Vector3(forward.X, 0f, forward.Z);
        var lead = flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) * (Extent * 0.5f * LeadFraction) : Vector3.Zero;
        var centre = Vector3.Transform(eye + lead, rotation);
        var texel = Extent / Size;
        var x = MathF.Round(centre.X / texel) * texel;
        var y = MathF.Round(centre.Y / texel) * texel;
        var view = rotation * Matrix4x4.CreateTranslation(-x, -y, -centre.Z - HalfDepth);
        return view * Orthographic(Extent, 1f, 2f * HalfDepth);
    }

    public void Dispose()
    {
        // Unloading the framebuffer deletes the depth texture attached to it.
        if (_framebuffer != 0)
        {
            Rlgl.UnloadFramebuffer(_framebuffer);
            _framebuffer = 0;
            _depth = 0;
        }
    }

    /// <summary>An orthographic projection with OpenGL's -1..1 depth range.</summary>
    private static Matrix4x4 Orthographic(float width, float near, float far) => new(
        2f / width, 0f, 0f, 0f,
        0f, 2f / width, 0f, 0f,
        0f, 0f, -2f / (far - near), 0f,
        0f, 0f, -(far + near) / (far - near), 1f);
}
