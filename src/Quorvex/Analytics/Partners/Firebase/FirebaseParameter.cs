namespace Quorvex.Analytics.Partners.Firebase;

/// <summary>One parameter of a Firebase event: a long, a double or a text.</summary>
public readonly record struct FirebaseParameter(string Name, object Value);
