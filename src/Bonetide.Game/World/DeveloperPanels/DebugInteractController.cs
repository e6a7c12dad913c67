namespace Bonetide.Game;

public interface IDebugInteractController : IController;

/// <summary>Shows the developer panel while it is wanted.</summary>
public sealed class DebugInteractController : IDebugInteractController
{
    [Inject]
    public DebugTimeInteractViewModel DebugTimeInteractViewModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    private ViewSlot Panel => field ??= new(ViewsSystem, ViewConfigID.DebugTime);

    public void Enable()
    {
        DebugTimeInteractViewModel.OnChangeIsCanVisibleDebug += UpdateView;
        // A death hides every view, and the button's next press must open the panel, not forget it.
        ViewsSystem.OnHideAll += DebugTimeInteractViewModel.HideDebug;
        UpdateView();
    }

    public void Start() { }

    public void Disable()
    {
        DebugTimeInteractViewModel.OnChangeIsCanVisibleDebug -= UpdateView;
        ViewsSystem.OnHideAll -= DebugTimeInteractViewModel.HideDebug;
        Panel.Hide();
    }

    private void UpdateView() => Panel.ShowIf(DebugTimeInteractViewModel.IsCanVisibleDebug);
}
