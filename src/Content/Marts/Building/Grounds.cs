namespace Content.Marts;

/// <summary>Covers the ground exactly once, as layers of floor are dear to draw: what is laid first keeps its place.</summary>
internal sealed class Grounds(Layer layer, IEnumerable<Patch> taken)
{
    public const float SeaLevel = -0.7f;

    /// <summary>How far the world reaches from its origin: past the edge of the widest window.</summary>
    public const float Far = 72;

    private readonly List<Patch> _taken = [.. taken];

    public Grounds Pave(Paving paving, params Patch[] patches)
    {
        foreach (var patch in patches)
        {
            IEnumerable<Patch> free = [patch];
            foreach (var part in _taken.Aggregate(free, (left, hole) => left.SelectMany(each => each.Without(hole))))
                paving.Lay(layer, part);
            _taken.Add(patch);
        }
        return this;
    }

    /// <summary>Open water, below the ground. It should reach a little under its banks.</summary>
    public Grounds Water(Color color, params Patch[] patches)
    {
        foreach (var patch in patches)
        {
            var sheet = new MeshBuilder().Plate(color, patch.Size.X, patch.Size.Y).At(patch.Centre.OnFloor(SeaLevel));
            layer.Show(sheet.Build(), Surface.Water);
        }
        return this;
    }
}
