/*
 * Turns what a raw image widget refers to into a texture ready to draw. TryGet prefers the
 * widget's bytes to its path: a path is loaded at once on the calling thread and kept in _files,
 * while bytes pass through a PictureDecode in _decoding and end as an entry in _decoded. Uploading
 * and unloading need the graphics context, so calls belong on the window's thread. The textures
 * handed out stay owned here, until a newer picture, ForgetDestroyed or Dispose unloads them.
 */
using Raylib_cs;
using Strikepoint.Engine.Diagnostics;
using Strikepoint.Engine.UI;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Pictures shown by raw images: files by path (under assets, or absolute), loaded once each,
/// and downloaded bytes, decoded once per texture version of their widget on a worker thread
/// (the widget shows its previous picture until the new one is ready).
/// </summary>
internal sealed class RawImageTextures : IDisposable
{
    private readonly Dictionary<string, Texture2D> _files = new(StringComparer.Ordinal);
    private readonly Dictionary<RawImage, Decoded> _decoded = new();
    private readonly Dictionary<RawImage, PictureDecode> _decoding = new();
    private readonly List<RawImage> _stale = new();
    private readonly string? _assetsFolder;
    private readonly EngineLog _log;

    public RawImageTextures(string? assetsFolder, EngineLog log)
    {
        _assetsFolder = assetsFolder;
        _log = log;
    }

    public bool TryGet(RawImage image, out Texture2D texture)
    {
        var bytes = image.TextureBytes;
        if (bytes != null)
        {
            return TryDecoded(image, bytes, out texture);
        }

        var path = image.Texture;
        if (string.IsNullOrEmpty(path))
        {
            texture = default;
            return false;
        }

        if (!_files.TryGetValue(path, out texture))
        {
            texture = LoadFile(path);
            // A failed load is kept too, as a texture with Id 0, so later calls neither read the
            // file nor log the warning again.
            _files[path] = texture;
        }

        return texture.Id != 0;
    }

    /// <summary>Frees the pictures of widgets that are gone (called when a scene has loaded).</summary>
    public void ForgetDestroyed()
    {
        _stale.Clear();
        foreach (var (image, decoded) in _decoded)
        {
            if (image.Object.IsDestroyed)
            {
                _stale.Add(image);
                Unload(decoded.Texture);
            }
        }

        foreach (var (image, decode) in _decoding)
        {
            if (image.Object.IsDestroyed)
            {
                _stale.Add(image);
                decode.Abandon();
            }
        }

        foreach (var image in _stale)
        {
            // A widget with a kept picture and a newer decode under way is listed twice; removing
            // an absent key does nothing, so that is harmless.
            _decoded.Remove(image);
            _decoding.Remove(image);
        }
    }

    public void Dispose()
    {
        foreach (var texture in _files.Values)
        {
            Unload(texture);
        }

        foreach (var decoded in _decoded.Values)
        {
            Unload(decoded.Texture);
        }

        foreach (var decode in _decoding.Values)
        {
            decode.Abandon();
        }

        _files.Clear();
        _decoded.Clear();
        _decoding.Clear();
    }

    private static void Unload(Texture2D texture)
    {
        if (texture.Id != 0)
        {
            Raylib.UnloadTexture(texture);
        }
    }

    private bool TryDecoded(RawImage image, byte[] bytes, out Texture2D texture)
    {
        _decoded.TryGetValue(image, out var kept);
        texture = kept.Texture;
        // A widget without an entry yields a default one whose Bytes is null, so it cannot match
        // even at version 0. A match with Id 0 is a picture that failed, which is not decoded
        // again until the version or array changes.
        if (kept.Version == image.TextureVersion && ReferenceEquals(kept.Bytes, bytes))
        {
            return texture.Id != 0;
        }

        if (!_decoding.TryGetValue(image, out var decode) || decode.Version != image.TextureVersion || !ReferenceEquals(decode.Bytes, bytes))
        {
            // The replaced decode runs on and frees its own pixels, since its result is no longer
            // wanted.
            decode?.Abandon();
            decode = new PictureDecode(image.TextureVersion, bytes, image.Object.Name);
            _decoding[image] = decode;
        }

        if (!decode.IsDone)
        {
            return texture.Id != 0;
        }

        _decoding.Remove(image);
        var (picture, problem) = decode.Take();
        // The old texture was shown during the decode and goes only now, even when the new bytes
        // failed; the entry stored below then holds Id 0.
        Unload(kept.Texture);
        if (problem != null)
        {
            _log.Warning(problem);
        }

        texture = picture.Width > 0 ? ToTexture(picture) : default;
        _decoded[image] = new Decoded(decode.Version, bytes, texture);
        return texture.Id != 0;
    }

    private Texture2D LoadFile(string path)
    {
        var full = Path.IsPathRooted(path) || _assetsFolder == null ? path : Path.Combine(_assetsFolder, path);
        if (!File.Exists(full))
        {
            _log.Warning($"Picture '{path}' was not found; it is not shown.");
            return default;
        }

        var picture = PictureFile.Load(full, out var problem);
        if (picture.Width <= 0)
        {
            _log.Warning($"Picture '{path}' could not be decoded ({problem}); it is not shown.");
            return default;
        }

        return ToTexture(picture);
    }

    /// <summary>
    /// Takes over the pixels and frees them once uploaded, so the caller must not use them again.
    /// The trilinear filter blends between the mipmaps generated here.
    /// </summary>
    private static Texture2D ToTexture(Raylib_cs.Image picture)
    {
        var texture = Raylib.LoadTextureFromImage(picture);
        Raylib.UnloadImage(picture);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private readonly record struct Decoded(int Version, byte[] Bytes, Texture2D Texture);
}
