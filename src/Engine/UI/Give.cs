namespace Engine.UI;

/// <summary>How a widget makes do with less room than it measures, from the least willing to the most.</summary>
internal enum Give
{
    None,
    Shrinks,
    Scrolls,
}
