/*
 * Carries a spin from a button, or from saved data, through the view's animation to the payout.
 * SpinWheel asks for a reward, records it and calls SpinWheelWithReward; ReplaySavedSpin enters
 * there directly with the recorded type, so it draws nothing new and sends no analytics. When the
 * wheel stops, OnStopped pays at once or, for a legendary reward, through a popup's callback.
 * _spinning is set from the start of the turn until AddReward clears it, and bars a second spin or
 * payout meanwhile.
 */
using Data.Balances;
using Data.DataProxy.Atm;
using Data.DataProxy.Customization;
using Data.DataProxy.Wallets;
using Data.DataProxy.WheelOfFortune;
using Game.Badges;
using Game.WheelOfFortune;
using Screens.Dialogs;
using Screens.Loading;
using Screens.MainScreen;
using Services;
using Services.Ads;

namespace Screens.WheelOfFortuneScreen;

/// <summary>
/// Spins the wheel and pays what it lands on. The reward is drawn and saved before the wheel turns, so that a spin cut
/// short by closing the game is turned again, to the same slice, when the game comes back.
/// </summary>
public sealed class WheelOfFortuneScreenPresenter(
    WheelOfFortuneScreenView view,
    IWheelOfFortuneDataProxy wheel,
    ITicketsWalletDataProxy tickets,
    TicketOrAd ticketOrAd,
    GameBalances balances,
    IAtmDataProxy atm,
    BadgesController badges,
    ICustomizationDataProxy customization,
    IDollarWalletDataProxy dollars,
    MainScreenPresenter hud,
    LoadingScreenView loadingScreen,
    ScreenNavigationSystem screens,
    SoundsManager sounds
) : IInitializable
{
    private readonly IReadOnlyList<WheelOfFortuneRewardBalance> _rewards = balances
        .WheelOfFortuneBalances
        .RewardBalances;
    private WheelOfFortuneScreenOpeningSource _openingSource;

    /// <summary>The reward of the spin under way, until it is paid.</summary>
    private WheelOfFortuneRewardBalance? _spinning;

    public void Initialize()
    {
        view.WhileShown(OnShow);
        view.ClickedFreeSpinButton += () =>
        {
            // The free spin is due only below zero: at exactly 0 seconds the tap does nothing, in
            // step with ShowFreeSpin.
            if (wheel.GetTimeToNextSpin() < 0)
                SpinWheel(isFreeSpin: true, DevToDevKeys.free);
        };
        view.ClickedAdsSpinButton += () =>
        {
            // Read before paying: if the last ticket is spent, the count may be 0 by the time of
            // the callback, and the spin would be reported as paid by an ad.
            var spin = tickets.Tickets.CurrentValue > 0 ? DevToDevKeys.ticket : DevToDevKeys.reward;
            ticketOrAd.Pay(
                AdsPlacement.fortune_wheel,
                () => SpinWheel(isFreeSpin: false, spin),
                DevToDevKeys.fortune_wheel
            );
        };
    }

    /// <summary>What the slice pays in dollars, now.</summary>
    private long InstantCashOf(WheelOfFortuneRewardBalance reward) => atm.GetAtmReward() * reward.InstantCashMultiplier;

    private void OnShow(object? extraData, Lifetime whileShown)
    {
        _openingSource = extraData as WheelOfFortuneScreenOpeningSource? ?? WheelOfFortuneScreenOpeningSource.Badge;
        foreach (var reward in _rewards)
        {
            var segment = view.GetSegment(reward.RewardType);
            if (reward.InstantCashMultiplier > 0)
                segment.rewardText.Text = $"{InstantCashOf(reward)}";
            segment.rewardText.Color = TextColorOf(reward);
        }

        wheel.TimeToNextSpin().Subscribe(ShowFreeSpin).AddTo(whileShown);
        // The present count is set without animation; Skip(1) then leaves only later changes to be
        // animated.
        view.SetSpinsNumber(wheel.SpinsNumber.CurrentValue, animate: false);
        wheel.SpinsNumber.Skip(1).Subscribe(spins => view.SetSpinsNumber(spins, animate: true)).AddTo(whileShown);
        ticketOrAd.Icon.Subscribe(icon => view.adsSpinButtonTextIcon.Sprite = icon).AddTo(whileShown);
        // A spin may still be under way from an earlier showing, and the buttons then stay off
        // until AddReward.
        view.SetButtonsInteractable(_spinning is null);

        if (_openingSource == WheelOfFortuneScreenOpeningSource.AutoSpin)
        {
            // The replay sends no event, so from here the source matters only for spins the player
            // starts afterwards, and those count as Badge.
            _openingSource = WheelOfFortuneScreenOpeningSource.Badge;
            loadingScreen
                .IsShowing.Where(isShowing => !isShowing)
                .Take(1)
                .Subscribe(_ => ReplaySavedSpin())
                .AddTo(whileShown);
        }
    }

    /// <summary>
    /// At 5 the spin is not due and 5 seconds are passed on; at -1 it is due and the seconds are
    /// held at 0.
    /// </summary>
    private void ShowFreeSpin(int secondsLeft) => view.SetFreeSpin(isDue: secondsLeft < 0, Math.Max(0, secondsLeft));

    private void ReplaySavedSpin()
    {
        // Replays only a spin that the data still marks as spinning and that this presenter is not
        // already turning.
        if (wheel.IsSpinning && _spinning is null)
            SpinWheelWithReward(wheel.LastSpinRewardType);
    }

    private void SpinWheel(bool isFreeSpin, DevToDevKeys spin)
    {
        if (_spinning is not null)
            return;
        var reward = wheel.GetNextReward();
        wheel.SetCurrentSpinning(reward, isFreeSpin);
        SpinWheelWithReward(reward);
        // Brings the free spin button up to date at once, without waiting for the next value of
        // TimeToNextSpin.
        ShowFreeSpin(wheel.GetTimeToNextSpin());
        DevToDevManager.SetEventWithParams(
            DevToDevKeys.fortune_wheel,
            (DevToDevKeys.placement, $"{_openingSource}".ToSnakeCase()),
            (DevToDevKeys.spin, $"{spin}"),
            (DevToDevKeys.reward, $"{reward}".ToSnakeCase())
        );
    }

    private void SpinWheelWithReward(WheelOfFortuneRewardType type)
    {
        // Single throws unless exactly one balance row has this type, so each type that can be
        // drawn or saved needs one row.
        var reward = _rewards.Single(row => row.RewardType == type);
        _spinning = reward;
        view.SetButtonsInteractable(false);
        sounds.PlaySound(AudioKey.WheelOfFortuneSpin);
        // Shifts the stopping angle at random, to either side; the reward is already fixed by the
        // type.
        var deflection = Rand.Range(
            -WheelOfFortuneScreenView.MaxDeflectionAngle,
            WheelOfFortuneScreenView.MaxDeflectionAngle
        );
        view.SpinTo(view.GetSegment(type), deflection, () => OnStopped(reward));
    }

    private void OnStopped(WheelOfFortuneRewardBalance reward)
    {
        if (reward.RarityType != RarityType.Legendary)
        {
            sounds.PlaySound(AudioKey.Reward);
            AddReward(reward);
            return;
        }
        sounds.PlaySound(AudioKey.WheelOfFortuneLegendaryReward);
        var segment = view.GetSegment(reward.RewardType);
        // _spinning stays set while the popup is up, so the buttons remain off until its callback
        // pays.
        screens.ShowWhenSettled<RewardReceivingPopupView>(
            new RewardReceivingPopupViewInfo(
                segment.icon.Sprite!,
                segment.rewardText.Text,
                TextColorOf(reward),
                () => AddReward(reward)
            )
        );
    }

    /// <summary>Pays the spin under way, once.</summary>
    private void AddReward(WheelOfFortuneRewardBalance reward)
    {
        if (_spinning != reward)
            return;
        // Cleared before anything is given, so that a repeated callback fails the check above.
        _spinning = null;
        wheel.AddSpin();
        view.SetButtonsInteractable(true);
        foreach (var booster in reward.Boosters)
        {
            badges.ActivateBadge(booster, GlobalConstant.BadgeActivityDuration);
            // Without an icon only the flight is skipped; the booster has already been activated.
            if (badges.GetBadgePositionAndIcon(booster) is (var badge, { } icon))
                view.PlayBadgeRewardAnimation(icon, badge);
        }
        foreach (var hat in reward.Customizations)
        {
            customization.PurchaseItem(hat);
            if (reward.RarityType == RarityType.Legendary)
                view.PlayLegendaryRewardAnimation(view.GetSegment(reward.RewardType).icon.Sprite!);
        }
        // The kinds of reward do not exclude one another: one balance row can give boosters, hats,
        // cash and tickets together.
        if (reward.InstantCashMultiplier > 0)
        {
            // Worked out again at payout, from the ATM's reward at that moment: 50 with a
            // multiplier of 3 pays 150.
            var amount = InstantCashOf(reward);
            dollars.AddToWallet(amount);
            hud.PlayFlyingDollarsAnimation(amount);
        }
        if (reward.TicketsReward > 0)
        {
            tickets.AddToWallet(reward.TicketsReward);
            hud.PlayFlyingTicketsAnimation(reward.TicketsReward);
        }
    }

    /// <summary>Money and tickets stand out in lime.</summary>
    private static Color TextColorOf(WheelOfFortuneRewardBalance reward) =>
        reward.InstantCashMultiplier > 0 || reward.TicketsReward > 0 ? ColorsHelper.FrenchLime : Color.White;
}
