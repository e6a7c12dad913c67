/*
 * Keeps a badge in step with the god mode flag: from Enable until Disable, a change event makes
 * UpdateView read the flag and show or hide the badge.
 */
namespace Bonetide.Game;

public interface IGodModeViewController : IController;

/// <summary>Shows the badge while god mode is on.</summary>
public sealed class GodModeViewController : IGodModeViewController
{
    [Inject]
    public DebugTimeModel DebugTimeModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    /// <summary>
    /// Built on first use, since ViewsSystem is injected after construction.
    /// </summary>
    private ViewSlot Badge => field ??= new(ViewsSystem, ViewConfigID.GodMode);

    public void Enable() => DebugTimeModel.OnChangeIsGodMode += UpdateView;

    public void Start() { }

    public void Disable() => DebugTimeModel.OnChangeIsGodMode -= UpdateView;

    private void UpdateView() => Badge.ShowIf(DebugTimeModel.IsGodMode);
}
