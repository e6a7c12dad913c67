/*
 * Works out by reflection which fields of a type go into its JSON, and whether each field, or the
 * elements of its array or list, may be null. Of gathers the candidates, drops those whose type
 * cannot be written and describes the rest. The array is cached and shared by later callers, who
 * must not change it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Bonetide.Engine;

/// <summary>One field that goes into a record's JSON.</summary>
internal sealed record SavedField(FieldInfo Info, bool AllowsNull, bool ElementsAllowNull)
{
    /// <summary>
    /// DeclaredOnly keeps inherited fields out, since Candidates visits each base class itself and
    /// would otherwise list them twice.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, SavedField[]> Cache = new();

    /// <summary>The public and the marked fields of a type whose values can be written, the base class's first.</summary>
    public static SavedField[] Of(Type type) =>
        Cache.GetOrAdd(
            type,
            static type => [.. Candidates(type).Where(field => CanWrite(field.FieldType)).Select(Describe)]
        );

    public static Type? ElementTypeOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    private static IEnumerable<FieldInfo> Candidates(Type? type) =>
        type is null
            ? []
            : Candidates(type.BaseType)
                .Concat(
                    type.GetFields(Declared).Where(field => field.IsPublic || field.IsDefined(typeof(SavedAttribute)))
                );

    /// <summary>
    /// Arrays and lists are judged by their innermost element, so List&lt;int[]&gt; passes as int
    /// does. A class or struct needs just one candidate field; the types of its fields are not
    /// followed, so a type that refers to itself cannot recurse forever.
    /// </summary>
    private static bool CanWrite(Type type) =>
        ElementTypeOf(type) is { } element
            ? CanWrite(element)
            : type.IsPrimitive
                || type.IsEnum
                || type == typeof(string)
                || type == typeof(Sprite)
                || (!type.IsAbstract && Candidates(type).Any());

    private static SavedField Describe(FieldInfo field)
    {
        var nullability = new NullabilityInfoContext().Create(field);
        // An array tells its element through ElementType, a list through its type argument; a
        // plain field such as an int has neither.
        var element = nullability.ElementType ?? nullability.GenericTypeArguments.FirstOrDefault();
        return new(
            field,
            nullability.ReadState == NullabilityState.Nullable,
            element?.ReadState == NullabilityState.Nullable
        );
    }
}
