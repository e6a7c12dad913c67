namespace Bonetide.Game;

/// <summary>A card view that can enter and leave the notification slot.</summary>
public interface INotification
{
    void PlayShowTop();

    void PlayHideTop();

    /// <summary>Enters beneath the card that is leaving.</summary>
    void PlayShow();

    void SetAsLast();

    void SetAsFirst();
}
