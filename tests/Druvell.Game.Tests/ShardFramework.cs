using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quorvane.Druvell.Tests;

/// <summary>
/// Lets each of the projects that build these tests run its own share of them. A process holds one game at a time, so the
/// tests of one process take turns, and the shards are what runs side by side.
/// </summary>
/// <remarks>
/// Every shard builds the same sources and finds the same tests, and keeps those whose name falls to it, so each test runs
/// in exactly one shard however tests are added. A class that orders its own cases keeps them together in the first
/// shard, which takes nothing else: the scenario pass is such a class, and as long as the others' shares.
/// </remarks>
public sealed class ShardFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    /// <summary>This assembly's shard, counted from 1, and how many there are; one of one without the metadata.</summary>
    public static (int Number, int Count) Shard { get; } = ReadShard(typeof(ShardFramework).Assembly);

    /// <summary>Whether a test falls to the given shard, named by its class, whether that orders its cases, and its name.</summary>
    public static bool FallsTo(int number, int count, bool ordered, string name)
    {
        if (count == 1)
        {
            return true;
        }

        return ordered ? number == 1 : number > 1 && (int)(StableHash(name) % (uint)(count - 1)) == number - 2;
    }

    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new Discoverer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink);

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private static (int, int) ReadShard(Assembly assembly)
    {
        var metadata = assembly.GetCustomAttributes<AssemblyMetadataAttribute>().ToDictionary(entry => entry.Key, entry => entry.Value);
        return metadata.TryGetValue("TestShard", out var number) && metadata.TryGetValue("TestShards", out var count)
            ? (int.Parse(number!), int.Parse(count!))
            : (1, 1);
    }

    // The runtime's string hash changes from process to process, and every shard must reckon alike.
    private static uint StableHash(string text)
    {
        var hash = 2166136261;
        foreach (var letter in text)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return hash;
    }

    private static bool IsMine(ITestCase test)
    {
        var type = test.TestMethod.TestClass.Class;
        var ordered = type.GetCustomAttributes(typeof(TestCaseOrdererAttribute)).Any();
        return FallsTo(Shard.Number, Shard.Count, ordered, ordered ? type.Name : test.DisplayName);
    }

    private sealed class Discoverer(IAssemblyInfo assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkDiscoverer(assembly, sources, diagnostics)
    {
        protected override bool FindTestsForType(
            ITestClass testClass, bool includeSourceInformation, IMessageBus messageBus, ITestFrameworkDiscoveryOptions discoveryOptions) =>
            base.FindTestsForType(testClass, includeSourceInformation, new ShareBus(messageBus), discoveryOptions);
    }

    private sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override ITestFrameworkDiscoverer CreateDiscoverer() =>
            new Discoverer(AssemblyInfo, SourceInformationProvider, DiagnosticMessageSink);
    }

    /// <summary>Passes on what the discoverer finds, less the tests of other shards.</summary>
    private sealed class ShareBus(IMessageBus found) : IMessageBus
    {
        public bool QueueMessage(IMessageSinkMessage message) =>
            message is ITestCaseDiscoveryMessage discovered && !IsMine(discovered.TestCase) || found.QueueMessage(message);

        // The bus belongs to the discoverer that lent it.
        public void Dispose()
        {
        }
    }
}
