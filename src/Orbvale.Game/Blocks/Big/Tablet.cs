namespace Orbvale.Game;

/// <summary>A jade tablet in the sand. It takes no hits, and is collected once none of its cells is covered.</summary>
public sealed class Tablet(Image bigObjSprite) : BigObject
{
    private GameTile[] cells = [];

    public override EID ID => EID.TABLET;

    /// <summary>Which of the goal's icons flies to the counter.</summary>
    private int IconVariant => (Size.X * Size.Y) switch
    {
        1 => 0,
        2 => 1,
        4 => 2,
        6 => 3,
        9 => 4,
        var area => area,
    };

    public override void Setting(EColor color, Vector2Int matrix, Vector2Int size)
    {
        base.Setting(color, matrix, size);
        cells = [.. Cells().Select(TileManager.Instance.GetTileOrNull).OfType<GameTile>()];
    }

    /// <summary>Shows the picture of a tablet kind, turned as the stage file's extra value says.</summary>
    public void Show(int kind, int turn)
    {
        BoardPiece.Show(bigObjSprite, SpriteContainer.GetSpriteOrNull(ID, EColor.NONE, kind + 1));
        Node.Rotation = turn switch
        {
            0 => 180,
            1 => 90,
            2 => 270,
            _ => 0,
        };
    }

    protected override void Update()
    {
        if (Array.Exists(cells, static cell => cell.GetBlockOrNULL(EDepth.FLOOR)?.ID == EID.TABLET_FLOOR))
            return;

        TileManager.Instance.TabletClear(this);
        StageManager.Instance.CollectMission(ID, EColor.NONE, Node, IconVariant);
        TileManager.Instance.BigClear(this);
    }
}
