namespace Engine.UI.Widgets;

/// <summary>What a text field accepts; characters outside it are dropped as they are typed or set.</summary>
public enum ContentType
{
    Standard,
    IntegerNumber,
    DecimalNumber,
    Alphanumeric,

    /// <summary>Letters, spaces, apostrophes and hyphens.</summary>
    Name,

    /// <summary>No spaces.</summary>
    Email,

    /// <summary>Digits, shown as dots.</summary>
    Pin,
}
