namespace Bonetide.Game;

public interface IResourceMessagesController;

/// <summary>Shows the layer of resource toasts while the player lives.</summary>
public sealed class ResourceMessagesController()
    : LivingHudController(ViewConfigID.ResourceMessages),
        IResourceMessagesController;
