/*
 * Holds no data: a "creative_close" entry matters by type and name alone.
 */
using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Creatives.Layout;

[DataContract]
public sealed class CreativeCloseLayoutValue;
