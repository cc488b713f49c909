// The game's managers keep class-wide instances, so game tests never run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
