/*
 * Hands gameplay events to the platform's custom-event service. The overloads that take enum keys
 * turn them into their names and end in the string version of SetEventWithParams, where the values
 * are checked.
 */
namespace Services;

/// <summary>Sends the gameplay events. A parameter's value is an int, a string or a double, and nothing else.</summary>
public static class DevToDevManager
{
    public static void SetEventWith(string name) => SetEventWithParams(name);

    public static void SetEventWith(DevToDevKeys key) => SetEventWithParams(key.ToString());

    public static void SetEventWithParams(
        DevToDevKeys key,
        params IEnumerable<(DevToDevKeys Name, object Value)> parameters
    ) => SetEventWithParams(key.ToString(), parameters.Select(each => (each.Name.ToString(), each.Value)));

    public static void SetEventWithParams(string key, params IEnumerable<(string Name, object Value)> parameters)
    {
        // The copy runs a lazy sequence just once, so the values checked are the values sent.
        var given = parameters.ToArray();
        foreach (var (name, value) in given)
        {
            // A bool, long, float, enum or null throws here before anything is sent, so callers
            // turn such values into text first.
            if (value is not (int or string or double))
                throw new InvalidOperationException($"{key}: {name} must be an int, a string or a double.");
        }
        Platform.Current.CustomEvents.Send(new AnalyticsEvent(key, given));
    }

    public static void SetCustomUserProperties(IReadOnlyDictionary<string, object> properties) =>
        Platform.Current.CustomEvents.SetUserProperties(properties);
}
