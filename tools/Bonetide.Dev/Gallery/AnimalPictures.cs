/*
 * Lists the animal pictures as named entries, each holding a function that makes shapes or moves a
 * game into a scene. The scene entries begin with InMeadow, so they share one hour, spot and
 * heading, and then place animals ahead of the player. Because animals are placed ahead, the turns
 * made before a placement decide where the animal stands.
 */
namespace Bonetide.Dev;

/// <summary>The gallery's pictures of the animals, alive and dead.</summary>
public static class AnimalPictures
{
    public static IEnumerable<Picture> All =>
        [
            Picture.Models(
                "models-animals",
                () => [AnimalShapes.Chicken.Shape, AnimalShapes.Boar.Shape, AnimalShapes.Bear.Shape]
            ),
            Picture.Screen(
                "animals-grazing",
                game =>
                {
                    InMeadow(game).PutAhead(AnimalID.Chicken, 4.3f, turn: 70);
                    // The three turns sum to zero (20 - 42 + 22), so the boar and the bear go to
                    // either side of the chicken and the view ends centred.
                    game.Turn(new(20, 0)).PutAhead(AnimalID.Boar, 6, turn: 85);
                    game.Turn(new(-42, 0)).PutAhead(AnimalID.Bear, 8, turn: -85);
                    game.Turn(new(22, 0)).Wait(1.2f);
                }
            ),
            Picture.Screen(
                "animals-boar-charging",
                game =>
                {
                    var boar = InMeadow(game).PutAhead(AnimalID.Boar, 6);
                    // The wait depends on the exact state name; the boar's place is looked up only
                    // after the extra 0.58 seconds.
                    game.Wound(boar, 35).WaitUntil(() => boar.Doing() == "Gore").Wait(0.58f).LookAt(boar.Object);
                }
            ),
            Picture.Screen(
                "animals-bear-roaring",
                game =>
                {
                    InMeadow(game).PutAhead(AnimalID.Bear, 4);
                    game.Wait(1.5f);
                }
            ),
            .. new[] { AnimalID.Chicken, AnimalID.Boar, AnimalID.Bear }.Select(animal =>
                Picture.Screen(
                    $"animals-carcass-{animal}".ToLowerInvariant(),
                    game =>
                    {
                        // The position is read after the two-second wait, so the view follows the
                        // body to where it came to rest.
                        var prey = InMeadow(game).PutAhead(animal, 2.6f, turn: -70);
                        game.Wound(prey, 1000).Wait(2).LookAt(prey.Transform.Position + Vector3.Up * 0.2f).Step(2);
                    }
                )
            ),
        ];

    private static Play InMeadow(Play game) =>
        game.AtHour(11).PlaceAt(Landmarks.ShelterSite.OnGround() + new Vector3(-14, 0, 8), yaw: 0);
}
