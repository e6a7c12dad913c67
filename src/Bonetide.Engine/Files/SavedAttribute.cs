namespace Bonetide.Engine;

/// <summary>Marks a non-public field that goes into a record's JSON, as the public fields do.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;
