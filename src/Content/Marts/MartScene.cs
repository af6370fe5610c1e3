/*
 * Assembles the node tree for one level and returns its root. The mart's world is built first,
 * because its spots receive the wheel stand and the drive-through and its navigator says where the
 * player starts. The player in turn comes before the camera rig, which needs it as a target. The
 * hud with its popups and the loading screen follow, and last an installer on the root that holds
 * the templates for customers, products and money.
 */
using Content.Models;
using Content.Stations;
using Content.UI;
using Content.UI.Popups;
using Game.Customers;
using Game.Tutorial;
using Shell;

namespace Content.Marts;

/// <summary>A whole mart scene: the floor plan, and all that is the same in every mart.</summary>
public static class MartScene
{
    public static Node Build(LevelType mart)
    {
        var root = new Node();
        var world = MartPlans.Build(mart);
        root.Add(world.Root);
        BoosterSpots.Furnish(world, mart);
        world.Spots.Wheel.Add(WheelStands.Build(mart).Node);

        var player = root.Add(Actors.Player().Node);
        player.Position = world.Navigator.CharacterSpawnPosition;
        // Half a turn from the camera's heading, 180 - 15 = 165, so a change to the rig's yaw
        // turns the player along with it.
        player.Yaw = 180 + CameraRig.Yaw;
        CustomizationPopup.Dress(player);
        root.Add(CameraRig.Build(player, world.Spots.DriveThrough).Node);
        // What is built hangs under the spot and turns with it; the builder is told that turn as
        // well.
        world.Spots.DriveThrough.Add(DriveThrough.Build(mart, world.Spots.DriveThrough.Yaw).Node);
        root.Add(Thief.Runner().Node);
        root.Add("Tutorial")
            .Attach(
                new TutorialView
                {
                    tutorialWorldArrowTemplate = Props.Arrow,
                    tutorialMoneyAreaViewTemplate = Props.StartingMoney,
                }
            );

        var hud = new Hud();
        root.Add(hud.Canvas);
        // First, so that when it opens by itself any other popup of the moment stays in front.
        hud.Canvas.Add(FantasticDealPopup.Build());
        // Popups added later lie in front of earlier ones, so the order of these lines is also the
        // stacking order.
        hud.Canvas.Add(UpgradesPopup.Build());
        hud.Canvas.Add(SettingsPopups.Settings());
        hud.Canvas.Add(SettingsPopups.Languages());
        hud.Canvas.Add(WelcomeBackPopup.Build());
        hud.Canvas.Add(SettingsPopups.Cheats());
        hud.Canvas.Add(SettingsPopups.RateUs());
        hud.Canvas.Add(CustomizationPopup.Build(root));
        hud.LeftEdge.Add(DriveOrderPopup.HudButton());
        hud.Canvas.Add(DriveOrderPopup.Build());
        hud.Canvas.Add(WheelPopup.Build());
        hud.LeftEdge.Add(FantasticDealPopup.HudButton());
        hud.Canvas.Add(ShopPopup.Build());
        hud.Root.Add(DialogPopups.FreeTicketPanel());
        hud.Canvas.Add(DialogPopups.Reward());
        hud.Canvas.Add(DialogPopups.Tickets());
        hud.Canvas.Add(DialogPopups.PurchaseHelper());
        root.Add(BootScreens.OverLoadingScreen(BootScreens.NoInternetConnection()));

        // Products are the keys of a dictionary, so a product listed twice for a mart would throw
        // here, while the scene is being built.
        root.Attach(
            new GameSceneInstaller
            {
                customerTemplates = [.. Enumerable.Range(0, People.CustomerLookCount).Select(CustomerTemplate)],
                productTemplates = Products.Of(mart).ToDictionary(product => product, Products.Template),
                dollarTemplate = Props.Dollar,
                fallingOutDollarTemplate = Props.FallingOutDollar,
                productsBoxTemplate = Props.Box,
                flyingDollarTemplate = Hud.FlyingIcon,
                customizationItemTemplate = CustomizationPopup.Card,
            }
        );
        return root;
    }

    /// <summary>
    /// Returns a function instead of a view, so that a customer is made at the time of the call;
    /// the parameter keeps the look of that one template.
    /// </summary>
    private static Func<CustomerView> CustomerTemplate(int look) => () => Actors.Customer(look);
}
