// The app runs in the test's own process with the game's class-wide instances, and raylib has one
// window: these tests never run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
