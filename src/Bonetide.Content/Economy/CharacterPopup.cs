/*
 * Builds the first-start popup and wires its name field, gender toggles and start button to a
 * BackendStartView. Gender runs once for each gender and fills that gender's half of the view.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The first-start popup, where a castaway gets a name and a gender.</summary>
public static class CharacterPopup
{
    public static BackendStartView Build() =>
        Popup<BackendStartView>(
            760,
            view =>
                Column(
                    Header(view.YourNameText = Title()),
                    Row(
                            Icon(Pictograms.Person, 44, Gold),
                            (view.UserNameField = TextField())
                                .Set(field => field.Changed += _ => view.EditName())
                                .Grow()
                        )
                        .Gap(Space),
                    Buttons(Gender(view, isMale: true), Gender(view, isMale: false)).Gap(Space),
                    Buttons(view.StartButton = Primary(view.Confirm, view.StartButtonText = Text()))
                )
        );

    /// <summary>A toggle with a lit look for the chosen gender laid over its plain one.</summary>
    private static Button Gender(BackendStartView view, bool isMale)
    {
        // The gender's name appears on both looks, so it needs two labels. They go to the view as
        // a pair, plain first, and must be given the same text.
        Label plain = Text(),
            lit = Text();
        var litLook = Plate(Gold, Row(Icon(Pictograms.Person, 40, Ink), lit.Tinted(Ink)).Justified(Align.Center));
        if (isMale)
            (view.MaleActive, view.MaleTexts) = (litLook, [plain, lit]);
        else
            (view.FemaleActive, view.FemaleTexts) = (litLook, [plain, lit]);
        // The lit look comes last so that it covers the plain one. It is not hidden here, so the
        // view has to settle which gender shows as chosen.
        return Clickable(
                () => view.SelectGender(isMale),
                Plate(Timber, Row(Icon(Pictograms.Person, 40), plain).Justified(Align.Center)),
                litLook
            )
            .Tall(ControlHeight + 12);
    }
}
