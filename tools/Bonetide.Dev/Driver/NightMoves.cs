namespace Bonetide.Dev;

/// <summary>Arranges and watches the night attacks.</summary>
public static class NightMoves
{
    extension(Play game)
    {
        public SkeletonSpawnManager Attacks => game.Get<SkeletonSpawnManager>();

        /// <summary>The undead of the attack that are still standing.</summary>
        public List<CreatureParts> Attackers =>
            [
                .. game
                    .Attacks.Container.Children.Select(child => child.Object.Get<CreatureParts>()!)
                    .Where(attacker => attacker.Object.IsAlive && !attacker.Object.Require<IHealth>().IsDead),
            ];

        /// <summary>Arranges a start: moves the clock on by whole days, keeping the hour.</summary>
        public Play LaterByDays(int days)
        {
            var clock = game.Get<GameTimeModel>();
            clock.Ticks += (ulong)days * clock.DayDurationTicks;
            return game.Step();
        }

        /// <summary>Kills one of the undead in the player's name, as a blow would.</summary>
        public Play StrikeDown(CreatureParts attacker) =>
            game.Wound(attacker, attacker.Object.Require<IHealth>().Health);
    }
}
