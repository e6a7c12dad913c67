/*
 * Prepares the island's shared data in the background and then assembles the island in a scene.
 * Build works in a fixed order: navigation and terrain, then the plots, then respawn points, then
 * scenery. Respawn points and scenery draw on the same plots, so whatever claims first gets its
 * place and the rest goes around it.
 */
using System.Runtime.CompilerServices;

namespace Bonetide.Content;

/// <summary>Puts the island into the scene.</summary>
public static class Island
{
    /// <summary>Metres of water that creatures wade into.</summary>
    private const float CreatureWadingDepth = 0.5f;

    /// <summary>Degrees.</summary>
    private const float CreatureSlope = 42;

    public static Vector3 StartPosition => IslandShape.StartPoint.OnGround();
    public static Quaternion StartRotation => Quaternion.Euler(0, IslandShape.StartYaw, 0);

    /// <summary>
    /// Usable only after Build has added the plots.
    /// </summary>
    extension(Scene scene)
    {
        /// <summary>The free ground, for whatever is built after the island.</summary>
        public IslandPlots Plots => scene.Require<IslandPlots>();
    }

    /// <summary>Starts making the shared ground and scenery on spare cores, while the window opens.</summary>
    public static void Prepare()
    {
        // A class constructor runs once, so code that needs one of these types early waits for it
        // instead of repeating the work. The tasks are not awaited; a failure shows up when the
        // type is next used.
        foreach (
            var maker in (Type[])
                [
                    typeof(IslandGround),
                    typeof(SceneryTrees),
                    typeof(LandmarkTemplates),
                    typeof(TreeLooks),
                    typeof(RockLooks),
                ]
        )
            Task.Run(() => RuntimeHelpers.RunClassConstructor(maker.TypeHandle));
        Task.Run(GroundCover.Prepare);
    }

    public static void Build(Scene scene)
    {
        scene.App.Navigation.SetSurface(
            IslandGround.Field,
            IslandShape.SeaLevel - CreatureWadingDepth,
            CreatureSlope,
            Masks.Solid
        );
        scene.Add(IslandGround.Build());
        var plots = scene.Add("Plots").Add<IslandPlots>();
        // Must precede the scenery, or trees and rocks could take the beaches and push the respawn
        // points elsewhere.
        AddRespawnPoints(scene.AddServices("Respawn points"), plots);
        new IslandScenery(scene.Add("Scenery"), plots).Build();
        scene.Add("Island").With(LandmarkTemplates.Build(), GroundCover.Build(), Butterflies.Build(), SeaBound.Build());
    }

    private static void AddRespawnPoints(SceneObject holder, IslandPlots plots)
    {
        var start = holder.AddChild("Start").At(StartPosition, StartRotation).Transform;
        // Twelve metres from the shelter towards the start point, however far apart the two are.
        var doorstep = Landmarks.ShelterSite + (IslandShape.StartPoint - Landmarks.ShelterSite).Normalized * 12;
        // Wanted spots only: ClaimNear moves each to free ground with 2 metres around it, and
        // throws if it finds none.
        Vector2[] beaches = [new(272, 148), new(322, 148), new(252, 122), new(348, 126)];
        holder.Add(
            new PlayerRespawnPoints
            {
                InitPlayerPoint = start,
                PointShelter = FacingShelter(doorstep.OnGround()),
                Points = [start, .. beaches.Select(beach => FacingShelter(plots.ClaimNear(beach, 2)))],
            }
        );

        // The direction is flattened to height 0, so the player looks level even where the ground
        // slopes.
        Transform FacingShelter(Vector3 point) =>
            holder
                .AddChild("Respawn")
                .At(point, Quaternion.LookRotation((Landmarks.ShelterSite - point.XZ).AtHeight(0)))
                .Transform;
    }
}
