/*
 * Turns a shelter's death, purchase and upgrade into one absolute level, which SetLevel hands to
 * EventProcessing for the conditions that name that shelter.
 */
namespace Bonetide.Game;

/// <summary>Follows a shelter's level: 0 when it falls, 1 when bought, one more than its level on each upgrade.</summary>
public sealed class UpgradeShelterConditionController : CountConditionController<UpgradeShelterConditionData>
{
    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    protected override void Subscribe()
    {
        SheltersModel.OnDeath += OnDeath;
        SheltersModel.OnBuy += OnBuy;
        SheltersModel.OnUpgrade += OnUpgrade;
    }

    protected override void Unsubscribe()
    {
        SheltersModel.OnDeath -= OnDeath;
        SheltersModel.OnBuy -= OnBuy;
        SheltersModel.OnUpgrade -= OnUpgrade;
    }

    private void OnDeath(ShelterModel shelter) => SetLevel(shelter, 0);

    private void OnBuy(ShelterModel shelter) => SetLevel(shelter, 1);

    /// <summary>
    /// A bought shelter already counts as 1, so an upgrade with Level reading 1 is recorded as 2.
    /// </summary>
    private void OnUpgrade(ShelterModel shelter) => SetLevel(shelter, shelter.Level + 1);

    /// <summary>
    /// The level replaces the count, so a death takes progress back to 0. With a target of 3, the
    /// last test fails at 2 and holds from 3 up.
    /// </summary>
    private void SetLevel(ShelterModel shelter, int level) =>
        EventProcessing(
            data => data.ShelterModelID == shelter.ShelterID,
            record => record.SetCount(level),
            (data, record) => record.Value >= data.Value
        );
}
