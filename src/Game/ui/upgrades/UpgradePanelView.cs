using Data.DataProxy.Upgrades;
using Engine.UI;

namespace Screens.UpgradesPopup;

/// <summary>One upgrade of a row, capacity or speed: the level reached and the button that buys the next.</summary>
public sealed class UpgradePanelView : Component
{
    public const string LvlKey = "Lvl";
    public const string MaxKey = "Max";
    public const string FreeKey = "Free";
    public const int AdsTextFontSizeMax = 54;
    public const int UpgradeCostFontSizeMax = 66;

    /// <summary>Keeps a level's number on the line of its word.</summary>
    private const char NoBreak = '\u00A0';

    private static readonly string Highlight = ColorsHelper.FrenchLime.ToHex()[1..7];

    private Sprite? _dollarsIcon;
    private Sprite? _ticketsIcon;
    private Sprite? _adsIcon;

    public required Label levelText;

    /// <summary>Carries a <see cref="CallToActionAnimationButton"/>.</summary>
    public required Button upgradeButton;
    public required Image upgradeButtonIcon;
    public required Label upgradeCost;

    /// <summary>The faces of the button: for dollars, for an ad or a ticket, and when it cannot be pressed.</summary>
    public required Sprite cashButtonSprite;
    public required Sprite adButtonSprite;
    public required Sprite disabledButtonSprite;

    public event Action? ClickedButton;

    public CallToActionAnimationButton CallToActionButton { get; private set; } = null!;

    public void SetIcons(Sprite dollars, Sprite tickets, Sprite ads) =>
        (_dollarsIcon, _ticketsIcon, _adsIcon) = (dollars, tickets, ads);

    /// <param name="label">A term, such as "StackColon".</param>
    /// <param name="isTicketMode">An ad upgrade would take a ticket.</param>
    public void Configure(UpgradeInfo? info, string label, bool isOpen, bool isTicketMode)
    {
        Node.SetActive(info is not null);
        if (info is null)
            return;

        levelText.Bind(() =>
            isOpen
                ? $"{label.GetTranslation()} <color=#{Highlight}>{LvlKey.GetTranslation()}{NoBreak}{info.Level}</color>"
                : GlobalConstant.NotOpenTitle
        );
        upgradeButton.SetActive(isOpen);
        CallToActionButton.SetInteractable(info.IsButtonInteractable);
        upgradeButton.Sprite =
            !info.IsButtonInteractable ? disabledButtonSprite
            : info.UpgradeForAds ? adButtonSprite
            : cashButtonSprite;

        upgradeButtonIcon.Sprite =
            !info.UpgradeForAds ? _dollarsIcon
            : isTicketMode ? _ticketsIcon
            : _adsIcon;
        upgradeButtonIcon.SetActive(!info.IsMaxLevel);

        var costSize = info.UpgradeForAds ? AdsTextFontSizeMax : UpgradeCostFontSizeMax;
        if (upgradeCost.Style.Size != costSize)
            upgradeCost.Style = upgradeCost.Style with { Size = costSize };
        upgradeCost.Bind(() =>
            info.IsMaxLevel ? MaxKey.GetTranslation().ToUpperInvariant()
            : info.UpgradeForAds ? FreeKey.GetTranslation()
            : $"{info.UpgradeCost}"
        );
    }

    protected override void OnCreate()
    {
        CallToActionButton =
            upgradeButton.Get<CallToActionAnimationButton>()
            ?? throw new InvalidOperationException($"{upgradeButton} has no call-to-action animation.");
        CallToActionButton.Clicked.Subscribe(_ => ClickedButton?.Invoke()).AddTo(this);
    }
}
