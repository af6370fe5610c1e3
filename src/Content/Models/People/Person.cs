namespace Content.Models;

/// <summary>The nodes of one person, about 1.6 m tall, standing on <see cref="Root"/> and facing +z.</summary>
public sealed class Person
{
    public Person(Look look)
    {
        Look = look;
        Root = new Node(look.Name);
        Carry = Root.Add("Carry", new(0, 0.76f, 0.56f));
        Frame = Root.Add("Frame");
        Frame.LocalScale = new(look.Size);
        Body = Part(Frame, default, look.TorsoMesh);
        LeftLeg = Part(Frame, Figure.Hip with { X = -Figure.Hip.X }, look.LegMesh);
        RightLeg = Part(Frame, Figure.Hip, look.LegMesh);
        LeftArm = Part(Body.Node, Figure.Shoulder with { X = -Figure.Shoulder.X }, look.ArmMesh);
        RightArm = Part(Body.Node, Figure.Shoulder, look.ToolArmMesh);
        Neck = Body.Node.Add("Neck", Figure.Neck);
        Skull = Part(Neck, Head.AboveNeck, look.HeadMesh);
        Skull.Node.LocalScale = Head.Squash;
        Eyes = Part(Skull.Node, default, look.EyesMesh);
        Hat = Skull.Node.Add("Hat");
        Animator = Root.Attach(new Animator(new PersonMotion(this).Pose));
    }

    public Node Root { get; }
    public Animator Animator { get; }

    /// <summary>Its <see cref="MeshRenderer.BodyColor"/> dyes the whole outfit.</summary>
    public MeshRenderer Body { get; }

    /// <summary>A hat's mesh fits here as it is.</summary>
    public Node Hat { get; }

    /// <summary>The bottom of a carried stack, on the outstretched hands. The motion never moves it.</summary>
    public Node Carry { get; }

    internal Look Look { get; }
    internal Node Frame { get; }
    internal Node Neck { get; }
    internal MeshRenderer Skull { get; }
    internal MeshRenderer Eyes { get; }
    internal MeshRenderer LeftArm { get; }
    internal MeshRenderer RightArm { get; }
    internal MeshRenderer LeftLeg { get; }
    internal MeshRenderer RightLeg { get; }

    private static MeshRenderer Part(Node parent, Vector3 joint, Mesh mesh) =>
        parent.Add("Part", joint).Attach(new MeshRenderer(mesh));
}
