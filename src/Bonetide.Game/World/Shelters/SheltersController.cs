/*
 * Checks on each game update whether the active shelter owes its daily gold, and if so drops the
 * coins at the site and stamps the time in SheltersModel. That stamp is what keeps the next update
 * from paying again, so it must follow each drop.
 */
namespace Bonetide.Game;

/// <summary>Drops the active shelter's gold once a game day, in the morning.</summary>
public sealed class SheltersController : Component
{
    private const ulong PayHour = 8;
    private const float ScatterMetres = 2;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    [Inject]
    public GameTimeModel GameTimeModel { get; private set; } = null!;

    [Inject]
    public CoinObjectsModel CoinObjectsModel { get; private set; } = null!;

    /// <summary>
    /// Compares day numbers, not elapsed hours: after a payment late on day 3 the next is due at 8
    /// on day 4. Missed days are not made up, so going from day 3 to day 6 gives one drop.
    /// </summary>
    private bool IsPaymentDue =>
        SheltersModel.HasShelter
        && GameTimeModel.GetDays(SheltersModel.TimeLastGetCoins) < GameTimeModel.Days
        && GameTimeModel.Hours >= PayHour;

    protected override void OnEnable() => GameUpdateModel.OnUpdate += OnUpdate;

    protected override void OnDisable() => GameUpdateModel.OnUpdate -= OnUpdate;

    private void OnUpdate()
    {
        if (!IsPaymentDue)
            return;
        var site = SheltersModel.ShelterModel;
        var point = site.CoinsDropPosition.Transform.Position;
        CoinObjectsModel.SpawnAtPosition(site.CoinsCurrent, point, point + Vector3.Up, ScatterMetres);
        SheltersModel.SetTimeLastGetCoins(GameTimeModel.Ticks);
    }
}
