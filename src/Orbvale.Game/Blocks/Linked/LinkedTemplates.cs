namespace Orbvale.Game;

/// <summary>The pool templates of everything that spans several cells.</summary>
public static class LinkedTemplates
{
    private const float NotchDegrees = 45;

    public static readonly Template[] All =
    [
        new("Rail", AddRail),
        new("ObConnection", AddConnection),
        new("Gear", AddGear),
        new("GearCore", AddGearCore),
        BigTemplates.Chest,
        BigTemplates.Altar,
        BigTemplates.RainbowBox,
        BigTemplates.Tablet,
    ];

    private static void AddRail(Node node)
    {
        BoardPiece.Layer(node, BoardPiece.RailOrder);
        node.Size = new Vector2(TileManager.CellSize);
        node.Add(new Rail(node.Add<Image>()));
    }

    private static void AddConnection(Node node)
    {
        // Made before the buoy, so that they lie behind it.
        string[] sides = ["up", "left", "right", "down"];
        Node[] ropes = [.. sides.Select(side => BoardPiece.Picture(node, $"parts/rope_{side}").Node)];
        ObstacleTemplates.AddObstacle(node, new ObConnection { Ropes = ropes });
    }

    private static void AddGear(Node node)
    {
        BoardPiece.Layer(node, BoardPiece.GearOrder);
        var wheel = BoardPiece.Picture(node, "blocks/gear_none_1").Node;
        var animator = node.Add<Animator>();
        animator.State("TurnR", Turn(wheel, -NotchDegrees));
        animator.State("TurnL", Turn(wheel, NotchDegrees));
        node.Add(new Gear(animator));
    }

    private static void AddGearCore(Node node)
    {
        var core = ObstacleTemplates.AddObstacle(node, new GearCore());
        var hub = core.Renderer.Node;
        core.Animator!.State("R_L", Turn(hub, 180).Scale(hub, (0, 0.8f), (0.3f, 1, Ease.OutBack)));
        core.Animator.State("L_R", Turn(hub, -180).Scale(hub, (0, 0.8f), (0.3f, 1, Ease.OutBack)));
    }

    /// <summary>The pictures look alike after a turn, so each turn ends upright and the light stays where it belongs.</summary>
    private static Clip Turn(Node wheel, float degrees) => new Clip(0.3f).Rotation(wheel, (0, -degrees), (0.3f, 0, Ease.OutBack));
}
