namespace Gunwall.Tests.Support;

/// <summary>
/// Tests that must run alone, after the others: those that redirect the process's standard error (every test's log
/// errors reach it too), those that count allocations (beside other tests their steady frames have been seen to allocate
/// a few kilobytes they never do alone), and those that rely on objects made in a row getting identities in a row
/// (the identity counter is the process's).
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SoleRun
{
    public const string Name = "Sole run";
}
