namespace Bonetide.Game;

/// <summary>Binds a view to models. It is pooled but never disabled, so its own frame steps run while hidden too.</summary>
public abstract class ViewControllerBase<V> : Component, IViewController
    where V : class
{
    public V View { get; private set; } = null!;

    public void Enable(object view)
    {
        View = (V)view;
        Show();
    }

    public void Disable() => Hide();

    protected abstract void Show();

    protected abstract void Hide();
}

/// <summary>A view controller with a data record, which it keeps until it is given another.</summary>
public abstract class ViewControllerBase<V, D> : ViewControllerBase<V>, IViewControllerData
    where V : class
{
    public D Data { get; private set; } = default!;

    public void Set(object data) => Data = (D)data;
}
