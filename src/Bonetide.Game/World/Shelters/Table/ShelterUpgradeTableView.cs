namespace Bonetide.Game;

/// <summary>The upgrade table that stands by a bought site.</summary>
public sealed class ShelterUpgradeTableView : Component
{
    public void SetIsVisible(bool isVisible) => Object.SetActive(isVisible);
}
