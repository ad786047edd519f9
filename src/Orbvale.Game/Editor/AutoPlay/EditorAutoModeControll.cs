namespace Orbvale.Game;

/// <summary>The state of automatic play, which outlives the scenes.</summary>
public static partial class EditorAutoModeControll
{
    private static readonly Local<bool> IsAutoFull = new();
    private static readonly Local<bool> IsAutoMode = new();
    private static readonly Local<int> TestCountValue = new(() => 9);
    private static readonly Local<int> NowCountValue = new();
    private static readonly Local<int> StartStage = new();
    private static readonly Local<List<StageChallengeInfo>> Records = new(() => []);
    private static readonly Local<List<int>> PickedStages = new(() => []);

    /// <summary>The editor plays try after try and stage after stage.</summary>
    public static bool _isAutoFull { get => IsAutoFull.Value; set => IsAutoFull.Value = value; }

    /// <summary>The auto player makes the moves.</summary>
    public static bool _isAutoMode { get => IsAutoMode.Value; set => IsAutoMode.Value = value; }

    /// <summary>The tries for each stage in the editor; the game itself plays one more.</summary>
    public static int TestCount { get => TestCountValue.Value; set => TestCountValue.Value = value; }

    /// <summary>How often the game has replayed the current stage.</summary>
    public static int NowCount { get => NowCountValue.Value; set => NowCountValue.Value = value; }

    /// <summary>The stage of the first record, after which the report is named.</summary>
    public static int _isStartStage { get => StartStage.Value; set => StartStage.Value = value; }

    /// <summary>The editor's records, one for each stage.</summary>
    public static List<StageChallengeInfo> _isChallengeInfo => Records.Value;

    /// <summary>The stages picked on the map, in the order of picking.</summary>
    public static List<int> TestStageList => PickedStages.Value;

    public static bool IsLoopOn => _isAutoMode && _isAutoFull;

    /// <summary>Whether the loop is done with the current stage: it has had all its tries, or the game refuses it.</summary>
    public static bool IsStageTested => _isChallengeInfo.Exists(record =>
        record._isStage == StageManager.StageNumber && (record._isChallenge_Count >= TestCount || record.Refusal != null));

    /// <summary>Notes the end of a try while the editor's loop runs, and lets the loop go on.</summary>
    public static void RecordTry(bool cleared, int movesLeft)
    {
        if (!IsLoopOn)
            return;

        var record = RecordOfStage();
        record._isChallenge_Count++;
        if (cleared)
        {
            record._isClearCount++;
            record.RemainMoveCount.Add(movesLeft);
        }

        MapEditor.GetInstance?.AutoModeTestController();
    }

    /// <summary>Notes why the game refuses the stage, so that the loop goes on to the next one instead of waiting here.</summary>
    public static void RecordRefusal(string fault)
    {
        RecordOfStage().Refusal = fault;
        MapEditor.GetInstance?.AutoModeTestController();
    }

    private static StageChallengeInfo RecordOfStage()
    {
        int stage = StageManager.StageNumber;
        if (_isChallengeInfo.Count == 0)
            _isStartStage = stage;

        var record = _isChallengeInfo.Find(known => known._isStage == stage);
        if (record == null)
            _isChallengeInfo.Add(record = new StageChallengeInfo(stage));
        return record;
    }
}
