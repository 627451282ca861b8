namespace Fendlewick.Content;

// What is worn on the head.
internal static partial class Outfits
{
    private static Shape BackwardsCap(Figure figure, Color crown, Color peak) => Shape.Group(
        figure.Headwear(36, 90, lift: 0.013f).Paint(crown).Lined(),
        figure.Ball(1, 8).Scaled(0.098f, 0.012f, 0.085f).Paint(peak).Lined().Turned(-4, 0, 0).At(0, 0.098f, -0.135f),
        figure.Ball(0.016f, 4).Paint(Theme.Gold).At(0, 0.162f, 0)).Turned(-9, 0, 0);

    private static Shape BobbleHat(Figure figure, Color wool) => Shape.Group(
        figure.Headwear(38, 90).Bent(point => point with { Y = point.Y + (point.Y - 0.09f) * 0.7f }).Paint(wool).Lined(),
        Shapes.Torus(0.132f, 0.022f, figure.Sides(12), figure.Sides(4)).Scaled(1, 1, Figure.HeadDepth).Lined().At(0, 0.1f, 0),
        figure.Ball(0.042f).Lined().At(0, 0.228f, 0));

    private static Shape Tuft(Figure figure, Color fur) => Shape.Repeat(3, i =>
        figure.Ball(1, 4).Scaled(0.017f, 0.036f, 0.017f).At(0, 0.024f, 0).Paint(fur).Lined().Turned(28, 0, (i - 1) * 36)).At(0, 0.128f, 0.055f);

    private static Shape Quiff(Figure figure) => Shape.Repeat(3, i => figure.Ball(1).Scaled(0.048f - i * 0.005f, 0.042f, 0.075f)
        .Paint(Color.Hex(0x5A3A96), Theme.Violet).Lined().Turned(-32, 0, 0).At(0, 0.035f - i * 0.008f, 0).At(0, 0.122f, 0).Turned(30 - i * 36, 0, 0));

    private static Shape Spectacles(Figure figure) => Shape.Group(
        Shapes.Torus(0.054f, 0.0075f, figure.Sides(10), 4).Turned(90, 20, 0).At(0.066f, 0.008f, 0.146f),
        Shapes.Rod(new(0, 0.02f, 0.164f), new(0.016f, 0.016f, 0.164f), 0.006f, 4),
        Shapes.Tube([new(0.116f, 0.015f, 0.128f), new(0.164f, 0.025f, 0.045f), new(0.16f, 0.03f, -0.03f)], _ => 0.006f, 4)).Paired().Paint(Theme.Ink);

    private static Shape Tiara(Figure figure)
    {
        var band = Shapes.Lathe([(0.056f, 0), (0.07f, 0.04f)], sides: 10)
            .Bent(point => point.Y > 0 && MathF.Cos(5 * MathF.Atan2(point.X, point.Z)) > 0 ? point * new Vector3(1.15f, 2.1f, 1.15f) : point);
        return Shape.Group(
            band.Paint(Theme.Orange, Theme.Gold).Lined() + band.InsideOut().Paint(Theme.Orange),
            Shape.Repeat(5, i => figure.Ball(0.012f, 4).At(0, 0.088f, 0.081f).Turned(0, i * 72, 0)),
            Shapes.Ball(1, 4).Faceted().Scaled(0.02f, 0.024f, 0.012f).Paint(Rose).At(0, 0.036f, 0.068f));
    }
}
