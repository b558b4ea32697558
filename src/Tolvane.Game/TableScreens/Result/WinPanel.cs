namespace Tolvane.TableScreens.Result;

/// <summary>What the result screen shows after a win. It only displays: <see cref="WinScreen"/> decides and pays.</summary>
public sealed partial class WinPanel : GameNode
{
    public RewardTile EventItem(GameEventType liveEvent) => _eventItems[(int)liveEvent - 1];

    /// <summary>Shows the gold and the advert's offer. The gems stay hidden until the level-up has presented them.</summary>
    public void SetRewards(int gold, int gems)
    {
        (_gold.Amount.Text, GemsMoveRect.Amount.Text) = ($"{gold}", $"{gems}");
        (m_goldCountButtonWinTXT.Text, m_gemsCountButtonWinTXT.Text) = ($"<sprite=3>{MatchRewards.ExtraGold(gold)}", $"<sprite=2>{gems}");
        ShowGems(false);
    }

    /// <summary>Offers the advert and the three ways on, or else only Collect.</summary>
    public void ShowButtonSet(bool isShow)
    {
        m_collectBTN.Active = !isShow;
        m_homeBTN.Active = m_playBTN.Active = m_villageBTN.Active = isShow;
        ShowOffer(isShow);
    }

    public IEnumerator PopIn()
    {
        foreach (var part in m_allWinRect)
        {
            part.ScaleTo(1, 0.3f, Ease.OutBack);
            if (part == m_allWinRect[0]) Celebrate();
            if (part == _summary) m_soundManager.WinScreenGameSummarySound();
            yield return Key.Wait01;
        }
    }

    public void RevealGems(bool tagged)
    {
        ShowGems(true);
        m_extraTagGemsGO.Active = tagged && m_extraAdBTN.Active;
        m_gemsGO.Add(GemsMoveRect).At(0, 0).Scaled(1).MoveToBack();
        m_gemsGO.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack);
    }

    public void ShowExtraGranted(int gold, int gems)
    {
        (_gold.Amount.Text, GemsMoveRect.Amount.Text) = ($"{gold}", $"{gems}");
        ShowOffer(false);
        _gold.PunchScale(0.75f, 0.3f, 7).Eased(Ease.InOutBack);
        m_gemsGO.PunchScale(0.75f, 0.3f, 7).Eased(Ease.InOutBack);
        _coins.Play();
    }

    // The message names just what the advert's button names, so that it never promises gems that are not yet shown. It breaks
    // before "by", so that neither length leaves a word alone on its second line.
    private void ShowGems(bool isShow)
    {
        m_gemsGO.Active = m_gemsCountButtonWinTXT.Active = isShow;
        string gems = isShow ? $" and {m_gemsCountButtonWinTXT.Text}" : "";
        m_winMessageTXT.Text = $"Get another {m_goldCountButtonWinTXT.Text}{gems}\nby watching a short ad!";
    }

    private void ShowOffer(bool isShow)
    {
        m_extraTagGO.Active = m_extraTagGemsGO.Active = m_winMessageTXT.Active = m_extraAdBTN.Active = isShow;
        _praise.Active = !isShow;
    }

    private void Celebrate()
    {
        m_soundManager.WinScreenYouWinTextSound();
        _confetti.Play();
    }
}
