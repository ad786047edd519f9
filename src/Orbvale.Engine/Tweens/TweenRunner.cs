/*
 * Advances a world's tweens by one frame per call and then drops the finished ones, along with
 * those that a sequence now drives.
 */
namespace Orbvale.Engine;

/// <summary>Plays a world's tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        // The count is taken first, so a tween made by a callback waits for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].InSequence)
                tweens[i].Advance();
        }

        tweens.RemoveAll(static tween => tween.InSequence || !tween.IsPlaying);
    }

    public void KillAllOf(Node node)
    {
        foreach (var tween in tweens)
        {
            if (tween.BelongsTo(node))
                tween.Kill();
        }
    }
}
