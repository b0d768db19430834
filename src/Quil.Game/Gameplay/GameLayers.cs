namespace Quil.Game.Gameplay;

/// <summary>The layers that the rules of play name. Which of them meet is in content/settings/physics.yaml.</summary>
public static class GameLayers
{
    public const int PLAYER_LAYER = 8;
    public const int FRONTGROUND_LAYER = 9;
    public const int ENEMY_LAYER = 10;
    public const int PLAYERONLY_LAYER = 14;

    public const int PLAYER_LAYERMASK = 1 << PLAYER_LAYER;
    public const int FRONTGROUND_LAYERMASK = 1 << FRONTGROUND_LAYER;
    public const int ENEMY_LAYERMASK = 1 << ENEMY_LAYER;
    public const int PLAYERONLY_LAYERMASK = 1 << PLAYERONLY_LAYER;
}
