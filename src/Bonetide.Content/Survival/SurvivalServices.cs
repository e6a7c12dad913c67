/*
 * Puts the models for health, food, water, stamina, cold, bleeding, poison and death on one
 * services object, where they can be injected anywhere. Numbers come from named sections of one
 * YAML file, read through Tune as the object is built.
 */
namespace Bonetide.Content;

/// <summary>The scene's services for the player's vitals and what drains them.</summary>
public static class SurvivalServices
{
    /// <summary>
    /// PlayerBodyParts reads its "vitals" section from this same table.
    /// </summary>
    public const string Tuning = "survival.yaml";

    /// <summary>
    /// One list for two users: the audio model holds this very list, while the player's
    /// AudioIdentifier gets its elements spread into a collection of its own.
    /// </summary>
    public static IReadOnlyList<AudioID> HurtCries { get; } =
    [AudioID.PlayerTakeHit01, AudioID.PlayerTakeHit02, AudioID.PlayerTakeHit03];

    /// <summary>
    /// A section name missing from the table throws a ContentException here, while the scene is
    /// being built. Models without Tune keep the values they are constructed with.
    /// </summary>
    public static void Build(Scene scene) =>
        scene
            .AddServices("Survival")
            .With(
                new PlayerHealthModel().Tune(Tuning, "health"),
                new PlayerFoodModel().Tune(Tuning, "food"),
                new PlayerWaterModel().Tune(Tuning, "water"),
                new PlayerStaminaModel().Tune(Tuning, "stamina"),
                new PlayerStaminaRegenerateModel().Tune(Tuning, "staminaRegeneration"),
                new PlayerHungerModel().Tune(Tuning, "hunger"),
                new PlayerThirstModel(),
                new PlayerHungerDamagerModel().Tune(Tuning, "starvation"),
                new PlayerThirstDamagerModel().Tune(Tuning, "dehydration"),
                new PlayerAudioModel { AudioID = HurtCries },
                new PlayerColdModel().Tune(Tuning, "cold"),
                new PlayerColdDamagerModel().Tune(Tuning, "coldDamage"),
                new PlayerBleedingDamagerModel().Tune(Tuning, "bleeding"),
                new PlayerPoisonDamagerModel().Tune(Tuning, "poison"),
                new PlayerLandModel().Tune(Tuning, "falling"),
                new PlayerDeathModel().Tune(Tuning, "revival"),
                new PlayerConsumeModel(),
                new PlayerEatProcessModel(),
                new PlayerDrinkProcessModel(),
                new PlayerHealProcessModel(),
                new PlayerHealthBarViewModel().Tune(Tuning, "healthBar"),
                new PlayerFoodBarViewModel().Tune(Tuning, "foodBar"),
                new PlayerWaterBarViewModel().Tune(Tuning, "waterBar"),
                new BloodEffectModel().Tune(Tuning, "blood")
            );
}
