using Game.Products;

namespace Content.Models;

public static class Products
{
    private static readonly Mesh Fish = new MeshBuilder()
        .Ellipsoid(Palette.Sea, 0.3f, 0.08f, 0.14f)
        .On(0, 0, 0)
        .Build();
    private static readonly ModelSprite FishIcon = new("Fish", () => Fish);

    public static IEnumerable<ProductType> Of(LevelType mart) =>
        Enum.GetValues<ProductType>().Skip((int)mart * 7).Take(7);

    public static Mesh Model(ProductType type) => Fish;

    public static ModelSprite Icon(ProductType type) => FishIcon;

    public static Func<ProductView> Template(ProductType type) =>
        () =>
        {
            var root = new Node($"{type}");
            return root.Attach(new ProductView { productType = type, model = root.Add("Model").Show(Model(type)) });
        };
}
