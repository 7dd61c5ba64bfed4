using System.Diagnostics;
using Zorbanu.Desktop;

namespace Zorbanu.Tests.Desktop;

public sealed class ShutdownLimitTests
{
    // A shutdown step that never returns, as a socket or a sound device stuck in its teardown would.
    [Fact]
    public void AShutdownThatHangsIsEndedAtTheLimitAndOnlyOnce()
    {
        using var ended = new SemaphoreSlim(0);
        using var stuck = new ManualResetEventSlim();
        var limit = new ShutdownLimit(TimeSpan.FromSeconds(1.5), () => ended.Release());
        var closed = Stopwatch.StartNew();
        var shutdown = Task.Run(() =>
        {
            limit.Arm();
            limit.Arm();
            stuck.Wait();
        });

        Assert.True(ended.Wait(TimeSpan.FromSeconds(10)));
        Assert.InRange(closed.Elapsed.TotalSeconds, 1.4, 10);
        Assert.False(shutdown.IsCompleted);
        Assert.False(ended.Wait(TimeSpan.FromSeconds(2)));
        stuck.Set();
    }
}
