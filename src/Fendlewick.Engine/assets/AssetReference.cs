namespace Fendlewick.Engine;

/// <summary>Names a template by its path without loading it.</summary>
public sealed record AssetReference(string Key)
{
    public bool IsValid => Assets.Load<Template>(Key) is not null;

    /// <summary>Asks for a copy, which is made at the start of the next frame.</summary>
    public Instantiation InstantiateAsync(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var instantiation = new Instantiation(this, position, rotation, parent);
        Assets.Enqueue(instantiation);
        return instantiation;
    }

    public override string ToString() => Key;
}
