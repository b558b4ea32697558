/*
 * Slides an image inside a clipped square, where y = 0 covers the board and y = Height leaves it
 * clear. Close is a routine to be waited on, while Open starts the roll and returns.
 */
namespace Tolvane.Events.FruitMarket;

/// <summary>The wooden shutter that rolls down over the board while the stage is changed.</summary>
public sealed class Shutter : GameNode
{
    private const float Seconds = 1.2f;

    private readonly Image shutterIMG = new(Art.Load("market/shutter"));
    private readonly Particles[] sideDustPar;
    private readonly Particles BottomDustPar;

    public Shutter(float side)
    {
        sideDustPar = [Bursts.DustCloud().At(-side / 2, side / 2), Bursts.DustCloud().At(side / 2, side / 2)];
        BottomDustPar = Bursts.Dust().Size(side, 0).At(0, -side / 2);
        // The image starts one full side above the clip, so a new shutter is open.
        this.Size(side).With([new Node().Size(side).Clipped().With(shutterIMG.Size(side).At(0, side)), .. sideDustPar, BottomDustPar]);
    }

    public IEnumerator Close()
    {
        m_soundManager.ShutterCloseSound();
        foreach (var dust in sideDustPar) dust.Play();
        yield return Key.Wait15;
        yield return Roll(0, Seconds);
        BottomDustPar.Play();
    }

    public void Open()
    {
        m_soundManager.ShutterOpenSound();
        foreach (var dust in sideDustPar) dust.Play();
        Roll(Height, Seconds);
    }

    public void OpenAtOnce() => Roll(Height, 0).Complete();

    private Tween Roll(float y, float seconds)
    {
        // Dust follows the lower edge: with a height of 780, closing takes it to -390 and opening
        // to 390.
        foreach (var dust in sideDustPar) dust.MoveYTo(y - Height / 2, seconds).OnComplete(dust.Stop);
        return shutterIMG.MoveYTo(y, seconds);
    }
}
