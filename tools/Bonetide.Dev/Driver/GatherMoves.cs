namespace Bonetide.Dev;

/// <summary>Gathers as a player does: walks up to a thing, looks at it, and presses or strikes.</summary>
public static class GatherMoves
{
    /// <summary>Blows at one tree or rock after which the player gives it up, as when the crosshair keeps missing it.</summary>
    private const int MostStrikes = 40;

    /// <summary>Walks to the nearest lying thing or ripe plant that gives the item, and takes it with E or the cursor's button.</summary>
    public static Play PickUp(this Play game, string itemName)
    {
        var had = game.Carried(itemName);
        var found = game.Nearest(itemName);
        game.WalkRoute(found.Transform.Position, 2.5f).WalkTo(found);
        if (game.Options.IsTouch)
            game.Click(game.View<CursorView>().GetInChildren<Button>()!);
        else
            game.Press(Key.E);
        game.Step(3);
        return game.Carried(itemName) > had ? game : throw new PlayException($"{itemName} was not picked up.");
    }

    /// <summary>Strikes trees or rocks of a kind, nearest first, with what is in hand until so many of the item are carried.</summary>
    public static Play Gather(this Play game, ResourceKind kind, string itemName, int carried)
    {
        var tried = new HashSet<MinebleFractureObject>();
        while (game.Carried(itemName) < carried)
        {
            var resource = game.Nearest<MinebleFractureObject>(found =>
                found.ResourceValue > 0 && found.Object.Parent!.Name == kind.ToString() && !tried.Contains(found)
            );
            tried.Add(resource);
            var isTree = resource.RequiredToolPurpose == FPTool.ToolPurpose.CutWood;
            var foot = resource.Transform.Position;
            var stand = foot + (game.Feet - foot).Horizontal.Normalized * (isTree ? 1.6f : 2.3f);
            game.WalkRoute(stand, 0.4f)
                .WaitUntil(() => resource.FracturedStructure!.IsInsideFractureViewZone)
                .LookAt(foot + Vector3.Up * (isTree ? 1.3f : 0.7f));
            for (var strikes = 0; strikes < MostStrikes && resource.ResourceValue > 0; strikes++)
            {
                if (game.Carried(itemName) >= carried)
                    return game;
                game.Strike();
            }
        }
        return game;
    }
}
