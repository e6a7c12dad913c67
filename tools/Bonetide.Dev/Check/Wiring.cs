using System.Reflection;

namespace Bonetide.Dev;

/// <summary>What of an object's wiring was left unset: services that found nothing, and parts that a template forgot.</summary>
public static class Wiring
{
    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>The injected slots that are still empty.</summary>
    public static IEnumerable<string> Unserved(object target) =>
        InjectionSystem
            .SlotsOf(target.GetType())
            .Where(slot => slot.GetValue(target) is null)
            .Select(slot => $"{slot.Name} found no {slot.PropertyType.Name}");

    /// <summary>The game's public settable properties that may not be null, and are.</summary>
    public static IEnumerable<string> Unset(object target) =>
        target
            .GetType()
            .GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(property =>
                property is { CanRead: true, SetMethod.IsPublic: true, PropertyType.IsValueType: false }
                && property.DeclaringType!.Assembly != typeof(Component).Assembly
                && property.GetIndexParameters().Length == 0
                && Nullability.Create(property).ReadState == NullabilityState.NotNull
                && property.GetValue(target) is null
            )
            .Select(property => $"{property.Name} is not set");
}
