using System.Globalization;

namespace Quil.Foundation.Utilities;

/// <summary>Reads the keys and plain values of JSON-like text from front to back, logging each and checking no syntax.</summary>
public sealed class FastStringReader(string str)
{
    public readonly char[] Buffer = str.ToCharArray();

    private int index;

    /// <summary>Reads the next character that is not a space or a line feed, if there is one.</summary>
    public bool Read(out char c)
    {
        c = default;
        while (index < Buffer.Length)
        {
            if ((c = Buffer[index++]) is not (' ' or '\n'))
                return true;
        }
        return false;
    }

    public char ReadNext() => Read(out var c) ? c : throw new FormatException("The text ends too early.");

    public void SkipChar() => index++;

    /// <summary>Moves to just behind the next such character, or to the end.</summary>
    public void FindNext(char r)
    {
        while (Read(out var c))
        {
            if (c == r)
                return;
        }
    }

    public void GoToNextValue() => FindNext(':');

    public void GoToArrayStart() => FindNext('[');

    public bool ArrayHasNextElement() => Read(out _) && Buffer[--index] != ']';

    public string? ReadKey()
    {
        var key = ReadQuoted();
        if (key is not null)
            Log.Info($"ReadKey {key}");
        return key;
    }

    public void ReadNextValue(ref string value)
    {
        value = ReadQuoted() ?? "";
        LogValue(value);
    }

    /// <summary>The value must follow its colon directly.</summary>
    public void ReadNextValue(ref bool value)
    {
        GoToNextValue();
        value = Buffer[index] == 't';
        index += (value ? "true" : "false").Length - 1;
        LogValue(value.ToString());
    }

    public void ReadNextValue(ref int value) => value = ReadNumber<int>();

    public void ReadNextValue(ref float value) => value = ReadNumber<float>();

    private static void LogValue(string text) => Log.Info($"ReadNextValue {text}");

    private string? ReadQuoted()
    {
        FindNext('"');
        var start = index;
        FindNext('"');
        return index == start ? null : new(Buffer, start, index - 1 - start);
    }

    private T ReadNumber<T>() where T : INumber<T>
    {
        GoToNextValue();
        var start = index;
        var digits = FastString.Get;
        for (var c = ReadNext(); c is not (',' or '}'); c = ReadNext())
            digits.Append(c);

        var number = T.Parse(digits.ToString(), CultureInfo.InvariantCulture);
        LogValue(new string(Buffer, start, index - start) + number.ToString(null, CultureInfo.InvariantCulture));
        return number;
    }
}
