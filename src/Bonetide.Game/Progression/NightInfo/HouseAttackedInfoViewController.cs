/*
 * Writes the localized attack message on Show and rewrites it at each language change until Hide,
 * so a banner that is already up follows the switch.
 */
namespace Bonetide.Game;

/// <summary>Keeps the banner's message in the chosen language.</summary>
public sealed class HouseAttackedInfoViewController : ViewControllerBase<HouseAttackedInfoView>
{
    [Inject]
    public LocalizationModel LocalizationModel { get; private set; } = null!;

    protected override void Show()
    {
        SetMessage();
        LocalizationModel.OnChangeLanguage += SetMessage;
    }

    protected override void Hide() => LocalizationModel.OnChangeLanguage -= SetMessage;

    private void SetMessage() =>
        View.Message.Text = LocalizationModel.GetString(LocalizationKeyID.InGameNotif_ShelterAttack);
}
