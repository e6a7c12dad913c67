using System.Collections.Concurrent;
using System.Reflection;

namespace Bonetide.Engine;

/// <summary>The enabled components that override one kind of step, in the order they were enabled.</summary>
internal sealed class StepList(Callback callback)
{
    private static readonly ConcurrentDictionary<(Type, Callback), bool> Overrides = new();

    private readonly List<Component?> _components = [];
    private readonly int _slot = callback - Callback.FixedStep;
    private bool _hasGaps;

    public void Add(Component component)
    {
        var steps = Overrides.GetOrAdd((component.GetType(), callback), IsOverridden);
        component.StepSlots[_slot] = steps ? _components.Count : -1;
        if (steps)
            _components.Add(component);
    }

    public void Drop(Component component)
    {
        var index = component.StepSlots[_slot];
        if (index < 0)
            return;
        _components[index] = null;
        _hasGaps = true;
    }

    public void Run()
    {
        if (_hasGaps)
            CloseGaps();
        // Components enabled during the walk wait for the next one, so that their first-frame call comes first.
        for (int i = 0, count = _components.Count; i < count; i++)
            _components[i]?.Run(callback);
    }

    private static bool IsOverridden((Type Type, Callback Callback) key) =>
        key.Type.GetMethod(key.Callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
        != typeof(Component);

    private void CloseGaps()
    {
        _hasGaps = false;
        _components.RemoveAll(static component => component is null);
        for (var i = 0; i < _components.Count; i++)
            _components[i]!.StepSlots[_slot] = i;
    }
}
