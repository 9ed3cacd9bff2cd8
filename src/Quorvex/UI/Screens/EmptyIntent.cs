namespace Quorvex.UI.Screens;

/// <summary>The intent of screens that need no data; such screens are pushed with a null one.</summary>
public sealed class EmptyIntent;
