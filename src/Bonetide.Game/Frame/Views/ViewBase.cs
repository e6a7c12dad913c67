namespace Bonetide.Game;

/// <summary>A view that shows and hides at once.</summary>
public abstract class ViewBase : Component, IView
{
    public event Action<IView>? OnShow;
    public event Action<IView>? OnHide;

    public virtual void Show() => OnShow?.Invoke(this);

    public virtual void Hide() => OnHide?.Invoke(this);
}
