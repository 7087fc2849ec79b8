using Xunit.Sdk;
using Xunit.v3;

// Every test starts its own game, so the rows of one theory can run side by side like tests of different classes.
[assembly: Parallelization(Mode = ParallelMode.All)]
