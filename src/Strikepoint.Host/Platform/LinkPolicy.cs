namespace Strikepoint.Host.Platform;

/// <summary>
/// Which addresses may leave the game: absolute http and https addresses, and documents the
/// game ships (a path under the assets folder, given relative to the folder that holds it or as
/// a file: address). Anything else is refused.
/// </summary>
internal sealed class LinkPolicy(string? assetsFolder)
{
    /// <summary>What to hand to the opener, or null with the reason it is refused.</summary>
    public string? Resolve(string address, out string? refusal)
    {
        refusal = null;
        foreach (var c in address)
        {
            if (char.IsControl(c))
            {
                refusal = "the address holds control characters";
                return null;
            }
        }

        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && !uri.IsFile)
        {
            if (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            {
                return uri.AbsoluteUri;
            }

            refusal = "only http, https and the game's own documents are opened";
            return null;
        }

        return ResolveShipped(uri != null && uri.IsFile ? uri.LocalPath : address, out refusal);
    }

    private string? ResolveShipped(string path, out string? refusal)
    {
        refusal = null;
        if (assetsFolder == null)
        {
            refusal = "the game's documents were not found";
            return null;
        }

        var assets = Path.GetFullPath(assetsFolder);
        var root = Path.GetDirectoryName(assets) ?? assets;
        var full = Path.GetFullPath(Path.IsPathRooted(path) ? path : Path.Combine(root, path));
        if (!full.StartsWith(assets + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            refusal = "only the game's own documents are opened";
            return null;
        }

        if (!File.Exists(full))
        {
            refusal = "no such document";
            return null;
        }

        return full;
    }
}
