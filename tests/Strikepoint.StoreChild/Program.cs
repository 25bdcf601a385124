using System.Globalization;
using Strikepoint.Engine.Storage;

namespace Strikepoint.StoreChild;

/// <summary>
/// Opens the progress store of the folder given as the first argument and plays frames that each
/// change two keys, printing "committed N" once frame N is on disk, until killed or until the
/// optional second argument's frame count is reached. Exit code 3: the folder is in use.
/// </summary>
// A child process of the store tests: its console is what the tests read.
#pragma warning disable RS0030
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length < 1)
        {
            Console.Error.WriteLine("usage: Strikepoint.StoreChild DATA_FOLDER [FRAMES]");
            return 2;
        }

        var frames = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1_000_000;
        try
        {
            using var opened = ProgressStoreOpener.Open(args[0]);
            var store = opened.Store;
            var failed = false;
            store.SaveFailed += reason =>
            {
                Console.Error.WriteLine($"commit failed: {reason}");
                failed = true;
            };

            Console.WriteLine($"opened {store.GetInt("n")}");
            for (var i = 1; i <= frames && !failed; i++)
            {
                // Both keys change in one frame, so a reader must always see them agree.
                store.SetInt("n", i);
                store.SetString("s", "frame " + i.ToString(CultureInfo.InvariantCulture));
                store.EndFrame();
                if (!failed)
                {
                    Console.WriteLine($"committed {i}");
                }
            }

            return failed ? 1 : 0;
        }
        catch (StoreInUseException ex)
        {
            Console.Error.WriteLine(ex.Message);
            return 3;
        }
    }
}
