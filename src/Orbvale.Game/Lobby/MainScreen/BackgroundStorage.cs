namespace Orbvale.Game;

/// <summary>The lobby's background, which changes as the player gets on.</summary>
public sealed class BackgroundStorage(Backdrop mainSpriteImage) : Component
{
    private const int StagesPerBackground = 150;

    private int shownLevel = -1;

    public static void Create(Node canvas)
    {
        var node = canvas.Group("Background");
        node.Add(new BackgroundStorage(node.Add<Backdrop>()));
    }

    /// <summary>The name of the background for a player whose highest cleared stage that is.</summary>
    public static string GetBackgroundSprite(int level) =>
        $"scenery/lobby_{Math.Clamp(level, 0, StageManager.TotalStage - 1) / StagesPerBackground}";

    protected override void Update()
    {
        if (shownLevel == PlayerData.Instance.PresentLevel)
            return;

        shownLevel = PlayerData.Instance.PresentLevel;
        mainSpriteImage.Sprite = Art.Get(GetBackgroundSprite(shownLevel));
    }
}
