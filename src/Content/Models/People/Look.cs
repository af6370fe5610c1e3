namespace Content.Models;

/// <summary>
/// What one kind of person looks like. Its meshes are built when first shown, and shared from then on.
/// </summary>
/// <param name="head">Adds hair, headwear and the like, round a <see cref="Head"/> centred on the origin.</param>
public sealed class Look(string name, Color skin, Outfit outfit, Action<MeshBuilder> head)
{
    public string Name => name;
    public float Size { get; init; } = 1;

    /// <summary>Of the meshes seen in play, where a head is some thirty pixels across. The portraits are finer.</summary>
    public float Detail { get; init; } = 0.75f;
    public Manner Manner { get; init; }

    /// <summary>Adds something to the right hand, which is at the origin with the arm above it.</summary>
    public Action<MeshBuilder>? Tool { get; init; }

    internal Mesh TorsoMesh => field ??= Build(mesh => mesh.Torso(outfit), BodyDetail);
    internal Mesh LegMesh => field ??= Build(mesh => mesh.Leg(outfit, skin), BodyDetail);
    internal Mesh ArmMesh => field ??= Build(mesh => mesh.Arm(outfit, skin), BodyDetail);
    internal Mesh ToolArmMesh =>
        field ??= Tool is null ? ArmMesh : Build(mesh => mesh.Add(ArmMesh).Group(Tool).At(Figure.Hand), BodyDetail);
    internal Mesh HeadMesh => field ??= Build(mesh => mesh.Face(skin).Group(head));
    internal Mesh EyesMesh => field ??= Build(mesh => mesh.Eyes());

    /// <summary>Head and shoulders.</summary>
    public ModelSprite Portrait(Func<Mesh>? hat = null) =>
        new(name, () => Bust(hat?.Invoke())) { Yaw = 194, Pitch = 6 };

    private Mesh Bust(Mesh? hat) =>
        new MeshBuilder(detail: 2)
            .Group(body =>
                body.Torso(outfit).Group(arm => arm.Arm(outfit, skin)).Turn(0, 0, 4).At(Figure.Shoulder).Mirror()
            )
            .Warp(point => point with { Y = MathF.Max(point.Y, Figure.Chest + point.Y * 0.02f) })
            .Group(top => top.Face(skin).Eyes().Group(head).Add(hat ?? new Mesh([], [])))
            .Transform(Matrix4x4.CreateScale(Head.Squash))
            .At(Figure.Neck + Head.AboveNeck)
            .Build();

    /// <summary>The body is plainer than the head, whose round outline against the floor catches the eye.</summary>
    private float BodyDetail => Detail * 0.85f;

    private Mesh Build(Action<MeshBuilder> shapes, float? detail = null) =>
        new MeshBuilder(detail ?? Detail).Group(shapes).Build();
}

/// <summary>What a person does with their hands when nothing else is asked of them.</summary>
public enum Manner
{
    Plain,
    Cashier,
    Cook,
    Thief,
}

public sealed record Outfit(Color Top, Color Trousers, Color Shoes)
{
    /// <summary>The top takes the body colour of the person who wears it.</summary>
    public bool IsDyed { get; init; }
    public Color? Stripes { get; init; }
    public Color? Sleeves { get; init; }
    public bool HasLongSleeves { get; init; }
    public bool HasBareLegs { get; init; }
    public bool HasBoots { get; init; }

    /// <summary>Adds aprons, collars and so on to a <see cref="Figure"/> standing on the origin.</summary>
    public Action<MeshBuilder> Extras { get; init; } = _ => { };
}
