namespace Fendlewick.Content;

/// <summary>A part of a tile's length, between two values of z.</summary>
internal readonly record struct Stretch(float From, float To)
{
    public static Stretch Whole => new(-TileSite.HalfLength, TileSite.HalfLength);

    public float Length => To - From;
    public float Middle => (From + To) / 2;

    /// <summary>Cut into equal parts of about the given length.</summary>
    public IEnumerable<Stretch> Split(float length)
    {
        var count = Math.Max(1, (int)MathF.Round(Length / length));
        var (from, step) = (From, Length / count);
        return Enumerable.Range(0, count).Select(i => new Stretch(from + i * step, from + (i + 1) * step));
    }

    /// <summary>Evenly spaced places, half a step clear of both ends.</summary>
    public IEnumerable<float> Every(float step) => Split(step).Select(part => part.Middle);

    public Stretch Shrunk(float margin) => new(From + margin, To - margin);

    /// <summary>A flat band along the stretch, between two values of x.</summary>
    public Shape Band(float left, float right, float y = 0) =>
        Shapes.Polygon(Vector3.Up, new(left, y, From), new(right, y, From), new(right, y, To), new(left, y, To));
}
