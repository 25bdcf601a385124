using System.Numerics;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Camera matrices for OpenGL. The engine's world has +X right, +Y up and +Z forward (the way
/// the game's data is written), a left-handed frame; OpenGL looks down -Z in a right-handed one,
/// so the view flips Z. That mirror reverses triangle winding on screen, which is why the scene
/// is drawn culling front faces.
/// A System.Numerics matrix (row vectors) laid out in memory is exactly OpenGL's column-major
/// matrix; the library's own Matrix struct is its transpose.
/// </summary>
internal static class ViewMatrices
{
    public static Matrix4x4 View(Vector3 position, Quaternion rotation)
    {
        var cameraToWorld = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(cameraToWorld, out var worldToCamera);
        return worldToCamera * Matrix4x4.CreateScale(1f, 1f, -1f);
    }

    /// <summary>A perspective projection with OpenGL's -1..1 depth range; <paramref name="fovDegrees"/> is vertical.</summary>
    public static Matrix4x4 Perspective(float fovDegrees, float aspect, float near, float far)
    {
        var fov = Math.Clamp(fovDegrees, 1f, 179f) * (MathF.PI / 180f);
        near = Math.Max(near, 0.001f);
        far = Math.Max(far, near + 0.01f);
        var f = 1f / MathF.Tan(fov * 0.5f);
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (near - far), -1f,
            0f, 0f, 2f * far * near / (near - far), 0f);
    }
}
