namespace Orbvale.Game;

/// <summary>Anything that stands on a cell: a plain block, a special item, an obstacle, a relic. Blocks are pooled.</summary>
public partial class GameBlock : Block
{
    /// <summary>Added to the drawing order of an object that shows through the dimmer.</summary>
    public const int HighlightOrder = 1000;

    protected const int PopScore = 50;
    protected const int BombScore = 25;
    private const float ScoreTextTime = 0.7f;

    private Collider? collider;
    private DummyObject? overlay;

    /// <summary>The kind; NONE once the block has been cleared.</summary>
    public EID ID { get; protected set; } = EID.NONE;

    public EColor Color { get; protected set; }
    public int HP { get; set; } = 1;

    /// <inheritdoc cref="BlockInfo.ETC"/>
    public int ETC { get; set; }

    /// <summary>Null while the block is off the board.</summary>
    public GameTile? Tile { get; protected set; }

    public BlockProperty Property { get; } = new();

    /// <summary>The picture. Its node is the one that animations squash and turn, so the block's own place stays true.</summary>
    public Image Renderer { get; set; } = null!;

    public Animator? Animator { get; set; }

    /// <summary>The turn counter of a time bomb.</summary>
    public BombTimer? Timer { get; set; }

    /// <summary>Has taken its one bomb hit of this pop step.</summary>
    public bool IsBombed { get; set; }

    /// <summary>One of a swapped pair whose combination is firing; it takes no part in matches.</summary>
    public bool IsCombine { get; set; }

    /// <summary>Counts the times that this object went back to the pool; see <see cref="BlockHandle"/>.</summary>
    public int Life { get; private set; }

    public virtual void Init()
    {
        Renderer ??= Node.GetInChildren<Image>() ?? throw new InvalidOperationException($"'{Node}' has no picture.");
        Animator ??= Get<Animator>();
        Property.moveProperty = default;
        Property.popProperty = default;

        if (collider != null || (collider = Get<Collider>()) == null)
            return;
        collider.Pressed += OnMouseDown;
        collider.Dragged += OnMouseDrag;
        collider.Released += OnMouseUp;
    }

    /// <summary>Makes this a block of that kind, also in place. <see cref="ApplySprite"/> shows the change.</summary>
    public virtual void Setting(EColor color, EID id, int hp, int etc)
    {
        (ID, HP, ETC) = (id, hp, etc);
        Color = id == EID.COLOR_BOMB ? EColor.NONE : color;
        Timer?.SetTurn(etc);
        RemoveOverlay();
        IsDropped = isRainbowActive = IsCombine = false;
        Renderer.Color = Engine.Color.White;
    }

    /// <summary>Takes a row of the block table; null stands for a plain block.</summary>
    public virtual void SetProperty(BlockProperty? property)
    {
        Property.CopyFrom(property);
        collider?.Enabled = Property.depth is EDepth.NORMAL or EDepth.TOP;
    }

    public virtual void SetTile(GameTile? tile) => Tile = tile ?? Tile;

    public virtual void ApplySprite()
    {
        // One picture is drawn across all the cells of a large object, by the object itself.
        bool isPart = ID is EID.BIG_SIDE or EID.BIG_SIDE_COLOR or EID.BIG_SIDE_DIRECTION or EID.GEAR or EID.TABLET;
        Renderer.Sprite = isPart ? null : SpriteContainer.GetSpriteOrNull(ID, Color, HP);
        Node.SortingOrder = (int)Property.depth;
    }

    /// <summary>Hands the picture of a rhombus or colour bomb to its lively stand-in. Other kinds have none.</summary>
    public void ShowOverlay()
    {
        RemoveOverlay();
        if (ID is not (EID.RHOMBUS or EID.COLOR_BOMB))
            return;
        overlay = Attach(ID == EID.RHOMBUS ? "CircleBombDummy" : "RainbowDummy", Renderer.Node)?.Get<DummyObject>();
        if (overlay == null)
            return;
        overlay.dummyRenderer.Sprite = Renderer.Sprite;
        Renderer.Enabled = false;
    }

    /// <summary>A hit by a match or a colour bomb.</summary>
    public virtual void Pop(bool isShowParticle)
    {
        if (Tile is not { IsDamagedThisTurn: false } tile)
            return;
        Score(PopScore, tile);
        if (Property.depth == EDepth.NORMAL)
            tile.RegisterSidePop(Color);
    }

    public virtual void Attacked(int damage, bool isShowParticle)
    {
        if (ID is not (EID.GOLD or EID.TABLET_FLOOR))
            Tile?.IsDamagedThisTurn = true;
        HP = Math.Max(0, HP - damage);
    }

    /// <summary>A hit by a bomb. A block takes one in each pop step.</summary>
    public virtual void BombPop()
    {
        if (IsMasterBlock || IsBombed || (Tile is { IsDamagedThisTurn: true } && Property.depth != EDepth.FLOOR))
            return;
        IsBombed = true;
        Attacked(1, true);
    }

    public virtual void JamPop() => Tile?.RegisterJamPop();

    /// <summary>A block of that colour has popped next to this one, which lies in that direction from it.</summary>
    public virtual void SidePop(EColor color, EDirection direction) { }

    /// <summary>A bomb has destroyed a block next to this one.</summary>
    public virtual void BombSidePop() { }

    /// <summary>The block's part in the obstacle turn.</summary>
    public virtual void ActiveAbility() { }

    /// <summary>Counts the block against the goals.</summary>
    public virtual void Remove() => StageManager.Instance.CollectMission(ID, Color, Node, 0);

    /// <summary>Returns the block to the pool. Taking it off its cell is the caller's task.</summary>
    public virtual void Clear()
    {
        Life++;
        Node.KillTweens();
        StopMoving();
        LeaveCreation();
        RemoveTimer();
        RemoveOverlay();
        RemoveTrail();
        IsBombed = IsCombine = isRainbowActive = isMouseDown = false;
        RainbowLightningCount = 0;
        Tile = null;
        ID = EID.NONE;
        BlockManager.Instance.RemoveBlockFromList(this);
        Node.SetActive(false);
        DynamicObjectPool.Instance.PoolObject(Node, BlockManager.IsReused(Node.Name));
    }

    /// <summary>Raises the block above the dimmer, or lowers it again.</summary>
    public virtual void SetHighlight(bool value)
    {
        Node.SortingOrder = (int)Property.depth + (value ? HighlightOrder : 0);
        overlay?.SetHighlight(value);
    }

    public void SetAnimTrigger(string trigger) => Animator?.SetTrigger(trigger);

    public override string ToString() => $"{ID} {Color} at {Tile?.Matrix}";

    /// <summary>Adds the points and lets them float up from the cell.</summary>
    protected void Score(int points, GameTile tile)
    {
        StageManager.Instance.AddScore(points);
        StageManager.Instance.ShowScoreText(points, tile.Matrix, Color, ScoreTextTime);
    }

    /// <summary>The end of a destroyed block: off its cell, counted against the goals, back to the pool.</summary>
    protected void LeaveBoard()
    {
        // A blast that the block has set off may have come back and taken it already.
        if (Tile == null)
            return;
        Tile.RemoveBlock(this);
        Remove();
        Clear();
    }

    protected void RemoveTimer()
    {
        Timer?.Clear();
        Timer?.Node.Destroy();
        Timer = null;
    }

    private void RemoveOverlay()
    {
        overlay?.Clear();
        overlay = null;
        Renderer.Enabled = true;
    }

    /// <summary>A copy of a pool template, at the centre of the parent.</summary>
    private static Node? Attach(string template, Node parent, bool onlyPooled = false)
    {
        var copy = DynamicObjectPool.Instance.GetObjectForType(template, onlyPooled);
        copy?.SetParent(parent);
        copy?.Position = Vector2.Zero;
        return copy;
    }
}
