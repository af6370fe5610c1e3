using System.Collections.Concurrent;
using Game.Products;

namespace Content.Models;

/// <summary>
/// What the marts sell. Each product stands on its origin, inside a stall's slot of about 0.55 by 0.35 m and
/// under 0.3 m tall, with a flat bottom to stack on. Its front faces -z, the side that shoppers and the camera see.
/// Raw catch comes in crates, baskets and sacks; what the machines and chefs make comes on plates and in packs.
/// </summary>
public static partial class Products
{
    /// <summary>In the order of <see cref="ProductType"/>.</summary>
    private static readonly Action<MeshBuilder>[] Designs =
    [
        Tuna,
        CannedTuna,
        Fillet,
        Salmon,
        Steak,
        Caviar,
        Sushi,
        Shrimp,
        FrozenShrimp,
        GrilledShrimp,
        Mussel,
        BoiledMussel,
        MusselJar,
        SeaSalad,
        Crab,
        CrabStick,
        Rice,
        Nigiri,
        Squid,
        GrilledSquid,
        Paella,
    ];

    private static readonly ConcurrentDictionary<ProductType, Mesh> Meshes = new();
    private static readonly ConcurrentDictionary<ProductType, ModelSprite> Icons = new();

    public static IEnumerable<ProductType> Of(LevelType mart) =>
        Enum.GetValues<ProductType>().Skip((int)mart * 7).Take(7);

    public static Mesh Model(ProductType type) =>
        Meshes.GetOrAdd(type, _ => new MeshBuilder().Group(Designs[(int)type]).Build());

    /// <summary>
    /// Seen from the front, as a shopper sees it on the stall: a tall one from a little above, and a flat one from
    /// higher up, so that it fills its frame.
    /// </summary>
    public static ModelSprite Icon(ProductType type) =>
        Icons.GetOrAdd(
            type,
            _ =>
            {
                var size = Model(type).Max - Model(type).Min;
                return new ModelSprite($"{type}", () => Model(type))
                {
                    Yaw = 22,
                    Pitch = size.Y > 0.4f * size.X ? 30 : 48,
                };
            }
        );

    public static Func<ProductView> Template(ProductType type) =>
        () =>
        {
            if (ComesApart(type))
                return SplitTemplate(type);
            var root = new Node($"{type}");
            return root.Attach(
                new ProductView
                {
                    productType = type,
                    model = root.Add("Model").Show(Model(type)),
                    height = Model(type).Max.Y,
                }
            );
        };
}
