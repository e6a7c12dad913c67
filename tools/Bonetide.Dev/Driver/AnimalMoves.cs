namespace Bonetide.Dev;

/// <summary>Arranges meetings with animals.</summary>
public static class AnimalMoves
{
    /// <summary>Puts an animal that belongs to no herd in front of the player, facing back unless it is turned.</summary>
    public static CreatureParts PutAhead(this Play game, AnimalID animal, float metres, float turn = 0)
    {
        var place = game.GroundAhead(metres);
        var facing = Quaternion.LookRotation((game.Feet - place).Horizontal) * Quaternion.Euler(0, turn, 0);
        return game.Scene.Add(game.Get<AnimalsProvider>().Item(animal)().At(place, facing)).Require<CreatureParts>();
    }

    /// <summary>Deals damage in the player's name.</summary>
    public static Play Wound(this Play game, Component creature, float damage)
    {
        creature.Object.Require<Models.IDamageable>().Damage(damage, game.Player.Object);
        return game;
    }

    public static string Doing(this CreatureParts creature) => creature.StateProcessor.State!.Object.Name;
}
