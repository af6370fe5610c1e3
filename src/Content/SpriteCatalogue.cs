/*
 * Gathers the pictures that are looked up by enum value into one SpriteAssets, each key paired
 * with its drawing from Products, People or StationPictures. Most lists follow their enum, so a
 * new value gets an entry by itself and its picture source must be able to draw it.
 */
using Content.Models;
using Content.Stations;

namespace Content;

public static class SpriteCatalogue
{
    /// <summary>
    /// Built on the first read and kept for later ones. GetValues sorts by value, so Take(7) gives
    /// each level portraits of the seven lowest WorkerType values; an eighth gets none.
    /// </summary>
    public static SpriteAssets All =>
        field ??= new()
        {
            dollarsIcon = Art.Dollar,
            ticketsIcon = Art.Ticket,
            adsIcon = Art.Ad,
            productIconByKeys =
            [
                .. Enum.GetValues<ProductType>().Select(type => new ProductIconByKey(type, Products.Icon(type))),
            ],
            workerIconsByLevels =
            [
                .. Enum.GetValues<LevelType>()
                    .Select(mart => new WorkerIconsByLevel(
                        mart,
                        [
                            .. Enum.GetValues<WorkerType>()
                                .Take(7)
                                .Select(type => new WorkerIconByKey(type, People.Portrait(mart, type))),
                        ]
                    )),
            ],
            chefIconByKeys =
            [
                .. Enum.GetValues<ChiefType>().Select(type => new ChefIconByKey(type, StationPictures.Chef(type))),
            ],
            machineIconByKeys =
            [
                .. Enum.GetValues<MachineType>()
                    .Select(type => new MachineIconByKey(type, StationPictures.Machine(type))),
            ],
        };
}
