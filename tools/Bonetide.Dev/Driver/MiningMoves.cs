namespace Bonetide.Dev;

/// <summary>Finding trees and rocks and working on them.</summary>
public static class MiningMoves
{
    /// <summary>Puts the player in front of the nearest resource of a kind, aiming at it.</summary>
    public static MinebleFractureObject Face(this Play game, ResourceKind kind)
    {
        var resource = game.Nearest<MinebleFractureObject>(found =>
            found.ResourceValue > 0 && found.Object.Parent!.Name == kind.ToString()
        );
        var isTree = resource.RequiredToolPurpose == FPTool.ToolPurpose.CutWood;
        var foot = resource.Transform.Position;
        var stand = foot + (game.Feet - foot).Horizontal.Normalized * (isTree ? 1.6f : 2.3f);
        game.PlaceAt(stand.X, stand.Z).WaitUntil(() => resource.FracturedStructure!.IsInsideFractureViewZone);
        game.LookAt(foot + Vector3.Up * (isTree ? 1.3f : 0.7f)).Step();
        return resource;
    }

    /// <summary>Lands hits on the aimed resource as a fitting tool of that strength would, without the swing.</summary>
    public static Play Mine(this Play game, int rate, int hits = 1)
    {
        for (var i = 0; i < hits; i++)
        {
            var aim = game.Player.RaycastData.Value!;
            var resource = aim.Object.Require<MineableObject>();
            resource.OnToolHit(aim.CameraRay, aim.HitInfo, [new(resource.RequiredToolPurpose, rate)]);
            game.Step();
        }
        return game;
    }
}
