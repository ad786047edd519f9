namespace Orbvale.Game;

/// <summary>One object that a stage places. A multi-cell object stands at its left-top cell.</summary>
public readonly record struct StageObject(Vector2Int Cell, EID ID, EColor Color = EColor.NONE, int HP = 1, int ETC = 0)
{
    /// <summary>For either end of a tunnel, the cell of the other end.</summary>
    public Vector2Int TunnelPartner => ObjectXYCode.Decode(ETC).Cell;

    /// <summary>For a wall: it lies on the cell's top edge, not on its left edge.</summary>
    public bool IsTopWall => ETC == 0;

    /// <summary>For a gear: the way it turns at first.</summary>
    public bool IsClockwise => ETC != 1;

    /// <summary>The columns and rows that the object covers.</summary>
    public Vector2Int Size => Footprints.Of(ID, HP, ETC);

    public static StageObject Decode(int xy, int etcId, int colorHp)
    {
        var (id, etc) = ObjectEtcIdCode.Decode(etcId);
        var (color, hp) = ObjectColorHpCode.Decode(colorHp);
        return new StageObject(ObjectXYCode.Decode(xy).Cell, id, color, hp, etc);
    }

    public static StageObject Wall(Vector2Int cell, bool onTop) => new(cell, EID.BARRICADE, ETC: onTop ? 0 : 1);

    /// <summary>Both ends of a tunnel, as the editor writes them.</summary>
    public static StageObject[] Tunnel(Vector2Int entrance, Vector2Int exit) =>
    [
        new(exit, EID.TUNNEL_EXIT, EColor.NONE, ETC: new ObjectXYCode(entrance).Encode()),
        new(entrance, EID.TUNNEL_ENTRANCE, EColor.RED, ETC: new ObjectXYCode(exit).Encode()),
    ];

    public BlockInfo ToBlockInfo() => new(ID, Color, HP, ETC);

    public override string ToString() => $"{ID} at {Cell}";
}
