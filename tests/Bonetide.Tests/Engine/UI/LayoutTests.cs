/*
 * Checks where widgets land on the screen and what they draw: anchoring, rows, text fitting,
 * colour tags, partial fills, canvases placed in the 3D world and the regions of the HUD. Each
 * test builds a UiStage around its widgets, changes a property or the window, then reads
 * ScreenRect or the draw commands. Many of these reads follow a change with no frame in between,
 * so layout has to be up to date on demand.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Tests;

public class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080, and margins shrink with it. At
    /// 960 by 1080 it is min(0.5, 1) = 0.5, so the widget is 50 by 20, x = 960 - 10 - 50 = 900 and
    /// y = 1080 - 15 - 20 = 1045.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1800, 1010, 100)]
    [InlineData(960, 540, 900, 505, 50)]
    [InlineData(2520, 1080, 2400, 1010, 100)]
    [InlineData(960, 1080, 900, 1045, 50)]
    public void AnAnchoredWidgetKeepsItsCornerInAnyWindow(int width, int height, float x, float y, float wide)
    {
        var widget = new Widget().Size(100, 40).At(Anchor.BottomRight, 20, 30);
        using var stage = new UiStage(widget);
        stage.App.Device.ScreenSize = new Vector2(width, height);
        Assert.Equal(new Rect(x, y, wide, wide * 0.4f), widget.ScreenRect);
    }

    [Fact]
    public void ARowSharesItsRoomAndFollowsHidingAndOrder()
    {
        Widget set = Layers().Wide(100),
            one = Spacer(),
            two = Layers().Grow(2);
        using var stage = new UiStage(Row(set, one, two).Gap(10).Size(420, 50).At(Anchor.TopLeft));
        // The fixed 100 and two gaps leave 420 - 100 - 20 = 300, shared 1 to 2 between the spacer
        // and this widget: 200 wide, starting at 100 + 10 + 100 + 10 = 220.
        Assert.Equal(new Rect(220, 0, 200, 50), two.ScreenRect);

        one.Visible = false;
        two.Transform.SiblingIndex = 0;
        // A hidden widget gives up its gap as well as its share: 420 - 100 - 10 = 310, and the
        // fixed widget, now second, starts at 310 + 10.
        Assert.Equal((310, 320), (two.ScreenRect.Width, set.ScreenRect.X));
    }

    [Fact]
    public void TextWrapsToGrowItsPanelAndShrinksInAFixedBox()
    {
        Label free = Text("bone tide"),
            boxed = Text("bone tide bone tide").Size(100, 40);
        var panel = Column(free).Wide(200).At(Anchor.Top);
        using var stage = new UiStage(panel, boxed);
        var oneLine = panel.ScreenRect.Height;

        free.Text = "bone tide bone tide\nbone";
        // The first four words wrap into two lines at width 200 and the line break adds a third.
        // The free label grows its panel and keeps its font size, whereas the boxed one shrinks
        // its font.
        Assert.Equal(3 * oneLine, panel.ScreenRect.Height, 0.01f);
        Assert.Equal(free.FontSize, free.FittedSize);
        Assert.InRange(boxed.FittedSize, 14, 20);
        Assert.False(boxed.Overflows);
    }

    /// <summary>
    /// The second drawn glyph carries the colour under test. In the second case the inner blue tag
    /// closes before any letter, so b falls back to the outer green, and six digits imply an alpha
    /// of FF. Malformed or unmatched tags stay in the text and leave it white.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF000080>b</color>c", "abc", "FF000080")]
    [InlineData("<color=#00FF00>a<color=#0000FF></color>b", "ab", "00FF00FF")]
    [InlineData("<color=#nope>", "<color=#nope>", "FFFFFFFF")]
    [InlineData("a</color><color=#", "a</color><color=#", "FFFFFFFF")]
    public void ColourTagsAreReadAndBrokenOnesShown(string text, string shown, string secondColour)
    {
        using var stage = new UiStage(new Label(text));
        Assert.Equal((shown, secondColour), (stage.DrawnText(), stage.Draw()[1].Color.ToHex()));
    }

    [Theory]
    [InlineData(FillMode.LeftToRight, 0, 0, 25, 100)]
    [InlineData(FillMode.BottomToTop, 0, 75, 100, 25)]
    [InlineData(FillMode.Clockwise, 50, 0, 50, 50)]
    public void AQuarterFilledImageCoversItsQuarterAtItsGroupsAlpha(
        FillMode mode,
        float x,
        float y,
        float width,
        float height
    )
    {
        var image = new Image { FillMode = mode, FillAmount = 0.25f }
            .Size(100)
            .At(Anchor.TopLeft);
        using var stage = new UiStage(new Widget { Alpha = 0.5f }.With(image));
        var corners = stage
            .Draw()
            .SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D })
            .Select(corner => Vector2.Round(corner.Position))
            .ToList();
        // The quads may be cut in any way, so their common bounding box is compared. A clockwise
        // quarter runs from twelve to three o'clock, which is the top right 50 by 50.
        Assert.Equal(
            new Rect(x, y, width, height),
            Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max))
        );
        Assert.All(stage.Draw(), quad => Assert.Equal(0.5f, quad.Color.A));
    }

    [Fact]
    public void AWorldCanvasFollowsItsObjectAndVanishesBehindTheCamera()
    {
        using var stage = new UiStage();
        var bar = new WorldCanvas().With(new Image().Size(100, 20));
        stage.Canvas.Scene.Add("Camera").Add(new Camera { FieldOfView = 90 });
        stage.Canvas.Scene.Add(bar.Object.At(new Vector3(2, 1, 10)));
        // At 90 degrees and 10 m, one metre spans 540 / 10 = 54 pixels, which puts the middle at
        // (960 + 108, 540 - 54). The image is 54 by 10.8 pixels there, so its top left corner is
        // 27 further left and 5.4 higher.
        Assert.Equal(new Vector2(960 + 81, 540 - 59), Vector2.Round(Assert.Single(stage.Draw()).A.Position));

        bar.Transform.Position = new Vector3(0, 0, -10);
        Assert.Empty(stage.Draw());
    }

    [Fact]
    public void AWorldCanvasThatWouldCoverAKeptClearPanelDrawsJustBelowItAndOnlyWhileItIsShown()
    {
        var panel = new Image().Size(400, 300).At(Anchor.Top).KeptClear();
        using var stage = new UiStage(panel);
        var bar = new WorldCanvas().With(new Image().Size(100, 20));
        stage.Canvas.Scene.Add("Camera").Add(new Camera { FieldOfView = 90 });
        stage.Canvas.Scene.Add(bar.Object.At(new Vector3(0, 5, 10)));
        // World canvases draw first; at 10 m the bar is 54 by 10.8 pixels, its middle 270 pixels up.
        float BarTop() => new[] { stage.Draw().First() }.Min(quad => MathF.Min(quad.A.Position.Y, quad.C.Position.Y));

        // Unmoved, the bar's top would be at 264.6, inside the panel's 300 pixels, so it is pushed
        // below the panel's edge by 0.8% of the screen height.
        Assert.Equal(300 + 1080 * 0.008f, BarTop(), 0.5f);
        panel.Visible = false;
        Assert.Equal(540 - 270 - 5.4f, BarTop(), 0.5f);
        panel.Visible = true;
        // Six metres sideways is 324 pixels, so the bar starts at 960 + 324 - 27 = 1257, clear of
        // the panel's right edge at 1160, and keeps its own height.
        bar.Transform.Position = new Vector3(6, 5, 10);
        Assert.Equal(540 - 270 - 5.4f, BarTop(), 0.5f);
    }

    [Fact]
    public void AFullSheetHiddenAndShownEveryFrameAllocatesNothing()
    {
        var sheet = WidgetSheet.Widgets();
        using var stage = new UiStage(sheet);
        Assert.Equal(
            0,
            Allocations.Least(() =>
            {
                for (var frame = 0; frame < 10; frame++)
                {
                    sheet.Visible = false;
                    sheet.Visible = true;
                    // Moving the pointer steps the app, so the measurement takes in input and a
                    // whole frame as well as the draw list.
                    stage.MoveTo(new Vector2(900, 100 * frame)).App.Ui.BuildDrawList();
                }
            })
        );
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void HudRegionsStayApartAndOnTheScreen(int width, int height)
    {
        // Reflection picks up the regions, so one added later as a static property is checked
        // without touching this test.
        var pieces = typeof(HudRegion)
            .GetProperties()
            .Where(property => property.PropertyType == typeof(HudRegion))
            .Select(property => Layers().Named(property.Name).In((HudRegion)property.GetValue(null)!))
            .ToArray();
        using var stage = new UiStage(pieces);
        stage.App.Device.ScreenSize = new Vector2(width, height);
        foreach (var piece in pieces)
        {
            Assert.True(
                stage.Canvas.ScreenRect.Contains(piece.ScreenRect.Min)
                    && stage.Canvas.ScreenRect.Contains(piece.ScreenRect.Max)
            );
            // Each piece may overlap nothing but itself. An empty piece fails too, as its
            // intersection with itself is empty.
            Assert.Equal([piece], pieces.Where(other => !other.ScreenRect.Intersect(piece.ScreenRect).IsEmpty));
        }
    }
}
