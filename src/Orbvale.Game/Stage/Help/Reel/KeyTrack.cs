namespace Orbvale.Game;

/// <summary>The keys of one value, written down from first to last.</summary>
internal sealed class KeyTrack(float first)
{
    private readonly List<Key> keys = [(0, first)];

    public Key[] Keys => [.. keys];

    /// <summary>Holds the value until that moment, or until the last change is over, and then changes it.</summary>
    public KeyTrack To(float value, float at, float seconds, Ease ease = Ease.InOutSine)
    {
        var last = keys[^1];
        at = MathF.Max(at, last.Time);
        keys.AddRange((at, last.Value), (at + seconds, value, ease));
        return this;
    }
}
