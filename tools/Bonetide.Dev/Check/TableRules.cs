namespace Bonetide.Dev;

/// <summary>Every table of the scene that is looked up by a key has a row for each value of that key.</summary>
public static class TableRules
{
    /// <summary>Keys that name what this game does not have.</summary>
    private static readonly HashSet<object> Absent =
    [
        // The island has one shelter site, the ship.
        ShelterModelID.OutpostStone,
    ];

    public static IEnumerable<string> Mistakes(Play game)
    {
        foreach (var table in game.Scene.FindAll<Component>(includeInactive: true))
        {
            if (KeyOf(table.GetType()) is not { } key)
                continue;
            var has = table.GetType().GetMethod("Has")!;
            foreach (var value in Enum.GetValues(key).Cast<object>().Skip(1).Except(Absent))
            {
                if (!(bool)has.Invoke(table, [value])!)
                    yield return $"{table.GetType().Name} has no row for {value}";
            }
        }
    }

    private static Type? KeyOf(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Provider<,>))
                return type.GetGenericArguments()[0];
        }
        return null;
    }
}
