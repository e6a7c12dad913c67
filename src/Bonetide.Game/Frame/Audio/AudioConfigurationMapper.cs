/*
 * Fills the table that AudioSystem consults to turn a sound's id into a clip and a kind of source.
 * Awake adds one row per sound through the private Map, which packs the last two arguments into a
 * record for the inherited Map. CreateAudio then takes the clip from AudiosProvider and the source
 * settings from AudioSourcesProvider. Release reads the same row again to choose the pool for the
 * source, so a row must not change while its sound is in use.
 */
namespace Bonetide.Game;

/// <summary>Which clip, and which kind of source, each sound is played with.</summary>
public sealed class AudioConfigurationMapper : MapperBase<AudioID, AudioConfigurationMapper.AudioConfigurationData>
{
    /// <summary>
    /// A record class, so a missing row can be null; AudioSystem turns that null into an
    /// ArgumentException naming the sound.
    /// </summary>
    public sealed record AudioConfigurationData(AudioResourceID AudioResourceID, AudioSourceID AudioSourceID);

    /// <summary>
    /// Until this has run there are no rows, so no sound can be created before it.
    /// </summary>
    protected override void Awake()
    {
        // Each numbered variant needs its own row, because AudioIdentifier picks one id from its
        // list and that exact id is looked up here. In each row the sound and the clip share a
        // name, so the kind is the argument to choose with care.
        Map(AudioID.StoneHit01, AudioResourceID.StoneHit01, AudioSourceID.Surface);
        Map(AudioID.StoneHit02, AudioResourceID.StoneHit02, AudioSourceID.Surface);
        Map(AudioID.StoneHit03, AudioResourceID.StoneHit03, AudioSourceID.Surface);
        Map(AudioID.WoodHit01, AudioResourceID.WoodHit01, AudioSourceID.Surface);
        Map(AudioID.WoodHit02, AudioResourceID.WoodHit02, AudioSourceID.Surface);
        Map(AudioID.WoodHit03, AudioResourceID.WoodHit03, AudioSourceID.Surface);
        // The kind comes from the row and cannot be told from the name: Boar and EnemyHit are
        // played on Surface, while BoarIdle and EnemyIdle use Animal and Enemy.
        Map(AudioID.Boar, AudioResourceID.Boar, AudioSourceID.Surface);
        Map(AudioID.LootContainerDestroy, AudioResourceID.LootContainerDestroy, AudioSourceID.Surface);
        Map(AudioID.AnimalHit01, AudioResourceID.AnimalHit01, AudioSourceID.Surface);
        Map(AudioID.AnimalHit02, AudioResourceID.AnimalHit02, AudioSourceID.Surface);
        Map(AudioID.AnimalHit03, AudioResourceID.AnimalHit03, AudioSourceID.Surface);
        Map(AudioID.ShelterRepairing, AudioResourceID.ShelterRepairing, AudioSourceID.Surface);
        Map(AudioID.EnemyHit, AudioResourceID.EnemyHit, AudioSourceID.Surface);
        Map(AudioID.TreeFall, AudioResourceID.TreeFall, AudioSourceID.Surface);
        Map(AudioID.StoneDestroy, AudioResourceID.StoneDestroy, AudioSourceID.Surface);
        Map(AudioID.DoorOpen, AudioResourceID.DoorOpen, AudioSourceID.Surface);
        Map(AudioID.DoorClose, AudioResourceID.DoorClose, AudioSourceID.Surface);
        Map(AudioID.PlayerBreathing, AudioResourceID.PlayerBreathing, AudioSourceID.Surface);
        Map(AudioID.PlayerTakeHit01, AudioResourceID.PlayerTakeHit01, AudioSourceID.Surface);
        Map(AudioID.PlayerTakeHit02, AudioResourceID.PlayerTakeHit02, AudioSourceID.Surface);
        Map(AudioID.PlayerTakeHit03, AudioResourceID.PlayerTakeHit03, AudioSourceID.Surface);
        Map(AudioID.PlayerDeath, AudioResourceID.PlayerDeath, AudioSourceID.Surface);
        Map(AudioID.PlayerJump, AudioResourceID.PlayerJump, AudioSourceID.Surface);
        Map(AudioID.PlayerLanding, AudioResourceID.PlayerLanding, AudioSourceID.Surface);
        Map(AudioID.WeaponShootShotGun, AudioResourceID.WeaponShootShotGun, AudioSourceID.Surface);
        Map(AudioID.WeaponShootRifle, AudioResourceID.WeaponShootRifle, AudioSourceID.Surface);
        Map(AudioID.WeaponShootRevolver, AudioResourceID.WeaponShootRevolver, AudioSourceID.Surface);
        Map(AudioID.Miss, AudioResourceID.Miss, AudioSourceID.Surface);
        Map(AudioID.Broken, AudioResourceID.Broken, AudioSourceID.Surface);
        Map(AudioID.Draw, AudioResourceID.Draw, AudioSourceID.Surface);
        Map(AudioID.DrawSword, AudioResourceID.DrawSword, AudioSourceID.Surface);
        Map(AudioID.PlayerStepWater01, AudioResourceID.PlayerStepWater01, AudioSourceID.Surface);
        Map(AudioID.PlayerStepWater02, AudioResourceID.PlayerStepWater02, AudioSourceID.Surface);
        Map(AudioID.PlayerStepWater03, AudioResourceID.PlayerStepWater03, AudioSourceID.Surface);
        Map(AudioID.PlayerSwim01, AudioResourceID.PlayerSwim01, AudioSourceID.Surface);
        Map(AudioID.PlayerSwim02, AudioResourceID.PlayerSwim02, AudioSourceID.Surface);
        Map(AudioID.PlayerSwim03, AudioResourceID.PlayerSwim03, AudioSourceID.Surface);
        Map(AudioID.PlayerFootstep01, AudioResourceID.PlayerFootstep01, AudioSourceID.Surface);
        Map(AudioID.PlayerFootstep02, AudioResourceID.PlayerFootstep02, AudioSourceID.Surface);
        Map(AudioID.PlayerFootstep03, AudioResourceID.PlayerFootstep03, AudioSourceID.Surface);
        Map(AudioID.Draw02, AudioResourceID.Draw02, AudioSourceID.Surface);
        Map(AudioID.Whoosh02, AudioResourceID.Whoosh02, AudioSourceID.Surface);
        Map(AudioID.Blueprint, AudioResourceID.Blueprint, AudioSourceID.Surface);

        // Rows of one kind share a template and a stack of idle sources. A source that played
        // EnemyScream can later be taken for EnemySteps, but not for EnemyHit, which looks in the
        // Surface stack.
        Map(AudioID.EnemyScream, AudioResourceID.EnemyScream, AudioSourceID.Enemy);
        Map(AudioID.EnemyDeath, AudioResourceID.EnemyDeath, AudioSourceID.Enemy);
        Map(AudioID.EnemySteps, AudioResourceID.EnemySteps, AudioSourceID.Enemy);
        Map(AudioID.EnemyAgressive, AudioResourceID.EnemyAgressive, AudioSourceID.Enemy);
        Map(AudioID.EnemyIdle, AudioResourceID.EnemyIdle, AudioSourceID.Enemy);
        Map(AudioID.ZombieAwake, AudioResourceID.ZombieAwake, AudioSourceID.Enemy);
        Map(AudioID.EnemyPunch, AudioResourceID.EnemyPunch, AudioSourceID.Enemy);
        Map(AudioID.EnemySteps02, AudioResourceID.EnemySteps02, AudioSourceID.Enemy);
        Map(AudioID.EnemySteps03, AudioResourceID.EnemySteps03, AudioSourceID.Enemy);

        Map(AudioID.Chicken, AudioResourceID.Chicken, AudioSourceID.Animal);
        Map(AudioID.BoarAttack, AudioResourceID.BoarAttack, AudioSourceID.Animal);
        Map(AudioID.BoarDeath, AudioResourceID.BoarDeath, AudioSourceID.Animal);
        Map(AudioID.ChickenDeath, AudioResourceID.ChickenDeath, AudioSourceID.Animal);
        Map(AudioID.BoarIdle, AudioResourceID.BoarIdle, AudioSourceID.Animal);
        Map(AudioID.ChickenIdle, AudioResourceID.ChickenIdle, AudioSourceID.Animal);
        // Takes the Animal settings; the bear sounds further down take those of AnimalBear, so a
        // change to one template does not reach the other.
        Map(AudioID.BearAttack, AudioResourceID.BearAttack, AudioSourceID.Animal);
        Map(AudioID.BoarInjured01, AudioResourceID.BoarInjured01, AudioSourceID.Animal);
        Map(AudioID.BoarInjured02, AudioResourceID.BoarInjured02, AudioSourceID.Animal);
        Map(AudioID.ChickenRun, AudioResourceID.ChickenRun, AudioSourceID.Animal);

        // The ambient channel fades a new loop up to the volume its source has when handed out, so
        // the source's settings for this kind decide how loud a zone becomes. A loop named in an
        // EnvironmentAudioConfig needs a row, or starting it throws.
        Map(AudioID.AmbientMorning, AudioResourceID.AmbientMorning, AudioSourceID.Environment);
        Map(AudioID.AmbientDay, AudioResourceID.AmbientDay, AudioSourceID.Environment);
        Map(AudioID.AmbientNight, AudioResourceID.AmbientNight, AudioSourceID.Environment);

        // The kind sets where playback starts from, not all of how it ends up: PlayOnce without a
        // position sets the spatial blend to 0 after the settings are copied. WindowOpen, for
        // example, is played that way by the store, on a source from the UI stack that goes back
        // there when the clip has played through.
        Map(AudioID.PickUp, AudioResourceID.PickUp, AudioSourceID.UI);
        Map(AudioID.PickUpCoin, AudioResourceID.PickUpCoin, AudioSourceID.UI);
        Map(AudioID.TurnOnFire, AudioResourceID.TurnOnFire, AudioSourceID.UI);
        Map(AudioID.TurnOffFire, AudioResourceID.TurnOffFire, AudioSourceID.UI);
        Map(AudioID.DropItem, AudioResourceID.DropItem, AudioSourceID.UI);
        Map(AudioID.Health, AudioResourceID.Health, AudioSourceID.UI);
        Map(AudioID.Food, AudioResourceID.Food, AudioSourceID.UI);
        Map(AudioID.Water, AudioResourceID.Water, AudioSourceID.UI);
        Map(AudioID.TurnOnLoom, AudioResourceID.TurnOnLoom, AudioSourceID.UI);
        Map(AudioID.TurnOffLoom, AudioResourceID.TurnOffLoom, AudioSourceID.UI);
        Map(AudioID.WindowOpen, AudioResourceID.WindowOpen, AudioSourceID.UI);
        Map(AudioID.Button, AudioResourceID.Button, AudioSourceID.UI);
        Map(AudioID.BoostButton, AudioResourceID.BoostButton, AudioSourceID.UI);
        Map(AudioID.CraftEnd, AudioResourceID.CraftEnd, AudioSourceID.UI);
        Map(AudioID.Count, AudioResourceID.Count, AudioSourceID.UI);
        Map(AudioID.CountFinal, AudioResourceID.CountFinal, AudioSourceID.UI);
        Map(AudioID.DeathView, AudioResourceID.DeathView, AudioSourceID.UI);
        Map(AudioID.Switch, AudioResourceID.Switch, AudioSourceID.UI);

        Map(AudioID.BearRoar, AudioResourceID.BearRoar, AudioSourceID.AnimalBear);
        Map(AudioID.BearIdle, AudioResourceID.BearIdle, AudioSourceID.AnimalBear);
        Map(AudioID.BearDeath, AudioResourceID.BearDeath, AudioSourceID.AnimalBear);
        Map(AudioID.BearRoarScream, AudioResourceID.BearRoarScream, AudioSourceID.AnimalBear);

        // Kept apart from the sounds that go with them: TurnOnFire and TurnOnLoom use UI sources,
        // so settings changed for this kind leave those two as they are.
        Map(AudioID.Burning, AudioResourceID.Burning, AudioSourceID.EnvironmentLoop);
        Map(AudioID.Loom, AudioResourceID.Loom, AudioSourceID.EnvironmentLoop);
    }

    /// <summary>
    /// Has three parameters where the inherited Map takes two, so the call below goes to the base
    /// class and not back to this method. A new sound needs a row through here, a clip under its
    /// resource id and a template for its kind.
    /// </summary>
    private void Map(AudioID audioID, AudioResourceID audioResourceID, AudioSourceID audioSourceID) =>
        Map(audioID, new AudioConfigurationData(audioResourceID, audioSourceID));
}
