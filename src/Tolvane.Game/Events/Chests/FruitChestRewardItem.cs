namespace Tolvane.Events.Chests;

/// <summary>A prize on its way out of an opened chest.</summary>
public sealed class FruitChestRewardItem : Node
{
    private readonly RewardTile _tile;
    private readonly Image _glow = Kit.Glow(340).At(0, 24);
    private readonly Particles LoopParticle = Bursts.Sparkles(170, 170).At(0, 24);
    private readonly Particles BlastParticle = Bursts.Stars();
    private readonly Label animationObject;

    public FruitChestRewardItem(EventPrize prize)
    {
        _tile = new RewardTile(prize.Picture, $"x{prize.Count}", 180);
        animationObject = Kit.Label($"+{prize.Count}", Theme.Prize).Set(label => label.Alpha = 0);
        this.Scaled(0).With(_glow, _tile, LoopParticle, BlastParticle, animationObject);
    }

    /// <summary>The picture goes in a burst of stars, and its amount floats away.</summary>
    public void Collect()
    {
        LoopParticle.Stop();
        BlastParticle.Play();
        _glow.FadeTo(0, 0.2f);
        _tile.Icon.ScaleTo(0, 0.2f, Ease.InBack);
        _tile.Amount.FadeTo(0, 0.2f);
        animationObject.MoveYTo(50, 0.5f);
        animationObject.FadeTo(1, 0.2f).OnComplete(() => animationObject.FadeTo(0, 0.3f).Delay(0.5f));
    }
}
