namespace Bonetide.Game;

public static partial class Zombie
{
    /// <summary>Takes the zombie and all its records out of the save, which sets off its spawner.</summary>
    public sealed class OnDeathEffect(WorldObjectModel worldObjectModel) : EffectBase
    {
        public override void Apply() => worldObjectModel.Delete();
    }
}
