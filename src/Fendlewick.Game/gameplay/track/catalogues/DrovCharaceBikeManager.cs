namespace Fendlewick.Game;

/// <summary>The catalogue of the models that run.</summary>
public sealed class DrovCharaceBikeManager() : CharacterCatalogue(number => $"Characters/Cat{number}");
