namespace StandIns.Support;

/// <summary>A ticket as the support service received it, with the invisible fields the app handed over.</summary>
public sealed record SupportTicket(string Subject, string Description, string? Email, string? Name, IReadOnlyDictionary<long, string> CustomFields);
