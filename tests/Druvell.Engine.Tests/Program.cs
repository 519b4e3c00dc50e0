namespace Quorvane.Druvell.Engine.Tests;

/// <summary>Lets a test run this assembly as a process of its own, which it can then kill.</summary>
internal static class Program
{
    public static void Main(string[] args)
    {
        if (args is [KilledWriter.Verb, var folder])
        {
            KilledWriter.WriteUntilKilled(folder);
        }
    }
}
