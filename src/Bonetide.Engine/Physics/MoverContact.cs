namespace Bonetide.Engine;

/// <summary>Something that a character mover touched, and the direction it was moving in.</summary>
public readonly record struct MoverContact(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection);
