/*
 * Sets the name and icon that panels share, then calls the subclass's Fill, which adds the rest
 * with ShowDescription or ShowAbilities. Those two also decide whether the decor takes the place
 * of missing content. The model must hold its item before the view is shown.
 */
namespace Bonetide.Game;

/// <summary>Fills an information panel from its model.</summary>
public abstract class InfoPanelControllerBase<V, M> : ViewControllerBase<V>
    where V : InfoPanelViewBase
    where M : InfoPanelModelBase
{
    [Inject]
    public M Model { get; private set; } = null!;

    [Inject]
    public LocalizationModel LocalizationModel { get; private set; } = null!;

    [Inject]
    public AbilityProvider AbilityProvider { get; private set; } = null!;

    protected sealed override void Show()
    {
        View.NameText.Text = Text(Model.TitleTextID);
        View.Icon.Sprite = Model.ItemData.Icon;
        Fill();
    }

    protected override void Hide() { }

    protected abstract void Fill();

    protected void ShowDescription(Label label)
    {
        label.Text = Text(Model.DescriptionTextID);
        View.Decor.Visible = label.Text == "";
    }

    protected void ShowAbilities(AbilityPanelView panel)
    {
        // Both calls run before the test below, so the second line is set or cleared even when the
        // first ability exists.
        var hasFirst = ShowAbility(panel.FirstAbility, ItemPropertyNames.FirstAbilityID);
        var hasSecond = ShowAbility(panel.SecondAbility, ItemPropertyNames.SecondAbilityID);
        View.Decor.Visible = !hasFirst && !hasSecond;
    }

    private bool ShowAbility(AbilityView line, string property)
    {
        // Without the property the line gets a null sprite and blank text, so nothing stays from
        // an earlier item.
        var ability = Model.ItemData.TryGetProperty(property, out var id) ? AbilityProvider.Item(id.AbilityID) : null;
        line.Set(ability?.Sprite, Text(ability?.LocalizationKeyID ?? LocalizationKeyID.None));
        return ability is not null;
    }

    private string Text(LocalizationKeyID key) => key == LocalizationKeyID.None ? "" : LocalizationModel.GetString(key);
}
