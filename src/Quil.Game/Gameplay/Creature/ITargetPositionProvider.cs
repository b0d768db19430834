namespace Quil.Game.Gameplay;

/// <summary>A view that can be aimed at.</summary>
public interface ITargetPositionProvider
{
    Vector3 TargetPosition { get; }
}
