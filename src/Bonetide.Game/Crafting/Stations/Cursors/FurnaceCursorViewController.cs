namespace Bonetide.Game;

/// <summary>Runs the cursor of a furnace.</summary>
public sealed class FurnaceCursorViewController : FireCursorControllerBase<FurnaceCursorView>
{
    protected override ViewConfigID Screen => ViewConfigID.Furnace;
}
