/*
 * Listens to the button's OnDown only between Show and Hide, and answers each press by showing the
 * settings view through ViewsSystem.
 */
namespace Bonetide.Game;

/// <summary>Opens the settings when their button is pressed.</summary>
public sealed class SettingsButtonViewController : ViewControllerBase<SettingsButtonView>
{
    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    protected override void Show() => View.OnDown += OnDown;

    protected override void Hide() => View.OnDown -= OnDown;

    private void OnDown() => ViewsSystem.Show(ViewConfigID.Settings);
}
