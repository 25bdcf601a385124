namespace Strikepoint.Engine.Services;

/// <summary>Picture download by address (file: and http(s): only), never blocking the frame.</summary>
public interface IPictureDownloader
{
    /// <summary>Starts a download; a refused address gives a download that is already done with its error.</summary>
    PictureDownload Begin(string address);
}
