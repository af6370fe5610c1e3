using Data.DataProxy.MartsIncome;
using Data.DataProxy.Wallets;

namespace Screens.WelcomeBackPopup;

/// <summary>Makes a row for every mart, and titles the popup by how it was opened.</summary>
public sealed class WelcomeBackPopupPresenter(
    WelcomeBackPopupView view,
    IMartsIncomeDataProxy marts,
    ITicketsWalletDataProxy tickets,
    Func<MartItemView, IMartIncomeDataProxy, MartItemPresenter> createRow
) : IInitializable
{
    public const string WelcomeBackKey = "WelcomeBack";
    public const string MartIncomeKey = "MartIncome";

    private readonly List<MartItemPresenter> _martItemPresenters = [];

    /// <summary>A mart's income just paid into the wallet, in dollars.</summary>
    public event Action<long>? IncomeCollected;

    public void Initialize()
    {
        foreach (var mart in Enum.GetValues<LevelType>())
        {
            var row = createRow(view.AddMartItem(), marts.GetMartIncomeDataProxy(mart));
            row.IncomeCollected += amount => IncomeCollected?.Invoke(amount);
            _martItemPresenters.Add(row);
        }
        view.WhileShown(OnShow);
    }

    private void OnShow(object? extraData, Lifetime whileShown)
    {
        view.title.Term = extraData is MartIncomeInfo { IsWelcomeBack: true } ? WelcomeBackKey : MartIncomeKey;
        // A ticket spent or gained changes what the ad buttons take, so every row is drawn afresh.
        tickets
            .Tickets.Subscribe(_ =>
            {
                foreach (var row in _martItemPresenters)
                    row.Refresh();
            })
            .AddTo(whileShown);
    }
}
