/*
 * The crosshair's raycast result decides which cursor view is on screen. Each change of that
 * result, and each revival event, runs OnChangeRaycastDataHandler, which asks CursorFor for a view
 * ID and replaces the view if the ID or the aimed object differs. CursorFor reads the object's
 * CursorIdentifier and checks that the matching component is there. View is null while nothing is
 * shown, and Forget clears it when the view is hidden from elsewhere.
 */
namespace Bonetide.Game;

public interface ICursorController : IController;

/// <summary>Keeps one view in the middle of the screen: the context cursor of the aimed object, or else the dot.</summary>
public sealed class CursorController : ICursorController
{
    private const ViewConfigID Dot = ViewConfigID.DotCrosshair;

    /// <summary>
    /// Left as it was when the view is hidden, so it means something only while View is not null;
    /// the same holds for _shownID.
    /// </summary>
    private SceneObject? _shownFor;
    private ViewConfigID _shownID;

    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public MineableObjectsModel MineableObjectsModel { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    public IView? View { get; private set; }

    public void Enable()
    {
        PlayerEventHandler.RaycastData.OnChange += OnChangeRaycastDataHandler;
        // Revival need not change the raycast result, so without these two events the cursor could
        // stay hidden after it.
        PlayerDeathModel.OnRevival += OnChangeRaycastDataHandler;
        PlayerDeathModel.OnRevivalPrelim += OnChangeRaycastDataHandler;
        // Shows a cursor at once instead of waiting for the first raycast change.
        OnChangeRaycastDataHandler();
    }

    public void Start() { }

    public void Disable()
    {
        PlayerEventHandler.RaycastData.OnChange -= OnChangeRaycastDataHandler;
        PlayerDeathModel.OnRevival -= OnChangeRaycastDataHandler;
        PlayerDeathModel.OnRevivalPrelim -= OnChangeRaycastDataHandler;
        Hide();
    }

    private void OnChangeRaycastDataHandler()
    {
        // The dead look through the tomb's camera, where a crosshair aims at nothing.
        if (PlayerHealthModel.IsDead)
        {
            Hide();
            return;
        }
        var aimed = PlayerEventHandler.RaycastData.Value?.Object;
        var id = aimed is null ? Dot : CursorFor(aimed);
        // A new object gets a new view even under the same ID, because a cursor's controller reads
        // the aimed object and its health just once, in Show.
        if (View is not null && id == _shownID && aimed == _shownFor)
            return;
        Hide();
        (_shownID, _shownFor) = (id, aimed);
        View = ViewsSystem.Show(id);
        // If something else hides the view, Forget sets View to null, and the next notice shows a
        // cursor again even for the same object.
        View.OnHide += Forget;
    }

    /// <summary>
    /// An object without an identifier, or whose guard fails, gets the dot. The mineable cursor
    /// appears until the tutorial for the required tool purpose has been shown. The tomb's model is
    /// looked up through the parents, while the other guards look on the aimed object itself.
    /// </summary>
    private ViewConfigID CursorFor(SceneObject aimed) =>
        aimed.Get<CursorIdentifier>()?.CursorID switch
        {
            CursorID.ItemPickupCursor when IsHas<ItemPickup>(aimed) => ViewConfigID.PickUpCursor,
            CursorID.RestorableCursor when aimed.Get<RestorableObject>() is { } building => RestorableCursor(
                aimed,
                building.IsDamaged
            ),
            CursorID.MinableCursor
                when aimed.Get<MineableObject>() is { } resource
                    && !MineableObjectsModel.HasTutorialShown(resource.RequiredToolPurpose) =>
                ViewConfigID.MineableCursor,
            CursorID.TableUpgradeCurcor when aimed.Get<TableUpgradeShelterView>() is { } table => TableCursor(table),
            CursorID.DestroyableCursor when IsHas<DestroyableObject>(aimed) => ViewConfigID.DestroyableCursor,
            CursorID.TombCursor when aimed.GetInParent<TombModel>() is not null => ViewConfigID.TombCursor,
            CursorID.LootObjectCursor when aimed.Get<LootObject>() is { IsCanOpen: true } =>
                ViewConfigID.OpenLootCursor,
            CursorID.Furnace when IsHas<FurnaceObjectView>(aimed) => ViewConfigID.FurnaceCursor,
            CursorID.LoomCursor when IsHas<LoomObjectView>(aimed) => ViewConfigID.LoomCursor,
            CursorID.PickupTimeDelayCursor when IsHas<ItemPickUpTimeDelayController>(aimed) => PickupTimeDelayCursor(
                aimed,
                isDamaged: false
            ),
            _ => Dot,
        };

    /// <summary>
    /// The first matching component wins, and damage selects the variant with health: a damaged
    /// furnace gives FurnaceHealthCursor, an intact one FurnaceCursor. A building with none of
    /// these components gives RestorableCursor when damaged and the dot when intact.
    /// </summary>
    private static ViewConfigID RestorableCursor(SceneObject aimed, bool isDamaged)
    {
        if (IsHas<CampFireObjectView>(aimed))
            return isDamaged ? ViewConfigID.CampFireHealthCursor : ViewConfigID.CampFireCursor;
        if (IsHas<FurnaceObjectView>(aimed))
            return isDamaged ? ViewConfigID.FurnaceHealthCursor : ViewConfigID.FurnaceCursor;
        if (IsHas<LoomObjectView>(aimed))
            return isDamaged ? ViewConfigID.LoomHealthCursor : ViewConfigID.LoomCursor;
        if (IsHas<ItemPickUpTimeDelayController>(aimed))
            return PickupTimeDelayCursor(aimed, isDamaged);
        return isDamaged ? ViewConfigID.RestorableCursor : Dot;
    }

    private static ViewConfigID PickupTimeDelayCursor(SceneObject aimed, bool isDamaged)
    {
        // A missing model fails this pattern just as an empty one does, and both lead to the timer
        // cursors.
        if (aimed.GetInParent<ItemPickUpTimeDelayModel>() is { IsHasItem: true })
            return isDamaged ? ViewConfigID.PickUpTimeDelayHealthCursor : ViewConfigID.PickUpTimeDelayCursor;
        return isDamaged ? ViewConfigID.PickUpTimeDelayTimerHealthCursor : ViewConfigID.PickUpTimeDelayTimerCursor;
    }

    /// <summary>
    /// Activation goes before upgrading when the table allows both.
    /// </summary>
    private static ViewConfigID TableCursor(TableUpgradeShelterView table) =>
        table.CanActivate ? ViewConfigID.ShelterCursorActivate
        : table.CanUpgrade ? ViewConfigID.ShelterCursorUpgrade
        : Dot;

    private static bool IsHas<T>(SceneObject aimed)
        where T : class => aimed.Get<T>() is not null;

    private void Hide()
    {
        if (View is not { } view)
            return;
        // Unsubscribing first means that View is already null and Forget is not called a second
        // time when the view system hides the view.
        Forget(view);
        ViewsSystem.Hide(view);
    }

    private void Forget(IView view)
    {
        view.OnHide -= Forget;
        View = null;
    }
}
