namespace Bonetide.Dev;

/// <summary>The sound bank, for ears and for eyes: each clip as a WAV file, a sheet of waveforms and a table of figures.</summary>
public static class SoundPictures
{
    private const int Columns = 6,
        CellWidth = 320,
        CellHeight = 96;

    private static readonly Color Ground = Color.Hex(0x2B241F),
        Line = Color.Hex(0x4A3F36),
        Wave = Color.Hex(0xE8D9B5),
        Body = Color.Hex(0x9C8A66),
        LoopWave = Color.Hex(0xD9B44A),
        Clipping = Color.Hex(0xE0412F);

    public static Picture Sheet { get; } = new("sounds", (_, path) => Save(path));

    private static void Save(string path)
    {
        var clips = SoundBank.All.OrderBy(clip => clip.Name, StringComparer.Ordinal).ToList();
        var folder = Path.Combine(Path.GetDirectoryName(path)!, "sounds");
        Directory.CreateDirectory(folder);
        foreach (var clip in clips)
            WriteWave(Path.Combine(folder, $"{clip.Name}.wav"), clip.Samples);
        File.WriteAllLines(
            Path.ChangeExtension(path, ".md"),
            [SoundFigures.Header, .. clips.Select(clip => SoundFigures.Of(clip, SoundBank.Loops.Contains(clip)).Row)]
        );
        DrawSheet(path, clips);
    }

    /// <summary>Sixteen-bit mono PCM.</summary>
    private static void WriteWave(string path, ReadOnlySpan<float> samples)
    {
        using var output = new BinaryWriter(File.Create(path));
        output.Write("RIFF"u8);
        output.Write(36 + samples.Length * 2);
        output.Write("WAVEfmt "u8);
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

    /// <summary>Clips in name order, as in the table, each as the range and the level of its samples over time.</summary>
    private static void DrawSheet(string path, List<AudioClip> clips)
    {
        var rows = (clips.Count + Columns - 1) / Columns;
        var (width, height) = (Columns * CellWidth, rows * CellHeight);
        var pixels = new uint[width * height];
        Array.Fill(pixels, Ground.Pack());
        for (var c = 0; c < clips.Count; c++)
        {
            var (left, top) = (c % Columns * CellWidth, c / Columns * CellHeight);
            var samples = clips[c].Samples;
            var middle = top + CellHeight / 2;
            var colour = SoundBank.Loops.Contains(clips[c]) ? LoopWave : Wave;
            for (var x = 0; x < CellWidth; x++)
            {
                pixels[top * width + left + x] = Line.Pack();
                pixels[middle * width + left + x] = Line.Pack();
            }
            for (var x = 0; x < CellWidth - 4; x++)
            {
                var (from, to) = (samples.Length * x / (CellWidth - 4), samples.Length * (x + 1) / (CellWidth - 4));
                float low = 0,
                    high = 0,
                    energy = 0;
                var clipped = false;
                for (var i = from; i < Math.Max(to, from + 1) && i < samples.Length; i++)
                {
                    (low, high) = (MathF.Min(low, samples[i]), MathF.Max(high, samples[i]));
                    energy += samples[i] * samples[i];
                    clipped |= MathF.Abs(samples[i]) >= 0.999f;
                }
                var level = MathF.Sqrt(energy / Math.Max(1, to - from));
                Column(level, -level, clipped ? Clipping : Body);
                Column(high, low, clipped ? Clipping : colour);
                for (var y = Y(level); y <= Y(-level); y++)
                    pixels[y * width + left + 2 + x] = (clipped ? Clipping : Body).Pack();

                void Column(float up, float down, Color ink)
                {
                    for (var y = Y(up); y <= Y(down); y++)
                        if (pixels[y * width + left + 2 + x] == Ground.Pack() || ink == colour)
                            pixels[y * width + left + 2 + x] = ink.Pack();
                }
            }

            int Y(float value) =>
                Math.Clamp(middle - (int)(value * (CellHeight / 2 - 4)), top + 2, top + CellHeight - 3);
        }
        PngWriter.Save(path, width, height, pixels);
    }
}
