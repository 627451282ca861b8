namespace Fendlewick.Content;

/// <summary>Takes a lopkin's own hat off for as long as it wears the magnet helmet.</summary>
internal sealed class HatUnderHelmet(MeshRenderer hat, MagnetController magnet) : Component
{
    protected override void OnAfterFrame() => hat.Enabled = magnet.MagnetHelmet is not { IsActive: true };
}
