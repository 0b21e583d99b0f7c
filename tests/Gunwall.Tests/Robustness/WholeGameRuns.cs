namespace Gunwall.Tests.Robustness;

/// <summary>
/// Tests that run the whole game through its command line: they swap the process's standard error, which every
/// test's log errors reach too, so these run on their own, after the tests that run side by side.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WholeGameRuns
{
    public const string Name = "Whole game runs";
}
