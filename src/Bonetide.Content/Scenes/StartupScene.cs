/*
 * Describes the startup scene as a canvas with the loading screen and a separate object with the
 * controller that times the fade. Screen fills in the view's slider, text and canvas group while
 * it builds the widgets.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The scene that shows the loading screen while the game scene is built.</summary>
public static class StartupScene
{
    public static SceneDefinition Definition => new(Build);

    public static StartupView Screen() =>
        View<StartupView>(view =>
        {
            // Made first because two owners need the same image: the slider refers to it as its
            // fill, and Bar draws it.
            var fill = Fill(Gold);
            view.LoadingSlider = new Slider
            {
                Color = Color.Clear,
                Fill = fill,
                IgnoresPointer = true,
            }.With(Bar(fill).Tall(22));
            // The picture is both the root of the screen and its CanvasGroup, so the title and the
            // loading bar are its children.
            return view.CanvasGroup = new Image(TitlePicture.Sprite)
            {
                Fit = ImageFit.Cover,
                BlocksPointer = true,
            }.With(
                Title("BONETIDE")
                    .Font(168)
                    .Tinted(Parchment)
                    .Set(name => name.Shadow = Color.Hex(0x1B1230, 0.8f))
                    .At(Anchor.Top, y: 96),
                Column(view.SliderText = HudText(), view.LoadingSlider).Gap(Tight).Wide(720).At(Anchor.Bottom, y: 72)
            );
        });

    private static void Build(Scene scene)
    {
        scene.Add(
            new Canvas { Order = 1 }
                .With(Embed(Screen()))
                .Object
        );
        scene.Add("Startup").Add(new StartupController { DelayBeforeFade = 0.1f, TimeFade = 0.35f });
    }
}
