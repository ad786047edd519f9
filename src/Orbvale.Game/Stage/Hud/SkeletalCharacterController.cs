namespace Orbvale.Game;

/// <summary>Lets a character who stands by change, now and then, between resting and an action.</summary>
public sealed class SkeletalCharacterController(Skeleton skeleton, string idle1, string action1) : Component
{
    private const float ShortestWait = 0.5f;

    private float animationTime = 1.5f;
    private float preTime;

    protected override void FixedUpdate()
    {
        preTime += Time.DeltaTime;
        if (preTime <= animationTime)
            return;
        preTime = 0;
        animationTime = Rng.Looks.Range(ShortestWait, animationTime + ShortestWait);
        string? next = Rng.Looks.Range(0, 5) switch { 0 => action1, 3 => idle1, _ => null };
        if (next != null)
            skeleton.SetAnimation(next, loop: true);
    }
}
