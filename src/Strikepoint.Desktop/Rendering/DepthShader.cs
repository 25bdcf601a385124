using System.Numerics;
using Raylib_cs;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Draws instanced shapes' depth alone: into the sun's depth picture, and the camera's depth ahead
/// of its lit pass. Its positions are bit for bit the lit shader's, so that a surface passes the
/// depth test against its own depth.
/// </summary>
internal sealed class DepthShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 10) in mat4 instanceModel;
        uniform mat4 viewProjection;
        invariant gl_Position;
        void main()
        {
            vec4 world = instanceModel * vec4(vertexPosition, 1.0);
            gl_Position = viewProjection * world;
        }
        """;

    private const string FragmentSource = """
        #version 330
        void main() { }
        """;

    private readonly int _viewProjection;

    public DepthShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("The depth shader did not compile (OpenGL 3.3 is needed).");
        }

        _viewProjection = Raylib.GetShaderLocation(Shader, "viewProjection");
    }

    public Shader Shader { get; private set; }

    /// <summary>Sets the view-projection to draw with (the shader must be enabled).</summary>
    public void SetViewProjection(Matrix4x4 viewProjection) => Rlgl.SetUniformMatrix(_viewProjection, Matrix4x4.Transpose(viewProjection));

    public void Dispose()
    {
        if (Shader.Id != 0)
        {
            Raylib.UnloadShader(Shader);
            Shader = default;
        }
    }
}
