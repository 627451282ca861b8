namespace Fendlewick.Content;

/// <summary>The boxes, and what comes out of them. This part has the prizes.</summary>
public static partial class Prizes
{
    // Three stand side by side in a mega box, half a unit apart.
    private const float MegaBoxSize = 0.46f;

    private static readonly (Prize Prize, Mesh Mesh)[] Table =
    [
        Row(Prize.BigCoins, Treasures.SackOfCoins),
        Row(Prize.SmallCoins, () => Treasures.FewCoins().Turned(-14, 0, 0).At(0, 0.06f, 0)),
        Row(Prize.Gem, () => Treasures.Gem().Turned(-10, 0, 0)),
        Row(Prize.Shield, Gadgets.Shield),
        Row(Prize.TwoShields, () => Two(Gadgets.Shield().Turned(0, 0, -8))),
        Row(Prize.HeadStart, Rocket),
        Row(Prize.TwoHeadStarts, () => Two(Rocket())),
        Row(Prize.TokenOne, () => Treasures.Medal(Color.Hex(0x5CC8F5), Emblems.Snowflake())),
        Row(Prize.TokenTwo, () => Treasures.Medal(Theme.Orange, Emblems.Sunglasses().Scaled(1.1f))),
        Row(Prize.TokenThree, () => Treasures.Medal(Theme.Pink, Emblems.Tiara())),
    ];

    /// <summary>Each is a unit across once the gift box has grown it to its own scale.</summary>
    public static IReadOnlyDictionary<Prize, Template> InGiftBox { get; } =
        Table.ToDictionary(row => row.Prize, row => Shown(row.Mesh, 1 / row.Prize.GiftBoxScale));

    public static IReadOnlyDictionary<Prize, Template> InMegaBox { get; } =
        Table.ToDictionary(row => row.Prize, row => Shown(row.Mesh, MegaBoxSize));

    // The boxes turn a prize about, so it is made with its back to the camera.
    private static (Prize, Mesh) Row(Prize prize, Func<Shape> make) =>
        (prize, Shape.Mesh(prize.Name, () => make().Turned(0, 180, 0)));

    private static Template Shown(Mesh mesh, float size) => new(mesh.Name, root =>
    {
        root.AddPart("Prize", mesh, Surfaces.Precious).Transform.LocalScale = new Vector3(size);
        root.KeepMoving(4,
            ("Prize", time => Motion.Turn(10, 20 * Motion.Wave(time) - 12).Moved(0, 0.025f * size * Motion.Wave(time * 2), 0)));
    });

    private static Shape Rocket() =>
        (Gadgets.Rocket() + Gadgets.Flame().Scaled(0.7f).At(0, -0.36f, 0)).At(0, 0.06f, 0).Turned(0, 0, -38);

    private static Shape Two(Shape one) => one.Scaled(0.78f).At(-0.2f, 0.1f, 0.14f) + one.Scaled(0.78f).At(0.2f, -0.1f, -0.14f);
}
