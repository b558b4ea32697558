/*
 * Renders short clips with a single-overtone timbre and checks the raw samples, once for pitch and
 * once for a clean loop seam.
 */
using Tolvane.Engine.Audio;

namespace Tolvane.Tests.Audio;

public class SynthTests
{
    private static readonly Timbre Sine = new(new Overtone(1, 1)) { Held = true };

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.6)]
    [InlineData("F#5", 740)]
    [InlineData("Bb2", 116.5)]
    public async Task ANoteSoundsAtItsPitch(string note, double hz)
    {
        short[] samples = await new AudioClip(-20, s => s.Tone(Sine, 0, 2, note)).Samples;
        // Samples of the two channels alternate, so frame * 2 - 2 and frame * 2 are neighbours in
        // one channel. A wave rises through zero once per cycle, and one second of frames makes
        // the count the pitch in hertz.
        int cycles = Enumerable.Range(1, AudioClip.SampleRate).Count(frame => samples[frame * 2 - 2] < 0 && samples[frame * 2] >= 0);
        Assert.Equal(hz, cycles, tolerance: 1.5);
    }

    [Fact]
    public async Task ANoteThatOutlastsALoopCarriesOnAtItsStartWithoutAClick()
    {
        short[] samples = await new AudioClip(-20, s => s.Tone(Sine, 0.8f, 0.6f, 221.3f)) { LoopSeconds = 1, Reverb = 0.4f }.Samples;
        Assert.Equal(AudioClip.SampleRate * AudioClip.Channels, samples.Length);

        // A smooth wave hardly bends from one sample to the next, across the seam as anywhere else.
        int At(int index) => samples[index % samples.Length];
        // For an even slope of 100, 110, 120 the bend is 0; a click such as 100, 110, 220 gives
        // 100.
        int sharpestBend = Enumerable.Range(0, samples.Length).Max(i => Math.Abs(At(i) - 2 * At(i + 2) + At(i + 4)));
        Assert.InRange(sharpestBend, 0, 20);
        // The note starts at 0.8 s, so sound this early is its carried-over end; silence would
        // pass the bend check.
        Assert.True(samples.Take(1000).Max() > 1000);
    }
}
