using System.Numerics;
using Raylib_cs;

namespace Strikepoint.Desktop.Rendering;

/// <summary>Draws instanced shapes into the sun's depth picture: position only, no colour.</summary>
internal sealed class DepthShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 10) in mat4 instanceModel;
        uniform mat4 lightViewProjection;
        void main()
        {
            gl_Position = lightViewProjection * (instanceModel * vec4(vertexPosition, 1.0));
        }
        """;

    private const string FragmentSource = """
        #version 330
        void main() { }
        """;

    private readonly int _lightViewProjection;

    public DepthShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("The shadow shader did not compile (OpenGL 3.3 is needed).");
        }

        _lightViewProjection = Raylib.GetShaderLocation(Shader, "lightViewProjection");
    }

    public Shader Shader { get; private set; }

    public void SetLight(Matrix4x4 lightViewProjection) => Rlgl.SetUniformMatrix(_lightViewProjection, Matrix4x4.Transpose(lightViewProjection));

    public void Dispose()
    {
        if (Shader.Id != 0)
        {
            Raylib.UnloadShader(Shader);
            Shader = default;
        }
    }
}
