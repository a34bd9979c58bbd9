// Only the classes that drive processes of their own run side by side, and no more of them at once than leaves the
// games, their X servers and the other test projects the machine's cores.
[assembly: CollectionBehavior("Riverlodge.Tests.TestGroups", "Desktop.Tests", MaxParallelThreads = 4)]
