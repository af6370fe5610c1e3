using Data.DataProxy.Customization;

namespace Game.Customization;

/// <summary>Where a character wears what the wardrobe gives it.</summary>
public sealed class CustomizationView : Component
{
    /// <summary>A hat's model fits under here as it is.</summary>
    public required Node hatTransform;

    /// <summary>Puts on what the slots hold, and takes off everything when they hold nothing.</summary>
    public void LoadCustomization(ICustomizationDataProxy wardrobe)
    {
        if (wardrobe.Customizations.Count == 0)
        {
            ClearCustomizationItems();
            return;
        }
        foreach (var slot in wardrobe.Customizations)
            SetCustomizationByType(slot.type, wardrobe.GetCharacterCustomizationViewInfo(slot.id));
    }

    /// <summary>Takes off what is worn of a type, and puts on the item, if it has a model.</summary>
    public void SetCustomizationByType(CustomizationType type, CharacterCustomizationViewInfo info)
    {
        ClearCustomizationByType(type);
        if (info.CustomizationObject is { } model)
            MountOf(type).Add($"{type}").Attach(new MeshRenderer(model) { BodyColor = info.CustomizationColor });
    }

    public void ClearCustomizationByType(CustomizationType type)
    {
        foreach (var worn in MountOf(type).Children.ToList())
            worn.Destroy();
    }

    public void ClearCustomizationItems()
    {
        foreach (var type in Enum.GetValues<CustomizationType>())
            ClearCustomizationByType(type);
    }

    private Node MountOf(CustomizationType type) =>
        type == CustomizationType.Hat ? hatTransform : throw new ArgumentOutOfRangeException(nameof(type));
}
