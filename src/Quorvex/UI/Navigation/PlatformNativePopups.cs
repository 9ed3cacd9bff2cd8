/*
 * Forwards both dialog forms to the platform plugin's ShowPopup, where the number of arguments
 * picks one button or two. Null texts become empty strings first, so a missing label is never
 * passed as null.
 */
using Quorvex.Platform.Callbacks;

namespace Quorvex.UI.Navigation;

/// <summary>The stacks' native dialogs, through the platform's dialog plugin.</summary>
public sealed class PlatformNativePopups : INativePopups
{
    public Task<bool> ShowTwoButtons(string? title, string? message, string? yes, string? no) =>
        NativePopups.ShowPopup(title ?? string.Empty, message ?? string.Empty, yes ?? string.Empty, no ?? string.Empty);

    public Task<bool> ShowOneButton(string? title, string? message, string? yes) =>
        NativePopups.ShowPopup(title ?? string.Empty, message ?? string.Empty, yes ?? string.Empty);
}
