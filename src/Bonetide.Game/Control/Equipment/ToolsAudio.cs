/*
 * Plays one sound each time the component is enabled, provided the hot bar model allows audio at
 * that moment; a refused sound is not retried later.
 */
namespace Bonetide.Game;

/// <summary>Sounds the draw of an object in hand.</summary>
public sealed class ToolsAudio : Component
{
    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    public AudioID AudioID { get; set; }

    protected override void OnEnable()
    {
        if (HotBarModel.IsCanPlayAudio)
            AudioSystem.PlayOnce(AudioID);
    }
}
