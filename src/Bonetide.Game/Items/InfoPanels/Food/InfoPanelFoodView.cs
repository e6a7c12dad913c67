/*
 * Writes the changes to health, hunger and thirst into their labels, and colours each label and
 * its icon by the sign of the change.
 */
namespace Bonetide.Game;

/// <summary>A food's name, abilities and effect on each vital.</summary>
public sealed class InfoPanelFoodView : AbilityPanelView
{
    public Label HealthText { get; set; } = null!;
    public Label HungerText { get; set; } = null!;
    public Label ThirstText { get; set; } = null!;
    public Image HealthIcon { get; set; } = null!;
    public Image HungerIcon { get; set; } = null!;
    public Image ThirstIcon { get; set; } = null!;
    public Color Grey { get; set; }
    public Color Green { get; set; }
    public Color Red { get; set; }

    public void SetValues(int health, int hunger, int thirst)
    {
        Set(HealthIcon, HealthText, health);
        Set(HungerIcon, HungerText, hunger);
        Set(ThirstIcon, ThirstText, thirst);
    }

    /// <summary>
    /// A change of 5 reads +5 in green and one of -5 reads -5 in red, the minus coming from the
    /// number itself. At 0 the text is blank and only the grey icon remains.
    /// </summary>
    private void Set(Image icon, Label label, int change)
    {
        (label.Text, label.Color) = change switch
        {
            > 0 => ($"+{change}", Green),
            < 0 => ($"{change}", Red),
            0 => ("", Grey),
        };
        icon.Color = label.Color;
    }
}
