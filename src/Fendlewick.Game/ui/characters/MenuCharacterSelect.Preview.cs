/*
 * Brings one character under view. MakeCharacter is the way in: it replaces the model if need be,
 * fills in the texts, the price and the currency icon from the offer, and then raises Viewed.
 * MakePreview records the id in prevCharSelected, which is also how the buying code knows which
 * offer is meant.
 */
namespace Fendlewick.Game;

// The character under view: its model, its texts and its price.
public sealed partial class MenuCharacterSelect
{
    public static readonly Vector3 PreviewPosition = new(-0.241f, -0.066f, 2.889f);

    public BriselTitleCharacterManager CharacterBikeManager = null!;
    public SceneObject briselHolder = null!, selected = null!, tokenValue = null!;
    public Label nameTxt = null!, briselDescription = null!, costTxt = null!, tokenValueText = null!;
    public Image coin = null!, tokenValueSprite = null!, unlockTypeSprite = null!;
    public Sprite coinSprite = null!, gemSprite = null!, token1Sprite = null!, token2Sprite = null!, token3Sprite = null!;

    /// <summary>The index of the character under view.</summary>
    private int prevCharSelected = -1;

    private SceneObject? preview;

    /// <summary>Tells the portraits which of them is under view.</summary>
    public event Action<int>? Viewed;

    public void MakeCharacter(int id, int costume)
    {
        var isSelected = id == SaveData.CurrentCharacter;
        selected.SetActive(isSelected);
        buyBtn.SceneObject.SetActive(!isSelected);
        // Keeps the model when the same character is asked for again, as Select does after a
        // purchase. The null test matters on showing the menu, where Show has already set
        // prevCharSelected to the same id, and it retries a model that could not be made.
        if (id != prevCharSelected || preview is null) MakePreview(id, costume);

        var offer = CharacterOffer.All[id];
        (nameTxt.Text, briselDescription.Text) = (offer.Name, offer.Blurb);
        // The later cases overwrite this one, so their order decides: coins, then tokens, then
        // gems.
        coin.Sprite = coinSprite;
        if (offer.Tokens is { } tokens)
        {
            Sprite[] tokenSprites = [token1Sprite, token2Sprite, token3Sprite];
            coin.Sprite = tokenValueSprite.Sprite = unlockTypeSprite.Sprite = tokenSprites[tokens.Kind];
            tokenValueText.SetNumber(tokens.Count());
        }

        if (offer.GemPrice is not null) coin.Sprite = gemSprite;
        // Superstar passes its token price and true outside Germany, but 250 and false inside,
        // which hides the token count. The buy button still reads "Select" if the character is
        // owned.
        SetUpCharacterBuyButton(offer.IsOwned(), offer.GemPrice ?? offer.Price, offer is { Tokens: not null, GemPrice: null });
        Viewed?.Invoke(id);
    }

    public void SetUpCharacterBuyButton(bool characterUnlocked, int characterCost, bool token)
    {
        if (characterUnlocked) costTxt.Text = "Select";
        else costTxt.SetNumber(characterCost);
        coin.SceneObject.SetActive(!characterUnlocked);
        tokenValue.SetActive(token && !characterUnlocked);
    }

    private void MakePreview(int id, int costume)
    {
        DestroyPreview();
        // Has to compare before the next line overwrites the old id. A rebuild of the same
        // character leaves the manager's characters alone.
        if (id != prevCharSelected) CharacterBikeManager.ClearCharacters();
        prevCharSelected = id;

        var character = CharacterBikeManager.GetCharacter(id, costume);
        // A null character fails this test, and the null-conditional steps below then leave the
        // view empty instead of throwing.
        if (character?.IsLoaded() == false) character.Load();
        preview = character?.ObjectData?.Instantiate(briselHolder.Transform);
        preview?.Transform.LocalPosition = PreviewPosition;
        preview?.Transform.LocalScale = new Vector3(2.5f);
        preview?.Transform.LocalEulerAngles = new Vector3(357.96f, 151.27f, 2.5f);
    }

    private void DestroyPreview()
    {
        // Destruction waits until the frame has been drawn, which would show two characters in one.
        preview?.SetActive(false);
        preview?.Destroy();
        preview = null;
    }
}
