namespace Game.Movement;

/// <summary>Dyes a person's clothes.</summary>
public sealed class PersonModelView : Component
{
    public required IReadOnlyList<MeshRenderer> bodyRenderers;

    public void SetBodyMaterialColor(Color color)
    {
        foreach (var renderer in bodyRenderers)
            renderer.BodyColor = color;
    }
}
