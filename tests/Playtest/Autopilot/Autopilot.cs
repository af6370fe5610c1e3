/*
 * Drives the game in rounds: PlayUntil calls RunAnErrand, steps one frame and repeats until its
 * condition holds or time runs out. RunAnErrand tries the errands in order of priority, and the
 * first that returns true ends the round. Most errands that need walking go through Visit and
 * Wait, which stop early when IsInterrupted turns true, so the next round can choose afresh.
 * Exceptions thrown in the loop come out as an AutopilotFailure that carries the state of play.
 */
using Data.DataProxy.Purchases;
using Game.CashRegisters;
using Game.Tutorial;

namespace Playtesting;

/// <summary>Plays as a sensible player would. It reads the game's state to decide, but acts only through the pointer.</summary>
public sealed partial class Autopilot(Playtest game)
{
    /// <summary>What is bought grows into place; its areas are not where they will be until it has grown.</summary>
    private const double GrowingTime = 0.3;

    /// <summary>
    /// Set by PlayUntil, so that a walk or wait deep inside an errand can stop once the goal is
    /// reached.
    /// </summary>
    private Func<bool> _isDone = () => false;
    /// <summary>
    /// On the Time.RealNow clock. WatchGrowing holds back the errands after it until this moment
    /// has passed.
    /// </summary>
    private double _grownAt;

    /// <summary>What was bought or upgraded, in the order of play.</summary>
    public List<Spending> Bought { get; } = [];

    /// <summary>What it set out to do last, for the message of a failure.</summary>
    public string Errand { get; private set; } = "";

    private IPurchasesDataProxy Purchases => game.Get<IPurchasesDataProxy>();
    private IReadOnlyDictionary<PurchaseType, CashRegister> Registers =>
        game.Get<CashRegistersController>().CashRegisters;
    /// <summary>
    /// An open screen interrupts too, so a walk or wait ends when a popup appears and the next
    /// round deals with it.
    /// </summary>
    private bool IsInterrupted => _isDone() || !game.IsPlayable || game.TopScreen is not null;

    public void PlayUntilBought(PurchaseType purchase, LevelType mart, double withinSeconds) =>
        PlayUntil(() => game.Mart == mart && Purchases.IsPurchased(purchase), withinSeconds);

    /// <param name="withinSeconds">Of play, on the unscaled clock: a game that is held still runs out of time too.</param>
    public void PlayUntil(Func<bool> isDone, double withinSeconds)
    {
        _isDone = isDone;
        // The subscription lasts only as long as this call. It records purchases, while Upgrade
        // adds its own entries to Bought.
        using var diary = Purchases.CompletedPurchasing.Subscribe(type =>
        {
            Bought.Add(new(game.Mart, $"{type}", IsUpgrade: false, Time.Now));
            // Each purchase allows one more upgrade before the next.
            _hasUpgradedSincePurchase = false;
            _grownAt = Time.RealNow + GrowingTime;
        });
        var deadline = Time.RealNow + withinSeconds;
        try
        {
            while (!isDone())
            {
                // Checked only between errands, so a long errand can overrun the deadline, and a
                // goal reached during that errand still counts.
                if (Time.RealNow > deadline)
                    throw new TimeoutException($"Not done within {withinSeconds} s");
                if (!RunAnErrand())
                    Wait(0.5, () => false);
                // An errand can return true without stepping, as when the game is not playable.
                // This frame keeps the game moving, or the loop would spin in place.
                game.Step();
            }
        }
        catch (Exception failure)
        {
            throw new AutopilotFailure(Describe(failure.Message), failure);
        }
        game.Release();
    }

    private string Describe(string failure)
    {
        var last = Bought.Count > 0 ? $"{Bought[^1].What} at {Bought[^1].At:F0} s" : "nothing";
        return $"{failure}\nSeed {game.Seed}, {game.Mart}, {Time.Now:F0} s of game time, ${game.Dollars}, "
            + $"carrying [{string.Join(", ", game.Carried)}], last bought {last}, "
            + $"tasks left [{string.Join(", ", TasksLeft(game.Mart))}]; last errand: {Errand}";
    }

    /// <summary>
    /// The order matters. Offline income, travel to a set destination, upgrades and earning
    /// elsewhere work through popups, so they come before CloseScreen, which would shut them.
    /// Travel without a destination waits until nothing can be paid in.
    /// </summary>
    private bool RunAnErrand() =>
        !game.IsPlayable
        || WatchGrowing()
        || CollectOfflineIncome()
        || (_destination is not null && Travel())
        || (_destination is null && Upgrade())
        || (_destination is null && EarnElsewhere())
        || CloseScreen()
        || PickUpStartingMoney()
        || PayIn()
        || (_destination is null && Travel())
        || ServeCar()
        || Deliver()
        || Serve()
        || CollectTakings()
        || Restock();

    private bool WatchGrowing()
    {
        if (Time.RealNow >= _grownAt)
            return false;
        Errand = "watching what was bought grow";
        game.Release();
        Wait(_grownAt - Time.RealNow, () => false);
        return true;
    }

    /// <summary>
    /// Tries the close button before the overlay. If neither can be tapped it still lets 0.3
    /// seconds pass and returns true, so no later errand starts under an open screen.
    /// </summary>
    private bool CloseScreen()
    {
        if (game.TopScreen is not { } screen)
            return false;
        Errand = $"closing {screen.GetType().Name}";
        game.Release();
        if (
            new[] { screen.closeButton, screen.overlayButton }.FirstOrDefault(button =>
                button is not null && game.CanTap(button)
            ) is
            { } close
        )
            game.Tap(close);
        game.Run(0.3);
        return true;
    }

    /// <summary>
    /// Takes one active dollar that still hangs under its area, and leaves on arrival. Later rounds
    /// fetch the others.
    /// </summary>
    private bool PickUpStartingMoney()
    {
        if (game.State.tutorialModel.tutorialStep != TutorialStep.StartedTutorial)
            return false;
        var pickup = game.FindAll<TutorialMoneyAreaView>()
            .SelectMany(area =>
                area.tutorialDollarViews.Where(each => each.Node.IsActive && each.Node.Parent == area.Node)
            )
            .FirstOrDefault();
        return pickup is not null && Visit("the starting money", pickup.Node.Position, 0, () => true);
    }

    /// <summary>
    /// False sorts before true, so NextMart comes last even when it lacks 10 and another purchase
    /// lacks 50. The cast to a nullable type makes an empty list give null instead of the enum's
    /// default value.
    /// </summary>
    private PurchaseType? NextPurchase() =>
        Purchases
            .GetPurchasesInProgress()
            .OrderBy(type => type == PurchaseType.NextMart)
            .ThenBy(game.MissingFor)
            .Cast<PurchaseType?>()
            .FirstOrDefault();

    /// <summary>
    /// Sets out only when the wallet covers all that is missing, so it does not pay in parts.
    /// </summary>
    private bool PayIn() =>
        NextPurchase() is { } next
        && game.MissingFor(next) <= game.Dollars
        && Visit($"paying for {next}", game.PayInOf(next), 5, () => Purchases.IsPurchased(next));

    private bool Serve()
    {
        foreach (var (type, register) in Registers)
        {
            if (!register.IsCashierInWorkplace && register.GetCustomersInQueueCount() > 0)
                return Visit(
                    $"serving at {type}",
                    game.CounterOf(type),
                    40,
                    () => register.GetCustomersInQueueCount() == 0
                );
        }
        return false;
    }

    /// <summary>
    /// A pile is worth the walk once it covers what the next purchase lacks beyond the wallet,
    /// capped at 200. Lacking 500 with 450 in hand needs 50 lying; lacking 1000 with 100 in hand
    /// needs 200.
    /// </summary>
    private bool CollectTakings()
    {
        var lying = Registers.Values.Sum(register => register.Pile.Total);
        var wanted = NextPurchase() is { } next ? game.MissingFor(next) - game.Dollars : 0;
        if (lying == 0 || lying < Math.Min(wanted, 200))
            return false;
        var (type, richest) = Registers.MaxBy(register => register.Value.Pile.Total);
        Visit($"the takings of {type}", game.PileOf(type), 30, () => richest.Pile.Total == 0);
        Wait(0.6, () => false);
        return true;
    }

    /// <summary>Walks to a place and stays until something is true, or for too long. Always true: it was an errand.</summary>
    private bool Visit(string errand, Vector3 place, double patience, Func<bool> until)
    {
        Errand = errand;
        // Ends when SteerToward returns false or something interrupts. After 60 seconds RunUntil
        // throws, which fails the whole play.
        game.RunUntil(() => IsInterrupted || !game.SteerToward(place), 60, $"{errand}: walking to {place:F1}");
        game.Release();
        Wait(patience, until);
        return true;
    }

    private void Wait(double seconds, Func<bool> until)
    {
        // The conditions are tested before each frame, so a wait of 0 seconds steps none.
        for (var end = Time.RealNow + seconds; Time.RealNow < end && !IsInterrupted && !until(); )
            game.Step();
    }
}

public sealed class AutopilotFailure(string message, Exception cause) : Exception(message, cause);

/// <summary>A purchase or an upgrade, and the second of game time at which it was made.</summary>
public sealed record Spending(LevelType Mart, string What, bool IsUpgrade, double At);
