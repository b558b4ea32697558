namespace Tolvane.Progression.Shop.Widgets;

/// <summary>A buy button, whose caption follows its pack's price for as long as it is shown.</summary>
public sealed class PackButton(string productId, ButtonStyle style = ButtonStyle.Confirm) : CaptionButton("Buy", style, "")
{
    protected override void OnEnable()
    {
        Initializer.Instance._IapManager.PriceUpdated += OnPriceUpdated;
        OnPriceUpdated(productId);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Initializer.Instance._IapManager.PriceUpdated -= OnPriceUpdated;
    }

    private void OnPriceUpdated(string updated)
    {
        if (updated == productId) Caption.Text = IapUi.Price(productId);
    }
}
