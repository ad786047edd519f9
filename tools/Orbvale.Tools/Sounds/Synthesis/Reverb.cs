namespace Orbvale.Tools.Sounds;

/// <summary>A Schroeder reverb: damped echoes side by side, smeared by all-pass filters.</summary>
internal static class Reverb
{
    private const double Brightness = 0.6;
    private const double Diffusion = 0.6;
    private const double LowestHertz = 220;

    // In samples. Primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [1123, 1201, 1289, 1367, 1433, 1499, 1567, 1637];
    private static readonly int[] DiffuserDelays = [557, 439, 337, 223];

    /// <summary>The reverberation alone, about as strong as its source. Another spread gives the other ear's.</summary>
    public static Signal Of(Signal source, double decaySeconds, int spread = 0)
    {
        var input = source.HighPassed(LowestHertz);
        int length = input.Length + Signal.SamplesIn(decaySeconds);
        var echoes = Signal.Mix(EchoDelays.Select(delay => (0.0, Echo(input, length, delay + spread, decaySeconds))));
        return DiffuserDelays.Aggregate(echoes, (signal, delay) => Diffuse(signal, delay + spread));
    }

    private static Signal Echo(Signal input, int length, int delay, double decaySeconds)
    {
        double feedback = Math.Exp(-Envelopes.DecayExponent * delay / Signal.Rate / decaySeconds);
        double gain = Math.Sqrt((1 - feedback * feedback) / EchoDelays.Length);
        var line = new double[delay];
        double dulled = 0;
        return Signal.FromSamples(length, i =>
        {
            dulled += (line[i % delay] - dulled) * Brightness;
            line[i % delay] = input[i] + dulled * feedback;
            return dulled * gain;
        });
    }

    private static Signal Diffuse(Signal input, int delay)
    {
        var line = new double[delay];
        return Signal.FromSamples(input.Length, i =>
        {
            double delayed = line[i % delay];
            line[i % delay] = input[i] + delayed * Diffusion;
            return delayed - line[i % delay] * Diffusion;
        });
    }
}
