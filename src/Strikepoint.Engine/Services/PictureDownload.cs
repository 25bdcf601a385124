namespace Strikepoint.Engine.Services;

/// <summary>
/// One picture download in progress; a step-wise routine polls <see cref="IsDone"/> once per frame.
/// When done, either <see cref="Bytes"/> holds a checked PNG or JPEG picture or <see cref="Error"/> says why not.
/// </summary>
public sealed class PictureDownload
{
    private readonly Lock _gate = new();
    private volatile bool _done;
    private byte[]? _bytes;
    private string? _error;

    public PictureDownload(string address) => Address = address;

    public string Address { get; }

    public bool IsDone => _done;

    public byte[]? Bytes => _done ? _bytes : null;

    public string? Error => _done ? _error : null;

    public bool Succeeded => _done && _bytes != null;

    public static PictureDownload Failed(string address, string error)
    {
        var d = new PictureDownload(address);
        d.Fail(error);
        return d;
    }

    /// <summary>Finishes the download with a picture; the first outcome wins.</summary>
    public void Succeed(byte[] bytes)
    {
        lock (_gate)
        {
            if (_done)
            {
                return;
            }

            _bytes = bytes;
            _done = true;
        }
    }

    /// <summary>Finishes the download with the reason it failed; the first outcome wins.</summary>
    public void Fail(string error)
    {
        lock (_gate)
        {
            if (_done)
            {
                return;
            }

            _error = error;
            _done = true;
        }
    }
}
