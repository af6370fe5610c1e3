using Engine.UI;

namespace Screens.WelcomeBackPopup;

/// <summary>The three marts, each with what it has earned, after an absence or from the HUD's marts button.</summary>
public sealed class WelcomeBackPopupView : ProtoScreenView
{
    public required Label title;

    /// <summary>Makes one mart's row; a copy is placed for each mart.</summary>
    public required Func<MartItemView> martItemTemplate;

    /// <summary>Where the rows go, in the order of the marts.</summary>
    public required Widget martItemParent;

    public MartItemView AddMartItem()
    {
        var row = martItemTemplate();
        martItemParent.Add(row.Node);
        return row;
    }
}
