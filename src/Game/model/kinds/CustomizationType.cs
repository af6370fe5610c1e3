namespace Data;

/// <summary>A slot on the player's character.</summary>
public enum CustomizationType
{
    Hat = 0,
}
