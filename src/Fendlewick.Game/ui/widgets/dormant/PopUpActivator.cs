namespace Fendlewick.Game;

/// <summary>The activator that pop-ups derive from.</summary>
public abstract class PopUpActivator<T> : SceneObjectActivator<T> where T : PopUpActivator<T>;
