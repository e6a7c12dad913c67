/*
 * Play-through tests that check where feedback is drawn while a screen is open. Each starts a real
 * game, triggers toasts or a stat gain, then steps frame by frame and compares screen rectangles,
 * because a moving element can stray for only part of its run. Screen Y grows downward, so the
 * highest point is the smallest Y. The first test repeats at three screen sizes; the second
 * follows the icons of one heal from the inventory and one from the hot bar through Highest.
 */
using static Bonetide.Game.ContainerID;

namespace Bonetide.Tests;

/// <summary>The toasts and the stat gains over an open screen: readable, and clear of what the screen shows.</summary>
public sealed class FeedbackOverScreensTests
{
    private const string Tonic = "medical_bottle_middle";

    /// <summary>
    /// Six different items, since news of an item that already has a toast merges into it; the
    /// count of toasts below relies on these names being distinct.
    /// </summary>
    private static readonly string[] Trashed =
    [
        "Wood",
        "Stone",
        "food_apple",
        "food_coconut",
        "medical_bandage",
        "tool_hammer",
    ];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void Toasts_lie_above_an_open_window_in_its_margin_and_never_reach_the_buttons(int width, int height)
    {
        using var game = Play.NewGame(new PlayOptions { ScreenSize = new(width, height) });
        var screen = game.OpenInventory();
        var (actions, items) = (game.Get<ActionsLogModel>(), game.Get<ItemsDB>());
        foreach (var name in Trashed)
            actions.SendMessage(new MessageInventoryDroppedData(2, items.GetItem(name)));
        // More of the newest while it still slides in, and of the oldest, which waits out of sight.
        actions.SendMessage(new MessageInventoryDroppedData(1, items.GetItem(Trashed[^1])));
        // Both extra messages go to items that already have toasts, so six toasts remain and the
        // two additions show up as floating numbers instead.
        actions.SendMessage(new MessageInventoryDroppedData(1, items.GetItem(Trashed[0])));

        var layer = game.View<ResourceMessagesView>();
        // A later sibling is drawn over an earlier one, so this is what puts the toasts on top of
        // the window.
        Assert.True(layer.Transform.Parent!.SiblingIndex > screen.Transform.Parent!.SiblingIndex);
        var toasts = game.Scene.FindAll<MessageDestroyResourceView>();
        Assert.Equal(Trashed.Length, toasts.Count);

        var (panel, whole) = (screen.Content.Parent!.Parent!.ScreenRect, Canvas(game).ScreenRect);
        var buttons = new Component[]
        {
            game.View<SettingsButtonView>(),
            game.View<ObjectivesButtonView>(),
            game.View<InventoryInteractView>(),
            game.View<CraftInteractView>(),
            game.View<RunButtonView>(),
            game.View<JumpButtonView>(),
        }.Select(button => button.Object.Require<Widget>().ScreenRect);
        var (column, floatings) = (
            layer.ContainerContent.Object.Require<Widget>(),
            layer.ContainerFloatings.Object.Require<Widget>()
        );
        var texts = game.Scene.FindAll<MessagesFloatingTextView>().Select(text => text.Text).ToList();
        Assert.Equal(2, texts.Count);
        var seen = 0;
        // The check runs before each step, so the frame in which the messages arrived is tested
        // too.
        for (var frame = 0; frame < 55; frame++, game.Step())
        {
            Assert.True(Within(texts[0].ScreenRect, floatings.ScreenRect), "the newest toast's number is cut off");
            // Clipping each tile to the column leaves only the part a player can see; tiles
            // scrolled out of the column become empty and are skipped.
            var drawn = toasts
                .Select(toast => toast.Object.Find("Tile")!.Require<Widget>().ScreenRect.Intersect(column.ScreenRect))
                .Where(rect => !rect.IsEmpty)
                .ToList();
            seen = Math.Max(seen, drawn.Count);
            var numbers = texts.Select(text => text.ScreenRect.Intersect(floatings.ScreenRect));
            foreach (var rect in drawn.Concat(numbers.Where(rect => !rect.IsEmpty)))
            {
                Assert.True(rect.Intersect(panel).IsEmpty, $"{rect} lies over the window's panel {panel}");
                Assert.True(Within(rect, whole), $"{rect} leaves the screen");
                Assert.All(buttons, button => Assert.True(rect.Intersect(button).IsEmpty, $"{rect} covers {button}"));
            }
        }
        // The column shows what it holds of them, and the rest wait out of sight rather than being dropped.
        Assert.InRange(seen, 3, Trashed.Length - 1);
    }

    [Fact]
    public void Gains_from_the_top_row_stay_under_the_title_and_from_the_hot_bar_rise_above_it()
    {
        using var game = Play.NewGame();
        game.Get<PlayerHealthModel>().SetHealth(20);
        game.Get<InventoryModel>().ItemsContainer.Put(1, Tonic, 2);
        var screen = game.OpenInventory();
        game.Click(screen.Cell(Inventory, 1)).Click(screen.ApplyButton);
        var rule = screen.InventoryTitle.Parent!.Parent!.ScreenRect;
        // The lower bound keeps the icon under the title, and the upper one proves that it rose at
        // least to the middle of the cell it came from.
        Assert.InRange(
            Highest(game).Y,
            rule.Max.Y,
            screen.Cell(Inventory, 1).Object.Require<Widget>().ScreenRect.Center.Y
        );
        // The title ends lower than the health bar does, so an icon that stays under the title is
        // clear of the bar as well.
        Assert.True(rule.Max.Y > game.View<HealthBarView>().Object.Require<Widget>().ScreenRect.Max.Y);

        game.Wait(2).Press(Key.I).Get<HotBarModel>().ItemsContainer.Put(2, Tonic);
        // Cells count from zero, so index 2 is the third cell, the one that Digit3 belongs to.
        game.Press(Key.Digit3).Press(Key.K).Click(game.View<HotBarView>().Cells[2]);
        var bar = game.View<HotBarView>().Object.Require<Widget>().ScreenRect;
        // The icon's bottom edge must clear the bar by a twentieth of its height: for a bar at Y
        // 600 that is 100 high, it has to end above 595.
        Assert.True(Highest(game).Max.Y < bar.Y - 0.05f * bar.Height, "the gain does not clear the hot bar");
    }

    /// <summary>The highest that any icon of the running fan reaches until its icons have all ended.</summary>
    private static Rect Highest(Play game)
    {
        var fan = game.View<AddStatsEffectView>();
        Assert.NotEmpty(fan.AddStatEffectViews);
        // Starting at the largest float lets the first visible icon replace it, whatever its
        // position.
        var highest = new Rect(0, float.MaxValue, 0, 0);
        for (var frame = 0; frame < 150 && fan.AddStatEffectViews.Count > 0; frame++, game.Step())
            foreach (var icon in fan.AddStatEffectViews)
                if (icon.Body.Alpha > 0 && icon.Body.ScreenRect.Y < highest.Y)
                    highest = icon.Body.ScreenRect;
        // An icon still alive after 150 frames would make the result partial, so the fan must have
        // run out; that also leaves it empty for the next gain.
        Assert.Empty(fan.AddStatEffectViews);
        return highest;
    }

    /// <summary>
    /// Touching edges count as inside, and the hundredth of slack absorbs float rounding in the
    /// layout.
    /// </summary>
    private static bool Within(Rect rect, Rect room) =>
        rect.X >= room.X - 0.01f
        && rect.Y >= room.Y - 0.01f
        && rect.Max.X <= room.Max.X + 0.01f
        && rect.Max.Y <= room.Max.Y + 0.01f;

    private static Canvas Canvas(Play game) => game.Get<ViewsSystem>().GetInChildren<Canvas>()!;
}
