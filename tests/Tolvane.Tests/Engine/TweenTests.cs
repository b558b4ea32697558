/*
 * Checks eases, single tweens and sequences by running them on bare nodes. A test starts its
 * tweens, lets time pass with Run, given in seconds, and compares the node's position, scale or
 * rotation with a value worked out by hand. Linear eases are chosen where a value halfway matters,
 * so that it follows directly from the time passed.
 */
namespace Tolvane.Tests.Engine;

public class TweenTests : StageTest
{
    private readonly Node _node = new();

    [Fact]
    public void EveryEaseRunsWithoutAJumpFromZeroToOne()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            // Each of the 1000 steps may change the value by 0.05 at most, in either direction,
            // since some eases move backwards for a while.
            for (int i = 0; i < 1000; i++) Assert.InRange(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f), -0.05f, 0.05f);
        });
        // At half the time OutQuad gives 1 - 0.5 * 0.5 = 0.75.
        Assert.Equal(0.75f, Ease.OutQuad.Apply(0.5f));
        Assert.True(Ease.OutBack.Apply(0.7f) > 1 && Ease.InBack.Apply(0.3f) < 0);
    }

    [Fact]
    public void TheLaterTweenTakesOverOnlyWhatItWritesAndTheEarlierStillCompletes()
    {
        bool completed = false;
        _node.MoveTo(100, 100, 1).OnComplete(() => completed = true);
        Run(0.1f);
        // From here the later tween owns Y and the first keeps X, so the node ends at 100 from one
        // and -50 from the other.
        _node.MoveYTo(-50, 0.2f);
        Run(1);

        Near(new Vector2(100, -50), _node.Position);
        Assert.True(completed);
    }

    [Fact]
    public void ACountCallsBackOnceForEachWholeNumberItReaches()
    {
        List<int> seen = [];
        Tween.Count(3, 6, 1, seen.Add, Ease.Linear);
        Run(1.2f);
        Assert.Equal([3, 4, 5, 6], seen);
    }

    [Fact]
    public void NoDurationAppliesAtOnceAndCompletesOnTheNextUpdate()
    {
        bool completed = false;
        _node.MoveXTo(100, 1);
        _node.MoveXTo(7, 0).OnComplete(() => completed = true);
        Assert.Equal((7, false), (_node.X, completed));

        // A value set by hand shows who still writes: the next update completes the instant tween
        // without applying 7 again, and the displaced move to 100 stays silent too.
        _node.X = 9;
        Run(0.01f);
        Assert.Equal((9, true), (_node.X, completed));
    }

    [Fact]
    public void AKilledTweenStopsWhereItStands()
    {
        _node.MoveXTo(100, 1, Ease.Linear).Delay(0.5f).Tagged("flip").OnComplete(() => _node.Y = 1);
        // Half of this second is the delay, so the move is halfway, at X 50. Killing it must also
        // skip OnComplete, which would set Y to 1.
        Run(1);
        Tweens.KillTagged("flip");
        Run(1);

        Near(new Vector2(50, 0), _node.Position);
        Assert.Empty(Tweens.Of(_node));
    }

    [Fact]
    public void ALoopingSequencePlaysItsPartsInOrder()
    {
        List<Vector2> seen = [];
        // Join runs beside the move before it, so the callback waits 0.2 seconds for the longer of
        // the two. One pass takes 0.3 seconds, and both fit into the second that is run.
        new Sequence().Append(_node.MoveXTo(10, 0.1f)).Join(_node.MoveYTo(5, 0.2f)).AppendCallback(() => seen.Add(_node.Position))
            .AppendInterval(0.1f).Append(_node.MoveXTo(0, 0)).Loop(2).OnComplete(() => seen.Add(_node.Position));
        Run(1);

        Assert.Equal([new Vector2(10, 5), new Vector2(10, 5), new Vector2(0, 5)], seen);
    }

    [Fact]
    public void PunchesNeverStrandANode()
    {
        _node.Scaled(0).ScaleTo(1, 0.2f);
        // Punches start at 0.07, 0.14, 0.21 and 0.28 seconds and last 0.4 each, so they overlap
        // one another and the first two also the growth. Each must settle on the final scale of 1,
        // not on the scale it happened to start from.
        for (int i = 0; i < 4; i++)
        {
            Run(0.07f);
            _node.PunchScale(0.3f, 0.4f);
        }

        Run(0.1f);
        Assert.NotEqual(Vector2.One, _node.Scale);
        _node.KillTweens();
        Near(Vector2.One, _node.Scale);
    }

    [Fact]
    public void TurnsPathsAndYoyosGoTheWayTheyShould()
    {
        Node turned = new Node().Rotated(350), spun = new(), swung = new();
        // The short way from 350 to 10 is 20 degrees, which puts the halfway point at 0; the long
        // way would pass 180. SpinTo takes its 720 literally and stands at 360.
        turned.RotateTo(10, 1, Ease.Linear);
        spun.SpinTo(720, 1, Ease.Linear);
        // At 0.5 seconds this is 0.1 into the way back, a quarter of 0.4, so X has fallen from 100
        // to 75.
        swung.MoveXTo(100, 0.4f, Ease.Linear).Loop(-1, LoopType.Yoyo);
        _node.FollowPath([new Vector2(100, 100), new Vector2(200, 0)], 1, Ease.Linear);
        Run(0.5f);

        Near(new Vector2(0, 360), new Vector2(turned.Rotation, spun.Rotation));
        Near(new Vector2(75, 0), swung.Position);
        Near(new Vector2(100, 100), _node.Position);
    }

    [Fact]
    public void ANodeIsCarriedOnlyWhileAMoveJumpOrPathTakesItSomewhere()
    {
        Node moved = new(), delayed = new(), jumped = new(), pathed = new(), punched = new(), scaled = new(), played = new();
        moved.MoveTo(100, 0, 0.5f);
        delayed.MoveTo(100, 0, 0.5f).Delay(0.3f);
        jumped.JumpTo(new Vector2(100, 0), 50, 2, 0.5f);
        pathed.FollowPath([new Vector2(100, 100)], 0.5f);
        punched.PunchPosition(new Vector2(20), 0.5f);
        scaled.ScaleTo(2, 0.5f);

        // A part of a sequence that has played out waits for the rest of it, standing still.
        new Sequence().Append(played.MoveXTo(100, 0.1f)).AppendInterval(0.5f);
        Run(0.2f);

        Node[] nodes = [moved, delayed, jumped, pathed, punched, scaled, played];
        Assert.Equal([true, false, true, true, false, false, false], nodes.Select(Tweens.IsCarrying));

        Run(0.4f);
        // At 0.6 seconds only the delayed move is under way, as it runs from 0.3 to 0.8; the
        // others ended by 0.5.
        Assert.Equal([false, true, false, false, false, false, false], nodes.Select(Tweens.IsCarrying));
    }
}
