namespace Bonetide.Game;

/// <summary>The marker on the shelter's core point, at which the undead aim their night attacks.</summary>
public sealed class MainTargetView : ViewBase
{
    public Target Target => field ??= Object.Require<Target>();

    public void SetPosition(Vector3 position) => Transform.Position = position;
}
