namespace Bonetide.Game;

/// <summary>Marks something that is there to be smashed, and leads to its health.</summary>
public sealed class DestroyableObject : Component
{
    public IHealth Health => field ??= GetInParent<IHealth>()!;
}
