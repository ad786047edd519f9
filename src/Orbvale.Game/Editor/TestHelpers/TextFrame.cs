namespace Orbvale.Game;

/// <summary>Shows the frames that the window draws in a second.</summary>
public sealed class TextFrame(Label _frameText) : Component
{
    private const float RefreshSeconds = 0.1f;

    protected override void Start() => StartRoutine(RefrashFrame());

    private IEnumerator<Wait> RefrashFrame()
    {
        while (true)
        {
            // Rounded: cut off, a steady 60 frames a second reads 59, since a frame's 1/60 s is not exact in a float.
            int rate = (int)MathF.Round(1 / Node.World.LastFrameSeconds);
            _frameText.Text = rate.ToString();
            _frameText.Color =
                rate switch { < 30 => new(1, 0, 0), < 40 => new(1, 1, 0), < 50 => new(0, 0, 1), _ => new(0, 1, 0) };
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
