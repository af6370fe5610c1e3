using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Services.Api;

/// <summary>
/// A server's reply as the log may show it: without any access token, wherever the server put it. Not every server
/// keeps the token to the sign-in.
/// </summary>
internal static class LoggedReply
{
    private const string TokenField = "access_token";
    private const string LeftOut = "***";

    private static readonly JsonWriterOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Leaves out every <c>access_token</c> field of a JSON reply, at any depth, and every value that is one of the
    /// tokens. A token anywhere else, inside a longer value or in a reply that is no JSON, is written as "***".
    /// </summary>
    public static string Of(string text, params IEnumerable<string> tokens)
    {
        string[] secrets = [.. tokens.Where(token => token.Length > 0).Distinct()];
        if (Parse(text) is { } json)
            using (json)
                text = Write(json.RootElement, secrets);
        foreach (var secret in secrets)
            text = text.Replace(secret, LeftOut, StringComparison.Ordinal);
        return text;
    }

    private static JsonDocument? Parse(string text)
    {
        try
        {
            return JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Write(JsonElement root, string[] secrets)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Readable))
            Write(writer, root, secrets);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void Write(Utf8JsonWriter writer, JsonElement element, string[] secrets)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var property in element.EnumerateObject())
                {
                    if (property.Name.Equals(TokenField, StringComparison.OrdinalIgnoreCase))
                        continue;
                    if (IsSecret(property.Value, secrets))
                        continue;
                    writer.WritePropertyName(property.Name);
                    Write(writer, property.Value, secrets);
                }
                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var item in element.EnumerateArray().Where(item => !IsSecret(item, secrets)))
                    Write(writer, item, secrets);
                writer.WriteEndArray();
                break;
            default:
                element.WriteTo(writer);
                break;
        }
    }

    private static bool IsSecret(JsonElement value, string[] secrets) =>
        value.ValueKind switch
        {
            JsonValueKind.String => secrets.Contains(value.GetString()),
            JsonValueKind.Number => secrets.Contains(value.GetRawText()),
            _ => false,
        };
}
