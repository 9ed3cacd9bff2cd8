namespace Quorvex.Push;

/// <summary>The content of a local notification. Subtitle, foreground flag and big picture are carried but not shown here.</summary>
public sealed class NotificationRequest(string categoryId, string title, string body)
{
    public string Title { get; set; } = title;

    public string? Subtitle { get; set; }

    public string Body { get; set; } = body;

    public string CategoryId { get; set; } = categoryId;

    public IDictionary<string, object?>? Payload { get; set; }

    public bool ShowBadge { get; set; } = true;

    public string? LargeIconId { get; set; }

    public string? SmallIconId { get; set; }

    public bool ShowInForeground { get; set; }

    public string? BigPicturePath { get; set; }
}
