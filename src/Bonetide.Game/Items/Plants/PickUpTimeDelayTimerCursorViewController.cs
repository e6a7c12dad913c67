namespace Bonetide.Game;

/// <summary>Follows the regrowth of the source under the crosshair.</summary>
public class PickUpTimeDelayTimerCursorViewController : CursorViewController<PickUpTimeDelayTimerCursorView>
{
    protected override void OnUpdate()
    {
        if (Aimed.GetInParent<ItemPickUpTimeDelayModel>() is { } source)
            View.SetFillAmount(source.RemainingTime / source.SpawnTime);
    }
}
