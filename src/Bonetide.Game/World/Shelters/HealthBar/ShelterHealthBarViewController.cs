/*
 * Follows one IHealth at a time and copies its fraction to the bar on each change. An upgrade
 * starts a new search, because it puts up another building with its own health.
 */
namespace Bonetide.Game;

/// <summary>Keeps the bar at the health of the current site's building. Nothing shows this view at present.</summary>
public sealed class ShelterHealthBarViewController : ViewControllerBase<ShelterHealthBarView>
{
    private IHealth? _health;

    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    protected override void Show()
    {
        SheltersModel.OnUpgrade += Follow;
        Follow(SheltersModel.ShelterModel);
    }

    protected override void Hide()
    {
        SheltersModel.OnUpgrade -= Follow;
        Follow(null);
    }

    private void Follow(ShelterModel? site)
    {
        // Lets go of the old health before taking the next. Hide passes null, which only lets go
        // and leaves the last fill.
        _health?.OnChangeHealth -= UpdateFill;
        _health = site?.GetInChildren<IHealth>();
        _health?.OnChangeHealth += UpdateFill;
        UpdateFill();
    }

    private void UpdateFill()
    {
        if (_health is not null)
            View.SetHealthAmount(_health.Health / _health.HealthMax);
    }
}
