namespace Bonetide.Game;

/// <summary>Does for an object placed straight in the scene what the factory does for its own: names and loads its records.</summary>
public sealed class SceneRecordIds(string id) : Component
{
    protected override void OnFirstFrame()
    {
        var owners = Object.GetAllInChildren<IData>(includeInactive: true);
        foreach (var record in owners.SelectMany(owner => owner.Uniques))
            record.UUID = $"{record.UUID}.{id}";
        foreach (var owner in owners)
            owner.UUIDInitialize();
    }
}
