/*
 * Fixes what listeners to touch input receive: the sender, then the touch itself or, for a swipe,
 * just the direction it was judged to have.
 */
namespace Fendlewick.Game;

public delegate void TouchBeginEventHandler(object sender, Touch touch);

public delegate void TouchMovedEventHandler(object sender, Touch touch);

public delegate void TouchEndedEventHandler(object sender, Touch touch);

public delegate void TouchSwipeEventHandler(object sender, Swipe.SwipeDirection direction);

public delegate void TouchTapEventHandler(object sender, Touch touch);

public delegate void TouchDoubleTapEventHandler(object sender, Touch touch);
