namespace Fendlewick.Game;

/// <summary>A feed's adverts have changed.</summary>
public delegate void EventAdData();
