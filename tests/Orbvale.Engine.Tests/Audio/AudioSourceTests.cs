/*
 * Checks that an AudioSource plays for its clip's length in world frames, whether or not the world
 * has an audio output.
 */
namespace Orbvale.Engine.Tests;

public class AudioSourceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_lasts_its_length_in_game_time_not_counting_a_pause(bool withDevice)
    {
        var world = new World(new WorldOptions(Assets.Shipped));
        if (withDevice)
            world.Provide<IAudioOutput>(new Mixer());
        var source = new Node("Speaker").Add(new AudioSource { Clip = AudioClip.Named("Effects/Bravo") });

        source.Play();
        world.Step();
        source.Pause();
        for (int i = 0; i < 600; i++)
            world.Step();
        Assert.False(source.IsPlaying);
        source.Play();
        // The limit makes a source that never stops fail the assertion instead of hanging the run.
        while (source.IsPlaying && world.Frame < 2000)
            world.Step();

        // The frame before the pause counts towards the length; the 600 paused ones do not.
        Assert.Equal(600 + Time.ToFrames(source.Clip!.Length), world.Frame);
    }
}
