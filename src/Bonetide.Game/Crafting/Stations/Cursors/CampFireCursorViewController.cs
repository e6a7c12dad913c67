namespace Bonetide.Game;

/// <summary>Runs the cursor of a campfire.</summary>
public sealed class CampFireCursorViewController : FireCursorControllerBase<CampFireCursorView>
{
    protected override ViewConfigID Screen => ViewConfigID.CampFire;
}
