// The game's components share their state through class-wide fields (the global record, the enemies' targets):
// two tests at once would play in each other's game, so they run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
