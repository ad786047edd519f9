namespace Orbvale.Game;

/// <summary>The sea anemone, which counts toward its goal each time it is touched.</summary>
public sealed class Actiniaria : CountingObstacle
{
    protected override void Count(bool byBomb)
    {
        Sfx.CameraFalsh.Play();
        Collect();
    }
}
