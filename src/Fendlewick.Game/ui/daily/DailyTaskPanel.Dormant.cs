namespace Fendlewick.Game;

// What nothing uses yet.
public sealed partial class DailyTaskPanel
{
    public sealed record RewardImage(SceneObject ParentObject, Image Image);
}
