namespace Fendlewick.Game;

public sealed class AudioManager : Component
{
    public static AudioManager Manager = null!;

    public void PlayVideoRewardSound() { }
}
