namespace Bonetide.Game;

/// <summary>A purchase that grants gold.</summary>
public interface ICoinRewardInfo
{
    int CoinsAdd { get; }
}
