/*
 * Holds single icons and arrays that pair a type with its sprite, worker icons being grouped by
 * level first. AssetsProvider takes the records apart by position when it indexes them, so the
 * order of their parameters matters.
 */
namespace Common;

/// <summary>The icons that the rules choose among.</summary>
public sealed class SpriteAssets
{
    public required Sprite dollarsIcon;
    public required Sprite ticketsIcon;
    public required Sprite adsIcon;
    public required ProductIconByKey[] productIconByKeys;
    public required WorkerIconsByLevel[] workerIconsByLevels;
    public required ChefIconByKey[] chefIconByKeys;
    public required MachineIconByKey[] machineIconByKeys;
}

public sealed record ProductIconByKey(ProductType type, Sprite sprite);

public sealed record WorkerIconsByLevel(LevelType levelType, WorkerIconByKey[] workerIconByKeys);

public sealed record WorkerIconByKey(WorkerType type, Sprite sprite);

public sealed record ChefIconByKey(ChiefType type, Sprite sprite);

public sealed record MachineIconByKey(MachineType type, Sprite sprite);
