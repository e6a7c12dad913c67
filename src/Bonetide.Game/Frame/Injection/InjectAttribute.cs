namespace Bonetide.Game;

/// <summary>Marks a public property that receives the scene's service of its type.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute;
