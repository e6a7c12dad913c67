/*
 * Turns the text of a table row into typed property values. Value looks each name up in the game's
 * definitions, and Payload parses the text by the type found there. An unknown name or unreadable
 * text ends in the row's Mistake.
 */
using Kind = Bonetide.Game.ItemProperty.Type;

namespace Bonetide.Content;

/// <summary>A row of the item table that can carry properties: an item, or a category for all of its items.</summary>
public abstract class ItemPropertiesRow : TableRow
{
    public string Name { get; set; } = "";
    public string[] Flags { get; set; } = [];
    public Dictionary<string, string> Properties { get; set; } = [];

    /// <summary>
    /// Lazy, so a bad entry throws while the result is enumerated, not at this call. A flag is
    /// parsed as the text "true", so a flag that names an Int property fails like any other bad
    /// number.
    /// </summary>
    public IEnumerable<ItemProperty.Value> Values() =>
        Flags.Select(flag => Value(flag, "true")).Concat(Properties.Select(entry => Value(entry.Key, entry.Value)));

    private ItemProperty.Value Value(string name, string text)
    {
        var definition =
            ItemPropertyNames.Definitions.FirstOrDefault(known => known.Name == name)
            ?? throw Mistake($"\"{name}\" is no item property");
        try
        {
            return new ItemProperty.Value(name, Payload(definition.Type, text));
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or OverflowException)
        {
            throw Mistake($"\"{name}\" of {Name} is \"{text}\", which is no {definition.Type}");
        }
    }

    /// <summary>
    /// Numbers are parsed invariantly, so "0.5" reads the same under every system language. A type
    /// without a case keeps its text as it is.
    /// </summary>
    private static object Payload(Kind kind, string text) =>
        kind switch
        {
            Kind.Bool => bool.Parse(text),
            Kind.Int => new ItemProperty.Int(int.Parse(text, System.Globalization.CultureInfo.InvariantCulture)),
            Kind.Float => new ItemProperty.Float(float.Parse(text, System.Globalization.CultureInfo.InvariantCulture)),
            Kind.Prefab => Enum.Parse<WorldObjectID>(text),
            Kind.AudioID => Enum.Parse<AudioID>(text),
            Kind.ItemCategoryID => Enum.Parse<ItemCategoryID>(text),
            Kind.AbilityID => Enum.Parse<AbilityID>(text),
            Kind.PlayerWeaponID => Enum.Parse<PlayerWeaponID>(text),
            _ => text,
        };
}
