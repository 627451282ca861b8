namespace Fendlewick.Game;

/// <summary>On a letter's model: the material that the pool puts the character's picture on.</summary>
public sealed class LetterMaterial : Component
{
    public Material letterMat = null!;
}
