/*
 * Serves icons by type. The constructor copies the arrays of SpriteAssets into dictionaries once,
 * so entries changed in those arrays afterwards are not seen, while the dollar, ticket and ad
 * icons are read from the assets on each access.
 */
namespace Common;

/// <summary>Looks icons up. Of two entries for one kind the later holds; a kind with none is an error.</summary>
public sealed class AssetsProvider
{
    private readonly SpriteAssets _assets;
    private readonly Dictionary<ProductType, Sprite> _products = [];
    /// <summary>
    /// Keyed by level and worker together, since one worker type can have a different icon on each
    /// level.
    /// </summary>
    private readonly Dictionary<(LevelType, WorkerType), Sprite> _workers = [];
    private readonly Dictionary<ChiefType, Sprite> _chefs = [];
    private readonly Dictionary<MachineType, Sprite> _machines = [];

    public AssetsProvider(SpriteAssets assets)
    {
        _assets = assets;
        foreach (var (type, sprite) in assets.productIconByKeys)
            _products[type] = sprite;
        foreach (var (level, icons) in assets.workerIconsByLevels)
        {
            // Two entries for the same level merge: the later one replaces just the workers that
            // it lists.
            foreach (var (type, sprite) in icons)
                _workers[(level, type)] = sprite;
        }
        foreach (var (type, sprite) in assets.chefIconByKeys)
            _chefs[type] = sprite;
        foreach (var (type, sprite) in assets.machineIconByKeys)
            _machines[type] = sprite;
    }

    public Sprite DollarsIcon => _assets.dollarsIcon;
    public Sprite TicketsIcon => _assets.ticketsIcon;
    public Sprite AdsIcon => _assets.adsIcon;

    public Sprite GetProductIcon(ProductType type) => _products[type];

    public Sprite GetWorkerIcon(LevelType level, WorkerType type) => _workers[(level, type)];

    public Sprite GetChefIcon(ChiefType type) => _chefs[type];

    public Sprite GetMachineIcon(MachineType type) => _machines[type];
}
