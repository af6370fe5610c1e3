/*
 * Decides what the autopilot carries and where, by turning the needs of stalls and production
 * lines into visits. Restock picks the stall most in need and asks Bring for its product; Bring
 * fetches it or, if none is ready, works back through the ingredients its maker lacks. PutOn and
 * Feed both end in DropOff, and Deliver clears leftovers from the arms. The bool results tell the
 * caller whether there was an errand to do, so false means trying something else.
 */
using Data.DataProxy.Productions;
using Data.DataProxy.Stalls;
using Game.Character;
using Game.Customers;
using Game.Stalls;
using Game.Trash;

namespace Playtesting;

public sealed partial class Autopilot
{
    private IEnumerable<IProductionDataProxy> Productions
    {
        get
        {
            var productions = game.Get<IProductionsDataProxy>();
            return productions.GetUnlockedProductions().Select(productions.GetProductionDataProxy);
        }
    }

    private IEnumerable<IStallDataProxy> Stalls
    {
        get
        {
            var stalls = game.Get<IStallsDataProxy>();
            return stalls.GetUnlockedStalls().Select(stalls.GetStallDataProxy);
        }
    }

    private static int Ready(IProductionDataProxy production) => production.GeneratedProductsNumber.CurrentValue;

    /// <summary>
    /// A product the line does not use has no entry and gives 0, so callers see it just like a full
    /// stock. With a capacity of 4 and 3 held, the room is 1.
    /// </summary>
    private static int RoomFor(IProductionDataProxy production, ProductType input) =>
        production.IncomingProductsNumber.TryGetValue(input, out var held)
            ? production.Capacity.CurrentValue - held.CurrentValue
            : 0;

    /// <summary>Finds a home for what is left in the arms, at worst in a trash can.</summary>
    private bool Deliver()
    {
        // Takes the last product in the arms; with empty arms there is nothing to deliver.
        if (game.Carried is not [.., var product])
            return false;
        if (Stalls.FirstOrDefault(stall => stall.ProductType == product && !stall.IsFull) is { } stall)
            return PutOn(stall);
        if (Productions.FirstOrDefault(production => RoomFor(production, product) > 0) is { } hungry)
            return Feed(hungry, product);
        var can = game.Get<TrashCansController>().GetNearestTrashCan(game.Player.Position);
        // The visit ends only when the arms are empty, so everything carried goes, not just the
        // product looked at above.
        return Visit("the trash can", can.WorkerPosition, 3, () => game.Carried.Count == 0);
    }

    /// <summary>Works for the stall whose customers are the worst off.</summary>
    private bool Restock()
    {
        var customers = game.Get<CustomersController>().Customers;
        // A waiting customer weighs as much as three products on the shelf. Two customers and 5 in
        // stock give 1, which comes before an empty stall with no customers at 0.
        int Urgency(IStallDataProxy stall) =>
            3 * customers.Count(customer => customer.HasUncollectedProductInOrder(stall.ProductType))
            - stall.ProductsNumber.CurrentValue;

        // Any stops at the first stall that leads to an errand and moves on when Bring finds
        // nothing to do. The order is settled before the first errand begins.
        return Stalls
            .Where(stall => !stall.IsFull)
            .OrderByDescending(Urgency)
            .Any(stall =>
                Bring(stall.ProductType, Stall.Capacity - stall.ProductsNumber.CurrentValue, () => PutOn(stall))
            );
    }

    /// <summary>Fetches a product and hands it over; or, when there is none, brings its maker what that lacks.</summary>
    private bool Bring(ProductType product, int wanted, Func<bool> handOver)
    {
        var makers = Productions.Where(production => production.GeneratedProductType == product).ToList();
        if (makers.Exists(maker => Ready(maker) > 0))
        {
            var character = game.Get<CharacterPresenter>();
            foreach (var maker in makers.OrderByDescending(Ready))
            {
                // Checked again for each maker, because stock and arms change during the visits.
                // The wanted amount counts only between visits: a visit itself lasts until the
                // maker is empty or the arms are full.
                if (Ready(maker) > 0 && game.Carried.Count < wanted && !character.IsMaxProductsNumber)
                    Visit(
                        $"fetching {product}",
                        game.OutputOf(maker.Id),
                        2,
                        () => Ready(maker) == 0 || character.IsMaxProductsNumber
                    );
            }
            // Coming back without the product still counts as an errand, so the caller does not
            // start another one; otherwise the result is that of the handover.
            return !game.Carried.Contains(product) || handOver();
        }
        // Only the first maker is supplied. The call repeats down the chain, from a dish to its
        // ingredient to that ingredient's maker, and gives false where there is no maker or the
        // maker lacks nothing.
        return makers is [var crafter, ..]
            && crafter.TryGetMissedIncomingProduct(out var input)
            && Bring(input, RoomFor(crafter, input), () => Feed(crafter, input));
    }

    private bool PutOn(IStallDataProxy stall) =>
        DropOff($"stocking {stall.Id}", game.DropOffOf(stall.Id), stall.ProductType, () => stall.IsFull);

    private bool Feed(IProductionDataProxy production, ProductType input) =>
        DropOff($"feeding {production.Id}", game.InputOf(production.Id), input, () => RoomFor(production, input) == 0);

    /// <summary>
    /// Stops when the place is full or this product has run out. Other products, or a surplus, stay
    /// in the arms for Deliver.
    /// </summary>
    private bool DropOff(string errand, Vector3 place, ProductType product, Func<bool> isFull) =>
        Visit(errand, place, 2, () => isFull() || !game.Carried.Contains(product));
}
