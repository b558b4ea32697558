namespace Tolvane.Shell;

/// <summary>
/// Does the slow first-time work of the frames after the login on a spare thread, while the splash shows: the village's plots and
/// the encoding of the backend's bodies and of the stored profile. It reads no player data and no scene, and runs once a process, since what it prepares outlives a restart.
/// </summary>
internal static class Warmup
{
    private static readonly Lazy<Task> Once = new(() => Task.Run(() =>
    {
        Log.Guard(VillageData.PreparePlots);
        Log.Guard(UrlRequester.PrepareEncoding);
        Log.Guard(() => Json.Serialize(new UserProfileData()));
    }));

    public static void Start() => _ = Once.Value;
}
