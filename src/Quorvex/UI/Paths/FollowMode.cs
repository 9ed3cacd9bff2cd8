namespace Quorvex.UI.Paths;

/// <summary>How a follow path places its target.</summary>
public enum FollowMode
{
    /// <summary>By the fraction of the whole path.</summary>
    FullLenght = 0,

    /// <summary>By the fraction of the stretch between two control points.</summary>
    ClampedIndex = 1,
}
