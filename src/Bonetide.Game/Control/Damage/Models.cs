namespace Bonetide.Game;

/// <summary>The contracts through which weapons and creatures reach what they hit.</summary>
public static class Models
{
    public interface IDamageable
    {
        /// <summary>Takes a hit; <paramref name="from"/> is the attacker, if there is one.</summary>
        void Damage(float value, SceneObject? from);
    }
}
