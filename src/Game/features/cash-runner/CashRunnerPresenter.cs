/*
 * Runs the thief through a cycle: a hidden wait, a visit, vanishing, and the next wait. The first
 * wait needs the canning machine and at least two unlocked stalls. During a visit he walks between
 * stalls until the countdown ends or the bag is paid for; both lead to HideCashRunner. Each phase
 * has its own serial disposable, so assigning a new one cancels the old. The visit's Lifetime in
 * _availability also tells late callbacks whether he is still in the store.
 */
using Data.DataProxy.Atm;
using Data.DataProxy.Productions;
using Data.DataProxy.Purchases;
using Data.DataProxy.Stalls;
using Game.Areas;
using Game.Character;
using Game.Dollars;
using Game.Shop;
using Game.Stalls;
using Services;
using Services.Ads;

namespace Game.CashRunner;

/// <summary>
/// Now and then a thief with a bag of cash runs from stall to stall. Bumped into, he lies stunned, and every tap on
/// the button over him shakes out a twentieth of the bag; after ten, a ticket or an ad empties it. Nothing is saved:
/// each mart scene starts him anew.
/// </summary>
public sealed class CashRunnerPresenter(
    CashRunnerView view,
    IPurchasesDataProxy purchases,
    IStallsDataProxy stallsState,
    ShopNavigator shop,
    StallsController stalls,
    IAtmDataProxy atm,
    TicketOrAd ticketOrAd,
    IProductionsDataProxy productions,
    FallingOutDollarsController fallingOutDollars,
    SoundsManager sounds,
    AdsController adsController,
    Lifetime lifetime
) : IInitializable, IDisposable
{
    private const float MinHiddenTime = 120;
    private const float MaxHiddenTime = 180;
    private const int AvailabilityDuration = 60;
    private const int StunDuration = 10;
    private const float WaitingAtStallDuration = 2;
    private const int FreeTapsNumber = 10;
    private const int FreeTapShares = 20;
    private const int MostScatteredPieces = 10;
    private const int LaughEverySeconds = 10;
    private const int InterstitialDelaySeconds = 10;
    private const float VanishDelay = 0.5f;
    private const float GoneDelay = 2;

    /// <summary>The wait to the next visit, or the steps of vanishing. Owned by the scene, so it ends with it.</summary>
    private readonly SerialDisposable _hidden = new();

    /// <summary>Everything that lives while he is in the store.</summary>
    private readonly SerialDisposable _availability = new();
    private readonly SerialDisposable _countdown = new();
    private readonly SerialDisposable _trigger = new();
    private readonly SerialDisposable _stun = new();
    private readonly SerialDisposable _stunTimer = new();
    private readonly SerialDisposable _waitingAtStall = new();

    private Vector3 _mainCameraRotationVector;
    private ProductType? _currentStall;
    private IInteractionPoint? _currentInteractionPoint;
    private int _remainingTime;
    /// <summary>
    /// Stays true through the short stand-up delay, so a bump in that moment cannot stun him again.
    /// </summary>
    private bool _isStunned;
    /// <summary>
    /// Counts over the whole visit, not per stun: after 6 taps in one stun, the next has 4 free
    /// ones left.
    /// </summary>
    private int _tapsNumber;

    /// <summary>
    /// Whole-number division drops the remainder: with a reward of 1050 the button shows 52 for a
    /// free tap, and below 20 it shows 0. Once ten taps are counted it shows the full 1050.
    /// </summary>
    private long TapReward => _tapsNumber < FreeTapsNumber ? atm.GetAtmReward() / FreeTapShares : atm.GetAtmReward();

    public void Initialize()
    {
        // Registered before any phase starts, so whatever is put into these holders later already
        // ends with the scene.
        Disposable
            .Combine(_hidden, _availability, _countdown, _trigger, _stun, _stunTimer, _waitingAtStall)
            .AddTo(lifetime);
        // The camera's local -Z axis laid on the floor, read once; without a main camera the axis
        // is (0, 0, -1). MoveToNextPoint adds it to a stall point for GoTo's second argument.
        var back = Vector3.Transform(-Vector3.UnitZ, Camera.Main?.Node.Rotation ?? Quaternion.Identity);
        _mainCameraRotationVector = back.XZ().OnFloor();
        view.Node.SetActive(false);
        view.ClickedTapButton.Subscribe(_ => OnClickedTapButton()).AddTo(lifetime);

        // Keyed to the first mart's canning machine, whichever mart this is.
        if (purchases.IsPurchased(LevelType.Level1, PurchaseType.CanningMachine))
            CheckStalls();
        else
            purchases
                .CompletedPurchasing.Where(type => type == PurchaseType.CanningMachine)
                .Take(1)
                .Subscribe(_ => CheckStalls())
                .AddTo(lifetime);
    }

    public void Dispose() => _availability.Dispose();

    /// <summary>
    /// He needs two stalls to run between. Each unlock recounts them, and Take(1) lets the wait
    /// start only once.
    /// </summary>
    private void CheckStalls()
    {
        if (stallsState.GetUnlockedStalls().Count > 1)
            StartHiddenTimer();
        else
            stallsState
                .StallUnlocked.Where(_ => stallsState.GetUnlockedStalls().Count > 1)
                .Take(1)
                .Subscribe(_ => StartHiddenTimer())
                .AddTo(lifetime);
    }

    private void StartHiddenTimer() =>
        _hidden.Disposable = lifetime.After(Rand.Range(MinHiddenTime, MaxHiddenTime), StartAvailability);

    private void StartAvailability()
    {
        var visit = new Lifetime();
        // Must be in place before the first walk: an arrival that finds no Lifetime here starts no
        // wait, and he would stay at that stall.
        _availability.Disposable = visit;
        _currentInteractionPoint = null;
        _currentStall = null;
        _tapsNumber = 0;
        // A visit whose stun was cut short by a paid reward must not leave him stunned for the next one.
        _isStunned = false;

        view.Appear(shop.GetAvailableEntrancePoints().GetRandomElement().Position);
        MoveToNextPoint();

        _remainingTime = AvailabilityDuration;
        var tick = 0;
        // The tick starts at 0, so an undisturbed visit of 60 calls ends at tick 59 and laughs at
        // ticks 10, 20, 30, 40 and 50.
        _countdown.Disposable = visit.Every(1, () => OnCountdownTick(tick++));
        _trigger.Disposable = view.collisionCollider.PlayerEntered().Where(_ => !_isStunned).Subscribe(_ => Stun());
        DevToDevManager.SetEventWithParams(
            DevToDevKeys.booster_spawned,
            [(DevToDevKeys.type, DevToDevKeys.cash_runner.ToString())]
        );
    }

    private void OnCountdownTick(int tick)
    {
        if (--_remainingTime <= 0)
        {
            sounds.PlaySound(AudioKey.CashRunnerNoRewardedDisappearance, view.audioSource);
            HideCashRunner(StartHiddenTimer);
        }
        else if (tick > 0 && tick % LaughEverySeconds == 0 && !_isStunned)
            sounds.PlaySound(AudioKey.CashRunnerLaugh, view.audioSource);
    }

    /// <summary>
    /// Gives back the old point before choosing, and leaves out the last stall unless it is the
    /// only one.
    /// </summary>
    private void MoveToNextPoint()
    {
        FreeInteractionPoint();
        var choices = stalls.GetUnlockedStalls();
        if (_currentStall is { } last && choices.Count > 1)
            choices.Remove(last);
        var stall = choices.GetRandomElement();
        _currentStall = stall;

        var point = stalls.GetNearestCustomerPoint(stall, view.Position);
        // A point already taken is still walked to but not claimed, so leaving it later does not
        // free a place that someone else holds.
        if (point.IsAvailable)
        {
            point.IsAvailable = false;
            _currentInteractionPoint = point;
        }
        view.botMover.GoTo(point.Position, point.Position + _mainCameraRotationVector, OnArrivedAtStall);
    }

    private void OnArrivedAtStall()
    {
        if (_isStunned || _availability.Disposable is not Lifetime visit)
            return;
        _waitingAtStall.Disposable = visit.After(WaitingAtStallDuration, MoveToNextPoint);
    }

    private void Stun()
    {
        _isStunned = true;
        view.SetIsStunned(true);
        _waitingAtStall.Disposable = null;
        view.botMover.ResetPath();
        view.SetActiveAttentionBubble(false);
        // Makes up for the time on the floor, as the countdown runs on. Even with 1 second left he
        // gets 11, so the 10-second stun ends before the visit does.
        _remainingTime += StunDuration;
        ConfigureTapButton();
        sounds.PlaySound(AudioKey.CashRunnerHit);
        VibrationManager.Bump();

        // The button follows the reward and the ticket count until he stands up or the bag is paid for.
        _stun.Disposable = Disposable.Combine(
            productions.ProductionUnlocked.Subscribe(_ => view.SetTapReward(TapReward)),
            ticketOrAd.Icon.Subscribe(view.SetAdsIcon)
        );
        // Belongs to the scene and not to the visit, so ending the visit does not stop it.
        // HideCashRunner has to clear it, or StandUp would bring back the bubble of a thief who is
        // leaving.
        _stunTimer.Disposable = lifetime.After(StunDuration, StandUp);
    }

    private void StandUp()
    {
        _stun.Disposable = null;
        view.SetIsStunned(false);
        view.SetActiveAttentionBubble(true);
        if (_availability.Disposable is not Lifetime visit)
            return;
        _waitingAtStall.Disposable = visit.After(
            CashRunnerView.StandUpDelay,
            () =>
            {
                _isStunned = false;
                MoveToNextPoint();
            }
        );
    }

    private void ConfigureTapButton()
    {
        view.ConfigureTapButton(isAdsButton: _tapsNumber >= FreeTapsNumber);
        view.SetTapReward(TapReward);
    }

    private void OnClickedTapButton()
    {
        if (!_isStunned || !view.IsTapButtonShown)
            return;
        _tapsNumber++;
        adsController.DelayInterstitialTimer(InterstitialDelaySeconds);
        if (_tapsNumber <= FreeTapsNumber)
        {
            sounds.PlaySound(AudioKey.CashRunnerHit);
            view.tapParticleSystem.Play();
            // TapReward cannot be used here: the tap is already counted, so on the tenth it would
            // give the whole reward. With 1000, ten taps scatter 50 each, and the paid one
            // scatters 1000 more.
            Scatter(atm.GetAtmReward() / FreeTapShares);
            if (_tapsNumber == FreeTapsNumber)
                ConfigureTapButton();
            return;
        }

        // He lies still until the bag is paid for, however long the ad takes, or until the scene ends.
        _countdown.Disposable = null;
        _trigger.Disposable = null;
        _stunTimer.Disposable = null;
        ticketOrAd.Pay(AdsPlacement.cash_runner, Pay);
    }

    private void Pay()
    {
        // The first payment hides the button, so a second callback from another click scatters
        // nothing.
        if (!view.IsTapButtonShown)
            return;
        sounds.PlaySound(AudioKey.CashRunnerRewarded, view.audioSource);
        view.adsTapParticleSystem.Play();
        Scatter(atm.GetAtmReward());
        view.SetActiveTapButton(false);
        HideCashRunner(StartHiddenTimer);
    }

    private void Scatter(long amount) =>
        fallingOutDollars.SpawnDollars(view.BagPosition, view.BagOnFloorPosition, amount, MostScatteredPieces);

    /// <summary>
    /// Ends the visit at once, so no bump, tick or arrival can interrupt the vanishing. The puff
    /// comes after 0.5 seconds, and 2 seconds later he is switched off and the given action runs.
    /// </summary>
    private void HideCashRunner(Action then)
    {
        _availability.Disposable = null;
        _countdown.Disposable = null;
        _trigger.Disposable = null;
        _stun.Disposable = null;
        _stunTimer.Disposable = null;
        _waitingAtStall.Disposable = null;
        view.botMover.ResetPath();
        FreeInteractionPoint();

        var steps = new Lifetime();
        _hidden.Disposable = steps;
        steps.After(
            VanishDelay,
            () =>
            {
                view.Vanish();
                steps.After(
                    GoneDelay,
                    () =>
                    {
                        view.Leave();
                        // Comes last because StartHiddenTimer puts the next wait into _hidden,
                        // which disposes the very steps running here.
                        then();
                    }
                );
            }
        );
    }

    private void FreeInteractionPoint()
    {
        if (_currentInteractionPoint is { } point)
            point.IsAvailable = true;
        _currentInteractionPoint = null;
    }
}
