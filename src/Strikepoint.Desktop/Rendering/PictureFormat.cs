/*
 * Compares the leading bytes with known signatures and returns the matching extension, which
 * PictureDecode hands to the decoder; a match says nothing about the rest of the data, so decoding
 * can still fail.
 */
namespace Strikepoint.Desktop.Rendering;

/// <summary>Tells an encoded picture's format from its first bytes, as the decoder wants a file extension.</summary>
internal static class PictureFormat
{
    public static string? Extension(ReadOnlySpan<byte> data)
    {
        if (data.Length >= 8 && data[0] == 0x89 && data[1] == (byte)'P' && data[2] == (byte)'N' && data[3] == (byte)'G')
        {
            return ".png";
        }

        if (data.Length >= 3 && data[0] == 0xFF && data[1] == 0xD8 && data[2] == 0xFF)
        {
            return ".jpg";
        }

        if (data.Length >= 6 && data[0] == (byte)'G' && data[1] == (byte)'I' && data[2] == (byte)'F')
        {
            return ".gif";
        }

        if (data.Length >= 2 && data[0] == (byte)'B' && data[1] == (byte)'M')
        {
            return ".bmp";
        }

        if (data.Length >= 4 && data[0] == (byte)'q' && data[1] == (byte)'o' && data[2] == (byte)'i' && data[3] == (byte)'f')
        {
            return ".qoi";
        }

        // Empty, too short or unknown data ends here; PictureDecode then reports a problem without
        // calling the decoder.
        return null;
    }
}
