/*
 * Pools the chef station and machine icons and checks that their number matches the two enums
 * together, that none is nearly empty and that no two look alike.
 */
using Content;

namespace Game.Tests;

public sealed class StationPictureTests
{
    [Fact]
    public void EveryChefStationAndMachineHasAPictureOfItsOwn()
    {
        var icons = SpriteCatalogue
            .All.chefIconByKeys.Select(entry => entry.sprite)
            .Concat(SpriteCatalogue.All.machineIconByKeys.Select(entry => entry.sprite))
            .Cast<ModelSprite>()
            .ToList();
        // Sizes are compared unrounded here, so the slightest difference in size makes two
        // pictures distinct.
        var looks = icons.Select(icon => icon.Mesh).Select(mesh => (mesh.TriangleCount, mesh.Max - mesh.Min));

        Assert.Equal(Enum.GetValues<ChiefType>().Length + Enum.GetValues<MachineType>().Length, icons.Count);
        Assert.All(icons, icon => Assert.True(icon.Mesh.TriangleCount > 200, $"{icon.Name} is nearly empty"));
        Assert.Equal(icons.Count, looks.Distinct().Count());
    }
}
