namespace Quil.Game.Gui;

/// <summary>Steps through the kinds of on-screen joystick, round and round.</summary>
public static class JoystickTypeUtility
{
    public static JoystickTypeEnum Move(JoystickTypeEnum current, int byIndex) => Cycler<JoystickTypeEnum>.Move(current, byIndex);

    public static JoystickTypeEnum Left(JoystickTypeEnum current) => Move(current, -1);

    public static JoystickTypeEnum Right(JoystickTypeEnum current) => Move(current, 1);
}

/// <summary>Steps through the difficulties, round and round.</summary>
public static class GameTypeModeUtility
{
    public static GameTypeModeEnum Move(GameTypeModeEnum current, int byIndex) => Cycler<GameTypeModeEnum>.Move(current, byIndex);

    public static GameTypeModeEnum Left(GameTypeModeEnum current) => Move(current, -1);

    public static GameTypeModeEnum Right(GameTypeModeEnum current) => Move(current, 1);
}

/// <summary>Steps the poisoned-food option, which has only two values.</summary>
public static class PoisonedFoodUtility
{
    public static bool Move(bool current) => !current;
}

/// <summary>Steps through an enumeration. A step past either end lands on the member at the other.</summary>
file static class Cycler<T> where T : struct, Enum
{
    private static readonly T[] Values = Enum.GetValues<T>();

    public static T Move(T current, int byIndex)
    {
        var index = Array.IndexOf(Values, current) + byIndex;
        return index < 0 ? Values[^1] : index >= Values.Length ? Values[0] : Values[index];
    }
}
