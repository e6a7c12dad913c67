namespace Bonetide.Game;

/// <summary>The bear reels and dies in its stance; the inherited states are those on four legs.</summary>
public sealed class BearDamageReciver() : BeastDamageReciver(AnimalID.Bear)
{
    public required BoolParametr Is2LegsParametr { get; set; }
    public required State StateHit2Legs { get; set; }
    public required State StateDeath2Legs { get; set; }

    protected override bool IsReeling => base.IsReeling || StateProcessor.State == StateHit2Legs;
    protected override State CurrentHit => Is2LegsParametr.Bool ? StateHit2Legs : StateHit;
    protected override State CurrentDeath => Is2LegsParametr.Bool ? StateDeath2Legs : StateDeath;
}
