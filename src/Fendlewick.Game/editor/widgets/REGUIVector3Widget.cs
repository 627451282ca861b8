/*
 * Edits one vector through three number fields. Setting Position from code refreshes the fields
 * silently, while an edit in OnDraw stores the component and raises OnPositionChanged.
 */
namespace Fendlewick.Game;

/// <summary>Three number fields in a row, for a position or a rotation.</summary>
public sealed class REGUIVector3Widget
{
    private const float LabelWidth = 15;

    private readonly REGUIFloatWidget m_XWidget = new("X"), m_YWidget = new("Y"), m_ZWidget = new("Z");
    private Vector3 m_Position;

    /// <summary>Raised for each component that the user changes, with the whole vector.</summary>
    public event Action<Vector3>? OnPositionChanged;

    public Vector3 Position
    {
        get => m_Position;
        set
        {
            // An equal vector leaves the texts alone, so a number being typed survives a refill.
            if (Change.Store(ref m_Position, value)) UpdateStrings();
        }
    }

    public void UpdateStrings()
    {
        m_XWidget.SetValue(m_Position.X);
        m_YWidget.SetValue(m_Position.Y);
        m_ZWidget.SetValue(m_Position.Z);
    }

    public void SendOnPositionChanged(Vector3 pos) => OnPositionChanged?.Invoke(pos);

    public void OnDraw()
    {
        using var row = Gui.Row();
        ReadOnlySpan<REGUIFloatWidget> fields = [m_XWidget, m_YWidget, m_ZWidget];
        for (var axis = 0; axis < fields.Length; axis++)
        {
            // The divisor goes 3, 2, 1, since each field takes its share of the width still left
            // in the row.
            var value = fields[axis].DrawInRow(LabelWidth, Gui.Share(fields.Length - axis) - LabelWidth - Gui.Spacing);
            if (value == m_Position[axis]) continue;

            // Stored before the event, so a handler that sets Position to the same vector changes
            // nothing.
            m_Position[axis] = value;
            SendOnPositionChanged(m_Position);
        }
    }
}
