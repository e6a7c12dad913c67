/*
 * Adds the economy and online services to a scene as two service objects, one for the models and
 * one that Purchasers fills. Services with authored values are tuned from a named section of a
 * yaml file.
 */
namespace Bonetide.Content;

/// <summary>The scene's services for gold, purchases and the online services.</summary>
public static class EconomyServices
{
    public static void Build(Scene scene)
    {
        var services = scene.AddServices("Economy");
        services.Add<CoinsModel>();
        services.Add<PurchasesModel>();
        services.Add<RemoteSettingsModel>();
        services.Add<ExpandRemoteSettings>();
        services.Add<GoldOrWatch>();
        services.Add<NetworkModel>().Tune("frame.yaml", "Network");
        services.Add<AdvertisementsModel>().Tune("frame.yaml", "Advertisements");
        services.Add<AdvertisementsLogModel>();
        services.Add<LoadingCircleViewModel>().Tune("frame.yaml", "LoadingCircle");
        services.Add<PurchasesViewModel>().Tune("frame.yaml", "Store");
        services.Add<SettingsViewModel>();
        services.Add<AnaliticsModel>();
        services.Add<TimingAdsModel>();
        services.Add<AndroidTimingAdsModel>();
        services.Add<DiscordModel>().Tune("frame.yaml", "Community");
        services.Add<RateMeViewModel>().Tune("frame.yaml", "RateMe");
        services.Add<VersionModel>().Tune("frame.yaml", "Version");
        services.Add<BackendClient>();
        // The file and section come from the constants that BackendSettings.Feeds also loads from,
        // so the model and the leaderboard feed read the same values.
        services.Add<BackendModel>().Tune(BackendSettings.File, BackendSettings.Section);
        services
            .Add(new PlayerProfileModel { MaleSprites = Avatars.Male, FemaleSprites = Avatars.Female })
            .Tune("frame.yaml", "Profile");
        // Male portraits come first, so with four of them the first female one has index 4; a
        // fifth male portrait would move it to 5.
        services.Add(new RandomPlayerAvatarModel { Sprites = [.. Avatars.Male, .. Avatars.Female] });
        Purchasers.AddTo(scene.AddServices("Purchasers"));
    }
}
