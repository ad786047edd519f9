namespace Orbvale.Game;

/// <summary>The run of one stage.</summary>
public sealed partial class StageManager : Singleton<StageManager>
{
    public const int TotalStage = 1200;

    private static readonly Local<int> StageNumberValue = new();
    private static readonly Local<bool> IsFeverOnValue = new();

    /// <summary>The stage to play; set before the game scene loads.</summary>
    public static int StageNumber { get => StageNumberValue.Value; set => StageNumberValue.Value = value; }

    /// <summary>The play in progress, or about to start, is a bonus stage.</summary>
    public static bool IsFeverOn { get => IsFeverOnValue.Value; set => IsFeverOnValue.Value = value; }
}
