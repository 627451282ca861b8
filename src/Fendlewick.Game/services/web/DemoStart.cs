namespace Fendlewick.Game;

/// <summary>All there is to the scene "Demo": it leads on into the game.</summary>
public sealed class DemoStart(string nextScene) : Component
{
    protected override void OnFirstFrame() => Scenes.Load(nextScene);
}
