namespace Common;

/// <summary>The few colours that the rules use, as opposed to the art.</summary>
public static class ColorsHelper
{
    public static readonly Color DriveOrderCarDefaultColor = new(0.43492f, 0, 0.83999f);

    /// <summary>Highlights a part of a text.</summary>
    public static readonly Color FrenchLime = new(0.67f, 1, 0.24f);

    /// <summary>The title of an offer that is already bought.</summary>
    public static readonly Color GreenButtonColor = new(0.270588f, 0.996078f, 0.431373f);
}
