namespace Bonetide.Game;

/// <summary>Game logic that the current controller state switches on and off.</summary>
public interface IController
{
    void Enable();

    /// <summary>Runs after every controller of the same switch has been enabled.</summary>
    void Start();
    void Disable();
}
