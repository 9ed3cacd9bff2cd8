namespace Engine.Storage;

/// <summary>The data folder cannot be used: its message is the one line that the program prints before it exits.</summary>
public sealed class DataFolderException(string message, Exception? inner = null) : IOException(message, inner);
