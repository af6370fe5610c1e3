/*
 * Fills the layers of each room: floor, walls, posts and doors go into Opened, the building site
 * and its fence into Closed. Walls and fences both start from the four edges of a floor and cut
 * away what is shared or open, so the doors and gates must be known before Build runs.
 */
namespace Content.Marts;

/// <summary>Gives rooms their floors, walls wherever they do not meet one another, and fences while they are closed.</summary>
internal sealed class Architect(MartStyle style, Room[] rooms)
{
    private const float WallThickness = 0.4f;
    private const float BayLength = 3;
    private const float FenceLength = 2;

    private readonly Dictionary<(bool IsTall, float Length, int Variant), Mesh> _walls = [];
    private readonly Mesh _tallPost = style.Post(isTall: true);
    private readonly Mesh _lowPost = style.Post(isTall: false);

    public void Build()
    {
        for (var i = 0; i < rooms.Length; i++)
        {
            LayFloor(rooms[i]);
            BuildWalls(rooms[i]);
            // The first room is open from the start and gets no fence. The others are given the
            // rooms after them, which fence the shared edges.
            if (i > 0)
                FenceOff(rooms[i], rooms[(i + 1)..]);
        }
    }

    private static IEnumerable<Edge> Outlines(IEnumerable<Room> rooms) =>
        rooms.SelectMany(room => Edge.Around(room.Floor));

    private void LayFloor(Room room)
    {
        var grounds = new Grounds(room.Opened, []);
        // Inlays go first, because Grounds lets the earlier paving keep its place and the floor
        // then fills the rest.
        foreach (var (paving, patch) in room.Inlays)
            grounds.Pave(paving, patch);
        grounds.Pave(style.Floor, room.Floor);
    }

    private void BuildWalls(Room room)
    {
        // Edges cancel only if their lines are exactly equal, so neighbouring rooms must share the
        // same coordinate.
        Edge[] gaps = [.. Outlines(rooms.Except([room])), .. room.Openings.Select(opening => opening.Edge)];
        var posts = new Dictionary<Vector2, bool>();
        foreach (var wall in Edge.Around(room.Floor).SelectMany(edge => edge.Without(gaps)))
        {
            // Only the far wall can be tall without hiding anybody.
            var isTall = wall.Side == Side.North;
            // Half a thickness more at each end closes the corners: a wall of 6 blocks 6.4.
            room.Opened.Block(Footprint.Box(wall.Length + WallThickness, WallThickness), wall.Middle, wall.Yaw);
            foreach (var (number, bay) in wall.Bays(BayLength).Index())
            {
                room.Opened.Put(Wall(isTall, bay.Length, number % 2), bay.Middle, bay.Yaw);
                // The first wall to claim a corner decides its post. North comes first in
                // Edge.Around, so its corners stay tall.
                posts.TryAdd(bay.At(bay.From), isTall);
                posts.TryAdd(bay.At(bay.To), isTall);
            }
        }
        foreach (var (place, isTall) in posts)
            room.Opened.Put(isTall ? _tallPost : _lowPost, place);
        foreach (var (edge, _) in room.Openings.Where(opening => opening.HasDoor))
            SlidingDoors.Add(room.Opened, style, edge.Middle);
    }

    private Mesh Wall(bool isTall, float length, int variant)
    {
        // Rounding lets lengths that differ by a float error share one mesh.
        var key = (isTall, MathF.Round(length, 2), variant);
        if (!_walls.TryGetValue(key, out var mesh))
            _walls[key] = mesh = isTall ? style.TallWall(length, variant) : style.LowWall(length, variant);
        return mesh;
    }

    /// <summary>Where two closed rooms meet, the fence is that of the one that opens later.</summary>
    private void FenceOff(Room room, Room[] later)
    {
        style.SiteGround.Lay(room.Closed, room.Floor);
        room.Closed.Block(room.Floor.Grown(0.1f));
        foreach (var run in Edge.Around(room.Floor).SelectMany(edge => edge.Without(Outlines(later))))
        {
            // Bays are equal and there is at least one, so a single mesh serves the whole run.
            var bays = run.Bays(FenceLength);
            var fence = style.Fence(bays[0].Length);
            foreach (var bay in bays)
                room.Closed.Put(fence, bay.Middle, bay.Yaw);
        }
    }
}
