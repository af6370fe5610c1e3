using Data.DataProxy;
using Engine.UI;

namespace Screens.WelcomeBackPopup;

/// <summary>One mart in the marts popup: how far it has come, what it has earned, and the way there.</summary>
public sealed class MartItemView : Component
{
    public const string MartKey = "Mart";
    public const string CompletedKey = "Completed";
    public const string UnlockVanKey = "UnlockVanParam";

    private static readonly string Highlight = ColorsHelper.FrenchLime.ToHex()[1..7];
    private MartItemInfo? _viewInfo;

    /// <summary>Shows the mart, from <see cref="martPictures"/>.</summary>
    public required Image martPicture;

    /// <summary>One for each mart, in the order of the marts.</summary>
    public required IReadOnlyList<Sprite> martPictures;

    public required Label title;
    public required Label completedProgress;
    public required Image completedProgressFill;
    public required Label income;
    public required Button toMartButton;
    public required Node youAreHerePanel;
    public required Button collectButton;
    public required Button adsButton;
    public required Image adsButtonIcon;
    public required Node unlockMartPanel;
    public required Label unlockMartText;

    /// <summary>The income and its buttons, which a locked mart has no use for: its unlock panel takes their place.</summary>
    public required Node earningsPanel;

    /// <summary>The faces of the collect button, when it pays and when there is nothing to take.</summary>
    public required Sprite collectSprite;
    public required Sprite offSprite;

    /// <summary>Carries the mart's <see cref="LevelType"/>.</summary>
    public event Action<LevelType>? ToMartButtonClicked;
    public event Action? CollectButtonClicked;
    public event Action? AdsButtonClicked;

    /// <param name="adIcon">What the ad button takes: a ticket, or else an ad.</param>
    public void Configure(MartItemInfo info, Sprite adIcon)
    {
        _viewInfo = info;
        martPicture.Sprite = martPictures[info.MartId];
        title.Bind(() => MartName(info.MartId + 1));
        completedProgress.Bind(() =>
            $"<color=#{(info.Progress != 0 ? Highlight : "FFFFFF")}>{Percent(info.Progress)}%</color> {CompletedKey.GetTranslation()}"
        );
        completedProgressFill.Fill = info.Progress;
        income.Text = $"{info.Income}";

        toMartButton.SetActive(info.State == MartItemState.Opened);
        youAreHerePanel.SetActive(info.State == MartItemState.Active);
        unlockMartPanel.SetActive(info.State == MartItemState.Locked);
        earningsPanel.SetActive(info.State != MartItemState.Locked);

        var isCollectable = !info.IsIncomeCollected && info.Income > 0;
        collectButton.Interactable = isCollectable;
        collectButton.Sprite = isCollectable ? collectSprite : offSprite;
        adsButton.SetActive(isCollectable && info.State != MartItemState.Locked);
        adsButtonIcon.Sprite = adIcon;

        // The mart before a locked one sells the van that opens it.
        unlockMartText.Bind(() => UnlockVanKey.GetTranslation(MartName(info.MartId)));
    }

    /// <summary>Whole per cents, rounded down, but anything at all shows as at least 1.</summary>
    public static int Percent(float progress)
    {
        var percent = (int)(progress * 100);
        return percent == 0 && progress > 0 ? 1 : percent;
    }

    protected override void OnCreate()
    {
        toMartButton.ActionWithThrottle(() =>
        {
            if (_viewInfo is { } shown)
                ToMartButtonClicked?.Invoke((LevelType)shown.MartId);
        });
        collectButton.ActionWithThrottle(() => CollectButtonClicked?.Invoke());
        adsButton.ActionWithThrottle(() => AdsButtonClicked?.Invoke());
    }

    private static string MartName(int number) => $"{MartKey.GetTranslation()} {number}";
}
