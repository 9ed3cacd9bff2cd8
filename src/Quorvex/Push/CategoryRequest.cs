namespace Quorvex.Push;

/// <summary>One notification category (a channel); its name and description start as its id.</summary>
public sealed class CategoryRequest(string categoryId)
{
    public string CategoryId { get; set; } = categoryId;

    public string CategoryName { get; set; } = categoryId;

    public string CategoryDescription { get; set; } = categoryId;

    public bool ShowInForeground { get; set; }

    public bool ShowBadge { get; set; } = true;
}
