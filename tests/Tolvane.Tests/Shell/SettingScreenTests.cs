/*
 * Drives the settings screen inside a whole game. Open starts a GameDriver at the home, hands it
 * an optional callback that sets saved values, and clicks through from the dashboard. The tests
 * then press entries by path and read the result from GetSetValue or from the nodes on show.
 */
namespace Tolvane.Tests.Shell;

public class SettingScreenTests
{
    [Fact]
    public void VolumeStepsEndAtExactlySilenceAndFullVolume()
    {
        using var game = Open(() => (GetSetValue.MusicVolume, GetSetValue.SoundVolume) = (0.3f, 0.95f));

        // The comparison below has no tolerance, so steps that end merely near 0 or 1, or run past
        // them, fail.
        for (int step = 0; step < 6; step++) game.Click("Music/Minus");
        for (int step = 0; step < 2; step++) game.Click("Sound/Plus");

        Assert.Equal((0f, 1f), (GetSetValue.MusicVolume, GetSetValue.SoundVolume));
    }

    [Fact]
    public void TheSliderStoresADragAndFollowsAChangeMadeElsewhere()
    {
        using var game = Open();
        var slider = (Slider)game.Find("Sound/Slider");
        game.Click(slider);
        Assert.Equal(0.5f, GetSetValue.SoundVolume, 0.01f);

        int stored = 0;
        // Subscribed after the click, so the count covers only the change made here. A count of 1
        // shows that the slider follows it without the event being raised again.
        GetSetValue.OnSoundVolumeUpdate += _ => stored++;
        GetSetValue.SoundVolume = 0.2f;

        Assert.Equal((0.2f, 1), (slider.Value, stored));
    }

    [Fact]
    public void EntriesLeadWhereTheySay()
    {
        var setup = new GameSetup { Wins = 5, Settings = new() { TermsUrl = "https://example.org/terms" } };
        // The bonus starts tomorrow, so its entry has to answer with a toast instead of opening
        // the bonus screen.
        using var game = GameDriver.AtHome(setup with { Saved = () => GetSetValue.DailyBonusStartOrdinal = DayClock.TodayOrdinal() + 1 });
        List<Uri> opened = [];
        game.Services.Browser = opened.Add;
        game.Click("Dashboard/Settings");

        game.Click("SettingScreen/Terms");
        Assert.Equal([new Uri("https://example.org/terms")], opened);

        game.Click("SettingScreen/DailyBonus");
        Assert.True(game.IsShown("SettingScreen/Toast"));
        Assert.False(game.IsShown<DailyBonusScreen>());

        // The guide is closed after Next has been pressed and must open again at page 0, not where
        // it was left.
        game.Click("SettingScreen/HowToPlay");
        game.Click("HowToPlayScreen/Next");
        game.Run(1);
        game.Click("HowToPlayScreen/Close");
        game.Click("SettingScreen/HowToPlay");
        Assert.Equal(0, ((HorizontalPager)game.Find("HowToPlayScreen/HorizontalPager")).CurrentIndex);
    }

    [Theory]
    [InlineData("DailyBonus")]
    [InlineData("Terms")]
    [InlineData("Privacy")]
    public void AToastComesLevelWithWhatItAnswersAndHidesNoEntry(string entry)
    {
        // Each entry needs a reason to answer with a toast: the bonus starts tomorrow, and no
        // address is set here for the terms or the privacy page.
        using var game = Open(() => GetSetValue.DailyBonusStartOrdinal = DayClock.TodayOrdinal() + 1);
        game.Run(1.5f);
        var pressed = game.Find($"SettingScreen/{entry}");
        game.Click(pressed);
        game.Run(0.5f);

        var toast = game.Find("SettingScreen/Toast");
        Assert.Empty(game.TextsUnder(toast, game.Get<SettingScreen>()));
        // The last argument is a number of decimal places, not a tolerance of one unit.
        Assert.Equal(pressed.CanvasPosition.Y, toast.CanvasPosition.Y, 1);
        foreach (var control in game.Visible(game.Get<SettingScreen>()).Where(node => node is Button or Slider))
            Assert.False(toast.CanvasBounds.Overlaps(control.CanvasBounds), $"the toast lies over {control.Path}");
    }

    [Theory]
    [InlineData("GOOGLE", true)]
    [InlineData("GUEST", false)]
    public void TheAccountRowFitsTheLoginType(string loginType, bool signedIn)
    {
        using var game = Open(() => GetSetValue.Ult = loginType);

        Assert.Equal((signedIn, !signedIn), (game.IsShown("SettingScreen/LogOut"), game.IsShown("SettingScreen/Google")));
    }

    private static GameDriver Open(Action? saved = null)
    {
        var game = GameDriver.AtHome(saved: saved);
        game.Click("Dashboard/Settings");
        return game;
    }
}
