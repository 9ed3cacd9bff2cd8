namespace Quorvex.Platform.Callbacks;

/// <summary>A native yes/no dialog; the answer is true for the yes button.</summary>
public interface INativePopup
{
    Task<bool> ShowPopup(string title, string message, string yesButtonText, string? noButtonText);
}
