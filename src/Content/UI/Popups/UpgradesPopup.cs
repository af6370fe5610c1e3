using Engine.UI;
using Screens;
using Screens.UpgradesPopup;
using static Content.UI.Kit;

namespace Content.UI.Popups;

public static class UpgradesPopup
{
    /// <summary>A row for every kind of worker, from the player to the second cashier.</summary>
    private const int WorkerRows = 7;

    /// <summary>No mart has more chef stations, or more machines.</summary>
    private const int StationRows = 4;

    private const float PortraitSize = 150;

    public static Widget Build()
    {
        UpgradeTab[] tabs =
        [
            Tab(UpgradeItemType.Worker, Art.Worker, "WorkersTab", WorkerRows),
            Tab(UpgradeItemType.Chief, Art.Chef, "ChefsTab", StationRows),
            Tab(UpgradeItemType.Machine, Art.Machine, "MachinesTab", StationRows),
        ];
        var body = Column(
            20,
            Row(14, tabs.Select(tab => tab.tabButton)).Wide(),
            Column(0, tabs.Select(tab => (Widget)tab.tab)).Wide()
        );
        return Popup("Upgrades", body, width: 1060)
            .AsScreen(
                new UpgradesPopupView
                {
                    upgradeTabs = tabs,
                    selectedTabSprite = Skin.TabOn,
                    unselectedTabSprite = Skin.TabOff,
                }
            );
    }

    private static UpgradeTab Tab(UpgradeItemType type, Sprite icon, string term, int rows)
    {
        var views = Enumerable.Range(0, rows).Select(_ => Unit()).ToList();
        // The name keeps clear of the badge in the corner.
        var button = Kit.Tab(TabLabel(icon, term).Padded(new Edges(Right: 24)), out _).With(Dot().As(out var badge));
        return new UpgradeTab
        {
            upgradeItemType = type,
            tabButton = button,
            tabButtonBadge = badge,
            tab = List(Column(16, views.Select(view => (Widget)view.Node)), out _),
            upgradeItemViews = views,
        };
    }

    /// <summary>A card: the unit's picture beside its name and the two upgrades.</summary>
    private static UpgradeItemView Unit()
    {
        var capacity = Upgrade(Art.Stack);
        var speed = Upgrade(Art.Speed);
        var card = Card(
                Row(
                        24,
                        Plate(Skin.Well, Icon(null, PortraitSize).As(out var portrait)).Padded(6),
                        Column(
                                12,
                                Value(out var title, Styles.Heading.Left).Wide(),
                                (Widget)capacity.Node,
                                (Widget)speed.Node
                            )
                            .Wide()
                    )
                    .Wide()
            )
            .Wide();
        return card.Attach(
            new UpgradeItemView
            {
                icon = portrait,
                title = title,
                capacityUpgradePanelView = capacity,
                speedUpgradePanelView = speed,
            }
        );
    }

    /// <summary>The level on a dark plate, where the highlighted part reads, and the button that buys the next.</summary>
    private static UpgradePanelView Upgrade(Sprite line)
    {
        var button = Button(
                Skin.Green,
                Row(6, Icon(Art.Dollar, 64).As(out var currency), Value(out var cost, Styles.Number)),
                out var upgrade
            )
            .Padded(new Edges(20, 12, 20, 26))
            .Sized(290, 120);
        button.Attach(new CallToActionAnimationButton());
        // Two short lines, the name of the line over its level, so that long words still read.
        var level = Pill(Icon(line, 56), Value(out var levelText, Styles.Caption.Sized(40).Left).Wide())
            .Padded((18, 8))
            .Sized(height: 104)
            .Wide();
        return Row(16, level, button)
            .Wide()
            .Attach(
                new UpgradePanelView
                {
                    levelText = levelText,
                    upgradeButton = upgrade,
                    upgradeButtonIcon = currency,
                    upgradeCost = cost,
                    cashButtonSprite = Skin.Green,
                    adButtonSprite = Skin.Violet,
                    disabledButtonSprite = Skin.Grey,
                }
            );
    }
}
