namespace Bonetide.Game;

public interface INotificationContainerController;

/// <summary>Keeps the notification slot on the HUD while the player lives.</summary>
public sealed class NotificationContainerController()
    : LivingHudController(ViewConfigID.NotificationContainer),
        INotificationContainerController;
