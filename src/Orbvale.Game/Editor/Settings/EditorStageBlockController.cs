/*
 * Holds the drop-in rows, the first of which is the plain pieces' row that the constructor adds.
 * Its percentage is not typed but worked out again by CheckPersentValue whenever another row is
 * added, edited or removed. GetStageBlocks hands out the rows' info for the stage's spawn table.
 */
namespace Orbvale.Game;

/// <summary>What drops into the stage, by chance in percent. The plain pieces take what the other rows leave.</summary>
public sealed class EditorStageBlockController
{
    private const int Whole = 100;

    private readonly Node list;
    private readonly List<(StageBlockInfo Info, InputField Percent)> rows = [];

    public EditorStageBlockController(Node list)
    {
        this.list = list;
        // Must come first, because CheckPersentValue takes rows[0] for the plain pieces and leaves
        // it out of the sum.
        CreateStageBlock(new BlockInfo(EID.NORMAL, EColor.RED, 1, 0), Whole);
    }

    /// <summary>Adds a row, unless there is one for that kind and hit points.</summary>
    public void CreateStageBlock(BlockInfo block, int percent)
    {
        // An existing row keeps its percentage, and the new one is ignored.
        if (rows.Exists(row => row.Info.blockInfo.ID == block.ID && row.Info.blockInfo.HP == block.HP))
            return;

        var info = new StageBlockInfo(block, percent);
        var node = list.Row(SpriteContainer.GetSpriteOrNull(block.ID, block.color, block.HP));
        var field = node.NumberField($"Drop-in {block.ID}", 4, 1, 3, percent, typed =>
        {
            info._isPersent = typed;
            CheckPersentValue();
        });
        // Added before the check below, so that the new percentage is already in the sum.
        rows.Add((info, field));

        field.Interactable = block.ID != EID.NORMAL;
        if (field.Interactable)
            node.RoundButton("icons/cross", Tone.Red, 76, 1, 40, Remove).Node.Name = $"Remove {field.Node.Name}";
        else
            node.Text("rest", EditorKit.Small, 76, 2, 52, 32);
        CheckPersentValue();

        void Remove()
        {
            rows.Remove((info, field));
            node.Discard();
            CheckPersentValue();
        }
    }

    public IEnumerable<StageBlockInfo> GetStageBlocks() => rows.Select(row => row.Info);

    private void CheckPersentValue()
    {
        // Rows of 20 and 15 leave 65 for the plain pieces. Rows of 70 and 40 give -10: all fields
        // turn coral, and the plain row keeps its last number until the sum fits again.
        int rest = Whole - rows.Skip(1).Sum(row => row.Info._isPersent);
        foreach (var (_, field) in rows)
            field.Node.Require<Image>().Color = rest < 0 ? Palette.Coral : Color.White;
        if (rest >= 0)
            rows[0].Percent.Show(rest);
    }
}
