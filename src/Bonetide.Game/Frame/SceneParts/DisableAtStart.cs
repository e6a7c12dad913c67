namespace Bonetide.Game;

/// <summary>Puts some objects to sleep once they have had the chance to wake.</summary>
public sealed class DisableAtStart(params SceneObject[] objects) : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var sleeper in objects)
            sleeper.SetActive(false);
    }
}
