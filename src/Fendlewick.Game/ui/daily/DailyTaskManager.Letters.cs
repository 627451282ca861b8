namespace Fendlewick.Game;

// The letters on the track, and what collecting them pays.
public sealed partial class DailyTaskManager
{
    public AssetReference LetterPrefab = null!;

    private readonly List<stCell> cellsWithLetters = [];
    private bool lettersAreStale;
    private int lastSpawnFrame;
    private bool hasNewLetter = true;

    private Texture? NextLetterTexture => Assets.Load<Texture>("Letters/" + m_CurrentWord[m_WordLetterIndex]);

    public string GetCurrentProgress() => m_CurrentWord[..Math.Min(m_WordLetterIndex, m_CurrentWord.Length)];

    public void SpawnLetter(stCell cell, Vector3 position)
    {
        if (!SpawningLetters || LetterObject is not null) return;

        cellsWithLetters.Add(cell);
        lastSpawnFrame = Time.FrameCount;
        var (raised, facingRunner) = (position + Vector3.Up, Quaternion.Around(Vector3.Up, 180));
        PoolingManager.Create(LetterPrefab, raised, facingRunner, cell, PowerUpType.DailyTaskLetter, NextLetterTexture);
    }

    /// <summary>Hears that a letter has left the track. Whoever took it away also returns it to the pool.</summary>
    public void KillLetter()
    {
        LetterObject?.Release();
        LetterObject = null;
        lettersAreStale = true;
    }

    public void AwardLetter()
    {
        // The clock may have gone back to a day that was paid since the calendar was last looked at.
        if (!SpawningLetters || IsPaid(Time.LocalNow)) return;
        Mission.AddProgressToMissions(MissionType.CollectLetters, 1);
        hasNewLetter = true;
        KillLetter();
        if (++m_WordLetterIndex < m_CurrentWord.Length) NMenuManager.Manager.SendLetterNotification();
        else CompleteWord();
    }

    // By now the runner has let go of its cell's list, and the pool has delivered the letters of every earlier frame.
    protected override void OnAfterFrame()
    {
        if (lettersAreStale && Time.FrameCount > lastSpawnFrame) RefreshPlacedLetters();
    }

    private void CompleteWord()
    {
        Mission.AddProgressToMissions(MissionType.DailyTask, 1);
        (m_CurrentWord, SpawningLetters) = ("", false);
        Log.Info($"Current Day = {CurrentDay}");
        LastPaidDay = Time.LocalNow.Date;

        var isLastDay = CurrentDay == StreakLength - 1;
        if (isLastDay) SaveData.UnopenedMegaBoxes++;
        SaveData.Coins += Rewards[CurrentDay];

        // The day is stored as done below, so its coins must not wait in the cache for the end of the run.
        SaveData.SaveCoins();
        var message = isLastDay ? "Mega gift box reward!" : $"{Rewards[CurrentDay]} coin reward!";
        NMenuManager.Manager.SendNotification("Daily Task Complete", message);
        CurrentDay++;
        Save();
        SaveData.SaveAll();
    }

    // Every pickup counts as the word's next letter, so all of them show that one, and none is left once the word is done.
    private void RefreshPlacedLetters()
    {
        lettersAreStale = false;
        foreach (var cell in cellsWithLetters)
        {
            foreach (var letter in cell.PowerUps.FindAll(IsLetter))
            {
                if (!SpawningLetters) letter.Release();
                else letter.mesh?.sceneObject.GetInChildren<LetterMaterial>()?.letterMat.Texture = NextLetterTexture;
            }

            if (!SpawningLetters) cell.PowerUps.RemoveAll(IsLetter);
        }

        cellsWithLetters.RemoveAll(cell => !cell.PowerUps.Exists(IsLetter));
    }

    private static bool IsLetter(PowerUpObject powerUp) => powerUp.type == PowerUpType.DailyTaskLetter;
}
