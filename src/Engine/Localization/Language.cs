namespace Engine.Localization;

/// <summary>A language of the texts: its code ("en", "pt-BR"), its name ("English") and whether players may pick it.</summary>
public sealed record Language(string Code, string Name, bool Enabled = true, bool RightToLeft = false);
