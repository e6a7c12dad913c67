/*
 * Exports the whole sound bank through one gallery picture. Save sorts the clips once and passes
 * that order to the WAV files, to the table of figures and to the drawn pages, so a clip is found
 * at the same place in each. DrawPages shoots a new game per page under a canvas of cells, and
 * each cell pairs a waveform with a caption. Loops are told from other clips by SoundBank.Loops,
 * which changes their colour and the loudness shown.
 */
namespace Bonetide.Dev;

/// <summary>The sound bank, for ears and for eyes: each clip as a WAV file, pages of waveforms and a table of figures.</summary>
public static class SoundPictures
{
    /// <summary>
    /// Six columns of eight rows make 48 clips to a page.
    /// </summary>
    private const int Columns = 6,
        PerPage = Columns * 8;

    /// <summary>Pixels of one waveform.</summary>
    private const int CellWidth = 288,
        CellHeight = 72;

    private static readonly Color Ground = Color.Hex(0x2B241F),
        Line = Color.Hex(0x4A3F36),
        Wave = Color.Hex(0xE8D9B5),
        Body = Color.Hex(0x9C8A66),
        LoopWave = Color.Hex(0xD9B44A),
        Clipping = Color.Hex(0xE0412F);

    public static Picture Sheet { get; } = new("sounds", Save);

    private static void Save(Studio studio, string path)
    {
        // Ordinal order does not depend on the machine's culture, so pages and table come out
        // alike everywhere.
        var clips = SoundBank.All.OrderBy(clip => clip.Name, StringComparer.Ordinal).ToList();
        var folder = Path.Combine(Path.GetDirectoryName(path)!, "sounds");
        Directory.CreateDirectory(folder);
        foreach (var clip in clips)
            WriteWave(Path.Combine(folder, $"{clip.Name}.wav"), clip.Samples);
        // The table lands beside the picture under the same name: sounds.png gives sounds.md.
        File.WriteAllLines(
            Path.ChangeExtension(path, ".md"),
            [SoundFigures.Header, .. clips.Select(clip => SoundFigures.Of(clip, SoundBank.Loops.Contains(clip)).Row)]
        );
        DrawPages(studio, path, clips);
    }

    /// <summary>Sixteen-bit mono PCM.</summary>
    private static void WriteWave(string path, ReadOnlySpan<float> samples)
    {
        // BinaryWriter writes numbers low byte first, which is the order that RIFF requires.
        using var output = new BinaryWriter(File.Create(path));
        output.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for "WAVE", 24 for the format chunk, 8 for the data
        // chunk's header, then two per sample. A thousand samples give 2036, in a file of 2044
        // bytes.
        output.Write(36 + samples.Length * 2);
        output.Write("WAVEfmt "u8);
        // The format chunk's length, which must match the six fields that follow: PCM, one
        // channel, sample rate, bytes per second, bytes per sample frame and bits per sample.
        output.Write(16);
        output.Write((short)1);
        output.Write((short)1);
        output.Write(AudioClip.SampleRate);
        output.Write(AudioClip.SampleRate * 2);
        output.Write((short)2);
        output.Write((short)16);
        output.Write("data"u8);
        output.Write(samples.Length * 2);
        foreach (var sample in samples)
            output.Write((short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue));
    }

    /// <summary>Pages of clips in name order, as in the table, each drawn as the range and the level of its samples over time.</summary>
    private static void DrawPages(Studio studio, string path, List<AudioClip> clips)
    {
        // A hundred clips make pages of 48, 48 and 4; an empty bank makes no page, and so no
        // picture.
        var pages = clips.Chunk(PerPage).ToList();
        for (var page = 0; page < pages.Count; page++)
        {
            var cells = pages[page].Select(Cell).ToArray();
            var title = $"Sounds {page + 1}/{pages.Count}";
            // The first page takes the path the studio asked for, and later ones add their number:
            // sounds.png, sounds-2.png, sounds-3.png.
            studio.ShootGame(
                page == 0 ? path : Path.ChangeExtension(path, null) + $"-{page + 1}.png",
                game =>
                    game.Scene.Add(
                        new Canvas { Order = int.MaxValue }
                            .With(
                                Theme
                                    .Wash(Theme.Lagoon.Shade(0.4f))
                                    .With(
                                        Theme
                                            .Panel(
                                                Theme.Column(
                                                    Theme.Header(Theme.Title(title)),
                                                    Theme.Grid(Columns, new Vector2(292, 102), cells).Grow()
                                                )
                                            )
                                            .Size(1840, 1020)
                                    )
                            )
                            .Object
                    ),
                new(),
                withUi: true
            );
        }
    }

    private static Widget Cell(AudioClip clip)
    {
        var figures = SoundFigures.Of(clip, SoundBank.Loops.Contains(clip));
        // Only loops have a seam. They are captioned with their loudness over the whole clip,
        // other clips with that of their loudest tenth of a second.
        var level = figures.Seam is null ? figures.Loudness : figures.MeanLoudness;
        return Theme
            .Column(
                new Image(Waveform(clip)).Size(CellWidth, 64),
                Theme.Caption(FormattableString.Invariant($"{clip.Name}  {clip.Length:0.00} s  {level:0} LU"))
            )
            .Gap(2);
    }

    private static Sprite Waveform(AudioClip clip) =>
        new(
            $"wave-{clip.Name}",
            CellWidth,
            CellHeight,
            () =>
            {
                var pixels = new uint[CellWidth * CellHeight];
                Array.Fill(pixels, Ground.Pack());
                var samples = clip.Samples;
                var middle = CellHeight / 2;
                var colour = SoundBank.Loops.Contains(clip) ? LoopWave : Wave;
                for (var x = 0; x < CellWidth; x++)
                    pixels[middle * CellWidth + x] = Line.Pack();
                for (var x = 0; x < CellWidth; x++)
                {
                    // Shares the samples out over the columns: 28800 samples put 100 in each. With
                    // fewer samples than columns the shares would be empty, so each is made at
                    // least one long, which also keeps the division by its length below from being
                    // by zero.
                    var (from, to) = (
                        samples.Length * x / CellWidth,
                        Math.Max(samples.Length * (x + 1) / CellWidth, samples.Length * x / CellWidth + 1)
                    );
                    // Low and high start at zero, so the range drawn always reaches the middle
                    // line, even where the samples stay on one side of it.
                    float low = 0,
                        high = 0,
                        energy = 0;
                    var clipped = false;
                    for (var i = from; i < to && i < samples.Length; i++)
                    {
                        (low, high) = (MathF.Min(low, samples[i]), MathF.Max(high, samples[i]));
                        energy += samples[i] * samples[i];
                        clipped |= MathF.Abs(samples[i]) >= 0.999f;
                    }
                    // The root mean square of the column's samples, drawn as a band to both sides
                    // of the middle.
                    var level = MathF.Sqrt(energy / (to - from));
                    // Rows count downwards, so the loop runs from the high value to the low one.
                    // The level is painted afterwards, over this range; the other way round it
                    // would be hidden.
                    for (var y = Y(high); y <= Y(low); y++)
                        pixels[y * CellWidth + x] = (clipped ? Clipping : colour).Pack();
                    for (var y = Y(level); y <= Y(-level); y++)
                        pixels[y * CellWidth + x] = (clipped ? Clipping : Body).Pack();
                }
                return pixels;

                // With a height of 72, zero falls on row 36, 1 on row 2 and -1 on row 70. The
                // clamp keeps samples beyond full scale from indexing outside the picture.
                int Y(float value) => Math.Clamp(middle - (int)(value * (CellHeight / 2 - 2)), 0, CellHeight - 1);
            }
        );
}
