/*
 * Carries LinkParser's result; Payload is null when the action is Unknown.
 */
namespace Quorvex.UI.Utilities;

public sealed record LinkActionPayload(LinkAction Action, IReadOnlyDictionary<string, string>? Payload);
