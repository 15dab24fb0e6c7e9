// Only one stage runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
