/*
 * Runs its steps on one frame count: each step gets the sequence's frames less its own start, and
 * Seek ignores the negative numbers of steps not yet due.
 */
namespace Orbvale.Engine;

/// <summary>Tweens, pauses and callbacks played one after another.</summary>
public sealed class Sequence(Node owner) : Tween(owner, 0, null)
{
    private readonly Node node = owner;
    private readonly List<(int Start, Tween Tween)> steps = [];

    /// <summary>Plays the tween after all that came before.</summary>
    public Sequence Append(Tween tween)
    {
        tween.InSequence = true;
        steps.Add((DurationFrames, tween));
        DurationFrames += tween.DurationFrames;
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(Run(node, seconds, static _ => { }));

    public Sequence AppendCallback(Action action) => Append(Run(node, 0, _ => action()));

    private protected override void Show(int frames)
    {
        // A step's callback may kill the sequence or destroy its node, so this is checked before
        // each step.
        for (int i = 0; i < steps.Count && IsPlaying; i++)
            steps[i].Tween.Seek(frames - steps[i].Start);
    }
}
