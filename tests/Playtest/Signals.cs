/*
 * Sends a Unix signal to another process through libc's kill, skipping one that has exited and
 * discarding the result code.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Playtesting;

public static class Signals
{
    public const int Interrupt = 2;
    public const int Terminate = 15;

    public static void Send(Process process, int signal)
    {
        if (!process.HasExited)
            _ = Kill(process.Id, signal);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
