namespace Fendlewick.Game;

// An authoring aid, which the game never asks for.
public sealed partial class NoJumpZone
{
    public void DrawZone()
    {
        AuthoringLines.Sphere(Transform.Position, Radius, Color.White);
        AuthoringLines.Box(Transform.Position - new Vector3(Radius), Transform.Position + new Vector3(Radius), Color.White);
    }
}
