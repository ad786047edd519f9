namespace Orbvale.Game;

/// <summary>What the stage run takes from the pool.</summary>
public static class StageTemplates
{
    public static IReadOnlyList<Template> All { get; } = [ScoreMovement.Template, MissionItemRooting.Template];
}
