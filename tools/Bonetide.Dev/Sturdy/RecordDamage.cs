using System.Text;
using System.Text.Json.Nodes;

namespace Bonetide.Dev;

/// <summary>
/// Harms one kind of record file at a time, in each way that a disk or a curious player could, and starts the game
/// on it: it must be playable, say what it could not read, and leave every other record as it was.
/// </summary>
public static class RecordDamage
{
    public enum Harm
    {
        Missing,
        Truncated,
        Garbage,
        WrongRoot,
        WrongField,
        UnknownItem,
        HugeNumbers,
        NegativeNumbers,
    }

    /// <summary>A stack's id that no item has.</summary>
    private const int NoSuchItem = 987_654;

    /// <summary>
    /// Harms every kind of record in every way, or, briefly, every other kind in one way and each way on a few kinds.
    /// Prints a line for each start.
    /// </summary>
    /// <returns>How many starts there were, and how many went wrong.</returns>
    public static (int Starts, int Failures) Run(bool everyWay, TextWriter output)
    {
        using var game = Furnished();
        var files = game.RecordFiles().DistinctBy(Kind).Append(game.Path("preferences.json")).ToList();
        var harms = Enum.GetValues<Harm>();
        var cases = everyWay
            ? [.. files.SelectMany(file => harms.Select(harm => (file, harm)))]
            : files
                .Where((_, index) => index % 2 == 0)
                .Select((file, index) => (file, harms[index % harms.Length]))
                .ToList();
        var (starts, failures) = (0, 0);
        foreach (var (file, harm) in cases)
        {
            if (StartWith(game, file, harm, output) is not { } isSound)
                continue;
            starts++;
            failures += isSound ? 0 : 1;
        }
        return (starts, failures);
    }

    /// <summary>An island with a shelter, walls, lit stations with work and a full inventory, all saved.</summary>
    private static Play Furnished()
    {
        var game = Play.NewGame().BuildShelter().Give("food_fish_raw", 3).Give("tool_hook", 2);
        var feet = game.Feet;
        foreach (
            var (kind, x) in new[]
            {
                (WorldObjectID.CampFire, 4f),
                (WorldObjectID.Furnance, 8f),
                (WorldObjectID.items_loom, 12f),
            }
        )
        {
            var station = game.Build(kind, game.GroundAt(feet.X + x, feet.Z + 6)).Require<StationModel>();
            station.ItemsContainer.Put(2, ItemNames.Wood, 5);
        }
        game.Build(Defence.All[0].Kind, game.GroundAt(feet.X, feet.Z + 10));
        game.Wait(2).Get<StorageModel>().SaveAll();
        return game.Quit();
    }

    /// <returns>Null for a harm that this kind of file has nothing to suffer from, else whether all went well.</returns>
    private static bool? StartWith(Play game, string file, Harm harm, TextWriter output)
    {
        var before = game.RecordFiles().ToDictionary(path => path, File.ReadAllBytes);
        var whole = File.ReadAllBytes(file);
        var harmed = Apply(harm, whole);
        if (harmed is null || (harmed.Length > 0 && harmed.AsSpan().SequenceEqual(whole)))
            return null;
        var name = System.IO.Path.GetFileName(file);
        if (harm == Harm.Missing)
            File.Delete(file);
        else
            File.WriteAllBytes(file, harmed);
        var lines = game.LogLines.Count;
        try
        {
            // The registry names the objects of kinds that it does not know, and goes on with the others.
            game.ExpectError($"record {name} ")
                .ExpectError(name == "WorldObjects" ? $"Skipped the saved {int.MaxValue} " : $"record {name} ")
                .ExpectError($"Could not read {name}")
                .Launch()
                .Press(Key.W)
                .Press(Key.I)
                .Step(10)
                .Press(Key.I)
                .Step(10)
                .Kill();
            var said = game.LogLines.Skip(lines).Where(line => line.Contains(name)).ToList();
            var mustSay =
                harm is Harm.Truncated or Harm.Garbage or Harm.WrongRoot or Harm.WrongField or Harm.UnknownItem;
            if (mustSay && said.Count == 0)
                throw new PlayException("nothing was logged about it.");
            var touched = before.Keys.Where(path =>
                path != file && File.Exists(path) && !File.ReadAllBytes(path).AsSpan().SequenceEqual(before[path])
            );
            if (touched.FirstOrDefault() is { } other)
                throw new PlayException($"{System.IO.Path.GetFileName(other)} was changed too.");
            output.WriteLine($"{name}, {harm}: started{(said.Count > 0 ? $"; logged: {said[0]}" : "")}");
            return true;
        }
        catch (PlayException exception)
        {
            output.WriteLine($"{name}, {harm}: FAILED: {exception.Message.Split('\n')[..2].Last()}");
            game.Kill();
            return false;
        }
        finally
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, whole);
            foreach (var (path, bytes) in before)
                File.WriteAllBytes(path, bytes);
            if (Directory.Exists(game.Path("damaged")))
                Directory.Delete(game.Path("damaged"), recursive: true);
        }
    }

    private static byte[]? Apply(Harm harm, byte[] whole) =>
        harm switch
        {
            Harm.Missing => [],
            Harm.Truncated => whole[..(whole.Length / 2)],
            Harm.Garbage => [0, 0xff, .. "[garbage"u8],
            Harm.WrongRoot => "[1,2,3]"u8.ToArray(),
            Harm.WrongField => Rewrite(
                whole,
                (key, value) =>
                    value switch
                    {
                        JsonValue number when number.TryGetValue<double>(out _) => JsonValue.Create("many"),
                        JsonValue text when text.TryGetValue<string>(out _) && key != "_uuid" => JsonValue.Create(7),
                        _ => null,
                    },
                firstOnly: true
            ),
            Harm.UnknownItem => Rewrite(
                whole,
                (key, value) =>
                    key == "_id"
                    && value.Parent is JsonObject stack
                    && stack.ContainsKey("m_CurrentInStack")
                    && (int)stack["m_CurrentInStack"]! > 0
                        ? JsonValue.Create(NoSuchItem)
                        : null
            ),
            Harm.HugeNumbers => Rewrite(whole, (_, value) => IsNumber(value) ? JsonValue.Create(int.MaxValue) : null),
            Harm.NegativeNumbers => Rewrite(
                whole,
                (_, value) => IsNumber(value) ? JsonValue.Create(int.MinValue) : null
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(harm)),
        };

    private static bool IsNumber(JsonNode value) => value is JsonValue number && number.TryGetValue<double>(out _);

    /// <summary>Replaces the values that the function gives a new one for; null when it gives none.</summary>
    private static byte[]? Rewrite(byte[] json, Func<string, JsonNode, JsonNode?> replace, bool firstOnly = false)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(json);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
        var changes = 0;
        void Visit(JsonNode? node)
        {
            if (node is JsonObject obj)
            {
                foreach (var (key, value) in obj.ToList())
                {
                    if (firstOnly && changes > 0)
                        return;
                    if (value is JsonValue && replace(key, value) is { } replaced)
                    {
                        obj[key] = replaced;
                        changes++;
                    }
                    else
                        Visit(value);
                }
            }
            else if (node is JsonArray array)
            {
                for (var i = 0; i < array.Count; i++)
                {
                    if (array[i] is JsonValue value && replace("", value) is { } replaced)
                    {
                        array[i] = replaced;
                        changes++;
                    }
                    else
                        Visit(array[i]);
                }
            }
        }
        Visit(root);
        return changes == 0 ? null : Encoding.UTF8.GetBytes(root!.ToJsonString());
    }

    private static string Kind(string path) => System.IO.Path.GetFileName(path).Split('.')[0];

    private static string Path(this Play game, string file) => System.IO.Path.Combine(game.Folder, file);

    private static IEnumerable<string> RecordFiles(this Play game) =>
        Directory.GetFiles(game.RecordPath("")).Order(StringComparer.Ordinal);
}
