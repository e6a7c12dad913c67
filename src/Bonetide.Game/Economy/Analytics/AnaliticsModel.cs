namespace Bonetide.Game;

/// <summary>The table of analytics events and their parameter names, and the way to the host's sink.</summary>
public sealed class AnaliticsModel : Component
{
    private static readonly string[] Days = ["GlobalDays", "WorldTime"];
    private static readonly string[] ShelterLevel = ["ShelterLevel", "GlodalDays", "ShelterLifeTime"];

    private readonly Data _data = new() { UUID = "Analitics" };

    public IReadOnlyDictionary<AnaliticEventID, string[]?> EventsParametrs { get; } =
        new Dictionary<AnaliticEventID, string[]?>
        {
            [AnaliticEventID.GameSessionStart] = null,
            [AnaliticEventID.ItemsCrafted] = ["ItemID"],
            [AnaliticEventID.ItemsCraftedGlobalDays] = ["ItemID"],
            [AnaliticEventID.BuyShelter] = ["ShelterID", "GlobalDays"],
            [AnaliticEventID.DeathShelter] = ["ShelterID", "ShelterLevel", "EnemyID", "ShelterLifeTime"],
            [AnaliticEventID.ItemUnlocked] = ["ItemID", "BlueprintID", "BlueprintCost"],
            [AnaliticEventID.BuildItem] = ["ItemID"],
            [AnaliticEventID.CoinsSpend] = ["PurchaseID", "CoinCost"],
            [AnaliticEventID.CoinsSink] = ["PurchaseID"],
            [AnaliticEventID.WatchRevardedVideo] = ["PurchaseID"],
            [AnaliticEventID.ShelterDeath] = ["ShelterID", "ShelterLevel"],
            [AnaliticEventID.PlayerDeath] = ["LastDamage", "PlayerLifeTime"],
            [AnaliticEventID.GameReset] = null,
            [AnaliticEventID.GamePlayAgain] = null,
            [AnaliticEventID.KillEnemy] = ["EnemyID"],
            [AnaliticEventID.KillAnimal] = ["KillAnimal"],
            [AnaliticEventID.GetResourcesGlobalDays] = ["ResourcesID"],
            [AnaliticEventID.ShelterLifeDays] = ["Day"],
            [AnaliticEventID.GlobalDays] = ["Day"],
            [AnaliticEventID.FirstProgression] = ["Progress"],
            [AnaliticEventID.FirstInteractionUI] = ["Interaction"],
            [AnaliticEventID.UpdateShelterLevel01] = ShelterLevel,
            [AnaliticEventID.UpdateShelterLevel02] = ShelterLevel,
            [AnaliticEventID.PressButtonStart] = null,
            [AnaliticEventID.Get_IAP_Tier01] = Days,
            [AnaliticEventID.Get_IAP_Tier02] = Days,
            [AnaliticEventID.Get_IAP_Tier03] = Days,
            [AnaliticEventID.Get_IAP_Tier04] = Days,
            [AnaliticEventID.GetBlueprint] = ["Count"],
            [AnaliticEventID.Unlock_] = Days,
        };

    /// <summary>Items whose arrival in the inventory is reported.</summary>
    public string[] AddedResourcesNames { get; init; } = [];

    /// <summary>The last day numbers that are reported.</summary>
    public ulong CountGlobalDays { get; init; }

    public ulong CountShelterGlobalDays { get; init; }

    /// <summary>The first-launch marker, which has no fields: only its file counts.</summary>
    public Data Marker => _data;

    public static string GetEventName(AnaliticEventID id) => id.ToString();

    public void Send(AnaliticEventID id, params object?[] values) => Deliver(GetEventName(id), id, values);

    /// <summary>An event of a player's first steps; it goes out as any other.</summary>
    public void SendFirst(AnaliticEventID id, params object?[] values) => Send(id, values);

    /// <summary>The postfix is joined to the event's name with an underscore, or after the one it ends in.</summary>
    public void SendWithPostfix(AnaliticEventID id, object? postfix, params object?[] values)
    {
        var name = GetEventName(id);
        Deliver(name.EndsWith('_') ? $"{name}{postfix}" : $"{name}_{postfix}", id, values);
    }

    private void Deliver(string name, AnaliticEventID id, object?[] values)
    {
        if (App.Host.Get<IAnalyticsSink>() is not { } sink)
            return;
        var names = EventsParametrs.GetValueOrDefault(id);
        var parameters = names?.Select((parameter, i) => (parameter, values[i])).ToDictionary();
        try
        {
            sink.Send(name, parameters);
        }
        catch (Exception exception)
        {
            // The sink is somebody else's, and the game goes on without its report.
            Log.Warning($"The analytics event {name} was not sent: {exception}");
        }
    }

    public sealed class Data : DataBase;
}
