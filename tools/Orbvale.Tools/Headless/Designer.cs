namespace Orbvale.Tools;

/// <summary>Works the stage editor with the pointer, as a designer would.</summary>
public sealed class Designer(HeadlessGame game)
{
    public HeadlessGame Game => game;

    /// <summary>The options of the editor's window, with the designer's files in that folder.</summary>
    public static GameOptions Options(GameOptions options, string folder) =>
        options with { Editor = true, EditorFolder = folder, World = options.World with { ScreenSize = new(1600, 900) } };

    public Designer Open(int stage)
    {
        game.SkipBoot();
        StageManager.StageNumber = stage;
        game.Open(SceneNames.Editor);
        return this;
    }

    /// <summary>Clicks the controls of those names, one after another.</summary>
    public Designer Choose(params string[] names)
    {
        foreach (string name in names)
            game.Click(name);
        return this;
    }

    public Designer Type(string field, object text)
    {
        game.Type(field, text.ToString()!);
        return this;
    }

    public Designer Paint(params (int X, int Y)[] cells)
    {
        foreach (var cell in cells)
            game.ClickAt(PositionOf(cell));
        return this;
    }

    /// <summary>Paints a row of cells in one drag.</summary>
    public Designer Stroke(int y, int fromX, int toX)
    {
        var (input, camera) = (game.World.Input, game.World.Camera);
        input.QueuePointerDown(camera.WorldToScreen(PositionOf((fromX, y))));
        for (int x = fromX; x <= toX; x++)
            input.QueuePointerMove(camera.WorldToScreen(PositionOf((x, y))));
        input.QueuePointerUp(camera.WorldToScreen(PositionOf((toX, y))));
        game.Step();
        return this;
    }

    /// <summary>Turns the base map into a stage of two sub-maps with something of every sort on it.</summary>
    public Designer PaintShowpiece()
    {
        Choose("Sub-map 1,0", "View 1,0", "Start").Stroke(0, 9, 17).Choose("End").Stroke(8, 9, 17).Choose("Cell");
        for (int y = 1; y < 8; y++)
            Stroke(y, 9, 17);

        // The first goal decides when play moves on to the next sub-map.
        Choose("Remove Goal RED", "Remove Goal BLUE");
        Choose("Layers", "Nuggets").Stroke(4, 12, 14).Choose("View 0,0").Paint((4, 7));
        Choose("Tablet", "Size 1", "Turn 1").Paint((5, 8)).Choose("Sand", "Hits 2").Stroke(8, 4, 7);
        Choose("Cells", "Wall", "Side RIGHT").Paint((3, 4)).Choose("Side DOWN").Paint((3, 4));
        Choose("Void").Paint((8, 4)).Choose("Tunnel in").Paint((8, 3)).Choose("Tunnel out").Paint((8, 5));
        Choose("Pieces", "Ice mine", "Colour BLUE").Type("Fuse", 12).Paint((6, 5));
        Choose("Blocks", "Barrel", "Hits 2", "Add as drop-in").Type("Drop-in OAK", 5).Paint((5, 4));
        Choose("Special", "Gear", "Turn 1").Paint((0, 1));
        Choose("Buoy", "Chain 4", "Hits 2", "Rope LEFT_TO_RIGHT").Stroke(6, 0, 2);
        return Choose("Rail", "Rail 2", "Track 3").Type("Steps", 2).Stroke(2, 4, 7);
    }

    private static Vector2 PositionOf((int X, int Y) cell) =>
        MapEditor.Instance.View.WorldPositionOf(new Vector2Int(cell.X, cell.Y));
}
