using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Druvell.Lab;

/// <summary>
/// The processor time that the calling thread has used, so that a frame is timed by its own work rather than by the other
/// programs that share the machine. Where the system cannot tell, it falls back to the wall clock.
/// </summary>
internal static class ProcessorClock
{
    private const int ThreadCpuTime = 3;

    private static readonly bool Available = OperatingSystem.IsLinux() && TryRead(out _);

    /// <summary>Milliseconds on an arbitrary origin.</summary>
    public static double NowMs() => Available && TryRead(out var ms) ? ms : Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    private static bool TryRead(out double ms)
    {
        try
        {
            if (clock_gettime(ThreadCpuTime, out var time) == 0)
            {
                ms = (time.Seconds * 1000.0) + (time.Nanoseconds / 1e6);
                return true;
            }
        }
        catch (DllNotFoundException)
        {
        }
        catch (EntryPointNotFoundException)
        {
        }

        ms = 0;
        return false;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);
}
