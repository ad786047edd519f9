namespace Orbvale.Tools.Sounds;

/// <summary>A one-shot sound. Its recipe gives the bare sound; room, loudness and a clean ending are added here.</summary>
internal sealed record Effect(string Name, Presence Presence, Func<Signal> Recipe) : IRecipe
{
    private const double LowestHertz = 40;
    private const double HighestHertz = 9000;
    private const double InaudibleBelowPeak = -46;
    private const double EndingSeconds = 0.02;

    public string Folder => "Effects";

    public Signal[] Render()
    {
        var dry = Recipe();
        var room = Reverb.Of(dry, Presence.ReverbSeconds) * Presence.ReverbGain;
        var sound = (dry + room).HighPassed(LowestHertz).LowPassed(HighestHertz).Normalised()
            .TrimmedBelow(Loudness.ToGain(InaudibleBelowPeak))
            .Faded(Envelopes.SoftAttack, EndingSeconds);
        return Loudness.Match(Presence.Decibels, sound);
    }
}
