/*
 * Checks where widgets end up on a canvas and how large they get. Each test adds widgets to the
 * inherited canvas and reads positions or bounds back; only the allocation test calls for a
 * refresh itself, so elsewhere a read must already give the current layout. Positions are centres
 * in canvas units, with y pointing up.
 */
using Engine.UI;

namespace Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Theory]
    [InlineData(1280, 800, 2560, 1600)]
    [InlineData(450, 800, 1125, 2000)]
    public void Anchored_widgets_follow_the_window(float pixelsX, float pixelsY, float unitsX, float unitsY)
    {
        var wallet = Canvas.Add(Box(200, 100).At(Anchors.TopRight, -20, -10));
        // The canvas starts at 2000 by 1600 units: 2000 - 20 - 100 is 1880, and 1600 - 10 - 50 is
        // 1540.
        Assert.Equal(new Vector3(1880, 1540, 0), wallet.Position);

        Host.App.ScreenSize = new Vector2(pixelsX, pixelsY);

        Assert.Equal(0, Vector3.Distance(new Vector3(unitsX - 120, unitsY - 60, 0), wallet.Position), 0.01);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_over_hidden_children()
    {
        var (first, wide, last) = (Box(100, 50), Box(0, 50).Wide(), Box(200, 80));
        var row = Canvas.Add(Group(Layout.Row(10), first, wide, last).Sized(1000).Padded(20));
        Assert.Equal(new Vector2(1000, 120), row.Bounds.Size);
        // The row spans 500 to 1500, its content 520 to 1480. Gaps and fixed boxes take 320 of
        // those 960, so the wide child gets 640, from 630 to 1270.
        Assert.Equal([570f, 950, 1380], [first.Position.X, wide.Position.X, last.Position.X]);

        first.SetActive(false);

        // A hidden child gives up its gap as well as its width: 960 - 200 - 10.
        Assert.Equal(750, wide.Bounds.Width);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left()
    {
        Widget[] cells = [Box(100, 50), Box(100, 50), Box(100, 50)];
        var grid = Canvas.Add(Group(Layout.Grid(2, gap: 10), cells).At(Anchors.BottomLeft));

        Assert.Equal(new Vector2(210, 110), grid.Bounds.Size);
        Assert.Equal([new(50, 85), new(160, 85), new Vector2(50, 25)], cells.Select(cell => cell.Position.XY()));
    }

    [Fact]
    public void A_too_tall_column_takes_room_from_its_list_and_not_from_its_text()
    {
        var (label, list) = (new Label(Style, "Hats"), new ScrollList(Box(100, 5000)));
        Canvas.Add(Group(Layout.Column(), label, list));

        // The list alone shrinks, from 5000 to what the label leaves of 1600.
        Assert.Equal(1540, list.Bounds.Height, 0.01);
        Assert.Equal(1, label.Block.Scale);
    }

    [Fact]
    public void A_widget_flies_to_another_that_was_never_laid_out()
    {
        var goal = Canvas.Add(Box(100, 100).At(Anchors.TopLeft));
        var icon = Canvas.Add(Box(300, 300).At(Anchors.Right)).Add(Box(50, 50).Floating(Anchors.Bottom));

        Tween.Sequence(icon).MoveTo(goal.Position, 0.5f);
        Host.Run(0.5);

        // The goal's centre is at (50, 1550) units, and a pixel is two units here.
        Assert.Equal(new Vector2(25, 775), icon.ScreenPosition);
    }

    [Fact]
    public void Laying_out_again_allocates_nothing()
    {
        var box = Box(100, 100);
        Canvas.Add(
            Group(
                Layout.Column(),
                Group(Layout.Row(), box, new Label(Style, "Some words").Wide()),
                Group(Layout.Grid(2), Box(9, 9))
            )
        );
        long AllocatedAt(float width)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            box.Size = new Vector2(width, 100);
            Canvas.Refresh();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first pass may still allocate for one-time work, so its result is dropped. The
        // second needs another width, or nothing would have changed.
        AllocatedAt(110);

        Assert.Equal(0, AllocatedAt(120));
    }
}
