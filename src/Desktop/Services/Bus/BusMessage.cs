namespace Desktop;

public enum BusMessageType : byte
{
    MethodCall = 1,
    MethodReturn = 2,
    Error = 3,
    Signal = 4,
}

/// <summary>
/// One message on a message bus: a call, its return or error, or a signal. Its body holds values of the basic types
/// only, as the signature names them: strings for s, o and g, <see cref="uint"/> for u, <see cref="int"/> for i,
/// <see cref="bool"/> for b and <see cref="byte"/> for y.
/// </summary>
public sealed record BusMessage(BusMessageType Type)
{
    public uint Serial { get; init; }
    public string? Path { get; init; }
    public string? Interface { get; init; }
    public string? Member { get; init; }
    public string? ErrorName { get; init; }
    public uint? ReplySerial { get; init; }
    public string? Destination { get; init; }
    public string? Sender { get; init; }
    public string Signature { get; init; } = "";
    public IReadOnlyList<object> Body { get; init; } = [];

    public static BusMessage Call(
        string destination,
        string path,
        string @interface,
        string member,
        string signature = "",
        params object[] body
    ) =>
        new(BusMessageType.MethodCall)
        {
            Destination = destination,
            Path = path,
            Interface = @interface,
            Member = member,
            Signature = signature,
            Body = body,
        };

    /// <summary>The answer to this call.</summary>
    public BusMessage Return(string signature = "", params object[] body) =>
        new(BusMessageType.MethodReturn)
        {
            Destination = Sender,
            ReplySerial = Serial,
            Signature = signature,
            Body = body,
        };

    /// <summary>The refusal of this call.</summary>
    public BusMessage Refusal(string errorName, string text) =>
        new(BusMessageType.Error)
        {
            Destination = Sender,
            ReplySerial = Serial,
            ErrorName = errorName,
            Signature = "s",
            Body = [text],
        };

    /// <summary>The body's text of an error, or its name.</summary>
    public string ErrorText => Body is [string text, ..] ? $"{ErrorName}: {text}" : ErrorName ?? "";
}
