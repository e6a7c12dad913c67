namespace Bonetide.Game;

/// <summary>One pushed card: its importance, its view and what that view is to show.</summary>
public sealed record NotificationData(
    PriorityID PriorityID,
    ViewConfigID ViewConfigID,
    IDataViewController DataViewController
);
