/*
 * Assembles the node trees of the stage editor and of the screen where a stage is picked. Both
 * begin with the same backdrop, which also sets the camera's play area. The editor scene then
 * creates its MapEditor and hands it the view, settings, palette and overlay, which all keep a
 * reference back to it.
 */
namespace Orbvale.Game;

/// <summary>The editor's two scenes.</summary>
public static class EditorEngine
{
    /// <summary>Tall enough for a board in play, which lies below the middle of the screen as it does in the game.</summary>
    private static readonly Vector2 PlayArea = new(1920, 1080);

    public static void BuildEditor()
    {
        BuildBackdrop();
        BoardRig.Build();
        DataContainer.Instance.InitData();
        new Node("Stage").Add<StageManager>().Init();
        DynamicObjectPool.Instance.Init();

        // The editor's parts are assigned one by one, so its methods that use View, Settings or
        // editorUI can't run before those lines.
        var editor = new Node("Editor").Add<MapEditor>();
        var sides = Node.Canvas("Panels", Layers.Hud);
        editor.View = new EditView(editor, Node.Canvas("View", 0).Group("Cells", 0, EditorKit.PanelY + 40));
        editor.Settings = new StageSettings(editor, sides.SidePanel("Settings", EditorKit.PanelX));
        editor.editorToggleManager = new EditorToggleManager(editor, sides.SidePanel("Palette", -EditorKit.PanelX));
        editor.editorUI = new EditorUI(editor, Node.Canvas("Overlay", Layers.Hud));
        // Reads editor.View, so the view must exist by now.
        editor.editUseObjects.AddRange(sides, editor.View.Node);
        editor.Init();
        // Comes last because it may show an error through editorUI or start a try on the loaded
        // board.
        editor.editorUI.AutoPlay.Resume();
    }

    public static void BuildStageSelect()
    {
        BuildBackdrop();
        EditorFiles.ServeAll();

        var canvas = Node.Canvas("Stages", MainScene.MapLayer);
        DynamicScrollList.Create(canvas.Picture("ui/panel_dark", 380, 0, 860, 960).Node, button => button.EditorSceneStart());

        var intro = canvas.Group("Intro", -480);
        intro.Text("Stage editor", TextStyles.Gold(104), 0, 330, 760, 140);
        intro.Text("Pick a stage, or type its number and press Enter.", TextStyles.Light(34), 0, 200, 640, 110);
        // Typing alone opens nothing; the field acts when its edit ends with Enter and a whole
        // number.
        intro.StageField(0, 80, 220, 84);
        intro.AddPip(0, -230, 340);
    }

    private static void BuildBackdrop()
    {
        World.Current.Camera.PlayArea = PlayArea;
        var backdrop = Node.Canvas("Backdrop", Layers.Backdrop);
        backdrop.Scenery("scenery/stage");
        // Darkens the scenery by laying a 35% opaque colour over it.
        backdrop.Group("Shade").Add(new Backdrop { Color = Palette.Abyss.WithAlpha(0.35f) });
    }
}
