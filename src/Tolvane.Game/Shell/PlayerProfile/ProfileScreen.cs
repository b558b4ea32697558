/*
 * Keeps the profile's controls in step with the player's stored data, and picks a name and a face
 * for the next opponent. Init shuffles the name lists and subscribes to the events of GetSetValue,
 * which then carry the name, streak, gold and avatar into the controls. A finished edit goes the
 * other way, into GetSetValue.UserName. The opponent is announced through a static event, which
 * keeps its listeners until ResetStatics drops them.
 */
using System.Globalization;

namespace Tolvane.Shell.PlayerProfile;

/// <summary>The player's name, statistics and avatar. It also gives each match's opponent a name and a face.</summary>
public sealed partial class ProfileScreen : View
{
    private readonly OpponentNames m_names = Content.Load<OpponentNames>("opponents");
    /// <summary>
    /// The last name received from GetSetValue; OnEndEdit falls back on it when the typed text is
    /// not valid.
    /// </summary>
    private string m_lastValidName = "";

    /// <summary>Raised with the name and picture of the next opponent.</summary>
    public static event Action<string, Sprite>? OnBotProfileUpdate;

    public static IReadOnlyList<Sprite> AllCharacterSp => Art.AllAvatars;

    /// <summary>
    /// Meant to run once: the handlers are added and not taken off here, so a second call would
    /// make each of them run twice per event.
    /// </summary>
    public override void Init()
    {
        Rng.Shuffle(m_names.Male);
        Rng.Shuffle(m_names.Female);

        m_usernameInputField.EditBegan += OnBeginEdit;
        m_usernameInputField.EditEnded += OnEndEdit;
        GetSetValue.OnUserNameUpdate += OnUpdateUserName;
        GetSetValue.OnWinStreakUpdate += UpdateWinStreak;
        GetSetValue.OnTotalGoldEarned += gold => m_goldEarnedTXT.Text = $"{gold}";
        GetSetValue.OnProfileAvatarUpdate += OnProfileUpdate;
    }

    public void SetBotNameAndAvatarImage()
    {
        // One draw picks the names and the pictures together, so that a male name gets a male face
        // and a female name a female one.
        var (names, pictures) = Rng.Range(0, 2) == 0 ? (m_names.Male, Art.MaleAvatars) : (m_names.Female, Art.FemaleAvatars);

        // Never the player's own face, which would make the two seats look alike.
        var mine = GetSetValue.AvatarPicture;
        var (name, picture) = (Rng.Pick(names), Rng.Pick([.. pictures.Where(other => other != mine)]));
        OnBotProfileUpdate?.Invoke(name, picture);
    }

    internal static void ResetStatics() => OnBotProfileUpdate = null;

    // A stored name is taken as it is: a guest's has an underscore, which typing would not allow.
    private void OnUpdateUserName(string name) => m_usernameInputField.SetTextSilently(m_lastValidName = name);

    private void OnBeginEdit()
    {
        m_soundManager.ClickSound();
        ShowEditMark(editing: true);
    }

    private void OnEndEdit(string text)
    {
        GetSetValue.UserName = PlayerName.IsNameValid(text) ? text : m_lastValidName;
        ShowEditMark(editing: false);
    }

    private void ShowEditMark(bool editing) => (m_editDoneGO.Active, m_editNameGO.Active) = (editing, !editing);

    private void OnProfileUpdate(Sprite picture)
    {
        m_infoProfileIMG.Picture = m_avatarProfileIMG.Picture = picture;
        // All tiles are refreshed, because the tile chosen before has to lose its mark when the
        // new one gains it.
        foreach (var tile in m_allProfile) tile.UpdateProfile();
    }

    private void UpdateWinStreak()
    {
        var streak = GetSetValue.GamePlayStreak;
        m_levelTXT.Text = $"LEVEL {streak.Level}";
        // The invariant culture keeps the dot as the decimal mark in all regions: 66.666 shows as
        // 66.67% and 50 as 50%.
        m_gameWinPercentageTXT.Text = streak.WinPercentage.ToString("0.##", CultureInfo.InvariantCulture) + "%";
        m_gamePlayedTXT.Text = $"{streak.TotalGamePlayed}";
        m_currentWinStreakTXT.Text = $"{streak.CurrentWinStreak}";
        m_longestWinStreakTXT.Text = $"{streak.LongestWinStreak}";

        m_noResultsGO.Active = streak.Last5Results.Length == 0;
        // Slots beyond the results get null and are hidden: with two results, slots 0 and 1 show.
        // Any result other than "Win" lights the second child.
        foreach (var (i, slot) in m_winStreak.Index())
        {
            string? result = streak.Last5Results.ElementAtOrDefault(i);
            (slot.Active, slot.Children[0].Active, slot.Children[1].Active) = (result is not null, result == "Win", result != "Win");
        }
    }

    internal sealed record OpponentNames(string[] Male, string[] Female);
}
