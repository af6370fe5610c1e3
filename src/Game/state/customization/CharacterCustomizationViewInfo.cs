namespace Data.DataProxy.Customization;

/// <summary>What a character needs to wear an item. There is no model for <see cref="CustomizationId.Nothing"/>.</summary>
public sealed record CharacterCustomizationViewInfo(Mesh? CustomizationObject, Color CustomizationColor);
