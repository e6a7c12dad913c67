/*
 * Looks up the site's model and its bought state through the injected services on each read, so a
 * subclass passes only the site's ID and holds no copy that could go stale.
 */
namespace Bonetide.Game;

/// <summary>The base of the components that serve one shelter site.</summary>
public abstract class ShelterSiteComponent(ShelterModelID shelterModelID) : Component
{
    [Inject]
    public SheltersModel SheltersModel { get; private set; } = null!;

    [Inject]
    public ShelterModelsProvider ShelterModelsProvider { get; private set; } = null!;

    public ShelterModelID ShelterModelID => shelterModelID;
    public ShelterModel ShelterModel => ShelterModelsProvider.Item(shelterModelID);
    public bool IsBuyed => SheltersModel.IsBuyed(shelterModelID);
}
