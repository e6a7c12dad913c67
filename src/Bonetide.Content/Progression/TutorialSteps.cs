/*
 * Builds the tutorial as a table from objective id to data, and beside it the order in which the
 * lessons follow each other. Each lesson pairs one condition with actions for its beginning and
 * its end, and Step turns its number into the two localization keys. Lessons three to six set a
 * controllers state when they begin, and the last one puts the state back to Default when it ends.
 * A new lesson needs an id in Order, an entry in Build and two localization keys.
 */
using static Bonetide.Game.ObjectiveID;

namespace Bonetide.Content;

/// <summary>
/// The six lessons, all in and around the start cove. Begin actions run again at every launch, so they only set the
/// controllers; rewards come at the end. What a step needs comes back in the cove, because a reset empties the bags.
/// </summary>
public static class TutorialSteps
{
    /// <summary>
    /// Created once and handed out as the same array to every reader, so treat it as read-only. It
    /// holds the same six ids as the keys in Build, and the numbers given to Step follow its
    /// sequence.
    /// </summary>
    public static ObjectiveID[] Order { get; } =
    [
        TutorialPickupStoneHatchet,
        TutorialPickupCoconuts,
        TutorialConsumeCoconuts,
        TutorialConsumeBanana,
        TutorialMineStone,
        TutorialCraftHatchet,
    ];

    /// <summary>
    /// Each call makes a new provider with new data objects. Lessons three, four and five all set
    /// TutorialBeginStep3, because a launch in the middle of lesson four runs only that lesson's
    /// begin actions and cannot count on what lesson three set.
    /// </summary>
    public static ObjectivesProvider Build() =>
        new()
        {
            {
                TutorialPickupStoneHatchet,
                Step(
                    1,
                    new PickupItemConditionData { ItemName = ItemNames.StoneHatchet, PickupCount = 1 },
                    end: [Gold(10), new ChoiseItemActionData { ItemName = ItemNames.StoneHatchet }]
                )
            },
            {
                TutorialPickupCoconuts,
                Step(2, new PickupItemConditionData { ItemName = "food_coconut", PickupCount = 3 }, end: [Gold(10)])
            },
            {
                TutorialConsumeCoconuts,
                Step(
                    3,
                    new ConsumeItemConditionData { ItemName = "food_coconut", ConsumeCount = 2 },
                    begin: [State(ControllersStateID.TutorialBeginStep3)],
                    end: [Gold(15)]
                )
            },
            {
                TutorialConsumeBanana,
                Step(
                    4,
                    new ConsumeItemConditionData { ItemName = "food_banane", ConsumeCount = 1 },
                    begin: [State(ControllersStateID.TutorialBeginStep3)],
                    end: [Gold(15)]
                )
            },
            {
                TutorialMineStone,
                Step(
                    5,
                    new MineResourceConditionData { ItemName = "Stone", MineCount = 5 },
                    begin: [State(ControllersStateID.TutorialBeginStep3)],
                    // Enough wood for the hatchet of the next lesson, so that it needs only the stone just mined.
                    end: [new RewardItemActionData { ItemName = ItemNames.Wood, ItemCount = 3 }]
                )
            },
            {
                TutorialCraftHatchet,
                Step(
                    6,
                    new CraftItemConditionData { ItemName = ItemNames.StoneHatchet, CraftCount = 1 },
                    begin: [State(ControllersStateID.TutorialBeginStep6)],
                    end:
                    [
                        new RewardBluePrintsActionData { BluePrintsReward = 10 },
                        Gold(25),
                        State(ControllersStateID.Default),
                    ]
                )
            },
        };

    /// <summary>
    /// The number is padded to two digits, so 3 gives Tutorial_Task03_Start and
    /// Tutorial_Task03_Complited. Both must be spelled just as in LocalizationKeyID: the compiler
    /// does not check them, and Enum.Parse throws while Build runs if one is absent. Left-out
    /// actions become empty arrays, not null.
    /// </summary>
    private static ObjectiveData Step(
        int number,
        ConditionBaseData condition,
        ActionBaseData[]? begin = null,
        ActionBaseData[]? end = null
    ) =>
        new()
        {
            Conditions = [condition],
            BeginActions = begin ?? [],
            EndActions = end ?? [],
            DescriptionKeyID = Enum.Parse<LocalizationKeyID>($"Tutorial_Task{number:00}_Start"),
            DescriptionCompleteKeyID = Enum.Parse<LocalizationKeyID>($"Tutorial_Task{number:00}_Complited"),
        };

    private static RewardGoldActionData Gold(ushort amount) => new() { GoldReward = amount };

    private static ChangeControllersStateActionData State(ControllersStateID state) =>
        new() { ControllersStateID = state };
}
