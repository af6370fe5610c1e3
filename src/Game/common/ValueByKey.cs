namespace Common;

/// <summary>An entry of a list in a table.</summary>
public sealed record ValueByKey<TKey, TValue>(TKey Key, TValue Value);
