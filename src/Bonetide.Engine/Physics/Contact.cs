namespace Bonetide.Engine;

/// <summary>A point on a surface that something has sunk into, the way out, and how far out is.</summary>
internal readonly record struct Contact(Vector3 Point, Vector3 Normal, float Depth);
