// A process holds one runtime at a time, so the tests of a project take turns, except those that Desktop.Tests lets
// run side by side. The projects run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
