using System.Buffers.Binary;

namespace Strikepoint.Game.Tests.Localization;

/// <summary>A temporary sprites folder with the Chinese resource folders and a few pictures of known sizes.</summary>
internal sealed class SpriteFolderFixture : IDisposable
{
    public SpriteFolderFixture()
    {
        Root = Path.Combine(Path.GetTempPath(), "strikepoint-sprites-" + Guid.NewGuid().ToString("N"));
        Picture("play", 256, 128);
        Picture("badge", 64, 64);
        Picture("chinese/Textures/onlyintextures", 32, 32);
        Picture("chinese/Textures/badge", 32, 32);
        Picture("chinese/UI 2.0/play_256_128", 256, 128);
        Picture("chinese/UI 2.0/2.0/badge", 64, 64);
    }

    public string Root { get; }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    /// <summary>Only what the library reads: the PNG signature and the IHDR chunk with the size.</summary>
    private void Picture(string resource, int width, int height)
    {
        var path = Path.Combine(Root, resource + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var bytes = new byte[33];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(8), 13);
        "IHDR"u8.CopyTo(bytes.AsSpan(12));
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        File.WriteAllBytes(path, bytes);
    }
}
