// The engine is one static world, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// No test may pass with an exception swallowed along the way.
[assembly: Bedside.Tests.NoFaults]
