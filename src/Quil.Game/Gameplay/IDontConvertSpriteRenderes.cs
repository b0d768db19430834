namespace Quil.Game.Gameplay;

/// <summary>Marks a behaviour that changes its sprites in play, so that they must stay sprites of their own.</summary>
public interface IDontConvertSpriteRenderes;
