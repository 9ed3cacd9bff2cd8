namespace Quorvex.Ads.Http;

/// <summary>A response body that could not be read as its record, with the path it came from.</summary>
public sealed class ServerResponseDeserializationException(string path, Exception inner) : Exception(inner.Message, inner)
{
    public string Path { get; } = path;

    public override string StackTrace => Path + "\n" + InnerException!.GetType().Name + "\n" + InnerException.StackTrace;
}
