/*
 * Exercises shared interface parts on a bare stage: time texts, popups, the ad button, balance
 * counters and timed messages. Time moves only through _store.Run, in frames of a tenth of a
 * second, so each test decides exactly how far an animation has come. The test framework makes a
 * new instance for every test, and with it a new store and stage.
 */
namespace Tolvane.Tests.Look;

public class KitTests
{
    private readonly FreshStore _store = new();

    private Node Root => _store.Stage.Root;

    /// <summary>
    /// 90061 seconds are a day, an hour, a minute and a second: the adaptive form drops what is
    /// below the hour, while the others let hours reach 25 and minutes 1501. Negative times show as
    /// zero, and the 0.9 added for the hours must be cut off, not rounded up.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00", "00:00:00", "00:00")]
    [InlineData(59, "00:59", "00:00:59", "00:59")]
    [InlineData(3661, "01:01:01", "01:01:01", "61:01")]
    [InlineData(90061, "1d 01h", "25:01:01", "1501:01")]
    public void Times_left_are_written_three_ways(int seconds, string adaptive, string hours, string minutes) => Assert.Equal(
        (adaptive, hours, minutes),
        (TimeText.Adaptive(seconds), TimeText.Hours(TimeSpan.FromSeconds(seconds + 0.9)), TimeText.Minutes(seconds)));

    [Fact]
    public void A_popup_swallows_clicks_until_it_is_in_and_calls_back_once_it_is_gone()
    {
        int beneath = 0, closed = 0;
        // Lies beneath the popup over the full screen, so any click that the popup lets through is
        // counted.
        Root.Add(new Button().FullScreen().OnClick(() => beneath++));
        var popup = Root.Add(new Notice(() => closed++));

        popup.Show();
        // This click and the one 0.4 seconds later come too early. Had either pressed the button,
        // the popup would be gone after the two seconds that follow.
        ClickTheMiddle();
        _store.Run(0.4f);
        ClickTheMiddle();
        _store.Run(2);
        Assert.True(popup.Active);

        // This click starts the closing. The next, 0.2 seconds on, must neither reach the button
        // beneath nor bring a second callback, and the callback waits until the popup has gone.
        ClickTheMiddle();
        _store.Run(0.2f);
        ClickTheMiddle();
        Assert.Equal(0, closed);
        _store.Run(1);
        Assert.Equal((false, 1, 0), (popup.Active, closed, beneath));
    }

    [Fact]
    public void A_popup_shown_again_while_closing_stays_open()
    {
        var popup = Root.Add(new Notice(() => { }));
        popup.Show();
        _store.Run(2);
        popup.Close();
        _store.Run(0.1f);

        // Interrupts the closing after a tenth of a second. What is left of it must neither hide
        // the popup later nor leave a node shrunk, hence the look at every scale.
        popup.Show();
        _store.Run(2);

        Assert.True(popup.TakesInput);
        Assert.All(popup.SelfAndDescendants(), node => Assert.Equal(1, node.Scale.X, 0.001));
    }

    [Fact]
    public void The_ad_button_gives_way_to_its_twin_while_no_ad_can_be_offered()
    {
        bool live = false;
        var ad = Root.Add(new AdButton("FREE") { IsLive = () => live });
        Assert.Equal((false, true), (ad.Watch.Active, ad.Offline.Active));

        live = true;
        // A single frame is enough for the button to ask IsLive again; the first check above needs
        // none.
        _store.Run(0.1f);
        Assert.Equal((true, false), (ad.Watch.Active, ad.Offline.Active));
    }

    [Fact]
    public void A_balance_counter_catches_up_with_what_changed_while_it_was_hidden()
    {
        var gold = Root.Add(BalanceCounter.Gold());
        GetSetValue.TotalGold = 70;
        GetSetValue.TotalGems = 9;
        Assert.Equal("70", gold.Label.Text);

        gold.Active = false;
        GetSetValue.TotalGold = 20;
        // No frame runs before the check, so the counter has to catch up on becoming active.
        gold.Active = true;
        Assert.Equal("20", gold.Label.Text);
    }

    [Fact]
    public void Timed_messages_restart_when_repeated_and_do_not_outlive_their_screen()
    {
        var (toast, bubble) = (new Toast("Soon"), Kit.Bubble(300, 100));
        var screen = Root.Add(new Node().With(toast, bubble));
        for (int times = 0; times < 2; times++)
        {
            toast.Show();
            bubble.Open(2);
            // Twice 1.8 seconds is 3.6, more than the bubble's 2. Without a restart on the second
            // Open it would close 0.2 seconds into the second round.
            _store.Run(1.8f);
            Assert.True(toast.Active && bubble.Active);
        }

        // Hiding the screen must end the messages, or they would show again when it returns.
        screen.Active = false;
        screen.Active = true;
        Assert.False(toast.Active || bubble.Active);
    }

    private void ClickTheMiddle()
    {
        // The pointer has to move first, since the press lands wherever it is.
        _store.Stage.Pointer.Move(Vector2.Zero);
        _store.Stage.Pointer.Press();
        _store.Stage.Pointer.Release();
    }

    private sealed class Notice : Popup
    {
        /// <summary>
        /// The button sits in the middle of the panel, where ClickTheMiddle presses, and hands the
        /// callback to Close.
        /// </summary>
        public Notice(Action closed) => Frame(Kit.Panel(600, 600)).Add(Pops(new Button().Size(200)).OnClick(() => Close(closed)));
    }
}
