namespace Fendlewick.Game;

/// <summary>Gives its object a fixed scale on screens that are wide for their height.</summary>
public sealed class ScaleIfBelowScreenRatio : Component
{
    public float minRatio;
    public float XScale;
    public float yScale;
    public float zScale = 1;

    public bool CheckScale()
    {
        var isWide = minRatio > Screen.Size.Y / Screen.Size.X;
        if (isWide) Transform.LocalScale = new Vector3(XScale, yScale, zScale);
        return isWide;
    }

    protected override void OnActivate() => CheckScale();
}
