/*
 * Fills the scene with minable trees and rocks, region by region, under one "Resources" object.
 * Each Spread call claims places from the scene's shared plots and puts a template from
 * ResourceTemplates on every place it gets back. The small regions around the start and the
 * shelter come before the island-wide ones, and reordering the calls can change who gets which
 * ground.
 */
namespace Bonetide.Content;

/// <summary>Spreads the trees, rocks and ore over the island: wood and stone by the cove, most of the ore up on the height.</summary>
public static class IslandResources
{
    /// <summary>Metres that a resource needs around it.</summary>
    private const float Room = 1.7f;

    public static void Build(Scene scene)
    {
        var holder = scene.Add("Resources");
        var start = new Region(IslandShape.StartPoint, 19, 8);
        var home = new Region(Landmarks.ShelterSite, 48, 22);

        Spread("start", ResourceKind.Palm, start, 4);
        Spread("start", ResourceKind.Rock, start, 3);
        Spread("cove", ResourceKind.Palm, Regions.Cove with { InnerRadius = 18 }, 10);
        Spread("cove", ResourceKind.Rock, Regions.Cove with { InnerRadius = 18 }, 7);
        Spread("home", ResourceKind.AppleTree, home, 8, GroundKind.Grass);
        Spread("home", ResourceKind.Birch, home, 7, GroundKind.Grass);
        Spread("home", ResourceKind.Rock, home, 8);
        // Keeps the shelter as its centre but moves the ring out to between 40 and 75 metres, so
        // this ore lies mostly beyond the home trees and rocks, which stop at 48.
        Spread("home", ResourceKind.Ore, home with { Radius = 75, InnerRadius = 40 }, 4);
        foreach (var (index, grove) in Regions.PalmGroves.Index())
            Spread($"grove {index}", ResourceKind.Palm, grove, 10);
        Spread("beach", ResourceKind.Palm, Regions.Island, 30, GroundKind.Sand);
        Spread("forest", ResourceKind.Birch, Regions.Forest, 40, GroundKind.Grass);
        Spread("inland", ResourceKind.Birch, Regions.Island, 25, GroundKind.Grass);
        Spread("inland", ResourceKind.AppleTree, Regions.Island, 40, GroundKind.Grass);
        Spread("inland", ResourceKind.Rock, Regions.Island, 65);
        Spread("inland", ResourceKind.Ore, Regions.Island, 14, GroundKind.Grass);
        Spread("height", ResourceKind.Rock, Regions.Height, 14);
        Spread("height", ResourceKind.Ore, Regions.Height, 22);

        // Name and kind together label the claim, as in "grove 0 Palm", so a new call needs a pair
        // not used yet. The place's index also picks the look, which makes neighbours in the list
        // alternate, and it seeds the size: a hash of 0.5 gives a scale of 1.05.
        void Spread(string name, ResourceKind kind, Region region, int count, GroundKind? ground = null)
        {
            foreach (var (i, place) in scene.Plots.Claim($"{name} {kind}", region, count, Room, ground).Index())
                holder.AddChild(
                    ResourceTemplates
                        .Build(kind, i)
                        .At(place.Position, Quaternion.Euler(0, place.Yaw, 0), 1 + 0.1f * Hash.Signed(i, count))
                );
        }
    }
}
