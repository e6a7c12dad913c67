/*
 * Builds the in-world health view: a red fill inside a 200 by 24 bar, kept as the view's
 * AmountImage.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The floating health bar.</summary>
public static class CreatureHealthBar
{
    public static CreatureHealthView Build() =>
        InWorld<CreatureHealthView>(view =>
        {
            view.Color = Palette.Red;
            return Bar(view.AmountImage = Fill(view.Color)).Size(200, 24);
        });
}
