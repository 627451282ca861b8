/*
 * Adds names that reuse the run and slide clips, and a few further moves. HelmetHit sets clip and
 * state together through Play, while LookBack fades a clip in and leaves the state alone.
 */
namespace Fendlewick.Game;

// The clips and moves that no run asks for yet.
public sealed partial class PlayerAnimation
{
    public const string RUN_START = RUN, RAMP_RUN = RUN, HELMET_HIT = RUN, BOOST = RUN, SLIDE2 = SLIDE1, SLIDE3 = SLIDE1;
    public const string RIDE_DEATH_ROCKET = "DeathRocketRide";
    public const string START_DEATH_ROCKET = "DeathRocketStart", END_DEATH_ROCKET = "DeathRocketEnd";

    public void HelmetHit() => Play(HELMET_HIT, AnimationState.HELMET_HIT);

    public void StopHelicopter() => m_playerAnimationState = AnimationState.RUNNING;

    public void PlayBoost() { }

    public void StartDeathRocket() { }

    public void StopDeathRocket() { }

    public IEnumerator<Wait> LookBack()
    {
        // The body runs only when the iterator is first advanced. The head turns only out of the
        // run clip, so a jump or slide is not cut short, but the wait is yielded either way.
        if (Clips.Exists() && Clips.IsPlaying(RUN)) Clips.CrossFade(HEAD_TURN, Fade);
        yield return GameConstants.waitFor15Seconds;
    }
}
