/*
 * Turns the badge list into a lookup from level to icon on the first frame. Before that, and for a
 * level that no badge lists, GetBadgeAtLevel returns MoreComingSoon.
 */
namespace Fendlewick.Game;

/// <summary>The badge that goes with each level.</summary>
public sealed class MissionBadges : Component
{
    public Badge[] Badges = [];
    public SceneObject MoreComingSoon = null!;

    private readonly Dictionary<int, SceneObject> iconsByLevel = [];

    public static MissionBadges? Instance { get; private set; }

    public SceneObject GetBadgeAtLevel(int level) => iconsByLevel.GetValueOrDefault(level, MoreComingSoon);

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        foreach (var badge in Badges)
        {
            // If two badges list the same level, the later one wins.
            foreach (var level in badge.LevelsShownAt) iconsByLevel[level] = badge.BadgeIcon;
        }
    }

    public sealed record Badge(int[] LevelsShownAt, SceneObject BadgeIcon);
}
