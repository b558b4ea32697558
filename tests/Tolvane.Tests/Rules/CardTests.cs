/*
 * Drives one card on a test stage and checks what it shows, where it stands and whether it takes
 * input while flips and lifts play. xUnit builds the class anew for each test, so each starts with
 * a fresh card in its own hand slot. A test asks for a change, advances the clock with Run, and
 * reads the card at a moment chosen to fall inside or after the tween.
 */
using Tolvane.Tests.Engine;

namespace Tolvane.Tests.Rules;

public class CardTests : StageTest
{
    private readonly Card _card = Hands.Parse("QH")[0];

    public CardTests() => Root.Add(new HandSlot().With(_card));

    [Fact]
    public void AFlipShowsTheNewFaceHalfwayAndTakesInputOnlyOnceItLiesFlat()
    {
        // The flip lasts 0.4 s, so the three readings at 0.15, 0.25 and 0.45 s fall before its
        // middle, after it, and past its end.
        _card.SetFaceUp(true, isIntrect: true, 0.4f);
        Run(0.15f);
        Assert.Equal((true, false, false), (_card.m_backIMG.Active, _card.m_frontIMG.Active, _card.CatchesPointer));
        Run(0.1f);
        Assert.Equal((false, true, false), (_card.m_backIMG.Active, _card.m_frontIMG.Active, _card.CatchesPointer));
        Run(0.2f);
        Assert.True(_card.CatchesPointer);

        // Asked again for the side it is turning to, it settles at once.
        _card.SetFaceUp(false, isIntrect: false, 0.4f);
        Run(0.1f);
        _card.SetFaceUp(false, isIntrect: true, 0.4f);
        Assert.Equal((true, false, true, true), (_card.m_backIMG.Active, _card.m_frontIMG.Active, _card.CatchesPointer, _card.LiesFlat));
    }

    [Fact]
    public void ALiftWaitsForOtherMovesUnlessForced()
    {
        // This sideways move lasts a full second and is still under way at 0.2 s, so the unforced
        // hint sets its flag but leaves Y at 0.
        _card.MoveXTo(100, 1);
        _card.SetUsefulHint(true, 45, 0.15f, forceOverride: false);
        Run(0.2f);
        Assert.Equal((true, 0f), (_card.IsUsefulHintActive, _card.Y));

        _card.SetUsefulHint(true, 45, 0.15f, forceOverride: true);
        _card.SetDeadwoodHighlight(true, 25, 0.15f, forceOverride: false);
        Run(0.2f);
        Assert.Equal(45, _card.Y, 0.01f);

        // Flag and height are separate: dropping the other highlight by force lowers the card to 0
        // while the hint still counts as active.
        _card.SetDeadwoodHighlight(false, 25, 0.15f, forceOverride: true);
        Run(0.2f);
        Assert.Equal((true, 0f), (_card.IsUsefulHintActive, _card.Y));
    }

    [Fact]
    public void ACardAlreadyAtItsHeightStartsNoTween()
    {
        // Every card of a hand is told its height at each change of turn, and most are already there.
        _card.SetDeadwoodHighlight(false, 25, 0.15f, forceOverride: false);
        _card.SetUsefulHint(false, 45, 0.15f, forceOverride: true);
        Assert.Empty(Tweens.Of(_card));

        _card.SetDeadwoodHighlight(true, 25, 0.15f, forceOverride: false);
        Assert.NotEmpty(Tweens.Of(_card));
        Run(0.2f);
        _card.SetDeadwoodHighlight(true, 25, 0.15f, forceOverride: false);
        Assert.Equal((25f, 0), (_card.Y, Tweens.Of(_card).Count));
    }
}
