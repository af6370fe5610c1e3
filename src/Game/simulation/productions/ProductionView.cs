/*
 * Holds the scene objects of one production and turns slot numbers into places in the world.
 * Generated and incoming products share the layout arithmetic of GetProductPoint and differ only
 * in the bases they pass to it. The remaining methods drive animators and particles, and skip the
 * optional ones that are not set.
 */
using Game.Areas;
using Game.Purchases;
using Game.Workers;

namespace Game.Productions;

/// <summary>A pond, farm, machine or chef station. What concerns incoming products is set on the crafting ones only.</summary>
public class ProductionView : PurchaseBehaviour
{
    private static readonly int IsCrafting = Animator.StringToHash("IsCrafting");
    private static readonly int SpeedMultiplier = Animator.StringToHash("SpeedMultiplier");

    /// <summary>Where new products appear and crafted inputs vanish.</summary>
    public required Node generationPosition;
    public ParticleEmitter? generationParticle;

    public required Node generatedProductsRoot;
    public required IReadOnlyList<Node> generatedProductPositions;
    public required InteractionAreaView generatedProductInteractionArea;
    public required Node generatedProductWorkerPosition;

    /// <summary>
    /// Stays null on a production without ingredients. ProductionInput uses this root and the
    /// incoming interaction area without a null check, so both must be set wherever one is created.
    /// </summary>
    public Node? incomingProductsRoot;

    /// <summary>The slot bases of each incoming product, in recipe order.</summary>
    public IReadOnlyList<IReadOnlyList<Node>> incomingProductPositions = [];
    public IReadOnlyList<IncomingProductInfoPanelView> incomingProductInfoViews = [];
    public InteractionAreaView? incomingProductInteractionArea;
    public Node? incomingProductWorkerPosition;

    public IReadOnlyList<Animator> animators = [];
    public IReadOnlyList<ParticleEmitter> craftingParticleSystems = [];

    /// <summary>Set on productions that can be upgraded.</summary>
    public LevelUpView? levelUpView;

    public Vector3 GenerationPosition => generationPosition.Position;
    public Vector3 GeneratedProductWorkerPosition => generatedProductWorkerPosition.Position;
    /// <summary>
    /// Valid on crafting productions only, because it dereferences a node that is null on the
    /// others.
    /// </summary>
    public Vector3 IncomingProductWorkerPosition => incomingProductWorkerPosition!.Position;

    /// <summary>Products go round the bases, and start a new layer when every base is used.</summary>
    public static (Vector3 Position, Quaternion Rotation) GetProductPoint(
        IReadOnlyList<Node> bases,
        int index,
        float height
    )
    {
        // With 4 bases, index 9 and height 0.15, the product goes to base 9 % 4 = 1 on layer 9 / 4
        // = 2, so it is lifted by 0.30. The division is between integers and comes before the
        // multiplication, which keeps a layer level. An empty list of bases would divide by zero.
        var slot = bases[index % bases.Count];
        return (slot.Position + Vector3.UnitY * (index / bases.Count * height), slot.LocalRotation);
    }

    public (Vector3 Position, Quaternion Rotation) GetGeneratedProductPoint(int index, float height) =>
        GetProductPoint(generatedProductPositions, index, height);

    /// <summary>
    /// The ingredient is the recipe index that ProductionInput uses for its slots, so reordering
    /// the position lists would send products to another ingredient's place.
    /// </summary>
    public (Vector3 Position, Quaternion Rotation) GetIncomingProductPoint(int ingredient, int index, float height) =>
        GetProductPoint(incomingProductPositions[ingredient], index, height);

    public void PlayGenerationParticle() => generationParticle?.Play();

    public void SetIsCraftingAnimation(bool isCrafting)
    {
        foreach (var animator in animators)
            animator.SetBool(IsCrafting, isCrafting);
        foreach (var particles in craftingParticleSystems)
        {
            // Particles have to be started and stopped explicitly, while the animators just follow
            // their flag.
            if (isCrafting)
                particles.Play();
            else
                particles.Stop();
        }
    }

    public void SetAnimationSpeedMultiplier(float speed)
    {
        foreach (var animator in animators)
            animator.SetFloat(SpeedMultiplier, speed);
    }

    public void PlayLevelUpAnimation(UpgradeType upgrade) => levelUpView?.PlayLevelUpAnimation(upgrade);
}
