/*
 * Follows the startup scene from loading through its fade to the new game's scene, with game time
 * stopped so that only real time can move it.
 */
namespace Bonetide.Tests;

public class StartupTests
{
    [Fact]
    public void TheLoadingScreenFillsThenFadesInRealTimeAndLeavesAFreshGame()
    {
        using var game = Play.NewGame();
        var oldScene = game.Scene;
        game.App.Scenes.Load(StartupController.StartupSceneIndex);
        var view = game.Step().App.Scenes.Loaded.Single().Require<StartupView>();
        game.App.Time.Scale = 0;

        game.WaitUntil(() => view.CanvasGroup.Alpha < 1);
        // The slider is full at a progress of 0.9, which the text still shows as such.
        Assert.Equal((1, 0.9f.ToString("P2")), (MathF.Round(view.LoadingSlider.Value, 3), view.SliderText.Text));
        game.Step(10);
        Assert.InRange(view.CanvasGroup.Alpha, 0.3f, 0.7f);

        game.WaitUntil(() => !view.IsAlive);
        Assert.Equal(0, view.CanvasGroup.Alpha);
        Assert.NotSame(oldScene, Assert.Single(game.App.Scenes.Loaded));
    }
}
