using Engine.Assets;

namespace Quorvex.Platform.Http;

/// <summary>How one exchange ended: the engine's result state, the status code (0 without an answer) and the body text.</summary>
public sealed record HttpOutcome(FetchResult Result, int Code, string Text);
