namespace Fendlewick.Game;

/// <summary>A number field whose text the caller keeps.</summary>
public static class EditorGUIWidget
{
    /// <summary>Returns the number that has just been typed, or else the default.</summary>
    public static float FloatArea(string title, ref string textBoxText, float defaultVal)
    {
        using var row = Gui.Row();
        REUtility.Label($"{title}:");
        return Change.Store(ref textBoxText, Gui.TextField(title, textBoxText, REGUIFloatWidget.FieldWidth))
            && REUtility.JSONParsing.TryParse(textBoxText, out var number) ? number : defaultVal;
    }
}
