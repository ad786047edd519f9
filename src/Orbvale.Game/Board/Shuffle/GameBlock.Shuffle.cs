namespace Orbvale.Game;

public partial class GameBlock
{
    private const float ShuffleSeconds = 0.22f;

    /// <summary>Travels to the cell that a shuffle has dealt it.</summary>
    public void MoveShuffle(GameTile tile)
    {
        IsMoving = true;
        Node.MoveTo(tile.GetPosition(), ShuffleSeconds).SetEase(Ease.Linear).OnComplete(() => IsMoving = false);
    }
}
