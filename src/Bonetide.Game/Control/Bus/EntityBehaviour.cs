namespace Bonetide.Game;

/// <summary>A part of a living thing, on the object that carries its bus or below it.</summary>
public abstract class EntityBehaviour : Component
{
    public EntityEventHandler Entity => field ??= GetInParent<EntityEventHandler>()!;
}
