namespace Bonetide.Game;

/// <summary>Opens the box under the crosshair.</summary>
public sealed class OpenLootCursorViewController : CursorViewController<OpenLootCursorView>
{
    protected override void OnDownHandler() => Aimed.Require<LootObject>().Open();
}
