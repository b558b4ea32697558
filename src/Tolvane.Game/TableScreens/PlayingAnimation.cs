// OUTLINE
namespace Tolvane.TableScreens;

public sealed partial class PlayingAnimation : GameNode
{
    public void Init() { }

    public void Reset() { }

    /// <summary>
    /// An iterator: a call alone runs nothing, so the caller has to yield it or start it as a
    /// routine.
    /// </summary>
    public IEnumerator PassAnimation() { yield break; }

    /// <summary>
    /// The node may be null, so a caller has to handle no error for having none to pass.
    /// </summary>
    public IEnumerator BotTextAnimation(Node? rect, bool isPass) { yield break; }

    public IEnumerator KnockAnimationCR(Card returnCard) { yield break; }

    public IEnumerator GinAnimationCR(Card returnCard) { yield break; }

    public IEnumerator BigGinAnimationCR() { yield break; }

    public IEnumerator BotKnockAnimationCR(Card returnCard) { yield break; }

    public IEnumerator BotGinAnimationCR(Card returnCard) { yield break; }

    public IEnumerator BotBigGinAnimationCR() { yield break; }
}
