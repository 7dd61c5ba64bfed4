using System.Diagnostics;

namespace Zorbanu.Tests.Desktop;

/// <summary>Commands of the system that a test runs: as its own user, or as another, to make files truly someone else's.</summary>
internal static class Commands
{
    public const string AnotherUser = "65534";

    public static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var notes = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new HarnessException($"{program}: {notes}");
    }

    public static void RunAsAnotherUser(string program, params string[] arguments) =>
        Run("setpriv", [$"--reuid={AnotherUser}", $"--regid={AnotherUser}", "--clear-groups", program, .. arguments]);
}
