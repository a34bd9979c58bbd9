// A process holds one runtime at a time, so the tests of a project take turns. The projects run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
