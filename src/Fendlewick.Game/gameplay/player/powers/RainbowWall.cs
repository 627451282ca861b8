namespace Fendlewick.Game;

/// <summary>The rainbow that rises over the track at the start of a coin sprint, and clears all that lies beyond it.</summary>
public sealed class RainbowWall : Component
{
    private const float RisingSeconds = 1.5f;

    /// <summary>The arc, which makes half a turn about its z axis.</summary>
    public SceneObject rainbow = null!;

    public ParticleSystem particles = null!;

    public void StartRainbow()
    {
        StopAllRoutines();
        particles.Play();
        StartRoutine(MoveRainbow());
        StartRoutine(HideParticles());
    }

    private IEnumerator<Wait> MoveRainbow()
    {
        for (var angle = 0f; angle < 180;)
        {
            angle = Math.Min(angle + Time.DeltaTime * 180 / RisingSeconds, 180);
            rainbow.Transform.LocalEulerAngles = new Vector3(0, 180, 270 + angle);
            yield return GameConstants.waitForEndOfFrame;
        }
    }

    private IEnumerator<Wait> HideParticles()
    {
        yield return GameConstants.waitForHalfSecond;
        particles.Stop();
        csTorvash.Instance.RemoveObstaclesPastRainbow(Transform.Position);

        yield return GameConstants.waitFor2Point5Seconds;
        Log.Info($"removing rainbow {Dice.Range(0, 100)}");
        SceneObject.SetActive(false);
    }
}
