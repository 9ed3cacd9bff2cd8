namespace Engine.Localization;

/// <summary>A component that shows a text (a label); <see cref="Localize"/> on the same object writes into it.</summary>
public interface ILocalizeTarget
{
    void SetLocalizedText(string text);
}
