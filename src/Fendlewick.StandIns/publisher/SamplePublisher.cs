namespace Fendlewick.StandIns;

/// <summary>Offers the sample games' art for packaging.</summary>
public sealed class SamplePublisher : IPublisher
{
    public IReadOnlyList<Promotion> Promotions =>
        [.. SampleGame.All.Select(game => new Promotion(game.Package, game.Tile, game.Poster))];
}
