/*
 * Checks which presses, drags and wheel turns reach a widget, and what they do to it. The tests
 * put widgets on the inherited canvas, drive the pointer through Host and then look at the click
 * count, the scroll or CanvasStack.Covers. Pointer places are in screen pixels while widget sizes
 * are in canvas units, two to a pixel at this screen size, so expected numbers convert between
 * them.
 */
using Engine.UI;
using Playtesting;

namespace Engine.Tests;

public sealed class TouchTests : CanvasTest
{
    /// <summary>
    /// The centre of the 1000 by 800 pixel screen, where a widget added without an anchor has its
    /// middle.
    /// </summary>
    private static readonly Vector2 Middle = new(500, 400);

    /// <summary>
    /// Shared by all buttons from CountingButton, so in a list it tells that some button was
    /// clicked, not which.
    /// </summary>
    private int _clicks;

    [Theory]
    [InlineData("plain", 1, true)]
    [InlineData("under a label", 1, true)]
    [InlineData("not interactable", 0, true)]
    [InlineData("under a higher canvas", 0, true)]
    [InlineData("hidden", 0, false)]
    [InlineData("faded out", 0, false)]
    [InlineData("taking no touches", 0, false)]
    [InlineData("scaled to nothing", 0, false)]
    public void Only_what_is_visible_and_takes_touches_stops_a_press(string state, int clicks, bool covers)
    {
        var button = CountingButton();
        var group = Canvas.Add(new Widget().With(button));
        button.Interactable = state != "not interactable";
        group.SetActive(state != "hidden");
        group.Alpha = state == "faded out" ? 0 : 1;
        group.TakesTouches = state != "taking no touches";
        group.LocalScale = new Vector3(state == "scaled to nothing" ? 0 : 1);
        if (state == "under a label")
            Canvas.Add(new Label(Style, "Caption"));
        if (state == "under a higher canvas")
            Host.App.Root.Add(new ScreenCanvas { Order = 1 }.Blocking());

        Host.Tap(Middle);

        Assert.Equal((clicks, covers), (_clicks, CanvasStack.Covers(Middle)));
        // CanTap asks whether a press would arrive at the button, not whether it would click: a
        // button that is not interactable still counts as reached.
        Assert.Equal(clicks == 1 || !button.Interactable, Host.CanTap(button));
    }

    [Fact]
    public void A_press_that_leaves_or_loses_the_focus_is_no_click()
    {
        var button = Canvas.Add(CountingButton());
        Host.Press(Middle);
        Assert.True(button.IsPressed);
        // The release comes outside the button, which alone must cancel the click. The second
        // press stays on the button and is ended by the lost focus instead.
        Host.DragTo(Vector2.Zero);
        Host.Release();

        Host.Press(Middle);
        Host.App.SetFocus(false);
        Host.Step();

        Assert.Equal((0, false), (_clicks, button.IsPressed));
    }

    [Fact]
    public void Hits_follow_turn_and_scale()
    {
        Canvas.Add(CountingButton().Turned(90)).LocalScale = new Vector3(2);

        // Turned and doubled, the 400 by 200 button is 400 by 800 units, or 200 by 400 pixels. It
        // reaches 200 up and 100 sideways; without the turn both answers would be reversed.
        Assert.True(CanvasStack.Covers(Middle + new Vector2(0, 190)));
        Assert.False(CanvasStack.Covers(Middle + new Vector2(110, 0)));
    }

    [Fact]
    public void A_slider_follows_the_pointer_past_its_ends_and_reports_every_change()
    {
        var slider = Canvas.Add(new Slider(-40, 0).Sized(800, 100));
        var values = new List<float>();
        slider.ValueChanged.Subscribe(values.Add);

        // The slider covers pixels 300 to 700, so 600 is three quarters of the way from -40 to 0,
        // which is -10. The drag to 999 stops at 0, and setting -80 in code is held to -40 and
        // reported too.
        Host.Press(Middle + new Vector2(100, 0));
        Host.DragTo(new Vector2(999, 0));
        Host.Release();
        slider.Value = -80;

        Assert.Equal([-10, 0, -40], values);
    }

    [Fact]
    public void A_drag_over_a_button_scrolls_its_list_and_glides_on_without_clicking()
    {
        var list = ListOfButtons();
        Host.Press(Middle);
        for (var step = 1; step <= 5; step++)
            Host.DragTo(Middle + new Vector2(0, step * 15));
        // Five moves of 15 pixels make 75, which is 150 units.
        Assert.Equal(150, list.Scroll, 0.01);

        Host.Release();
        Host.Run(2);

        Assert.InRange(list.Scroll, 300, 600);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void The_wheel_scrolls_a_list_as_far_as_its_ends()
    {
        var list = ListOfButtons();
        Host.DragTo(Middle);
        // The buttons are 2000 units tall in a window of 600, so scrolling ends at 1400. Each row
        // starts where the one before it came to rest.
        foreach (var (notches, scroll) in new[] { (-1, 180), (-50, 1400), (50, 0) })
        {
            Host.App.Pointer.Scroll(notches);
            Host.Run(2);
            Assert.Equal(scroll, list.Scroll, 3f);
        }
    }

    [Fact]
    public void What_is_scrolled_out_of_sight_is_reached_only_by_scrolling()
    {
        // The window shows three buttons of 200 units at a time, so the fifth starts out clipped.
        // Tapping the widget, rather than a point, has to scroll it into view first.
        var item = (Widget)ListOfButtons().Content.Children[4];
        Assert.False(CanvasStack.Covers(item.ScreenPosition));

        Host.Tap(item);

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_button_in_the_world_is_touched_where_the_camera_sees_it_unless_a_screen_covers_it()
    {
        var camera = Host.App.Root.Add("Camera").Attach(new Camera());
        var button = CountingButton();
        var sign = Host.App.Root.Add(new WorldCanvas { LocalPosition = new Vector3(3, 1, 20), Order = 5 }.With(button));
        // A world canvas has 100 units to a world unit: the 400 by 200 button is 4 by 2, and its
        // upper right corner lies (2, 1) from the middle.
        var corner = camera.WorldToScreen(sign.Position + new Vector3(2, 1, 0)).XY();
        Assert.Equal(0, Vector2.Distance(corner, button.ScreenBounds.Max), 0.01);

        Host.Tap(button);
        Canvas.BlocksPresses = true;
        Host.Tap(button.ScreenPosition);

        Assert.Equal(1, _clicks);
    }

    private Button CountingButton()
    {
        var button = new Button().Sized(400, 200);
        button.Clicked.Subscribe(_ => _clicks++);
        return button;
    }

    private ScrollList ListOfButtons() =>
        Canvas.Add(
            new ScrollList(Group(Layout.Column(), [.. Enumerable.Range(0, 10).Select(_ => CountingButton())])).Sized(
                400,
                600
            )
        );
}
