namespace Orbvale.Engine;

/// <summary>
/// A timeline of keyed values and events. A track holds its first value before its first key, and its last after.
/// </summary>
public sealed class Clip(float duration)
{
    private readonly List<(Action<float> Set, Key[] Keys)> tracks = [];
    private readonly List<(int Frame, Action Fire)> events = [];

    public float Duration { get; } = duration;

    internal int Frames { get; } = Time.ToFrames(duration);

    internal bool Loops { get; private set; }

    internal IReadOnlyList<(int Frame, Action Fire)> Events => events;

    public Clip Loop()
    {
        Loops = true;
        return this;
    }

    /// <summary>Keys any value.</summary>
    public Clip Track(Action<float> set, params Key[] keys)
    {
        tracks.Add((set, keys));
        return this;
    }

    public Clip X(Node node, params Key[] keys) => Track(value => node.X = value, keys);

    public Clip Y(Node node, params Key[] keys) => Track(value => node.Y = value, keys);

    public Clip Scale(Node node, params Key[] keys) => Track(value => node.Scale = new Vector2(value), keys);

    public Clip ScaleX(Node node, params Key[] keys) => Track(value => node.Scale = node.Scale with { X = value }, keys);

    public Clip ScaleY(Node node, params Key[] keys) => Track(value => node.Scale = node.Scale with { Y = value }, keys);

    public Clip Rotation(Node node, params Key[] keys) => Track(value => node.Rotation = value, keys);

    public Clip Alpha(Node node, params Key[] keys) => Track(value => node.Alpha = value, keys);

    /// <summary>Calls the action each time the clip passes that moment. An event beyond the end fires at the end.</summary>
    public Clip Event(float time, Action action)
    {
        events.Add((Math.Min(Time.ToFrames(time), Frames), action));
        return this;
    }

    internal void Sample(int frame)
    {
        float time = frame >= Frames ? Duration : frame * Time.DeltaTime;
        foreach (var (set, keys) in tracks)
            set(ValueAt(keys, time));
    }

    private static float ValueAt(Key[] keys, float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            Key from = keys[i - 1], to = keys[i];
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
