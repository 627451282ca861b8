namespace Fendlewick.Content;

/// <summary>Names what is wrong with the level texts: the file, the tile or segment, and the key.</summary>
internal static class LevelErrorCard
{
    /// <param name="consequence">What the player cannot do because of it.</param>
    /// <param name="show">Shows the card with the problem.</param>
    public static UiRect Build(string consequence, out Action<string> show)
    {
        var card = Ui.Card("Level error",
                Ui.Title("Broken level"),
                Ui.Paragraph(consequence).High(90),
                Ui.Well(Ui.Paragraph("", TextSize.Small).High(130).Tinted(Theme.DarkRed).Bind(out Label problem)))
            .Wide(580).Hidden().Bind(out SceneObject shown);
        show = message =>
        {
            problem.Text = message;
            shown.SetActive(true);
        };
        return card;
    }
}
