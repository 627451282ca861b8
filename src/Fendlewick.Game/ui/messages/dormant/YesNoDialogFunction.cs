/*
 * Gets true only when KLDialogBox receives exactly the text "true".
 */
namespace Fendlewick.Game;

public delegate void YesNoDialogFunction(bool isYes);
