namespace Bonetide.Game;

/// <summary>An action controller for one class of action data.</summary>
public abstract class BaseActionController<D> : IActionController
    where D : ActionBaseData
{
    public virtual void Action(ActionBaseData data) => Action((D)data);

    public abstract void Action(D data);
}
