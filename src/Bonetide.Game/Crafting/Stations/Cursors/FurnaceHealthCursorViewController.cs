namespace Bonetide.Game;

/// <summary>Runs the cursor of a damaged furnace.</summary>
public sealed class FurnaceHealthCursorViewController : FireCursorControllerBase<FurnaceHealthCursorView>
{
    protected override ViewConfigID Screen => ViewConfigID.Furnace;
}
