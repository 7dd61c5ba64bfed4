using System.Diagnostics;
using Zorbanu.Desktop;
using Zorbanu.Tests.Desktop;

namespace Zorbanu.Tests.Whole;

public class KilledWriterTests
{
    // Long enough for a write to be caught half done.
    private const int Ballast = 2_000_000;

    /// <summary>The child of the test below, which is this assembly run as a program: it saves until it is killed.</summary>
    private static void Main(string[] args)
    {
        using var preferences = Open(args[0]);
        preferences.Write("ballast", new string('x', Ballast));
        for (var (saves, running) = (0, Stopwatch.StartNew()); running.Elapsed < Patience.Limit; saves++)
        {
            preferences.Write("token", $"{saves}");
            Console.WriteLine(saves);
        }
    }

    [Fact]
    public void AKillInTheMiddleOfAWriteLeavesTheLastSaveReadable()
    {
        using var temp = new TempFolder();
        using var log = new LogRecorder();
        var folder = new DirectoryInfo(UserFolder.For(null, temp.Root).Location);

        // A kill may come a moment too late; only those that leave a file unfinished count.
        Patience.Until(() =>
        {
            var writer = new ChildProcess(null, "dotnet", typeof(KilledWriterTests).Assembly.Location, temp.Root);
            using (writer)
            {
                Patience.Until(() => !writer.Output.IsEmpty, () => writer.Printed);
                for (var waited = Stopwatch.StartNew(); !IsMidWrite() && waited.Elapsed < Patience.Limit;)
                    Thread.Yield();
            }

            var wasCaught = IsMidWrite();
            using var next = Open(temp.Root);
            Assert.Empty(log.Lines);
            Assert.Equal(Ballast, next.Read("ballast")?.Length);
            Assert.InRange(int.Parse(next.Read("token")!) - int.Parse(writer.Output.Last()), 0, 1);
            return wasCaught;
        });

        bool IsMidWrite() => folder.GetFiles() is not [{ Exists: true, Length: > Ballast }];
    }

    private static FilePreferences Open(string root) => new(UserFolder.For(null, root), FilePreferences.AccountSecrets);
}
