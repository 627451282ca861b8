/*
 * Carries a letter model's material, which is null until assigned despite its non-nullable type.
 */
namespace Fendlewick.Game;

public sealed class LetterMaterial : Component { public Material letterMat = null!; }
