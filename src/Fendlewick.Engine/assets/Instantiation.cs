namespace Fendlewick.Engine;

/// <summary>A copy of a template that has been asked for.</summary>
public sealed class Instantiation(AssetReference asset, Vector3 position, Quaternion rotation, Transform? parent) : Operation
{
    private bool isDone;

    public override bool IsDone => isDone;

    /// <summary>The copy; null until it is made, and for good if that failed or its parent or scene ended first.</summary>
    public SceneObject? Result { get; private set; }

    internal void CancelIfRoot() => isDone |= parent is null;

    internal void Finish()
    {
        if (isDone) return;
        isDone = true;
        if (parent is not null && !parent.Exists()) return;
        try
        {
            var template = Assets.Load<Template>(asset.Key)
                ?? throw new KeyNotFoundException($"There is no template \"{asset}\".");
            Result = template.Instantiate(position, rotation, parent);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
