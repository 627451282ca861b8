namespace Fendlewick.Game;

/// <summary>What a rewarded video pays.</summary>
public enum RewardType
{
    Resurrection,
    Coins,
    Gems,
}
