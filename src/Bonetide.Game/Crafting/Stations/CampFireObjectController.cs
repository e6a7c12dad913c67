/*
 * Relays what this campfire's model has cooked to CampFiresModel, so that listeners there need not
 * subscribe to single campfires; the relay runs only between OnEnable and OnDisable.
 */
namespace Bonetide.Game;

/// <summary>Cooks while the campfire burns, and tells the goals what it cooked.</summary>
public sealed class CampFireObjectController(CampFireModel model, CampFireObjectView view)
    : StationObjectController(model, view)
{
    [Inject]
    public CampFiresModel CampFiresModel { get; private set; } = null!;

    protected override AudioID WorkingSound => AudioID.Burning;

    protected override void OnEnable()
    {
        base.OnEnable();
        model.OnCook += OnCookHandler;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        model.OnCook -= OnCookHandler;
    }

    private void OnCookHandler(string itemName, int count) => CampFiresModel.CookItem(itemName, count);
}
