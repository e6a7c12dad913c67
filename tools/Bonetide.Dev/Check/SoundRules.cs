/*
 * Runs two passes: one follows each sound id through its mapping to a clip and a source, the other
 * measures each clip in the bank, whether or not a sound uses it.
 */
namespace Bonetide.Dev;

/// <summary>Every sound has its clip and its kind of source, and every clip sounds, within full scale.</summary>
public static class SoundRules
{
    /// <summary>A share of full scale that is surely heard.</summary>
    private const float Audible = 0.01f;

    public static IEnumerable<string> Mistakes(Play game)
    {
        var mapper = game.Get<AudioConfigurationMapper>();
        var clips = game.Get<AudiosProvider>();
        var sources = game.Get<AudioSourcesProvider>();
        return Each.Mistakes(Each.Key<AudioID>(), id => Mistakes(mapper.Item(id), clips, sources))
            .Concat(Each.Mistakes(SoundBank.All, ClipMistakes));
    }

    private static IEnumerable<string> Mistakes(
        AudioConfigurationMapper.AudioConfigurationData? row,
        AudiosProvider clips,
        AudioSourcesProvider sources
    )
    {
        // The row names both the clip and the source, so nothing more can be asked without it, and
        // only the first gap is reported.
        if (row is null)
            yield return "has no clip";
        else if (!clips.Has(row.AudioResourceID))
            yield return $"is played from {row.AudioResourceID}, which has no clip";
        else if (!sources.Has(row.AudioSourceID))
            yield return $"is played from a {row.AudioSourceID} source, which has no settings";
    }

    private static IEnumerable<string> ClipMistakes(AudioClip clip)
    {
        if (clip.Length <= 0)
            yield return "lasts no time";
        var peak = 0f;
        // A sample that is not finite makes the peak infinite, and it stays so. A NaN left in the
        // peak would fail both comparisons below and go unreported.
        foreach (var sample in clip.Samples)
            peak = float.IsFinite(sample) ? MathF.Max(peak, MathF.Abs(sample)) : float.PositiveInfinity;
        // Peaks of 0.005 and 1.2 are mistakes, while exactly 1 passes. A clip without samples
        // keeps its peak of 0 and is reported as well.
        if (peak < Audible || peak > 1)
            yield return $"peaks at {peak:0.###} of full scale";
    }
}
