namespace Fendlewick.Game.KLUtils.KLPrefStore;

/// <summary>A preference that holds an object. Two are equal while they hold the very same one.</summary>
public abstract class KLPrefReference<T>(string key) : KLPref(key) where T : class?
{
    public abstract T Value { get; set; }

    public static bool operator ==(KLPrefReference<T>? a, KLPrefReference<T>? b) => Equals(a, b);

    public static bool operator !=(KLPrefReference<T>? a, KLPrefReference<T>? b) => !Equals(a, b);

    public override bool Equals(object? obj) => obj is KLPrefReference<T> other && ReferenceEquals(Value, other.Value);

    // The object held can change, so nothing finer would stay true.
    public override int GetHashCode() => typeof(T).GetHashCode();
}
