using System.Collections.Concurrent;
using System.Reflection;

namespace Bonetide.Game;

/// <summary>The scene's service registry, which fills the properties marked with <see cref="InjectAttribute"/>.</summary>
public sealed class InjectionSystem : Component
{
    /// <summary>The tag of the scene's root objects whose components are its services.</summary>
    public const string ServicesTag = "Services";

    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Slots = new();

    // Built on first use, which comes before this component wakes: the scene is wired before anything in it runs.
    private Dictionary<Type, object?> Links =>
        field ??= Scene
            .Roots.Where(root => root.Tag == ServicesTag)
            .SelectMany(root => root.Components)
            .DistinctBy(service => service.GetType())
            .ToDictionary(service => service.GetType(), object? (service) => service);

    public static PropertyInfo[] SlotsOf(Type type) =>
        Slots.GetOrAdd(
            type,
            static type =>
                [
                    .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
                        .Where(property => property.IsDefined(typeof(InjectAttribute)))
                        // A private setter shows only on the class that declares it.
                        .Select(property => property.DeclaringType!.GetProperty(property.Name, property.PropertyType)!),
                ]
        );

    public void Inject(object target) => Inject(target, target.GetType());

    public void Inject(object target, Type type)
    {
        foreach (var slot in SlotsOf(type))
            slot.SetValue(target, Find(slot.PropertyType));
    }

    private object? Find(Type type)
    {
        if (!Links.TryGetValue(type, out var service))
            Links[type] = service = Scene.FindAll<Component>(includeInactive: true).Find(type.IsInstanceOfType);
        return service;
    }
}
