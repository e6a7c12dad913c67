namespace Bonetide.Game;

/// <summary>Removes the world object whose root it sits on, records and all, when its health runs out.</summary>
public sealed class WorldObjectDeath : DeathListener
{
    protected override void OnDeath() => Object.Require<WorldObjectModel>().DeleteAndDestroy();
}
