using System.Net.Sockets;
using System.Text;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Engine.Tests.Storage;

/// <summary>
/// Damaged and odd store folders, each made from one good store: cut files, flipped bits, things
/// that are not files, journals from another store or without their store.
/// </summary>
internal static class StoreCorpus
{
    public const int Coins = 123456;
    public const int Keys = 300;

    /// <summary>How many frames <see cref="KilledWithFrames"/> commits.</summary>
    public const int Commits = 20;

    private static readonly Lazy<byte[]> GoodStore = new(MakeGoodStore);

    public static string Db(string folder) => Path.Combine(folder, ProgressStoreOpener.DatabaseFileName);

    /// <summary>A store with <see cref="Keys"/> long strings and a wallet, closed cleanly (no journals).</summary>
    public static byte[] Good => GoodStore.Value;

    public static void WriteGood(string folder) => File.WriteAllBytes(Db(folder), Good);

    public static IEnumerable<int> CutPoints()
    {
        for (var cut = 512; cut < Good.Length; cut += 512)
        {
            yield return cut;
        }
    }

    /// <summary>Seeded positions of single flipped bits, anywhere in the file.</summary>
    public static IEnumerable<(int Byte, int Bit)> Flips(int count)
    {
        var random = new Random(16);
        for (var i = 0; i < count; i++)
        {
            yield return (random.Next(Good.Length), random.Next(8));
        }
    }

    public static void WriteFlipped(string folder, int at, int bit)
    {
        var bytes = (byte[])Good.Clone();
        bytes[at] ^= (byte)(1 << bit);
        File.WriteAllBytes(Db(folder), bytes);
    }

    /// <summary>
    /// One bit turns a key's first letter into a sign that sorts before every other key: the
    /// pages stay well formed, only the order of the keys is wrong.
    /// </summary>
    public static void WriteKeyOrderDamage(string folder)
    {
        var bytes = (byte[])Good.Clone();
        var at = bytes.AsSpan().IndexOf(Encoding.ASCII.GetBytes("key150"));
        Assert.True(at > 0, "the key is in the file");
        bytes[at] ^= 1 << 6;
        File.WriteAllBytes(Db(folder), bytes);
    }

    /// <summary>Makes the special file named by <paramref name="kind"/> at <paramref name="path"/>.</summary>
    /// <returns>What keeps it in place (a socket's file goes when its socket closes), or null.</returns>
    public static IDisposable? MakeSpecial(string path, string kind, string scratch)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                MakePipe(path);
                break;
            case "socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to a pipe":
                var pipe = Path.Combine(scratch, "pipe");
                MakePipe(pipe);
                File.CreateSymbolicLink(path, pipe);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, Path.Combine(scratch, "gone"));
                break;
            case "link to a file":
                File.CreateSymbolicLink(path, Path.Combine(scratch, "elsewhere"));
                File.WriteAllText(Path.Combine(scratch, "elsewhere"), "not for the game to write");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }

        return null;
    }

    private static void MakePipe(string path)
    {
        using var process = System.Diagnostics.Process.Start("mkfifo", [path]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>
    /// The store file and log of a copy killed after <see cref="Commits"/> frames, each storing
    /// its number ("n") and its text ("s"): all of it is in the log.
    /// </summary>
    public static (byte[] Db, byte[] Wal) KilledWithFrames()
    {
        using var folder = new TempFolder();
        using var opened = ProgressStoreOpener.Open(folder.Path);
        for (var frame = 1; frame <= Commits; frame++)
        {
            opened.Store.SetInt("n", frame);
            opened.Store.SetString("s", "frame " + frame);
            opened.Store.EndFrame();
        }

        return (File.ReadAllBytes(Db(folder.Path)), File.ReadAllBytes(Db(folder.Path) + "-wal"));
    }

    private static byte[] MakeGoodStore()
    {
        using var folder = new TempFolder();
        using (var opened = ProgressStoreOpener.Open(folder.Path))
        {
            for (var i = 0; i < Keys; i++)
            {
                opened.Store.SetString($"key{i:D3}", new string('x', 200));
            }

            opened.Store.SetInt("coins", Coins);
        }

        return File.ReadAllBytes(Db(folder.Path));
    }
}
