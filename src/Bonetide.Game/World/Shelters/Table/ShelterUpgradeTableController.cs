namespace Bonetide.Game;

/// <summary>Shows a site's upgrade table while the site is bought. It must not sit on the table, which it switches off.</summary>
public sealed class ShelterUpgradeTableController(ShelterModelID shelterModelID, ShelterUpgradeTableView table)
    : ShelterSiteComponent(shelterModelID)
{
    protected override void OnEnable()
    {
        ShelterModel.OnDeath += HideTable;
        ShelterModel.OnBuy += ShowTable;
    }

    protected override void OnFirstFrame()
    {
        if (IsBuyed)
            ShowTable();
    }

    protected override void OnDisable()
    {
        ShelterModel.OnDeath -= HideTable;
        ShelterModel.OnBuy -= ShowTable;
    }

    private void ShowTable() => table.SetIsVisible(true);

    private void HideTable() => table.SetIsVisible(false);
}
