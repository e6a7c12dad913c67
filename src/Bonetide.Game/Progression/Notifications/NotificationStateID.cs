namespace Bonetide.Game;

/// <summary>How a card came into the notification slot.</summary>
public enum NotificationStateID
{
    None,

    /// <summary>The slot was empty.</summary>
    First,

    /// <summary>It had been waiting, or it pushed a lesser card aside.</summary>
    Queue,

    /// <summary>It had been pushed aside and is coming back.</summary>
    Cache,
}
