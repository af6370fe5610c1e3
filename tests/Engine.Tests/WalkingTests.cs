/*
 * Checks how a body moves among obstacles, how a trigger area reports it, and how paths are found
 * around what is built. Each test gets its own host with one body at the origin, places obstacles
 * through Block, and steps the host where movement or events are involved. Path searches are made
 * without a step, so they must see new obstacles at once.
 */
using Playtesting;

namespace Engine.Tests;

public sealed class WalkingTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Body _body;

    public WalkingTests() => _body = _host.App.Root.Add("Person").Attach(new Body());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_body_slides_along_a_wall_and_cannot_run_through_it()
    {
        Block(0, 1, Footprint.Box(100, 0.05f));
        _host.FrameLength = 1 / 30f;
        // At 30 frames a second this is 1.33 a frame, enough to jump from the start to beyond the
        // thin wall if only end points were tested. The wall's near face is at 0.975, so the body
        // must stop its radius short of that.
        _body.Lifetime.EveryFrame(() => _body.Move(new Vector3(3, 0, 40)));

        _host.Run(1);

        Assert.Equal(3, _body.Node.Position.X, 0.1f);
        Assert.InRange(_body.Node.Position.Z, 0.6f, 0.7f);
    }

    [Fact]
    public void What_appears_on_a_body_pushes_it_out_on_its_own_side_of_a_wall()
    {
        // The wall fills z from 1 to 1.2. The block added later fills z from -2 to 1 and x from -2
        // to 2, so north is the nearest edge, at 1 against 2.
        Block(0, 1.1f, Footprint.Box(100, 0.2f));
        _host.Step();

        // The shortest way out, to the north, leads through the wall.
        Block(0, -0.5f, Footprint.Box(4, 3));
        _host.Step();

        Assert.True(Clearance(_body.Node.Position) > 0.29f);
        Assert.InRange(_body.Node.Position.Z, -3, 1 - 0.29f);
    }

    [Fact]
    public void An_area_reports_each_coming_and_going_once()
    {
        var area = _host.App.Root.Add("Area").Attach(new TriggerArea(Footprint.Box(2, 2)));
        var events = "";
        area.Entered.Subscribe(_ => events += "+");
        area.Exited.Subscribe(_ => events += "-");
        // Clears the log first, so each result holds only what its own change caused. The body and
        // area keep their state from call to call, which makes the order of the checks matter.
        string After(Action change)
        {
            events = "";
            change();
            _host.Step(3);
            return events;
        }

        Assert.Equal("+", After(() => { }));
        // Switching the area off reports no exit, yet it forgets the body, which enters anew when
        // the area returns.
        Assert.Equal("", After(() => area.Node.SetActive(false)));
        Assert.Equal("+", After(() => area.Node.SetActive(true)));
        Assert.Equal("-", After(() => _body.Node.SetActive(false)));
        Assert.Equal("+", After(() => _body.Node.SetActive(true)));
        Assert.Equal("-", After(() => _body.Teleport(new Vector3(1.4f, 0, 0))));
    }

    [Fact]
    public void Paths_keep_clear_of_obstacles_and_take_in_what_was_just_built()
    {
        var goal = new Vector3(0, 0, 10);
        var path = new List<Vector3>();
        Assert.True(Navigation.TryFindPath(Vector3.Zero, goal, path));
        Assert.Equal([Vector3.Zero, goal], path);

        Block(1, 3, Footprint.Box(8, 1), yaw: 20);
        Block(-2, 7, Footprint.Circle(2));
        // The list is used again, so the search must replace the old straight path, which now runs
        // through the first block.
        Assert.True(Navigation.TryFindPath(Vector3.Zero, goal, path));

        Assert.InRange(path.Count, 3, 7);
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            for (var t = 0f; t <= 1; t += 0.02f)
                Assert.True(Clearance(Vector3.Lerp(from, to, t)) >= Body.Radius);
        }
    }

    [Fact]
    public void There_is_no_path_out_of_a_closed_room_or_through_a_crack()
    {
        Block(0, 2, Footprint.Box(4, 0.2f));
        Block(0, -2, Footprint.Box(4, 0.2f));
        Block(2, 0, Footprint.Box(0.2f, 4));
        // This wall ends at z = -1.4 and the south wall's face is at -1.9: the crack of 0.5 is too
        // narrow for a body.
        Block(-2, 0.5f, Footprint.Box(0.2f, 3.8f));

        Assert.False(Navigation.TryFindPath(Vector3.Zero, new Vector3(-9, 0, 0), []));
    }

    private void Block(float x, float z, Footprint footprint, float yaw = 0) =>
        _host.App.Root.Add("Block", new Vector3(x, 0, z), yaw).Attach(new Obstacle(footprint));

    /// <summary>
    /// Measured on the ground from the point itself to the nearest obstacle, so a body is clear
    /// when this is at least its radius. Min throws on an empty sequence: place a block first.
    /// </summary>
    private float Clearance(Vector3 point) =>
        _host.App.Root.FindAll<Obstacle>().Min(obstacle => obstacle.Shape.Distance(point.XZ()));
}
