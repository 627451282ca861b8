using Fendlewick.Content;
using Fendlewick.Game;

namespace Fendlewick.Playtest;

internal sealed class ObstacleScreens : ScreenSet
{
    public override string Name => "obstacles";

    public override void Take(Album album)
    {
        using var turntable = new Turntable(album);
        var kinds = ObstacleModels.Table.ToLookup(kind => kind.Type >= ZKObstacleType.RAMP_BLUE_LONG);
        album.SaveSheet("props", [.. kinds[false].Select(kind => turntable.Shoot(Model(kind), yaw: -15))], columns: 5);
        album.SaveSheet("decks", [.. kinds[true].Select(kind => turntable.Shoot(Model(kind), yaw: -25, zoom: 1.3f))], columns: 7);
    }

    private static Template Model(ObstacleKind kind) => Assets.Load<Template>(kind.Path)!;
}
