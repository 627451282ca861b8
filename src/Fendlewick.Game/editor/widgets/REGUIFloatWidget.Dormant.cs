namespace Fendlewick.Game;

// What nothing calls yet.
public sealed partial class REGUIFloatWidget
{
    public float GetValue() => m_Value;
}
