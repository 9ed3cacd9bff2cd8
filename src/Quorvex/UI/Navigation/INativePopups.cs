namespace Quorvex.UI.Navigation;

/// <summary>The platform's own message dialogs.</summary>
public interface INativePopups
{
    /// <summary>True for yes, false for no.</summary>
    Task<bool> ShowTwoButtons(string? title, string? message, string? yes, string? no);

    Task<bool> ShowOneButton(string? title, string? message, string? yes);
}
