/*
 * Collects the meshes of one view and writes them to a draw list in sorted order. A view starts
 * with BeginCamera or Begin, which clear the lists and work out the frustum; Add then culls each
 * mesh and stores an item with its sort key, and Finish sorts the keys and emits the commands. The
 * same builder is refilled for view after view, so Finish must come before the next Begin.
 */
using System.Runtime.InteropServices;

namespace Fendlewick.Engine;

/// <summary>Gathers what one camera can see, and puts it in the order that draws fastest and blends correctly.</summary>
internal sealed class ViewBuilder
{
    // Opaque meshes are drawn near to far in bands this deep: close enough to skip hidden pixels, coarse enough to batch.
    private const float BandDepth = 24;

    private readonly List<Item> items = [];
    /// <summary>
    /// Each key holds the index of its item, so sorting leaves the items where they are.
    /// </summary>
    private readonly List<SortKey> order = [];
    private readonly Plane[] frustum = new Plane[6];
    private View view;
    private Matrix4x4? worldToSpace;
    private bool sortsByDepth;

    public Vector3 Eye => view.Eye;

    /// <summary>Nothing has been added that the view would draw.</summary>
    public bool IsEmpty => items.Count == 0 && view.Sky is null;
    public Quaternion Rotation { get; private set; }

    public void BeginCamera(Camera camera, Atmosphere atmosphere)
    {
        var fog = new Vector2(atmosphere.FogStart, atmosphere.FogEnd);
        var lens = new View(camera.Projection, camera.Transform.Position, atmosphere.Lighting, atmosphere.Sky, fog);
        Begin(lens, camera.Transform.Rotation, toSpace: null);
        // This has to follow Begin, which sets the flag to false.
        sortsByDepth = camera.SortsByDepth || camera.IsOrthographic;
    }

    /// <param name="lens">The view, with only the projection in its matrix.</param>
    /// <param name="toSpace">From the world into the space that the eye is given in, if that is another.</param>
    public void Begin(View lens, Quaternion rotation, Matrix4x4? toSpace)
    {
        // Vectors are rows here, so the leftmost matrix applies first: move the eye to the origin,
        // undo its rotation, then project.
        var toEye = Matrix4x4.CreateTranslation(-lens.Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        view = lens with { ViewProjection = toEye * lens.ViewProjection };
        (Rotation, worldToSpace, sortsByDepth) = (rotation, toSpace, false);
        items.Clear();
        order.Clear();

        // Each clip coordinate is the dot product of a point with one column. A point is inside
        // when -w <= x <= w, likewise for y, and 0 <= z <= w, so each plane is positive on its
        // inner side. The planes aren't normalised, which is enough for testing signs.
        var columns = Matrix4x4.Transpose(view.ViewProjection);
        frustum[0] = new Plane(columns.W + columns.X);
        frustum[1] = new Plane(columns.W - columns.X);
        frustum[2] = new Plane(columns.W + columns.Y);
        frustum[3] = new Plane(columns.W - columns.Y);
        frustum[4] = new Plane(columns.Z);
        frustum[5] = new Plane(columns.W - columns.Z);
    }

    public Matrix4x4 ToViewSpace(in Matrix4x4 world) => worldToSpace is { } toSpace ? world * toSpace : world;

    public Vector3 ToViewSpace(Vector3 world) => worldToSpace is { } toSpace ? Vector3.Transform(world, toSpace) : world;

    /// <summary>
    /// The matrix must already lead into the space of the eye, since it is tested against the eye
    /// and frustum as it is; ToViewSpace converts one from the world.
    /// </summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 matrix, Color tint)
    {
        var isBlended = material.Blend != Blend.Opaque;
        if (isBlended && material.Opacity * tint.A <= 0) return;

        var bounds = mesh.Data.Bounds.Transformed(matrix);
        // The distance to the closest point of the box, which is 0 when the eye is inside it.
        // Under a sky, a mesh that takes fog is dropped once even this point lies beyond the fog's
        // end.
        var nearest = Vector3.Distance(Vector3.Clamp(Eye, bounds.Min, bounds.Max), Eye);
        if (!IsInFrustum(bounds) || (view.Sky is not null && material.TakesFog && nearest > view.Fog.Y)) return;

        var offset = bounds.Center - Eye;
        // For something 30 ahead and 40 to the side, sorting by depth gives 30 and sorting by
        // distance gives 50.
        var depth = sortsByDepth ? Vector3.Dot(offset, Rotation.Rotate(Vector3.Forward)) : offset.Length();
        // Blended items go by material order, then far to near through the negated depth. Opaque
        // ones go by band, so a nearest distance of 50 falls in band 2, then by material and mesh,
        // which puts equal ones side by side for Append to merge. The key takes items.Count as its
        // index, so it must be made before the item is added.
        order.Add(isBlended
            ? new SortKey(true, material.Order, -depth, 0, items.Count)
            : new SortKey(false, (int)(nearest / BandDepth), material.Id, mesh.Id, items.Count));
        items.Add(new Item(mesh, material, new MeshInstance(matrix, tint)));
    }

    public void Finish(DrawList list, Rect clip)
    {
        // The command refers to the view by its index, so the count is read before the view is
        // added.
        list.Append(new DrawCommand(DrawKind.View, list.Views.Count, 1, clip));
        list.Views.Add(view);

        CollectionsMarshal.AsSpan(order).Sort();
        // Both loops share this index. The sky goes between them: after the opaque meshes, so that
        // it fills only what they left empty, and before the blended ones, which need it behind
        // them.
        var next = 0;
        while (next < order.Count && !order[next].IsBlended) Emit(list, items[order[next++].Item]);
        if (view.Sky is not null) list.Append(new DrawCommand(DrawKind.Sky, 0, 1, AboveHorizon(clip)));
        while (next < order.Count) Emit(list, items[order[next++].Item]);
    }

    private static void Emit(DrawList list, in Item item)
    {
        // First must be the index that the instance is about to get; Append also relies on it to
        // join neighbouring ranges.
        list.Append(new DrawCommand(DrawKind.Mesh, list.Instances.Count, 1, Mesh: item.Mesh, Material: item.Material));
        list.Instances.Add(item.Instance);
    }

    // Below the horizon the sky is one colour, which the background has already; most of the screen is spared a second coat.
    private Rect AboveHorizon(Rect screen)
    {
        // A w of 0 makes this a level direction, so the eye's position has no effect. If y / w is
        // 0.5, the horizon lies at 0.75 of the screen's height.
        var horizon = Vector4.Transform(new Vector4(Rotation.Rotate(Vector3.Forward) with { Y = 0 }, 0), view.ViewProjection);
        var height = horizon.W > 0.01f ? (horizon.Y / horizon.W + 1) / 2 * screen.Height : 0;
        return screen.Intersect(screen with { Y = height });
    }

    private bool IsInFrustum(Bounds bounds)
    {
        var (center, half) = (bounds.Center, bounds.Size / 2);
        foreach (var plane in frustum)
        {
            // The second term is how far the box reaches along the normal, so a box is rejected
            // only when it lies wholly behind one plane. With a unit normal, a centre at -3 and a
            // reach of 2 is out, while a centre at -1 stays.
            if (Plane.DotCoordinate(plane, center) + Vector3.Dot(Vector3.Abs(plane.Normal), half) < 0) return false;
        }
        return true;
    }

    private readonly record struct Item(Mesh Mesh, Material Material, MeshInstance Instance);

    private readonly record struct SortKey(bool IsBlended, int Group, float Primary, int Secondary, int Item)
        : IComparable<SortKey>
    {
        /// <summary>
        /// False sorts before true, which puts opaque items first, as Finish expects. The item
        /// index settles ties in the order of adding, since the sort itself isn't stable.
        /// </summary>
        public int CompareTo(SortKey other) =>
            IsBlended != other.IsBlended ? IsBlended.CompareTo(other.IsBlended)
            : Group != other.Group ? Group.CompareTo(other.Group)
            : Primary != other.Primary ? Primary.CompareTo(other.Primary)
            : Secondary != other.Secondary ? Secondary.CompareTo(other.Secondary)
            : Item.CompareTo(other.Item);
    }
}
