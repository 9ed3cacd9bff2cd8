namespace Engine.Storage;

/// <summary>The steps of one lasting write, in order. A fault hook may stop a write before any of them.</summary>
public enum SafeWriteStep
{
    CreateFolder,
    OpenAside,
    WriteFirstHalf,
    WriteSecondHalf,
    Flush,
    Close,
    Replace,
}
