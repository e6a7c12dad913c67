namespace Bonetide.Game;

/// <summary>Marks the collider of a site's upgrade table.</summary>
public sealed class TableUpgradeShelterView(ShelterModelID shelterModelID) : ShelterSiteComponent(shelterModelID)
{
    public bool CanActivate => SheltersModel.IsAwaitingActivation(ShelterModelID);
    public bool CanUpgrade => IsBuyed && !ShelterModel.IsMaxLevel;
}
