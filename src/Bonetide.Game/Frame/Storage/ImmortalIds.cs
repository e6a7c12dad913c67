using System.Reflection;

namespace Bonetide.Game;

/// <summary>Tells, by its id alone, whether a record's file belongs to one of the game's immortal kinds.</summary>
public static class ImmortalIds
{
    private static readonly Lazy<ImmortalIdAttribute[]> Declared = new(() =>
        [
            .. typeof(IImmortal)
                .Assembly.GetTypes()
                .Where(type => typeof(IImmortal).IsAssignableFrom(type))
                .SelectMany(type => type.GetCustomAttributes<ImmortalIdAttribute>()),
        ]
    );

    /// <summary>True for an id that some immortal kind declares.</summary>
    public static bool IsImmortal(string id) => Declared.Value.Any(declared => declared.Matches(id));

    /// <summary>True when the record's own kind declares its id.</summary>
    public static bool IsDeclared(IUnique record) =>
        record.GetType().GetCustomAttributes<ImmortalIdAttribute>().Any(declared => declared.Matches(record.UUID));
}
