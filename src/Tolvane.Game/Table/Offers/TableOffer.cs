namespace Tolvane.Table.Offers;

/// <summary>A strip over the bot's cards that offers the player some help, for a video if they decide in time.</summary>
public class TableOffer : Node
{
    private const int Seconds = 10;

    protected const float ButtonX = 300;

    private readonly Counter _timer = Kit.Timer(180, 52);
    private Routine? _countdown;

    public TableOffer(string name, string videoCaption) : base(name)
    {
        Active = false;
        Video = new AdButton(videoCaption).Size(300, 96);
        Panel = Add(Kit.DarkPanel(980, 226).At(0, 636)).With(
            Kit.Glow(230).At(-380, 0),
            Icon.At(-380, 0),
            Title.Size(410, 64).At(-75, 46).Aligned(Anchor.Left),
            Description.At(-75, -32).Aligned(Anchor.Left),
            Video.At(ButtonX, 30),
            _timer.At(ButtonX, -56));
    }

    public AdButton Video { get; }

    public Image Icon { get; } = Kit.Icon(null, 150);

    public Label Title { get; } = Kit.Label("", Theme.Prize.Sized(50));

    public Label Description { get; } = Kit.Paragraph("", 410, 90, Theme.LightBody.Sized(33));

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
