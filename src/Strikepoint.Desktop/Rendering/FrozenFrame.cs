using System.Numerics;
using Raylib_cs;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The game's last frame kept in a texture while a host screen covers it: the game is suspended
/// behind the cover, so redrawing the level beneath it every frame would show nothing new.
/// </summary>
internal sealed class FrozenFrame : IDisposable
{
    private RenderTexture2D _target;
    private bool _valid;

    public bool IsValid(int width, int height) => _valid && _target.Texture.Width == width && _target.Texture.Height == height;

    /// <summary>What is drawn from here to <see cref="EndCapture"/> goes into the kept texture instead of the window.</summary>
    public void BeginCapture(int width, int height)
    {
        if (_target.Id == 0 || _target.Texture.Width != width || _target.Texture.Height != height)
        {
            Release();
            _target = Raylib.LoadRenderTexture(width, height);
        }

        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(Color.Black);
    }

    public void EndCapture()
    {
        Raylib.EndTextureMode();
        _valid = true;
    }

    /// <summary>Shows the kept frame over the whole window, without blending.</summary>
    public void Draw()
    {
        var t = _target.Texture;

        // Render textures are stored bottom-up.
        var source = new Rectangle(0f, 0f, t.Width, -t.Height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(t, source, new Rectangle(0f, 0f, t.Width, t.Height), Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>The cover went: the next one captures afresh.</summary>
    public void Forget() => _valid = false;

    public void Dispose() => Release();

    private void Release()
    {
        if (_target.Id != 0)
        {
            Raylib.UnloadRenderTexture(_target);
            _target = default;
        }

        _valid = false;
    }
}
