using Data.Balances;
using Engine.UI;

namespace Screens.ShopPopup;

/// <summary>What an offer grants, as its row of the offer table has it.</summary>
public sealed class OfferContentsView : Component
{
    public const string TicketsKey = "TicketsParam";

    /// <summary>The tickets when there are any, or else the dollars; an offer of a hat has neither, and hides it.</summary>
    public required Label rewardText;
    public required Node rewardPanel;
    public required Image rewardIcon;
    public required Sprite dollarsSprite;
    public required Sprite ticketsSprite;

    /// <summary>An offer's dollars, when its tickets take the reward line.</summary>
    public Node? extraDollarsPanel;
    public Label? extraDollarsText;

    public Node? noAdsMark;

    /// <summary>Hidden when the offer grants no booster.</summary>
    public Node? boostersPanel;

    /// <summary>As many as the largest offer holds; those it does not fill are hidden.</summary>
    public IReadOnlyList<Image> boosterIcons = [];
    public Func<BadgeType, Sprite>? boosterSprite;

    public void Configure(InAppPurchaseBalance balance)
    {
        var hasTickets = balance.TicketsReward > 0;
        rewardPanel.SetActive(hasTickets || balance.DollarsReward > 0);
        rewardIcon.Sprite = hasTickets ? ticketsSprite : dollarsSprite;
        if (hasTickets)
            rewardText.Bind(() => TicketsKey.GetTranslation($"{balance.TicketsReward}"));
        else
            rewardText.Text = $"{balance.DollarsReward}";

        extraDollarsPanel?.SetActive(hasTickets && balance.DollarsReward > 0);
        extraDollarsText?.Text = $"{balance.DollarsReward}";
        noAdsMark?.SetActive(balance.NoAds);
        boostersPanel?.SetActive(balance.Boosters.Count > 0);
        for (var i = 0; i < boosterIcons.Count; i++)
        {
            var isFilled = i < balance.Boosters.Count;
            boosterIcons[i].SetActive(isFilled);
            if (isFilled && boosterSprite is not null)
                boosterIcons[i].Sprite = boosterSprite(balance.Boosters[i]);
        }
    }
}
