using System.Numerics;
using Raylib_cs;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Per-object data for instanced drawing, one GPU buffer refilled per camera: the world matrix
/// (System.Numerics layout, which OpenGL reads as its column-major matrix), the colour, and the
/// surface (glowing or lit).
/// </summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    public const int FloatsPerInstance = 24;
    public const int Stride = FloatsPerInstance * sizeof(float);

    private const int GlFloat = 0x1406;

    private float[] _data = new float[256 * FloatsPerInstance];
    private uint _buffer;
    private int _bufferCapacity;

    public int Capacity => _data.Length / FloatsPerInstance;

    public void EnsureCapacity(int instances)
    {
        if (instances > Capacity)
        {
            var size = Capacity;
            while (size < instances)
            {
                size *= 2;
            }

            Array.Resize(ref _data, size * FloatsPerInstance);
        }
    }

    public void Write(int index, in Matrix4x4 world, Strikepoint.Engine.Rendering.Color color, bool unlit)
    {
        var o = index * FloatsPerInstance;
        fixed (float* d = &_data[o])
        {
            *(Matrix4x4*)d = world;
            d[16] = color.R;
            d[17] = color.G;
            d[18] = color.B;
            d[19] = color.A;
            d[20] = unlit ? 1f : 0f;
            d[21] = 0f;
            d[22] = 0f;
            d[23] = 0f;
        }
    }

    /// <summary>Only the world matrix, for passes that draw depth alone.</summary>
    public void WriteMatrix(int index, in Matrix4x4 world)
    {
        fixed (float* d = &_data[index * FloatsPerInstance])
        {
            *(Matrix4x4*)d = world;
        }
    }

    /// <summary>Sends the first <paramref name="count"/> instances to the GPU.</summary>
    public void Upload(int count)
    {
        if (count <= 0)
        {
            return;
        }

        if (_bufferCapacity < Capacity)
        {
            if (_buffer != 0)
            {
                Rlgl.UnloadVertexBuffer(_buffer);
            }

            _buffer = Rlgl.LoadVertexBuffer(null, Capacity * Stride, true);
            _bufferCapacity = Capacity;
        }

        fixed (float* d = _data)
        {
            Rlgl.UpdateVertexBuffer(_buffer, d, count * Stride, 0);
        }
    }

    /// <summary>Points the bound vertex array's instance attributes at the instances from <paramref name="first"/>.</summary>
    public void Bind(int first)
    {
        Rlgl.EnableVertexBuffer(_buffer);
        var offset = first * Stride;
        for (var i = 0; i < 6; i++)
        {
            var location = (uint)(LitShader.InstanceLocation + i);
            Rlgl.SetVertexAttribute(location, 4, GlFloat, false, Stride, offset + (i * 4 * sizeof(float)));
            Rlgl.EnableVertexAttribute(location);
            Rlgl.SetVertexAttributeDivisor(location, 1);
        }
    }

    public void Dispose()
    {
        if (_buffer != 0)
        {
            Rlgl.UnloadVertexBuffer(_buffer);
            _buffer = 0;
        }
    }
}
