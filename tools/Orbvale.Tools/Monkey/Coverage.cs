/*
 * Keeps a set of names that a run has reached and a tally of what it did, and sets the names
 * against lists that reflection draws from the game's own types. A run feeds it after each frame
 * through Look and at its deeds through Count; the command then merges the runs with Add and
 * prints Describe. Scene, node and class names share the one set, so a name counts as reached
 * whichever way it was noted.
 */
namespace Orbvale.Tools.Monkey;

/// <summary>Where the monkey has been and what it has done, so that a run without faults can be believed.</summary>
public sealed class Coverage
{
    private readonly HashSet<string> reached = [];
    private readonly SortedDictionary<string, int> deeds = new(StringComparer.Ordinal);

    private static IEnumerable<string> Scenes =>
        typeof(SceneNames).GetFields().Select(scene => (string)scene.GetRawConstantValue()!);

    private static IEnumerable<string> PopupClasses => typeof(PopupSetting).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(PopupSetting))).Select(type => type.Name);

    public bool HasReached(string name) => reached.Contains(name);

    public bool HasDone(string deed) => deeds.ContainsKey(deed);

    public void Count(string deed, int times = 1) => deeds[deed] = deeds.GetValueOrDefault(deed) + times;

    /// <summary>Notes the scene, and the popups and notices that are open in it.</summary>
    public void Look(HeadlessGame game)
    {
        reached.Add(game.Scene!);
        if (PopupManager.CurrentOrNull is not { } host)
            return;

        // The host is itself a child of its parent, so its own name is noted too. Node names
        // answer for the templates, type names for the classes.
        foreach (var node in host.Node.Children.Concat(host.Node.Parent!.Children))
        {
            reached.Add(node.Name);
            if (node.Get<PopupSetting>() is { } popup)
                Note(popup);
        }
    }

    public void Note(PopupSetting popup) => reached.Add(popup.GetType().Name);

    public void Add(Coverage other)
    {
        reached.UnionWith(other.reached);
        foreach (var (deed, times) in other.deeds)
            Count(deed, times);
    }

    public string Describe() => string.Join('\n',
        Describe("Scenes", Scenes),
        Describe("Popup classes", PopupClasses),
        Describe("Popup templates", PopupTemplates()),
        $"Done: {string.Join(", ", deeds.Select(deed => $"{deed.Key} {deed.Value}"))}");

    private static List<string> PopupTemplates()
    {
        new HeadlessGame().SkipBoot();
        var entries = typeof(PopupList).GetProperties().Where(entry => entry.DeclaringType == typeof(PopupList))
            .Select(entry => entry.GetValue(PopupList.Instance));
        // An entry may be one template or a list of them: a single one is wrapped in a list, and
        // OfType drops the nulls.
        return [.. entries.SelectMany(entry => entry as IEnumerable<Template?> ?? [entry as Template]).OfType<Template>()
            .Select(template => template.Name)];
    }

    private string Describe(string title, IEnumerable<string> names)
    {
        // A lookup gives an empty sequence for a missing key, so once all names are reached the
        // second line reads "-".
        var byReach = names.Distinct().Order(StringComparer.Ordinal).ToLookup(HasReached);
        return $"{title} reached: {string.Join(' ', byReach[true])}\n"
            + $"  never: {string.Join(' ', byReach[false].DefaultIfEmpty("-"))}";
    }
}
