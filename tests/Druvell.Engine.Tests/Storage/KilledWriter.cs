using System.Diagnostics;

namespace Quorvane.Druvell.Engine.Tests;

/// <summary>Writes one file again and again in a process of its own, so that a test can kill it halfway through a write.</summary>
public static class KilledWriter
{
    public const string Verb = "write-until-killed";
    public const string FileName = "record";

    /// <summary>Large enough that a kill is likely to land inside a write rather than between two.</summary>
    public const int Size = 32 << 20;

    /// <summary>Each version of the file is one byte repeated; the byte counts the writes.</summary>
    public static byte[] Version(int round) => Enumerable.Repeat((byte)(round % 251), Size).ToArray();

    public static void WriteUntilKilled(string folder)
    {
        var store = new DiskFileStore(folder);
        for (var round = 1; ; round++)
        {
            store.Write(FileName, Version(round));
            if (round == 1)
            {
                Console.WriteLine("written");
            }
        }
    }

    /// <summary>Starts the writer and kills it, without warning, some time after its first write.</summary>
    public static void StartAndKill(string folder, TimeSpan after)
    {
        var self = typeof(KilledWriter).Assembly.Location;
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["exec", self, Verb, folder]) { RedirectStandardOutput = true };
        using var writer = Process.Start(start)!;
        Assert.Equal("written", writer.StandardOutput.ReadLine());
        Thread.Sleep(after);
        writer.Kill(entireProcessTree: true);
        writer.WaitForExit();
    }
}
