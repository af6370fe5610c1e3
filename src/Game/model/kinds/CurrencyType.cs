namespace Data;

/// <summary>What a short-term task pays in.</summary>
public enum CurrencyType
{
    Cash = 0,
    Tickets = 1,
}
