/*
 * Builds objects from a YAML tree by recursion: Bind looks at the node and the wanted type and
 * hands over to the scalar, list, dictionary or object case, and these call Bind again for what
 * they hold. For an object, entries that name constructor parameters are used up first, and Fill
 * sets the rest as properties or fields. Entries flattens merge keys beforehand in written order,
 * so where a key comes twice the later one wins. Mistake adds the file and line to an error.
 */
using System.Globalization;
using System.Reflection;
using YamlDotNet.RepresentationModel;

namespace Bonetide.Content;

/// <summary>
/// Turns YAML nodes into objects, strictly: an unknown key or a malformed value is a mistake with a line number. Keys
/// match constructor parameters, properties and fields whatever their case; vectors are [x, y, z], colours "#RRGGBB".
/// </summary>
internal sealed class YamlBinder(string file)
{
    /// <summary>
    /// Flags given to a lookup replace its defaults, so Instance and Public must stand beside
    /// IgnoreCase or nothing would be found.
    /// </summary>
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;

    public object? Bind(YamlNode node, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The order matters: a member typed as a YAML node gets the node unread, and object is
        // left out there because each node is an object. A mapping meant for a generic list also
        // goes to BindDictionary, which refuses it.
        return node switch
        {
            _ when type.IsInstanceOfType(node) && type != typeof(object) => node,
            YamlScalarNode scalar => BindScalar(scalar, type),
            YamlSequenceNode list => BindList(list, type),
            YamlMappingNode map when type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable)) => BindDictionary(
                map,
                type
            ),
            _ => BindObject(node, type),
        };
    }

    public void Fill(YamlNode node, object target) => Fill(node, Entries(node), target);

    private object BindScalar(YamlScalarNode node, Type type)
    {
        var text = node.Value ?? "";
        try
        {
            // "#FF8000" becomes 0xFF8000. A text of another length falls through to ChangeType,
            // which cannot make a Color, and so ends as a Mistake.
            if (type == typeof(Color) && text is ['#', _, _, _, _, _, _])
                return Color.Hex(Convert.ToUInt32(text[1..], 16));
            // Enum names must match in case, unlike keys. The invariant culture reads "1.5" alike
            // on each machine.
            return type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception)
            when (exception is FormatException or ArgumentException or OverflowException or InvalidCastException)
        {
            throw Mistake(node, $"\"{text}\" is no {type.Name}");
        }
    }

    private object BindList(YamlSequenceNode node, Type type)
    {
        // Reads the list as float[] first. [1, 2] for a Vector3 fails the length test, finds no
        // element type below and is reported.
        if (type == typeof(Vector3) && Bind(node, typeof(float[])) is float[] { Length: 3 } xyz)
            return new Vector3(xyz);
        if (type == typeof(Vector2) && Bind(node, typeof(float[])) is float[] { Length: 2 } xy)
            return new Vector2(xy);
        var elementType =
            type.GetElementType()
            ?? (type.GenericTypeArguments is [var only] ? only : throw Mistake(node, $"this list is no {type.Name}"));
        var elements = Array.CreateInstance(elementType, node.Children.Count);
        for (var i = 0; i < elements.Length; i++)
            elements.SetValue(Bind(node.Children[i], elementType), i);
        // The array itself suits T[] and interfaces such as IReadOnlyList<T>; a List<T> is
        // constructed from it.
        return type.IsInstanceOfType(elements) ? elements : Activator.CreateInstance(type, [elements])!;
    }

    private IDictionary BindDictionary(YamlMappingNode node, Type type)
    {
        if (type.GenericTypeArguments is not [var keyType, var valueType])
            throw Mistake(node, "a list is expected here");
        var dictionary = (IDictionary)
            Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
        foreach (var (key, value) in Entries(node))
            dictionary[Bind(key, keyType)!] = Bind(value, valueType);
        return dictionary;
    }

    private object BindObject(YamlNode node, Type type)
    {
        var entries = Entries(node);
        // The public constructor with the fewest parameters is taken. A struct that declares none
        // gives null here and is made by Activator instead.
        var constructor = type.GetConstructors().MinBy(constructor => constructor.GetParameters().Length);
        // ToArray runs Argument at once, so the entries it uses are gone before Fill sees the
        // list.
        var arguments = constructor?.GetParameters().Select(Argument).ToArray();
        var target = constructor?.Invoke(arguments) ?? Activator.CreateInstance(type)!;
        Fill(node, entries, target);
        return target;

        object? Argument(ParameterInfo parameter)
        {
            // Without a match FindLast gives an empty pair, hence the null test on its Value
            // below.
            var entry = entries.FindLast(entry => Names(entry.Key, parameter));
            // Overridden duplicates must go too, or Fill would set them over the chosen value or
            // reject them as unknown.
            entries.RemoveAll(entry => Names(entry.Key, parameter));
            return entry.Value is not null ? Bind(entry.Value, parameter.ParameterType)
                : parameter.HasDefaultValue ? parameter.DefaultValue
                : throw Mistake(node, $"\"{parameter.Name}\" is missing");
        }

        static bool Names(YamlNode key, ParameterInfo parameter) =>
            key.ToString().Equals(parameter.Name, StringComparison.OrdinalIgnoreCase);
    }

    private void Fill(YamlNode node, List<KeyValuePair<YamlNode, YamlNode>> entries, object target)
    {
        (target as TableRow)?.Place = PlaceOf(node);
        var type = target.GetType();
        foreach (var (key, value) in entries)
        {
            if (type.GetProperty(key.ToString(), Members) is { CanWrite: true } property)
                property.SetValue(target, Bind(value, property.PropertyType));
            else if (type.GetField(key.ToString(), Members) is { } field)
                field.SetValue(target, Bind(value, field.FieldType));
            else
                throw Mistake(key, $"{type.Name} has no \"{key}\"");
        }
    }

    /// <summary>A mapping's entries, with those that a merge key brings in standing where that key does.</summary>
    private List<KeyValuePair<YamlNode, YamlNode>> Entries(YamlNode node) =>
        node is YamlMappingNode map
            ? [.. map.Children.SelectMany(entry => entry.Key.ToString() == "<<" ? Entries(entry.Value) : [entry])]
            : throw Mistake(node, "keys and values are expected here");

    private string PlaceOf(YamlNode node) => $"{file}:{node.Start.Line}";

    private ContentException Mistake(YamlNode node, string problem) => new(PlaceOf(node), problem);
}
