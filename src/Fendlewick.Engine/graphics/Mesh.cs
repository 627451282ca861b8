namespace Fendlewick.Engine;

/// <summary>A shape that is built when it is first needed, on any thread, and never changes.</summary>
public sealed class Mesh(string name, Func<MeshData> build)
{
    private static int made;

    private readonly Lazy<MeshData> data = new(build);

    /// <summary>One unit wide, in the x-y plane, its front towards −z.</summary>
    public static Mesh Square { get; } = new("Square", () => new MeshData(
        [
            new(new Vector3(-0.5f, 0.5f, 0), Vector3.Back, Color.White, new Vector2(0, 0)),
            new(new Vector3(0.5f, 0.5f, 0), Vector3.Back, Color.White, new Vector2(1, 0)),
            new(new Vector3(0.5f, -0.5f, 0), Vector3.Back, Color.White, new Vector2(1, 1)),
            new(new Vector3(-0.5f, -0.5f, 0), Vector3.Back, Color.White, new Vector2(0, 1)),
        ],
        [0, 1, 2, 0, 2, 3]));

    public string Name { get; } = name;
    public MeshData Data => data.Value;
    public int TriangleCount => Data.TriangleCount;

    internal int Id { get; } = Interlocked.Increment(ref made);

    public override string ToString() => Name;
}
