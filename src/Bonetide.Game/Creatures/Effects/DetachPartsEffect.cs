namespace Bonetide.Game;

/// <summary>Frees nodes from the chain of joints that holds them, where they stand, so that each can fly on its own.</summary>
public sealed class DetachPartsEffect(Transform holder, params Transform[] parts) : EffectBase
{
    public override void Apply()
    {
        foreach (var part in parts)
            part.SetParent(holder, keepWorldPose: true);
    }
}
