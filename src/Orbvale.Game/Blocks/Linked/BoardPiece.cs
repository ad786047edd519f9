namespace Orbvale.Game;

/// <summary>Drawing helpers for the things that lie on the board without being blocks.</summary>
public static class BoardPiece
{
    public const int TabletOrder = (int)EDepth.TABLET;

    /// <summary>Just under the floor layer, so that jam or gold on a gear stays in sight.</summary>
    public const int GearOrder = (int)EDepth.FLOOR - 1;

    /// <summary>Just under the hoods that cover a track's ends.</summary>
    public const int RailOrder = (int)EDepth.OVER_RAIL - 1;

    public const int BigObjectOrder = (int)EDepth.NORMAL;

    /// <summary>World units for one unit of a picture.</summary>
    private const float PictureUnit = TileManager.CellSize / 128;

    /// <summary>Puts a piece on its layer of the board, or lifts it above the tutorial's dimmer.</summary>
    public static void Layer(Node node, int order, bool highlighted = false)
    {
        node.SortingOrder = highlighted ? order + GameBlock.HighlightOrder : order;
        node.Masking = highlighted ? MaskMode.None : MaskMode.VisibleInside;
    }

    /// <summary>Makes the node a child of a cell, in the middle of the rectangle whose left-top cell that is.</summary>
    public static void Pin(Node node, GameTile leftTop, Vector2Int size)
    {
        node.SetParent(leftTop.Node);
        node.Position = new Vector2(size.X - 1, 1 - size.Y) * (TileManager.CellSize / 2);
    }

    /// <summary>A child that shows a picture at board scale, at an offset in the picture's units (y down).</summary>
    public static Image Picture(Node parent, string name, Vector2 offset = default)
    {
        var image = parent.Child(name, new Vector2(offset.X, -offset.Y) * PictureUnit).Add<Image>();
        Show(image, Art.Get(name));
        return image;
    }

    /// <summary>Changes the picture and takes on its size.</summary>
    public static void Show(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Node.Size = (sprite?.Size ?? Vector2.Zero) * PictureUnit;
    }
}
