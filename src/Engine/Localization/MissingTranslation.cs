namespace Engine.Localization;

/// <summary>What a source answers for a term that has no text in the language asked for.</summary>
public enum MissingTranslation
{
    /// <summary>The text of the fallback language, else the term itself; the miss is logged once.</summary>
    Fallback,

    /// <summary>The term itself; the miss is logged once.</summary>
    ShowTerm,

    /// <summary>An empty text, silently (used while testing whether a language is complete).</summary>
    Empty,
}
