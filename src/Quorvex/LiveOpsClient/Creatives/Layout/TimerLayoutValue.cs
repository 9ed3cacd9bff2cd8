using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.Creatives.Layout;

/// <summary>A countdown's end, in Unix seconds.</summary>
[DataContract]
public sealed class TimerLayoutValue
{
    [DataMember(Name = "timer")] public long? Timer { get; set; }

    /// <summary>The end in UTC, or the minimum date-time when there is none (or it is out of range).</summary>
    [JsonIgnore]
    public DateTime TimeStamp => Timer is { } seconds && seconds is >= -62135596800 and <= 253402300799
        ? DateTime.UnixEpoch.AddSeconds(seconds)
        : DateTime.MinValue;
}
