using Data.DataProxy.Customization;
using Game.Customization;

namespace Screens.CustomizationPopup;

/// <summary>Builds the hats' cards at each showing and after each purchase, and turns the preview by dragging.</summary>
public sealed class CustomizationPopupPresenter(
    CustomizationPopupView view,
    ICustomizationDataProxy customizationDataProxy,
    ICustomizationController customizationController,
    PreviewCharacterView previewCharacterView,
    Func<CustomizationItemViewInfo, CustomizationItemPresenter> createItem
) : IInitializable
{
    /// <summary>Degrees per screen width of drag.</summary>
    public const float RotationSpeed = 200;

    private readonly List<CustomizationItemPresenter> _customizationItems = [];

    public void Initialize()
    {
        view.WhileShown((_, whileShown) => OnShow(whileShown));
        customizationDataProxy.UpdatedItem.Subscribe(OnItemUpdated).AddTo(view);
        customizationDataProxy.RecreateList.Subscribe(_ => Rebuild()).AddTo(view);
        view.rotationPanelView.RotationAxis.Subscribe(Turn).AddTo(view);
    }

    private void OnShow(Lifetime whileShown)
    {
        // Out of sight, the preview costs nothing.
        previewCharacterView.Node.SetActive(true);
        whileShown.OnEnd(() => previewCharacterView.Node.SetActive(false));
        previewCharacterView.RotatableParent.LocalRotation = Quaternion.Identity;
        view.scrollRect.ScrollToTop();
        customizationController.LoadPreviewCharacter();
        Rebuild();
    }

    private void Rebuild()
    {
        foreach (var item in _customizationItems)
            item.Dispose();
        _customizationItems.Clear();
        foreach (var info in customizationDataProxy.GetItemsByType(CustomizationType.Hat))
        {
            info.Parent = view.itemsContainer;
            _customizationItems.Add(createItem(info));
        }
    }

    /// <summary>A hat that is now worn takes the selection from the one worn before.</summary>
    private void OnItemUpdated(CustomizationId id)
    {
        if (_customizationItems.Find(item => item.Id == id) is not { } updated)
            return;
        updated.RefreshAction();
        if (!updated.IsSelected)
            return;
        foreach (var item in _customizationItems.Where(item => item != updated))
            item.RefreshAction();
    }

    /// <summary>A drag to the right turns the character's front from z toward x, as a positive yaw does.</summary>
    private void Turn(Vector2 axis) => previewCharacterView.RotatableParent.Yaw += axis.X * RotationSpeed;
}
