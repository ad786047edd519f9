namespace Orbvale.Tools.Sounds;

/// <summary>A stereo loop: sections in order, each with its own band.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Swing">How late the off-beats come, as a fraction of an eighth note.</param>
/// <param name="Decibels">The loudness of the loudest moment.</param>
internal sealed record Song(string Name, double Tempo, double Swing, double Decibels, (Section Section, Player[] Band)[] Form)
    : IRecipe
{
    private const double ReverbSeconds = 1.7;
    private const double ReverbGain = 0.28;
    private const int RightEarSpread = 26;
    private const double OffBeatStrength = 0.8;

    // No player is a machine: notes come a little late and a little weak.
    private const double MostLateness = 0.008;
    private const double LeastStrength = 0.85;

    public string Folder => "Music";

    private double StepSeconds => 60 / Tempo / 2;

    public Signal[] Render()
    {
        var chance = new Chance(seed: 1);
        var takes = new List<(double Start, Signal Sound, double Pan)>();
        double seconds = 0;
        foreach (var (section, band) in Form)
        {
            foreach (var player in band)
                takes.Add((seconds, Perform(player, section, chance), player.Pan));
            seconds += section.Steps * StepSeconds;
        }

        Signal Channel(int side, int spread)
        {
            var dry = Signal.Mix(takes.Select(take => (take.Start, take.Sound * Math.Sqrt((1 + side * take.Pan) / 2))));
            return (dry + Reverb.Of(dry, ReverbSeconds, spread) * ReverbGain).WrappedAt(seconds);
        }

        return Loudness.Match(Decibels, Channel(side: -1, spread: 0), Channel(side: 1, RightEarSpread));
    }

    private Signal Perform(Player player, Section section, Chance chance)
    {
        var take = Signal.Mix(player.NotesIn(section).Select(note =>
        {
            bool offBeat = note.Start % 2 == 1;
            double start = (note.Start + (offBeat ? Swing : 0)) * StepSeconds + chance.Between(0, MostLateness);
            double strength = (offBeat ? OffBeatStrength : 1) * chance.Between(LeastStrength, 1);
            return (start, player.Instrument(Pitch.Hertz(note.Key), note.Length * StepSeconds) * strength);
        }));
        return take * Loudness.ToGain(player.Decibels - Loudness.OfLoudestMoment(take));
    }
}
