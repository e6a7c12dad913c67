namespace Bonetide.Dev;

/// <summary>Every controller state can be entered on a computer and on a phone with the developer panels, and between them they run every controller.</summary>
public static class ControllerStateRules
{
    private static readonly Machine[] Machines =
    [
        new("on a computer", new()),
        new("on a phone with the developer panels", new() { IsTouch = true, IsDebugBuild = true }),
    ];

    public static IEnumerable<string> Mistakes(Play _)
    {
        var ran = new HashSet<ControllerID>();
        var mistakes = Each.Mistakes(Machines, machine => Enter(machine, ran)).ToList();
        return mistakes.Concat(Each.Key<ControllerID>().Except(ran).Select(id => $"{id} never runs"));
    }

    private static IEnumerable<string> Enter(Machine machine, HashSet<ControllerID> ran)
    {
        using var game = Play.NewGame(machine.Options);
        var controllers = game.Get<ControllersModel>();
        // The game's own state comes last, so that the game is left as it was.
        foreach (var state in Each.Key<ControllersStateID>().Append(controllers.ControllersStateID))
        {
            controllers.ApplyState(state);
            ran.UnionWith(controllers.ActiveControllerIDs);
            game.Step(5);
        }
        return [];
    }

    private sealed record Machine(string Name, PlayOptions Options)
    {
        public override string ToString() => Name;
    }
}
