/*
 * Tells callers of LinkParser what a link asks for.
 */
namespace Quorvex.UI.Utilities;

public enum LinkAction
{
    /// <summary>
    /// As zero this is also the enum's default value.
    /// </summary>
    Unknown = 0,
    OpenUrl = 1,
}
