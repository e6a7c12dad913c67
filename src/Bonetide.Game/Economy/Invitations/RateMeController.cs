namespace Bonetide.Game;

public interface IRateMeController;

/// <summary>Would decide when to ask for a rating; this edition never asks.</summary>
public sealed class RateMeController : Component, IController, IRateMeController
{
    public void Enable() { }

    public void Start() { }

    public void Disable() { }
}
