namespace Orbvale.Game;

/// <summary>Shakes the board for the eye only: no cell or block moves for the rules or for the pointer.</summary>
public sealed class CameraShake : Singleton<CameraShake>
{
    private const float DecayPerFrame = 0.9f;

    public Node? ShakingObj { get; set; }

    /// <summary>Replaces the shake in progress. The strength is the first frame's greatest offset, in world units.</summary>
    public void Shaking(float time, float strong)
    {
        StopAllRoutines();
        StartRoutine(Shake(time, strong));
    }

    private IEnumerator<Wait> Shake(float time, float strong)
    {
        yield return Wait.EndOfFrame;
        if (ShakingObj is not { } shaken)
            yield break;

        for (int frame = Time.ToFrames(time); frame > 0; frame--, strong *= DecayPerFrame)
        {
            shaken.DrawOffset = new Vector2(Rng.Looks.Range(-strong, strong), Rng.Looks.Range(-strong, strong));
            yield return Wait.EndOfFrame;
        }

        shaken.DrawOffset = Vector2.Zero;
    }
}
