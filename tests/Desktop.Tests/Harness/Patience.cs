using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Desktop.Tests;

/// <summary>Waits for another process. The limit only ends a test that has failed, so it is generous.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    /// <summary>Returns how long it took.</summary>
    public static TimeSpan Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var clock = Stopwatch.StartNew();
        for (; !condition(); Thread.Sleep(10))
            Assert.True(clock.Elapsed < Limit, $"Gave up waiting for {what}");
        return clock.Elapsed;
    }
}
