using Quorvex.UI.Navigation;

namespace Tiles.Notices;

/// <summary>How the game shows one notice, and what it does with the answer.</summary>
public sealed record TileGameNoticeReaction(SimplePopupIntent Intent, Action<bool> ResultHandler);
