using System.Collections.Concurrent;
using Game.Products;

namespace Content.Models;

// Products that a stall can lay out in two pieces: the container stands emptied in its slot while what it held lies
// beside it, until a shopper takes the product and the contents go back in.
public static partial class Products
{
    /// <param name="Emptied">The container with nothing in it.</param>
    /// <param name="Contents">What it holds, standing on its own origin.</param>
    private sealed record Pieces(Action<MeshBuilder> Emptied, Action<MeshBuilder> Contents);

    private static readonly Dictionary<ProductType, Pieces> InTwoPieces = new()
    {
        [ProductType.Caviar] = new(CaviarTin, CaviarRoe),
        [ProductType.Mussel] = new(MusselBucket, MusselHeap),
    };

    private static readonly ConcurrentDictionary<(ProductType, bool), Mesh> PieceMeshes = new();

    public static bool ComesApart(ProductType type) => InTwoPieces.ContainsKey(type);

    public static Mesh Emptied(ProductType type) =>
        PieceMeshes.GetOrAdd((type, false), _ => new MeshBuilder().Group(PiecesOf(type).Emptied).Build());

    public static Mesh Contents(ProductType type) =>
        PieceMeshes.GetOrAdd((type, true), _ => new MeshBuilder().Group(PiecesOf(type).Contents).Build());

    private static Pieces PiecesOf(ProductType type) =>
        InTwoPieces.TryGetValue(type, out var pieces)
            ? pieces
            : throw new ArgumentOutOfRangeException(nameof(type), type, "This product does not come apart.");

    /// <summary>Full when it comes, and full again when it goes; only a stall that lays it out empties it.</summary>
    private static SplitProductView SplitTemplate(ProductType type)
    {
        var root = new Node($"{type}");
        var model = root.Add("Model");
        var filled = model.Add("Filled").Show(Model(type));
        var emptied = model.Add("Emptied").Show(Emptied(type));
        emptied.SetActive(false);
        return root.Attach(
            new SplitProductView
            {
                productType = type,
                model = model,
                filledState = filled,
                emptyState = emptied,
                height = Model(type).Max.Y,
            }
        );
    }
}
