using Data.DataProxy.Customization;
using Engine.UI;

namespace Screens.CustomizationPopup;

/// <summary>A hat's card: its picture and name, and how it is had, or that it is worn.</summary>
public sealed class CustomizationItemView : Component, IPoolable<CustomizationItemViewInfo>
{
    public required Image backgroundImage;
    public required Image icon;
    public required Label title;

    /// <summary>Holds the action's background, icon and text; hidden on the worn hat.</summary>
    public required Widget action;
    public required Image actionBackground;
    public required Image actionIcon;
    public required Label actionText;
    public required Button actionButton;

    /// <summary>Shown on the worn hat.</summary>
    public required Widget selectionBox;

    private IViewPool? _pool;
    private CustomizationItemViewInfo? _viewInfo;
    private CustomizationVisualData? _visualData;

    /// <summary>A press on the action, at most one in 200 ms.</summary>
    public event Action? PerformAction;

    public CustomizationVisualData VisualData =>
        _visualData ?? throw new InvalidOperationException($"{Node} shows no hat.");

    public void OnSpawned(CustomizationItemViewInfo info, IViewPool pool)
    {
        (_viewInfo, _pool, _visualData) = (info, pool, info.VisualData);
        info.Parent?.Add(Node);
        Node.SetAsLastSibling();
        Node.LocalScale = Vector3.One;
        icon.Sprite = info.Icon;
        backgroundImage.Sprite = info.VisualData.Background;
        actionBackground.Sprite = info.VisualData.ActionBackground;
        RefreshAction();
    }

    public void OnDespawned() => (_viewInfo, _visualData) = (null, null);

    public void Despawn() => _pool?.Despawn(this);

    /// <summary>A hat that only the wheel gives stays out of sight until it is won.</summary>
    public void RefreshAction()
    {
        if (_viewInfo is not { } info)
            return;
        Node.SetActive(info.IsOwned || info.PurchaseType != CustomizationPurchaseType.Wheel);
        if (!Node.ActiveSelf)
            return;
        var isSelected = info.IsSelected;
        selectionBox.SetActive(isSelected);
        action.SetActive(!isSelected);
        if (isSelected)
            return;
        actionText.Bind(info.ActionTextGetter);
        var sprite = info.ActionIconGetter();
        actionIcon.Sprite = sprite;
        actionIcon.SetActive(sprite is not null);
    }

    public void SetActionBackground(Sprite sprite) => actionBackground.Sprite = sprite;

    protected override void OnCreate() => actionButton.ActionWithThrottle(() => PerformAction?.Invoke());
}
