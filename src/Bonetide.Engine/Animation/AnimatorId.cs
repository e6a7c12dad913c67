namespace Bonetide.Engine;

/// <summary>Names an animator parameter; a string converts to one, and keeping it saves hashing the name again.</summary>
public readonly record struct AnimatorId(string Name)
{
    private readonly int _hash = Name.GetHashCode();

    public static implicit operator AnimatorId(string name) => new(name);

    public override int GetHashCode() => _hash;
}
