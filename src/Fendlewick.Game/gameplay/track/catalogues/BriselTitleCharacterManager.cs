namespace Fendlewick.Game;

/// <summary>The catalogue of the models that stand in the menus.</summary>
public sealed class BriselTitleCharacterManager() : CharacterCatalogue(number => $"Characters/TitleAnims/Cat{number}Title");
