namespace Bonetide.Content;

/// <summary>Every clip of the game, each synthesised once, when it is first needed.</summary>
public static class SoundBank
{
    private static readonly SoundSheet Sheet = WriteSheet();

    /// <summary>All clips, those that a new game plays first coming first.</summary>
    public static IEnumerable<AudioClip> All =>
        Sheet
            .Clips.Values.Concat(SurfaceSounds.All.SelectMany(surface => surface.Clips))
            .Concat(GearSounds.Clips)
            .Distinct();

    /// <summary>The clips that are played over and over.</summary>
    public static IReadOnlySet<AudioClip> Loops => Sheet.Loops;

    public static AudioClip Clip(AudioResourceID id) => Sheet.Clips[id];

    private static SoundSheet WriteSheet()
    {
        var sheet = new SoundSheet();
        InterfaceSounds.Write(sheet);
        PlayerSounds.Write(sheet);
        AmbientSounds.Write(sheet);
        WorldSounds.Write(sheet);
        WeaponSounds.Write(sheet);
        AnimalSounds.Write(sheet);
        UndeadSounds.Write(sheet);
        return sheet;
    }
}
