namespace Quorvex.UI.DebugElements;

/// <summary>One row of a debug list: a plain object holding the row's state and the callbacks of its tab.</summary>
public interface IElementModel;
