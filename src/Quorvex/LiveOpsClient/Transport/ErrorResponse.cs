using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Transport;

/// <summary>The error body of every request: accepted, none of its content kept.</summary>
[DataContract]
public sealed class ErrorResponse;
