// The game's managers register in static instances and progress goes through one static store,
// so tests that run a game must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
