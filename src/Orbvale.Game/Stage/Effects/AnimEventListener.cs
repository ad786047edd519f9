namespace Orbvale.Game;

/// <summary>The events that the effects' clips fire.</summary>
public sealed class AnimEventListener : Component
{
    /// <summary>Lets the turn go on. A counted effect fires it exactly once.</summary>
    public void EndAnim() => AnimationManager.AnimCount--;

    public void PlayDoubleRainbowSound() => Sfx.BombDoubleRainbow.Play();

    public void RocketPop() => BoardShaking(0.15f, 0.1f);

    public void BigBombPop()
    {
        AnimationManager.Instance.ShowDoubleRhombus(Node.WorldPosition);
        BoardShaking(0.3f, 0.15f);
    }

    public void BigRainPop()
    {
        AnimationManager.Instance.ShowDoubleRainbowPop(Node.WorldPosition);
        BoardShaking(0.4f, 0.2f);
    }

    public void BoardShaking(float time, float strong) => CameraShake.GetInstance?.Shaking(time, strong);
}
