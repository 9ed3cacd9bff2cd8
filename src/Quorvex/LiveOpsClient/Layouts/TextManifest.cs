/*
 * Gives text elements their own manifest type, adding no members.
 */
using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Layouts;

[DataContract]
public sealed class TextManifest : BaseElementManifest;
