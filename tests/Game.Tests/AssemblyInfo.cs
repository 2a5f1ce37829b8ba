
[assembly: CollectionBehavior(DisableTestParallelization = true)]
