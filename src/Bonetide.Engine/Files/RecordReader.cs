using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Bonetide.Engine;

/// <summary>
/// Overwrites a record from JSON. Nested objects and lists keep their identity, since others already listen to them;
/// the elements of a list are new.
/// </summary>
public sealed class RecordReader
{
    // Nothing is stored until the whole text has proved sound, so a damaged file leaves the record untouched.
    private readonly List<Action> _changes = [];

    private RecordReader() { }

    /// <exception cref="JsonException">The text is no JSON, or does not have the record's shape.</exception>
    public static void Read(ReadOnlyMemory<byte> json, object record)
    {
        var reader = new RecordReader();
        try
        {
            using var document = JsonDocument.Parse(json);
            reader.ReadObject(document.RootElement, record, isNew: false);
        }
        catch (Exception exception)
            when (exception is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException(exception.Message, exception);
        }
        reader._changes.ForEach(change => change());
    }

    private object ReadObject(JsonElement json, object target, bool isNew)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new JsonException($"Expected an object for {target.GetType().Name}, not {json.ValueKind}.");
        var isAxes = target is Vector2 or Vector3 or Quaternion;
        foreach (var field in SavedField.Of(target.GetType()))
        {
            var info = field.Info;
            var key = isAxes ? info.Name.ToLowerInvariant() : info.Name;
            // An asset's key is only a note: its owner knows the asset better than a file does.
            if (!json.TryGetProperty(key, out var element) || info.FieldType == typeof(Sprite))
                continue;
            var isNull = element.ValueKind == JsonValueKind.Null;
            if (isNull && !field.AllowsNull)
                continue;
            var value = isNull ? null : ReadValue(element, info.FieldType, info.GetValue(target), field, isNew);
            Change(isNew, () => info.SetValue(target, value));
        }
        if (target is ILoadListener listener)
            Change(isNew, listener.OnLoaded);
        return target;
    }

    private object ReadValue(JsonElement json, Type type, object? current, SavedField field, bool isNew)
    {
        if (type == typeof(string))
            return json.GetString()!;
        if (type == typeof(bool))
            return json.GetBoolean();
        if (type == typeof(float))
            return json.GetSingle() is var number && float.IsFinite(number) ? number : throw new OverflowException();
        if (type == typeof(double))
            return json.GetDouble();
        if (type == typeof(ulong))
            return json.GetUInt64();
        if (type.IsEnum)
            return Enum.ToObject(type, json.GetInt64());
        if (type.IsPrimitive)
            return Convert.ChangeType(json.GetInt64(), type, CultureInfo.InvariantCulture);
        if (SavedField.ElementTypeOf(type) is { } elementType)
            return ReadList(json, type, elementType, current, field, isNew);
        // A struct arrives as a boxed copy, which is as free to change as a new object.
        return ReadObject(json, current ?? Create(type), isNew || current is null || type.IsValueType);
    }

    private object ReadList(
        JsonElement json,
        Type type,
        Type elementType,
        object? current,
        SavedField field,
        bool isNew
    )
    {
        var elements = Array.CreateInstance(elementType, json.GetArrayLength());
        var index = 0;
        foreach (var element in json.EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Null)
                elements.SetValue(ReadValue(element, elementType, null, field, isNew: true), index);
            else if (!field.ElementsAllowNull)
                throw new JsonException($"{field.Info.Name} has an empty element.");
            index++;
        }
        if (type.IsArray)
            return elements;
        var list = (IList)(current ?? Create(type));
        Change(
            isNew,
            () =>
            {
                list.Clear();
                foreach (var element in elements)
                    list.Add(element);
            }
        );
        return list;
    }

    private void Change(bool isNew, Action change)
    {
        if (isNew)
            change();
        else
            _changes.Add(change);
    }

    private static object Create(Type type)
    {
        try
        {
            return Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (MissingMethodException)
        {
            return RuntimeHelpers.GetUninitializedObject(type);
        }
    }
}
