/*
 * Writes AutosaveModel.LastSaveTime into the line once per Show, on a twelve-hour clock without AM
 * or PM: 15:04:09 reads 3:04:09.
 */
namespace Bonetide.Game;

/// <summary>Words the time of the last save.</summary>
public sealed class SaveInfoViewController : ViewControllerBase<SaveInfoView>
{
    [Inject]
    public AutosaveModel AutosaveModel { get; private set; } = null!;

    protected override void Show() =>
        View.Description.Text = FormattableString.Invariant($"Save time: {AutosaveModel.LastSaveTime:h:mm:ss}");

    protected override void Hide() { }
}
