using Data.DataProxy.Wallets;
using Playtesting;
using Screens.MainScreen;

namespace Game.Tests.Screens;

public sealed class WalletCounterTests
{
    /// <summary>
    /// Rewards are granted as the game grants them, into the wallet and then flown to the HUD, at the seconds given
    /// after the first ("25@0 13@0.1"); <paramref name="spent"/> tickets go half a second in. The counter holds back
    /// what is still in the air and lets each icon's share in as it lands: <paramref name="shown"/> is every amount
    /// it shows, in turn. 25 dollars fly as ten icons, nine of 2 and a last of 7.
    /// </summary>
    [Theory]
    [InlineData(true, "25@0", 0, "50 52 54 56 58 60 62 64 66 68 75")]
    [InlineData(true, "4@0", 0, "50 51 52 53 54")]
    [InlineData(true, "0@0", 0, "50")]
    [InlineData(false, "10@0", 0, "5 6 7 8 9 10 11 12 13 14 15")]
    [InlineData(false, "5@0", 3, "5 2 3 4 5 6 7")]
    [InlineData(false, "5@0", 8, "5 0 1 2")]
    // Two rewards in the air at once, 13 as nine icons of 1 and a last of 4: each lets in its own amount, and together
    // never more than the wallet holds.
    [InlineData(true, "25@0 13@0.1", 0, null)]
    public void TheCounterLetsARewardInAsItsIconsLand(bool isDollars, string rewards, int spent, string? shown)
    {
        using var game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.CanningMachine, then: Saves.AllTasksDone));
        var (dollars, tickets) = (game.Get<IDollarWalletDataProxy>(), game.Get<ITicketsWalletDataProxy>());
        var hud = game.Get<MainScreenPresenter>();
        var view = isDollars ? game.Get<MainScreenView>().dollarWallet : game.Get<MainScreenView>().ticketsWallet;
        long Wallet() => isDollars ? dollars.Dollars.CurrentValue : tickets.Tickets.CurrentValue;
        long Counter() => long.Parse(view.walletText.Text);
        if (isDollars)
            game.Dollars = 50;
        else
            game.GiveTickets(5 - tickets.Tickets.CurrentValue);

        var pending = rewards
            .Split(' ')
            .Select(reward => reward.Split('@'))
            .Select(reward => (Amount: long.Parse(reward[0]), At: double.Parse(reward[1])))
            .ToList();
        var counts = new List<long>();
        double? settledAt = null;
        for (var elapsed = 0.0; elapsed < 3; elapsed += game.FrameLength)
        {
            while (pending.Count > 0 && pending[0].At <= elapsed + 1e-6)
            {
                var amount = pending[0].Amount;
                pending.RemoveAt(0);
                if (isDollars)
                {
                    dollars.AddToWallet(amount);
                    hud.PlayFlyingDollarsAnimation(amount);
                }
                else
                {
                    tickets.AddToWallet(amount);
                    hud.PlayFlyingTicketsAnimation(amount);
                }
                Assert.Equal($"+{amount}", view.flyingText.Text);
            }
            if (spent > 0 && Math.Abs(elapsed - 0.5) < game.FrameLength / 2)
                tickets.ConsumeTickets(spent);

            Assert.InRange(Counter(), 0, Wallet());
            if (counts.Count == 0 || counts[^1] != Counter())
                counts.Add(Counter());
            if (Counter() == Wallet() && pending.Count == 0)
                settledAt ??= elapsed;
            else
                settledAt = null;
            game.Step();
        }

        Assert.Equal(Wallet(), Counter());
        if (shown is not null)
            Assert.Equal(shown, string.Join(' ', counts));
        else
            Assert.Equal(counts.Order(), counts);
        // The last icon sets out within a quarter of a second of its reward and lands 1.3 s later.
        var lastReward = double.Parse(rewards.Split(' ')[^1].Split('@')[1]);
        if (counts.Count > 1)
            Assert.InRange(settledAt!.Value, lastReward + 1.3 + 0.15, lastReward + 1.3 + 0.3);
        else
            Assert.Equal(0, settledAt);
    }
}
