namespace Bonetide.Tests;

/// <summary>
/// Runs its tests by themselves, once all the others are done, for figures that games in other tests would disturb. While a
/// whole game plays on another thread, the physics library's tree now and then allocates a few hundred bytes to a few
/// kilobytes in an update of a moved collider, at a random frame; alone, the same frames allocate nothing, run after run, so a
/// count of one thread's bytes is only fair here. Likewise the managed memory of the whole process.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "Alone";
}
