namespace Fendlewick.Content;

// Buttons. One with a text takes it as its object's name.
public static partial class Ui
{
    public const float ButtonHeight = 88;
    public const float TileWidth = 140;

    // The lip and shadow lie below the face, so what is on the face sits above the middle.
    private const float Lip = 10;

    public static UiRect GoButton(string text, out Button button, Sprite? icon = null) =>
        TextButton(text, out button, icon, ButtonColour.Green);

    public static UiRect TextButton(string text, out Button button, Sprite? icon = null, ButtonColour colour = ButtonColour.Blue)
    {
        var label = colour == ButtonColour.Quiet ? Text(text) : Outlined(text);
        return Button(text, colour, out button, icon is null ? [label] : [Icon(icon), label]);
    }

    /// <summary>An orange button that shows a currency and an amount.</summary>
    public static UiRect PriceButton(string name, Sprite currency, string price, out Button button, out Label priceLabel) =>
        Button(name, ButtonColour.Orange, out button, Icon(currency, 40), Outlined(price).Bind(out priceLabel));

    /// <summary>A row on a button's face. It needs a height of at least 58.</summary>
    public static UiRect Button(string name, ButtonColour colour, out Button button, params UiRect[] children) =>
        Row(children).Named(name).On(Faces(colour).Oblong).With(button = new Button())
            .Sized(220, ButtonHeight).Spaced(Gap / 2).Padded(new Insets(Gap, 0, Gap, Lip));

    public static UiRect IconButton(
        string name, Sprite icon, out Button button, ButtonColour colour = ButtonColour.Blue, float size = ButtonHeight) =>
        Box(name, size, size, Icon(icon, size * 0.56f).Moved(0, size * 0.05f))
            .On(Faces(colour).Round).With(button = new Button());

    /// <summary>A square button with a large icon over its name, for the ways on from a menu.</summary>
    public static UiRect TileButton(string text, Sprite icon, out Button button, ButtonColour colour = ButtonColour.Blue) =>
        Box(text, TileWidth, 124,
            Icon(icon, 72).Pin(Anchor.Top, new Vector2(0, -Gap / 3)),
            Outlined(text, TextSize.Small).Wide(116).Pin(Anchor.Bottom, new Vector2(0, Gap + 4)))
        .On(Faces(colour).Oblong).With(button = new Button());

    /// <summary>The red cross on the top right corner of a card.</summary>
    public static UiRect CloseButton(out Button button) =>
        IconButton("Close", Icons.Close, out button, ButtonColour.Red, 72).Floating(Anchor.TopRight, new Vector2(Gap / 2, Gap));

    /// <summary>Fills its parent and shows nothing.</summary>
    public static UiRect TouchArea(string name, out Button button) =>
        Group(name).With(button = new Button { ShowsFeedback = false });

    private static (Sprite Oblong, Sprite Round) Faces(ButtonColour colour) => colour switch
    {
        ButtonColour.Green => (Sprites.GreenButton, Sprites.RoundGreenButton),
        ButtonColour.Orange => (Sprites.OrangeButton, Sprites.RoundOrangeButton),
        ButtonColour.Red => (Sprites.RedButton, Sprites.RoundRedButton),
        ButtonColour.Quiet => (Sprites.QuietButton, Sprites.RoundQuietButton),
        _ => (Sprites.BlueButton, Sprites.RoundBlueButton),
    };
}
