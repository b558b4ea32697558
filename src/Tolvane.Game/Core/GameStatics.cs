namespace Tolvane.Core;

/// <summary>Puts every mutable static of the game back to its first value, so one process can boot the game more than once.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        Key.ResetStatics();
        Initializer.ResetStatics();
        StartFailure.ResetStatics();
        ViewManager.ResetStatics();
        ProfileScreen.ResetStatics();
        Card.ResetStatics();
        DeckDragger.ResetStatics();
        Player.ResetStatics();
        UserProfileManager.ResetStatics();
        GetSetValue.ResetStatics();
        PrefrenceManager.ResetStatics();
        PrefsSaver.ResetStatics();
        DayClock.ResetStatics();
        OffersService.ResetStatics();
        NetWatcher.ResetStatics();
        UrlRequester.ResetStatics();
        EventCloudSync.ResetStatics();
        MeldFinderWithJokers.ResetStatics();
    }
}
