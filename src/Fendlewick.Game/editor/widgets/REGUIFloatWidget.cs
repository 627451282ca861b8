using System.Globalization;

namespace Fendlewick.Game;

/// <summary>A labelled number field. What is typed counts once the field loses the focus.</summary>
public sealed partial class REGUIFloatWidget
{
    public const float FieldWidth = 46;

    private readonly string m_Name;
    private readonly string m_UniqueName = NextControlName();
    private string m_TextString = "";
    private string m_PreviousTextString = "";
    private float m_Value;

    public REGUIFloatWidget(string name, float defaultValue = 0)
    {
        m_Name = name.EndsWith(':') ? name : name + ":";
        SetValue(defaultValue);
    }

    public static string NextControlName() => FormattableString.Invariant($"{nameof(REGUIFloatWidget)}{REUtility.DrawCalls++}");

    /// <summary>Rounded to what fits the field. The value behind it stays exact until the text is edited.</summary>
    public static string Format(float value) =>
        value.ToString(MathF.Abs(value) < 10 ? "0.###" : "0.##", CultureInfo.InvariantCulture);

    public void SetValue(float val) => (m_Value, m_PreviousTextString) = (val, m_TextString = Format(val));

    /// <summary>A text that is no number stays in the field, and leaves the value as it is.</summary>
    public void ParseTextValue(string text)
    {
        m_PreviousTextString = m_TextString = text;
        if (REUtility.JSONParsing.TryParse(text, out var number)) m_Value = number;
    }

    /// <summary>Draws a row, with the field at its right end.</summary>
    public float OnDraw()
    {
        using var row = Gui.Row();
        return DrawInRow(Gui.Remaining.Width - FieldWidth - Gui.Spacing, FieldWidth);
    }

    public float DrawInRow(float labelWidth, float fieldWidth)
    {
        REUtility.Label(m_Name, labelWidth);
        m_TextString = Gui.TextField(m_UniqueName, m_TextString, fieldWidth);
        if (Gui.FocusedControl != m_UniqueName && m_TextString != m_PreviousTextString) ParseTextValue(m_TextString);
        return m_Value;
    }
}
