namespace Bonetide.Engine;

/// <summary>What the surrounding program offers the game, looked up by the interface that the game declares.</summary>
public sealed class HostServices
{
    private readonly Dictionary<Type, object> _services = [];

    public HostServices With<T>(T service)
        where T : class
    {
        _services[typeof(T)] = service;
        return this;
    }

    public T? Get<T>()
        where T : class => _services.GetValueOrDefault(typeof(T)) as T;
}
