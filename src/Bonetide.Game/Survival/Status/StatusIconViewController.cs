namespace Bonetide.Game;

/// <summary>The controller of an icon that says everything by being there.</summary>
public abstract class StatusIconViewController<TView> : ViewControllerBase<TView>
    where TView : ViewBase
{
    protected override void Show() { }

    protected override void Hide() { }
}
