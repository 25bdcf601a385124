/*
 * Supplies point lights to a shader in two halves: GLSL text to paste into its source, and the
 * upload of the values that text reads. The constructor looks up the locations once, and Set then
 * writes to the enabled program. A light's strength falls with the square of the remaining range,
 * so at half its range a quarter is left.
 */
using System.Numerics;
using Raylib_cs;

namespace Strikepoint.Desktop.Rendering;

/// <summary>Where one shader reads the frame's point lights, and their upload (the shader must be enabled).</summary>
internal readonly unsafe struct LightUniforms
{
    /// <summary>The declarations a shader that takes the lights includes.</summary>
    public const string Declarations = """
        uniform vec4 lightPositionRange[4];
        uniform vec4 lightColor[4];
        uniform int lightCount;
        vec3 pointLights(vec3 position, vec3 normal)
        {
            vec3 sum = vec3(0.0);
            for (int i = 0; i < lightCount; i++)
            {
                vec3 d = lightPositionRange[i].xyz - position;
                float distance = length(d);
                float fade = clamp(1.0 - (distance / lightPositionRange[i].w), 0.0, 1.0);
                sum += lightColor[i].rgb * (fade * fade) * max(dot(normal, d / max(distance, 0.0001)), 0.0);
            }
            return sum;
        }
        """;

    private readonly int _positionRange;
    private readonly int _color;
    private readonly int _count;

    public LightUniforms(Shader shader)
    {
        _positionRange = Raylib.GetShaderLocation(shader, "lightPositionRange");
        _color = Raylib.GetShaderLocation(shader, "lightColor");
        _count = Raylib.GetShaderLocation(shader, "lightCount");
    }

    /// <summary>
    /// The GLSL arrays have four elements, so the count must stay within 4.
    /// </summary>
    public void Set(SceneLights lights)
    {
        var count = lights.Count;
        // Sent even when zero, or the program would go on using the lights of the previous call.
        Rlgl.SetUniform(_count, &count, (int)ShaderUniformDataType.Int, 1);
        if (count == 0)
        {
            return;
        }

        fixed (Vector4* p = lights.PositionRange)
        {
            Rlgl.SetUniform(_positionRange, p, (int)ShaderUniformDataType.Vec4, count);
        }

        fixed (Vector4* c = lights.Color)
        {
            Rlgl.SetUniform(_color, c, (int)ShaderUniformDataType.Vec4, count);
        }
    }
}
