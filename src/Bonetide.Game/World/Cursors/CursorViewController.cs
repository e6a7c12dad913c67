namespace Bonetide.Game;

/// <summary>What all context cursors do: remember the aimed object, hear presses and keep a health bar current.</summary>
public abstract class CursorViewController<V> : ViewControllerBase<V>
    where V : CursorView
{
    private IHealth? _health;

    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    /// <summary>The object that the cursor was shown for; another object gets a fresh cursor.</summary>
    protected SceneObject Aimed { get; private set; } = null!;

    protected override void Show()
    {
        Aimed = PlayerEventHandler.RaycastData.Value!.Object;
        View.OnDown += OnDownHandler;
        GameUpdateModel.OnUpdate += OnUpdate;
        _health = View.HealthImage is null ? null : Aimed.GetInParent<IHealth>();
        _health?.OnChangeHealth += OnChangeHealthHandler;
        OnChangeHealthHandler();
        OnUpdate();
    }

    protected override void Hide()
    {
        View.OnDown -= OnDownHandler;
        GameUpdateModel.OnUpdate -= OnUpdate;
        _health?.OnChangeHealth -= OnChangeHealthHandler;
    }

    protected virtual void OnDownHandler() { }

    /// <summary>Runs when the cursor is shown, and then every frame.</summary>
    protected virtual void OnUpdate() { }

    private void OnChangeHealthHandler()
    {
        if (_health is not null)
            View.SetHealth(_health.Health, _health.HealthMax);
    }
}
