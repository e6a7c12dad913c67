using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Bonetide.Engine;

/// <summary>Writes a record's saved fields as one compact JSON object.</summary>
public static class RecordWriter
{
    // Records are written at every blow in a fight, so the buffer and the writer are kept for the next one,
    // unless a large record has swollen the buffer.
    private const int KeptBytes = 64 * 1024;

    private static readonly JsonEncodedText X = JsonEncodedText.Encode("x");
    private static readonly JsonEncodedText Y = JsonEncodedText.Encode("y");
    private static readonly JsonEncodedText Z = JsonEncodedText.Encode("z");
    private static readonly JsonEncodedText W = JsonEncodedText.Encode("w");

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? _buffer;

    [ThreadStatic]
    private static Utf8JsonWriter? _json;

    /// <summary>Readies the writing of a record of this type ahead of its first save, on another thread.</summary>
    public static void Prepare(Type type) => FieldWriter.Prepare(type);

    public static byte[] Write(object record)
    {
        var buffer = _buffer ??= new ArrayBufferWriter<byte>();
        buffer.ResetWrittenCount();
        var json = _json ??= new Utf8JsonWriter(buffer);
        json.Reset(buffer);
        try
        {
            WriteValue(json, record);
            json.Flush();
            return buffer.WrittenSpan.ToArray();
        }
        finally
        {
            json.Reset(buffer);
            if (buffer.Capacity > KeptBytes)
                (_buffer, _json) = (null, null);
        }
    }

    internal static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case string text:
                json.WriteStringValue(text);
                break;
            case Sprite sprite:
                json.WriteStringValue(sprite.Key);
                break;
            case float number:
                WriteSingle(json, number);
                break;
            case double number:
                WriteDouble(json, number);
                break;
            case ulong number:
                json.WriteNumberValue(number);
                break;
            case IConvertible number:
                json.WriteNumberValue(number.ToInt64(CultureInfo.InvariantCulture));
                break;
            case Vector2 v:
                WriteAxes(json, v.X, v.Y);
                break;
            case Vector3 v:
                WriteVector(json, v);
                break;
            case Quaternion q:
                WriteRotation(json, q);
                break;
            // Lists of ids are written element by element without boxing each; the registry of world objects holds thousands.
            case uint[] numbers:
                json.WriteStartArray();
                foreach (var number in numbers)
                    json.WriteNumberValue(number);
                json.WriteEndArray();
                break;
            case IList<int> numbers:
                json.WriteStartArray();
                foreach (var number in numbers)
                    json.WriteNumberValue(number);
                json.WriteEndArray();
                break;
            case IList list:
                json.WriteStartArray();
                foreach (var element in list)
                    WriteValue(json, element);
                json.WriteEndArray();
                break;
            default:
                WriteFields(json, value);
                break;
        }
    }

    private static void WriteFields(Utf8JsonWriter json, object value)
    {
        json.WriteStartObject();
        foreach (var field in FieldWriter.Of(value.GetType()))
        {
            json.WritePropertyName(field.Name);
            field.Write(json, value);
        }
        json.WriteEndObject();
    }

    /// <summary>An object of a class that the general path would write field by field.</summary>
    internal static void WriteObject(Utf8JsonWriter json, object? value, Type type)
    {
        if (value is null)
            json.WriteNullValue();
        else if (value.GetType() == type)
            WriteFields(json, value);
        else
            WriteValue(json, value);
    }

    /// <summary>A list of such objects.</summary>
    internal static void WriteObjects(Utf8JsonWriter json, IList? list, Type element)
    {
        if (list is null)
        {
            json.WriteNullValue();
            return;
        }
        json.WriteStartArray();
        foreach (var value in list)
            WriteObject(json, value, element);
        json.WriteEndArray();
    }

    // Each kind as the general path above writes it, for the fields that are read as their own type.
    internal static void WriteFlag(Utf8JsonWriter json, bool flag) => json.WriteBooleanValue(flag);

    internal static void WriteText(Utf8JsonWriter json, string? text)
    {
        if (text is null)
            json.WriteNullValue();
        else
            json.WriteStringValue(text);
    }

    // JSON has no form for the non-finite numbers, and one bad value must not cost the whole record.
    internal static void WriteSingle(Utf8JsonWriter json, float number) =>
        json.WriteNumberValue(float.IsFinite(number) ? number : 0);

    internal static void WriteDouble(Utf8JsonWriter json, double number) =>
        json.WriteNumberValue(double.IsFinite(number) ? number : 0);

    internal static void WriteUnsigned(Utf8JsonWriter json, ulong number) => json.WriteNumberValue(number);

    internal static void WriteWhole(Utf8JsonWriter json, long number) => json.WriteNumberValue(number);

    internal static void WriteVector(Utf8JsonWriter json, Vector3 v)
    {
        json.WriteStartObject();
        Axis(json, X, v.X);
        Axis(json, Y, v.Y);
        Axis(json, Z, v.Z);
        json.WriteEndObject();
    }

    internal static void WriteRotation(Utf8JsonWriter json, Quaternion q)
    {
        json.WriteStartObject();
        Axis(json, X, q.X);
        Axis(json, Y, q.Y);
        Axis(json, Z, q.Z);
        Axis(json, W, q.W);
        json.WriteEndObject();
    }

    private static void WriteAxes(Utf8JsonWriter json, float x, float y)
    {
        json.WriteStartObject();
        Axis(json, X, x);
        Axis(json, Y, y);
        json.WriteEndObject();
    }

    private static void Axis(Utf8JsonWriter json, JsonEncodedText name, float value)
    {
        json.WritePropertyName(name);
        WriteSingle(json, value);
    }
}
