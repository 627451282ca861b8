namespace Fendlewick.Engine;

/// <summary>A stored value: one of the three is set.</summary>
internal readonly record struct Preference(int? Int = null, float? Float = null, string? Text = null);
