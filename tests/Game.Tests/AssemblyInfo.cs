// The game's registry is static, as the game is one process with one run: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
