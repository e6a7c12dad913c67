/*
 * Builds the information panels for the kinds of item, and the table that gives each ability its
 * text and picture. The panels share one page: Page sets the icon and name on top, then optional
 * figures, then the words in the space that is left. Those words are either a description or two
 * ability lines. The builders store empty labels, icons and bars in the view's fields, to be
 * filled when an item is shown.
 */
using static Bonetide.Content.Theme;
using static Bonetide.Game.LocalizationKeyID;

namespace Bonetide.Content;

/// <summary>The six information panels, which fill the room they are shown in, and the abilities that they list.</summary>
public static class InfoPanels
{
    /// <summary>
    /// Pairs each ability with a text key and a picture; ItemServices registers the result. The
    /// names do not match throughout: GatheringBonus uses the SuperBonus text, and
    /// IncreaseDezziness is spelt otherwise in its key. Check both sides when adding a row.
    /// </summary>
    public static AbilityProvider Abilities() =>
        new()
        {
            { AbilityID.SuperDurability, new(ItemsAbilities_SuperDurability, Pictograms.Shield) },
            { AbilityID.SuperGathering, new(ItemsAbilities_SuperGathering, Pictograms.Boost) },
            { AbilityID.SuperStamina, new(ItemsAbilities_SuperStamina, Pictograms.Stamina) },
            { AbilityID.SuperAim, new(ItemsAbilities_SuperAim, Pictograms.Aim) },
            { AbilityID.DecreaseDizziness, new(ItemsAbilities_DecreaseDizziness, Pictograms.Eye) },
            { AbilityID.DecreasePoisoning, new(ItemsAbilities_DecreasePoisoning, Pictograms.Leaf) },
            { AbilityID.DecreaseBleeding, new(ItemsAbilities_DecreaseBleeding, Pictograms.Blood) },
            { AbilityID.SuperFraction, new(ItemsAbilities_SuperFraction, Pictograms.Fire) },
            { AbilityID.IncreasePoisoning, new(ItemsAbilities_IncreasePoisoning, Pictograms.Poison) },
            { AbilityID.IncreaseDezziness, new(ItemsAbilities_IncreaseDizziness, Pictograms.Spinner) },
            { AbilityID.GatheringBonus, new(ItemsAbilities_SuperBonus, Pictograms.Star) },
            { AbilityID.SuperDamage, new(ItemsAbilities_SuperDamage, Pictograms.Skull) },
            { AbilityID.SuperReload, new(ItemsAbilities_SuperReload, Pictograms.Rotate) },
        };

    /// <summary>
    /// The simplest panel: it passes null for the figures, so the description follows straight
    /// after the header.
    /// </summary>
    public static InfoPanelView Plain() =>
        View<InfoPanelView>(view => Page(view, null, view.Description = Paragraph()));

    public static InfoPanelDefenceView Defence() =>
        View<InfoPanelDefenceView>(view =>
            Page(
                view,
                Figure(Icon(Pictograms.Shield, 36, Gold), view.HealthText = Number()),
                view.Description = Paragraph()
            )
        );

    public static InfoPanelMedicineView Medicine() =>
        View<InfoPanelMedicineView>(view =>
            Page(
                view,
                Figure(Icon(Pictograms.Heart, 36, HealthColor), view.HealthText = Number().Tinted(Good)),
                AbilityLines(view)
            )
        );

    /// <summary>
    /// Health, hunger and thirst get equal thirds of one row. The icons are made without a colour,
    /// and the view is given grey, green and red to colour them with.
    /// </summary>
    public static InfoPanelFoodView Food() =>
        View<InfoPanelFoodView>(view =>
        {
            (view.Grey, view.Green, view.Red) = (Faded.WithAlpha(0.35f), Good, Bad);
            var figures = Row(
                Figure(view.HealthIcon = Icon(Pictograms.Heart, 36), view.HealthText = Number()).Grow(),
                Figure(view.HungerIcon = Icon(Pictograms.Food, 36), view.HungerText = Number()).Grow(),
                Figure(view.ThirstIcon = Icon(Pictograms.Water, 36), view.ThirstText = Number()).Grow()
            );
            return Page(view, figures.Gap(Tight), AbilityLines(view));
        });

    public static InfoPanelToolView Tool() =>
        View<InfoPanelToolView>(view =>
        {
            // The bar's list has four entries, which Rating draws as four sections. The numbers
            // themselves do not affect the width of a section.
            view.MiningBar = new(Fill(Gold), [2, 3, 5, 8]);
            view.DurabilityBar = new(Fill(Good), [70, 150, 300, 500]);
            // The three icons are layered in one place, so they are legible only while a single
            // one is showing.
            var gathers = Layers(
                view.WoodIcon = Icon(Pictograms.Axe, 34),
                view.StoneIcon = Icon(Pictograms.Pick, 34),
                view.GatherIcon = Icon(Pictograms.Hand, 34)
            );
            return Page(view, Ratings(gathers, view.MiningBar, view.DurabilityBar), AbilityLines(view));
        });

    public static InfoPanelWeaponView Weapon() =>
        View<InfoPanelWeaponView>(view =>
        {
            // Has its own ranges for damage and durability. The durability ranges differ from the
            // tool's, so equal durability need not look equal on the two panels.
            view.DamageBar = new(Fill(Bad), [22, 45, 85, 160]);
            view.DurabilityBar = new(Fill(Good), [60, 100, 150, 400]);
            return Page(
                view,
                Ratings(Icon(Pictograms.Attack, 34), view.DamageBar, view.DurabilityBar),
                AbilityLines(view)
            );
        });

    /// <summary>
    /// Puts the parts in a column in reading order. Decor, Icon and NameText are set here for each
    /// panel, so a builder only has to supply what is its own.
    /// </summary>
    private static Widget Page(InfoPanelViewBase view, Widget? figures, Widget words)
    {
        view.Decor = Row(Rule().Wide(90), Icon(Pictograms.Leaf, 32, Gold), Rule().Wide(90)).At(Anchor.Center);
        view.Decor.Alpha = 0.35f;
        // Wrapping lets a long name run on to another line beside the icon, inside the 96 units
        // that the header row has.
        view.NameText = Heading().Tinted(Gold).TextAt(Anchor.Left).Set(label => label.Wraps = true);
        var page = Column(Row(view.Icon = Picture(null, 96), view.NameText.Grow()).Tall(96), Rule()).Gap(12);
        // Must come before the words are added, since With appends to the column and the figures
        // belong between the rule and the words.
        if (figures is not null)
            page.With(figures);
        // Decor is the first layer and so lies behind the words, faint enough to read over. Grow
        // gives this part all the height that the header and figures leave.
        return page.With(Layers(view.Decor, words).Grow());
    }

    private static Widget Figure(Image icon, Label value) =>
        Plate(Parchment.WithAlpha(0.07f), Row(icon, value).Gap(Tight).Justified(Align.Center)).Tall(56);

    private static Widget Ratings(Widget powerIcon, RatingBar power, RatingBar durability) =>
        Column(Rating(powerIcon, power), Rating(Icon(Pictograms.Shield, 34), durability)).Gap(Tight);

    /// <summary>
    /// Draws a bar with its fill and a dark line between each two neighbouring sections.
    /// </summary>
    private static Widget Rating(Widget icon, RatingBar bar)
    {
        // Begins with one spacer, and each turn of the loop adds a line and another spacer. Four
        // ranges give three lines and four equal gaps, so the lines fall near the quarters. The
        // gap of 0 keeps the row from adding space of its own.
        var notches = Row(Spacer()).Gap(0);
        // Starts at 1 because there is one line fewer than there are sections; a single range gets
        // no line.
        for (var i = 1; i < bar.GroupRanges.Count; i++)
            notches.With(Wash(Ink).Wide(3), Spacer());
        return Row(icon, Bar(bar.Fill, notches).Tall(24).Grow()).Tall(36);
    }

    /// <summary>
    /// Both lines are always built, whether or not an item has two abilities, and their icons start
    /// without a picture.
    /// </summary>
    private static Widget AbilityLines(AbilityPanelView view) =>
        Column(Embed(view.FirstAbility = AbilityLine()), Embed(view.SecondAbility = AbilityLine())).Gap(4);

    private static AbilityView AbilityLine() =>
        View<AbilityView>(view =>
            Row(view.Icon = Icon(null, 34, Gold), view.Description = Paragraph().TextAt(Anchor.Left).Grow()).Tall(44)
        );
}
