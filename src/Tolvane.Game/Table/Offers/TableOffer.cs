namespace Tolvane.Table.Offers;

/// <summary>A strip over the bot's cards that offers the player some help, for a video if they decide in time.</summary>
/// <remarks>
/// It is low enough to leave the bot's portrait and name in sight, and high enough to leave the bubbles over the piles in sight.
/// </remarks>
public class TableOffer : Node
{
    private const int Seconds = 10;

    protected const float ButtonX = 310;

    protected const float IconX = -385;

    private readonly Counter _timer = Kit.Timer(160, 44);
    private Routine? _countdown;

    public TableOffer(string name, string videoCaption) : base(name)
    {
        Active = false;
        Video = new AdButton(videoCaption).Size(280, 84);
        Panel = Add(Kit.DarkPanel(980, 160).At(0, 596)).With(
            Kit.Glow(180).At(IconX, 0),
            Icon.At(IconX, 0),
            Title.Size(420, 54).At(-85, 30).Aligned(Anchor.Left),
            Description.At(-85, -26).Aligned(Anchor.Left),
            Video.At(ButtonX, 22),
            _timer.At(ButtonX, -40));
    }

    public AdButton Video { get; }

    public Image Icon { get; } = Kit.Icon(null, 120);

    public Label Title { get; } = Kit.Label("", Theme.Prize.Sized(44));

    public Label Description { get; } = Kit.Paragraph("", 420, 62, Theme.LightBody.Sized(30) with { LineHeight = 1.05f });

    protected Node Panel { get; }

    /// <param name="forVideo">Shows the video button, and closes by itself when the countdown ends.</param>
    public void Open(bool forVideo)
    {
        Close();
        Active = true;
        Video.Active = _timer.Active = forVideo;
        Panel.Scaled(0.7f).ScaleTo(1, 0.25f, Ease.OutBack);
        if (forVideo) _countdown = StartRoutine(CountDownCR());
    }

    public void Close()
    {
        _countdown?.Stop();
        Active = false;
    }

    private IEnumerator CountDownCR()
    {
        for (int left = Seconds; left > 0; left--)
        {
            _timer.Label.ShowNumber(left, TimeText.Minutes);
            yield return Key.Wait1;
        }

        Close();
    }
}
