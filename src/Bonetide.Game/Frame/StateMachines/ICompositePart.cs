namespace Bonetide.Game;

/// <summary>A part of a state machine that is made of other parts, which <see cref="StateGraph"/> attaches along with it.</summary>
public interface ICompositePart
{
    IEnumerable<Component> Parts { get; }
}
