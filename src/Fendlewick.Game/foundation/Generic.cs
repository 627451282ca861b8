namespace Fendlewick.Game.KLUtils;

/// <summary>The studio's routines over enumerations, components and children.</summary>
public static partial class Generic
{
    public static List<T> GetEnumValues<T>() where T : struct, Enum => [.. Enum.GetValues<T>()];
}
