/*
 * Plays sounds through the stage's mixer and checks them in two ways: by the peak of the samples
 * rendered, and by whether the source still counts as playing after stage time has passed.
 */
namespace GameHall.Tests.Engine;

/// <summary>Sources through the mixer.</summary>
public sealed class SoundTests : StageTest
{
    [Fact]
    public void ASourceLoopsMutesAndEndsWithItsNode()
    {
        var source = Root.Add(new AudioSource(Stage.Mixer));
        source.Play(Sounds.Click, loop: true);
        // The second reading starts two seconds in, when an unlooped click would be over.
        Assert.True(Loudness(seconds: 2) > 0 && Loudness() > 0);
        source.Muted = true;
        Assert.Equal((0, true), (Loudness(), source.IsPlaying));
        source.Muted = false;
        source.Destroy();
        Assert.Equal(0, Loudness());
    }

    [Fact]
    public void PitchShortensASoundAndOnlyAOneShotLetsTheLastOneRun()
    {
        var source = Root.Add(new AudioSource(Stage.Mixer) { Pitch = 2 });
        source.Play(Sounds.Warning);
        source.PlayOneShot(Sounds.Click);
        // At double pitch the warning ends between 1.4 and 1.6 seconds, so the one-shot has not
        // cut it off.
        Pass(1.4);
        Assert.True(source.IsPlaying);
        Pass(0.2);
        Assert.False(source.IsPlaying);
        source.Play(Sounds.Warning);
        // Play replaces the running warning, so only the short click is left to end within 0.2
        // seconds.
        source.Play(Sounds.Click);
        Pass(0.2);
        Assert.False(source.IsPlaying);
    }

    float Loudness(float seconds = 0.2f)
    {
        // Rendering moves the mixer on, so each call hears the stretch after the last one.
        var samples = new float[(int)(Mixer.Rate * seconds)];
        Stage.Mixer.Render(samples);
        return samples.Max();
    }
}
