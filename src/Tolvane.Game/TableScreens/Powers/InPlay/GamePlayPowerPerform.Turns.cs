/*
 * Shows and times Freeze and StopTurn for either seat. A Freeze at first only sets out its marks;
 * the first StartFreezeTime after it runs the countdown, which ends the power by itself. StopTurn
 * runs on discards instead, counted in m_stopTurnCount. Both finish through EndActivePower.
 */
namespace Tolvane.TableScreens.Powers.InPlay;

// The two powers that keep the turn with their user: Freeze and StopTurn. The table does that by reading the active power.
public sealed partial class GamePlayPowerPerform
{
    public const int FreezeSecond = 10;

    private Routine? m_freezeCR;
    private int m_stopTurnCount;

    public void FreezePowerUse(bool isBot)
    {
        StopFreezeTimer();
        m_soundManager.FreezePowerEffectSound();
        // The player's power is already active here, since PowerUse returns on None; the bot's has
        // to be set.
        if (isBot) SetActivePower(NormalPowerType.Freeze);
        (isBot ? m_myFreezeGO : m_botFreezeGO).Show(counting: false);
        m_freezeTimeRect.At(0, isBot ? -200 : 200).Scaled(isBot ? 0.7f : 1).Active = true;
        m_freezeParticleRect.Active = false;
        m_freezeTimeTXT.Text = $"{FreezeSecond}";
    }

    /// <summary>Called for every card that moves under Freeze; the first starts the countdown.</summary>
    public void StartFreezeTime()
    {
        // The visible clock marks a Freeze in play, and ??= keeps later cards from starting a
        // second countdown.
        if (m_freezeTimeRect.Active) m_freezeCR ??= StartRoutine(StartFreezeTimerCR());
    }

    public void StopTurnPowerUse(bool isBot)
    {
        m_stopTurnCount = 0;
        if (isBot) SetActivePower(NormalPowerType.StopTurn);
        (isBot ? m_myStopTurnGO : m_botStopTurnGO).Active = true;
    }

    /// <summary>The first discard earns the extra turn and the second ends the power.</summary>
    public void CheckStillTurnAtRemoveCard()
    {
        if (++m_stopTurnCount == 1)
        {
            m_soundManager.ExtraTurnPowerStopSound();
            m_myStopTurnGO.PunchScale(0.15f, 0.2f, vibrato: 5);
            m_botStopTurnGO.PunchScale(0.15f, 0.2f, vibrato: 5);
            return;
        }

        m_stopTurnCount = 0;
        EndActivePower();
    }

    public void CheckIconShowAtCardAdd()
    {
        // A count of 1 means the first discard has been made, so the card now added takes the
        // icons away; before that discard they stay.
        if (m_stopTurnCount == 1) HideStopTurnIcons();
    }

    private void HideStopTurnIcons() => m_myStopTurnGO.Active = m_botStopTurnGO.Active = false;

    private IEnumerator StartFreezeTimerCR()
    {
        m_soundManager.FreezePowerLoopSound();
        // FreezePowerUse hides both markers before it shows one, so the active one belongs to the
        // frozen seat.
        var frozen = m_myFreezeGO.Active ? m_myFreezeGO : m_botFreezeGO;
        frozen.Show(counting: true);
        for (int left = FreezeSecond; left > 0; left--)
        {
            m_freezeTimeTXT.Text = $"{left}";
            if (left == 3) m_soundManager.FreezePowerTimerSound();
            yield return Key.Wait1;
        }

        m_freezeTimeTXT.Text = "0";
        yield return Key.WaitEOF;

        m_freezeParticleRect.At(frozen.X, frozen.Y).Active = true;
        m_freezeParticleRect.Play();
        EndActivePower();
        StopFreezeTimer();
        m_soundManager.StopSound();
        m_soundManager.FreezePowerEffectLastSound();
    }

    private void StopFreezeTimer()
    {
        m_freezeCR?.Stop();
        // Without this, ??= would keep the old routine and the next Freeze would not count down.
        m_freezeCR = null;
        m_myFreezeGO.Active = m_botFreezeGO.Active = m_freezeTimeRect.Active = false;
    }
}
