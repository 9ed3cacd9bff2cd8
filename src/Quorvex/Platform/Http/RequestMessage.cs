namespace Quorvex.Platform.Http;

/// <summary>The empty base of every request record.</summary>
public class RequestMessage;
