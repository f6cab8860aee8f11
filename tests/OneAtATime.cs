// A process holds one engine, so the tests of an assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
