namespace Services;

/// <param name="Identifier">What the store knows the game by.</param>
public sealed record AppInfo(string Identifier, string Version);
