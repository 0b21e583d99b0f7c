namespace Gunwall.Tests.Robustness;

/// <summary>
/// Tests that run the whole game: it still keeps some process-wide state (the current game manager, the
/// progress store), so these run on their own, after the tests that run side by side.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WholeGameRuns
{
    public const string Name = "Whole game runs";
}
