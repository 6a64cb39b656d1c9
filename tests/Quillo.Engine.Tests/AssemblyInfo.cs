// The engine's facades (Runtime.Current, Log, App, Url.Starter) are process-wide, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
