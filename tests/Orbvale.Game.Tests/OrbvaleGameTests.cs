/*
 * Checks that a game's picture depends on its seed and inputs alone. Three games, two of them with
 * the same seed, take turns in one process, so state leaking between them would show in the final
 * screenshots.
 */
namespace Orbvale.Game.Tests;

public sealed class OrbvaleGameTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orbvale-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_same_seed_and_inputs_give_the_same_picture_even_beside_another_game()
    {
        HeadlessGame[] games = [new(seed: 7), new(seed: 8), new(seed: 7)];
        foreach (var game in games)
        {
            game.SkipBoot();
            StageManager.StageNumber = 30;
            game.Open(SceneNames.Game).Run(2);
        }

        // The games take turns, frame by frame, through a row of drags.
        for (int column = -3; column <= 3; column++)
        {
            var cell = new Vector2(column * TileManager.CellSize, -TileManager.CameraLift);
            Array.ForEach(games, game => game.Drag(cell, cell + new Vector2(0, TileManager.CellSize)));
            for (int frame = 0; frame < 40; frame++)
                Array.ForEach(games, game => game.Step());
        }

        byte[][] pictures = [.. games.Select(PictureOf)];
        Assert.Equal(pictures[0], pictures[2]);
        // Guards the check above, which would also pass if all pictures were blank.
        Assert.NotEqual(pictures[0], pictures[1]);
    }

    private byte[] PictureOf(HeadlessGame game)
    {
        // The file is overwritten by the next game, so its bytes are read back at once.
        string path = Path.Combine(folder.FullName, "frame.png");
        game.SaveScreenshot(path);
        return File.ReadAllBytes(path);
    }
}
