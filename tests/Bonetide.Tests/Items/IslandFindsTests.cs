/*
 * Checks the finds placed on the island: the tool and food needed first lie within 30 of the start
 * and can be picked up, a taken hatchet returns after its respawn time, and each find can be aimed
 * at.
 */
namespace Bonetide.Tests;

public sealed class IslandFindsTests
{
    [Fact]
    public void TheCoveOffersWhatTheFirstLessonsNeedAndOffersItAgain()
    {
        using var game = Play.NewGame();
        string[] needs = ["tool_hatchet_stone", "food_coconut", "food_banane"];
        foreach (var name in needs)
        {
            Assert.InRange(Vector3.Distance(game.Nearest(name).Transform.Position, Island.StartPosition), 0, 30);
            game.WalkTo(game.Nearest(name)).Press(Key.E);
            Assert.True(game.Carried(name) > 0, name);
        }
        Assert.Equal("tool_hatchet_stone", game.Get<HotBarModel>().ItemsContainer.GetItem(1)?.Name);
        // No time has passed yet, so the search finds no hatchet and throws.
        Assert.Throws<PlayException>(() => game.Restart().Nearest("tool_hatchet_stone"));

        game.Quit().Clock.Advance(LootTable.Rows.HatchetRespawnSeconds);
        game.Launch().PlaceNear(game.Nearest("tool_hatchet_stone")).Press(Key.E);
        // One from before, kept by the save, and the one just taken.
        Assert.Equal(2, game.Carried("tool_hatchet_stone"));
    }

    [Fact]
    public void TheCrosshairFindsEverythingThatLiesAbout()
    {
        using var game = Play.NewGame();
        var finds = game
            .Scene.FindAll<Component>()
            .FindAll(part => part is ItemPickup or ItemPickUpTimeDelayModel or LootRespawnObject or BarrelObjectDeath);
        Assert.NotEmpty(finds);
        // From beside each find the dot crosshair must give way, the sign that something is aimed
        // at.
        foreach (var find in finds)
            Assert.False(game.PlaceNear(find.Object).IsShown(ViewConfigID.DotCrosshair), $"{find}");
    }
}
