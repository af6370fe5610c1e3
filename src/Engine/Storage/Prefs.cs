/*
 * Keeps settings as strings in one dictionary, held by a Store per run and mirrored to a JSON
 * file. The Store loads the file when it is constructed; getters then read memory only, while a
 * Set that changes a value rewrites the whole file. Numbers pass through the invariant culture in
 * both directions, so the file reads the same under any system locale.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>Small values kept between runs. Every change is written at once, to a file that only its owner can read.</summary>
public static class Prefs
{
    public const string FileName = "prefs.json";

    private static Store Values => Application.PerRun<Store>();

    public static bool Has(string key) => Values.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Values.Get(key) ?? fallback;

    /// <summary>
    /// A missing key gives null, which fails to parse just as "1.5" or "abc" does, and so yields
    /// the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Values.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// TryParse accepts NaN and infinities, hence the extra check.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Values.Get(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    public static void Set(string key, string value) => Values.Set(key, value);

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    private sealed class Store
    {
        private readonly IDataFolder _folder = Application.Current.Host.DataFolder;
        private readonly Dictionary<string, string?> _values;
        private bool _lastWriteFailed;

        public Store() => _values = Load() ?? [];

        public string? Get(string key) => _values.GetValueOrDefault(key);

        public void Set(string key, string value)
        {
            // After a failed write the file lags behind memory, so even an unchanged value is
            // written again.
            if (Get(key) == value && !_lastWriteFailed)
                return;
            // Memory changes first, so later reads see the value even when the write fails with an
            // IOException.
            _values[key] = value;
            try
            {
                _folder.Replace(FileName, JsonSerializer.SerializeToUtf8Bytes(_values), ownerOnly: true);
                _lastWriteFailed = false;
            }
            catch (IOException error)
            {
                // Logs only the first of several failures in a row; a successful write rearms it.
                if (!_lastWriteFailed)
                    Log.Error($"Could not write the preferences: {error.Message}");
                _lastWriteFailed = true;
            }
        }

        private Dictionary<string, string?>? Load()
        {
            try
            {
                return _folder.Read(FileName) is { } bytes
                    ? JsonSerializer.Deserialize<Dictionary<string, string?>>(bytes)
                    : null;
            }
            catch (Exception error) when (error is IOException or JsonException)
            {
                Log.Warn($"Could not read {_folder.PathOf(FileName)}; using the defaults");
                return null;
            }
        }
    }
}
