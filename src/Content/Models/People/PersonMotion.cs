/*
 * Turns the animator parameters of one person into joint rotations. Person hands Pose to its
 * Animator; Pose builds a Stance for standing or walking, layers the arms for holding and for a
 * cart over it, then the daze, and Apply writes the result to the nodes. Each Stance is worked out
 * afresh from time, travel and parameters, and whatever a helper leaves unset is zero.
 */
namespace Content.Models;

/// <summary>
/// How people move. Angles are (pitch, yaw, roll) in degrees; a limb with a negative pitch points forward.
/// </summary>
internal sealed class PersonMotion(Person person)
{
    /// <summary>
    /// Scales travel to strides; one whole stride is a full swing of the legs, so two steps.
    /// </summary>
    private const float StridesPerSecond = 2.9f;

    /// <summary>Everybody looks up a little, or the camera would see nothing but hair.</summary>
    private const float ChinUp = -13;

    private static readonly int MovingSpeed = Animator.StringToHash("MovingSpeed");
    private static readonly int IsHolding = Animator.StringToHash("IsHolding");
    private static readonly int HasShoppingCart = Animator.StringToHash("HasShoppingCart");
    private static readonly int IsStunned = Animator.StringToHash("IsStunned");
    private static readonly int IsCrafting = Animator.StringToHash("IsCrafting");
    private static readonly int SpeedMultiplier = Animator.StringToHash("SpeedMultiplier");

    /// <summary>Seconds; keeps people who appeared together from breathing and blinking in step.</summary>
    private readonly float _headStart = (Animator.StringToHash(person.Look.Name) & 255) / 16f;

    /// <summary>
    /// The order of the layers matters: a later one covers the earlier, so a cart wins over holding
    /// and the daze over both.
    /// </summary>
    public void Pose(Animator animator)
    {
        var time = animator.Age + _headStart;
        // The walk takes over fully from a speed of about 0.56 (1 / 1.8); at 0.25 it weighs 0.45.
        var walking = MathF.Min(1, animator.GetFloat(MovingSpeed) * 1.8f);
        // The phase comes from travel, as time multiplied by the current speed would make the legs
        // jump whenever the speed changed.
        var stride = animator.Travel(MovingSpeed) * StridesPerSecond;
        var stance = Stance.Lerp(Standing(animator, time), Walking(stride, animator.GetFloat(MovingSpeed)), walking);

        // The thief's hands stay out in front whatever IsHolding says, since his bag hangs there.
        var holding = person.Look.Manner == Manner.Thief ? 1 : animator.Blend(IsHolding, 0.12f);
        // Reaching starts from the stance so far, so the legs keep walking. With holding and cart
        // both at full weight the trunk is damped twice, to 1/16 of its turn.
        stance = Stance.Lerp(stance, Reaching(stance, new(-80, -6, 0)), holding);
        stance = Stance.Lerp(stance, Reaching(stance, new(-74, 0, 0)), animator.Blend(HasShoppingCart, 0.12f));
        var stunned = animator.Blend(IsStunned, 0.15f);
        Apply(Stance.Lerp(stance, Dazed(time), stunned));

        // Shut for 0.11 s in every 3.7 s, but not while any daze remains.
        var blinking = time % 3.7f < 0.11f && stunned == 0;
        person.Eyes.Node.LocalScale = new(1, blinking ? 0.15f : 1, 1);
        // Meshes cannot be blended, so they swap halfway into the daze.
        person.Eyes.Mesh = stunned > 0.5f ? Thief.CrossedEyes : person.Look.EyesMesh;
        // Copied on each call, so a new colour on Body reaches head and arms without further work.
        person.Skull.BodyColor = person.LeftArm.BodyColor = person.RightArm.BodyColor = person.Body.BodyColor;
    }

    /// <summary>
    /// Counts in whole periods: 0.25 gives 1, 0.5 gives 0, 0.75 gives -1.
    /// </summary>
    private static float Wave(float cycles) => float.SinPi(2 * cycles);

    private static Stance Idle(float time)
    {
        var breath = Wave(time / 2.8f);
        var arm = new Vector3(2 * breath, 0, 15 + 2.5f * breath);
        // The product of two slow waves makes the glances irregular, and clamping it holds the
        // head to one side for a while.
        var glance = Math.Clamp(3 * Wave(time / 9) * Wave(time / 23), -1, 1);
        return new()
        {
            Stretch = 0.014f * breath,
            Head = new(-1.5f * breath, 16 * glance, 3 * glance),
            LeftArm = arm,
            RightArm = arm,
        };
    }

    private static Stance Walking(float stride, float speed)
    {
        // The bounce peaks twice a stride, once for each step.
        var (swing, bounce) = (Wave(stride), MathF.Abs(Wave(stride)));
        // Each arm swings against the leg on its side, and the head turns back 6 of the body's 7
        // degrees to keep facing ahead.
        return new()
        {
            Lift = 0.06f * bounce - 0.01f,
            Stretch = 0.05f * (bounce - 0.6f),
            Body = new(2 + 4 * speed, 7 * swing, 2 * swing),
            Head = new(-3 * speed + 2 * Wave(2 * stride), -6 * swing, -2 * swing),
            LeftArm = new(-52 * swing, 0, 20),
            RightArm = new(52 * swing, 0, 20),
            LeftLeg = new(44 * swing, 0, 0),
            RightLeg = new(-44 * swing, 0, 0),
        };
    }

    /// <summary>The trunk steadies, so that the hands stay on what they hold.</summary>
    private static Stance Reaching(Stance stance, Vector3 arm) =>
        stance with
        {
            Body = stance.Body * 0.25f,
            Head = stance.Head * 0.5f,
            LeftArm = arm,
            RightArm = arm,
        };

    /// <summary>Taps at the till in bouts, and looks up at the queue between them.</summary>
    private static Stance AtTheTill(float time)
    {
        // Clamping leaves about 1.4 s of full tapping and 1.2 s of looking up in each 3.1 s.
        var busy = Math.Clamp(0.7f + 2 * Wave(time / 3.1f), 0, 1);
        var tap = 11 * busy * Wave(time * 3.2f);
        var idle = Idle(time);
        return idle with
        {
            Head = Vector3.Lerp(idle.Head, new(7, 0, 0), busy),
            LeftArm = new(-84 + tap, -14, 0),
            RightArm = new(-84 - tap, -14, 0),
        };
    }

    private static Stance Chopping(float chops)
    {
        // Zero at every whole chop, when the blade is down, and 1 halfway between, when the right
        // arm reaches -136 degrees.
        var raised = MathF.Abs(Wave(chops / 2));
        return new()
        {
            Stretch = 0.035f * (raised - 0.5f),
            Body = new(5 - 2 * raised, -5 + 6 * raised, 0),
            Head = new(6 - 5 * raised, 0, 4 * Wave(chops / 4)),
            LeftArm = new(-88, -20, 0),
            RightArm = new(-88 - 48 * raised, -6 + 16 * raised, 0),
        };
    }

    /// <summary>Sat on the floor, with a reeling head.</summary>
    private static Stance Dazed(float time)
    {
        // The nod runs a quarter period ahead of the sway, so the head circles instead of rocking.
        var (sway, nod) = (Wave(time * 0.9f), Wave(time * 0.9f + 0.25f));
        var (arm, leg) = (new Vector3(18, 0, 42), new Vector3(-86, 24, 0));
        return new()
        {
            Lift = -0.31f,
            Body = new(-5 + 2 * nod, 0, 3 * sway),
            Head = new(9 * nod, 0, 13 * sway),
            LeftArm = arm,
            RightArm = arm,
            LeftLeg = leg,
            RightLeg = leg,
        };
    }

    /// <summary>
    /// The cook's rate is 3.2 chops a second times a multiplier held within 1 to 2.5, so an unset
    /// multiplier of 0 still chops.
    /// </summary>
    private Stance Standing(Animator animator, float time) =>
        person.Look.Manner switch
        {
            Manner.Cashier => AtTheTill(time),
            Manner.Thief => Idle(time) with { Head = new(0, 38 * Math.Clamp(3 * Wave(time / 2), -1, 1), 0) },
            Manner.Cook => Stance.Lerp(
                Idle(time) with
                {
                    RightArm = new(-38, 14, 10),
                },
                Chopping(time * 3.2f * Math.Clamp(animator.GetFloat(SpeedMultiplier), 1, 2.5f)),
                animator.Blend(IsCrafting, 0.2f)
            ),
            _ => Idle(time),
        };

    private void Apply(Stance stance)
    {
        // Mirroring keeps the pitch and flips yaw and roll: (-84, -14, 0) becomes (-84, 14, 0).
        var toLeft = new Vector3(1, -1, -1);
        person.Frame.LocalPosition = new(0, stance.Lift, 0);
        // Thinning by half the stretch on two axes roughly keeps the volume. Size is multiplied in
        // again because this overwrites the scale that Person set.
        person.Frame.LocalScale =
            new Vector3(1 - stance.Stretch / 2, 1 + stance.Stretch, 1 - stance.Stretch / 2) * person.Look.Size;
        person.Body.Node.LocalRotation = Angles.Euler(stance.Body);
        // ChinUp is added after blending, so it holds in every pose.
        person.Neck.LocalRotation = Angles.Euler(stance.Head + new Vector3(ChinUp, 0, 0));
        person.LeftArm.Node.LocalRotation = Angles.Euler(stance.LeftArm * toLeft);
        person.RightArm.Node.LocalRotation = Angles.Euler(stance.RightArm);
        person.LeftLeg.Node.LocalRotation = Angles.Euler(stance.LeftLeg * toLeft);
        person.RightLeg.Node.LocalRotation = Angles.Euler(stance.RightLeg);
    }
}
