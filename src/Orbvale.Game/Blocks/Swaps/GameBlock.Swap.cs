/*
 * Turns a drag on a block into the player's swap and glides blocks between cells. A press stores
 * the starting point; a drag beyond the range calls the tile's Swap, which calls Swap here on both
 * blocks. Each gliding block counts in the manager's SwapCount, and the swap is judged only once
 * that is back at zero.
 */
namespace Orbvale.Game;

public partial class GameBlock
{
    private Vector2 dragStartPosition;
    private bool isMouseDown;
    private bool isSwapping;
    private Node? trail;

    /// <summary>Glides to the cell, and joins it on arrival.</summary>
    public virtual void Swap(GameTile target)
    {
        // A glide still under way gives back its count first, so one block never counts twice.
        EndSwap();
        isSwapping = true;
        BlockManager.Instance.StartBlockSwap();
        ShowTrail();
        Node.MoveTo(target.GetPosition(), AnimationManager.Instance.swapSpeed).OnComplete(() =>
        {
            // The block joins its cell before the count drops, so a swap that reads as ended finds
            // it in its new place.
            SetTile(target);
            EndSwap();
            RemoveTrail();
        });
    }

    protected virtual void OnMouseDown()
    {
        if (StageManager.Instance.SelectItem != EUseItem.NONE)
            return;
        dragStartPosition = Node.World.Input.PointerWorldPosition;
        // Noted even while swaps are barred, so a drag held until the board settles can still
        // start one.
        isMouseDown = true;
        if (BlockManager.Instance.IsSwapAble && Tile?.IsSwapAble(EDirection.NONE) == true)
        {
            Tile.NormalBlock?.Flourish(BlockMotions.Press);
            Sfx.BlockTouch.Play();
        }
    }

    private void OnMouseDrag()
    {
        var stage = StageManager.Instance;
        var blocks = BlockManager.Instance;
        if (stage.IsTutorialActive())
            stage.TutorialConditionClear(ETutorialCondition.TOUCH);
        if (!isMouseDown || stage.SelectItem != EUseItem.NONE || !LogicManager.Instance.IsPlayersMove)
            return;
        if (!blocks.SwapOkay() || blocks.SwapCount != 0 || Tile?.IsSwapAble(EDirection.NONE) != true)
            return;

        var direction = DirectionOfDrag(Node.World.Input.PointerWorldPosition - dragStartPosition, blocks.DragRange);
        if (direction == EDirection.NONE || !Tile.IsSwapAble(direction))
            return;
        // One press gives one attempt, even if the tile then refuses it.
        isMouseDown = false;
        Tile.Swap(direction);
    }

    private void OnMouseUp()
    {
        if (Property.depth is EDepth.NORMAL or EDepth.TOP && BlockManager.IsInWindow(this))
            TileManager.Instance.ClickBlock(this);
    }

    /// <summary>
    /// Sideways is tested first: with a range of 0.2, a drag of (0.25, 0.9) goes RIGHT, not UP.
    /// </summary>
    private static EDirection DirectionOfDrag(Vector2 drag, float range) =>
        drag.X > range ? EDirection.RIGHT
        : drag.X < -range ? EDirection.LEFT
        : drag.Y > range ? EDirection.UP
        : drag.Y < -range ? EDirection.DOWN
        : EDirection.NONE;

    private void EndSwap()
    {
        if (!isSwapping)
            return;
        isSwapping = false;
        BlockManager.Instance.EndBlockSwap();
    }

    private void ShowTrail() => trail ??= Attach("Particle_QuindleMove", Node, onlyPooled: true);

    private void RemoveTrail()
    {
        if (trail == null)
            return;
        trail.SetParent(Node.Parent);
        DynamicObjectPool.Instance.PoolObject(trail, true);
        trail = null;
    }
}
