/*
 * Tests animators and particle emitters on a headless host, where drawing has to be imitated. Host
 * steps move the game's time on, while poses and particles advance through the static calls
 * PoseAll and AdvanceAll, which a renderer would make. Attach puts a component on a new node under
 * the root, and Draw pairs each step with an advance of the particles.
 */
using Playtesting;

namespace Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    private static readonly int Parameter = Animator.StringToHash("Parameter");
    /// <summary>
    /// Both ends of the range are one second, so the number of living particles can be worked out
    /// exactly.
    /// </summary>
    private static readonly ParticleEffect Effect = new(new Mesh([], [])) { Life = (1, 1) };

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_motion_runs_only_for_a_draw_and_only_while_shown()
    {
        var poses = 0;
        var animator = Attach(new Animator(_ => poses++));
        _host.Run(1);
        Animator.PoseAll();
        animator.Node.SetActive(false);
        Animator.PoseAll();

        // The second of running asks for no pose, the first PoseAll for one, and the second finds
        // the node hidden.
        Assert.Equal(1, poses);
    }

    [Fact]
    public void A_blend_turned_back_midway_goes_on_from_where_it_was()
    {
        var animator = Attach(new Animator(_ => { }));
        animator.SetBool(Parameter, true);
        _host.Run(0.5);
        animator.SetBool(Parameter, false);
        // Half of a one-second blend is done, and turning back must not make it jump. The other
        // half second then leads down to 0.
        Assert.Equal(0.5f, animator.Blend(Parameter, 1), 0.01f);

        _host.Run(0.5);
        Assert.Equal(0, animator.Blend(Parameter, 1), 0.01f);
    }

    [Fact]
    public void Travel_adds_up_a_changing_speed()
    {
        var animator = Attach(new Animator(_ => { }));
        foreach (var speed in new[] { 1, 0, 3 })
        {
            animator.SetFloat(Parameter, speed);
            _host.Run(2);
        }

        // Each speed holds for two seconds: 1 x 2 + 0 x 2 + 3 x 2 = 8. Multiplying the last speed
        // by the whole time would give 18.
        Assert.Equal(8, animator.Travel(Parameter), 0.01f);
    }

    [Fact]
    public void A_burst_flies_out_and_then_costs_nothing()
    {
        var emitter = Attach(new ParticleEmitter(Effect with { Burst = 9 }));
        emitter.Play();
        Draw(0.5);
        Assert.Equal(9, emitter.Particles.Length);
        Assert.All(emitter.Particles.ToArray(), particle => Assert.True(particle.Position.Y > 0.3f));

        Draw(0.6);
        Assert.Equal(0, ParticleEmitter.Visible.Count);
    }

    [Fact]
    public void A_stream_runs_until_stopped_and_leaves_the_games_luck_alone()
    {
        var emitter = Attach(new ParticleEmitter(Effect with { Rate = 20 }) { PlayOnEnable = true });
        Draw(3);
        // At 20 a second and a life of one second, births and deaths balance at about 20. Half a
        // second after the stop, half of them are left.
        Assert.InRange(emitter.Particles.Length, 19, 21);

        emitter.Stop();
        Draw(0.5);
        Assert.InRange(emitter.Particles.Length, 9, 11);
        // The host's generator still gives its first number, so the particles drew nothing from
        // it.
        Assert.Equal(new Random(_host.Seed).Next(), _host.Random.Next());
    }

    [Fact]
    public void A_trail_follows_steps_but_not_a_leap()
    {
        var emitter = Attach(new ParticleEmitter(Effect with { PerMetre = 4 }) { PlayOnEnable = true });
        foreach (var x in new[] { 0, 1, 30 })
        {
            emitter.Node.Position = new(x, 0, 0);
            Draw(0.1);
        }

        // One metre gives 4 particles; the leap of 29 metres would add 116. The whole run takes
        // 0.3 seconds, so none has died yet.
        Assert.Equal(4, emitter.Particles.Length);
    }

    private T Attach<T>(T component)
        where T : Component => _host.App.Root.Add("Subject").Attach(component);

    private void Draw(double seconds)
    {
        // A broken part of a frame is played as a whole one.
        for (var frame = 0; frame < seconds / _host.FrameLength; frame++)
        {
            _host.Step();
            ParticleEmitter.AdvanceAll();
        }
    }
}
