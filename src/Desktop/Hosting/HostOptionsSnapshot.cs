namespace Desktop.Hosting;

/// <summary>What the program hands the engine host: where the data lives and the launch values for the game.</summary>
public sealed record HostOptionsSnapshot(string DataFolder, IReadOnlyDictionary<string, string> LaunchValues);
