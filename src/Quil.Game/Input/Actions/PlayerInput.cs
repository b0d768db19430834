/*
 * Looks up four actions of the "Player" map once and enables the whole map on construction, so an
 * instance works as soon as it exists. The properties hold no state of their own and ask the
 * action anew at each read.
 */
namespace Quil.Game.Input;

/// <summary>The actions that steer, attack and defend, enabled for as long as this is held.</summary>
public sealed class PlayerInput : IDisposable
{
    private readonly ActionMap map;
    private readonly InputAction move;
    private readonly InputAction moveHold;
    private readonly InputAction fire;
    private readonly InputAction defense;

    public PlayerInput(InputActions actions)
    {
        map = actions["Player"];
        (move, moveHold, fire, defense) = (map["Move"], map["MoveHold"], map["Fire"], map["Defense"]);
        map.Enable();
    }

    public Vector2 Move => move.Value;
    public bool MoveHold => moveHold.IsHeld;
    public bool Smoothing => false;
    public bool Fire => fire.WasPressed;
    public bool DefensePressed => defense.WasPressed;
    public bool DefenseReleased => defense.WasReleased;

    /// <summary>
    /// Disables the whole map, not only the four actions read here.
    /// </summary>
    public void Dispose() => map.Disable();
}
