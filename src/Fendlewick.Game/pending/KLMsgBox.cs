/*
 * Reports that no dialog is showing, and discards any title and message given to Show.
 */
namespace Fendlewick.Game;

public sealed class KLMsgBox : Component
{
    public static bool IsShowingDialog() => false;

    public static void Show(string title, string message) { }
}
