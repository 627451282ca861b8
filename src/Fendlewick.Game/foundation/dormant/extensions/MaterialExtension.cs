/*
 * Forwards to CopyFrom; the material it is called on is overwritten.
 */
namespace Fendlewick.Game.Extensions.Materials;

public static class MaterialExtension
{
    public static void CopyMaterial(this Material material, Material source) => material.CopyFrom(source);
}
