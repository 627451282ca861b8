/*
 * Keeps an object's local pose and its links to parent and children, and derives the world pose
 * from them. The world matrix is computed only when read: a change marks the transform and its
 * descendants stale, and the next read rebuilds the matrix through the parents. World setters
 * convert to local values, so the local pose is the one that is stored. A linked transform is
 * either in its parent's children or among the roots of Scenes, and SetParent moves it between
 * them.
 */
namespace Fendlewick.Engine;

/// <summary>An object's place in the tree, and its pose there.</summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Matrix4x4 worldMatrix;
    private bool isStale = true;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public Transform Root => Parent?.Root ?? this;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // The conjugate undoes the parent's rotation only while that rotation has unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.FromEuler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);
    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = localPosition;
                // Scale applies first, then rotation, translation and the parent's matrix. Local
                // (1, 0, 0) under an unrotated parent at (5, 0, 0) with scale 2 lands at (7, 0,
                // 0). Reading the parent's matrix also freshens the ancestors, which Invalidate
                // relies on.
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                isStale = false;
            }
            return ref worldMatrix;
        }
    }

    /// <summary>Differs from what it was when <see cref="WorldMatrix"/> was last read, if the object has moved since.</summary>
    internal int Version { get; private set; } = 1;

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || SceneObject.IsDestroyed) return;
        // Must be read before Unlink, while the old parent still determines the world pose.
        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;

        Unlink();
        Parent = parent;
        if (parent is null) Scenes.AddRoot(this);
        else parent.children.Add(this);
        Invalidate();
        OnReparented();

        if (keepWorldPose) (Position, Rotation) = (position, rotation);
        // Comes last because it may run hooks, which then find the new parent and pose in place.
        // Activity can change here, as it depends on the parent's.
        Lifecycle.RefreshActivity(SceneObject);
    }

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            // Tests a child, then all below it, before the next sibling; the transform itself is
            // not tested.
            if ((child.SceneObject.Name == name ? child : child.Find(name)) is { } found) return found;
        }
        return null;
    }

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation.Rotate(offset);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromEuler(degrees));

    public void LookAt(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// A matrix with no inverse, as when a scale is zero, gives the zero vector.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public override string ToString() => Parent is null ? SceneObject.Name : $"{Parent}/{SceneObject.Name}";

    /// <summary>
    /// Leaves the transform in neither list: SetParent enters it in one again at once, while a
    /// destroyed object stays out.
    /// </summary>
    internal void Unlink()
    {
        if (Parent is null) Scenes.RemoveRoot(this);
        else Parent.children.Remove(this);
        Parent = null;
    }

    private protected virtual void OnReparented() { }

    private void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        // Setting an equal value keeps the matrix and the version, and so spares the descendants a
        // rebuild.
        if (stored.Equals(value)) return;
        stored = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // Nothing below a stale transform can be fresh.
        if (isStale) return;
        isStale = true;
        // Counts only the step from fresh to stale, so several moves between two reads of the
        // matrix raise it by one.
        Version++;
        foreach (var child in children) child.Invalidate();
    }
}
