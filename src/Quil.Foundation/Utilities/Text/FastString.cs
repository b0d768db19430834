namespace Quil.Foundation.Utilities;

/// <summary>A reusable buffer in which a short text is built without making any string but the last.</summary>
public sealed partial class FastString
{
    public const char START_SIGN = '{';
    public const char END_SIGN = '}';
    public const int INITIAL_CAPACITY = 16;

    private const int TokenLength = 3;
    private const int RandomCharacters = 20;

    public char[] Buffer = new char[INITIAL_CAPACITY];
    public int Length;

    /// <summary>This thread's shared buffer, emptied. Its text lasts until the next <see cref="Get"/> or format.</summary>
    public static FastString Get => Instance.Clear();

    [field: ThreadStatic] public static FastString Instance => field ??= new();

    public FastString Clear() => EndAt(0);

    /// <summary>Makes room for more than <paramref name="length"/> further characters.</summary>
    public void EnsureCapacity(int length)
    {
        var capacity = Buffer.Length;
        while (Length + length >= capacity)
            capacity *= 2;
        Array.Resize(ref Buffer, capacity);
    }

    public FastString Append(ReadOnlySpan<char> str)
    {
        EnsureCapacity(str.Length);
        str.CopyTo(Buffer.AsSpan(Length));
        return EndAt(Length + str.Length);
    }

    public FastString Append(char c) => Append([c]);

    public FastString Append(bool i) => Append(i ? "true" : "false");

    public FastString Append(int i) => EndAt(i.Fill(WithRoomFor(i.GetLength()), Length));

    /// <summary>Writes at most three decimals.</summary>
    public FastString Append(float f) => EndAt(f.Fill(WithRoomFor(((int)f).GetLength() + 4), Length));

    public FastString Append(double f, int precision = 3) =>
        EndAt(f.Fill(WithRoomFor(((int)f).GetLength() + 1 + Math.Max(precision, 3)), Length, precision));

    public FastString AppendNull() => Append("null");

    public FastString AppendLine(string str) => Append(str).Append('\n');

    /// <summary>Puts the text in quotes, as it stands.</summary>
    public FastString AppendStringEscaped(string str) => Append('"').Append(str).Append('"');

    public FastString AppendJsonKey(string str, bool firstCharacterToLower)
    {
        var first = Length + 1;
        AppendStringEscaped(str);
        if (firstCharacterToLower)
            Buffer[first] = char.ToLowerInvariant(Buffer[first]);
        return Append(':');
    }

    public FastString AppendSecondAsTime(int totalSeconds) =>
        TwoDigits(totalSeconds / 60).Append(':').TwoDigits(totalSeconds % 60);

    public FastString AppendTickAsTime(long tick) => AppendSecondAsTime(WholeSeconds(tick));

    public FastString AppendTickAsTimeHH_MM_SS(long tick) =>
        TwoDigits(WholeSeconds(tick) / 3600).Append(':').AppendSecondAsTime(WholeSeconds(tick) % 3600);

    /// <summary>Leaves out the whole days.</summary>
    public FastString AppendTickAsTimeHH_MM_SS(TimeSpan span) => AppendTickAsTimeHH_MM_SS(span.Ticks % TimeSpan.TicksPerDay);

    /// <summary>Appends random characters from '0' to 'C'.</summary>
    public FastString Random(int length)
    {
        for (var i = 0; i < length; i++)
            Append((char)('0' + Rng.Range(0, RandomCharacters)));
        return this;
    }

    public FastString ReplaceFormat(int formatIndex, int replacingNumber)
    {
        Span<char> digits = stackalloc char[11];
        return ReplaceFormat(formatIndex, digits[..replacingNumber.Fill(digits, 0)]);
    }

    /// <summary>Replaces every token such as {0}. Nothing else in the text has a meaning.</summary>
    public FastString ReplaceFormat(int formatIndex, ReadOnlySpan<char> replacingString)
    {
        ReadOnlySpan<char> token = [START_SIGN, (char)('0' + formatIndex), END_SIGN];
        var growth = replacingString.Length - TokenLength;
        // The scan goes on one character before the end of the token it replaced, so a token that the
        // replacement completes with the text before it is replaced as well.
        for (int end = Length, at; (at = Buffer.AsSpan(0, end).LastIndexOf(token)) >= 0;)
        {
            var text = WithRoomFor(growth);
            text[(at + TokenLength)..Length].CopyTo(text[(at + replacingString.Length)..]);
            replacingString.CopyTo(text[at..]);
            Length += growth;
            end = Math.Min(at + TokenLength - 1, Length);
        }
        return this;
    }

    public override string ToString() => new(Buffer, 0, Length);

    private static int WholeSeconds(long ticks) => (int)(ticks / TimeSpan.TicksPerSecond);

    private FastString TwoDigits(int number) => (number < 10 ? Append('0') : this).Append(number);

    private Span<char> WithRoomFor(int length)
    {
        EnsureCapacity(length);
        return Buffer;
    }

    private FastString EndAt(int length)
    {
        Length = length;
        return this;
    }
}
