/*
 * Moves the image's ShineProgress from 0 towards 1 in a routine, with ShineWidth above zero only
 * during the sweep.
 */
namespace Orbvale.Game;

/// <summary>Sweeps a gleam over its node's picture.</summary>
public sealed class ShiningItem : Component
{
    /// <summary>
    /// Must be above zero, as the progress is divided by it.
    /// </summary>
    public float shiningTime { get; init; } = 1;

    /// <summary>The gleam's share of the picture.</summary>
    public float width { get; init; } = 0.2f;

    public void StartShine()
    {
        // A second call starts the sweep over, so two never drive one image.
        StopAllRoutines();
        if (Get<Image>() is { } image)
            StartRoutine(Shine(image));
    }

    protected override void OnDisable() => Get<Image>()?.ShineWidth = 0;

    private IEnumerator<Wait> Shine(Image image)
    {
        image.ShineWidth = width;
        for (float elapsed = 0; elapsed <= shiningTime; elapsed += Time.DeltaTime)
        {
            image.ShineProgress = elapsed / shiningTime;
            yield return Wait.NextFrame;
        }

        image.ShineWidth = 0;
    }
}
