/*
 * Holds the product models and their icons to being distinct, cached and small enough for a stall
 * slot. The models are compared by a rough fingerprint, while a separate iterator gathers the
 * faults of each model, so one run reports them all.
 */
using static Content.Models.Products;

namespace Game.Tests;

public class ProductTests
{
    [Fact]
    public void Every_product_has_a_model_and_a_picture_of_its_own()
    {
        var types = Enum.GetValues<ProductType>();
        // Two models count as the same look when their triangle counts match and their sizes agree
        // to two decimals, so widths of 0.301 and 0.304 do not tell them apart.
        var looks = types.Select(Model).Select(model => (model.TriangleCount, Size: Rounded(model.Max - model.Min)));
        Assert.Equal(types.Length, looks.Distinct().Count());
        Assert.Equal(types.Length, types.Select(type => Icon(type).Name).Distinct().Count());
        foreach (var type in types)
        {
            Assert.Same(Icon(type), Icon(type));
            Assert.Same(Model(type), Icon(type).Mesh);
        }

        static Vector3 Rounded(Vector3 size) =>
            new(MathF.Round(size.X, 2), MathF.Round(size.Y, 2), MathF.Round(size.Z, 2));
    }

    [Fact]
    public void Every_product_stands_on_its_origin_inside_a_stall_slot_and_stays_cheap()
    {
        var faults = Enum.GetValues<ProductType>()
            .SelectMany(type => FaultsOf(type).Select(fault => $"{type} {fault}"));

        Assert.Empty(faults);
    }

    private static IEnumerable<string> FaultsOf(ProductType type)
    {
        var model = Model(type);
        // The middle is that of the bounding box, so one lopsided part can shift it from the
        // origin.
        var (size, middle) = (model.Max - model.Min, (model.Max + model.Min) / 2);
        if (MathF.Abs(model.Min.Y) > 0.005f)
            yield return $"has its bottom at {model.Min.Y}";
        if (middle.XZ().Length() > 0.05f)
            yield return $"stands off its origin, round {middle}";
        if (size is not { X: <= 0.56f, Y: <= 0.3f, Z: <= 0.36f })
            yield return $"spills out of its slot: {size}";
        if (model.TriangleCount > 300)
            yield return $"has {model.TriangleCount} triangles";
    }
}
