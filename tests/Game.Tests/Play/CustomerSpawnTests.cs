using Data.DataProxy.Tutorial;
using Game.Customers;
using Playtesting;

namespace Game.Tests.Play;

public sealed class CustomerSpawnTests
{
    [Fact]
    public void NobodyIsSentInWhileThereIsNothingToBuy()
    {
        using var game = Playtest.Start();
        new Autopilot(game).PlayUntil(
            () => game.State.tutorialModel.tutorialStep == TutorialStep.PurchasedCashRegister,
            withinSeconds: 60
        );
        game.Run(30);

        Assert.Empty(game.Get<CustomersController>().Customers);
        Assert.All(game.Get<IReadOnlyList<CustomerFactory>>(), pool => Assert.Empty(pool.InUse));
    }
}
