namespace Orbvale.Game;

/// <summary>The settled board: opens a broken rainbow box, or lets the obstacles act once for each move.</summary>
public sealed class ObstacleLogic() : CascadeState("OBSTACLE")
{
    private static readonly Local<bool> ObstacleActiveValue = new(() => true);
    private static readonly Local<int> LavaCountValue = new();
    private static readonly Local<int> BandageCountValue = new();

    private bool isRainbowBoxOpen;

    /// <summary>False from a counted move until its obstacle turn.</summary>
    public static bool ObstacleActive { get => ObstacleActiveValue.Value; set => ObstacleActiveValue.Value = value; }

    /// <summary>
    /// The hit points of all lava after the last obstacle turn; it does not spread in a turn in which it lost any.
    /// </summary>
    public static int LavaCount { get => LavaCountValue.Value; set => LavaCountValue.Value = value; }

    /// <summary>The same as <see cref="LavaCount"/>, for bandages.</summary>
    public static int BandageCount { get => BandageCountValue.Value; set => BandageCountValue.Value = value; }

    protected override void Begin()
    {
        Blocks.RelicCountCheck();
        if (Blocks.IsRainbowBoxBroken())
        {
            isRainbowBoxOpen = true;
            Blocks.ActiveRainbowBox();
        }
        else if (ObstacleActive)
        {
            // A relic that was the last thing to land is collected now, not after the next move, which may never come.
            ChangeTo(Board.CheckRelicDrop() ? new DropLogic() : new WaitUserInputLogic());
        }
        else
        {
            ObstacleActive = true;
            Blocks.ActiveObstacle();
        }
    }

    protected override void Step()
    {
        if (Blocks.IsEndObstacleActive)
            ChangeTo(isRainbowBoxOpen || Board.CheckRelicDrop() ? new DropLogic() : new PopLogic());
    }
}
