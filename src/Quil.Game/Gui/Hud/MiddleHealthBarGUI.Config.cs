namespace Quil.Game.Gui;

public sealed partial class MiddleHealthBarGUI
{
    /// <summary>Whose health a floating bar shows, and how. Bars stack downwards from the lowest order.</summary>
    public sealed class Config
    {
        public GameEntity Entity = null!;
        public int Order;
        public bool RequiresLowHealthWarning;
        public bool IsPlayer;
    }
}
