using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zorbanu.Harness;

/// <summary>Waiting on other processes. The limit only ends a test that would hang, however busy the machine is.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void Until(
        Func<bool> condition, Func<string>? state = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(15))
        {
            if (waited.Elapsed > Limit)
                throw new HarnessException($"Never happened: {what}\n{state?.Invoke()}");
        }
    }
}
