/*
 * Pairs a mesh with the material that belongs to it.
 */
namespace Fendlewick.Content;

internal sealed record TilePart(Mesh Mesh, Material Material);
