/*
 * Shows and hides a helmet that Setup must first hand over; until then both calls pass over the
 * missing helmet without failing.
 */
namespace Fendlewick.Game;

/// <summary>On a character's model: wears the helmet that shows while the magnet runs.</summary>
public sealed partial class MagnetController : Component
{
    private static readonly Vector3 HelmetPlace = new(0, 0.25f, -0.1f);

    public SceneObject? MagnetHelmet;

    public void Setup(SceneObject helmet, Transform runner)
    {
        MagnetHelmet = helmet;
        helmet.Transform.SetParent(Transform, keepWorldPose: false);
        // Set after SetParent, because a local position is measured from whichever parent the
        // helmet has.
        helmet.Transform.LocalPosition = HelmetPlace;
        helmet.SetActive(false);
    }

    public void ShowMagnetHelmet() => MagnetHelmet?.SetActive(true);

    public void HideMagnetHelmet()
    {
        isMagnetActive = false;
        MagnetHelmet?.SetActive(false);
    }
}
