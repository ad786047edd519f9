namespace Orbvale.Tools.Stages;

/// <summary>One idea for a stage.</summary>
/// <param name="Build">Lays the board and furnishes it.</param>
/// <param name="Share">How often it is used, against the other recipes.</param>
/// <param name="Debut">The hand-made stage that teaches it, if it needs more than its goal.</param>
/// <param name="Goals">The first goals that suit it.</param>
internal sealed record Recipe(Action<Workbench> Build, int Share, int Debut, EID[] Goals);
