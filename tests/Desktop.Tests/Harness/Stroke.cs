using System.Globalization;

namespace Desktop.Tests;

/// <summary>
/// One straight stretch of a walk: a press, a pull of the stick in one direction, held for a while, and the release.
/// The shopkeeper stops dead on the release, and has come to rest by the end of the pause that follows it, so
/// that each stroke starts from standing and covers the same ground for the same hold.
/// </summary>
/// <param name="Pull">In pixels from the press, with y up as the game has it; beyond the stick's rim, for full speed.</param>
/// <param name="Hold">In seconds, from the pull to the release.</param>
public readonly record struct Stroke(Vector2 Pull, double Hold)
{
    /// <summary>Gives the game a few frames to put the stick under the press before it is pulled: a pull that came in
    /// the same frame as the press would put the stick under the pull. A frame longer than this is cut short by the
    /// game anyway, and the walk with it.</summary>
    public const double Settle = 0.25;

    /// <summary>Longer than the shopkeeper takes to slow down from a walk to standing, and the stick to fade.</summary>
    public const double Rest = 0.6;

    /// <summary>From the press to the end of the rest after it.</summary>
    public double Seconds => Settle + Hold + Rest;

    /// <summary>The part of an xdotool command that plays it, from a press at the given place.</summary>
    public string ForXdotool(Vector2 press, PixelSize screen)
    {
        var pulled = press + Pull;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"mousemove {press.X:F0} {screen.Height - press.Y:F0} mousedown 1 sleep {Settle} "
                + $"mousemove {pulled.X:F0} {screen.Height - pulled.Y:F0} sleep {Hold:F3} mouseup 1 sleep {Rest}"
        );
    }
}
