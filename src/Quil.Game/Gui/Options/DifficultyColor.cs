namespace Quil.Game.Gui;

/// <summary>The colour in which the menus name a difficulty.</summary>
public static class DifficultyColor
{
    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);

    public static Color Of(bool isHard) => isHard ? Yellow : Color.White;
}
