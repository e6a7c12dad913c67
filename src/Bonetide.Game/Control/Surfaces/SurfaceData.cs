namespace Bonetide.Game;

/// <summary>How one material sounds and looks when it is struck.</summary>
public sealed class SurfaceData
{
    private const float EffectSeconds = 1;

    public required string Name { get; init; }

    /// <summary>The texture names that stand for this surface, on the terrain and in a <see cref="SurfaceIdentity"/>.</summary>
    public IReadOnlyList<string> Textures { get; init; } = [];
    public Dictionary<SoundType, SoundPlayer> Sounds { get; } = [];
    public IReadOnlyList<Func<SceneObject>?> BulletDecals { get; init; } = [];
    public IReadOnlyList<Func<SceneObject>?> BulletImpactFX { get; init; } = [];
    public IReadOnlyList<Func<SceneObject>?> ChopFX { get; init; } = [];
    public IReadOnlyList<Func<SceneObject>?> HitFX { get; init; } = [];
    public bool IsPenetrable { get; init; }

    public void PlaySound(
        App app,
        ItemSelectionMethod selectionMethod,
        SoundType soundType,
        float volumeFactor,
        Vector3 position
    )
    {
        if (soundType != SoundType.Waterstep)
            Sounds.GetValueOrDefault(soundType)?.PlayAtPosition(app, selectionMethod, position, volumeFactor);
    }

    public void PlaySound(
        ItemSelectionMethod selectionMethod,
        SoundType soundType,
        float volumeFactor,
        AudioSource? audioSource
    ) => Sounds.GetValueOrDefault(soundType)?.Play(selectionMethod, audioSource, volumeFactor);

    /// <summary>Leaves a mark, facing along its own Z, that moves with what was hit.</summary>
    public void CreateBulletDecal(Vector3 position, Quaternion rotation, Transform parent) =>
        Create(
            BulletDecals,
            "A decal object was found null, please check the surface database for missing decals.",
            position,
            rotation,
            parent
        )
            ?.Transform.SetParent(parent, keepWorldPose: true);

    /// <summary>Throws up a burst along its own Z; the parent only names the scene.</summary>
    public void CreateBulletImpactFX(Vector3 position, Quaternion rotation, Transform parent) =>
        Create(
            BulletImpactFX,
            "A bullet impact effect was found null, please check the surface database for missing effects.",
            position,
            rotation,
            parent
        );

    private SceneObject? Create(
        IReadOnlyList<Func<SceneObject>?> templates,
        string missing,
        Vector3 position,
        Quaternion rotation,
        Transform struck
    )
    {
        if (templates.Count == 0 || struck.Object.Scene is not { } scene)
            return null;
        if (scene.App.Random.Pick(templates) is not { } template)
        {
            scene.App.Log.Warning($"[({Name}) SurfaceData] - {missing}");
            return null;
        }
        var effect = scene.Add(template().At(position, rotation));
        effect.Destroy(EffectSeconds);
        return effect;
    }
}
