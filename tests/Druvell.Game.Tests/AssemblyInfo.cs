// There is one stage in a process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
