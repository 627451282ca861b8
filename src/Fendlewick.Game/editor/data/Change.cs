namespace Fendlewick.Game;

/// <summary>The test that every setter of the editor's data makes, so that only a real change calls the views back.</summary>
internal static class Change
{
    public static bool IsSame(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    /// <summary>Stores the value if it differs, and returns whether it did.</summary>
    public static bool Store<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return false;

        stored = value;
        return true;
    }

    public static bool Store(ref Vector3 stored, Vector3 value) => !IsSame(stored, value) && Store<Vector3>(ref stored, value);
}
