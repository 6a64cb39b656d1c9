// The game keeps its state in process-wide fields, as designed, so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
