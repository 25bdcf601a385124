using System.Buffers.Binary;

namespace Strikepoint.Engine.Rendering;

/// <summary>
/// The shipped sprites as resource folders (assets/sprites and the folders under it): what a
/// folder holds and how large each picture is, read from the PNG headers without decoding them.
/// </summary>
public sealed class SpriteLibrary
{
    private readonly string _root;
    private readonly Dictionary<string, Sprite?> _known = new(StringComparer.Ordinal);

    /// <param name="root">the sprites folder (assets/sprites)</param>
    public SpriteLibrary(string root) => _root = root;

    /// <summary>Every sprite directly in a resource folder ("" for the top), ordered by name; none for a missing folder.</summary>
    public List<Sprite> LoadAll(string folder)
    {
        var sprites = new List<Sprite>();
        var path = Path.Combine(_root, folder);
        if (!Directory.Exists(path))
        {
            return sprites;
        }

        var files = Directory.GetFiles(path, "*.png");
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            var resource = folder.Length == 0 ? Path.GetFileNameWithoutExtension(file) : folder + "/" + Path.GetFileNameWithoutExtension(file);
            var sprite = Find(resource);
            if (sprite != null)
            {
                sprites.Add(sprite);
            }
        }

        return sprites;
    }

    /// <summary>The sprite of a resource name, or null when no readable picture has that name.</summary>
    public Sprite? Find(string resource)
    {
        if (_known.TryGetValue(resource, out var known))
        {
            return known;
        }

        var file = Path.Combine(_root, resource + ".png");
        var sprite = TryReadSize(file, out var width, out var height)
            ? new Sprite(Sprite.NameOf(resource), resource, file, width, height)
            : null;
        _known[resource] = sprite;
        return sprite;
    }

    private static bool TryReadSize(string file, out int width, out int height)
    {
        width = height = 0;
        // A pipe in a sprite's place would hold the read (and the start) for good.
        if (Storage.FileKinds.Of(file) != Storage.FileKind.Regular)
        {
            return false;
        }

        // The signature (8 bytes), then the IHDR chunk: length, type, width and height (big-endian).
        Span<byte> head = stackalloc byte[24];
        using var stream = File.OpenRead(file);
        if (stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length
            || head[12] != (byte)'I' || head[13] != (byte)'H' || head[14] != (byte)'D' || head[15] != (byte)'R')
        {
            return false;
        }

        width = BinaryPrimitives.ReadInt32BigEndian(head[16..]);
        height = BinaryPrimitives.ReadInt32BigEndian(head[20..]);
        return width > 0 && height > 0;
    }
}
