/*
 * Keeps a copy of the player's last known state, so that a death can be described after the player
 * entity has gone. Walker makes one for each life, while the player exists, and calls Update after
 * a frame as long as a map is in play. Danger, Touching and ToString then build their text from
 * the copy, together with the enemies and colliders that are around at the time of asking.
 */
using System.Numerics;
using Quil.Engine.Mathematics;
using Quil.Engine.Physics;
using Quil.Engine.Scenes;
using Quil.Game.Gameplay;
using Quil.Game.Model;

namespace Quil.Tools.Walking;

/// <summary>What was last known of the player, kept for telling an author where and why a walk went wrong.</summary>
internal sealed class Whereabouts(Survey survey)
{
    private const float TouchingDistance = 0.2f;

    /// <summary>
    /// NaN for a player without health. NaN &lt;= 0 is false, so Danger then goes on to isDead.
    /// </summary>
    private float health = survey.Health;
    private float radiation;
    private bool isHeld;
    private bool isDead;

    public Vector2 Position { get; private set; } = survey.Position;

    /// <summary>A guess at what killed the player.</summary>
    public string Danger =>
        (health <= 0 ? radiation > 0 ? "radiation drained its health" : "it ran out of health"
            : isDead ? "it was caught, seen or struck" : "the attempt was lost")
        + Touching
        + (survey.Nearest(GameMatcher.View, IsDanger, Position) is { view.Value: Behaviour view }
            ? $"; the nearest danger is {view.SceneObject}"
            : "");

    public string Touching
    {
        get
        {
            // Room for eight hits. An object with several colliders among them is named once.
            var hits = new Hit[8];
            var count = PhysicsWorld.OverlapCircle(Position, TouchingDistance, PhysicsWorld.MetBy(GameLayers.PLAYER_LAYER), hits);
            return count == 0
                ? ""
                : $"; it touches {string.Join(", ", hits[..count].Select(hit => hit.Collider.SceneObject).Distinct())}";
        }
    }

    private float Height => Position.Y - survey.GroundAt(Position.X);

    public void Update()
    {
        // A player who bursts is gone within the frame.
        if (survey.Player is not { } player)
        {
            // The position and health keep their values from the frame before, which gives Danger
            // a place to search from.
            isDead = true;
            return;
        }
        (Position, health, isHeld, isDead) = (survey.Position, survey.Health, survey.IsHeld, player.isDead);
        // Zero stands for being outside any damage zone; Danger and ToString take a value above
        // zero as radiation.
        radiation = player.hasClosestDamageZone ? player.closestDamageZone.Distance : 0;
    }

    public override string ToString() => FormattableString.Invariant(
        $"at ({Position.X:0.00}, {Position.Y:0.00}), {Height:0.00} above the ground, health {health:0}")
        + (radiation > 0 ? ", in radiation" : "") + (isHeld ? ", held" : "");

    private static bool IsDanger(GameEntity entity, GameEntity player) =>
        entity.isEnemy || entity.isSight || entity.hasDamageZone;
}
