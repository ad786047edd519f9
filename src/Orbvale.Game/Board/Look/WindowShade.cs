/*
 * Frames the camera's window with four translucent panes. Awake builds them once under one hidden
 * parent; LateUpdate then shows that parent only on a board of several sub-maps and keeps it on
 * the camera's position, less the camera's lift.
 */
namespace Orbvale.Game;

/// <summary>On a board of several sub-maps, darkens all but the nine by nine cells that the camera looks at.</summary>
public sealed class WindowShade : Component
{
    private const float Reach = 40;

    private Node panes = null!;

    protected override void Awake()
    {
        panes = Node.Child("Panes");
        (panes.SortingOrder, panes.Masking) = (Layers.WindowShade, MaskMode.VisibleInside);

        const float Half = SubMapCode.Side * TileManager.CellSize / 2, Middle = Half + Reach / 2;
        foreach (int side in (int[])[-1, 1])
        {
            // This pane also spans both corners, and the one below only the window's height, so no
            // two panes overlap and darken twice.
            AddPane(new Vector2(0, side * Middle), new Vector2(Half + Reach, Reach / 2) * 2);
            AddPane(new Vector2(side * Middle, 0), new Vector2(Reach, 2 * Half));
        }

        panes.SetActive(false);
    }

    protected override void LateUpdate()
    {
        panes.SetActive(TileManager.Instance.IsMultiMap());
        panes.Position = Node.World.Camera.Position - new Vector2(0, TileManager.CameraLift);
    }

    private void AddPane(Vector2 centre, Vector2 size) =>
        panes.Child("Pane", centre, size).Add(new Box { Color = Color.Hex(0x06304E, 0.78f) });
}
