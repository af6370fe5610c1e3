/*
 * Builds a canvas with a counter button at the bottom left and a line of information along the
 * top, then attaches a TestModeViewer that holds both boxes and their texts.
 */
using Engine.UI;
using Services;
using static Content.UI.Kit;

namespace Content.UI;

/// <summary>The looks of <see cref="TestModeViewer"/>: a canvas for the project's tree, hidden in any but a test build.</summary>
public static class TestOverlay
{
    private const int AboveEverything = 2000;
    private static readonly Color Shade = Color.Hex(0x000000).WithAlpha(0.6f);

    public static ScreenCanvas Build()
    {
        // Body is ink for light grounds, so this turns it white for the dark boxes. Each step
        // returns a copy, which leaves the shared style as it was.
        var style = Styles.Body.OneLine.Sized(40).Colored(Color.White);
        var counter = new Button(Image.Solid) { Sinks = false }
            .Tinted(Shade)
            .Sized(150, 60)
            .At(Anchors.BottomLeft, 30, 30)
            .With(Value(out var counterText, style));
        var infoBox = Plate(Image.Solid, Value(out var infoText, style))
            .Tinted(Shade)
            .Sized(height: 60)
            .Wide()
            .At(Anchors.Top, y: -40);
        var canvas = new ScreenCanvas(nameof(TestOverlay)) { Order = AboveEverything }.With(counter, infoBox);
        canvas.Attach(
            new TestModeViewer
            {
                counter = counter,
                counterText = counterText,
                infoBox = infoBox,
                infoText = infoText,
            }
        );
        return canvas;
    }
}
