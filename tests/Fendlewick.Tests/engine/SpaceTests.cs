/*
 * Checks the geometry beneath the engine: transforms, camera projection, ray and box queries, and
 * the clicks and trigger entries that colliders report. Most tests place objects and query them at
 * once, without running a frame, so the answers must come from the present transforms. Only the
 * click and trigger test drives the app, and it reads its result from the inherited Diary.
 */
using Fendlewick.Content;

namespace Fendlewick.Tests;

public sealed class SpaceTests : EngineTest
{
    /// <summary>
    /// In the third case the roll of 30 leaves the forward direction alone: yaw 90 turns it to +X,
    /// then pitch 45 lowers it to (cos 45, -sin 45, 0).
    /// </summary>
    [Theory]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(45, 90, 30, 0.7071f, -0.7071f, 0)]
    public void Positive_pitch_looks_down_and_positive_yaw_looks_right(
        float x, float y, float z, float aheadX, float aheadY, float aheadZ)
    {
        var transform = new SceneObject().Transform;
        transform.EulerAngles = new Vector3(x, y, z);

        AssertNear(new Vector3(aheadX, aheadY, aheadZ), transform.Forward);
        // Angles read back may differ from those set, notably at pitch 90, so the rotations are
        // compared. The absolute value is needed because q and -q are the same rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(transform.Rotation, Quaternion.FromEuler(transform.EulerAngles))) > 0.9999f);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        var parent = new SceneObject().Transform;
        var child = new SceneObject("child", parent).Transform;
        child.LocalPosition = Vector3.Forward;
        AssertNear(Vector3.Forward, child.Position);

        (parent.Position, parent.EulerAngles) = (new Vector3(0, 5, 0), new Vector3(0, 90, 0));
        // Yaw 90 carries the child's local (0, 0, 1) to (1, 0, 0), and the parent's height adds 5.
        // Leaving must keep that world position, and moving the old parent afterwards must not
        // change it.
        child.SetParent(null);
        parent.Position = Vector3.Zero;

        AssertNear(new Vector3(1, 5, 0), child.Position);
    }

    [Fact]
    public void The_cameras_field_of_view_is_vertical_and_the_screen_starts_at_the_bottom_left()
    {
        var camera = new SceneObject().Add(new Camera { FieldOfView = 90 });
        var corner = camera.ScreenToWorld(Vector2.Zero, depth: 2);

        // At depth 2 a vertical angle of 90 gives a half height of 2 * tan 45 = 2. The 9:16 screen
        // narrows the half width to 1.125.
        AssertNear(new Vector3(-2 * 9f / 16, -2, 2), corner);
        AssertNear(new Vector3(0, 0, 2), camera.WorldToScreen(corner));
    }

    [Fact]
    public void A_ray_finds_the_nearest_box_of_its_layers_but_not_one_it_starts_in()
    {
        // The boxes are one unit wide, so the near one's face lies at 2.5. The ray starts inside
        // the first.
        var (around, near, far) = (Box(z: 0, layer: 0), Box(z: 3, layer: 31), Box(z: 6, layer: 0));

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit));
        Assert.Equal(new RayHit(near, new Vector3(0, 0, 2.5f), Vector3.Back, 2.5f), hit);
        // Mask 1 has only bit 0 set, which leaves out layer 31 and lets the ray pass on to the far
        // box.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out hit, mask: 1) && hit.Collider == far);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward, out hit, maxDistance: 2));
        Assert.Equal(default, hit);
        // An overlap query does count a box that surrounds it, which also proves that the ray
        // passed over a collider that was really there.
        Assert.True(Physics.CheckBox(around.Transform.Position, new Vector3(0.001f)));
    }

    [Fact]
    public void A_collider_follows_its_parent_at_once_and_only_counts_while_switched_on()
    {
        var (parent, box) = (new SceneObject(), Box(z: 3, layer: 0));
        box.Transform.SetParent(parent.Transform);
        Assert.True(Touches(z: 3));

        parent.Transform.Position = new Vector3(0, 0, 10);
        Assert.Equal((false, true), (Touches(z: 3), Touches(z: 13)));

        box.Enabled = false;
        Assert.False(Touches(z: 13));
        // Switched on again so that the last check depends on the inactive parent alone.
        box.Enabled = true;
        parent.SetActive(false);
        Assert.False(Touches(z: 13));

        static bool Touches(float z) => Physics.CheckBox(new Vector3(0, 0, z), new Vector3(0.001f));
    }

    [Fact]
    public void A_mesh_collider_is_hit_from_its_front_only()
    {
        // The tilted floor lies in the plane y = z, so a ray falling at z = 1 meets it at y = 1.
        // It is 2 wide, which puts x = 1.1 just past its edge.
        new SceneObject().Add(new MeshCollider(Shape.Mesh("Slope", () => Shapes.Floor(2, 4).Turned(-45, 0, 0))));

        Assert.True(Physics.Raycast(new Vector3(0, 3, 1), Vector3.Down, out var hit));
        AssertNear(new Vector3(0, 1, 1), hit.Point);
        AssertNear(new Vector3(0, 0.7071f, -0.7071f), hit.Normal);
        Assert.False(Physics.Raycast(new Vector3(0, -3, 1), Vector3.Up, out _));
        Assert.False(Physics.Raycast(new Vector3(1.1f, 3, 1), Vector3.Down, out _));
    }

    [Fact]
    public void A_collider_reports_a_click_and_a_trigger_reports_each_entry_once()
    {
        new SceneObject().Add<Camera>();
        var trigger = AddProbe("zone").SceneObject.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 0, 5) });
        // At z 9 the visitor is behind the trigger and clear of it, so the tap reaches the trigger
        // first and no entry is reported yet.
        var visitor = Box(z: 9, layer: 0);
        App.TapAt(Screen.Size / 2);
        // The trigger's object stands at the origin, so its local centre is also a world position.
        // The overlap then lasts for three frames but may add only one line.
        visitor.Transform.Position = trigger.Center;
        App.Frames(3);

        Assert.Equal(["zone click", "zone trigger"], Diary.Where(line => line is "zone click" or "zone trigger"));
    }

    private static BoxCollider Box(float z, int layer)
    {
        var box = new SceneObject { Layer = layer }.Add<BoxCollider>();
        box.Transform.Position = new Vector3(0, 0, z);
        return box;
    }
}
