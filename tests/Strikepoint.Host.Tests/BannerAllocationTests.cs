using Strikepoint.Engine.Diagnostics;
using Strikepoint.Engine.Services;

namespace Strikepoint.Host.Tests;

public sealed class BannerAllocationTests
{
    [Fact]
    public void The_banner_timer_calls_the_host_and_logs_it_without_allocating()
    {
        var t = new HostWorld("EN");
        t.Load();
        var folder = Directory.CreateTempSubdirectory("strikepoint-banner-");
        try
        {
            // The run's real log file in place of the test's list, which grows as it takes lines.
            using var file = FileLogListener.Open(folder.FullName, "strikepoint.log", new ManualClock(new DateTime(2026, 1, 15, 12, 0, 0)));
            t.World.Log.RemoveListener(t);
            t.World.Log.AddListener(file);

            // The first refresh makes what every later one reuses.
            t.Wait(t.Ads.bannertimejg + 1f);
            var shown = t.Recorder.CallCount("showBanner");
            var before = GC.GetAllocatedBytesForCurrentThread();
            t.Wait(t.Ads.bannertimejg);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.Equal(shown + 1, t.Recorder.CallCount("showBanner"));
            Assert.Equal(0, allocated);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
