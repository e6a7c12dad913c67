namespace Bonetide.Dev;

/// <summary>The gallery's pictures of the undead and of a night attack.</summary>
public static class UndeadPictures
{
    public static IEnumerable<Picture> All =>
        [
            Picture.Models(
                "models-undead",
                () =>
                    [
                        UndeadShapes.Of(EnemyID.Skeleton_Super_Lite).Shape,
                        UndeadShapes.Of(EnemyID.Skeleton_Lite).Shape,
                        UndeadShapes.Of(EnemyID.Skeleton_Warrior).Shape,
                        UndeadShapes.Zombie.Shape,
                    ]
            ),
            Picture.Screen(
                "undead-coming",
                game =>
                {
                    Outside(game).AtHour(20.95f).WaitUntil(() => game.Attackers.Count >= 3, 60).Wait(2);
                    Meet(game, game.Attackers[^1], 7);
                }
            ),
            Picture.Screen(
                "undead-falling-apart",
                game =>
                {
                    Outside(game).AtHour(20.95f).WaitUntil(() => game.Attackers.Count >= 1, 60).Wait(2);
                    var skeleton = game.Attackers[0];
                    Meet(game, skeleton, 4).Wound(skeleton, 1000).Wait(0.7f);
                }
            ),
            // Close up, the bar over a wounded skeleton's head would sit on the night's HUD; it must be drawn below it.
            Picture.Screen(
                "undead-fight-close",
                game =>
                {
                    Outside(game).AtHour(20.95f).WaitUntil(() => game.Attackers.Count >= 1, 60).Wait(2);
                    var skeleton = game.Attackers[0];
                    var place = skeleton.Transform.Position + skeleton.Transform.Forward * 2.5f;
                    game.PlaceAt(place.X, place.Z).LookAt(skeleton.Transform.Position + Vector3.Up * 0.9f);
                    game.Wound(skeleton, 1).Wait(0.2f);
                }
            ),
        ];

    /// <summary>Stands the player some metres ahead of one of the undead, looking at it.</summary>
    private static Play Meet(Play game, CreatureParts attacker, float metres)
    {
        var place = attacker.Transform.Position + attacker.Transform.Forward * metres;
        return game.PlaceAt(place.X, place.Z).LookAt(attacker.Transform.Position + Vector3.Up);
    }

    /// <summary>A shelter, and the player before it on the side that the undead come from.</summary>
    private static Play Outside(Play game) =>
        game.BuildShelter().PlaceAt(Landmarks.ShelterSite.OnGround() + new Vector3(-12, 0, 4), yaw: -90);
}
