namespace Bonetide.Game;

/// <summary>The named, typed values that set one kind of item apart from another.</summary>
public static partial class ItemProperty
{
    /// <summary>Which payload of a <see cref="Value"/> is the meaningful one.</summary>
    public enum Type
    {
        None,
        Bool,
        Int,
        IntRange,
        RandomInt,
        Float,
        FloatRange,
        RandomFloat,
        String,
        Sound,
        Prefab,
        AudioID,
        ItemCategoryID,
        AbilityID,
        PlayerWeaponID,
    }

    /// <summary>A property name that items may use, with the kind of payload that its readers expect.</summary>
    public sealed record Definition(string Name, Type Type);

    internal static Value? Find(IReadOnlyList<Value> values, string name)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (values[i].Name == name)
                return values[i];
        }
        return null;
    }
}
