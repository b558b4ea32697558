namespace Tolvane.TableScreens.Result;

/// <summary>What the result screen shows after a win. It only displays: <see cref="WinScreen"/> decides and pays.</summary>
public sealed partial class WinPanel : GameNode
{
    public RewardTile EventItem(GameEventType liveEvent) => _eventItems[(int)liveEvent - 1];

    /// <summary>Shows the gold and the advert's offer. The gems stay hidden until the level-up has presented them.</summary>
    public void SetRewards(int gold, int gems)
    {
        int extraGold = MatchRewards.ExtraGold(gold);
        (_gold.Amount.Text, GemsMoveRect.Amount.Text) = ($"{gold}", $"{gems}");
        (_extraGold.Text, _extraGems.Text) = ($"<sprite=3>{extraGold}", $"<sprite=2>{gems}");
        _message.Text = $"Get another <sprite=3>{extraGold} and <sprite=2>{gems} by watching a short ad!";
        _gems.Active = _extraGems.Active = false;
    }

    /// <summary>Offers the advert and the three ways on, or else only Collect.</summary>
    public void ShowButtonSet(bool isShow)
    {
        CollectButton.Active = !isShow;
        HomeButton.Active = PlayButton.Active = VillageButton.Active = isShow;
        ShowOffer(isShow);
    }

    public IEnumerator PopIn()
    {
        foreach (var part in Parts)
        {
            part.ScaleTo(1, 0.3f, Ease.OutBack);
            if (part == Parts[0]) Celebrate();
            if (part == _summary) m_soundManager.WinScreenGameSummarySound();
            yield return Key.Wait01;
        }
    }

    public void RevealGems(bool tagged)
    {
        _gems.Active = _extraGems.Active = true;
        _gemsTag.Active = tagged && AdButton.Active;
        _gems.Add(GemsMoveRect).At(0, 0).Scaled(1).MoveToBack();
        _gems.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack);
    }

    public void ShowExtraGranted(int gold, int gems)
    {
        (_gold.Amount.Text, GemsMoveRect.Amount.Text) = ($"{gold}", $"{gems}");
        ShowOffer(false);
        _gold.PunchScale(0.75f, 0.3f, 7).Eased(Ease.InOutBack);
        _gems.PunchScale(0.75f, 0.3f, 7).Eased(Ease.InOutBack);
        _coins.Play();
    }

    private void ShowOffer(bool isShow)
    {
        _goldTag.Active = _gemsTag.Active = _message.Active = AdButton.Active = isShow;
        _praise.Active = !isShow;
    }

    private void Celebrate()
    {
        m_soundManager.WinScreenYouWinTextSound();
        _confetti.Play();
    }
}
