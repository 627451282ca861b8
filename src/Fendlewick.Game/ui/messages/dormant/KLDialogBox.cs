namespace Fendlewick.Game;

/// <summary>Turns the answer to a native yes/no dialog into a callback.</summary>
public sealed class KLDialogBox : Component
{
    public YesNoDialogFunction? m_YesNoFunction;

    public static void showConfirmBox(string title, string message) => KLMsgBox.Show(title, message);

    /// <summary>Does nothing: no platform offers such a dialog.</summary>
    public static void CreateYesNoBox(string title, string msg, YesNoDialogFunction func) { }

    public void YesNoCallback(string text)
    {
        m_YesNoFunction?.Invoke(text == "true");
        SceneObject.Destroy();
    }
}
