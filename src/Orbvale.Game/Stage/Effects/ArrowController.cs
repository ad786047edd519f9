namespace Orbvale.Game;

/// <summary>
/// The arrow under a relic's target cell. It sticks out of the board, so within the play window it is not masked.
/// </summary>
public sealed class ArrowController : Component
{
    public GameTile? tile { get; set; }

    protected override void Update()
    {
        if (tile != null)
            Node.Masking = TileManager.Instance.IsPreViewTile(tile) ? MaskMode.None : MaskMode.VisibleInside;
    }
}
