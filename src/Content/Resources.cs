/*
 * Reads embedded files by path, with Open as the single way in, and reports bad JSON as an
 * InvalidDataException that names the file and the entry.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Content;

/// <summary>The JSON and SVG files of this project, which the build embeds under their relative paths.</summary>
public static class Resources
{
    /// <summary>
    /// An unknown or repeated property, a missing constructor parameter, a null where none is
    /// allowed or a number for an enum fails the read, so a typo in a table can't pass as a default
    /// value.
    /// </summary>
    public static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>
    /// The added slash keeps a folder from matching another whose name merely starts the same.
    /// </summary>
    public static IEnumerable<string> In(string folder) =>
        typeof(Resources).Assembly.GetManifestResourceNames().Where(path => path.StartsWith(folder + "/")).Order();

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    public static T ReadJson<T>(string path)
    {
        try
        {
            using var stream = Open(path);
            // Deserialize returns null for the JSON literal null. The exception thrown here is no
            // JsonException, so the catch below leaves it alone.
            return JsonSerializer.Deserialize<T>(stream, Strict) ?? throw Invalid(path, "$", "is empty");
        }
        catch (JsonException error)
        {
            throw Invalid(path, error.Path ?? "$", error.Message);
        }
    }

    /// <summary>The error for a table that does not hold what the game expects.</summary>
    public static InvalidDataException Invalid(string path, string entry, string problem) =>
        new($"{path}, {entry}: {problem}");

    private static Stream Open(string path) =>
        typeof(Resources).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException(path);
}
