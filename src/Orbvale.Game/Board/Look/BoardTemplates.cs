namespace Orbvale.Game;

/// <summary>The cells and their fixtures. A fixture is a child of its cell, drawn for gravity that pulls down.</summary>
public static class BoardTemplates
{
    private const int CellOrder = 0;
    private const int RimOrder = 10;
    private const int GravityArrowOrder = (int)EDepth.SPECIAL + 10;

    // Offsets from the cell's centre, in the pictures' units with y down.
    private const float Edge = 64;
    private const float Rim = 72;
    private const float InnerRim = 56;
    private const float TunnelMouth = 53;
    private const float Dispenser = 112;
    private const float CrampedDispenser = 73;

    private const float CrampedDispenserScale = 0.65f;

    public static readonly Template Cell = new("GameTile", node =>
    {
        node.SortingOrder = CellOrder;
        node.Add(new GameTile { Renderer = node.Child("Picture", size: new Vector2(TileManager.CellSize)).Add<Image>() });
    });

    internal static void AddBorderEdge(Node cell, float turn) =>
        AddPicture(cell, "board/border_edge", new(0, -Rim), turn, RimOrder);

    internal static void AddOuterCorner(Node cell, float turn) =>
        AddPicture(cell, "board/border_outer", new(-Rim, -Rim), turn, RimOrder);

    internal static void AddInnerCorner(Node cell, float turn) =>
        AddPicture(cell, "board/border_inner", new(-InnerRim, -InnerRim), turn, RimOrder + 1);

    internal static Node AddWall(GameTile cell, bool onTop) =>
        Raisable(AddPicture(cell.Node, "board/wall", new(0, -Edge), onTop ? 0 : 90, (int)EDepth.BARRICADE));

    internal static Node AddTunnelEntrance(GameTile cell) =>
        Raisable(AddPicture(cell.Node, "board/tunnel_entrance", new(0, TunnelMouth), TurnOf(cell), (int)EDepth.BARRICADE));

    internal static Node AddTunnelExit(GameTile cell) =>
        Raisable(AddPicture(cell.Node, "board/tunnel_exit", new(0, TunnelMouth), TurnOf(cell) + 180, (int)EDepth.BARRICADE));

    /// <summary>The marker of a special tile, on the side from which its blocks come in.</summary>
    internal static void AddDispenser(GameTile cell, Sprite? sprite)
    {
        // The window is as wide as the screen, so at its left and right edges a small marker sits on the rim.
        bool isCramped = (cell.DropDirection, cell.Matrix.X % SubMapCode.Side)
            is (EDirection.RIGHT, 0) or (EDirection.LEFT, SubMapCode.Side - 1);
        var offset = new Vector2(0, isCramped ? -CrampedDispenser : -Dispenser);
        var marker = AddPicture(cell.Node, "blocks/special_tile_none_1", offset, TurnOf(cell), (int)EDepth.SPECIAL);
        (marker.Sprite, marker.Node.Scale) = (sprite, new Vector2(isCramped ? CrampedDispenserScale : 1));
    }

    internal static void AddRelicArrow(GameTile cell)
    {
        var arrow = AddPicture(cell.Node, "board/relic_arrow", new(0, Rim), TurnOf(cell), (int)EDepth.SPECIAL).Node;
        arrow.Add(new ArrowController { tile = cell });
        var flow = cell.DropDirection.WorldStep();
        var bob = new Clip(1.2f).Track(shift => arrow.DrawOffset = flow * shift, (0, -0.04f), (0.6f, 0.04f), (1.2f, -0.04f));
        arrow.Add<Animator>().State("Bob", bob.Loop()).AsDefault();
    }

    /// <summary>An arrow that drifts across the cell with its gravity, and removes itself.</summary>
    internal static void AddGravityArrow(GameTile cell)
    {
        const float Seconds = 0.6f, Drift = 0.4f, Opacity = 0.9f;

        var arrow = AddPicture(cell.Node, "board/gravity_arrow", Vector2.Zero, TurnOf(cell), GravityArrowOrder).Node;
        var flow = cell.DropDirection.WorldStep() * Drift;
        (arrow.Alpha, arrow.Scale, arrow.Masking) = (0, new Vector2(0.75f), MaskMode.VisibleInside);
        Tween.Run(arrow, Seconds, t => (arrow.Position, arrow.Alpha) = (flow * (t - 0.5f), Opacity * MathF.Sin(t * MathF.PI)))
            .SetEase(Ease.Linear)
            .OnComplete(() => arrow.Destroy());
    }

    /// <summary>Adds a picture at an offset, and turns both about the cell's centre.</summary>
    private static Image AddPicture(Node cell, string name, Vector2 offset, float turn, int order)
    {
        var image = BoardPiece.Picture(cell, name, offset);
        image.Node.Position = Vector2.Transform(image.Node.Position, Matrix3x2.CreateRotation(float.DegreesToRadians(turn)));
        (image.Node.Rotation, image.Node.SortingOrder) = (turn, order);
        return image;
    }

    /// <summary>Lets the tutorial lift the fixture above its dimmer.</summary>
    private static Node Raisable(Image image) => image.Node.Add(new Highlight { targetRenderers = [image], depth = 0 }).Node;

    private static float TurnOf(GameTile cell) => cell.DropDirection.Angle();
}
