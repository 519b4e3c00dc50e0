// There is one stage in a process, so tests take turns; shards of them run side by side.
[assembly: TestFramework("Quorvane.Druvell.Tests.ShardFramework", "Druvell.Game.Tests")]
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Quorvane.Druvell.Tests;

/// <summary>Takes note of the game's first statics before a test without a rig can change them.</summary>
internal static class FirstStatics
{
    [System.Runtime.CompilerServices.ModuleInitializer]
    internal static void Note() => CleanSlate.Restore();
}
