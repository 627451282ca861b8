namespace Fendlewick.Game;

// The rank ladder.
public sealed partial class Mission
{
    private const int RungCount = 99;
    private const int TopRank = RungCount - 1;

    /// <summary>Indexed by <see cref="CurrentRank"/>.</summary>
    public static readonly Rank[] Ranks =
        [.. Enumerable.Range(1, RungCount).Select(number => new Rank { Name = $"RANK {number}", StarsInLevel = 3 })];

    public static int StarsInRank;

    public enum RankRewards
    {
        Multiplier,
        MysteryBox,
    }

    /// <summary>One rung: the stars that fill it, and what filling it pays.</summary>
    public sealed class Rank
    {
        public string Name { get; init; } = "INVALID NAME";
        public int StarsInLevel { get; init; } = 1;
        public int CoinReward { get; init; } = 200;
        public RankRewards Reward { get; init; } = RankRewards.Multiplier;
    }
}
