namespace Fendlewick.Game;

/// <summary>The kind of a house-ad tile.</summary>
public enum AdvertType
{
    Small,
    FullScreen,
    Inactive,
}
