namespace Bonetide.Game;

/// <summary>Runs the cursor of a damaged campfire.</summary>
public sealed class CampFireHealthCursorViewController : FireCursorControllerBase<CampFireHealthCursorView>
{
    protected override ViewConfigID Screen => ViewConfigID.CampFire;
}
