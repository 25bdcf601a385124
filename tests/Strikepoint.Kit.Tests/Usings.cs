global using Xunit;

// The game's single-instance fields (the progress record's store, controllers' instances) are
// class-wide, so tests that build worlds must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
