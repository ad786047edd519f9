namespace Orbvale.Game;

public partial class GameBlock
{
    /// <summary>How far before its cell, in cells, a new block and a block from a tunnel appear.</summary>
    private const float EntryDistance = 0.8f, TunnelExitDistance = 0.5f;

    private const float TunnelReleaseTime = 0.02f;
    private const float GhostTime = 0.1f, GhostDistance = 0.7f;
    private const float SlideTime = 0.09f;

    private readonly Queue<Vector2> destination = [];
    private float speed;
    private bool isTunnel;

    /// <summary>Cleared to leave its cell in this drop step, so that the cell counts as free for the block behind.</summary>
    public bool IsDropped { get; set; }

    /// <summary>In a shuffle, a slide or the flight into a new special item. Such a block does not fall.</summary>
    public bool IsMoving { get; protected set; }

    /// <summary>Falling: from its first target point until it lands.</summary>
    public bool IsDropMoving { get; private set; }

    /// <summary>Puts the block where the cell is; null means its own cell.</summary>
    public void SetPosition(GameTile? tile)
    {
        if ((tile ?? Tile) is { } place)
            Node.Position = place.GetPosition();
    }

    public void SetTilePosition() => SetPosition(null);

    /// <summary>Lets a new block fall into a START cell from outside the board.</summary>
    public void SetStartTile(GameTile tile)
    {
        SetTile(tile);
        IsMoving = false;
        Node.Position = PointBefore(tile, tile.DropDirection, EntryDistance);
        FallTo(tile);
    }

    public bool IsDropAble() => Property.moveProperty.Drop && Tile != null;

    /// <summary>Whether the block would leave its cell in the next drop step.</summary>
    public bool IsAboutToFall() => IsDropAble() && Tile!.FallTargetOrNull != null && Tile.CanFall();

    /// <summary>Whether the block will fall on, now or once the blocks ahead of it have.</summary>
    public bool IsDropAbleMaybe()
    {
        var tile = IsDropAble() ? Tile : null;
        while (tile != null && tile.CanFall())
        {
            tile = tile.FallTargetOrNull;
            if (tile?.IsDroppedAble() == true)
                return true;
        }

        return false;
    }

    /// <summary>Starts the fall into a cell; false when the block refuses. The caller takes it off its former cell.</summary>
    public virtual bool Drop(GameTile target)
    {
        IsDropped = false;
        return true;
    }

    /// <summary>Slides to a cell, for rails and gears; false when the block refuses.</summary>
    public virtual bool Move(GameTile target)
    {
        IsDropped = false;
        return true;
    }

    /// <summary>Vanishes here and falls into a distant cell; false when the block refuses.</summary>
    /// <param name="target">The cell at the far end.</param>
    /// <param name="startDirection">NONE for a fall, which has to reach its last target point first.</param>
    /// <param name="endDirection">The way in which the block comes out; NONE is the target's gravity.</param>
    public bool EnterTunnel(GameTile target, EDirection startDirection, EDirection endDirection)
    {
        IsDropped = false;
        if (target.NormalBlock != null || (startDirection == EDirection.NONE && destination.Count > 0))
            return false;
        IsMoving = false;
        StartRoutine(PassTunnel(target, OrGravityOf(Tile ?? target, startDirection), OrGravityOf(target, endDirection)));
        return true;

        static EDirection OrGravityOf(GameTile tile, EDirection way) => way == EDirection.NONE ? tile.DropDirection : way;
    }

    protected override void FixedUpdate()
    {
        if (!IsDropMoving)
            return;
        if (destination.Count > 0 && !IsMoving && !isTunnel)
            Fall(AnimationManager.Instance);
        if (destination.Count == 0 && !IsDropAbleMaybe())
            Land();
    }

    /// <summary>The <see cref="Drop"/> of a block that does fall.</summary>
    protected bool StartFall(GameTile target)
    {
        IsDropped = false;
        if (target.NormalBlock != null || IsMoving || isTunnel)
            return false;
        SetTile(target);
        FallTo(target);
        return true;
    }

    /// <summary>The <see cref="Move"/> of a block that does slide.</summary>
    protected bool StartSlide(GameTile target)
    {
        IsDropped = false;
        if (IsMoving)
            return false;
        IsMoving = true;
        SetTile(target);
        Node.MoveTo(target.GetPosition(), SlideTime).SetEase(Ease.Linear).OnComplete(() => IsMoving = false);
        return true;
    }

    private static Vector2 PointBefore(GameTile tile, EDirection travel, float cells)
    {
        var back = travel switch
        {
            EDirection.UP => -Vector2.UnitY,
            EDirection.LEFT => Vector2.UnitX,
            EDirection.RIGHT => -Vector2.UnitX,
            EDirection.DOWN => Vector2.UnitY,
            _ => Vector2.Zero,
        };
        return tile.GetPosition() + back * cells * TileManager.Instance.TileSize;
    }

    private void FallTo(GameTile target)
    {
        destination.Enqueue(target.GetPosition());
        if (!IsDropMoving)
            (IsDropMoving, speed) = (true, AnimationManager.Instance.dropStartSpeed);
    }

    private void Fall(AnimationManager tuning)
    {
        speed = MathF.Min(speed + tuning.dropAcc * Time.DeltaTime, tuning.dropMaxSpeed);

        // What is left of the step at one target point is spent on the next, or a long fall would stutter at every cell.
        float step = speed * Time.DeltaTime;
        while (step > 0 && destination.TryPeek(out var point))
        {
            float distance = Vector2.Distance(Node.Position, point);
            float left = distance - step;
            if (left > 0 && left * left >= tuning.movingRange)
            {
                Node.Position = Vector2.Lerp(Node.Position, point, step / distance);
                return;
            }

            Node.Position = destination.Dequeue();
            step = -left;
        }
    }

    private void Land()
    {
        (IsDropMoving, speed) = (false, 0);
        Sfx.BlockDrop.Play();
        Flourish(Tile?.DropDirection is EDirection.LEFT or EDirection.RIGHT ? BlockMotions.LandSideways : BlockMotions.Land);
    }

    /// <summary>Plays a motion that is only decoration, unless the block is showing something that matters more.</summary>
    private void Flourish(string motion)
    {
        if (Animator is { CurrentState: null or BlockMotions.Land or BlockMotions.LandSideways or BlockMotions.Hint })
            Animator.SetTrigger(motion);
    }

    private IEnumerator<Wait> PassTunnel(GameTile target, EDirection entryDirection, EDirection exitDirection)
    {
        var former = Tile;
        isTunnel = true;
        SetTile(target);
        FallTo(target);
        yield return Wait.NextFrame;

        isTunnel = false;
        if (former != null)
            ShowGhost(former.GetPosition() - PointBefore(former, entryDirection, 1));
        Node.Position = PointBefore(target, exitDirection, TunnelExitDistance);
        yield return Wait.Seconds(TunnelReleaseTime);

        if (former != Tile)
            former?.RemoveBlock(this);
    }

    /// <summary>The block itself is at the far end at once; a copy of its picture is seen to go in.</summary>
    private void ShowGhost(Vector2 way)
    {
        var ghost = new Node("Ghost", Node.Parent)
        {
            Position = Node.Position,
            Size = Renderer.Node.Size,
            SortingOrder = Node.SortingOrder,
            Masking = Node.Masking,
        };
        ghost.Add(new Image { Sprite = Renderer.Sprite });
        ghost.ScaleTo(0.4f, GhostTime).SetEase(Ease.InQuad);
        ghost.FadeTo(0, GhostTime).SetEase(Ease.InCubic);
        ghost.MoveTo(Node.Position + way * GhostDistance, GhostTime).SetEase(Ease.Linear).OnComplete(() => ghost.Destroy());
    }

    private void StopMoving()
    {
        destination.Clear();
        IsMoving = IsDropMoving = isTunnel = false;
        EndSwap();
    }
}
