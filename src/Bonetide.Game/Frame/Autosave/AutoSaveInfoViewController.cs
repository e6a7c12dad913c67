/*
 * Puts the fixed autosave wording on the toast's label each time it is shown.
 */
namespace Bonetide.Game;

/// <summary>Words the autosave toast.</summary>
public sealed class AutoSaveInfoViewController : ViewControllerBase<AutoSaveInfoView>
{
    public string _Text => "Autosaving...";

    protected override void Show() => View.Description.Text = _Text;

    protected override void Hide() { }
}
