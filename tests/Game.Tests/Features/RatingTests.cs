using Data.DataProxy.Purchases;
using Playtesting;
using Services;
using static Data.PurchaseType;

namespace Game.Tests.Features;

public sealed class RatingTests
{
    /// <summary>
    /// Each mart bought up to its second milestone, one purchase after another: the store's rating dialog is asked
    /// for at the milestones and at nothing else, and a failure of either step is logged with the error's name.
    /// </summary>
    [Theory]
    [InlineData(
        LevelType.Level1,
        ReviewErrorCode.NoError,
        ReviewErrorCode.NoError,
        new[] { TunaChef, CaviarChef },
        null
    )]
    [InlineData(
        LevelType.Level2,
        ReviewErrorCode.ErrorRequestingFlow,
        ReviewErrorCode.NoError,
        new[] { ShrimpGrill, MusselJarMachine },
        "RequestReviewFlow error. ErrorRequestingFlow"
    )]
    [InlineData(
        LevelType.Level3,
        ReviewErrorCode.NoError,
        ReviewErrorCode.ErrorLaunchingFlow,
        new[] { RiceDelivery, SquidGrillMachine },
        "LaunchReviewFlow error. ErrorLaunchingFlow"
    )]
    public void MilestonePurchasesAskTheStoreForItsRatingDialog(
        LevelType mart,
        ReviewErrorCode requestError,
        ReviewErrorCode launchError,
        PurchaseType[] milestones,
        string? error
    )
    {
        using var game = Playtest.Start(
            Saves.BuiltUpTo(CashRegister1, mart, then: Saves.AllTasksDone),
            prepare: game =>
            {
                game.Platform.Store.ReviewRequestError = requestError;
                game.Platform.Store.ReviewLaunchError = launchError;
                game.Log.Allow("ReviewFlow error.");
            }
        );
        var (store, purchases) = (game.Platform.Store, game.Get<IPurchasesDataProxy>());
        var bought = new List<PurchaseType>();
        var asked = new List<PurchaseType>();
        purchases
            .CompletedPurchasing.Subscribe(type =>
            {
                bought.Add(type);
                if (store.ReviewsRequested > asked.Count)
                    asked.Add(type);
            })
            .AddTo(game.App.Scenes.Scene!.Lifetime);

        while (!purchases.IsPurchased(milestones[^1]))
        {
            var open = purchases.GetPurchasesInProgress();
            game.Buy(open.Count == 0 ? Stall2 : open.MinBy(game.MissingFor));
            game.Run(1);
        }

        Assert.Equal(milestones, asked);
        Assert.True(bought.Except(milestones).Count() >= 5, string.Join(", ", bought));
        Assert.Equal(requestError == ReviewErrorCode.NoError ? milestones.Length : 0, store.ReviewsLaunched);
        Assert.Equal(
            error is null ? [] : Enumerable.Repeat($"ERROR {error}", milestones.Length),
            game.Log.Lines.Where(line => line.StartsWith("ERROR"))
        );
    }

    /// <summary>A player who has answered the rating dialog may be asked again once the game is a new version.</summary>
    [Theory]
    [InlineData("1.2.3", false)] // the version that runs
    [InlineData("1.2.2", true)]
    public void ANewVersionOfTheGameMayAskForARatingAgain(string answeredIn, bool mayAsk)
    {
        var game = Playtest.Start(Saves.BuiltUpTo(TunaPond1));
        PlayerPrefsHelper.LastSavedAppVersion = answeredIn;
        PlayerPrefsHelper.CanShowRateUs = false;

        using var later = game.Restart();

        Assert.Equal(mayAsk, PlayerPrefsHelper.CanShowRateUs);
    }
}
