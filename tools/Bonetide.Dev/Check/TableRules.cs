using System.Reflection;

namespace Bonetide.Dev;

/// <summary>Every table of the scene that is looked up by a key, or that a part of the scene holds, has a row for each value of that key.</summary>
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
        foreach (var table in Tables(game).Distinct())
        {
            var key = KeyOf(table.GetType())!;
            var has = table.GetType().GetMethod("Has")!;
            foreach (var value in Enum.GetValues(key).Cast<object>().Skip(1).Except(Absent))
            {
                if (!(bool)has.Invoke(table, [value])!)
                    yield return $"{table.GetType().Name} has no row for {value}";
            }
        }
    }

    private static IEnumerable<object> Tables(Play game)
    {
        foreach (var part in game.Scene.FindAll<Component>(includeInactive: true))
        {
            if (KeyOf(part.GetType()) is not null)
                yield return part;
            var held = part.GetType()
                .GetProperties(BindingFlags.Instance | BindingFlags.Public)
                .Where(property =>
                    KeyOf(property.PropertyType) is not null && !property.IsDefined(typeof(InjectAttribute))
                );
            foreach (var property in held)
            {
                if (property.GetValue(part) is { } table)
                    yield return table;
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
