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
        UpdateView();
    }

    public void Start() { }

    public void Disable()
    {
        DebugTimeInteractViewModel.OnChangeIsCanVisibleDebug -= UpdateView;
        Panel.Hide();
    }

    private void UpdateView() => Panel.ShowIf(DebugTimeInteractViewModel.IsCanVisibleDebug);
}
