/*
 * Checks that the analytics service is available, logs the login once it is, and sends the stage
 * events through one helper that adds the stage number to each.
 */
namespace Orbvale.Game;

/// <summary>Starts the analytics service and words the game's events for it.</summary>
public sealed class FirebaseManager : Singleton<FirebaseManager>
{
    private IAnalytics Service => Node.World.Get<IAnalytics>();

    public void Init() => Service.CheckDependencies(available =>
    {
        if (available)
            Service.LogEvent("login");
        else
            Log.Warning("The analytics service is not available.");
    });

    public void LogStageStart() => LogStageEvent("Stage_Start");

    public void LogStageClear(int moveCount) => LogStageEvent("Stage_Clear", ("MoveCount", moveCount.ToString()));

    public void LogStageFail() => LogStageEvent("Stage_Fail");

    /// <summary>
    /// In auto mode a clear in 12 moves goes out as "Auto_Stage_Clear", with StageNumber first and
    /// MoveCount "12" after it.
    /// </summary>
    private void LogStageEvent(string name, params (string, string)[] more) => Service.LogEvent(
        EditorAutoModeControll._isAutoMode ? "Auto_" + name : name,
        [("StageNumber", StageManager.StageNumber.ToString()), .. more]);
}
