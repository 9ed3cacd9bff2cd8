using Engine.Links;

namespace Quorvex.Support;

/// <summary>Opens a mail through the one link opener, which lets only mailto, http and https through.</summary>
public static class EmailHelper
{
    public static void SendEmail(string email, string? subject, string? body) => ExternalLinks.Open(MailLink(email, subject, body));

    public static string MailLink(string email, string? subject, string? body)
    {
        var link = "mailto:" + email;
        if (!string.IsNullOrEmpty(subject))
            link += "?subject=" + EscapeURL(subject);
        if (!string.IsNullOrEmpty(body))
            link += (string.IsNullOrEmpty(subject) ? "?body=" : "&body=") + EscapeURL(body);
        return link;
    }

    /// <summary>URL-escaped as UTF-8, with spaces as "%20".</summary>
    public static string EscapeURL(string text) => System.Web.HttpUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);
}
