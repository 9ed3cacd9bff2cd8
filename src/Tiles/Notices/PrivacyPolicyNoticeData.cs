/*
 * Reads the entries once, at construction, so later changes to the dictionary do not show. Read
 * returns null for a null dictionary, a missing key or a null value, and otherwise the value's
 * ToString, so an entry that is not a string is accepted too.
 */
namespace Tiles.Notices;

/// <summary>The data of a "privacy_policy" notice; a missing entry reads as none.</summary>
public sealed class PrivacyPolicyNoticeData(IDictionary<string, object?>? data)
{
    public string? Url { get; } = Read(data, "url");

    public string? TitleTranslationKey { get; } = Read(data, "title_translation_key");

    public string? BodyTranslationKey { get; } = Read(data, "body_translation_key");

    public string? ButtonOkTranslationKey { get; } = Read(data, "button_ok_translation_key");

    public string? ButtonViewPolicyTranslationKey { get; } = Read(data, "button_view_policy_translation_key");

    private static string? Read(IDictionary<string, object?>? data, string key) =>
        data is not null && data.TryGetValue(key, out var value) ? value?.ToString() : null;
}
