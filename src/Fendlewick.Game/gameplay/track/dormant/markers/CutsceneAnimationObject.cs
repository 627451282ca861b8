namespace Fendlewick.Game;

/// <summary>Marks an object as animated by a cutscene.</summary>
public sealed class CutsceneAnimationObject : Component;
