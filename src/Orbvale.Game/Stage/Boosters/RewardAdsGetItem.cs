namespace Orbvale.Game;

/// <summary>The special item that an advert has earned: it appears mid-screen and swoops onto a plain block.</summary>
public sealed class RewardAdsGetItem : Component
{
    public static readonly Template Template = new("RewardAdsGetItem", node => node.Add<RewardAdsGetItem>());

    private const float Size = 0.8f;
    private const float StartScale = 1.7f;
    private const float LandingScale = 1.2f;

    /// <summary>How far the arc's control point lies to the side, as a share of the way.</summary>
    private const float Bend = 0.856f;

    private Image image = null!;
    private Node rays = null!;
    private GameBlock targetBlock = null!;
    private int targetLife;
    private EID targetID = EID.NONE;

    public void SetProperty(GameBlock block, EID id) => (targetBlock, targetLife, targetID) = (block, block.Life, id);

    public void StartAnim(Sprite sprite, Vector2 StartPosition, Vector2 EndPosition, float MoveTime)
    {
        Sfx.CashBlockSelect.Play();
        (image.Sprite, Node.WorldPosition, Node.Scale) = (sprite, StartPosition, Vector2.Zero);
        var way = EndPosition - StartPosition;
        var control = StartPosition + way / 2 + new Vector2(-way.Y, way.X) * Bend;

        new Sequence(Node)
            .AppendInterval(0.1f)
            .Append(Node.ScaleTo(StartScale, 0.3f).SetEase(Ease.OutBack))
            .AppendInterval(0.4f)
            .Append(Tween.Run(Node, MoveTime, Fly).SetEase(Ease.InQuad))
            .Append(Node.ScaleTo(1, 0.1f))
            .OnComplete(Land);

        void Fly(float t)
        {
            Node.WorldPosition = Vector2.Lerp(Vector2.Lerp(StartPosition, control, t), Vector2.Lerp(control, EndPosition, t), t);
            Node.Scale = new Vector2(float.Lerp(StartScale, LandingScale, t));
            rays.Alpha = 1 - t;
        }
    }

    protected override void Awake()
    {
        Node.SortingOrder = Layers.BoardEffects;
        rays = Node.Rays(0, 0, Size * 2.6f).Node;
        image = Node.Picture(null, 0, 0, Size);
    }

    private void Land()
    {
        Sfx.BlockCreateItem.Play();

        // Play goes on during the flight. If it has taken the block, the reward goes to another.
        if (targetBlock is { ID: EID.NORMAL, Tile: not null } && targetBlock.Life == targetLife)
            BlockManager.Instance.TurnIntoItem(targetBlock, targetID);
        else
            BlockManager.Instance.SetBlockToItem(targetID);
        Node.Destroy();
    }
}
