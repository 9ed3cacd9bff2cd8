namespace Engine.Storage;

/// <summary>The points between the steps of one lasting write, where a kill may leave the folder.</summary>
public enum SafeWriteMoment
{
    FolderCreated,
    AsideCreated,
    FirstHalfWritten,
    SecondHalfWritten,
    Flushed,
    Closed,
    Renamed,
    FolderFlushed,
}
