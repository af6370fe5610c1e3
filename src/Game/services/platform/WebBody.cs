namespace Services;

/// <summary>What a POST carries, sent as UTF-8.</summary>
public sealed record WebBody(string ContentType, string Text)
{
    public static WebBody Form(params IEnumerable<(string Name, string Value)> fields) =>
        new(
            "application/x-www-form-urlencoded",
            string.Join(
                '&',
                fields.Select(each => $"{Uri.EscapeDataString(each.Name)}={Uri.EscapeDataString(each.Value)}")
            )
        );

    public static WebBody Json(string text) => new("application/json", text);

    public static WebBody Multipart(params IEnumerable<(string Name, string Value)> fields)
    {
        var boundary = Guid.NewGuid().ToString("N");
        var parts = fields.Select(each =>
            $"--{boundary}\r\nContent-Disposition: form-data; name=\"{Uri.EscapeDataString(each.Name)}\"\r\n\r\n{each.Value}\r\n"
        );
        return new WebBody($"multipart/form-data; boundary={boundary}", $"{string.Concat(parts)}--{boundary}--\r\n");
    }
}
