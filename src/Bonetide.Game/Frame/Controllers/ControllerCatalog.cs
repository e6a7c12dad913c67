namespace Bonetide.Game;

/// <summary>Every registry controller of the game.</summary>
public sealed class ControllerCatalog : ControllerRegistrations
{
    public ControllerCatalog()
    {
        // Frame
        Add<IStartUpController, StartUpController2>(ControllerID.StartUpController);

        // Items

        // Survival

        // Control

        // World

        // Crafting

        // Progression

        // Economy
    }
}
