using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Bonetide.Engine;

/// <summary>Writes a record's saved fields as one compact JSON object.</summary>
public static class RecordWriter
{
    public static byte[] Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
            WriteValue(json, record);
        return buffer.WrittenSpan.ToArray();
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
