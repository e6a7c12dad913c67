/*
 * Registers the progression models, view models and mappers of a scene in one service group.
 * Services without settings are added by type, while those that need starting values or tuning are
 * created and configured first and added as instances.
 */
namespace Bonetide.Content;

/// <summary>The scene's services for objectives, the tutorial, notifications, statistics and death.</summary>
public static class ProgressionServices
{
    public static void Build(Scene scene)
    {
        var services = scene.AddServices("Progression");
        services.Add<ActionsLogModel>();
        services.Add<StatisticsModel>();
        services.Add<StatisticWorldObjectsNodel>();
        services.Add(new AttackDelayStatusViewModel());
        services.Add<NotificationContainerViewModel>();
        services.Add<PlayerRevival>();
        // The death and leaderboard settings share one tuning file under separate keys.
        services.Add(new LoseViewModel().Tune(SurvivalServices.Tuning, "death"));
        services.Add(new LeaderboardViewModel().Tune(SurvivalServices.Tuning, "leaderboard"));
        services.Add<ConditionDataMapper>();
        services.Add<ConditionControllersMapper>();
        services.Add<ActionControllersMapper>();
        services.Add(TutorialSteps.Build());
        services.Add<ObjectivesModel>();
        // Takes its order from TutorialSteps, which also builds the steps registered above, so a
        // step is added or moved there and not here.
        services.Add(new TutorialModel { ObjectiveIDs = TutorialSteps.Order });
        services.Add(new TutorialDarkScreenModel { StepToShowScreen = 0 });
        services.Add<EnableObjectivesButtonModel>();
        services.Add(new ObjectivesViewModel { IsHasStart = [true, true, true, true, true, true] });
    }
}
