using Orbvale.Tools.Playtest;

namespace Orbvale.Game.Tests;

public class PlaytestTests
{
    private static StageMapData BaseMap => GameTables.Shared(Assets.Shipped.Content).BaseMap.Copy();

    [Theory]
    [InlineData(PlayerKind.Hint)]
    [InlineData(PlayerKind.Random)]
    public void TriesEndCleanlyAndRepeatWhateverTheNumberOfJobs(PlayerKind player)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var (easy, hopeless) = (BaseMap, BaseMap);
            (easy.stageNum, hopeless.stageNum, hopeless.moveCount) = (1, 2, 2);
            easy.missions = [new MissionCode(EID.NORMAL, EColor.RED, 6).Encode()];
            StageFile.Write(easy, folder.FullName);
            StageFile.Write(hopeless, folder.FullName);
            File.WriteAllText(Path.Combine(folder.FullName, StageFile.NameOf(3)), "{}");
            var run = new PlaytestRun(StageLibrary.Load(folder.FullName), 1, 3) { Tries = 2, Player = player, Jobs = 1 };

            var results = run.Play().ToList();

            Assert.Equal(
                [Outcome.Clear, Outcome.Clear, Outcome.Fail, Outcome.Fail, Outcome.Invalid, Outcome.Invalid],
                results.Select(result => result.Result));
            var again = (run with { Jobs = 3 }).Play();
            Assert.Equal(results.Select(result => result.ToJson()), again.Select(result => result.ToJson()));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void TheInvariantsNoticeABrokenBoard()
    {
        var board = new TextBoard("r r r").Lay();
        Assert.Contains("match", BoardInvariants.FaultOrNull());

        board[0, 0].RemoveBlock(board[0, 0].NormalBlock!);
        Assert.Contains("no cell", BoardInvariants.FaultOrNull());

        board[0, 0].AddBlock(board[1, 0].NormalBlock!);
        Assert.Contains("not its own", BoardInvariants.FaultOrNull());

        AnimationManager.AutoTargetBombCount++;
        Assert.Contains("fish 1", BoardInvariants.FaultOrNull());
    }
}
