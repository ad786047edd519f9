/*
 * Walks the stage numbers up to TotalStage and then the bonus maps, so that a gap in the numbering
 * shows up as well as a rejected file.
 */
using Orbvale.Tools.Stages;

namespace Orbvale.Tools.Checks;

/// <summary>Every stage and bonus map has a file that the validator accepts, and no stage repeats another.</summary>
public sealed class StageFileCheck : IContentCheck
{
    public IEnumerable<Finding> Run(Assets assets)
    {
        var library = StageCheck.LibraryOf(assets);
        Dictionary<string, int> firstWithLayout = [];
        for (int stage = 1; stage <= StageManager.TotalStage; stage++)
        {
            // TryAdd keeps the lowest number for a layout: if stages 3, 7 and 9 share one, 7 and 9
            // both name 3.
            if (library.GetOrNull(stage) is not { } map)
                yield return StageCheck.At(stage, FaultOf(library.Files.GetValueOrDefault(stage)));
            else if (!firstWithLayout.TryAdd(Likeness.Layout(map), stage))
                yield return StageCheck.At(stage, $"it has the same layout as stage {firstWithLayout[Likeness.Layout(map)]}");
        }

        foreach (string name in Enumerable.Range(1, GameTables.BonusMapCount).Select(number => $"BonusMapData/B{number}.json"))
        {
            // Null doesn't match { Fault: null }, so a missing file gets in here along with a
            // faulty one.
            if (StageFile.ReadOrNull(assets.Content.PathOf(name)) is var file and not { Fault: null })
                yield return new Finding(name, FaultOf(file));
        }
    }

    private static string FaultOf(StageFile? file) => file?.Fault ?? "the file is missing";
}
