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

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? _buffer;

    [ThreadStatic]
    private static Utf8JsonWriter? _json;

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

    private static void WriteValue(Utf8JsonWriter json, object? value)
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
            // JSON has no form for the non-finite numbers, and one bad value must not cost the whole record.
            case float number:
                json.WriteNumberValue(float.IsFinite(number) ? number : 0);
                break;
            case double number:
                json.WriteNumberValue(double.IsFinite(number) ? number : 0);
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
                WriteAxes(json, v.X, v.Y, v.Z);
                break;
            case Quaternion q:
                WriteAxes(json, q.X, q.Y, q.Z, q.W);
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
                json.WriteStartObject();
                foreach (var field in SavedField.Of(value.GetType()))
                {
                    json.WritePropertyName(field.Info.Name);
                    WriteValue(json, field.Info.GetValue(value));
                }
                json.WriteEndObject();
                break;
        }
    }

    private static void WriteAxes(Utf8JsonWriter json, params ReadOnlySpan<float> axes)
    {
        json.WriteStartObject();
        for (var i = 0; i < axes.Length; i++)
        {
            json.WritePropertyName("xyzw".AsSpan(i, 1));
            WriteValue(json, axes[i]);
        }
        json.WriteEndObject();
    }
}
