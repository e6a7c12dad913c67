namespace Bonetide.Engine;

/// <summary>The ears: positioned sounds are heard from this object.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => App.Audio.Listener = this;

    protected override void OnDisable()
    {
        if (App.Audio.Listener == this)
            App.Audio.Listener = null;
    }
}
