namespace Tolvane.Progression.Shop.Widgets;

/// <summary>A pack of gems for sale: its count, its picture and its buy button.</summary>
public sealed class GemPackTile : GameNode
{
    private readonly Label m_countTXT;
    private readonly string _productId;

    /// <param name="tier">Chooses the picture, from a few gems (0) upwards.</param>
    /// <param name="tag">A sticker's text, which also sets the tile apart by its colour.</param>
    public GemPackTile(string productId, int tier, string? tag = null) : base(productId)
    {
        _productId = productId;
        this.Size(320, 430).With(
            new Image(Shapes.Poster(tag is null ? Theme.Blue : Theme.Red, new Vector2(0.5f, 0.54f))).Fill(),
            Kit.Icon(ShopArt.GemPack(tier), 216).At(0, 12),
            m_countTXT = Kit.Label("", Theme.Heading.Sized(56)).Size(260, 66).At(0, 148),
            new PackButton(productId).Size(260, 96).At(0, -138).OnClick(BuyBtnClick));
        if (tag is not null) Add(Kit.Badge(tag, Theme.Violet, 50).At(Anchor.Top, 0, -2));
    }

    /// <summary>Sells gems pack 2 with the gems of out-of-gems pack 2.</summary>
    public bool IsBoosted { get; init; }

    protected override void OnEnable() =>
        m_countTXT.Text = IapUi.XCount(IapUi.Sum(IsBoosted ? PackIds.OutOfGems2 : _productId, IapCatalogAsset.RewardType.Gems));

    private void BuyBtnClick()
    {
        m_soundManager.ClickSound();
        GetSetValue.IsGems300P = IsBoosted;
        m_iapManager.Take(_productId);
    }
}
