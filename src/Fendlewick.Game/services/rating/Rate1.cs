/*
 * Lets the player pick one to five stars and confirm the choice. The star buttons all go through
 * Choose, which records the rating and reveals the finish button; FinishClick then acts on the
 * recorded rating. Finishing and closing both hide the prompt and run the continuation given to
 * Open, but only finishing records that the player has rated.
 */
namespace Fendlewick.Game;

/// <summary>The five-star rating prompt. Four stars or more lead to the store.</summary>
public sealed class Rate1 : RatingPrompt
{
    private const int StarsForStore = 4;

    public Rate2 rate2 = null!;
    public Button closeBtn = null!;
    public Button finishBtn = null!;
    public Button star1Btn = null!, star2Btn = null!, star3Btn = null!, star4Btn = null!, star5Btn = null!;
    public Image star1 = null!, star2 = null!, star3 = null!, star4 = null!, star5 = null!;
    public Color selectedColor;
    public Color inactiveColor;
    public int ratingSelected;

    public void Stars1Click() => Choose(1);

    public void Stars2Click() => Choose(2);

    public void Stars3Click() => Choose(3);

    public void Stars4Click() => Choose(4);

    public void Stars5Click() => Choose(5);

    /// <summary>The close button.</summary>
    public void Stars14Click() => Dismiss();

    public void FinishClick()
    {
        // A rating of 3 gets a thank-you box, a rating of 4 opens the game's store page.
        if (ratingSelected < StarsForStore) KLMsgBox.Show("FEEDBACK", "Thanks for your feedback.");
        else Publisher.Open($"{Publisher.Store}/details?id={PluginInterface.GetPackageName()}");

        // Set for low ratings too, since it records that the prompt was finished, not that the
        // store was visited.
        PluginInterface.NativeInstance.hasRated = true;
        SaveData.AskedToRate = 1;
        SceneObject.SetActive(false);
        Finished?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        star1Btn.Clicked += Stars1Click;
        star2Btn.Clicked += Stars2Click;
        star3Btn.Clicked += Stars3Click;
        star4Btn.Clicked += Stars4Click;
        star5Btn.Clicked += Stars5Click;
        closeBtn.Clicked += Stars14Click;
        finishBtn.Clicked += FinishClick;
    }

    private void Choose(int rating)
    {
        Image[] stars = [star1, star2, star3, star4, star5];
        // Every star is recoloured, so a lower second choice takes effect: after 5, a choice of 2
        // leaves indexes 0 and 1 selected and turns the other three inactive.
        for (var i = 0; i < stars.Length; i++) stars[i].Color = i < rating ? selectedColor : inactiveColor;
        ratingSelected = rating;
        finishBtn.SceneObject.SetActive(true);
    }
}
