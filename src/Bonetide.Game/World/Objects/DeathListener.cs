namespace Bonetide.Game;

/// <summary>Acts once when the health on its object, or on a parent, runs out.</summary>
public abstract class DeathListener : Component
{
    private bool _hasDied;

    protected IHealth? Health => field ??= GetInParent<IHealth>();

    protected abstract void OnDeath();

    protected override void OnEnable() => Health?.OnDeath += OnDeathHandler;

    protected override void OnDisable() => Health?.OnDeath -= OnDeathHandler;

    private void OnDeathHandler()
    {
        if (_hasDied)
            return;
        _hasDied = true;
        OnDeath();
    }
}
