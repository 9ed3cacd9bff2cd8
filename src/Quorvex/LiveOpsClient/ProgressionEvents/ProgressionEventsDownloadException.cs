namespace Quorvex.LiveOpsClient.ProgressionEvents;

/// <summary>The events file could not be downloaded; the downloader has logged why.</summary>
public sealed class ProgressionEventsDownloadException(string url) : IOException($"The download of \"{url}\" failed");
