namespace Bonetide.Game;

/// <summary>The authored objectives; saves store the number.</summary>
public enum ObjectiveID
{
    None,
    TutorialPickupStoneHatchet,
    TutorialPickupCoconuts,
    TutorialConsumeCoconuts,
    TutorialConsumeBanana,
    TutorialMineStone,
    TutorialCraftHatchet,
}
