namespace Orbvale.Game;

/// <summary>Destroys its node a while after it was first shown.</summary>
public sealed class ParticleUnit : Component
{
    public float Timer { get; init; } = 0.5f;

    protected override void Start() => Node.Destroy(Timer);
}
