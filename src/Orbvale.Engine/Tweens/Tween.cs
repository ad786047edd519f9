namespace Orbvale.Engine;

/// <summary>A value that moves over a fixed time. It plays by itself, and ends unfinished when its node is destroyed.</summary>
public class Tween
{
    private readonly Node owner;
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? onComplete;
    private Ease ease = Ease.OutQuad;
    private int elapsedFrames;
    private bool ended;

    private protected Tween(Node owner, float seconds, Func<Action<float>>? begin)
    {
        this.owner = owner;
        this.begin = begin;
        DurationFrames = Time.ToFrames(seconds);
        owner.World.Tweens.Add(this);
    }

    public bool IsPlaying => !ended && !owner.IsDestroyed;

    /// <summary>Set when a sequence has taken over the playing.</summary>
    internal bool InSequence { get; set; }

    internal int DurationFrames { get; private protected set; }

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, from 0 to 1.</summary>
    public static Tween Run(Node owner, float seconds, Action<float> apply) => new(owner, seconds, () => apply);

    /// <summary>Moves a value to the target from wherever it is when the tween begins.</summary>
    public static Tween To(Node owner, Func<Vector2> get, Action<Vector2> set, Vector2 target, float seconds) =>
        new(owner, seconds, () =>
        {
            var from = get();
            return t => set(t == 1 ? target : Vector2.Lerp(from, target, t));
        });

    /// <inheritdoc cref="To(Node, Func{Vector2}, Action{Vector2}, Vector2, float)"/>
    public static Tween To(Node owner, Func<float> get, Action<float> set, float target, float seconds) =>
        To(owner, () => new Vector2(get()), value => set(value.X), new Vector2(target), seconds);

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => ended = true;

    internal bool BelongsTo(Node node) => owner == node;

    internal void Advance()
    {
        if (!owner.IsSuspended)
            Seek(++elapsedFrames);
    }

    internal void Seek(int frames)
    {
        if (!IsPlaying || frames < 0 || (frames == 0 && DurationFrames > 0))
            return;

        Show(frames);
        if (ended || frames < DurationFrames)
            return;

        ended = true;
        onComplete?.Invoke();
    }

    private protected virtual void Show(int frames)
    {
        apply ??= begin?.Invoke();
        apply?.Invoke(frames >= DurationFrames ? 1 : ease.At((float)frames / DurationFrames));
    }
}
