namespace Fendlewick.Game;

/// <summary>Marks an object as one that travels with the camera.</summary>
public sealed class CameraAttachment : Component;
