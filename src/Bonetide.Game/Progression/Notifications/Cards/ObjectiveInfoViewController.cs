/*
 * Copies the icon and text when the base's Show calls Fill; without an icon, the background is
 * hidden too.
 */
namespace Bonetide.Game;

/// <summary>Fills the information card.</summary>
public sealed class ObjectiveInfoViewController
    : TimedCardController<ObjectiveInfoView, ObjectiveInfoViewControllerData>
{
    protected override void Fill()
    {
        View.SetIcon(Data.Icon);
        View.Description.Text = Data.Description;
    }
}
