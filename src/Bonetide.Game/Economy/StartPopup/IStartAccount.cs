namespace Bonetide.Game;

/// <summary>What the first-start popup needs of the online account; without one in the scene, it starts offline.</summary>
public interface IStartAccount
{
    bool IsHasUserLogined { get; }
    bool IsHasUserDeviceLogined { get; }
    bool IsHasUserRegistered { get; }
    string UserName { get; set; }

    /// <summary>Whether the backend client can take requests now.</summary>
    bool IsAvailable { get; }

    void SetIsHasUserDeviceLogined(bool isLogined);

    /// <summary>Signs this device in under a display name; the answer, on a later frame, says whether it failed.</summary>
    void DeviceLogin(string displayName, Action<bool> answer);

    /// <summary>Asks for a new display name; the answer does not matter here.</summary>
    void ChangeDisplayName(string displayName);
}
