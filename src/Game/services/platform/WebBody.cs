/*
 * Pairs the text of a POST with its content type.
 */
namespace Services;

/// <summary>What a POST carries, sent as UTF-8.</summary>
public sealed record WebBody(string ContentType, string Text)
{
    /// <summary>
    /// Escaping keeps a &amp; or = inside a value from splitting a field: ("a", "x&amp;y") becomes
    /// a=x%26y.
    /// </summary>
    public static WebBody Form(params IEnumerable<(string Name, string Value)> fields) =>
        new(
            "application/x-www-form-urlencoded",
            string.Join(
                '&',
                fields.Select(each => $"{Uri.EscapeDataString(each.Name)}={Uri.EscapeDataString(each.Value)}")
            )
        );
}
