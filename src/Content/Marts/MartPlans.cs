using Content.Marts.Plans;

namespace Content.Marts;

/// <summary>The three marts. Each is drawn up once, when first asked for, and its meshes are shared from then on.</summary>
public static class MartPlans
{
    private static readonly Dictionary<LevelType, Lazy<FloorPlan>> Plans = new()
    {
        [LevelType.Level1] = new(FishHall.Plan),
        [LevelType.Level2] = new(BeachShack.Plan),
        [LevelType.Level3] = new(LanternMarket.Plan),
    };

    public static MartWorld Build(LevelType level) => Plans[level].Value.Build();
}
