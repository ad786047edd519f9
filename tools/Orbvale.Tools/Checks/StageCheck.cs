/*
 * Runs a rule on the map of each stage file without a fault, and turns every text that Faults
 * returns into a Finding under that stage's file name.
 */
namespace Orbvale.Tools.Checks;

/// <summary>A rule for each numbered stage that the validator accepts.</summary>
public abstract class StageCheck : IContentCheck
{
    public IEnumerable<Finding> Run(Assets assets) =>
        from file in LibraryOf(assets).Files
        where file.Value.Fault == null
        from fault in Faults(file.Value.Record!)
        select At(file.Key, fault);

    /// <summary>
    /// An empty sequence means that the map passes. Each text becomes a finding of its own.
    /// </summary>
    public abstract IEnumerable<string> Faults(StageMapData map);

    internal static StageLibrary LibraryOf(Assets assets) => StageLibrary.Shared(assets.Content.PathOf(GameTables.StageFolder));

    internal static Finding At(int stage, string fault) => new($"{GameTables.StageFolder}/{StageFile.NameOf(stage)}", fault);
}
