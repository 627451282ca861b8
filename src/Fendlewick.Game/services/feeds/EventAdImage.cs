namespace Fendlewick.Game;

/// <summary>An advert's picture may have changed.</summary>
public delegate void EventAdImage(string slotId);
