/*
 * Plays a game day after day and samples its size, to show growth that a reset does not undo. Run
 * takes one sample before the first day and one after each day: LiveADay does the playing, and
 * Measure takes the numbers, with a ListenerCount walking the app and its components. A sample is
 * fresh at the start and straight after a reset, and Creeps compares only fresh ones, since a game
 * that has been lived in also holds the walls built in it. Each sample is printed as it is taken.
 */
using System.Collections;
using System.Reflection;

namespace Bonetide.Dev;

/// <summary>
/// Lives many game days with a walk, a look into the inventory and a wall a day, resetting the game now and then, and
/// measures what a leak would raise: objects, components, listeners, managed memory and record files. A fresh game
/// after each reset must measure as the first did.
/// </summary>
public static class SoakRun
{
    /// <summary>What a fresh game may gain over the first, as a share, before it counts as creep.</summary>
    private const double MostCountGrowth = 0.01;

    /// <summary>
    /// The same share for managed memory: from 100 MB, Creeps lets a later sample reach 100 * 1.15
    /// + 2 = 117 MB.
    /// </summary>
    private const double MostMemoryGrowth = 0.15;

    public static (List<Sample> Samples, List<string> Creeps) Run(int days, int resets, TextWriter output)
    {
        using var game = Play.NewGame().Unharmed();
        var samples = new List<Sample> { Measure(game, "start", isFresh: true) };
        output.WriteLine(samples[0]);
        var clock = () => game.Get<GameTimeModel>();
        for (var day = 1; day <= days; day++)
        {
            LiveADay(game, day);
            // Spreads the resets evenly: 30 days and 10 resets give one every 3rd day. The
            // division rounds down, so 5 days and 3 resets would give one every day; the count of
            // fresh samples, which includes the start, stops them after day 3. Math.Max keeps the
            // divisor from being zero when there are more resets than days.
            var reset = resets > 0 && day % Math.Max(1, days / resets) == 0 && samples.Count(s => s.IsFresh) <= resets;
            if (reset)
                game.ResetGame().Unharmed();
            // A reset day is measured only after its reset, so the day's own growth is not in the
            // samples.
            samples.Add(Measure(game, reset ? $"day {day}, reset" : $"day {day}", isFresh: reset));
            output.WriteLine(samples[^1]);
        }
        return (samples, Creeps(samples.Where(sample => sample.IsFresh).ToList()));
    }

    private static void LiveADay(Play game, int day)
    {
        game.Hold(Key.W).Wait(3).Release(Key.W);
        game.OpenInventory();
        game.Step(10).Press(Key.I).Step(10);
        // The distance goes round from 4 to 8 and the kind through all defences, so that walls of
        // successive days differ in both.
        var spot = game.GroundAhead(4 + day % 5);
        game.Build(Defence.All[day % Defence.All.Count].Kind, spot);
        var clock = game.Get<GameTimeModel>();
        // The day is counted in the game's own ticks from here, after the walk and the building,
        // so each call lasts a little over one game day.
        var until = clock.Ticks + clock.DayDurationTicks;
        game.WaitUntil(() => clock.Ticks >= until, mostSeconds: 2000, frameSeconds: FrameTime.LongestFrame);
    }

    private static List<string> Creeps(List<Sample> fresh)
    {
        // The baseline is the first game after a reset, not the one at the start; the modulo falls
        // back to the start when that is the only sample. Comparing begins with the third fresh
        // sample, so it takes two resets to find any creep.
        var (first, creeps) = (fresh[1 % fresh.Count], new List<string>());
        foreach (var later in fresh.Skip(2))
        {
            void Check(string what, double from, double to, double share)
            {
                // The 2 is slack for small counts, where a share alone would allow almost nothing:
                // 40 files may become 42, and 43 is a creep.
                if (to > from * (1 + share) + 2)
                    creeps.Add($"{what} grew from {from:0} to {to:0} by {later.Label}");
            }
            Check("objects", first.Objects, later.Objects, MostCountGrowth);
            Check("components", first.Components, later.Components, MostCountGrowth);
            Check("listeners", first.Listeners, later.Listeners, MostCountGrowth);
            Check("record files", first.Files, later.Files, MostCountGrowth);
            Check("managed MB", first.ManagedMegabytes, later.ManagedMegabytes, MostMemoryGrowth);
        }
        return creeps;
    }

    private static Sample Measure(Play game, string label, bool isFresh)
    {
        var components = game
            .App.Scenes.Loaded.SelectMany(scene => scene.FindAll<Component>(includeInactive: true))
            .ToList();
        // Objects are reached through their components, so one without any is not counted.
        var objects = components.Select(component => component.Object).Distinct().Count();
        // One counter serves all the roots, so that an object shared by several components is
        // walked once.
        var listeners = new ListenerCount();
        listeners.Add(game.App);
        components.ForEach(listeners.Add);
        // Garbage must go first, and finalizers must run so that what they held can go too, or the
        // figure would show when the last collection was and not what is still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var managed = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        var resident = Environment.WorkingSet / 1048576.0;
        // Writes still on their way would make the count depend on how busy the disk and the machine are.
        game.App.DataFolder.Settle();
        var files = Directory.GetFiles(game.RecordPath("")).Select(path => new FileInfo(path).Length).ToList();
        return new(
            label,
            isFresh,
            objects,
            components.Count,
            listeners.Total,
            managed,
            resident,
            files.Count,
            files.Sum() / 1024.0
        );
    }

    /// <summary>
    /// The resident memory and the size of the files are only printed; Creeps does not judge them.
    /// </summary>
    public sealed record Sample(
        string Label,
        bool IsFresh,
        int Objects,
        int Components,
        int Listeners,
        double ManagedMegabytes,
        double ResidentMegabytes,
        int Files,
        double FileKilobytes
    )
    {
        public override string ToString() =>
            $"{Label}: {Objects} objects, {Components} components, {Listeners} listeners, {ManagedMegabytes:0} MB managed "
            + $"({ResidentMegabytes:0} MB resident), "
            + $"{Files} record files of {FileKilobytes:0} KB";
    }

    /// <summary>Counts the delegates that the game's objects hold, in events and in lists of handlers, a few fields deep.</summary>
    private sealed class ListenerCount
    {
        private const int Depth = 3;
        /// <summary>
        /// Compares by identity, so that two equal records still count as two objects.
        /// </summary>
        private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

        public int Total { get; private set; }

        public void Add(object root) => Walk(root, Depth);

        private void Walk(object target, int depth)
        {
            if (!_seen.Add(target))
                return;
            // Reflection does not give a base class's private fields through the derived type, so
            // each level is asked for its own; DeclaredOnly keeps inherited ones from being
            // counted twice.
            for (var type = target.GetType(); type is not null && type != typeof(object); type = type.BaseType)
            {
                foreach (
                    var field in type.GetFields(
                        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                    )
                )
                {
                    if (field.FieldType.IsValueType || field.FieldType == typeof(string))
                        continue;
                    // The order matters: delegates and handler lists are counted at any depth, and
                    // only then is it decided whether to go further in. An event with three
                    // handlers adds 3.
                    switch (field.GetValue(target))
                    {
                        case Delegate handlers:
                            Total += handlers.GetInvocationList().Length;
                            break;
                        case IList list when IsHandlerList(field.FieldType):
                            Total += list.Count;
                            break;
                        // Components are not followed from a field, because Measure hands over
                        // those of the loaded scenes as roots with their full depth.
                        case Component or SceneObject or null:
                            break;
                        // A root starts with depth 3, so objects up to three fields away have
                        // their handlers counted, but nothing beyond them is entered.
                        case var other when depth > 0 && IsOurs(other.GetType()):
                            Walk(other, depth - 1);
                            break;
                    }
                }
            }
        }

        /// <summary>
        /// Goes by the field's declared type, so a List&lt;Action&gt; counts even while it is
        /// empty.
        /// </summary>
        private static bool IsHandlerList(Type type) =>
            type.IsGenericType && typeof(Delegate).IsAssignableFrom(type.GetGenericArguments()[0]);

        /// <summary>
        /// Keeps the walk out of the framework's own objects; a type without a namespace is left
        /// out too.
        /// </summary>
        private static bool IsOurs(Type type) =>
            type.Namespace?.StartsWith("Bonetide", StringComparison.Ordinal) == true;
    }
}
