namespace Orbvale.Engine;

public sealed partial class Node
{
    private bool followsCamera;

    /// <summary>Relative to the parent's origin; y grows upward.</summary>
    public Vector2 Position { get; set; }

    /// <summary>In degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The size of the node's own rectangle, which its pictures, texts and controls fill.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where the origin lies in the rectangle: (0, 0) is the lower left corner, (1, 1) the upper right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>A shift that only drawing sees, for shakes and wobbles that must not move anything for the rules.</summary>
    public Vector2 DrawOffset { get; set; }

    /// <summary>The opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Higher is drawn later, and equal orders in hierarchy order. Without one the parent's holds.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>How the scene's sprite masks cut this node's pictures. Without one the parent's holds.</summary>
    public MaskMode? Masking { get; set; }

    /// <summary>Whether children are cut off, for eye and pointer, at this node's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The node's rectangle in its own coordinates.</summary>
    public Rect Rect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>The place in world units, a space that board and interface share.</summary>
    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Position, ParentMatrix);
        set
        {
            if (Matrix3x2.Invert(ParentMatrix, out var inverse))
                Position = Vector2.Transform(value, inverse);
        }
    }

    /// <summary>Takes this node's coordinates to world units.</summary>
    public Matrix3x2 WorldMatrix => LocalMatrix * ParentMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            if (Rotation == 0)
                return new Matrix3x2(Scale.X, 0, 0, Scale.Y, Position.X, Position.Y);

            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
        }
    }

    internal Matrix3x2 ParentMatrix => Parent?.WorldMatrix ?? (followsCamera ? World.Camera.CanvasToWorld : Matrix3x2.Identity);

    /// <summary>
    /// Makes a top-level node for interface: it stays in the middle of the screen and measures in screen units.
    /// </summary>
    public static Node Canvas(string name, int sortingOrder) =>
        new(name) { followsCamera = true, SortingOrder = sortingOrder, Size = World.Current.Camera.PlayArea };

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, WorldMatrix);

    /// <summary>The world point in this node's coordinates; the origin while the node is scaled to nothing.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : default;
}
