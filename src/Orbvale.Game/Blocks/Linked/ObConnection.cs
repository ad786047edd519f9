namespace Orbvale.Game;

/// <summary>A buoy on a rope. The hit that finds one at its last hit point sets off the whole chain, link by link.</summary>
public sealed class ObConnection : ObstacleBlock, ILink<ObConnection>
{
    private const float FuseSeconds = 0.09f;

    /// <summary>The rope to each side, indexed by <see cref="EDirection"/>.</summary>
    public Node[] Ropes { get; set; } = [];

    public ConnectionOnMatrix ConnectionProperty { get; private set; }

    /// <summary>The link has been set off.</summary>
    public bool IsChainBomb { get; private set; }

    /// <summary>Set off, and still on the board.</summary>
    public bool IsFuseBurning => IsChainBomb && Tile != null;

    public Vector2Int Matrix => ConnectionProperty.matrix;

    public Flow Flow => Flow.Of(ConnectionProperty.property.direction);

    public ObConnection? Previous { get; set; }

    public ObConnection? Next { get; set; }

    public override void Init()
    {
        base.Init();
        IsChainBomb = false;
    }

    public void SettingConnection(ConnectionOnMatrix connectionOnMatrix) => ConnectionProperty = connectionOnMatrix;

    /// <summary>Shows a rope on each side where the chain goes on.</summary>
    public void WrapUpConnection()
    {
        for (var side = EDirection.UP; side <= EDirection.DOWN; side++)
            Ropes[(int)side].SetActive(side == Flow.From && Previous != null || side == Flow.To && Next != null);
    }

    public override void SidePop(EColor color, EDirection direction)
    {
        if (AbsorbsHit())
            base.SidePop(color, direction);
    }

    public override void BombPop()
    {
        if (AbsorbsHit())
            base.BombPop();
    }

    public void StartChainBomb(bool isNextDirection, bool isPreDirection)
    {
        if (IsChainBomb || Tile == null)
            return;

        IsChainBomb = true;
        After(FuseSeconds, () =>
        {
            if (isNextDirection)
                Next?.StartChainBomb(isNextDirection: true, isPreDirection: false);
            if (isPreDirection)
                Previous?.StartChainBomb(isNextDirection: false, isPreDirection: true);
            Explode();
        });
    }

    /// <summary>True while the link has hit points to spare; otherwise the hit sets off the chain.</summary>
    private bool AbsorbsHit()
    {
        if (HP > 1)
        {
            Sfx.Bubble.Play();
            return true;
        }

        StartChainBomb(isNextDirection: true, isPreDirection: true);
        return false;
    }

    private void Explode()
    {
        if (Tile == null)
            return;

        Sfx.Bubble.Play();
        ParticleManager.Instance.ShowParticle(EID.CONNECTION, EColor.NONE, 1, Node.WorldPosition);
        LeaveBoard();
    }
}
