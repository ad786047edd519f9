/*
 * Checks the Mixer without a world: its time passes only as samples are drawn from it through Mix.
 * Play answers null for a sound it refuses, and a voice tells whether it has finished, which is
 * how the tests see what was dropped or cut off.
 */
namespace Orbvale.Engine.Tests;

public class MixerTests
{
    private static readonly AudioClip Pop = AudioClip.Named("Effects/BlockDestroy");

    private readonly Mixer mixer = new();

    [Fact]
    public void Many_pops_at_once_sound_like_one_and_a_later_one_is_heard()
    {
        // OfType drops the nulls of refused calls, leaving the one voice that was granted.
        Assert.Single(Enumerable.Range(0, 20).Select(_ => mixer.Play(Pop, 1, loop: false)).OfType<IVoice>());

        Mix(0.05f);

        Assert.NotNull(mixer.Play(Pop, 1, loop: false));
    }

    [Fact]
    public void A_din_of_effects_neither_clips_nor_cuts_off_the_music()
    {
        var music = mixer.Play(AudioClip.Named("Music/Lobby"), 1, loop: true)!;
        // Takes different clips, as repeats of one clip at the same moment would be refused.
        var effects = ContentFolder.Locate().List("Audio/Effects", ".ogg").Take(2 * Mixer.MaxEffects)
            .Select(name => mixer.Play(AudioClip.Named("Effects/" + name), 1, loop: false)!).ToList();

        var output = Mix(0.05f);

        // The lower bound matters as well: an output that was merely turned far down would not
        // pass.
        Assert.InRange(output.Max(frame => MathF.Abs(frame.X)), 0.9f, 1);
        Assert.InRange(effects.Count(voice => !voice.IsFinished), 1, Mixer.MaxEffects);
        Assert.False(music.IsFinished);
    }

    [Fact]
    public void Music_loops_to_the_sample()
    {
        var clip = AudioClip.Named("Music/Bonus");
        using var decoder = clip.OpenDecoder();
        mixer.Play(clip, 0.5f, loop: true);

        // One frame for each decoded sample, so the next Mix begins right at the seam.
        var first = new Vector2[decoder.TotalSamples];
        mixer.Mix(first);
        var again = Mix(0.1f);

        // Without this, two silent passes would count as equal.
        Assert.Contains(again, frame => frame != Vector2.Zero);
        Assert.Equal(first[1..again.Length], again[1..]);
    }

    private Vector2[] Mix(float seconds)
    {
        var output = new Vector2[(int)(seconds * Mixer.SampleRate)];
        mixer.Mix(output);
        return output;
    }
}
