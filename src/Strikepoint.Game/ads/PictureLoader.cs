using System.Collections;
using Strikepoint.Engine;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Ads;

/// <summary>
/// Loads a picture by address into an image, as a step-wise routine of the component that asks.
/// A failed or refused download leaves the image's previous picture and writes one log line.
/// </summary>
public static class PictureLoader
{
    public static IEnumerator Load(World world, string address, RawImage target)
    {
        var downloader = world.Services.Get<IPictureDownloader>();
        var download = downloader == null
            ? PictureDownload.Failed(address, "no picture download in this run")
            : downloader.Begin(address);
        while (!download.IsDone)
        {
            yield return null;
        }

        if (!download.Succeeded || target.Object.IsDestroyed)
        {
            world.Log.Warning("picture not loaded: " + address + " (" + (download.Error ?? "the image is gone") + ")");
            yield break;
        }

        // The whole picture is shown, centred on its middle.
        target.TextureBytes = download.Bytes;
        target.TextureVersion++;
        world.Log.Info("sprite: " + address);
    }
}
