namespace Bonetide.Tests;

/// <summary>
/// Runs its tests by themselves, once all the others are done. A count of the bytes that one thread allocates is thrown
/// off, a few kilobytes at rare and random frames inside the physics library's tree, while the rest of the suite runs
/// beside it; alone, the same frames allocate nothing, run after run.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "Alone";
}
