namespace Orbvale.Game;

/// <summary>Lets new lava, kelp or frost grow out of the cell it came from. Only the picture moves.</summary>
public sealed class LavaController(Node body) : Component
{
    private Vector2 origin;

    /// <param name="from">Where the source lies, seen from the new block.</param>
    public void SlideIn(Vector2 from)
    {
        origin = from;
        Node.Require<Animator>().SetTrigger("Scale");
    }

    /// <summary>For the clip: 1 is at the source and 0 at home.</summary>
    public void SetWayLeft(float share) => body.Position = origin * share;
}
