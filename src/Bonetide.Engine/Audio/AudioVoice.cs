namespace Bonetide.Engine;

/// <summary>One playing of a clip, either on a source that it follows or left at a point.</summary>
public struct AudioVoice
{
    /// <summary>Tells this playing from every other of the same app.</summary>
    public long Id { get; internal set; }
    public AudioClip Clip { get; internal init; }
    public AudioSource? Source { get; internal init; }

    /// <summary>Seconds into the clip.</summary>
    public float PlayTime { get; internal set; }

    public readonly float Volume => OwnVolume * (Source?.Volume ?? 1);
    public readonly float Pitch => IsOneShot ? OwnPitch : Source!.Pitch;
    public readonly bool Loops => !IsOneShot && Source!.Loop;

    internal bool IsOneShot { get; init; }
    internal float OwnVolume { get; init; }
    internal float OwnPitch { get; init; }

    /// <summary>Stopped or ended, and about to leave the world's list.</summary>
    internal bool IsGone { get; set; }

    /// <summary>Where a voice without a source sounds; null for a flat one.</summary>
    internal Vector3? Point { get; init; }
}
