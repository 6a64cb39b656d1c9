// The engine's runtime and Raylib's window are process-wide: tests that make either run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
