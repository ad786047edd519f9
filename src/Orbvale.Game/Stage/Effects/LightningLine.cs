namespace Orbvale.Game;

/// <summary>One of a bomb creator's bolts. It changes its target on arrival, and reports back once it has faded.</summary>
public sealed class LightningLine(LightningBolt bolt) : Component
{
    private const float ThinningPerFrame = 0.015f;

    private GameBlock? bossBlock;
    private BlockHandle targetBlock;
    private EID changeID;

    /// <summary>Names the source, the target, and the kind that the target becomes if it is still plain.</summary>
    public void SetBossBlock(GameBlock bBlock, GameBlock tBlock, EID id) =>
        (bossBlock, targetBlock, changeID) = (bBlock, new BlockHandle(tBlock), id);

    /// <summary>Sends the bolt. Both its ends follow their nodes.</summary>
    public void RendererSetting(Node start, Node end, float moveTime) => StartRoutine(RendererMoves(start, end, moveTime));

    private IEnumerator<Wait> RendererMoves(Node start, Node end, float moveTime)
    {
        yield return Wait.EndOfFrame;
        for (float elapsed = 0; elapsed < moveTime;)
        {
            yield return Wait.EndOfFrame;
            elapsed += Time.DeltaTime;
            Span(start, end, MathF.Min(1, elapsed / moveTime));
        }

        targetBlock.Block?.SetIDWhenActiveRainbow(changeID);
        EffectTemplates.ChangeItem.InstantiateAt(end.WorldPosition);
        while (bolt.Width > 0)
        {
            Span(start, end, 1);
            bolt.Width -= ThinningPerFrame;
            yield return Wait.NextFrame;
        }

        if (bossBlock.IsAlive())
            bossBlock.SetEndLightning();
        Node.SetActive(false);
    }

    private void Span(Node start, Node end, float share)
    {
        Node.WorldPosition = start.WorldPosition;
        bolt.End = Vector2.Lerp(start.WorldPosition, end.WorldPosition, share);
    }
}
