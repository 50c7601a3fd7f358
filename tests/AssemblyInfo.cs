// The engine is one static world, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
