/*
 * Fills translated texts with parameters and turns names into snake case.
 */
using System.Text;

namespace Common;

public static partial class Extensions
{
    /// <summary>A term's text in the current language, with <c>{[0]}</c>, <c>{[1]}</c> and so on filled in.</summary>
    public static string GetTranslation(this string term, params IReadOnlyList<string> parameters)
    {
        var text = Translation.Get(term);
        // Doubled braces stand for single ones, so i = 0 looks for {[0]}. A parameter without a
        // placeholder changes nothing.
        for (var i = 0; i < parameters.Count; i++)
            text = text.Replace($"{{[{i}]}}", parameters[i]);
        return text;
    }

    public static string ToSnakeCase(this string text)
    {
        ArgumentException.ThrowIfNullOrEmpty(text);
        var snake = new StringBuilder();
        foreach (var letter in text)
        {
            // The length check keeps an underscore from the start. TunaPond1 gives tuna_pond1,
            // while ABTest gives a_b_test, as each capital counts.
            if (char.IsUpper(letter) && snake.Length > 0)
                snake.Append('_');
            snake.Append(char.ToLowerInvariant(letter));
        }
        return snake.ToString();
    }
}
