namespace Tiles.GameEnd.Chapter;

/// <summary>The chapter's picture and where on the map it returns to.</summary>
public sealed class ChapterCompletedIntent
{
    /// <summary>World space: the photo anchor of the chapter's end node.</summary>
    public Vector3 PhotoPosition { get; set; }

    public Sprite? PhotoSprite { get; set; }
}
