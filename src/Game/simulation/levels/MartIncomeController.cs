using Data.DataProxy.Levels;
using Data.DataProxy.MartsIncome;
using Screens;
using Screens.WelcomeBackPopup;

namespace Game.Levels;

/// <summary>
/// Welcomes the player back with what the marts earned while they were away: as a mart opens, and each time the game
/// comes back to the foreground. Leaving the foreground, or closing the game, counts as leaving every mart.
/// </summary>
public sealed class MartIncomeController(
    ScreenNavigationSystem screens,
    IMartsIncomeDataProxy marts,
    ILevelsDataProxy levels,
    Lifetime lifetime
) : IInitializable
{
    public void Initialize()
    {
        TryGetOfflineBonus();
        Application
            .Current.FocusChanged.Subscribe(hasFocus =>
            {
                if (hasFocus)
                    TryGetOfflineBonus();
                else
                    UpdateLastSeenTimes();
            })
            .AddTo(lifetime);
    }

    private void TryGetOfflineBonus()
    {
        if (!marts.IsOfflineAvailable())
            return;
        var earned = 0;
        foreach (var level in Enum.GetValues<LevelType>())
        {
            var mart = marts.GetMartIncomeDataProxy(level);
            mart.UpdateOfflineTime();
            if (mart.OfflineTime < GlobalConstant.OfflineModeTime || mart.GetIncome(mart.OfflineTime) <= 0)
                continue;
            mart.UpdateIsIncomeCollected(false);
            earned++;
        }
        if (earned > 0)
            ShowWelcomeBack();
    }

    /// <summary>
    /// The popup may be coming or going from a tap on the HUD: it is shown again once that is over. While the mart
    /// changes there is no popup to show, and the next mart welcomes the player as it opens.
    /// </summary>
    private void ShowWelcomeBack()
    {
        if (levels.IsChangingLevel)
            return;
        screens.ShowWhenSettled<WelcomeBackPopupView>(
            new MartIncomeInfo { IsWelcomeBack = true },
            setAsLastSibling: false,
            checkAnotherScreenAnimation: false
        );
    }

    private void UpdateLastSeenTimes()
    {
        foreach (var level in Enum.GetValues<LevelType>())
            marts.GetMartIncomeDataProxy(level).UpdateLastSeenTime();
    }
}
