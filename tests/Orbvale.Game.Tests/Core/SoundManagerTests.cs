/*
 * Checks the sound switches and the sharing of effect sources by reading the volume and playing
 * state of the sound manager's sources.
 */
namespace Orbvale.Game.Tests;

public sealed class SoundManagerTests
{
    private readonly HeadlessGame game = new();

    private static SoundManager Sound => SoundManager.Instance;

    [Theory]
    [InlineData("Setup_Music", 0, 0.8f)]
    [InlineData("Setup_Sound", 0.8f, 0)]
    public void A_switch_silences_its_own_sources_and_the_music_plays_on(string name, float music, float effects)
    {
        // Each switch must set its own volume to 0 and leave the other at 0.8. Muted music keeps
        // playing, only unheard.
        game.Open(SceneNames.Main).Click("icons/settings").Run(1).Click(name).Step();

        Assert.Equal((music, true), (Sound.BGMSource.Volume, Sound.BGMSource.IsPlaying));
        Assert.All(Sound.SFXSource, source => Assert.Equal(effects, source.Volume));
    }

    [Fact]
    public void Effects_take_the_idle_sources_and_still_play_when_there_is_none()
    {
        game.Open();
        for (int i = 0; i < Sound.SFXSource.Count; i++)
            Sfx.ButtonPush.Play();
        Assert.All(Sound.SFXSource, source => Assert.True(source.IsPlaying));

        Sfx.ClearBravo.Play();
        // Sources 0 and 1 started with the same sound, so source 0 can only outlast source 1
        // because it took the extra effect.
        game.RunUntil(() => !Sound.SFXSource[1].IsPlaying);
        Assert.True(Sound.SFXSource[0].IsPlaying);
    }
}
