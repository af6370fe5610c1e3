/*
 * Lists the corners of flat sea-creature pictures, each array in the order its points are joined,
 * so swapping two points makes an edge cross another, and writing to an element changes the
 * picture wherever the shared array is used.
 */
namespace Content.Stations;

/// <summary>
/// Flat outlines of the catch, in (x, y) and about 0.2 m across, for the boards and plaques that tell what a station
/// holds or makes.
/// </summary>
internal static class Emblems
{
    // csharpier-ignore-start
    public static readonly Vector2[] Fish =
    [
        new(0.1f, 0), new(0.06f, 0.045f), new(-0.02f, 0.05f), new(-0.065f, 0.018f), new(-0.11f, 0.055f), new(-0.095f, 0),
        new(-0.11f, -0.055f), new(-0.065f, -0.018f), new(-0.02f, -0.05f), new(0.06f, -0.045f),
    ];

    /// <summary>
    /// The outer arc runs from 120 to -150 degrees, two points make the tail, and the inner arc
    /// runs back from -150 to 120, so the outline closes as a crescent 0.09 - 0.04 = 0.05 thick.
    /// </summary>
    public static readonly Vector2[] Shrimp =
    [
        .. Outline.Arc(new(0.01f, 0), 0.09f, 120, -150, 7),
        new(-0.1f, -0.09f), new(-0.04f, -0.07f),
        .. Outline.Arc(new(0.01f, 0), 0.04f, -150, 120, 5),
    ];

    public static readonly Vector2[] Mussel =
    [
        new(0.1f, 0.01f), new(0.06f, 0.055f), new(-0.02f, 0.06f), new(-0.09f, 0.03f), new(-0.1f, -0.01f),
        new(-0.07f, -0.035f), new(0.02f, -0.045f), new(0.08f, -0.03f),
    ];

    public static readonly Vector2[] Crab =
    [
        new(0.07f, 0.0f), new(0.1f, 0.06f), new(0.08f, 0.1f), new(0.06f, 0.06f), new(0.03f, 0.035f), new(-0.03f, 0.035f),
        new(-0.06f, 0.06f), new(-0.08f, 0.1f), new(-0.1f, 0.06f), new(-0.07f, 0), new(-0.1f, -0.03f), new(-0.06f, -0.02f),
        new(-0.1f, -0.065f), new(-0.05f, -0.045f), new(0, -0.055f), new(0.05f, -0.045f), new(0.1f, -0.065f),
        new(0.06f, -0.02f), new(0.1f, -0.03f),
    ];

    /// <summary>
    /// Symmetric about x = 0: a point moved on one side needs its twin moved too.
    /// </summary>
    public static readonly Vector2[] Squid =
    [
        new(0, 0.11f), new(0.045f, 0.04f), new(0.035f, -0.03f), new(0.06f, -0.09f), new(0.025f, -0.05f), new(0, -0.1f),
        new(-0.025f, -0.05f), new(-0.06f, -0.09f), new(-0.035f, -0.03f), new(-0.045f, 0.04f),
    ];
    // csharpier-ignore-end
}
