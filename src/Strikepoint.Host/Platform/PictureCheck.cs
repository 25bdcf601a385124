namespace Strikepoint.Host.Platform;

/// <summary>Tells pictures from other bytes by their first bytes: PNG and JPEG are the kinds ads use.</summary>
internal static class PictureCheck
{
    private static readonly byte[] Png = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly byte[] Jpeg = [0xFF, 0xD8, 0xFF];

    public static bool IsPicture(ReadOnlySpan<byte> bytes) => bytes.StartsWith(Png) || bytes.StartsWith(Jpeg);
}
