namespace Tolvane.Events.Chests;

/// <summary>
/// A chest jumps to the middle of the screen, opens and hands out its prizes. They have been paid before: this only shows them.
/// It swallows every click for as long as it is up.
/// </summary>
public sealed class ChestCeremony : GameNode
{
    private const float ChestSize = 560, PrizeY = 210, PrizeSpacing = 250;

    private static readonly Vector2 Centre = new(0, -265);
    private static readonly Sprite Heading = Lettering.Word("CHEST UNLOCKED!", LetteringStyle.Gold, 100);

    private readonly Node _veil = new("Veil");
    private readonly Node _rays = Kit.Rays(1100);
    private readonly Node _props = new("Props");
    private Chest? _borrowed;

    public ChestCeremony() => this.FullScreen().Blocking().Hidden()
        .With(_veil.With(Kit.Dim(Key.BalckFade), _rays, new Image(Heading).At(0, 600)), _props);

    /// <summary>Starts swallowing clicks, with nothing to be seen yet.</summary>
    public void Cover()
    {
        Abort();
        Active = true;
    }

    public void Abort()
    {
        ReturnChest();
        _veil.KillTweens();
        _rays.KillTweens();
        (_veil.GroupAlpha, _rays.Position) = (0, Centre);
        _props.DestroyChildren();
        Active = false;
    }

    /// <summary>Ends as the veil begins to lift, with the chest back in its place.</summary>
    public IEnumerator ChestRewardAnimation(Chest chest, ChestRewards rewards)
    {
        Cover();
        yield return Wait.Seconds(0.8f);

        _veil.FadeGroupTo(1, 0.3f);
        var picture = Borrow(chest);
        picture.ScaleTo(1, 0.5f);
        picture.JumpTo(Centre, 350, 1, 0.5f);
        yield return Key.Wait05;
        m_soundManager.ChestJumpAndCenterSound();
        yield return Key.Wait05;

        yield return picture.ScaleXTo(1.2f, 0.2f);
        m_soundManager.ChestOpenBouncySound();
        yield return picture.ScaleTo(new Vector2(1, 1.2f), 0.2f);
        yield return picture.ScaleTo(1, 0.2f);

        picture.Sprite = Art.Chest(chest.Tier, open: true);
        _props.Add(Bursts.Confetti().At(Centre.X, Centre.Y)).Play();
        _rays.MoveYTo(PrizeY + 30, 0.35f);
        var items = rewards.allReward.Select(prize => _props.Add(new FruitChestRewardItem(prize).At(Centre.X, Centre.Y))).ToList();
        foreach (var (index, item) in items.Index())
        {
            item.MoveTo((index - (items.Count - 1) / 2f) * PrizeSpacing, PrizeY, 0.35f);
            item.ScaleTo(1.25f, 0.35f, Ease.OutBack);
            m_soundManager.ChestRewardOutSound();
            yield return Key.Wait01;
        }

        yield return Key.Wait05;
        picture.MoveYTo(Centre.Y - 200, 0.5f, Ease.InBack);
        picture.FadeTo(0, 0.5f);
        yield return Key.Wait2;
        yield return AfterClaimReward(items);
    }

    private IEnumerator AfterClaimReward(List<FruitChestRewardItem> items)
    {
        foreach (var item in items)
        {
            item.Collect();
            m_soundManager.ChestRewardVanishSound();
        }

        yield return Key.Wait02;
        yield return Wait.RealSeconds(0.95f);
        ReturnChest();
        _veil.FadeGroupTo(0, 0.5f).OnComplete(Abort);
    }

    /// <summary>Swaps the chest's picture for a large one, shrunk to lie exactly over it.</summary>
    private Image Borrow(Chest chest)
    {
        _borrowed = chest;
        chest.IsCurrent = chest.ChestIMG.Active = false;
        var picture = _props.Add(Kit.Icon(chest.ChestIMG.Sprite, ChestSize).Scaled(chest.Width / ChestSize));
        picture.CanvasPosition = chest.CanvasPosition;
        return picture;
    }

    private void ReturnChest()
    {
        _borrowed?.ChestIMG.Active = true;
        _borrowed = null;
    }
}
