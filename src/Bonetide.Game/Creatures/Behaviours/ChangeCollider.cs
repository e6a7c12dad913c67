namespace Bonetide.Game;

/// <summary>Reshapes the bear's body as it rears up and drops again; sizes and offsets are metres.</summary>
public sealed class ChangeCollider(ConditionBase is2Legs, SphereCollider sphereCollider) : CreatureProcess
{
    public float Size2Legs { get; set; }
    public float ZPos2Legs { get; set; }
    public float Size4Legs { get; set; }
    public float ZPos4Legs { get; set; }

    /// <summary>Metres a second.</summary>
    public float ChangeSpeed { get; set; }
    public float TargetSize => is2Legs.IsTrue ? Size2Legs : Size4Legs;
    public float TargetZPos => is2Legs.IsTrue ? ZPos2Legs : ZPos4Legs;

    protected override void Tick(float seconds)
    {
        // Any change rebuilds the collider's solid.
        if (sphereCollider.Radius == TargetSize && sphereCollider.Center.Z == TargetZPos)
            return;
        var step = ChangeSpeed * seconds;
        sphereCollider.Radius = Maths.MoveTowards(sphereCollider.Radius, TargetSize, step);
        sphereCollider.Center = sphereCollider.Center with
        {
            Z = Maths.MoveTowards(sphereCollider.Center.Z, TargetZPos, step),
        };
    }
}
