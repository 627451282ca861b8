namespace Fendlewick.Game;

/// <summary>
/// Data that <see cref="RESettings.OnCoinSettingsChanged"/> keeps alive, and that must be let go when it is removed.
/// </summary>
internal interface ICoinSettingsFollower
{
    void Release();
}
