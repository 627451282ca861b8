namespace Fendlewick.Engine;

/// <summary>What a <see cref="DrawCommand"/> does, and so which list of the <see cref="DrawList"/> its range lies in.</summary>
public enum DrawKind
{
    /// <summary>Starts one of the views, with an empty depth buffer.</summary>
    View,

    /// <summary>Fills what the view has left empty so far with its sky.</summary>
    Sky,

    /// <summary>Draws a mesh once for each instance.</summary>
    Mesh,

    /// <summary>Draws a line between each two line vertices.</summary>
    Lines,

    /// <summary>Draws a flat quad for each four quad vertices.</summary>
    Quads,
}
