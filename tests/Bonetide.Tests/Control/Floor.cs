namespace Bonetide.Tests;

/// <summary>A level place for the player, clear of whatever is on the island.</summary>
public static class Floor
{
    public static Play OnFloor(this Play game)
    {
        var top = new Vector3(300, 200, 300);
        game.Scene.Add(
            new SceneObject("Floor").At(top + Vector3.Down / 2).With(new BoxCollider { Size = new(100, 1, 100) })
        );
        return game.PlaceAt(top, yaw: 0).Wait(0.2f);
    }
}
