namespace Orbvale.Game;

/// <summary>The flight of a firework from the move counter to a block.</summary>
public sealed class Moving : Component
{
    /// <summary>Flies for <paramref name="seconds"/> and then calls the action, once.</summary>
    public void StartAnim(Node start, Node end, Action action, float seconds)
    {
        if (StageManager.GetInstance is not { IsSkipOn: true })
            Sfx.RemainMoveFireworkShoot.Play();
        StartRoutine(Fly(start.WorldPosition, end, action, seconds));
    }

    private IEnumerator<Wait> Fly(Vector2 from, Node end, Action action, float seconds)
    {
        var to = end.WorldPosition;
        var progress = new Curve(new CurveKey(0, 0), new CurveKey(seconds, 1));
        for (float elapsed = 0; elapsed < seconds;)
        {
            elapsed += Time.DeltaTime;
            Node.WorldPosition = Vector2.Lerp(from, to, progress.Evaluate(elapsed));
            yield return Wait.EndOfFrame;
        }

        Node.WorldPosition = end.WorldPosition;
        yield return Wait.EndOfFrame;
        action();
    }
}
