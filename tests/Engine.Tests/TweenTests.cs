/*
 * Tests tween sequences on nodes of a headless host. A sequence is put together in one chain, the
 * host runs to a chosen moment, and the node's position or scale is compared with the value worked
 * out for that time, both midway and at the end.
 */
using Playtesting;

namespace Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Node _node;

    public TweenTests() => _node = _host.App.Root.Add("Mover");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_step_reads_its_start_when_it_begins_and_eases_out()
    {
        Tween.Sequence(_node).Wait(1).MoveTo(new Vector3(8, 0, 0), 1).With.ScaleTo(3, 0.5f);
        _host.Run(0.5);
        // Still within the wait, so the move must start from here and not from where the node was
        // when the sequence was written.
        _node.Position = new Vector3(4, 0, 0);

        _host.Run(1);

        // Halfway in time, easing out has covered 1 - 0.5 x 0.5 = 0.75 of the way from 4 to 8,
        // which gives 7. Starting from 0 it would be 6.
        Assert.Equal(4 + 4 * 0.75f, _node.Position.X, 0.01f);
        Assert.Equal(new Vector3(3), _node.LocalScale);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Killing_a_node_s_tweens_kills_the_sequences_that_move_it(bool complete, int completions)
    {
        var other = _host.App.Root.Add("Other");
        var completed = 0;
        Tween.Sequence(_node).ScaleTo(2, 1).On(other).ScaleTo(5, 1).OnComplete(() => completed++);
        _host.Run(0.5);

        // The sequence belongs to the first node and its step for this one has not begun, yet it
        // must be found and ended as a whole. Completing sets both nodes to their final scales;
        // otherwise they stay at 1.75 and 1.
        other.KillTweens(complete);
        _host.Run(3);

        Assert.Equal(completions, completed);
        Assert.Equal(complete ? 5 : 1, other.LocalScale.X);
        Assert.Equal(complete ? 2 : 1.75f, _node.LocalScale.X, 0.01f);
    }

    [Fact]
    public void Jumps_punches_and_yoyos_leave_their_line_and_end_where_they_should()
    {
        Node jumper = _node.Add("Jumper"),
            punched = _node.Add("Punched"),
            swinger = _node.Add("Swinger");
        Tween.Sequence(jumper).JumpTo(Vector3.UnitX, 2, 1, Ease.Linear);
        Tween.Sequence(punched).Punch(Vector3.UnitX, 1, vibrato: 5);
        // Half a second out and half a second back, so the two loops end at the start.
        Tween.Sequence(swinger).LocalMoveTo(Vector3.UnitZ, 0.5f).Loop(2, yoyo: true);

        _host.Run(0.5);
        Assert.Equal(2, jumper.Position.Y, 0.01f);
        Assert.NotEqual(0, punched.Position.X, 0.1f);
        Assert.Equal(1, swinger.Position.Z, 0.01f);

        _host.Run(0.5);
        // Compared without tolerance: the last frame must land on the exact end values.
        Assert.Equal([Vector3.UnitX, Vector3.Zero, Vector3.Zero], _node.Children.Select(child => child.Position));
    }
}
