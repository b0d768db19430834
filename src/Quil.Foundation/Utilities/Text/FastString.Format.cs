namespace Quil.Foundation.Utilities;

public sealed partial class FastString
{
    /// <summary>Replaces the tokens {0}, {1} and so on, in that order, with texts and integers.</summary>
    public static string Format(string input, params ReadOnlySpan<Argument> arguments)
    {
        var text = Get.Append(input);
        for (var i = 0; i < arguments.Length; i++)
        {
            if (arguments[i].Text is { } replacement)
                text.ReplaceFormat(i, replacement);
            else
                text.ReplaceFormat(i, arguments[i].Number);
        }
        return text.ToString();
    }

    /// <summary>A text or an integer, passed without boxing.</summary>
    public readonly record struct Argument(string? Text, int Number)
    {
        public static implicit operator Argument(string text) => new(text, 0);

        public static implicit operator Argument(int number) => new(null, number);
    }
}
