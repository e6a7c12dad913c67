using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using System.Text.Json;

namespace Bonetide.Engine;

/// <summary>Writes one saved field of an object, its name encoded once and its value read without reflection.</summary>
/// <remarks>
/// The game thread turns every record of a save into JSON while the frame waits, and the stations of a busy night
/// hold hundreds of fields each: read by reflection and boxed one by one, they cost the frame milliseconds. A field
/// of a plain kind is read and written as its own type; any other goes through <see cref="RecordWriter"/>'s general
/// path, so that every value is written exactly as before.
/// </remarks>
internal sealed class FieldWriter(JsonEncodedText name, Action<Utf8JsonWriter, object> write)
{
    private static readonly ConcurrentDictionary<Type, FieldWriter[]> Cache = new();

    public JsonEncodedText Name => name;

    public void Write(Utf8JsonWriter json, object owner) => write(json, owner);

    // Types handed to the warm-up, so that each is handed once.
    private static readonly ConcurrentDictionary<Type, bool> Preparing = new();

    /// <summary>The writers of a type's saved fields, in the order of <see cref="SavedField.Of"/>.</summary>
    public static FieldWriter[] Of(Type type) =>
        Cache.GetOrAdd(type, static type => [.. SavedField.Of(type).Select(field => Create(field.Info))]);

    /// <summary>
    /// Makes the writers of a type and of the objects that its fields hold on another thread, since making them costs
    /// a new game's first save tens of milliseconds.
    /// </summary>
    public static void Prepare(Type type)
    {
        if (Cache.ContainsKey(type) || !Preparing.TryAdd(type, true))
            return;
        ThreadPool.QueueUserWorkItem(static type => Make(type, []), type, preferLocal: false);
    }

    private static void Make(Type type, HashSet<Type> seen)
    {
        if (!seen.Add(type) || Cache.ContainsKey(type))
            return;
        try
        {
            foreach (var field in SavedField.Of(type))
            {
                var held = SavedField.ElementTypeOf(field.Info.FieldType) ?? field.Info.FieldType;
                if (IsPlainObject(held))
                    Make(held, seen);
            }
            _ = Of(type);
        }
        catch (Exception)
        {
            // A type that cannot be written says so when it is written, on the game thread, where it is logged.
        }
    }

    private static FieldWriter Create(FieldInfo field)
    {
        var json = Expression.Parameter(typeof(Utf8JsonWriter), "json");
        var owner = Expression.Parameter(typeof(object), "owner");
        Expression value = Expression.Field(Expression.Convert(owner, field.DeclaringType!), field);
        var type = field.FieldType;
        var call = type switch
        {
            _ when type == typeof(bool) => Call(nameof(RecordWriter.WriteFlag), json, value),
            _ when type == typeof(string) => Call(nameof(RecordWriter.WriteText), json, value),
            _ when type == typeof(float) => Call(nameof(RecordWriter.WriteSingle), json, value),
            _ when type == typeof(double) => Call(nameof(RecordWriter.WriteDouble), json, value),
            _ when type == typeof(ulong) => Call(nameof(RecordWriter.WriteUnsigned), json, value),
            _ when IsWhole(type) => Call(
                nameof(RecordWriter.WriteWhole),
                json,
                Expression.Convert(value, typeof(long))
            ),
            _ when type == typeof(Vector3) => Call(nameof(RecordWriter.WriteVector), json, value),
            _ when type == typeof(Quaternion) => Call(nameof(RecordWriter.WriteRotation), json, value),
            _ when IsPlainObject(type) => Call(
                nameof(RecordWriter.WriteObject),
                json,
                Expression.Convert(value, typeof(object)),
                Expression.Constant(type)
            ),
            _ when SavedField.ElementTypeOf(type) is { } element && IsPlainObject(element) => Call(
                nameof(RecordWriter.WriteObjects),
                json,
                Expression.Convert(value, typeof(IList)),
                Expression.Constant(element)
            ),
            _ => Call(nameof(RecordWriter.WriteValue), json, Expression.Convert(value, typeof(object))),
        };
        var write = Expression.Lambda<Action<Utf8JsonWriter, object>>(call, json, owner).Compile();
        return new FieldWriter(JsonEncodedText.Encode(field.Name), write);
    }

    // Those whose every value fits a 64-bit integer as it is, as the general path writes them; an enumeration over
    // an unsigned 64-bit type is left to it.
    private static bool IsWhole(Type type)
    {
        var underlying = type.IsEnum ? Enum.GetUnderlyingType(type) : type;
        return underlying == typeof(int)
            || underlying == typeof(uint)
            || underlying == typeof(long)
            || underlying == typeof(short)
            || underlying == typeof(ushort)
            || underlying == typeof(byte)
            || underlying == typeof(sbyte);
    }

    // A class whose objects the general path can only write field by field; one of another type, a subclass, goes
    // the general path.
    private static bool IsPlainObject(Type type) =>
        type.IsClass
        && type.IsSealed
        && type != typeof(string)
        && type != typeof(Sprite)
        && !typeof(IList).IsAssignableFrom(type)
        && !typeof(IConvertible).IsAssignableFrom(type);

    private static MethodCallExpression Call(string method, params Expression[] arguments) =>
        Expression.Call(
            typeof(RecordWriter).GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)!,
            arguments
        );
}
