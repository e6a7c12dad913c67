/*
 * Lists a sheet of tree and rock models and scenes of mining at chosen moments. Each scene goes
 * through Mine, which faces a resource, strikes it and lets a set time pass.
 */
namespace Bonetide.Dev;

/// <summary>The gallery's pictures of trees and rocks, whole and being mined.</summary>
public static class MiningPictures
{
    /// <summary>
    /// The sheet takes the first look of five sets in four states, 20 models; an empty set would
    /// throw. The falling and breaking scenes use a rate of 99, so one hit is enough.
    /// </summary>
    public static IEnumerable<Picture> All =>
        [
            Picture.Models(
                "mining-models",
                () =>
                    new[] { TreeLooks.Palms, TreeLooks.AppleTrees, TreeLooks.Birches, RockLooks.Rocks, RockLooks.Ores }
                        .Select(looks => looks[0])
                        .SelectMany(look => new[] { look.Whole, look.Distant, look.Worn, look.UsedUp })
            ),
            Picture.Screen("mining-tree-hit", game => Mine(game, ResourceKind.Palm, rate: 2, hits: 2, then: 0.3f)),
            Picture.Screen("mining-tree-falling", game => Mine(game, ResourceKind.AppleTree, 99, 1, then: 1.1f)),
            Picture.Screen("mining-rock-hit", game => Mine(game, ResourceKind.Rock, rate: 2, hits: 2, then: 0.3f)),
            Picture.Screen("mining-ore-hit", game => Mine(game, ResourceKind.Ore, rate: 1, hits: 1, then: 1)),
            Picture.Screen("mining-ore-breaking", game => Mine(game, ResourceKind.Ore, 99, 1, then: 0.5f)),
        ];

    private static void Mine(Play game, ResourceKind kind, int rate, int hits, float then)
    {
        // Facing comes first because the mining call is given no target.
        game.Face(kind);
        game.Mine(rate, hits).Wait(then);
    }
}
