namespace Fendlewick.Game;

// The head-start button, offered in the first metres of a run: each press spends one and adds a level.
public sealed partial class MenuPlay
{
    private const int OfferDistance = 30;
    private const int TopBoostLevel = 3;
    private const double ShortestPressGap = 0.3;
    private const float BoostWindDown = 2.5f;
    private const float RequestDelay = 0.3f;

    public Button SuperBoostButton = null!;
    public SceneObject boostBars = null!;
    public Image boostBarSprite = null!;
    public List<Sprite> boostSprites = [];
    public ParticleSystem m_Smoke = null!;

    // On the game's own clock: the computer's can be set back, or put forward by the network, between two taps.
    private double lastClick = double.NegativeInfinity;

    public void SuperBoostButtonOnClick()
    {
        if (Time.RealSinceStart - lastClick <= ShortestPressGap || TempData.IsSuperBoosting) return;
        if (SaveData.SuperBoost <= 0 || TempData.SuperBoostLevel >= TopBoostLevel) return;

        lastClick = Time.RealSinceStart;
        SaveData.SuperBoost--;
        var level = ++TempData.SuperBoostLevel;
        Mission.AddProgressToMissions(MissionType.PurchaseAndUseSuperBoost, 1);

        boostBars.SetActive(true);
        boostBarSprite.Sprite = boostSprites[level - 1];
        if (level == 1) StartRoutine(RemoveBoostControls());
        if (level == TopBoostLevel || SaveData.SuperBoost == 0) SuperBoostButton.SceneObject.SetActive(false);
        m_Smoke.Play();
        StartRoutine(GameConstants.AfterPlaying(RequestDelay, RequestBoost));
    }

    private static void RequestBoost() => TempData.IsSuperBoosting = true;

    // The runner begins the head start at its first step after the request, which a pause or a crash can put off.
    private IEnumerator<Wait> RemoveBoostControls()
    {
        while (TempData.IsRunUnderWay && TempData.SuperBoostTime <= BoostWindDown) yield return Wait.NextFrame;
        while (TempData.IsRunUnderWay && TempData.SuperBoostTime > BoostWindDown) yield return Wait.NextFrame;
        if (!TempData.IsRunUnderWay) yield break;

        boostBars.SetActive(false);
        SuperBoostButton.SceneObject.SetActive(false);
    }

    private void OfferHeadStart()
    {
        if (TempData.SuperBoostLevel == 0) boostBars.SetActive(false);
        SuperBoostButton.SceneObject.SetActive(
            SaveData.SuperBoost > 0 && SaveData.CompletedTutorial && TempData.DistanceThisRun <= OfferDistance);
    }

    private void WithdrawUnusedHeadStart()
    {
        var isTooLate = TempData.SuperBoostLevel == 0 && TempData.DistanceThisRun >= OfferDistance;
        if (isTooLate) SuperBoostButton.SceneObject.SetActive(false);
    }
}
