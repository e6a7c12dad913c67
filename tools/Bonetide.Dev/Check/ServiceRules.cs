/*
 * Finds each class with injected slots by reflection and asks whether some component of the game
 * scene fits the slot's type. It looks at types alone and creates none of the classes, so it also
 * covers those that no object in the scene uses yet.
 */
namespace Bonetide.Dev;

/// <summary>Every slot that the game injects, in any of its classes, finds a service in the game scene.</summary>
public static class ServiceRules
{
    public static IEnumerable<string> Mistakes(Play game)
    {
        var components = game.Scene.FindAll<Component>(includeInactive: true);
        // Many classes ask for the same service, so the answer for each type is kept to save
        // searching the components again.
        var served = new Dictionary<Type, bool>();
        foreach (var type in Injected())
        {
            foreach (var slot in InjectionSystem.SlotsOf(type))
            {
                var service = slot.PropertyType;
                if (!served.TryGetValue(service, out var isServed))
                    served[service] = isServed = components.Exists(service.IsInstanceOfType);
                if (!isServed)
                    yield return $"{type.Name}.{slot.Name} needs a {service.Name}, which the game scene has not";
            }
        }
    }

    /// <summary>
    /// Sorted by full name, without regard to culture, so that the mistakes come in the same order
    /// on each run.
    /// </summary>
    private static IEnumerable<Type> Injected() =>
        new[] { typeof(InjectionSystem), typeof(GameScene) }
            .SelectMany(assembly => assembly.Assembly.GetTypes())
            .Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false })
            .Where(type => InjectionSystem.SlotsOf(type).Length > 0)
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
}
