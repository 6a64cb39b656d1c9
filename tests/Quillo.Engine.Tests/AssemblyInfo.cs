// Every runtime makes itself the current one for the static facades, so engine tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
