/*
 * Joins the records kept by EditorAutoModeControll into one text, in the order they were added,
 * and names the file after the stage of the first.
 */
namespace Orbvale.Game;

/// <summary>The play-test's report: plain text, whatever its file name says, with a block for each stage.</summary>
public static class EditorAutoLog
{
    /// <summary>
    /// Leaves the records in place; the caller clears them only after this returns, so a failed
    /// write loses none.
    /// </summary>
    public static void TestJson() => AtomicFile.WriteAllText(
        Path.Combine(EditorFiles.Folder, $"TestStage {EditorAutoModeControll._isStartStage}.json"),
        string.Concat(EditorAutoModeControll._isChallengeInfo.Select(Block)));

    /// <summary>
    /// Failures are derived: 9 tries with 7 clears give 2. Each move count brings its own comma, so
    /// 5 and 3 read "[5, 3, ]".
    /// </summary>
    private static string Block(StageChallengeInfo record) =>
        $"Stage : {record._isStage}\n"
        + $"StageChallengeCount : {record._isChallenge_Count}\n"
        + $"StageClearCount : {record._isClearCount}\n"
        + $"RamainMoveCount : [{string.Concat(record.RemainMoveCount.Select(moves => $"{moves}, "))}]\n"
        + $"StageFailCount : {record._isChallenge_Count - record._isClearCount}\n"
        + (record.Refusal is { } fault ? $"StageRefused : {fault}\n" : "")
        + "\n";
}
