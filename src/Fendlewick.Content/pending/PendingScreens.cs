/*
 * Builds a gift box menu with its holder bound, and an empty well whose panel comes out as null.
 */
namespace Fendlewick.Content;

internal static class PendingScreens
{
    public static UiRect Shop()
    {
        var box = new MenuGiftBox();
        return Ui.Menu("Gift box", box, Ui.Group("Holder").Bind(out box.BoxHolder));
    }

    public static UiRect MissionRows(out MissionPanel panel)
    {
        panel = null!;
        return Ui.Well().High(400);
    }
}
