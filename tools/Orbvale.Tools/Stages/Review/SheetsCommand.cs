/*
 * Renders stages through a headless game and tiles the pictures into PNG files of up to 32 stages.
 * The command loads the library once, drops numbers without a stage, and draws the sheets in
 * parallel. Draw makes its own bitmaps and painter for a sheet, and calls Open for a running game
 * at each stage.
 */
using System.CommandLine;
using SkiaSharp;

namespace Orbvale.Tools.Stages;

/// <summary>The <c>sheets</c> command: contact sheets of stages, as the game shows them before the first move.</summary>
internal static class SheetsCommand
{
    private const int Columns = 8;
    private const int Rows = 4;

    /// <summary>
    /// Camera and frame bitmap share this size, and Crop is measured in its pixels, so the three
    /// must change together.
    /// </summary>
    private static readonly Vector2Int Screen = new(250, 445);

    /// <summary>The part of the screen with the goals and the board.</summary>
    private static readonly SKRectI Crop = new(0, 22, 250, 402);

    public static Command Create()
    {
        var stages = Options.StageRange();
        var output = Options.Folder("--out", "The folder for the pictures.", required: true);
        var maps = Options.Maps();
        var command = new Command("sheets", "Draws contact sheets of stages.") { stages, output, maps };
        command.SetAction(arguments =>
        {
            var (first, last) = arguments.GetValue(stages);
            string source = arguments.StageFolder(maps);
            var library = StageLibrary.Load(source);
            string folder = Directory.CreateDirectory(arguments.GetRequiredValue(output).FullName).FullName;
            // Missing stages are left out before chunking, so they leave no holes and a sheet may
            // span more than 32 numbers.
            int[] numbers = [.. Enumerable.Range(first, last - first + 1).Where(number => library.GetOrNull(number) != null)];
            // A sheet is named after its first stage, padded to four digits so that the files sort
            // by number.
            Parallel.ForEach(numbers.Chunk(Columns * Rows), sheet =>
                Draw(library, sheet, Path.Combine(folder, $"{sheet[0]:D4}.png")));
        });
        return command;
    }

    private static void Draw(StageLibrary library, int[] numbers, string path)
    {
        // The division rounds up: 9 stages need (9 + 7) / 8 = 2 rows. The width stays at eight
        // columns even for fewer stages.
        using var sheet = new SKBitmap(Columns * Crop.Width, (numbers.Length + Columns - 1) / Columns * Crop.Height);
        using var canvas = new SKCanvas(sheet);
        using var painter = new SkiaPainter(Assets.Shipped.Content);
        foreach (var (index, number) in numbers.Index())
        {
            using var frame = new SKBitmap(Screen.X, Screen.Y);
            using var frameCanvas = new SKCanvas(frame);
            painter.DrawFrame(Open(number, library.GetOrNull(number)!).World, frameCanvas);
            using var image = SKImage.FromBitmap(frame);
            // Index 9 falls in column 1 of row 1, so its corner is at x 250, y 380.
            var place = SKRect.Create(index % Columns * Crop.Width, index / Columns * Crop.Height, Crop.Width, Crop.Height);
            canvas.DrawImage(image, Crop, place, SKSamplingOptions.Default);
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static HeadlessGame Open(int number, StageMapData map)
    {
        var game = new HeadlessGame().SkipBoot();
        game.World.Camera.ScreenSize = Screen;
        // The map and stage number must be set before the game scene opens.
        DataContainer.Instance.SetMapData(StageManager.StageNumber = number, map);
        // Waits for the player's turn, then runs on for 2.5 seconds of game time before the
        // picture is taken.
        return game.Open(SceneNames.Game).RunUntil(() => LogicManager.Instance.IsPlayersMove).Run(2.5f);
    }
}
