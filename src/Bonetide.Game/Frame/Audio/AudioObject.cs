namespace Bonetide.Game;

/// <summary>A sound that its holder plays and places, and must give back with <see cref="AudioSystem.Release"/>.</summary>
public sealed class AudioObject
{
    /// <summary>Null once released.</summary>
    public AudioSource AudioSource { get; internal set; } = null!;
    public AudioID AudioID { get; internal set; }

    /// <summary>Counts the times that it was given back or its end called off, so that an older end is known as such.</summary>
    internal int Handouts { get; set; }

    /// <summary>Moves the sound onto an object and starts it.</summary>
    public void PlayOn(Transform container)
    {
        AudioSource.Transform.SetParent(container);
        AudioSource.Transform.LocalPosition = Vector3.Zero;
        AudioSource.Play();
    }
}
