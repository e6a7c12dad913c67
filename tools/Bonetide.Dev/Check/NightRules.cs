/*
 * Checks the rows of the undead first, then the schedule night by night, and last the spawn
 * manager of the running game. The walk through the nights carries two values from one night to
 * the next, the index of the last boss and the strength of the night before, so it depends on the
 * table's order. WaveMistakes judges a single wave, and the caller puts the wave's place in front.
 */
namespace Bonetide.Dev;

/// <summary>Holds the night attacks' schedule and the undead to what makes a fair and lasting campaign.</summary>
public static class NightRules
{
    private const int FewestNights = 30;
    private const int MostNightsBetweenBosses = 5;
    private const float SpawnHour = 21;

    public static IEnumerable<string> Mistakes(Play game)
    {
        foreach (var kind in Enum.GetValues<EnemyID>().Skip(1))
        {
            // Building it checks its row.
            game.Get<EnemiesProvider>().Item(kind)();
            var row = UndeadRow.Of(kind);
            if (row is not { Health: > 0, Damage: > 0, WalkSpeed: > 0, Reach: > 0, Sight: > 0, AttackSeconds: > 0 })
                yield return $"undead.yaml: {kind} needs health, damage, a walk, reach, sight and an attack";
            else if (row.RunSpeed <= row.WalkSpeed)
                yield return $"undead.yaml: {kind} must run faster than it walks";
        }

        var schedule = NightTable.Schedule;
        if (schedule.Nights.Length < FewestNights)
            yield return $"nights.yaml: the attacks need at least {FewestNights} nights, not {schedule.Nights.Length}";
        // The hour must equal the constant exactly, so changing one means changing the other.
        if (schedule.SpawnHour != SpawnHour)
            yield return $"nights.yaml: the undead come after {SpawnHour}:00, not after {schedule.SpawnHour}";
        // The pattern needs a first night to match, so an empty schedule is reported only by the
        // count above.
        if (schedule.Nights is [{ Waves.Length: 0 } first, ..])
            yield return $"{first.Place}: the first night must have a wave";

        // Starting at -1 acts as a boss on the eve of the first night. Indexes 0 to 4 may go
        // without one, while index 5 gives 5 - (-1) = 6, which is over the limit of 5.
        var (lastBoss, lastStrength) = (-1, 0f);
        foreach (var (index, night) in schedule.Nights.Index())
        {
            foreach (var wave in night.Waves)
            {
                foreach (var mistake in WaveMistakes(wave))
                    yield return $"{wave.Place}: {mistake}";
            }
            if (night.Waves.Any(wave => wave.Boss))
                lastBoss = index;
            else if (index - lastBoss > MostNightsBetweenBosses)
                yield return $"{night.Place}: a boss must come at least every {MostNightsBetweenBosses} nights";
            // Strength is the undead's total health: 10 of health 50 make 500. The boss is left
            // out, or the night after it would seem too easy.
            var strength = night
                .Waves.Where(wave => !wave.Boss)
                .Sum(wave => wave.Total * UndeadRow.Of(wave.Kind).Health);
            if (strength < lastStrength)
                yield return $"{night.Place}: a night must be no easier than the one before, leaving out its boss";
            // This is set after a weak night too, so a night is compared with the one before it
            // and not with the strongest so far.
            lastStrength = strength;
        }

        var manager = game.Get<SkeletonSpawnManager>();
        if (manager.Sessions.SelectMany(session => session.WavesSettings).Any(wave => wave.SpawnPoints.Length < 4))
            yield return "the undead need at least four places around the shelter to rise at";
        var dawn = manager.NightTimeOffset;
        // With dawn at 6, a morning hour from 5 up to but not including 6 passes, while 4.9 and 6
        // are mistakes.
        if (NightAttacks.MorningHour is var morning && (morning >= dawn || morning < dawn - 1))
            yield return $"the undead must fall apart in the hour before {dawn}:00, where it is seen, not at {morning}";
    }

    private static IEnumerable<string> WaveMistakes(NightTable.Wave wave)
    {
        // A boss wave may leave its kind and counts unset, which the tests below would reject, so
        // it gets its own test and leaves early.
        if (wave.Boss)
        {
            if (wave.Kind is not (EnemyID.None or EnemyID.Skeleton_Warrior) || wave.Total > 1 || wave.First > 1)
                yield return "a boss wave is one Skeleton_Warrior, and says nothing else of its kind or counts";
            yield break;
        }
        if (wave.Kind is not (EnemyID.Skeleton_Super_Lite or EnemyID.Skeleton_Lite))
            yield return "a wave that is no boss's is of the lesser skeletons";
        // A total of 10 may come all at once, and then the step is not looked at. It may also
        // start with 4 and a step of 2, but not with 2 and a step of 3.
        if (wave.Total <= 0)
            yield return "a wave needs undead";
        else if (wave.First != wave.Total && !(wave.First < wave.Total && wave.Step > 0 && wave.First >= wave.Step))
            yield return "the first batch is the whole wave, or is less and at least the step, which is then above 0";
    }
}
